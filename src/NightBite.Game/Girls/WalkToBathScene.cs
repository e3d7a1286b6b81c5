using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Girls;

/// <summary>The bath level's end: the toy landed in her bath; she climbs out, crosses the bathroom and leaves by its door.</summary>
internal sealed class WalkToBathScene(EnemyController girl) : RoomScene(girl)
{
    // The win panel follows 2 s after she is through the door.
    public void Play()
    {
        Animator?.SetBool(Girl.bath, false);
        Moves.After(4f, towardBed: false, () =>
        {
            StartWalking();
            Moves.TurnTo(0f, 1f);
            Moves.WalkToMarker(Girl.preBathPos, 1f, 1f, () =>
            {
                StopWalking();
                Moves.After(2f, towardBed: false, () =>
                {
                    Animator?.SetTrigger(Girl.outBath);
                    Moves.WalkToMarker(Girl.outBathPos, 2f, 0f, () =>
                    {
                        Animator?.SetTrigger(Girl.turnRight);
                        Moves.TurnTo(90f, 1f).OnComplete(() =>
                        {
                            StartWalking();
                            Moves.WalkToMarker(Girl.BathDoorPos, 3f, 1f, AtBathroomDoor);
                        });
                    });
                });
            });
        });
    }

    /// <summary>She has left the bathroom: the win sound, the level is won and the win panel opens.</summary>
    public void FinalWin()
    {
        GirlSoundCues.PlayOutcome(1);
        if (Girl.manager is { } manager)
        {
            manager.isGameWin = true;
        }

        Girl.uiFight?.WinJudge();
    }

    private void AtBathroomDoor()
    {
        StopWalking();
        Moves.TurnTo(180f, 1f);
        Moves.After(2f, towardBed: false, () =>
        {
            Animator?.SetTrigger(Girl.openDoor);
            Moves.After(2f, towardBed: false, () =>
            {
                StartWalking();
                GirlSoundCues.PlayEffect(4);
                Girl.bathDoor?.Transform.LocalRotateTo(new Vector3(0f, 78f, 0f), 2f);
                Moves.WalkToMarker(Girl.inBathPos, 3f, 1f, () =>
                {
                    Girl.uiFight?.FinalTaskComplete();
                    StopWalking();
                    Girl.Invoke(nameof(EnemyController.InvokeFinalWin), 2f);
                });
            });
        });
    }
}
