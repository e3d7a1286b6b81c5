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

    private readonly float minDistance;
    private float distance = -1f;

    internal CameraPullIn(float minDistance) => this.minDistance = minDistance;

    /// <summary>The eye's distance from the mosquito after the last step; negative before the first.</summary>
    public float Distance => distance;

    /// <summary>The closest the eye comes to the mosquito, however little room there is.</summary>
    public float MinDistance => minDistance;

    /// <summary>Puts the eye on the line from the target to its parent, the camera's wanted place.</summary>
    internal void Follow(PhysicsWorld physics, Transform eye, Vector3 target, int mask, float dt)
    {
        Transform? home = eye.Parent;
        if (home is null)
        {
            return;
        }

        Vector3 line = home.Position - target;
        float length = line.Length();
        if (length < 1e-4f)
        {
            eye.LocalPosition = Vector3.Zero;
            distance = length;
            return;
        }

        Vector3 unit = line / length;
        float allowed = length;
        if (physics.Raycast(target, unit, out RaycastHit hit, length + Clearance, mask))
        {
            allowed = MathF.Max(MathF.Min(length, hit.Distance - Clearance), MathF.Min(minDistance, length));
        }

        distance = distance < 0f || allowed <= distance || dt <= 0f
            ? allowed
            : allowed + ((distance - allowed) * MathF.Exp(-OutRate * dt));
        eye.Position = target + (unit * distance);
    }

    /// <summary>Sends the eye back to the wanted place, for when nothing guards it any more.</summary>
    internal void Release(Transform eye)
    {
        eye.LocalPosition = Vector3.Zero;
        distance = -1f;
    }
}
