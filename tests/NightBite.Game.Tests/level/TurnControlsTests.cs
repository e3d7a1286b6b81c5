/*
 * Checks that each control that turns the view turns it in its own direction, and by an amount
 * that follows the sensitivity setting. The theory runs once for each entry of Sources: it loads
 * level 1, measures a turn at sensitivity 40, then another at 80, and compares the two. Turn does
 * the measuring, from the rig's forward vector before and after the control is held. Both runs
 * share one level, so the second starts from the heading the first left behind.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Hud;

namespace NightBite.Game.Tests.Level;

public class TurnControlsTests
{
    private const int Frames = 10;

    // Each source as the desktop writes it into the controls; right and up say which way the view must go.
    private static readonly Dictionary<string, (Action<ControlSnapshot, bool> Drive, float Right, float Up)> Sources = new()
    {
        ["Q"] = ((c, on) => c.SetHeld(InputControl.Q, on), -1f, 0f),
        ["E"] = ((c, on) => c.SetHeld(InputControl.E, on), 1f, 0f),
        ["R"] = ((c, on) => c.SetHeld(InputControl.R, on), 0f, 1f),
        ["F"] = ((c, on) => c.SetHeld(InputControl.F, on), 0f, -1f),
        ["right stick up"] = ((c, on) => c.SetStick(InputControl.PadRightStick, on ? new Vector2(0f, 0.9f) : Vector2.Zero), 0f, 1f),
        ["right stick left"] = ((c, on) => c.SetStick(InputControl.PadRightStick, on ? new Vector2(-0.9f, 0f) : Vector2.Zero), -1f, 0f),
        ["mouse-look down"] = ((c, on) => c.SetStick(InputControl.MouseMotion, on ? new Vector2(0f, -12f) : Vector2.Zero), 0f, -1f),
        ["mouse-look right"] = ((c, on) => c.SetStick(InputControl.MouseMotion, on ? new Vector2(12f, 0f) : Vector2.Zero), 1f, 0f),
    };

    /// <summary>
    /// The theory receives only the key and looks up the delegate itself, so a new entry in Sources
    /// becomes a test case without further changes.
    /// </summary>
    public static TheoryData<string> Names => new(Sources.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_turn_control_turns_the_view_its_own_way_as_far_as_the_sensitivity_says(string source)
    {
        (Action<ControlSnapshot, bool> drive, float right, float up) = Sources[source];
        MosquitoLevel level = MosquitoLevel.Load(1);
        UIFight._Instance!.ClickChangeSensitive(40f);
        (float sideSlow, float upSlow) = Turn(level, drive);
        UIFight._Instance.ClickChangeSensitive(80f);
        (float sideFast, float upFast) = Turn(level, drive);

        // The other way stays still, and twice the sensitivity turns twice as far.
        Vector2 slow = new(sideSlow, upSlow), fast = new(sideFast, upFast);
        // A dot product above 0.99 lets the turn stray about 8 degrees from the wanted direction.
        // A view that did not turn normalizes to NaN and fails here too.
        Assert.True(Vector2.Dot(Vector2.Normalize(slow), new Vector2(right, up)) > 0.99f, $"{source} turned {slow}");
        Assert.InRange(fast.Length() / slow.Length(), 1.9f, 2.1f);
        // The ratio alone would accept a tiny turn, so its size is bounded as well.
        Assert.InRange(slow.Length(), 3f, 30f);
    }

    // How many degrees the view turned to the right and upwards while the source was held.
    private static (float Right, float Up) Turn(MosquitoLevel level, Action<ControlSnapshot, bool> drive)
    {
        Vector3 forward = level.Rig.Forward, rightward = level.Rig.Right;
        drive(level.Host.Input.Controls, true);
        level.Host.RunFrames(Frames);
        drive(level.Host.Input.Controls, false);
        // Lets the release take effect before the measurement, so the next run does not begin with
        // the control still held.
        level.Host.RunFrame();
        Vector3 now = level.Rig.Forward;
        Vector3 flatBefore = Vector3.Normalize(forward with { Y = 0f }), flatNow = Vector3.Normalize(now with { Y = 0f });
        // Acos gives only the size of the angle, so the sign comes from the old right axis: 10
        // degrees to the right gives a dot of about 0.17, hence +10. The clamp keeps a rounding
        // excess over 1 from becoming NaN.
        float yaw = MathF.Acos(Math.Clamp(Vector3.Dot(flatBefore, flatNow), -1f, 1f)) * MathF.Sign(Vector3.Dot(now, rightward));
        float pitch = MathF.Asin(now.Y) - MathF.Asin(forward.Y);
        return (yaw * 180f / MathF.PI, pitch * 180f / MathF.PI);
    }
}
