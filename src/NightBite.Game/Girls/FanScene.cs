using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

/// <summary>Level 2's end: the air conditioner's cold gets her up to switch the fan on, and she goes back to bed.</summary>
internal sealed class FanScene(EnemyController girl) : RoomScene(girl)
{
    // Task 4 comes about 22 s in, as she turns back to bed.
    public void Play() => RiseFromBed(4f, () =>
        WalkFromBedTo(Girl.openFanPos, 6f, () =>
        {
            StopWalking();
            Moves.After(2f, towardBed: false, () =>
            {
                ReachFor(ReachFanSwitch);
                Girl.Invoke(nameof(EnemyController.InvokeOpenFan), 1f);
                Moves.TurnTo(-243.566f, 1f).SetDelay(3f).OnComplete(() =>
                {
                    SetTask4();
                    StartWalking();
                    if (Girl.sleepPos is not null)
                    {
                        Moves.WalkTo(Girl.sleepPos.Position, 6f, 0f, BackAtBed);
                    }
                });
            });
        }));

    /// <summary>The fan starts with a click, hums and turns for good.</summary>
    public void OpenFan()
    {
        GirlSoundCues.PlayEffect(4);
        AudioManager.instance?.FanMove();
        Girl.fans?.Transform.LocalRotateTo(new Vector3(0f, 360f, 0f), 1f, RotationPath.Full).SetEase(Ease.Linear).SetLoops(-1);
    }

    private void BackAtBed()
    {
        StopWalking();
        Moves.TurnTo(-90f, 0.8f);
        Moves.After(2f, towardBed: false, SitToSleep);
    }
}
