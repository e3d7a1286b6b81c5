using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: holds this object's parameter values, the current
/// state and a running cross-fade, and each frame (after Update) checks transitions, advances the clips, fires
/// clip events and poses the driven child transforms.
/// <para>
/// Order within a step: transitions first (any-state ones, then the current state's, each in the order
/// authored; at most one is taken), then time advances, then events fire, then the pose is written. While a
/// cross-fade runs no other transition is checked (Play and CrossFade from code still cut in); the current
/// state stays the one being left, its normalised time still growing, until the fade ends. The pose blends from
/// the pose held when the fade began to the state being entered, and events come from the state being entered
/// only. Each event fires once every time the clip time passes it, the one at time 0 on entry too, and never
/// twice in one step. A disabled animator, or one on an inactive object, is not stepped: its pose stays as it
/// was and it carries on from there when enabled again.
/// </para>
/// </summary>
public sealed partial class Animator : Behaviour
{
    // A bone that cannot be found is looked for again this many steps later, not every frame.
    private const int RebindInterval = 30;

    private AnimatorController? controller;
    private AnimationSystem? system;
    private bool bound;
    private int[] ints = [];
    private float[] floats = [];
    private Transform?[] slots = [];
    private Vector3[] fromPosition = [];
    private Quaternion[] fromRotation = [];
    private Vector3[] fromScale = [];
    private int missing;
    private int rebindWait;
    private HashSet<int>? reported;

    private AnimatorState? current;
    private double currentTime;
    private double currentPrevTime;
    private AnimatorState? next;
    private double nextTime;
    private double nextPrevTime;
    private float fadeElapsed;
    private float fadeDuration;
    private bool sourceFresh;
    private int generation;

    internal int SystemSlot = -1;

    /// <summary>The state machine played; assigning another one starts it afresh from its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (value == controller)
            {
                return;
            }

            controller = value;
            bound = false;
            current = null;
            next = null;
        }
    }

    /// <summary>Playback speed factor for every state; 0 holds the pose while transitions are still checked.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The current state of the only layer (0); during a cross-fade, the state being left.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        CheckLayer(layer);
        return Bind() && current is not null ? InfoOf(current, currentTime) : default;
    }

    /// <summary>The state a running cross-fade leads to; empty when none runs.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer = 0)
    {
        CheckLayer(layer);
        return next is not null ? InfoOf(next, nextTime) : default;
    }

    /// <summary>True while a cross-fade runs.</summary>
    public bool IsInTransition(int layer = 0)
    {
        CheckLayer(layer);
        return next is not null;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        system = World.Animation;
        system.Add(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        system?.Remove(this);
        system = null;
    }

    internal void Step(float deltaTime)
    {
        if (!Bind() || current is null)
        {
            return;
        }

        RefreshSlots();
        if (next is null)
        {
            TryTransitions();
        }

        Advance(deltaTime * Speed);
        ApplyPose();
    }

    private static void CheckLayer(int layer)
    {
        if (layer != 0)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Animators have one layer, 0.");
        }
    }

    private static AnimatorStateInfo InfoOf(AnimatorState state, double time) =>
        new(state.Name, (float)(time / state.Length), state.Length, state.IsLooping, state.Speed);

    /// <summary>Takes the controller into use: parameter values at their defaults, the default state entered.</summary>
    private bool Bind()
    {
        if (bound)
        {
            return true;
        }

        if (controller is null)
        {
            return false;
        }

        controller.Freeze();
        bound = true;
        List<AnimatorParameter> parameters = controller.Parameters;
        ints = new int[parameters.Count];
        floats = new float[parameters.Count];
        for (int i = 0; i < parameters.Count; i++)
        {
            ints[i] = parameters[i].DefaultInt;
            floats[i] = parameters[i].DefaultFloat;
        }

        int slotCount = controller.SlotPaths.Length;
        slots = new Transform?[slotCount];
        fromPosition = new Vector3[slotCount];
        fromRotation = new Quaternion[slotCount];
        fromScale = new Vector3[slotCount];
        missing = slotCount;

        // Bones are looked up at the first step, when the object's children have been built.
        rebindWait = 0;
        current = controller.DefaultState;
        currentTime = currentPrevTime = 0.0;
        next = null;
        sourceFresh = true;
        generation++;
        return true;
    }

    /// <summary>Logs a misuse once per name, so a per-frame call does not flood the log.</summary>
    private void Report(int id, string message)
    {
        reported ??= new HashSet<int>();
        if (reported.Add(id))
        {
            Log.Error(message);
        }
    }
}
