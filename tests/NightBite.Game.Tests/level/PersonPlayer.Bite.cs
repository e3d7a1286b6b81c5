using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

// Biting: pick a side of the part that shows, come to a point in front of it, turn the ring onto it, fly in
// until the ring says a bite lands, and hold the double attack.
internal sealed partial class PersonPlayer
{
    /// <summary>
    /// Bites the part once: true when at least one bite counted. A careful player lets go and leaves when she
    /// stirs into a reaction or gets up; a careless one stays till she is up.
    /// </summary>
    private bool Bite(string tag, bool careless, Func<bool>? enough = null)
    {
        if (ChooseApproach(tag) is not (Transform bone, Vector3 localSpot, Vector3 toward))
        {
            // Covered in this pose: wait for her to turn over.
            Note($"{tag}: covered");
            Until(() => IsOver, 1f);
            return false;
        }

        Func<bool> danger = careless
            ? () => IsOver || eyes.Now.Her is HerLook.Up or HerLook.Chasing
            : () => IsOver || eyes.Now.Her is HerLook.Reacting or HerLook.Up or HerLook.Chasing;
        eyes.LookFor(() => bone.TransformPoint(localSpot));
        Vector3 stage = bone.TransformPoint(localSpot) - (toward * StageDistance);
        if (!FlyOver(stage, 0.15f, danger, cruise: MathF.Max(stage.Y, 1.3f)) || danger())
        {
            Note($"{tag}: never reached the stage {stage}, at {eyes.Now.Eye}");
            return false;
        }

        // Turn the ring onto the spot, then fly in until it shows that a bite lands.
        if (!Until(() => danger() || (eyes.Knows && (OnPart(eyes.Now, tag, enough is not null) || pilot.Aim(eyes.Now.Sting, eyes.Now.Target, AimTolerance))), 4f) || danger())
        {
            Note($"{tag}: never aimed");
            return false;
        }

        bool ready = Until(() =>
        {
            // A ring that turns solid for a moment as the sting passes is no landing: the player waits to see it stay.
            Glimpse g = eyes.Now;
            if (danger() || (g.Ring == AimRingState.Ready && g.RingSteady >= SteadyRing))
            {
                return true;
            }

            // The ring over the part says the aim is good enough; only off it does the player turn.
            if (!OnPart(g, tag, enough is not null))
            {
                pilot.Aim(g.Sting, g.Target, AimTolerance);
            }

            hands.Set(InputControl.W, true);
            return false;
        }, 5f);

        // The ring names the part it is on; on another part (the bed's edge, the other leg) the player tries again.
        if (ready && !danger() && enough is null && eyes.Now.RingName != tag)
        {
            hands.Set(InputControl.W, false);
            Note($"{tag}: landed on {eyes.Now.RingName}");
            BackOff();
            return false;
        }

        if (!ready || danger())
        {
            hands.Set(InputControl.W, false);
            Note($"{tag}: ring never ready ({eyes.Now.Ring}), sting {eyes.Now.Sting} spot {eyes.Now.Target}");
            BackOff();
            return false;
        }

        // Still pressing in, so the sting stays on her skin, the player holds the double attack; when the meter
        // does not start to fill (it was still draining, or the press was taken for flying) it presses again.
        int bites = eyes.Now.Bites;
        int tasks = eyes.Now.TasksDone;
        float from = Seconds;
        Func<bool> stop = () => danger() || eyes.Now.Ring != AimRingState.Ready || eyes.Now.TasksDone != tasks || (enough?.Invoke() ?? false);
        int lastFrame = Time.FrameCount + hands.FramesPer(30f);
        while (!stop() && Time.FrameCount < lastFrame)
        {
            hands.Set(InputControl.K, true);
            float meter = eyes.Now.Meter;
            int bitten = eyes.Now.Bites;
            if (!Until(() => stop() || eyes.Now.Meter > meter + 0.01f || eyes.Now.Bites > bitten, 0.8f))
            {
                hands.Set(InputControl.K, false);
                Until(() => stop(), 0.3f);
                continue;
            }

            Until(() => stop() || (eyes.Now.Meter <= meter && eyes.Now.Bites == bitten), 30f);
        }

        hands.Set(InputControl.K, false);
        hands.Set(InputControl.W, false);
        Note($"{tag}: sucked {Seconds - from:0.0} s, bites {bites} -> {eyes.Now.Bites}, her {eyes.Now.Her}, ring {eyes.Now.Ring} on {Mosquito.nowAttackPart?.GameObject.Tag}, hp {Mosquito.HP}");
        return eyes.Now.Bites > bites;
    }

    // The ring drawn over the part (orange while a task needs it); in the fight mode, which asks for no part, solid
    // anywhere on her.
    private static bool OnPart(Glimpse g, string tag, bool anyPart) => g.RingOver == tag || (anyPart && g.Ring == AimRingState.Ready);

    private void BackOff()
    {
        hands.Tap(InputControl.S, hands.FramesPer(0.4f));
        Until(() => IsOver, 0.5f);
    }

    /// <summary>A side of one of the part's volumes that shows: its bone, the spot on it in the bone's space, and the way in.</summary>
    private (Transform Bone, Vector3 LocalSpot, Vector3 Toward)? ChooseApproach(string tag)
    {
        int sight = (1 << GameLayers.Enemy) | (1 << GameLayers.Body) | (1 << GameLayers.Solid);
        int solids = (1 << GameLayers.Body) | (1 << GameLayers.Solid);
        var open = new List<(Transform, Vector3, Vector3)>();
        foreach (Collider part in Girl.GetComponentsInChildren<Collider>().Where(c => c.Tag == tag && c.GameObject.Layer == GameLayers.Enemy))
        {
            foreach (float pitch in new[] { ApproachPitch, 50f, 35f })
            {
                for (int side = 0; side < 8; side++)
                {
                    float yaw = side * 45f * (MathF.PI / 180f), p = pitch * (MathF.PI / 180f);
                    var toward = new Vector3(MathF.Sin(yaw) * MathF.Cos(p), -MathF.Sin(p), MathF.Cos(yaw) * MathF.Cos(p));
                    Vector3 from = part.Bounds.Center - toward;
                    if (!Physics.Raycast(from, toward, out RaycastHit first, 2f, sight) || first.Collider != part)
                    {
                        continue;
                    }

                    Vector3 stage = first.Point - (toward * StageDistance);
                    (Vector3 min, Vector3 max) = RoomLayout.FlightBounds;
                    if (stage != Vector3.Clamp(stage, min, max) || Physics.OverlapSphere(stage, 0.12f, solids).Length > 0)
                    {
                        continue;
                    }

                    open.Add((part.Transform, part.Transform.InverseTransformPoint(first.Point), toward));
                }
            }

            if (open.Count > 0)
            {
                break;
            }
        }

        return open.Count == 0 ? null : open[choices.Next(Math.Min(open.Count, 8))];
    }
}
