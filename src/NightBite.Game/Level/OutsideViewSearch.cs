using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>
/// Finds the outside camera a clear spot when the line from where its swing puts it to the mosquito is blocked (her
/// head against the headboard, the wall behind): the camera swings round the mosquito, up and to the sides, to the
/// nearest of a set of offsets with room enough to show the mosquito at a readable size, and eases there.
/// </summary>
public sealed class OutsideViewSearch
{
    // Switching to another spot only pays when it is this much nearer the wanted one: the spots' rooms change as her
    // limbs and the mosquito move, and the view must not hop between two of them.
    private const float KeepMarginDegrees = 12f;

    // How much a spot that has to come in closer than the swing's distance counts against it, for a line blocked
    // all the way in to the readable distance.
    private const float ShortLinePenaltyDegrees = 40f;

    // The swing eases to its spot with this rate.
    private const float SwingRate = 2.5f;
    private const float LeastSwingRate = 0.6f;
    private const float FollowDegrees = 1f;

    // A step of the swing may shorten the eye's line by this much without counting as cut; held longer than this
    // many frames, the swing cuts.
    private const float ShortenTolerance = 0.05f;
    private const int HoldFrames = 20;

    private const float Cramped = 500f;
    private const float Unreadable = 1000f;

    private const float LowestElevation = -35f;
    private const float HighestElevation = 80f;

    // The eye's near plane keeps this far from anything beside its line, and backs in by this step until it does.
    private const float SideClearance = 0.08f;
    private const float SideStep = 0.1f;
    private const float SideStart = 0.1f;

    private static readonly Offset[] Offsets = BuildOffsets();

    private readonly Collider[] scratch = new Collider[4];

    private bool started;
    private int heldFrames;

    // Where the eye looks from, as a direction from the mosquito; it follows the wanted direction while that is
    // chosen and eased onto, and otherwise keeps its own place in the room, so the swing out of the camera cannot
    // drag it into a wall.
    private Vector3 current, goal;
    private bool following = true;

    /// <summary>The rotation round the mosquito that carries the camera from its wanted place to where it looks from.</summary>
    public Quaternion Orbit { get; private set; } = Quaternion.Identity;

    /// <summary>How far round the mosquito the camera has swung from its wanted place, in degrees.</summary>
    public float SwungDegrees { get; private set; }

    /// <summary>
    /// Picks the spot the camera should look from and eases toward it. <paramref name="home"/> is where the swing puts
    /// the camera, <paramref name="reach"/> the distance it needs clear (at least the readable distance); only rays are
    /// cast, so the caller moves the eye after every camera has asked.
    /// </summary>
    internal Quaternion Step(PhysicsWorld physics, Vector3 home, Vector3 target, Vector3 right, float reach, float readable, int mask, float dt)
    {
        Vector3 line = home - target;
        float length = line.Length();
        Vector3 wanted = length > 1e-4f ? line / length : -Vector3.Cross(right, Vector3.UnitY);
        (float azimuth, float elevation) = Angles(wanted, right);

        // While the wanted place is clear the eye simply goes with it.
        float wantedScore = Score(physics, target, wanted, 0f, reach, readable, mask);
        bool first = !started;
        if (first)
        {
            current = goal = wanted;
            following = wantedScore <= 0f;
            started = true;
            heldFrames = 0;
        }

        if (following && wantedScore <= 0f)
        {
            current = goal = wanted;
        }
        else
        {
            // Elsewhere, the eye keeps where it is, or where it is going, until a spot beats that by a margin: the
            // wanted place moves as the camera swings out, and a spot fixed to it would drag the eye along a wall.
            if (following)
            {
                goal = current;
            }

            float goalScore = Score(physics, target, goal, Degrees(goal, wanted), reach, readable, mask);
            float bestScore = MathF.Min(goalScore - KeepMarginDegrees, wantedScore <= 0f ? 0f : float.PositiveInfinity);
            if (wantedScore <= bestScore)
            {
                goal = wanted;
                bestScore = wantedScore;
            }

            for (int i = 1; i < Offsets.Length; i++)
            {
                // The offsets come nearest first and a score is never below its angle, so the rest cannot win.
                Offset offset = Offsets[i];
                if (offset.Degrees >= bestScore)
                {
                    break;
                }

                Vector3 spot = Direction(azimuth, Elevation(elevation, offset.Rise), offset.Yaw);
                float score = Score(physics, target, spot, offset.Degrees, reach, readable, mask);
                if (score < bestScore)
                {
                    goal = spot;
                    bestScore = score;
                }
            }

            // Just shown, it starts at its spot; after that it only ever swings.
            following = false;
            if (first || dt <= 0f)
            {
                current = goal;
            }
            else
            {
                Swing(physics, target, goal, reach, readable, mask, dt);
            }

            following = Degrees(current, wanted) < FollowDegrees && wantedScore <= 0f;
        }

        SwungDegrees = Degrees(current, wanted);
        Orbit = Between(wanted, current);
        return Orbit;
    }

    // Eases the direction toward the goal while the eye's line stays as long as it is; with the way blocked for a
    // while it cuts to the goal, which beats being pulled in through a wall.
    private void Swing(PhysicsWorld physics, Vector3 target, Vector3 goal, float reach, float readable, int mask, float dt)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(current, goal), -1f, 1f));
        if (angle < 1e-4f)
        {
            current = goal;
            heldFrames = 0;
            return;
        }

        float turn = MathF.Min(angle, MathF.Max(angle * (1f - MathF.Exp(-SwingRate * dt)), LeastSwingRate * dt));
        float now = MathF.Max(MathF.Min(Room(physics, target, current, reach, mask).Room, reach), readable);

        // Straight on when that keeps the line; else up over what is in the way, which is open more often than not.
        Vector3 next = Turned(goal, turn);
        Vector3 over = Turned(Vector3.UnitY, MathF.Max(turn, LeastSwingRate * 2f * dt));
        if (Room(physics, target, next, reach, mask).Room >= now - ShortenTolerance)
        {
            current = next;
            heldFrames = 0;
        }
        else if (current.Y < 0.97f && Room(physics, target, over, reach, mask).Room >= now - ShortenTolerance)
        {
            current = over;
            heldFrames = 0;
        }
        else if (++heldFrames > HoldFrames)
        {
            current = goal;
            heldFrames = 0;
        }
    }

    private Vector3 Turned(Vector3 toward, float radians)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(current, toward), -1f, 1f));
        return angle <= radians
            ? toward
            : Vector3.Normalize(Vector3.Transform(current, Quaternion.CreateFromAxisAngle(AxisBetween(current, toward), radians)));
    }

    private static Vector3 AxisBetween(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-10f)
        {
            // Opposite: round the vertical, or round a level axis when straight up or down.
            axis = MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        }

        return Vector3.Normalize(axis);
    }

    private static Quaternion Between(Vector3 from, Vector3 to)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        return angle < 1e-4f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(AxisBetween(from, to), angle);
    }

    /// <summary>Back to the wanted place at once, for when the camera comes home.</summary>
    internal void Reset()
    {
        heldFrames = 0;
        following = true;
        SwungDegrees = 0f;
        started = false;
        Orbit = Quaternion.Identity;
    }

    // The degrees away from the wanted direction, plus what coming in closer costs. A spot without even the readable
    // distance clear scores past every one that has it, the less room the worse, so with no room anywhere the
    // roomiest is taken and the eye fades what it cannot clear.
    private float Score(PhysicsWorld physics, Vector3 target, Vector3 direction, float degrees, float reach, float readable, int mask)
    {
        (float line, float room) = Room(physics, target, direction, reach, mask);
        if (room >= readable)
        {
            return degrees + (ShortLinePenaltyDegrees * (1f - (MathF.Min(room, reach) / reach)));
        }

        // Tucked in under her chin or against her side, a line may only be clear itself: still far better than one
        // that runs into her, which the fade would have to show the mosquito through.
        return line >= readable ? Cramped + degrees : Unreadable + ((readable - line) * Unreadable);
    }

    // How far out along the direction the eye may stand: short of what the line meets, then also short of what four
    // lines beside it meet (a line grazing her skin or the edge of the headboard would flick between clear and
    // blocked as she breathes, and her clothes stand a little proud of her solid), with its near plane clear.
    private (float Line, float Room) Room(PhysicsWorld physics, Vector3 target, Vector3 direction, float reach, int mask)
    {
        float line = Ray(physics, target, direction, reach, mask);
        float room = line;
        Vector3 across = Vector3.Normalize(MathF.Abs(direction.Y) < 0.9f ? Vector3.Cross(direction, Vector3.UnitY) : Vector3.Cross(direction, Vector3.UnitX));
        Vector3 other = Vector3.Cross(direction, across);
        if (room > SideStart)
        {
            Vector3 from = target + (direction * SideStart);
            for (int i = 0; i < 4; i++)
            {
                Vector3 side = (i & 1) == 0 ? across : other;
                Vector3 start = from + (side * ((i & 2) == 0 ? SideClearance : -SideClearance));
                room = MathF.Min(room, SideStart + Ray(physics, start, direction, room - SideStart, mask));
            }
        }

        while (line > 0f && Touches(physics, target + (direction * line), mask))
        {
            line -= SideStep;
        }

        return (line, MathF.Min(room, line));
    }

    private static float Degrees(Vector3 a, Vector3 b) => MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f)) * (180f / MathF.PI);

    private static float Ray(PhysicsWorld physics, Vector3 from, Vector3 direction, float reach, int mask) =>
        physics.Raycast(from, direction, out RaycastHit hit, reach + CameraPullIn.Clearance, mask)
            ? hit.Distance - CameraPullIn.Clearance
            : reach;

    private bool Touches(PhysicsWorld physics, Vector3 at, int mask)
    {
        int n = physics.OverlapSphereNonAlloc(at, SideClearance, scratch, mask);
        Array.Clear(scratch);
        return n > 0;
    }

    private static (float Azimuth, float Elevation) Angles(Vector3 d, Vector3 right)
    {
        float elevation = MathF.Asin(Math.Clamp(d.Y, -1f, 1f)) * (180f / MathF.PI);

        // Straight above or below, the camera's own right tells which way is round.
        Vector3 flat = new(d.X, 0f, d.Z);
        if (flat.LengthSquared() < 0.0025f)
        {
            flat = -Vector3.Cross(right, Vector3.UnitY);
        }

        return (MathF.Atan2(flat.X, flat.Z) * (180f / MathF.PI), elevation);
    }

    private static float Elevation(float elevation, float rise) =>
        Math.Clamp(elevation + rise, MathF.Min(elevation, LowestElevation), MathF.Max(elevation, HighestElevation));

    private static Vector3 Direction(float azimuth, float elevation, float yaw)
    {
        float a = (azimuth + yaw) * (MathF.PI / 180f), e = elevation * (MathF.PI / 180f);
        return new Vector3(MathF.Cos(e) * MathF.Sin(a), MathF.Sin(e), MathF.Cos(e) * MathF.Cos(a));
    }

    private static Offset[] BuildOffsets()
    {
        var list = new List<Offset>();
        foreach (float r in new[] { 0f, 25f, 50f, -20f, -45f, 75f })
        {
            for (int y = -150; y <= 180; y += 30)
            {
                list.Add(new Offset(y, r, MathF.Sqrt((y * y) + (r * r))));
            }
        }

        // Nearest first; the wanted place itself is the first.
        return [.. list.OrderBy(o => o.Degrees).ThenBy(o => -o.Rise)];
    }

    private readonly record struct Offset(float Yaw, float Rise, float Degrees);
}


