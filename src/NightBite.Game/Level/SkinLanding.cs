using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>
/// The sting coming to rest on her skin: a touch head-on enough stops the flight where it touched, instead of
/// letting the slide carry the mosquito round her limb and off it; a glancing touch slides on, so flying past her
/// does not stick.
/// </summary>
public sealed class SkinLanding
{
    /// <summary>Share of the speed her skin must take away for a touch to land rather than glance.</summary>
    public const float LandShare = 0.2f;

    // Speed of the slight press that keeps the sting on her skin while she breathes under it.
    private const float HoldPress = 0.05f;

    // The sting's turn toward the skin: how quickly, and at most how far from the line of flight (radians).
    private const float FaceRate = 12f;
    private const float MaxFaceTurn = 1.2f;

    private readonly Collider[] touching = new Collider[4];
    private Vector3 normal;

    /// <summary>True while the sting rests on her skin.</summary>
    public bool IsLanded { get; private set; }

    /// <summary>The skin's outward direction where the sting rests.</summary>
    public Vector3 Normal => normal;

    /// <summary>The motion of a frame while landed: only the press into the skin, and none of the slide along it.</summary>
    internal Vector3 Hold(Vector3 target, float dt)
    {
        if (!IsLanded)
        {
            return Vector3.Zero;
        }

        // Steering along or away from her lets go.
        float into = -Vector3.Dot(target, normal);
        if (target.LengthSquared() > 1e-6f && into < LandShare * target.Length())
        {
            IsLanded = false;
            return Vector3.Zero;
        }

        return -normal * (HoldPress * dt);
    }

    /// <summary>Looks at what the slide took from the velocity: a head-on touch of her body lands the sting.</summary>
    internal void Judge(Vector3 before, ref Vector3 after, Vector3 sting, float stingRadius, int bodyMask)
    {
        bool onSkin = Physics.OverlapSphereNonAlloc(sting, stingRadius + 0.002f, touching, bodyMask) > 0;
        Array.Clear(touching);
        if (!onSkin)
        {
            IsLanded = false;
            return;
        }

        if (!IsLanded)
        {
            Vector3 lost = before - after;
            float speed = before.Length();
            if (speed < 1e-4f || lost.Length() < LandShare * speed)
            {
                return;
            }

            normal = -Vector3.Normalize(lost);
            IsLanded = true;
        }

        after = Vector3.Zero;
    }

    /// <summary>Turns the sting to face the skin while it rests there, and back along the flight once it lifts off.</summary>
    internal void Face(Transform sting, Transform rig, float dt)
    {
        Quaternion want = Quaternion.Identity;
        if (IsLanded)
        {
            Vector3 into = Vector3.Normalize(Vector3.Transform(-normal, Quaternion.Inverse(rig.WorldRotation)));
            Vector3 axis = Vector3.Cross(Vector3.UnitZ, into);
            float angle = MathF.Acos(Math.Clamp(into.Z, -1f, 1f));
            if (axis.LengthSquared() > 1e-8f)
            {
                want = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Min(angle, MaxFaceTurn));
            }
        }

        sting.LocalRotation = Quaternion.Slerp(sting.LocalRotation, want, 1f - MathF.Exp(-FaceRate * dt));
    }

    /// <summary>Forgets a landing, as when the rig is put elsewhere or the body stops being solid.</summary>
    internal void Lift() => IsLanded = false;
}
