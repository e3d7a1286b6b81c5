namespace NightBite.Engine;

/// <summary>
/// A state machine shared by any number of animators: parameters with their start values, states with their
/// clips, transitions from states and from any state, and the state entered first. Each animator keeps its
/// own parameter values and playback. A controller is authored fully before an animator first uses it; after
/// that it no longer changes.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = new(8);
    private readonly Dictionary<int, int> parameterByHash = new();
    private readonly List<AnimatorState> states = new(8);
    private readonly Dictionary<string, int> stateByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> anyState = new(2);
    private AnimatorState? defaultState;

    /// <summary>Creates an empty controller.</summary>
    public AnimatorController(string name = "Controller") => Name = name;

    /// <summary>The controller's name, for log lines.</summary>
    public string Name { get; }

    /// <summary>The state an animator enters first; the first state added unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => defaultState ?? (states.Count > 0 ? states[0] : null);
        set
        {
            ThrowIfFrozen();
            if (value is not null)
            {
                CheckOwn(value);
            }

            defaultState = value;
        }
    }

    /// <summary>The states in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions checked from every state before the state's own, in the order added.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    internal List<AnimatorParameter> Parameters => parameters;

    /// <summary>Paths of the transforms the states' clips drive, one slot each.</summary>
    internal string[] SlotPaths { get; private set; } = [];

    internal bool IsFrozen { get; private set; }

    /// <summary>Adds a bool parameter.</summary>
    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1 : 0, 0f);

    /// <summary>Adds an int parameter.</summary>
    public AnimatorController AddInt(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Int, value, 0f);

    /// <summary>Adds a float parameter.</summary>
    public AnimatorController AddFloat(string name, float value = 0f) => AddParameter(name, AnimatorParameterType.Float, 0, value);

    /// <summary>Adds a trigger parameter, unset at start.</summary>
    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0, 0f);

    /// <summary>Adds a state playing a clip at a speed.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (stateByName.ContainsKey(name))
        {
            throw new ArgumentException($"Controller {Name} already has a state \"{name}\".", nameof(name));
        }

        var state = new AnimatorState(this, states.Count, name, clip, speed);
        stateByName.Add(name, states.Count);
        states.Add(state);
        return state;
    }

    /// <summary>Adds a transition checked from whatever state is current.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        ThrowIfFrozen();
        CheckOwn(destination);
        var t = new AnimatorTransition(this, destination);
        anyState.Add(t);
        return t;
    }

    /// <summary>The state of that name, or null.</summary>
    public AnimatorState? FindState(string name) => stateByName.TryGetValue(name, out int i) ? states[i] : null;

    /// <summary>True when the controller has a parameter of that name.</summary>
    public bool HasParameter(string name)
    {
        int i = ParameterIndexOf(Animator.StringToHash(name));
        return i >= 0 && parameters[i].Name == name;
    }

    internal int StateIndexOf(string name) => stateByName.TryGetValue(name, out int i) ? i : -1;

    /// <summary>Index of a parameter by identifier, or -1.</summary>
    internal int ParameterIndexOf(int hash) => parameterByHash.TryGetValue(hash, out int i) ? i : -1;

    internal int ParameterIndexOf(string name)
    {
        int i = ParameterIndexOf(Animator.StringToHash(name));
        if (i < 0 || parameters[i].Name != name)
        {
            throw new ArgumentException($"Controller {Name} has no parameter \"{name}\"; add parameters before conditions.", nameof(name));
        }

        return i;
    }

    internal AnimatorParameterType ParameterTypeOf(string name) => parameters[ParameterIndexOf(name)].Type;

    /// <summary>Fixes the controller and its clips, and gives every driven path a slot; runs once.</summary>
    internal void Freeze()
    {
        if (IsFrozen)
        {
            return;
        }

        IsFrozen = true;
        var slots = new Dictionary<string, int>(StringComparer.Ordinal);
        var paths = new List<string>();
        foreach (AnimatorState state in states)
        {
            AnimationClip? clip = state.Clip;
            if (clip is null)
            {
                continue;
            }

            clip.Freeze();
            var bindings = new TrackBinding[clip.Tracks.Count];
            for (int i = 0; i < bindings.Length; i++)
            {
                ClipTrack track = clip.Tracks[i];
                if (!slots.TryGetValue(track.Path, out int slot))
                {
                    slot = paths.Count;
                    slots.Add(track.Path, slot);
                    paths.Add(track.Path);
                }

                bindings[i] = new TrackBinding(track, slot);
            }

            state.Bindings = bindings;
        }

        SlotPaths = paths.ToArray();
    }

    internal void ThrowIfFrozen()
    {
        if (IsFrozen)
        {
            throw new InvalidOperationException($"Controller {Name} is already in use by an animator; author it before use.");
        }
    }

    internal void CheckOwn(AnimatorState state)
    {
        if (state.Controller != this)
        {
            throw new ArgumentException($"State {state.Name} belongs to another controller.", nameof(state));
        }
    }

    private AnimatorController AddParameter(string name, AnimatorParameterType type, int defaultInt, float defaultFloat)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(name);
        int hash = Animator.StringToHash(name);
        if (parameterByHash.TryGetValue(hash, out int existing))
        {
            throw new ArgumentException(
                parameters[existing].Name == name
                    ? $"Controller {Name} already has a parameter \"{name}\"."
                    : $"Parameter \"{name}\" has the same identifier as \"{parameters[existing].Name}\"; rename one.",
                nameof(name));
        }

        parameterByHash.Add(hash, parameters.Count);
        parameters.Add(new AnimatorParameter(name, type, defaultInt, defaultFloat));
        return this;
    }
}
