using System.Numerics;
using System.Reflection;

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
public sealed class Animator : Behaviour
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

    /// <summary>The identifier of a parameter name, the same in every run; the int overloads take it.</summary>
    public static int StringToHash(string name)
    {
        // 32-bit FNV-1a over the UTF-16 units: stable across runs, unlike string.GetHashCode.
        uint h = 2166136261;
        foreach (char c in name)
        {
            h = (h ^ c) * 16777619;
        }

        return (int)h;
    }

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => SetInt(StringToHash(name), name, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>Sets a bool parameter by identifier.</summary>
    public void SetBool(int id, bool value) => SetInt(id, null, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>The value of a bool parameter (or whether a trigger is set); false when there is none.</summary>
    public bool GetBool(string name) => GetInt(StringToHash(name), name, AnimatorParameterType.Bool, true) != 0;

    /// <summary>The value of a bool parameter by identifier.</summary>
    public bool GetBool(int id) => GetInt(id, null, AnimatorParameterType.Bool, true) != 0;

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string name, int value) => SetInt(StringToHash(name), name, AnimatorParameterType.Int, value);

    /// <summary>Sets an int parameter by identifier.</summary>
    public void SetInteger(int id, int value) => SetInt(id, null, AnimatorParameterType.Int, value);

    /// <summary>The value of an int parameter; 0 when there is none.</summary>
    public int GetInteger(string name) => GetInt(StringToHash(name), name, AnimatorParameterType.Int);

    /// <summary>The value of an int parameter by identifier.</summary>
    public int GetInteger(int id) => GetInt(id, null, AnimatorParameterType.Int);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => SetFloatCore(StringToHash(name), name, value);

    /// <summary>Sets a float parameter by identifier.</summary>
    public void SetFloat(int id, float value) => SetFloatCore(id, null, value);

    /// <summary>The value of a float parameter; 0 when there is none.</summary>
    public float GetFloat(string name) => GetFloatCore(StringToHash(name), name);

    /// <summary>The value of a float parameter by identifier.</summary>
    public float GetFloat(int id) => GetFloatCore(id, null);

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetInt(StringToHash(name), name, AnimatorParameterType.Trigger, 1);

    /// <summary>Sets a trigger by identifier.</summary>
    public void SetTrigger(int id) => SetInt(id, null, AnimatorParameterType.Trigger, 1);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => SetInt(StringToHash(name), name, AnimatorParameterType.Trigger, 0);

    /// <summary>Clears a trigger by identifier.</summary>
    public void ResetTrigger(int id) => SetInt(id, null, AnimatorParameterType.Trigger, 0);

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

    /// <summary>Switches to a state at once, at a normalised time, cancelling any cross-fade.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        AnimatorState? state = StateNamed(stateName);
        if (state is not null)
        {
            Enter(state, 0f, normalizedTime * state.Length);
        }
    }

    /// <summary>Cross-fades to a state from its start over a duration in seconds (0 switches at once).</summary>
    public void CrossFade(string stateName, float duration)
    {
        AnimatorState? state = StateNamed(stateName);
        if (state is not null)
        {
            Enter(state, duration, 0.0);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        system = World.Current.Animation;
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

    /// <summary>Clip time to sample: wrapped for a looping clip, held at the ends otherwise.</summary>
    private static float SampleTime(AnimatorState state, double time)
    {
        double length = state.Length;
        if (state.IsLooping)
        {
            return (float)(time - (Math.Floor(time / length) * length));
        }

        return (float)Math.Clamp(time, 0.0, length);
    }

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

    private void RefreshSlots()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            Transform? t = slots[i];
            if (t is not null && t.IsDestroyRequested)
            {
                slots[i] = null;
                missing++;
                rebindWait = 0;
            }
        }

        if (missing == 0 || --rebindWait > 0)
        {
            return;
        }

        rebindWait = RebindInterval;
        string[] paths = controller!.SlotPaths;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not null)
            {
                continue;
            }

            Transform? t = Resolve(paths[i]);
            if (t is not null)
            {
                slots[i] = t;
                missing--;

                // A fade that is already running blends this bone from where it stands.
                fromPosition[i] = t.LocalPosition;
                fromRotation[i] = t.LocalRotation;
                fromScale[i] = t.LocalScale;
            }
        }
    }

    private Transform? Resolve(string path)
    {
        Transform root = Transform;
        if (path.Length == 0)
        {
            return root;
        }

        if (path.Contains('/'))
        {
            return root.Find(path);
        }

        return root.Find(path) ?? root.FindDeep(path);
    }

    private void TryTransitions()
    {
        AnimatorState state = current!;
        IReadOnlyList<AnimatorTransition> any = controller!.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            AnimatorTransition t = any[i];
            if ((t.Destination != state || t.CanTransitionToSelf) && Passes(t))
            {
                Take(t);
                return;
            }
        }

        IReadOnlyList<AnimatorTransition> own = state.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            if (Passes(own[i]))
            {
                Take(own[i]);
                return;
            }
        }
    }

    private bool Passes(AnimatorTransition t)
    {
        if (t.HasExitTime && !ExitReached(t.ExitTime))
        {
            return false;
        }

        List<AnimatorCondition> conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].Holds(ints, floats))
            {
                return false;
            }
        }

        return true;
    }

    private bool ExitReached(float exit)
    {
        double length = current!.Length;
        double now = currentTime / length;
        if (now < exit)
        {
            return false;
        }

        if (!current.IsLooping || exit >= 1f)
        {
            return true;
        }

        if (now - Math.Floor(now) >= exit)
        {
            return true;
        }

        // The loop's exit point was crossed during the last step, together with the wrap.
        return Math.Floor(now - exit) + exit > currentPrevTime / length;
    }

    private void Take(AnimatorTransition t)
    {
        List<AnimatorCondition> conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].Mode == AnimatorConditionMode.TriggerSet)
            {
                ints[conditions[i].Parameter] = 0;
            }
        }

        Enter(t.Destination, t.Duration, 0.0);
    }

    private void Enter(AnimatorState state, float duration, double startTime)
    {
        generation++;
        sourceFresh = true;
        if (duration > 0f)
        {
            // A fade that cuts into a fade leaves from the state that was being entered.
            if (next is not null)
            {
                current = next;
                currentTime = nextTime;
                currentPrevTime = nextPrevTime;
            }

            CaptureFrom(state);
            next = state;
            nextTime = nextPrevTime = startTime;
            fadeElapsed = 0f;
            fadeDuration = duration;
        }
        else
        {
            current = state;
            currentTime = currentPrevTime = startTime;
            next = null;
        }
    }

    private void CaptureFrom(AnimatorState state)
    {
        TrackBinding[] bindings = state.Bindings;
        for (int i = 0; i < bindings.Length; i++)
        {
            int slot = bindings[i].Slot;
            Transform? t = slots[slot];
            if (t is null)
            {
                continue;
            }

            switch (bindings[i].Track.Property)
            {
                case ClipProperty.Position:
                    fromPosition[slot] = t.LocalPosition;
                    break;
                case ClipProperty.Rotation:
                    fromRotation[slot] = t.LocalRotation;
                    break;
                default:
                    fromScale[slot] = t.LocalScale;
                    break;
            }
        }
    }

    private void Advance(float delta)
    {
        AnimatorState state = current!;
        currentPrevTime = currentTime;
        currentTime += delta * state.Speed;
        AnimatorState source = state;
        double from = currentPrevTime, to = currentTime;
        if (next is not null)
        {
            nextPrevTime = nextTime;
            nextTime += delta * next.Speed;
            fadeElapsed += MathF.Abs(delta);
            source = next;
            from = nextPrevTime;
            to = nextTime;
        }

        bool inclusive = sourceFresh;
        sourceFresh = false;
        FireEvents(source, from, to, inclusive);

        // An event may have played another state; only a fade still running here can end.
        if (next is not null && fadeElapsed >= fadeDuration)
        {
            current = next;
            currentTime = nextTime;
            currentPrevTime = nextPrevTime;
            next = null;
        }
    }

    /// <summary>Fires the events the clip time passed in (from, to], or [from, to] just after entering, in time order.</summary>
    private void FireEvents(AnimatorState state, double from, double to, bool inclusive)
    {
        AnimationClip? clip = state.Clip;
        if (clip is null || clip.EventCount == 0 || to < from || (to == from && !inclusive))
        {
            return;
        }

        List<ClipEvent> events = clip.Events;
        int gen = generation;
        if (!clip.IsLooping)
        {
            for (int i = 0; i < events.Count; i++)
            {
                double e = events[i].Time;
                if ((inclusive ? e >= from : e > from) && e <= to && !Fire(events[i], gen))
                {
                    return;
                }
            }

            return;
        }

        double length = clip.Length;
        double cycleStart = Math.Floor(from / length) * length;
        double phase = from - cycleStart;
        int split = events.Count;
        for (int i = 0; i < events.Count; i++)
        {
            if (inclusive ? events[i].Time >= phase : events[i].Time > phase)
            {
                split = i;
                break;
            }
        }

        // The rest of this pass first, then the next pass up to where the last one started; each event once.
        for (int i = split; i < events.Count; i++)
        {
            if (cycleStart + events[i].Time > to || !Fire(events[i], gen))
            {
                return;
            }
        }

        for (int i = 0; i < split; i++)
        {
            if (cycleStart + length + events[i].Time > to || !Fire(events[i], gen))
            {
                return;
            }
        }
    }

    /// <summary>Sends one event; false when it changed what plays or stopped the animator, so later ones are dropped.</summary>
    private bool Fire(ClipEvent e, int gen)
    {
        try
        {
            GameObject.SendMessage(e.MethodName, e.Argument);
        }
        catch (Exception ex)
        {
            // A failing handler must not stop the other animators or the rest of the frame.
            Exception cause = ex is TargetInvocationException { InnerException: { } inner } ? inner : ex;
            Log.Error($"Animation event {e.MethodName} on {GameObject.Name} failed: {cause}");
        }

        return gen == generation && IsActiveAndEnabled && !IsDestroyRequested && !GameObject.IsDestroyRequested;
    }

    private void ApplyPose()
    {
        if (next is not null)
        {
            float w = Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
            Write(next, nextTime, w);
        }
        else
        {
            Write(current!, currentTime, 1f);
        }
    }

    private void Write(AnimatorState state, double time, float weight)
    {
        float at = SampleTime(state, time);
        TrackBinding[] bindings = state.Bindings;
        bool blend = weight < 1f;
        for (int i = 0; i < bindings.Length; i++)
        {
            int slot = bindings[i].Slot;
            Transform? t = slots[slot];
            if (t is null)
            {
                continue;
            }

            ClipTrack track = bindings[i].Track;
            switch (track.Property)
            {
                case ClipProperty.Position:
                    Vector3 p = track.SampleVector(at);
                    t.LocalPosition = blend ? Vector3.Lerp(fromPosition[slot], p, weight) : p;
                    break;
                case ClipProperty.Rotation:
                    Quaternion r = track.SampleRotation(at);
                    t.LocalRotation = blend ? Quaternion.Slerp(fromRotation[slot], r, weight) : r;
                    break;
                default:
                    Vector3 s = track.SampleVector(at);
                    t.LocalScale = blend ? Vector3.Lerp(fromScale[slot], s, weight) : s;
                    break;
            }
        }
    }

    private AnimatorState? StateNamed(string stateName)
    {
        if (!Bind())
        {
            Report(StringToHash(stateName), $"Animator on {GameObject.Name} has no controller to play \"{stateName}\".");
            return null;
        }

        int i = controller!.StateIndexOf(stateName);
        if (i < 0)
        {
            Report(StringToHash(stateName), $"Controller {controller.Name} on {GameObject.Name} has no state \"{stateName}\".");
            return null;
        }

        return controller.States[i];
    }

    private int ParameterIndex(int id, string? name, AnimatorParameterType type, bool triggerAsBool = false)
    {
        if (!Bind())
        {
            Report(id, $"Animator on {GameObject.Name} has no controller for parameter {name ?? id.ToString()}.");
            return -1;
        }

        int i = controller!.ParameterIndexOf(id);
        if (i >= 0)
        {
            AnimatorParameterType actual = controller.Parameters[i].Type;
            if (actual == type || (triggerAsBool && actual == AnimatorParameterType.Trigger))
            {
                return i;
            }
        }

        Report(id, $"Controller {controller.Name} on {GameObject.Name} has no {type} parameter {name ?? id.ToString()}.");
        return -1;
    }

    private void SetInt(int id, string? name, AnimatorParameterType type, int value)
    {
        int i = ParameterIndex(id, name, type);
        if (i >= 0)
        {
            ints[i] = value;
        }
    }

    private int GetInt(int id, string? name, AnimatorParameterType type, bool triggerAsBool = false)
    {
        int i = ParameterIndex(id, name, type, triggerAsBool);
        return i >= 0 ? ints[i] : 0;
    }

    private void SetFloatCore(int id, string? name, float value)
    {
        int i = ParameterIndex(id, name, AnimatorParameterType.Float);
        if (i >= 0)
        {
            floats[i] = value;
        }
    }

    private float GetFloatCore(int id, string? name)
    {
        int i = ParameterIndex(id, name, AnimatorParameterType.Float);
        return i >= 0 ? floats[i] : 0f;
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
