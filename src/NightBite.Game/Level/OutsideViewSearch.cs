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

    // The swing eases to its spot with this rate, and hurries past a spot where the eye would stand in or behind a
    // solid, so that lasts a few frames at most.
    private const float SwingRate = 2.5f;
    private const float BlockedSwingRate = 20f;

    private const float Unreadable = 1000f;

    private const float LowestElevation = -35f;
    private const float HighestElevation = 80f;

    // The eye's near plane keeps this far from anything beside its line, and backs in by this step until it does.
    private const float SideClearance = 0.06f;
    private const float SideStep = 0.1f;

    private static readonly Offset[] Offsets = BuildOffsets();

    private readonly Collider[] scratch = new Collider[4];

    private int chosen;
    private float yaw, rise;
    private bool started;

    /// <summary>The rotation round the mosquito that carries the camera from its wanted place to where it looks from.</summary>
    public Quaternion Orbit { get; private set; } = Quaternion.Identity;

    /// <summary>How far round the mosquito the camera has swung from its wanted place, in degrees.</summary>
    public float SwungDegrees => MathF.Sqrt((yaw * yaw) + (rise * rise));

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

        float chosenScore = Score(physics, target, azimuth, elevation, Offsets[chosen], reach, readable, mask);
        if (chosen != 0 || chosenScore > 0f)
        {
            int best = chosen;
            float bestScore = chosenScore - KeepMarginDegrees;
            for (int i = 0; i < Offsets.Length; i++)
            {
                Offset offset = Offsets[i];
                // The offsets come nearest first and a score is never below its angle, so the rest cannot win.
                if (offset.Degrees >= bestScore)
                {
                    break;
                }

                float score = i == chosen ? chosenScore : Score(physics, target, azimuth, elevation, offset, reach, readable, mask);
                if (score < bestScore)
                {
                    best = i;
                    bestScore = score;
                }
            }

            chosen = best;
        }

        Offset goal = Offsets[chosen];
        if (!started || dt <= 0f)
        {
            yaw = goal.Yaw;
            rise = goal.Rise;
            started = true;
        }
        else
        {
            bool passingBlocked = Room(physics, target, Direction(azimuth, Elevation(elevation, rise), yaw), reach, mask) < readable;
            float keep = MathF.Exp(-(passingBlocked ? BlockedSwingRate : SwingRate) * dt);
            yaw = goal.Yaw + (DeltaAngle(goal.Yaw, yaw) * keep);
            rise = goal.Rise + ((rise - goal.Rise) * keep);
        }

        Orbit = OrbitFor(wanted, elevation, yaw, rise);
        return Orbit;
    }

    /// <summary>Back to the wanted place at once, for when the camera comes home.</summary>
    internal void Reset()
    {
        chosen = 0;
        yaw = rise = 0f;
        started = false;
        Orbit = Quaternion.Identity;
    }

    // The degrees away from the wanted direction, plus what coming in closer costs. A spot without even the readable
    // distance clear scores past every one that has it, the less room the worse, so with no room anywhere the
    // roomiest is taken and the eye fades what it cannot clear.
    private float Score(PhysicsWorld physics, Vector3 target, float azimuth, float elevation, Offset offset, float reach, float readable, int mask)
    {
        float room = Room(physics, target, Direction(azimuth, Elevation(elevation, offset.Rise), offset.Yaw), reach, mask);
        if (room < readable)
        {
            return Unreadable + ((readable - room) * Unreadable);
        }

        return offset.Degrees + (ShortLinePenaltyDegrees * (1f - (MathF.Min(room, reach) / reach)));
    }

    // How far out along the direction the eye may stand: short of what the line meets, and with its near plane clear
    // of what the line passes by (a limb, the edge of the headboard).
    private float Room(PhysicsWorld physics, Vector3 target, Vector3 direction, float reach, int mask)
    {
        float room = physics.Raycast(target, direction, out RaycastHit hit, reach + CameraPullIn.Clearance, mask)
            ? hit.Distance - CameraPullIn.Clearance
            : reach;
        while (room > 0f && Touches(physics, target + (direction * room), mask))
        {
            room -= SideStep;
        }

        return room;
    }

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

    // Raise first, about the level axis across the wanted direction, then turn about the vertical: the camera keeps
    // its horizon as it swings.
    private static Quaternion OrbitFor(Vector3 wanted, float elevation, float yaw, float rise)
    {
        float raised = Elevation(elevation, rise) - elevation;
        Vector3 flat = new(wanted.X, 0f, wanted.Z);
        Quaternion up = Quaternion.Identity;
        if (flat.LengthSquared() > 1e-6f && MathF.Abs(raised) > 1e-3f)
        {
            Vector3 across = Vector3.Normalize(Vector3.Cross(Vector3.Normalize(flat), Vector3.UnitY));
            up = Quaternion.CreateFromAxisAngle(across, raised * (MathF.PI / 180f));
        }

        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * (MathF.PI / 180f)) * up;
    }

    private static float DeltaAngle(float to, float from)
    {
        float d = (from - to) % 360f;
        return d > 180f ? d - 360f : d < -180f ? d + 360f : d;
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

