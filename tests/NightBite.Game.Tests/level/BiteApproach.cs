using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

/// <summary>A player flying at a body part: the ring put over a spot near it, then straight on with the fly action.</summary>
internal static class BiteApproach
{
    /// <summary>Where an approach ended: the sting's distance from the aimed spot and what the aim then found.</summary>
    public readonly record struct Outcome(string? Ringed, float OffSpot, bool CanBite, bool Landed, string? Aimed, bool InReachOfRinged);

    /// <summary>The top of a part's hit volume, as seen from straight above.</summary>
    public static Vector3 TopOf(MosquitoLevel level, string tag)
    {
        Collider part = PartCollider(level, tag);
        Vector3 above = part.Bounds.Center + new Vector3(0f, 1f, 0f);
        Assert.True(Physics.Raycast(above, -Vector3.UnitY, out RaycastHit top, 2f, 1 << GameLayers.Enemy));
        return top.Point;
    }

    public static Collider PartCollider(MosquitoLevel level, string tag) =>
        level.Girl.GetComponentsInChildren<Collider>().First(c => c.Tag == tag && c.GameObject.Layer == GameLayers.Enemy);

    /// <summary>
    /// Flies the rig to a point above and behind the spot, turns the ring onto the spot moved sideways by the offset,
    /// flies straight on at the stick's share until the mosquito stops or the time is up, lets go and reports.
    /// </summary>
    public static Outcome Fly(MosquitoLevel level, string tag, Vector3 spot, float offset, float stick, float seconds = 2.5f)
    {
        HeadlessHost host = level.Host;
        Vector3 stage = spot + new Vector3(0f, 0.4f, -0.3f);
        // Back off first, so the way to the stage does not run along her.
        Assert.True(Autopilot.FlyTo(host, level.Rig, () => stage + new Vector3(0f, 0.3f, 0f), 0.08f), "never backed off");
        Assert.True(Autopilot.FlyTo(host, level.Rig, () => stage, 0.05f), "never reached the stage");
        Vector3 aim = spot + new Vector3(offset, 0f, 0f);
        Assert.True(TurnRingToward(host, level.Rig, level.Mosquito.Transform, aim), "never turned the ring onto the spot");

        Transform sting = level.Mosquito.Transform;

        // The part whose skin (not the volume a centimetre proud of it) lies under the ring.
        string? ringed = Physics.Raycast(sting.Position, sting.Forward, out RaycastHit seen, 2f, (1 << GameLayers.Body) | (1 << GameLayers.Solid)) &&
            seen.Collider.GameObject.Layer == GameLayers.Body ? seen.Collider.GameObject.Name[..^"Body".Length] : null;
        int frames = (int)(seconds / host.Step), still = 0;
        Vector3 last = sting.Position;
        host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, stick));
        for (int i = 0; i < frames && still < 10; i++)
        {
            host.RunFrame();
            still = (sting.Position - last).Length() < 0.0005f ? still + 1 : 0;
            last = sting.Position;
        }

        Autopilot.Release(host);
        host.RunFrames(30);
        Transform? aimed = level.Mosquito.Meter.isCanAttack ? level.Mosquito.Meter.nowAttackPart : null;
        bool inReach = Physics.OverlapSphere(sting.Position, SuckMeter.AimLength, 1 << GameLayers.Enemy).Any(c => c.Tag == ringed);
        return new Outcome(ringed, (sting.Position - spot).Length(), level.Mosquito.Meter.isCanAttack, level.Mosquito.Flight.Landing.IsLanded, aimed?.GameObject.Tag, inReach);
    }

    /// <summary>Turns the rig until the ring, which sits on the sting's line, lies on the point.</summary>
    public static bool TurnRingToward(HeadlessHost host, Transform rig, Transform sting, Vector3 point, float seconds = 5f)
    {
        ActionMap actions = host.Input.Actions;
        for (int i = 0; i < (int)(seconds / host.Step); i++)
        {
            Vector3 d = point - sting.Position;
            float ahead = Vector3.Dot(d, rig.Forward);
            if (ahead > 0f && (d - (rig.Forward * ahead)).Length() < 0.003f)
            {
                Autopilot.Release(host);
                return true;
            }

            float yaw = Vector3.Dot(d, rig.Right) / ahead * (180f / MathF.PI);
            float pitch = Vector3.Dot(d, rig.Up) / ahead * (180f / MathF.PI);
            actions.SetAxis(GameAction.Turn, new Vector2(Mathf.Clamp(yaw / 12f, -1f, 1f) * 0.4f, Mathf.Clamp(pitch / 12f, -1f, 1f) * 0.4f));
            host.RunFrame();
        }

        Autopilot.Release(host);
        return false;
    }
}
