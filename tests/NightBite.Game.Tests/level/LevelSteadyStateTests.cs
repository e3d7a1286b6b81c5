/*
 * Guards against garbage made during steady play: a first stretch fills the pools, then a like
 * stretch must allocate exactly nothing. The counter covers only the calling thread, so it sees
 * the work that the host does on the test's own thread.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

public class LevelSteadyStateTests
{
    [Fact]
    public void The_bath_levels_bubbles_allocate_nothing_once_their_pool_is_warm()
    {
        TaskPlayer p = TaskPlayer.Start(4, seed: 8);
        p.Rig.Position = new Vector3(-4.6f, 3.3f, 1.5f);
        p.Host.RunSeconds(15f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        p.Host.RunSeconds(10f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Rounds_of_shots_and_cool_downs_allocate_nothing_once_every_shot_was_made()
    {
        TaskPlayer p = TaskPlayer.Start(0, seed: 3);
        p.StartFight("rightForearm");
        Assert.True(p.Host.Until(() => p.Girl.isFighting, 60 * 14));
        p.GoToSafeSpot();

        // Aimed at the wall, away from her, so the shots' own frames are what is measured.
        p.Rig.WorldRotation = Rotation.Euler(0f, 0f, 0f);
        // The first round makes every shot once and is not measured; the second must reuse them.
        Round(p);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round(p);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Round(TaskPlayer p)
    {
        for (int i = 0; i < 3; i++)
        {
            p.Host.Press(GameAction.Attack);
            p.Host.Press(GameAction.DoubleAttack);
        }

        // Lets the cool-downs run out inside the round, so they are measured too and the next
        // round starts ready to shoot.
        p.Host.RunSeconds(3.2f);
    }
}
