/*
 * Checks the sounds and visual effects that answer a bite and a swat in a loaded level. Quiet
 * loads the level and disables the girl's controller, so that effects come only from what a test
 * triggers. The first two tests go through game actions or AttackJudge and watch the recorded
 * clips, the pulse, the cameras and the edge flash; the last calls ActionFeedback directly and
 * measures memory. Clip counts add up over a whole test, so later expectations include earlier
 * plays.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class ActionFeedbackTests
{
    [Fact]
    public void A_filling_meter_gulps_at_each_quarter_and_a_landed_bite_pops_once_and_pulses_where_it_landed()
    {
        MosquitoLevel level = Quiet();
        ActionFeedback feedback = level.Mosquito.feedback!;
        GameObject pulse = feedback.bitePulse!;
        level.AimAt("leftForearm");
        level.Host.Input.Actions.SetHeld(GameAction.Attack, true);
        level.SecondsUntil(() => Count(level, "biteLand") > 0);
        level.Host.Input.Actions.SetHeld(GameAction.Attack, false);

        Assert.Equal(1, Count(level, "biteLand"));
        // The meter gulps at one, two and three quarters; at full the landing sound takes over,
        // which gives three gulps and one pop.
        Assert.Equal(3, Count(level, "gulp"));
        Assert.True(pulse.ActiveSelf);
        Assert.True(Vector3.Distance(pulse.Transform.Position, level.Mosquito.Transform.Position) < 0.02f, "the pulse swells where the proboscis bit");
        float early = pulse.Transform.LocalScale.X;
        level.Host.RunSeconds(ActionFeedback.PulseSeconds / 2f);
        Assert.True(pulse.Transform.LocalScale.X > early, "the pulse grows as it fades");
        // Together with the half above this makes one and a half pulse lengths, so the pulse must
        // have ended.
        level.Host.RunSeconds(ActionFeedback.PulseSeconds);
        Assert.False(pulse.ActiveSelf);
        // The finished pulse must not stay attached to anything in the scene.
        Assert.Null(pulse.Transform.Parent);

        // Let go half full: the meter drains with one falling note, and the next fill gulps from its first quarter again.
        level.Host.Until(() => !level.Mosquito.isReduce, 300);
        level.Host.Input.Actions.SetHeld(GameAction.Attack, true);
        level.SecondsUntil(() => level.Mosquito.suckTimer > 0.5f);
        level.Host.Input.Actions.SetHeld(GameAction.Attack, false);
        level.Host.RunFrame();
        Assert.True(level.Mosquito.isReduce);
        level.SecondsUntil(() => !level.Mosquito.isReduce);
        // One drain in the whole test: letting go early plays it, while the wait after the landed
        // bite must not add another.
        Assert.Equal(1, Count(level, "drain"));
        // The second fill passes the quarter and the half before it is released, so 3 + 2 = 5.
        Assert.Equal(5, Count(level, "gulp"));
        Assert.Equal(1, Count(level, "biteLand"));
    }

    [Fact]
    public void A_swat_that_lands_whooshes_once_shakes_the_view_and_reddens_the_edges_then_all_settles()
    {
        MosquitoLevel level = Quiet();
        ActionFeedback feedback = level.Mosquito.feedback!;
        Camera[] views = feedback.views;
        Assert.Equal(2, views.Length);
        level.AimAt("leftForearm");
        int health = level.Mosquito.HP;

        // A direct call still works although the controller is disabled, since disabling only
        // stops its own frame updates.
        level.GirlController.AttackJudge(-1);
        level.Host.RunFrame();

        Assert.True(level.Mosquito.HP < health);
        Assert.Equal(1, Count(level, "whoosh"));
        Assert.All(views, v => Assert.NotEqual(Vector3.Zero, v.ViewOffset));
        Assert.All(views, v => Assert.True(v.ViewOffset.Length() <= ActionFeedback.ShakeSize * 1.5f));
        Assert.True(feedback.edgeFlash!.GameObject.ActiveSelf);
        Assert.True(feedback.edgeFlash.Color.A > 0.5f);
        // The shake has to act through ViewOffset alone, so the rig's position is kept to show
        // that it does not move.
        Vector3 rig = level.Rig.Position;

        // Long enough for both the flash and the shake to be over.
        level.Host.RunSeconds(ActionFeedback.FlashSeconds + 0.05f);
        Assert.All(views, v => Assert.Equal(Vector3.Zero, v.ViewOffset));
        Assert.False(feedback.edgeFlash.GameObject.ActiveSelf);
        Assert.Equal(rig, level.Rig.Position);
        Assert.Equal(1, Count(level, "whoosh"));
    }

    [Fact]
    public void Swats_bites_and_their_effects_allocate_nothing_once_warm()
    {
        MosquitoLevel level = Quiet();
        ActionFeedback feedback = level.Mosquito.feedback!;
        Collider part = level.AimAt("leftForearm");

        // The level's own first seconds warm up what they use.
        level.Host.RunFrames(240);
        // Never turned into a delegate, so its captured variables need no heap object and calling
        // it adds nothing to the measurement. The 40 frames let the effects play on before the
        // next round.
        void Round()
        {
            feedback.Swatted();
            feedback.BiteLanded(level.Mosquito.Transform.Position, part.Transform);
            feedback.MeterRose(0.3f);
            feedback.MeterRose(0.8f);
            feedback.MeterDraining();
            level.Host.RunFrames(40);
        }

        // One unmeasured round first, so that one-time costs such as compiling and filling buffers
        // are not counted.
        Round();
        // Counts this thread only, so work on other threads cannot disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 4; i++)
        {
            Round();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // She sleeps on without stirring, so only what the test does happens.
    private static MosquitoLevel Quiet()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        return level;
    }

    private static int Count(MosquitoLevel level, string clip) => level.Audio.Played.Count(p => p.Clip == clip);
}
