using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Tests.Level;

public class PlayerSteadyStateTests
{
    [Fact]
    public void Flying_along_the_walls_and_sucking_allocate_nothing_once_warm()
    {
        // A returning player's save: a first night's hints each write the save once, the moment they show.
        MosquitoLevel level = MosquitoLevel.Load(beforeLoad: () => PlayerSave.SetIntSave(SaveKeys.HintsSeen, 0b11111));

        // Only the mosquito's own frame is measured here; she would stir and react.
        level.GirlController.Enabled = false;
        level.Rig.Position = new Vector3(2f, 2.5f, -4f);
        level.Rig.WorldRotation = Rotation.Euler(0f, 50f, 0f);
        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0.3f, 1f));
        Assert.Equal(0, Allocated(level, 240));

        level.Host.Input.Actions.SetAxis(GameAction.Fly, Vector2.Zero);
        level.AimAt("leftForearm");
        level.Host.Input.Actions.SetHeld(GameAction.Attack, true);
        level.Host.RunSeconds(2f);
        Assert.Equal(0, Allocated(level, 60));
    }

    /// <summary>
    /// Runs the frames twice and returns only the second run's bytes.
    /// </summary>
    private static long Allocated(MosquitoLevel level, int frames)
    {
        level.Host.RunFrames(frames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        level.Host.RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
