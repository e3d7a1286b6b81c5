using System.Reflection;

namespace NightBite.Engine;

/// <summary>An object of the scene: a name, a tag, a layer, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new(4);
    private bool activeSelf = true;

    /// <summary>Creates an empty object at the root of this thread's current world, to which it belongs from now on.</summary>
    public GameObject(string name = "GameObject")
    {
        World = World.Current;
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        ActiveInHierarchy = true;
        World.Register(this);
    }

    /// <summary>Creates an object as a child of a parent transform.</summary>
    public GameObject(string name, Transform parent)
        : this(name)
    {
        Transform.SetParent(parent, false);
    }

    /// <inheritdoc/>
    public override World World { get; }

    /// <summary>The object's transform; always its first component.</summary>
    public Transform Transform { get; }

    /// <summary>A label used to find objects and to tell colliders apart; "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer number (0 to 31) used by collision masks and camera culling.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The components attached, transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>True when the object is marked to survive scene loads.</summary>
    public bool IsPersistent { get; internal set; }

    /// <summary>True when the object carries the tag.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Sets the object's own active flag; OnEnable/OnDisable run for everything whose hierarchy state changes.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        Transform? parent = Transform.Parent;
        RefreshActiveInHierarchy(parent is null || parent.GameObject.ActiveInHierarchy);
    }

    internal void RefreshActiveInHierarchy(bool parentActive)
    {
        bool now = parentActive && activeSelf;
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        if (now)
        {
            // Parents wake before children, as they were created.
            NotifyComponents(true);
            ForEachChild(static (child, state) => child.RefreshActiveInHierarchy(state), true);
        }
        else
        {
            ForEachChild(static (child, state) => child.RefreshActiveInHierarchy(state), false);
            NotifyComponents(false);
        }
    }

    private void NotifyComponents(bool active)
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].OnHierarchyActiveChanged(active);
        }
    }

    private void ForEachChild(Action<GameObject, bool> action, bool state)
    {
        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            action(children[i].GameObject, state);
        }
    }

    /// <summary>Adds a new component of type T; its Awake runs now unless a scene or template is being built.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    /// <summary>Adds an already constructed component.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("An object has exactly one transform.");
        }

        component.Attach(this);
        components.Add(component);
        component.OnAttached();
        return component;
    }

    /// <summary>The first component of type T, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>True and the component when the object has one of type T.</summary>
    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component of type T on this object.</summary>
    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].IsDestroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>The first component of type T on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            T? found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].IsDestroyed)
            {
                list.Add(t);
            }
        }

        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].GameObject.CollectInChildren(list, includeInactive);
        }
    }

    /// <summary>The first component of type T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls the named method (no parameter, or one matching the argument) on every behaviour of this object.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b && !b.IsDestroyed)
            {
                MethodCache.TryCall(b, methodName, argument);
            }
        }
    }

    /// <summary>
    /// Finds an active object: a path with '/' walks from a root ("/AudioManager", "Canvas/Start"),
    /// a plain name matches any active object of that name.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => World.Current.Find(nameOrPath);

    /// <summary>The first active object with the tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    /// <summary>Every active object with the tag.</summary>
    public static List<GameObject> FindGameObjectsWithTag(string tag) => World.Current.FindAllWithTag(tag);

    /// <summary>The first active component of type T in the world, or null.</summary>
    public static T? FindObjectOfType<T>()
        where T : class => World.Current.FindObjectOfType<T>();

    internal void RemoveComponent(Component component) => components.RemoveReference(component);

    internal static BindingFlags MethodFlags => BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
}
