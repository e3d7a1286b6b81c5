using System.Numerics;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// Rounds of events for the tests that measure a level's frames rather than whether a person can win it: these
/// place the rig on the part for a bite, as a test of a frame's cost may, where a playthrough must not.
/// </summary>
internal sealed partial class TaskPlayer
{
    /// <summary>Comes down onto the part and holds the double attack until a bite counts or she stirs; then pulls back.</summary>
    public void Bite(string tag)
    {
        if (!PlaceOn(tag))
        {
            // Covered in this pose: wait for her to turn over.
            Host.RunSeconds(1f);
            return;
        }

        // A press while the meter still drains is ignored.
        Host.Until(() => !Mosquito.isReduce, 300);
        int bites = AllBites;
        ActionMap actions = Host.Input.Actions;
        actions.SetHeld(GameAction.DoubleAttack, true);
        for (int i = 0; i < 600 && AllBites == bites && !Girl.isWillWake && Girl.isSleeping; i++)
        {
            Host.RunFrame();
        }

        actions.SetHeld(GameAction.DoubleAttack, false);
        Host.RunFrame();
        PullBack();
    }

    // Every bite counted, on whichever task; the sound record keeps only the latest starts, so it cannot tell.
    private int AllBites => Mosquito.hitCount + Mosquito.hitCount2 + Mosquito.hitCount3;

    /// <summary>Waits out whatever she is doing where she cannot reach the mosquito.</summary>
    public void KeepSafe()
    {
        if (Girl.isWillWake)
        {
            PullBack();
            Assert.True(Host.Until(() => !Girl.isWillWake || Manager.isGameFail, 900));
            return;
        }

        if (!Girl.isSleeping)
        {
            GoToSafeSpot();
            Assert.True(Host.Until(() => Girl.isSleeping || Manager.isGameFail || Manager.isGameWin, 60 * 60), "she stayed up");
        }
    }

    /// <summary>Turns to the hit point that is lit, fires whichever button is ready and waits for the point to go dark.</summary>
    public void ShootLitHitPoint()
    {
        GameObject? lit = Girl.hitPos.FirstOrDefault(h => h.ActiveInHierarchy);
        if (lit is null || (!Mosquito.isCanShot && !Mosquito.isCanDoubleShot))
        {
            Host.RunFrame();
            return;
        }

        if (!Autopilot.TurnToward(Host, Rig, Mosquito.Transform, lit.Transform.Position, 2f) || !lit.ActiveInHierarchy)
        {
            return;
        }

        Host.Press(Mosquito.isCanDoubleShot ? GameAction.DoubleAttack : GameAction.Attack);
        Host.Until(() => !lit.ActiveInHierarchy || Manager.isGameWin, 90);
    }

    /// <summary>Keeps biting her part and stays where she can reach, until the mosquito is dead or the time is up.</summary>
    public void BiteCarelessly(string tag, float seconds)
    {
        int deadline = Time.FrameCount + (int)(seconds / Host.Step);
        ActionMap actions = Host.Input.Actions;
        while (!Manager.isGameFail && Time.FrameCount < deadline)
        {
            if (!Girl.isSleeping)
            {
                // Awake, she comes for it; it hovers in her face.
                Vector3 face = Girl.spinePos!.Position + new Vector3(0f, 0.2f, 0f) + (Girl.Transform.Forward * 0.5f);
                actions.SetHeld(GameAction.DoubleAttack, false);
                Autopilot.FlyTo(Host, Rig, () => face, 0.2f, 1f, stop: () => Manager.isGameFail);
                continue;
            }

            if (!Mosquito.isClickAttack && !Mosquito.isReduce)
            {
                actions.SetHeld(GameAction.DoubleAttack, false);
                Host.RunFrame();
                if (PlaceOn(tag))
                {
                    actions.SetHeld(GameAction.DoubleAttack, true);
                }
            }

            Host.RunFrame();
        }

        actions.SetHeld(GameAction.DoubleAttack, false);
        Host.RunFrame();
    }
}
