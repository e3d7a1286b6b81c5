using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace NightBite.Engine;

/// <summary>
/// The running game: objects, clock, scheduler and the engine's systems, stepped one frame at a time by a host.
/// Everything made in a world stays in it, so two worlds can run side by side, each on its own thread.
/// Frame order: time, Start of new behaviours, this world's finished web requests (their results and Completed handlers),
/// scheduled calls and routines, tweens, Update, animators, LateUpdate, the collision step with its messages,
/// widgets and their events, sound, then destroys and a pending scene load are applied. The renderer reads the result after the step.
/// </summary>
public sealed partial class World
{
    // Per thread, so games stepped side by side on two threads each see their own.
    [ThreadStatic]
    private static World? current;

    private readonly List<GameObject> roots = new(64);
    private readonly List<EngineObject> destroyQueue = new(16);
    private readonly List<EngineObject> destroying = new(16);
    private readonly ConcurrentQueue<WebOperation> finishedRequests = new();

    /// <summary>Creates an empty world with its own clock and systems.</summary>
    public World()
    {
        Clock = new FrameClock();
        Scheduler = new Scheduler(Clock);
        Lifecycle = new Lifecycle();
        Tweens = new TweenRunner();
        Physics = new PhysicsWorld();
        Animation = new AnimationSystem();
        Ui = new UiSystem(this);
        Audio = new AudioSystem(Clock);
        Scenes = new SceneLoader(this);
    }

    /// <summary>
    /// The world this thread's static helpers act on and new objects join; a host sets it before it steps or builds.
    /// Each thread has its own. Reading it before any host has set one on this thread fails.
    /// </summary>
    [AllowNull]
    public static World Current
    {
        get => current ?? throw new InvalidOperationException(
            "No world is running: a host sets World.Current (a HeadlessHost or the desktop does) before the game's static helpers are used.");
        set => current = value;
    }

    /// <summary>This thread's current world, or null; for code that works with or without one.</summary>
    internal static World? CurrentOrNull => current;

    /// <summary>Stops a world from being this thread's current one, if it is; hosts call it when they end.</summary>
    public static void Release(World world)
    {
        if (ReferenceEquals(current, world))
        {
            current = null;
        }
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
        DeliverFinishedRequests();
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

    /// <summary>Queues a request of this world that has ended, from whichever thread fetched it.</summary>
    internal void RequestFinished(WebOperation op) => finishedRequests.Enqueue(op);

    private void DeliverFinishedRequests()
    {
        while (finishedRequests.TryDequeue(out WebOperation? op))
        {
            op.Deliver();
        }
    }

    internal void RootChanged(GameObject go, bool wasRoot, bool isRoot)
    {
        if (wasRoot && !isRoot)
        {
            roots.RemoveReference(go);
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
}
