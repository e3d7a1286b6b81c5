namespace NightBite.Engine;

/// <summary>
/// Which controls say which action: for a button action its list of controls (any of them presses it), for a 2D
/// axis action its sources (sticks, the mouse drag) and, per direction, the keys and buttons that push it that way.
/// Bindings are data: the defaults live in code, a player's changes in "settings.json" (see <see cref="BindingsFile"/>).
/// </summary>
public sealed partial class InputBindings
{
    private const int SlotsPerAction = 5;
    private static readonly int ActionCount = Enum.GetValues<GameAction>().Length;
    private readonly InputControl[][] slots = new InputControl[ActionCount * SlotsPerAction][];

    /// <summary>Creates bindings with nothing bound; <see cref="CreateDefault"/> gives the game's own.</summary>
    public InputBindings()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = [];
        }
    }

    /// <summary>True for the actions that are 2D axes (fly, turn and look) rather than buttons.</summary>
    public static bool IsAxis(GameAction action) => action is GameAction.Fly or GameAction.Turn or GameAction.Look;

    /// <summary>The controls of a button action, or the 2D sources of an axis action.</summary>
    public IReadOnlyList<InputControl> Controls(GameAction action) => slots[Slot(action, null)];

    /// <summary>The keys and buttons that push an axis action one way.</summary>
    public IReadOnlyList<InputControl> Controls(GameAction axis, AxisDirection direction) => slots[Slot(axis, direction)];

    /// <summary>Replaces the controls of a button action, or the 2D sources of an axis action.</summary>
    public void Bind(GameAction action, params InputControl[] controls) => slots[Slot(action, null)] = Checked(action, null, controls);

    /// <summary>Replaces the keys and buttons that push an axis action one way.</summary>
    public void Bind(GameAction axis, AxisDirection direction, params InputControl[] controls) => slots[Slot(axis, direction)] = Checked(axis, direction, controls);

    /// <summary>A copy that can be changed without touching these bindings.</summary>
    public InputBindings Clone()
    {
        var copy = new InputBindings();
        Array.Copy(slots, copy.slots, slots.Length);
        return copy;
    }

    /// <summary>True when both bind the same controls to every action, in the same order.</summary>
    public bool SameAs(InputBindings other)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            if (!slots[i].AsSpan().SequenceEqual(other.slots[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static int Slot(GameAction action, AxisDirection? direction)
    {
        if ((uint)action >= (uint)ActionCount)
        {
            throw new ArgumentOutOfRangeException(nameof(action), action, "Not an action.");
        }

        if (direction is not null && !IsAxis(action))
        {
            throw new ArgumentException($"{action} is a button; only axis actions have directions.", nameof(direction));
        }

        return ((int)action * SlotsPerAction) + (direction is { } d ? 1 + (int)d : 0);
    }

    private static InputControl[] Checked(GameAction action, AxisDirection? direction, InputControl[] controls)
    {
        foreach (InputControl control in controls)
        {
            if (Problem(action, direction, control) is { } problem)
            {
                throw new ArgumentException(problem, nameof(controls));
            }
        }

        return (InputControl[])controls.Clone();
    }

    private static string? Problem(GameAction action, AxisDirection? direction, InputControl control)
    {
        if (control == InputControl.None || !Enum.IsDefined(control))
        {
            return $"{control} is not a control.";
        }

        bool wantsStick = IsAxis(action) && direction is null;
        if (wantsStick && !ControlSnapshot.IsStick(control))
        {
            return $"{action} takes sticks here; bind {control} to one of its directions.";
        }

        return !wantsStick && ControlSnapshot.IsStick(control) ? $"{control} is a 2D source and cannot press {action}." : null;
    }
}
