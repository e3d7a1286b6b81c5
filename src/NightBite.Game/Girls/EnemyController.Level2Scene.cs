namespace NightBite.Game.Girls;

// Level 2's end: the air conditioner's cold gets her up to switch the fan on, and she goes back to bed.
public sealed partial class EnemyController
{
    // Task 4 comes about 22 s in, as she turns back to bed.
    partial void PlayLevel2Scene() => RiseFromBed(4f, () =>
        WalkFromBedTo(openFanPos, 6f, () =>
        {
            StopWalking();
            After(2f, towardBed: false, () =>
            {
                ReachFor(ReachFanSwitch);
                Invoke(nameof(InvokeOpenFan), 1f);
                TurnTo(-243.566f, 1f).SetDelay(3f).OnComplete(() =>
                {
                    SetTask4();
                    m_animator?.SetBool(walk, true);
                    if (sleepPos is not null)
                    {
                        WalkTo(sleepPos.Position, 6f, 0f, BackAtBedAfterFan);
                    }
                });
            });
        }));

    private void BackAtBedAfterFan()
    {
        StopWalking();
        TurnTo(-90f, 0.8f);
        After(2f, towardBed: false, () =>
        {
            m_animator?.SetTrigger(sitToSleep);
            isSleeping = true;
        });
    }
}
