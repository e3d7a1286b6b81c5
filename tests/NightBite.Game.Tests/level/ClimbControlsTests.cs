/*
 * Drives the rise and sink controls through the input layer and checks the movement, the buzz and
 * their interplay with attacking and the briefing. The first two tests use a level from
 * MosquitoLevel.Load, while the briefing test goes through LevelPlay.LoadLevel and waits for the
 * pause itself. Held controls take effect only as the host runs frames, so each press or release
 * is followed by at least one frame before its result is read.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Level;
using NightBite.Game.Sound;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

public class ClimbControlsTests
{
    private const int Frames = 30;

    [Theory]
    [InlineData(InputControl.Space, 1f)]
    [InlineData(InputControl.LeftShift, -1f)]
    [InlineData(InputControl.PadRightShoulder, 1f)]
    [InlineData(InputControl.PadLeftShoulder, -1f)]
    public void Rise_and_sink_fly_straight_up_or_down_as_flying_does_whatever_the_view_looks_at(InputControl control, float way)
    {
        MosquitoLevel level = MosquitoLevel.Load(1);
        level.Rig.Position = new Vector3(-0.8f, 1.8f, -1f);
        // The rig is pitched and turned on purpose: a climb along its own up axis would drift
        // sideways and fail the 1 cm check below.
        level.Rig.WorldRotation = Rotation.Euler(30f, 40f, 0f);
        Vector3 start = level.Rig.Position;
        AudioSource buzz = AudioManager.instance!.wenzi!;

        // The control stays held afterwards because the climbing state and the unmuted buzz are
        // checked during the press.
        level.Host.HoldControl(control, Frames, release: false);
        Assert.True(level.Mosquito.Flight.isMove && level.Mosquito.Flight.IsClimbing);
        Assert.False(buzz.Mute);

        // The climb eases in as flight does, at its share of the forward speed, and goes nowhere else.
        float seconds = Frames / 60f;
        float speed = FightScene.DefaultFlySpeed * MosquitoFlight.ClimbShare;
        // Distance under an exponential ease-in: integrating speed * (1 - e^(-a*t)) gives speed *
        // (t - (1 - e^(-a*t)) / a), where a is FlyAcceleration and t is 30/60 = 0.5 s.
        float expected = speed * (seconds - ((1f - MathF.Exp(-PlayerController.FlyAcceleration * seconds)) / PlayerController.FlyAcceleration));
        Vector3 moved = level.Rig.Position - start;
        // Multiplying by way turns sinking into a positive distance, so one range serves both
        // directions. The 10 percent margin leaves room for stepping in frames.
        Assert.InRange(moved.Y * way, 0.9f * expected, 1.1f * expected);
        Assert.True(new Vector2(moved.X, moved.Z).Length() < 0.01f, $"drifted {moved}");

        level.Host.Input.Controls.SetHeld(control, false);
        level.Host.RunFrame();
        Assert.False(level.Mosquito.Flight.isMove);
        Assert.True(buzz.Mute);
    }

    [Fact]
    public void A_press_of_attack_while_rising_onto_her_only_drains_as_a_press_while_flying_does()
    {
        MosquitoLevel level = MosquitoLevel.Load(1);
        level.AimAt("rightForearm");
        level.Host.Input.Controls.SetHeld(InputControl.Space, true);
        // One frame with Space held makes the rise already under way when J is tapped.
        level.Host.RunFrame();
        level.Host.Tap(InputControl.J);
        Assert.False(level.Mosquito.isClickAttack);
    }

    [Fact]
    public void Space_that_closed_the_briefing_does_not_also_rise_until_it_is_pressed_again()
    {
        HeadlessHost host = LevelPlay.LoadLevel(1);
        host.Until(() => Time.TimeScale == 0f, 600);
        host.RunFrame();
        Transform rig = GoManager.instance!.wenzi!.Transform.Parent!;
        float before = rig.Position.Y;

        // A single unbroken hold of 60 frames: its start closes the briefing and restores time,
        // and the rest must leave the height unchanged.
        host.HoldControl(InputControl.Space, 60, release: false);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(before, rig.Position.Y, 3);

        // The release needs a frame of its own, or the next hold would look like a continuation of
        // the one that closed the briefing.
        host.Input.Controls.SetHeld(InputControl.Space, false);
        host.RunFrame();
        host.HoldControl(InputControl.Space, 30);
        Assert.True(rig.Position.Y > before + 0.1f, $"rose {rig.Position.Y - before}");
    }
}
