/*
 * Plays what a level asks for besides its plain bites: a prop to touch, bubbles and a toy over the
 * bath, and hit points to shoot in a fight. Play calls PlayBath or PlayFightMode again and again;
 * each call picks one step from the game's flags, works at it for a limited time and returns, so a
 * failed try is simply chosen again. TouchRoomProp is reached from PlayBedroomMove once the bite
 * tasks are done. A step must call eyes.LookFor before it uses Knows or Now.Target, which lag by
 * the reaction time.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

// The room prop of levels 1 and 2, the bath level and the fight mode.
internal sealed partial class PersonPlayer
{
    /// <summary>Flies to the radio or the air conditioner the fifth task names and touches it while she sleeps.</summary>
    private void TouchRoomProp()
    {
        bool radio = GameController.CurrentLevel.RoomTask == RoomTask.Radio;
        GameObject prop = GameObject.Find(radio ? Radio.RadioName : Radio.AirControllerName)!;
        Vector3 touch = prop.GetComponent<BoxCollider>()!.Bounds.Center;
        Vector3 approach = touch + (radio ? new Vector3(-0.4f, 0.6f, 0f) : new Vector3(-0.6f, 0f, 0f));
        // Bit 16 of TasksDone is the fifth task's flag. Her look and the flag are read as seen, so
        // the player stops a reaction time late.
        Func<bool> stop = () => IsOver || eyes.Now.Her is not (HerLook.Asleep or HerLook.Stirring) || (eyes.Now.TasksDone & 16) != 0;
        if (!FlyOver(approach, 0.15f, stop))
        {
            return;
        }

        // Arriving does not end this wait, only the stop condition or the 8 seconds do, so the
        // player keeps pressing at the prop until the task is seen as done.
        Until(() => { pilot.FlyToward(touch, 0.02f); return stop(); }, 8f);
        pilot.Coast();
    }

    /// <summary>Gathers the bubbles while the clock runs, then carries the toy over the bath and lets it fall.</summary>
    private void PlayBath(float until)
    {
        if (!Manager.isCanPickItem)
        {
            if (NearestBubble() is not BubbleMove bubble)
            {
                Frame();
                return;
            }

            // Returning null once the bubble is gone clears SeesTarget, so Knows turns false a
            // reaction time later.
            eyes.LookFor(() => bubble.GameObject.ActiveSelf && !bubble.isBeCrash ? bubble.Transform.Position : null);
            Until(() =>
            {
                if (IsOver || Manager.isCanPickItem || !bubble.GameObject.ActiveSelf || bubble.isBeCrash)
                {
                    return true;
                }

                if (eyes.Knows)
                {
                    pilot.FlyToward(eyes.Now.Target, 0.02f);
                }

                return false;
            }, 5f);
            pilot.Coast();
            return;
        }

        if (!Mosquito.isHadPick)
        {
            PickUpToy(until);
            return;
        }

        // Cruising at the drop height itself means the crossing ends level with the point, with no
        // descent to make.
        Vector3 over = FightScene.BathVolume.Center + new Vector3(0.4f, 0.9f, 0f);
        eyes.LookFor(() => over);
        if (FlyOver(over, 0.15f, () => IsOver, cruise: over.Y))
        {
            hands.Tap(InputControl.J, 4);
            Until(() => Manager.isGotoBath || IsOver, 1f);
        }

        Until(() => IsOver, until - Seconds);
    }

    /// <summary>
    /// One try at the toy; success shows only in Mosquito.isHadPick, and while that is false
    /// PlayBath comes back here.
    /// </summary>
    private void PickUpToy(float until)
    {
        Transform toy = GameObject.FindWithTag(PlayerController.ItemTag)!.Transform;
        Bounds box = toy.GetComponent<BoxCollider>()!.Bounds;
        Vector3 front = new(box.Max.X + 0.5f, box.Max.Y + 0.3f, box.Center.Z);
        eyes.LookFor(() => toy.GetComponent<BoxCollider>()!.Bounds.Center);
        if (!FlyOver(front, 0.08f, () => IsOver))
        {
            return;
        }

        Until(() => IsOver || (eyes.Knows && pilot.Aim(eyes.Now.Sting, eyes.Now.Target, 3f)), 4f);
        // Unlike a bite, the first solid ring seen is enough here; W stays down between frames
        // until it is released below.
        bool ready = Until(() =>
        {
            if (IsOver || eyes.Now.Ring == AimRingState.Ready)
            {
                return true;
            }

            pilot.Aim(eyes.Now.Sting, eyes.Now.Target, 3f);
            hands.Set(InputControl.W, true);
            return false;
        }, 5f);
        hands.Set(InputControl.W, false);
        if (ready)
        {
            hands.Tap(InputControl.J, 4);
            Until(() => Mosquito.isHadPick || IsOver, 0.5f);
        }

        if (!Mosquito.isHadPick)
        {
            BackOff();
        }
    }

    private BubbleMove? NearestBubble()
    {
        BubbleMove? nearest = null;
        float best = float.MaxValue;
        foreach (GameObject go in Host.World.EnumerateActive())
        {
            if (go.GetComponent<BubbleMove>() is BubbleMove b && !b.isBeCrash)
            {
                float d = Vector3.Distance(go.Transform.Position, eyes.Now.Eye);
                if (d < best)
                {
                    best = d;
                    nearest = b;
                }
            }
        }

        return nearest;
    }

    /// <summary>Fills the meter on her to start the fight, then shoots her lit hit points from over the bed.</summary>
    private void PlayFightMode(float until)
    {
        if (!Mosquito.isHadStartFight)
        {
            if (eyes.Now.Her is HerLook.Reacting)
            {
                Retreat();
                return;
            }

            // Passing enough makes Bite accept a solid ring anywhere on her, not just on the
            // tagged part, and let go once the fight starts.
            Bite("Center", careless: false, enough: () => Mosquito.isHadStartFight);
            return;
        }

        safeSpot ??= TaskPlayer.FindSafeSpot(Girl.floorPlan!);
        Vector3 spot = safeSpot.Value;
        // Arrival is within 0.15 but a new flight needs 0.3, so a little drift between shots does
        // not send the player flying again.
        if ((eyes.Now.Eye - spot).Length() > 0.3f)
        {
            FlyOver(spot, 0.15f, () => IsOver);
        }

        GameObject? lit = Girl.hitPos.FirstOrDefault(h => h.ActiveInHierarchy);
        if (lit is null)
        {
            Frame();
            return;
        }

        eyes.LookFor(() => lit.ActiveInHierarchy ? lit.Transform.Position : null);
        Until(() =>
        {
            if (IsOver || !lit.ActiveInHierarchy)
            {
                return true;
            }

            if (!eyes.Knows)
            {
                return false;
            }

            Glimpse g = eyes.Now;
            float distance = (g.Target - g.Sting).Length();
            // The angle 5 cm spans at this distance, kept within 1.5 to 8 degrees: about 2.9 at 1
            // m, while 2 m gives 1.4, raised to 1.5.
            float tolerance = Math.Clamp(MathF.Atan2(0.05f, distance) * (180f / MathF.PI), 1.5f, 8f);
            bool aimed = pilot.Aim(g.Sting, g.Target, tolerance);
            // Both keys must be up first, since another Tap would lengthen the held press instead
            // of making a new one.
            if (aimed && (Mosquito.isCanDoubleShot || Mosquito.isCanShot) && !hands.IsDown(InputControl.J) && !hands.IsDown(InputControl.K))
            {
                hands.Tap(Mosquito.isCanDoubleShot ? InputControl.K : InputControl.J, 4);
            }

            return false;
        }, MathF.Min(6f, until - Seconds));
    }
}
