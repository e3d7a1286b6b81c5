using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>
/// Keeps a camera's eye on the mosquito's side of whatever solid stands between them: a ray from the mosquito toward
/// the place the camera wants to be, and the eye moved along that line to just short of the first hit.
/// </summary>
public sealed class CameraPullIn
{
    /// <summary>How far the eye keeps from a surface on its line: more than the corner of the near plane reaches.</summary>
    public const float Clearance = 0.04f;

    // In at once, or the eye would see through what it met; back out slowly, so a limb brushing the line does not
    // make the view pump.
    private const float OutRate = 3f;
    private const float SqueezeSpare = 0.15f;
    private const float BackOffStep = 0.02f;

    // What the near plane's corners reach, a little less than the clearance kept along the line so that a surface
    // the ray stopped the eye before does not count as touching it.
    internal const float NearReach = 0.036f;

    private readonly float minDistance;
    private readonly Collider[] scratch = new Collider[4];
    private float distance = -1f;

    // How much of the line the eye gives up; eased rather than the distance, so a swinging camera follows its swing.
    private float cut;

    internal CameraPullIn(float minDistance) => this.minDistance = minDistance;

    /// <summary>The eye's distance from the mosquito after the last step; negative before the first.</summary>
    public float Distance => distance;

    /// <summary>
    /// True while a solid stands on the line nearer than the eye may come, so the eye cannot clear it; it stays true
    /// until the line has some room to spare, so the view does not flick between two places.
    /// </summary>
    public bool Squeezed { get; private set; }

    /// <summary>The closest the eye comes to the mosquito, however little room there is.</summary>
    public float MinDistance => minDistance;

    /// <summary>
    /// Where the eye goes on the line from the target to home, the camera's wanted place: short of the first solid on
    /// the line and out of any solid beside it. Only the eye moves there; where the rig flies is never judged from it.
    /// The caller moves the eye after every camera has asked, since a moved transform makes the next query re-sort
    /// the world's colliders.
    /// </summary>
    internal Vector3 Place(PhysicsWorld physics, Vector3 home, Vector3 target, int mask, float dt)
    {
        Vector3 line = home - target;
        float length = line.Length();
        if (length < 1e-4f)
        {
            distance = length;
            return home;
        }

        Vector3 unit = line / length;
        float closest = MathF.Min(minDistance, length);
        float allowed = length, room = float.PositiveInfinity;
        if (physics.Raycast(target, unit, out RaycastHit hit, length + Clearance, mask))
        {
            room = hit.Distance - Clearance;
            allowed = MathF.Max(MathF.Min(length, room), closest);
        }

        float wantedCut = length - allowed;
        cut = distance < 0f || wantedCut >= cut || dt <= 0f ? wantedCut : wantedCut + ((cut - wantedCut) * MathF.Exp(-OutRate * dt));
        distance = MathF.Max(length - cut, closest);

        // The ray only sees what crosses the line; the near plane also reaches into a limb or a corner beside it.
        while (distance > closest && physics.OverlapSphereNonAlloc(target + (unit * distance), NearReach, scratch, mask) > 0)
        {
            distance = MathF.Max(distance - BackOffStep, closest);
            room = MathF.Min(room, distance - BackOffStep);
        }

        Array.Clear(scratch);
        cut = length - distance;
        Squeezed = length > minDistance && room < minDistance + (Squeezed ? SqueezeSpare : 0f);
        return target + (unit * distance);
    }

    /// <summary>Sends the eye back to the wanted place, for when nothing guards it any more.</summary>
    internal void Release(Transform eye)
    {
        eye.LocalPosition = Vector3.Zero;
        distance = -1f;
        cut = 0f;
        Squeezed = false;
    }
}
