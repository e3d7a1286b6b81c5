using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Actions;

public class ActionMapTests
{
    // One letter per frame for the J key: d down, u up, t a tap quicker than the frame, r let go and pressed again
    // within the frame. Expected per frame: P pressed, H held, R released, - nothing.
    [Theory]
    [InlineData("d d u u", "PH H R -")]
    [InlineData("t u", "PHR -")]
    [InlineData("d r u", "PH PHR R")]
    [InlineData("t d d", "PHR PH H")]
    public void Press_hold_and_release_follow_the_key_and_a_press_inside_one_frame_counts(string frames, string expected)
    {
        var host = new HeadlessHost();
        ControlSnapshot keys = host.Input.Controls;
        var seen = new List<string>();
        foreach (string step in frames.Split(' '))
        {
            // SetHeld gives the state at the frame's end, so a tap reads as up here and a quick
            // re-press as down.
            keys.SetHeld(InputControl.J, step is "d" or "r");
            if (step is "t" or "r")
            {
                // The mark carries what the held state misses. In "d r u" the key is down in both
                // of the first two frames, and only the mark turns the second from H into PHR; the
                // third, with the key up, gives R.
                keys.MarkPressed(InputControl.J);
            }

            host.RunFrame();
            seen.Add(Flags(host.Input.Actions, GameAction.Attack));
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void Two_controls_of_one_action_make_one_press_and_one_release()
    {
        var host = new HeadlessHost();
        ControlSnapshot controls = host.Input.Controls;
        var seen = new List<string>();
        // The action is held while either control is down. In the third frame the key goes up but
        // the pad still holds, so there is no R until the fourth.
        void Frame(bool key, bool pad)
        {
            controls.SetHeld(InputControl.J, key);
            controls.SetHeld(InputControl.PadSouth, pad);
            host.RunFrame();
            seen.Add(Flags(host.Input.Actions, GameAction.Attack));
        }

        Frame(true, false);
        Frame(true, true);
        Frame(false, true);
        Frame(false, false);
        Assert.Equal("PH H H R", string.Join(' ', seen));
    }

    [Fact]
    public void Axis_actions_add_their_keys_and_sticks_and_stay_in_range()
    {
        var host = new HeadlessHost();
        ControlSnapshot controls = host.Input.Controls;
        ActionMap actions = host.Input.Actions;

        // Diagonal keys fly no faster than straight ones.
        controls.SetHeld(InputControl.W, true);
        controls.SetHeld(InputControl.D, true);
        host.RunFrame();
        Assert.Equal(1f, actions.Axis(GameAction.Fly).Length(), 4);
        Assert.True(actions.Axis(GameAction.Fly).X > 0.7f && actions.Axis(GameAction.Fly).Y > 0.7f);

        // Opposite keys cancel; a stick adds to what is left.
        controls.SetHeld(InputControl.A, true);
        controls.SetStick(InputControl.PadLeftStick, new Vector2(0.5f, 0f));
        host.RunFrame();
        Assert.Equal(new Vector2(0.5f, 1f) / new Vector2(0.5f, 1f).Length(), actions.Axis(GameAction.Fly));

        // Turning clamps each axis on its own: a long mouse drag is a full turn, not more.
        controls.SetStick(InputControl.MouseDrag, new Vector2(3f, -0.25f));
        controls.SetHeld(InputControl.Q, true);
        host.RunFrame();
        Assert.Equal(new Vector2(1f, -0.25f), actions.Axis(GameAction.Turn));
        Assert.True(actions.IsHeld(GameAction.Turn));

        // A captured pointer's motion is a distance in pixels and keeps its size.
        controls.SetStick(InputControl.MouseMotion, new Vector2(40f, -7f));
        host.RunFrame();
        Assert.Equal(new Vector2(40f, -7f), actions.Axis(GameAction.Look));
        controls.SetStick(InputControl.MouseMotion, Vector2.Zero);

        // A key tapped quicker than a frame still flies for that frame.
        controls.Clear();
        host.RunFrame();
        controls.MarkPressed(InputControl.S);
        host.RunFrame();
        Assert.Equal(new Vector2(0f, -1f), actions.Axis(GameAction.Fly));
        host.RunFrame();
        Assert.Equal(Vector2.Zero, actions.Axis(GameAction.Fly));
        Assert.False(actions.IsHeld(GameAction.Fly));
    }

    [Fact]
    public void Actions_driven_directly_join_the_controls()
    {
        var host = new HeadlessHost();
        ActionMap actions = host.Input.Actions;

        host.Press(GameAction.Confirm);
        // Press has already stepped the frame, so the whole press shows at once and is gone one
        // frame later.
        Assert.Equal("PHR", Flags(actions, GameAction.Confirm));
        host.RunFrame();
        Assert.Equal("-", Flags(actions, GameAction.Confirm));

        // After three held frames the P of the first is past, and without a release only H
        // remains.
        host.HoldAction(GameAction.Skill1, 3, release: false);
        Assert.Equal("H", Flags(actions, GameAction.Skill1));
        // The key takes over before the direct hold ends, within one frame, so the action shows
        // neither a release nor a new press.
        host.Input.Controls.SetHeld(InputControl.L, true);
        actions.SetHeld(GameAction.Skill1, false);
        host.RunFrame();
        Assert.Equal("H", Flags(actions, GameAction.Skill1));

        actions.SetAxis(GameAction.Fly, new Vector2(0f, 0.5f));
        host.RunFrame();
        // A length of 0.5 is within range and is left unscaled; only longer vectors are shortened.
        Assert.Equal(new Vector2(0f, 0.5f), actions.Axis(GameAction.Fly));
        // Attack is a button, not an axis, so giving it a vector must be refused.
        Assert.Throws<ArgumentException>(() => actions.SetAxis(GameAction.Attack, Vector2.One));
    }

    /// <summary>
    /// The letters come in the fixed order P, H, R, and an idle frame gives "-" so that it still
    /// holds its place in a joined sequence.
    /// </summary>
    private static string Flags(ActionMap actions, GameAction action)
    {
        string flags = (actions.WasPressed(action) ? "P" : string.Empty) + (actions.IsHeld(action) ? "H" : string.Empty) + (actions.WasReleased(action) ? "R" : string.Empty);
        return flags.Length == 0 ? "-" : flags;
    }
}
