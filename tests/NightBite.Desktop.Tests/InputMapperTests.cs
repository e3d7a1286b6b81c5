/*
 * Feeds hand-filled RawDevices through InputMapper into an InputState and checks which actions,
 * pointer state and last device come out. The mapping tests keep one order: fill the raw devices,
 * Map them, call BeginFrame, then read the state. The Key, Mouse, Pad and Axis helpers return
 * delegates that change a RawDevices later, so a table of named setups can drive a theory and a
 * multi-frame test can apply changes step by step. Where memory between frames matters, one mapper
 * and one state live through the whole test. The last test skips the mapper and searches
 * ControlTable for controls that nothing can reach.
 */
using System.Numerics;
using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop.Tests;

public class InputMapperTests
{
    /// <summary>
    /// A Fly or Turn value counts as forward or up when its dot product with this, which is its Y,
    /// is large enough.
    /// </summary>
    private static readonly Vector2 Forward = new(0f, 1f);

    /// <summary>
    /// The same physical input may appear twice with different actions: Space both rises and
    /// confirms, and the pad's south button both attacks and confirms. Each entry checks its own
    /// action and does not object to others firing as well.
    /// </summary>
    private static readonly Dictionary<string, (Action<RawDevices> Press, GameAction Action)> Setups = new()
    {
        ["W"] = (Key(KeyboardKey.W), GameAction.Fly),
        ["Up arrow"] = (Key(KeyboardKey.Up), GameAction.Fly),
        ["E"] = (Key(KeyboardKey.E), GameAction.Turn),
        ["R"] = (Key(KeyboardKey.R), GameAction.Turn),
        ["Space to rise"] = (Key(KeyboardKey.Space), GameAction.Rise),
        ["left Shift"] = (Key(KeyboardKey.LeftShift), GameAction.Sink),
        ["J"] = (Key(KeyboardKey.J), GameAction.Attack),
        ["K"] = (Key(KeyboardKey.K), GameAction.DoubleAttack),
        ["L"] = (Key(KeyboardKey.L), GameAction.Skill1),
        ["1"] = (Key(KeyboardKey.One), GameAction.Skill1),
        ["O"] = (Key(KeyboardKey.O), GameAction.Skill2),
        ["Escape"] = (Key(KeyboardKey.Escape), GameAction.Pause),
        ["keypad Enter"] = (Key(KeyboardKey.KpEnter), GameAction.Confirm),
        ["Space"] = (Key(KeyboardKey.Space), GameAction.Confirm),
        ["Backspace"] = (Key(KeyboardKey.Backspace), GameAction.Back),
        ["Down arrow"] = (Key(KeyboardKey.Down), GameAction.NavigateDown),
        ["A"] = (Key(KeyboardKey.A), GameAction.NavigateLeft),
        ["right mouse button"] = (Mouse(MouseButton.Right), GameAction.DoubleAttack),
        ["middle mouse drag"] = (raw => { raw.MouseDown[(int)MouseButton.Middle] = true; raw.MouseDelta = new Vector2(12f, 0f); }, GameAction.Turn),
        ["left stick"] = (Axis(GamepadAxis.LeftY, -0.9f), GameAction.Fly),
        ["right stick"] = (Axis(GamepadAxis.RightX, 0.9f), GameAction.Turn),
        ["right stick up"] = (Axis(GamepadAxis.RightY, -0.9f), GameAction.Turn),
        ["right shoulder"] = (Pad(GamepadButton.RightTrigger1), GameAction.Rise),
        ["left shoulder"] = (Pad(GamepadButton.LeftTrigger1), GameAction.Sink),
        ["pad south"] = (Pad(GamepadButton.RightFaceDown), GameAction.Attack),
        ["right trigger"] = (Axis(GamepadAxis.RightTrigger, 0.6f), GameAction.Attack),
        ["pad east"] = (Pad(GamepadButton.RightFaceRight), GameAction.DoubleAttack),
        ["pad west"] = (Pad(GamepadButton.RightFaceLeft), GameAction.Skill1),
        ["pad north"] = (Pad(GamepadButton.RightFaceUp), GameAction.Skill2),
        ["start"] = (Pad(GamepadButton.MiddleRight), GameAction.Pause),
        ["pad south again"] = (Pad(GamepadButton.RightFaceDown), GameAction.Confirm),
        ["select"] = (Pad(GamepadButton.MiddleLeft), GameAction.Back),
        ["d-pad up"] = (Pad(GamepadButton.LeftFaceUp), GameAction.NavigateUp),
        ["left stick right"] = (Axis(GamepadAxis.LeftX, 0.8f), GameAction.NavigateRight),
    };

    /// <summary>
    /// Only the names travel as theory data, and the test looks the delegate up again in Setups. A
    /// name can be serialised and shown by the test runner, a delegate cannot.
    /// </summary>
    public static TheoryData<string> Sources => new(Setups.Keys);

    [Theory]
    [MemberData(nameof(Sources))]
    public void Every_action_comes_from_the_keyboard_the_mouse_and_the_gamepad(string source)
    {
        (Action<RawDevices> press, GameAction action) = Setups[source];
        var raw = new RawDevices();
        var state = new InputState();
        press(raw);

        // A fresh mapper and state have seen nothing held before, so a control that is down in
        // this first frame must count as pressed as well as held.
        new InputMapper().Map(raw, state, editingText: false);
        state.BeginFrame();

        Assert.True(state.Actions.IsHeld(action), $"{source} does not hold {action}");
        Assert.True(state.Actions.WasPressed(action), $"{source} does not press {action}");
        if (InputBindings.IsAxis(action))
        {
            // Either a clear push to +X or one to +Y passes, so one check serves sideways and
            // forward sources. The left stick at LeftY -0.9 has to come out as positive Y, which
            // means the mapper must turn the pad's downward axis round.
            Assert.True(state.Actions.Axis(action).X > 0.4f || Vector2.Dot(state.Actions.Axis(action), Forward) > 0.4f, $"{source} points {action} at {state.Actions.Axis(action)}");
        }
    }

    [Fact]
    public void The_state_knows_which_device_was_used_last_and_a_resting_stick_never_takes_it_back()
    {
        var mapper = new InputMapper();
        var state = new InputState();
        var raw = new RawDevices { PadAvailable = true };
        // Runs one whole frame over the shared raw devices. Changes stay in raw until a later step
        // undoes them, so the order of the assertions below matters.
        InputDevice Step(Action<RawDevices>? change = null)
        {
            change?.Invoke(raw);
            mapper.Map(raw, state, editingText: false);
            state.BeginFrame();
            state.EndFrame();
            return state.LastDevice;
        }

        Assert.Equal(InputDevice.KeyboardMouse, Step());
        Assert.Equal(InputDevice.Gamepad, Step(Pad(GamepadButton.RightFaceDown)));
        // Letting the button go is no use of another device, so the gamepad stays the last one.
        Assert.Equal(InputDevice.Gamepad, Step(r => r.PadDown[(int)GamepadButton.RightFaceDown] = false));
        // Only the queued press is given, not the key's down state, and that alone must hand over
        // to the keyboard. It has to be cleared before the stick steps, or it would be reported
        // again in each of them.
        Assert.Equal(InputDevice.KeyboardMouse, Step(r => r.KeysPressed.Add((int)KeyboardKey.W)));

        // A stick drifting off centre inside its dead zone says nothing; pushing one from the centre does.
        raw.KeysPressed.Clear();
        Assert.Equal(InputDevice.KeyboardMouse, Step(Axis(GamepadAxis.LeftX, 0.15f)));
        // LeftX still rests at 0.15 here, so the change of device comes from RightY at -0.3.
        Assert.Equal(InputDevice.Gamepad, Step(Axis(GamepadAxis.RightY, -0.3f)));
        Assert.Equal(InputDevice.Gamepad, Step());
        // RightY is still at -0.3 from the earlier step, yet mouse motion wins, and the next step,
        // with the mouse at rest, must not give the device back to the unchanged stick.
        Assert.Equal(InputDevice.KeyboardMouse, Step(r => r.MouseDelta = new Vector2(3f, 0f)));
        Assert.Equal(InputDevice.KeyboardMouse, Step(r => r.MouseDelta = Vector2.Zero));
        Assert.Equal(InputDevice.KeyboardMouse, Step(r => r.MousePresses[(int)MouseButton.Right] = 1));
    }

    /// <summary>
    /// Dragging turns the view only with the middle button; the right button is an attack, and its
    /// motion must leave Turn at exactly zero.
    /// </summary>
    [Fact]
    public void A_drag_with_the_right_button_double_attacks_without_turning()
    {
        var raw = new RawDevices();
        var state = new InputState();
        raw.MouseDown[(int)MouseButton.Right] = true;
        raw.MouseDelta = new Vector2(30f, 10f);

        new InputMapper().Map(raw, state, editingText: false);
        state.BeginFrame();

        Assert.True(state.Actions.IsHeld(GameAction.DoubleAttack));
        Assert.Equal(Vector2.Zero, state.Actions.Axis(GameAction.Turn));
    }

    /// <summary>
    /// The same raw input, left and middle buttons down while the mouse moves, is read in two ways
    /// depending on PointerCaptured.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_captured_cursor_looks_round_by_its_motion_and_attacks_with_the_left_button_instead_of_pointing(bool captured)
    {
        var raw = new RawDevices { PointerCaptured = captured, MouseDelta = new Vector2(30f, 10f), MousePosition = new Vector2(640f, 360f) };
        // The odd starting position shows whether Map wrote the pointer: captured it must stay at
        // (5, 5), free it must follow the mouse to (640, 360).
        var state = new InputState { PointerPosition = new Vector2(5f, 5f) };
        raw.MouseDown[(int)MouseButton.Left] = true;
        raw.MousePresses[(int)MouseButton.Left] = 1;
        raw.MouseDown[(int)MouseButton.Middle] = true;

        new InputMapper().Map(raw, state, editingText: false);
        state.BeginFrame();

        // Window pixels grow downwards; looking up is +Y. The middle-button drag is the uncaptured cursor's turn.
        Assert.Equal(captured ? new Vector2(30f, -10f) : Vector2.Zero, state.Actions.Axis(GameAction.Look));
        Assert.Equal(!captured, state.Actions.IsHeld(GameAction.Turn));
        Assert.Equal(!captured, state.PointerHeld);
        Assert.Equal(captured, state.Actions.WasPressed(GameAction.Attack));
        Assert.Equal(!captured, state.PointerPressed);
        Assert.Equal(captured ? new Vector2(5f, 5f) : new Vector2(640f, 360f), state.PointerPosition);
    }

    /// <summary>
    /// The down states stay false, and only the press counts and the key queue tell that something
    /// happened. Each such tap must give a press and a release in the same frame, with nothing left
    /// held.
    /// </summary>
    [Fact]
    public void Presses_quicker_than_a_frame_reach_the_pointer_the_buttons_and_the_keys()
    {
        var raw = new RawDevices();
        var state = new InputState();
        raw.MousePresses[(int)MouseButton.Left] = 1;
        raw.MousePresses[(int)MouseButton.Right] = 1;
        raw.KeysPressed.Add((int)KeyboardKey.J);
        raw.MousePosition = new Vector2(640f, 510f);

        new InputMapper().Map(raw, state, editingText: false);
        state.BeginFrame();

        Assert.True(state.PointerPressed && state.PointerReleased && !state.PointerHeld);
        Assert.Equal(new Vector2(640f, 510f), state.PointerPosition);
        Assert.True(state.Actions.WasPressed(GameAction.DoubleAttack) && state.Actions.WasReleased(GameAction.DoubleAttack));
        Assert.True(state.Actions.WasPressed(GameAction.Attack));
    }

    [Fact]
    public void Keys_held_while_typing_say_nothing_until_let_go()
    {
        var raw = new RawDevices();
        var state = new InputState();
        // One mapper and one state serve all four frames, since a key held during typing has to be
        // remembered after the typing ends.
        var mapper = new InputMapper();
        void Frame(bool enterDown, bool editing)
        {
            // Clearing first leaves only Enter and the typed letter in each frame.
            raw.Clear();
            raw.KeysDown[(int)KeyboardKey.Enter] = enterDown;
            raw.Typed.Add('x');
            mapper.Map(raw, state, editing);
            state.BeginFrame();
            state.EndFrame();
        }

        Frame(enterDown: true, editing: true);
        Assert.False(state.Actions.WasPressed(GameAction.Confirm));
        // Enter is still down from the editing frame, so the key that ended the typing must not
        // also confirm.
        Frame(enterDown: true, editing: false);
        Assert.False(state.Actions.IsHeld(GameAction.Confirm));
        // The frame with Enter up ends the silence; without it the next press would still count as
        // the old hold.
        Frame(enterDown: false, editing: false);
        Frame(enterDown: true, editing: false);
        Assert.True(state.Actions.WasPressed(GameAction.Confirm));
    }

    /// <summary>
    /// Guards against a control being added to the enum without a row in a key, mouse or pad table.
    /// Sticks are left out, by IsStick and by name, because they come from axes. A failure lists
    /// the forgotten controls.
    /// </summary>
    [Fact]
    public void Every_button_control_has_a_key_a_mouse_button_or_a_gamepad_button()
    {
        var mapped = new HashSet<InputControl>(ControlTable.Keys.Select(k => k.Control));
        mapped.UnionWith(ControlTable.MouseButtons.Select(m => m.Control));
        mapped.UnionWith(ControlTable.PadButtons.Select(p => p.Control));

        IEnumerable<InputControl> missing = Enum.GetValues<InputControl>()
            .Where(c => c != InputControl.None && !ControlSnapshot.IsStick(c) && !c.ToString().Contains("Stick", StringComparison.Ordinal))
            .Where(c => !mapped.Contains(c));
        Assert.Empty(missing);
    }

    /// <summary>
    /// Sets the down state only and queues no press, so the mapper has to find the press from the
    /// key being down.
    /// </summary>
    private static Action<RawDevices> Key(KeyboardKey key) => raw => raw.KeysDown[(int)key] = true;

    private static Action<RawDevices> Mouse(MouseButton button) => raw => raw.MouseDown[(int)button] = true;

    /// <summary>
    /// PadAvailable goes with the button, so the setup describes a connected pad.
    /// </summary>
    private static Action<RawDevices> Pad(GamepadButton button) => raw =>
    {
        raw.PadAvailable = true;
        raw.PadDown[(int)button] = true;
    };

    /// <summary>
    /// Both triggers go to -1, their released position, since 0 would be halfway down. The wanted
    /// axis is written last, or a setup such as RightTrigger at 0.6 would be overwritten by the
    /// rest value.
    /// </summary>
    private static Action<RawDevices> Axis(GamepadAxis axis, float value) => raw =>
    {
        raw.PadAvailable = true;
        raw.PadAxes[(int)GamepadAxis.LeftTrigger] = -1f;
        raw.PadAxes[(int)GamepadAxis.RightTrigger] = -1f;
        raw.PadAxes[(int)axis] = value;
    };
}
