namespace NightBite.Engine;

public sealed partial class InputBindings
{
    /// <summary>True for the gamepad's buttons and stick directions; false for keys and mouse buttons.</summary>
    public static bool IsGamepad(InputControl control) =>
        control >= InputControl.PadSouth && control < InputControl.PadLeftStick;

    /// <summary>The first control of one device (the keyboard and mouse, or the gamepad) bound to an action or one of its directions.</summary>
    public InputControl First(GameAction action, AxisDirection? direction, bool gamepad)
    {
        foreach (InputControl c in slots[Slot(action, direction)])
        {
            if (!ControlSnapshot.IsStick(c) && IsGamepad(c) == gamepad)
            {
                return c;
            }
        }

        return InputControl.None;
    }

    /// <summary>
    /// Puts the control in place of the first one of its device bound to the action (or direction), keeping the
    /// others, so rebinding the attack key leaves the mouse button and the gamepad's buttons as they were.
    /// </summary>
    public void Rebind(GameAction action, AxisDirection? direction, InputControl control)
    {
        int slot = Slot(action, direction);
        InputControl[] now = slots[slot];
        bool gamepad = IsGamepad(control);
        var next = new List<InputControl>(now.Length + 1);
        bool replaced = false;
        foreach (InputControl c in now)
        {
            if (!replaced && !ControlSnapshot.IsStick(c) && IsGamepad(c) == gamepad)
            {
                next.Add(control);
                replaced = true;
            }
            else if (c != control)
            {
                next.Add(c);
            }
        }

        if (!replaced)
        {
            next.Insert(0, control);
        }

        slots[slot] = Checked(action, direction, [.. next]);
    }

    /// <summary>True when the control is bound to the action or that direction of it.</summary>
    public bool Has(GameAction action, AxisDirection? direction, InputControl control) =>
        Array.IndexOf(slots[Slot(action, direction)], control) >= 0;
}
