namespace NightBite.Engine;

public sealed partial class InputBindings
{
    /// <summary>
    /// The game's own bindings. Keyboard: WASD or the arrows fly, Q and E turn left and right, R and F look up and
    /// down, Space rises and Left Shift sinks, J attacks, K double-attacks, L and O (or 1 and 2) are the skills, Esc
    /// pauses and goes back, Enter or Space confirms, the arrows and WASD move the focus. Mouse: the left button
    /// attacks while the cursor is captured (otherwise it points at the widgets), the right button double-attacks, a
    /// drag with the middle button turns, and the captured pointer's motion looks round. Gamepad: left stick flies,
    /// right stick turns and looks up and down, the right and left shoulders rise and sink, south attacks and
    /// confirms, east double-attacks and goes back, west and north are the skills, the triggers attack and
    /// double-attack, start pauses, the pad's cross and the left stick move the focus.
    /// </summary>
    public static InputBindings CreateDefault()
    {
        var b = new InputBindings();
        b.Bind(GameAction.Fly, InputControl.PadLeftStick);
        b.Bind(GameAction.Fly, AxisDirection.Up, InputControl.W, InputControl.Up);
        b.Bind(GameAction.Fly, AxisDirection.Down, InputControl.S, InputControl.Down);
        b.Bind(GameAction.Fly, AxisDirection.Left, InputControl.A, InputControl.Left);
        b.Bind(GameAction.Fly, AxisDirection.Right, InputControl.D, InputControl.Right);
        b.Bind(GameAction.Turn, InputControl.PadRightStick, InputControl.MouseDrag);
        b.Bind(GameAction.Turn, AxisDirection.Left, InputControl.Q);
        b.Bind(GameAction.Turn, AxisDirection.Right, InputControl.E);
        b.Bind(GameAction.Turn, AxisDirection.Up, InputControl.R);
        b.Bind(GameAction.Turn, AxisDirection.Down, InputControl.F);
        b.Bind(GameAction.Look, InputControl.MouseMotion);
        b.Bind(GameAction.Rise, InputControl.Space, InputControl.PadRightShoulder);
        b.Bind(GameAction.Sink, InputControl.LeftShift, InputControl.PadLeftShoulder);
        b.Bind(GameAction.Attack, InputControl.J, InputControl.MouseLeft, InputControl.PadSouth, InputControl.PadRightTrigger);
        b.Bind(GameAction.DoubleAttack, InputControl.K, InputControl.MouseRight, InputControl.PadEast, InputControl.PadLeftTrigger);
        b.Bind(GameAction.Skill1, InputControl.L, InputControl.Digit1, InputControl.PadWest);
        b.Bind(GameAction.Skill2, InputControl.O, InputControl.Digit2, InputControl.PadNorth);
        b.Bind(GameAction.Pause, InputControl.Escape, InputControl.PadStart);
        b.Bind(GameAction.Confirm, InputControl.Enter, InputControl.Space, InputControl.PadSouth);
        b.Bind(GameAction.Back, InputControl.Escape, InputControl.Backspace, InputControl.PadEast, InputControl.PadSelect);
        b.Bind(GameAction.NavigateUp, InputControl.Up, InputControl.W, InputControl.PadUp, InputControl.PadLeftStickUp);
        b.Bind(GameAction.NavigateDown, InputControl.Down, InputControl.S, InputControl.PadDown, InputControl.PadLeftStickDown);
        b.Bind(GameAction.NavigateLeft, InputControl.Left, InputControl.A, InputControl.PadLeft, InputControl.PadLeftStickLeft);
        b.Bind(GameAction.NavigateRight, InputControl.Right, InputControl.D, InputControl.PadRight, InputControl.PadLeftStickRight);
        return b;
    }
}
