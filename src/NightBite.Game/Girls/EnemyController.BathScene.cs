/*
 * Runs her exit as one chain of callbacks, where each awaited step starts the next from its
 * completion, so the nesting alone sets the order. PlayBathScene takes her as far as the door and
 * hands over to AtBathroomDoor, which reports the final task and schedules the win. WalkToMarker
 * carries both over the scene's markers.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Girls;

// The bath level's end: the toy landed in her bath; she climbs out, crosses the bathroom and leaves by its door.
public sealed partial class EnemyController
{
    // The win panel follows 2 s after she is through the door.
    partial void PlayBathScene()
    {
        m_animator?.SetBool(bath, false);
        After(4f, towardBed: false, () =>
        {
            m_animator?.SetBool(walk, true);
            // Not awaited: the turn plays during the walk's 1 s delay, before WalkTo starts
            // setting her rotation itself.
            TurnTo(0f, 1f);
            WalkToMarker(preBathPos, 1f, 1f, () =>
            {
                StopWalking();
                After(2f, towardBed: false, () =>
                {
                    m_animator?.SetTrigger(outBath);
                    WalkToMarker(outBathPos, 2f, 0f, () =>
                    {
                        m_animator?.SetTrigger(turnRight);
                        TurnTo(90f, 1f).OnComplete(() =>
                        {
                            m_animator?.SetBool(walk, true);
                            WalkToMarker(BathDoorPos, 3f, 1f, AtBathroomDoor);
                        });
                    });
                });
            });
        });
    }

    private void AtBathroomDoor()
    {
        StopWalking();
        TurnTo(180f, 1f);
        After(2f, towardBed: false, () =>
        {
            m_animator?.SetTrigger(openDoor);
            After(2f, towardBed: false, () =>
            {
                m_animator?.SetBool(walk, true);
                PlayEffect(4);
                bathDoor?.Transform.LocalRotateTo(new Vector3(0f, 78f, 0f), 2f);
                // The door's 2 s swing starts now and she sets off 1 s into it, arriving after 4
                // s.
                WalkToMarker(inBathPos, 3f, 1f, () =>
                {
                    uiFight?.FinalTaskComplete();
                    StopWalking();
                    Invoke(nameof(InvokeFinalWin), 2f);
                });
            });
        });
    }

    private void WalkToMarker(Transform? marker, float seconds, float delay, Action arrived)
    {
        // With no marker, arrived never runs and the chain stops here.
        if (marker is not null)
        {
            WalkTo(marker.Position, seconds, delay, arrived);
        }
    }
}
