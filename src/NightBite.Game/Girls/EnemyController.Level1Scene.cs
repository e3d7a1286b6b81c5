using NightBite.Engine;

namespace NightBite.Game.Girls;

// Level 1's end: the music wakes her; she switches the light on, turns the radio off and goes back to bed.
public sealed partial class EnemyController
{
    // The whole scene takes 34.6 s and sets task 4 as she lies down.
    partial void PlayLevel1Scene() => RiseFromBed(3.8f, () =>
        WalkFromBedTo(openLightPos, 6f, () =>
        {
            StopWalking();
            After(2f, towardBed: false, () =>
            {
                ReachFor(ReachLightSwitch);
                Invoke(nameof(InvokeLightOpen), 1f);
                TurnThenWalk(-250f, 1f, 2f, closeRecordPos, 6f, AtRadio);
            });
        }));

    private void AtRadio()
    {
        StopWalking();
        ReachFor(ReachRadio);
        Invoke(nameof(InvokeCloseDance), 1f);
        TurnThenWalk(-115f, 0.8f, 2f, sleepPos, 4f, () =>
        {
            StopWalking();
            TurnTo(-90f, 0.8f);
            After(1f, towardBed: false, () =>
            {
                SetTask4();
                m_animator?.SetTrigger(sitToSleep);
                isSleeping = true;
            });
        });
    }
}
