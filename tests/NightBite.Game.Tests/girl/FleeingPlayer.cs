using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Level;
using NightBite.Game.Tests.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Girls;

/// <summary>
/// A player who runs from her chase through the fly and turn actions: up, away and over the bed, always heading
/// for the refuge furthest from where it saw her a reaction time ago.
/// </summary>
internal sealed class FleeingPlayer
{
    /// <summary>A person's reaction time.</summary>
    public const float ReactionSeconds = 0.2f;

    // High in the room's corners, and over the far side of the bed where her feet cannot come.
    private static readonly Vector3[] Refuges = Make();

    // She is "near" once she could be within reach in this many seconds of walking.
    private const float NearSeconds = 1.2f;

    private readonly GirlStage stage;
    private readonly Transform rig;
    private readonly Vector3[] seen;
    private int goal = -1;

    public FleeingPlayer(GirlStage stage)
    {
        this.stage = stage;
        rig = stage.Mosquito.Transform.Parent!;
        seen = new Vector3[Math.Max(1, (int)MathF.Round(ReactionSeconds / stage.Host.Step))];
        Array.Fill(seen, stage.Girl.Transform.Position);
    }

    /// <summary>Flees for the given seconds or until the mosquito dies; the seconds it lived.</summary>
    public float Flee(float seconds)
    {
        HeadlessHost host = stage.Host;
        int frames = (int)(seconds / host.Step);
        for (int i = 0; i < frames; i++)
        {
            if (stage.Manager.isGameFail)
            {
                Autopilot.Release(host);
                return i * host.Step;
            }

            // She is seen as she stood a reaction time ago.
            Vector3 her = seen[i % seen.Length];
            seen[i % seen.Length] = stage.Girl.Transform.Position;
            Choose(her);
            Steer(host.Input.Actions, rig, Refuges[goal] - rig.Position);
            host.RunFrame();
        }

        Autopilot.Release(host);
        return seconds;
    }

    // A person stays put while she is far, and makes for the best other refuge once she comes near.
    private void Choose(Vector3 her)
    {
        if (goal >= 0 && Flat(rig.Position - her) > NearSeconds * GirlChase.ChaseSpeed + EnemyController.StrikeReach)
        {
            return;
        }

        int best = -1;
        float bestScore = float.MinValue;
        for (int r = 0; r < Refuges.Length; r++)
        {
            float score = Score(r, her);
            if (r != goal && score > bestScore)
            {
                best = r;
                bestScore = score;
            }
        }

        goal = best;
    }

    // Flies toward the refuge at once, sideways or backwards if need be, while the view turns to it.
    private static void Steer(ActionMap actions, Transform rig, Vector3 d)
    {
        Autopilot.Steer(actions, rig, d);
        Vector3 local = Vector3.Transform(d, Quaternion.Inverse(rig.WorldRotation));
        var fly = new Vector2(local.X, local.Z);
        if (fly.Length() > 1e-3f)
        {
            actions.SetAxis(GameAction.Fly, Vector2.Normalize(fly) * Math.Clamp(d.Length() / 0.6f, 0.2f, 1f));
        }
    }

    // Far from her, not too far to fly, and never by a way that passes her.
    private float Score(int refuge, Vector3 her)
    {
        Vector3 to = Refuges[refuge];
        float score = Flat(to - her) - (0.5f * Flat(to - rig.Position));
        return Passes(rig.Position, to, her) < EnemyController.StrikeReach + 0.5f ? score - 100f : score;
    }

    private static float Passes(Vector3 from, Vector3 to, Vector3 her)
    {
        var a = new Vector2(from.X, from.Z);
        var ab = new Vector2(to.X, to.Z) - a;
        var p = new Vector2(her.X, her.Z);
        float t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(a + (ab * t), p);
    }

    private static float Flat(Vector3 d) => MathF.Sqrt((d.X * d.X) + (d.Z * d.Z));

    private static Vector3[] Make()
    {
        (Vector3 min, Vector3 max) = MoveLimit.ChaseBox;
        (Vector3 bedMin, Vector3 bedMax) = RoomLayout.Bed;
        float high = max.Y - 0.2f;
        return
        [
            new(min.X + 0.5f, high, min.Z + 0.5f), new(min.X + 0.5f, high, max.Z - 0.5f),
            new(max.X - 0.5f, high, min.Z + 0.5f), new(max.X - 0.5f, high, max.Z - 0.5f),
            new(min.X + 0.5f, high, 0f), new(0f, high, min.Z + 0.5f), new(0f, high, max.Z - 0.5f),
            new(bedMax.X - 0.3f, 1.4f, (bedMin.Z + bedMax.Z) / 2f),
        ];
    }
}
