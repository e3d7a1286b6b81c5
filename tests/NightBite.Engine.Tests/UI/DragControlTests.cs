using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.UI;

public class DragControlTests
{
    /// <summary>
    /// Generic so that the joystick and the touch pad share one setup. The rig lies outside the
    /// canvas, so its position and angles change through the control alone.
    /// </summary>
    private static (HeadlessHost Host, T Control, Transform Rig, List<string> Events) Build<T>()
        where T : DragControl, new()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        T control = UiFixture.Add<Image>(canvas, "Control", new Vector2(-400, -200), new Vector2(200, 200)).GameObject.AddComponent<T>();
        var rig = new GameObject("Rig").Transform;
        control.Target = rig;
        var events = new List<string>();
        control.OnDragBegin.AddListener(() => events.Add("begin"));
        control.OnDragEnd.AddListener(() => events.Add("end"));
        return (host, control, rig, events);
    }

    [Fact]
    public void A_pushed_joystick_outputs_its_direction_and_flies_the_target_along_its_own_axes()
    {
        (HeadlessHost host, Joystick stick, Transform rig, List<string> events) = Build<Joystick>();
        stick.HorizontalAxis.Speed = 1f;
        stick.VerticalAxis.Speed = 3f;
        rig.LocalEulerAngles = new Vector3(0, 90, 0);
        var outputs = new List<Vector2>();
        // Samples the output during the drag, because it is back at zero once the stick is
        // released.
        stick.OnDragging.AddListener(() => outputs.Add(new Vector2(stick.Horizontal, stick.Vertical)));

        // Pushed up-right beyond the rim: the output is clamped to the unit circle.
        host.HoldJoystick("/Canvas/Control", new Vector2(1.2f, 1.2f), frames: 60);
        host.RunFrame();

        Vector2 held = outputs[^1];
        // (1.2, 1.2) has length 1.697; scaled to length 1, both parts become 0.7071.
        Assert.Equal(0.7071f, held.X, 3);
        Assert.Equal(0.7071f, held.Y, 3);
        Assert.Equal(["begin", "end"], events);
        Assert.Equal(0f, stick.Horizontal);

        // Facing +X, forward is world +X and right is world -Z; the rig flew for the frames after the push.
        float seconds = (outputs.Count - 1) / 60f;
        // The first sample does not count as flying time: 61 samples would mean 1 s, which gives X
        // = 2.121 and Z = -0.707.
        Assert.Equal(3f * 0.7071f * seconds, rig.Position.X, 2);
        Assert.Equal(-1f * 0.7071f * seconds, rig.Position.Z, 2);
    }

    [Fact]
    public void The_fly_keys_drive_the_joystick_without_a_pointer_and_stop_while_paused()
    {
        (HeadlessHost host, Joystick stick, Transform rig, List<string> events) = Build<Joystick>();
        stick.VerticalAxis.Speed = 2f;

        host.Input.Controls.SetHeld(InputControl.W, true);
        host.RunFrames(30);
        Assert.Equal(1f, stick.Vertical);
        // 30 frames are 0.5 s, and at 2 units per second the unturned rig moves 1 unit along +Z.
        Assert.Equal(1f, rig.Position.Z, 3);

        // W stays held here, so what stops the rig is the time scale and not a missing input.
        Time.TimeScale = 0f;
        host.RunFrames(30);
        Assert.Equal(1f, rig.Position.Z, 3);
        Time.TimeScale = 1f;

        host.Input.Controls.SetHeld(InputControl.W, false);
        host.RunFrame();
        // One begin and one end cover the whole hold, so the pause did not split it in two.
        Assert.Equal(["begin", "end"], events);
        Assert.False(stick.IsActive);
    }

    [Fact]
    public void Dragging_the_touch_pad_turns_the_target_by_drag_times_speed()
    {
        (HeadlessHost host, TouchPad pad, Transform rig, List<string> events) = Build<TouchPad>();
        pad.HorizontalAxis.Speed = 90f;
        pad.VerticalAxis.Speed = 90f;
        pad.TurnScale = 1f / 90f;

        // 60 canvas units right and 20 up: 60 degrees of yaw, and looking up 20 degrees.
        host.Drag("/Canvas/Control", new Vector2(-30, -10), new Vector2(30, 10), frames: 6);
        host.RunFrame();

        // The speed of 90 and the scale of 1/90 cancel out, leaving one degree per canvas unit.
        Assert.Equal(60f, rig.LocalEulerAngles.Y, 2);
        // DeltaAngle gives the signed difference, so a pitch stored as 340 compares as -20.
        // Looking up is negative.
        Assert.Equal(-20f, Mathf.DeltaAngle(0f, rig.LocalEulerAngles.X), 2);
        Assert.Equal(["begin", "end"], events);

        // A gamepad's look stick adds to the pad; the pitch stops at the limit.
        host.Input.Controls.SetStick(InputControl.PadRightStick, new Vector2(0, 1));
        // Two seconds of full stick are enough to run from -20 degrees into the limit.
        host.RunSeconds(2f);
        Assert.Equal(-pad.PitchLimit, Mathf.DeltaAngle(0f, rig.LocalEulerAngles.X), 2);
    }

    [Fact]
    public void A_turn_key_eases_in_so_a_quick_tap_turns_a_little_and_a_held_key_turns_at_the_full_rate()
    {
        (HeadlessHost host, TouchPad pad, Transform rig, _) = Build<TouchPad>();
        pad.HorizontalAxis.Speed = 90f;
        float fullRate = pad.LookAxisRate * pad.HorizontalAxis.Speed * pad.TurnScale;

        // The quickest tap a finger makes, four frames: about a third of what the full rate turns in that time.
        host.HoldControl(InputControl.E, 4);
        float tap = rig.LocalEulerAngles.Y;
        Assert.InRange(tap, fullRate * 4f / 60f * 0.25f, fullRate * 4f / 60f * 0.45f);

        // Once held past the ease, a second of the key turns at the full rate; let go, the next tap eases in again.
        host.Input.Controls.SetHeld(InputControl.E, true);
        host.RunSeconds(0.5f);
        float before = rig.LocalEulerAngles.Y;
        host.RunSeconds(1f);
        Assert.Equal(fullRate, Mathf.DeltaAngle(before, rig.LocalEulerAngles.Y), 0);
        host.Input.Controls.SetHeld(InputControl.E, false);
        host.RunFrame();
        before = rig.LocalEulerAngles.Y;
        host.HoldControl(InputControl.E, 4);
        Assert.Equal(tap, Mathf.DeltaAngle(before, rig.LocalEulerAngles.Y), 1);

        // A stick short of its edge is fine control already and turns at its share from the first frame.
        host.Input.Controls.SetStick(InputControl.PadRightStick, new Vector2(0.5f, 0f));
        before = rig.LocalEulerAngles.Y;
        host.RunFrames(6);
        Assert.Equal(fullRate * 0.5f * 6f / 60f, Mathf.DeltaAngle(before, rig.LocalEulerAngles.Y), 1);
    }
}
