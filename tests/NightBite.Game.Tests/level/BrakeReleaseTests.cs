using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

/// <summary>Her brake volumes hold the mosquito to a creep while she sleeps, and let it go once she claps or sprays.</summary>
public class BrakeReleaseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backing_off_her_skin_creeps_while_she_sleeps_and_flies_once_she_reacts(bool reacting)
    {
        MosquitoLevel level = MosquitoLevel.Load();
        PlayerController m = level.Mosquito;
        level.AimAt("Head");
        level.Host.RunFrames(3);
        Assert.True(m.IsBraked);
        if (reacting)
        {
            // Sucked long enough, she reacts at the head.
            level.Host.Input.Actions.SetHeld(GameAction.Attack, true);
            level.SecondsUntil(() => level.GirlController.isWillWake, 15f);
            level.Host.Input.Actions.SetHeld(GameAction.Attack, false);
            Assert.True(m.IsBraked);
        }

        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, -1f));
        level.Host.RunSeconds(0.4f);
        float speed = m.FlyVelocity.Length();
        if (reacting)
        {
            Assert.True(speed > 3f * PlayerController.BrakeCreepSpeed, $"backed off at {speed:0.00} m/s");
        }
        else
        {
            Assert.True(!m.IsBraked || speed <= PlayerController.BrakeCreepSpeed + 1e-3f, $"backed off at {speed:0.00} m/s");
        }
    }
}
