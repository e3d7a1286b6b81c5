namespace NightBite.Engine;

/// <summary>
/// The running game: objects, clock, scheduler and the engine's systems, stepped one frame at a time by a host.
/// Frame order: time, Start of new behaviours, finished web requests (their results and Completed handlers),
/// scheduled calls and routines, tweens, Update, animators, LateUpdate, the collision step with its messages,
/// widgets and their events, sound, then destroys and a pending scene load are applied. The renderer reads the result after the step.
/// </summary>
public sealed class World
{
    private static World? current;
    private readonly List<GameObject> roots = new(64);
    private readonly List<EngineObject> destroyQueue = new(16);
    private readonly List<EngineObject> destroying = new(16);

    /// <summary>Creates an empty world with its own clock and systems.</summary>
    public World()
    {
        Clock = new FrameClock();
        Scheduler = new Scheduler(Clock);
        Lifecycle = new Lifecycle();
        Tweens = new TweenRunner();
        Physics = new PhysicsWorld();
        Animation = new AnimationSystem();
        Ui = new UiSystem();
        Audio = new AudioSystem();
        Scenes = new SceneLoader(this);
    }

    /// <summary>The world the game's static helpers act on; a host sets it before stepping.</summary>
    public static World Current
    {
        get => current ??= new World();
        set => current = value;
    }

    /// <summary>The world's clock.</summary>
    public FrameClock Clock { get; }

    /// <summary>Scheduled calls and routines.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>Running tweens.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>Colliders, rigid bodies and queries.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Animators.</summary>
    public AnimationSystem Animation { get; }

    /// <summary>Canvases, widgets and the event system.</summary>
    public UiSystem Ui { get; }

    /// <summary>Sound sources and the output they play through.</summary>
    public AudioSystem Audio { get; }

    /// <summary>The build list and the current scene.</summary>
    public SceneLoader Scenes { get; }

    /// <summary>The objects at the top of the tree, persistent ones included.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    internal Lifecycle Lifecycle { get; }

    /// <summary>Runs one frame of the given real duration.</summary>
    public void Step(float realSeconds)
    {
        current = this;
        Clock.Advance(realSeconds);
        Lifecycle.RunStarts();
        WebRequest.DeliverFinished();
        Scheduler.Step();
        Tweens.Step(Clock);
        Lifecycle.RunUpdates();
        Animation.Step(Clock.DeltaTime);
        Lifecycle.RunLateUpdates();
        Physics.Step(Clock.DeltaTime);
        Ui.Step();
        Audio.Step();
        ApplyDestroys();
        Scenes.ApplyPending();
    }

    /// <summary>Wakes what a builder creates only after it has set every field; calls nest.</summary>
    public void BeginDeferredAwake() => Lifecycle.BeginDefer();

    /// <summary>Ends a deferred build; at the outermost end Awake and OnEnable run in creation order.</summary>
    public void EndDeferredAwake() => Lifecycle.EndDefer();

    internal void Register(GameObject go) => roots.Add(go);

    internal void RootChanged(GameObject go, bool wasRoot, bool isRoot)
    {
        if (wasRoot && !isRoot)
        {
            roots.Remove(go);
        }
        else if (!wasRoot && isRoot)
        {
            roots.Add(go);
        }
    }

    internal void MarkPersistent(GameObject root)
    {
        root.IsPersistent = true;
    }

    internal void RequestDestroy(EngineObject? target)
    {
        if (target is null || target.IsDestroyRequested || target is Transform)
        {
            return;
        }

        target.IsDestroyRequested = true;
        destroyQueue.Add(target);
    }

    /// <summary>Destroys at once what was requested during the frame; also used by scene loads.</summary>
    internal void ApplyDestroys()
    {
        while (destroyQueue.Count > 0)
        {
            destroying.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (EngineObject target in destroying)
            {
                switch (target)
                {
                    case GameObject go:
                        DestroyObject(go);
                        break;
                    case Component c:
                        DestroyComponent(c);
                        break;
                }
            }

            destroying.Clear();
        }

        Lifecycle.Compact();
    }

    private void DestroyObject(GameObject go)
    {
        if (go.IsDestroyed)
        {
            return;
        }

        // Children go first, as the deepest leaves are the last created.
        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            DestroyObject(children[i].GameObject);
        }

        IReadOnlyList<Component> components = go.Components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            DestroyComponentCore(components[i]);
        }

        go.IsDestroyed = true;
        go.IsDestroyRequested = true;
        Transform? parent = go.Transform.Parent;
        if (parent is null)
        {
            roots.Remove(go);
        }
        else
        {
            parent.RemoveChildOnDestroy(go.Transform);
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        DestroyComponentCore(c);
        c.GameObject.RemoveComponent(c);
    }

    private void DestroyComponentCore(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        c.IsDestroyRequested = true;
        if (c is Behaviour b)
        {
            try
            {
                Lifecycle.Destroying(b);
            }
            catch (Exception e)
            {
                Log.Error($"OnDestroy of {b.GetType().Name} failed: {e}");
            }
        }

        c.IsDestroyed = true;
        c.OnDetached();
    }

    /// <summary>Destroys every root that does not survive scene loads, at once.</summary>
    internal void DestroySceneObjects()
    {
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (!roots[i].IsPersistent)
            {
                RequestDestroy(roots[i]);
            }
        }

        ApplyDestroys();
    }

    /// <summary>Finds an active object by path ("/A/B", "A/B") or by name anywhere.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            string path = nameOrPath.TrimStart('/');
            int slash = path.IndexOf('/');
            string rootName = slash < 0 ? path : path[..slash];
            foreach (GameObject root in roots)
            {
                if (root.Name != rootName || root.IsDestroyRequested)
                {
                    continue;
                }

                Transform? t = slash < 0 ? root.Transform : root.Transform.Find(path[(slash + 1)..]);
                if (t is not null && t.GameObject.ActiveInHierarchy)
                {
                    return t.GameObject;
                }
            }

            return null;
        }

        foreach (GameObject root in roots)
        {
            GameObject? found = FindByName(root, nameOrPath);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindByName(GameObject go, string name)
    {
        if (!go.ActiveInHierarchy || go.IsDestroyRequested)
        {
            return null;
        }

        if (go.Name == name)
        {
            return go;
        }

        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject? found = FindByName(children[i].GameObject, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (GameObject go in EnumerateActive())
        {
            if (go.CompareTag(tag))
            {
                return go;
            }
        }

        return null;
    }

    internal List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (GameObject go in EnumerateActive())
        {
            if (go.CompareTag(tag))
            {
                list.Add(go);
            }
        }

        return list;
    }

    internal T? FindObjectOfType<T>()
        where T : class
    {
        foreach (GameObject go in EnumerateActive())
        {
            T? c = go.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Every active, not destroyed object, depth first from each root.</summary>
    public IEnumerable<GameObject> EnumerateActive()
    {
        var stack = new Stack<GameObject>();
        for (int r = roots.Count - 1; r >= 0; r--)
        {
            stack.Push(roots[r]);
        }

        while (stack.Count > 0)
        {
            GameObject go = stack.Pop();
            if (!go.ActiveInHierarchy || go.IsDestroyRequested)
            {
                continue;
            }

            yield return go;
            IReadOnlyList<Transform> children = go.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                stack.Push(children[i].GameObject);
            }
        }
    }
}
