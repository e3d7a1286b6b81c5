using NightBite.Game.Core;
using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

/// <summary>Level 1's end: the music wakes her; she switches the light on, turns the radio off and goes back to bed.</summary>
internal sealed class LightAndRadioScene(EnemyController girl) : RoomScene(girl)
{
    // The whole scene takes 34.6 s and sets task 4 as she lies down.
    public void Play() => RiseFromBed(3.8f, () =>
        WalkFromBedTo(Girl.openLightPos, 6f, () =>
        {
            StopWalking();
            Moves.After(2f, towardBed: false, () =>
            {
                ReachFor(ReachLightSwitch);
                Girl.Invoke(nameof(EnemyController.InvokeLightOpen), 1f);
                TurnThenWalk(-250f, 1f, 2f, Girl.closeRecordPos, 6f, AtRadio);
            });
        }));

    /// <summary>The room light comes on with a click.</summary>
    public void LightOpen()
    {
        GirlSoundCues.PlayEffect(4);
        Girl.mainLight?.SetActive(true);
    }

    /// <summary>The radio goes quiet with a click and its light goes out.</summary>
    public void CloseDance()
    {
        GirlSoundCues.PlayEffect(4);
        AudioManager.instance?.DanceClose();
        Girl.manager?.recordLight?.SetActive(false);
    }

    private void AtRadio()
    {
        StopWalking();
        ReachFor(ReachRadio);
        Girl.Invoke(nameof(EnemyController.InvokeCloseDance), 1f);
        TurnThenWalk(-115f, 0.8f, 2f, Girl.sleepPos, 4f, () =>
        {
            StopWalking();
            Moves.TurnTo(-90f, 0.8f);
            Moves.After(1f, towardBed: false, () =>
            {
                SetTask4();
                SitToSleep();
            });
        });
    }
}
