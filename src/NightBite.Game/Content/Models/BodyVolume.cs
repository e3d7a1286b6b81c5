using System.Numerics;
using System.Runtime.CompilerServices;

namespace NightBite.Game.Content.Models;

/// <summary>
/// One rounded volume of her body in the bind pose: a cone with round ends between two points, or an ellipsoid
/// in a frame of its own. Its signed distance (negative inside) joins the others in a smooth union, and says
/// how strongly its bone moves the skin nearby.
/// </summary>
internal readonly struct BodyVolume
{
    private readonly Vector3 a;
    private readonly Vector3 axis;
    private readonly float axisLengthSquared;
    private readonly float fromRadius;
    private readonly float toRadius;
    private readonly Matrix4x4 toFrame;
    private readonly Vector3 radii;
    private readonly bool ellipsoid;

    private BodyVolume(int bone, BodySegment segment, float blend, Vector3 boxMin, Vector3 boxMax)
    {
        Bone = bone;
        Segment = segment;
        Blend = blend;
        BoxMin = boxMin;
        BoxMax = boxMax;
    }

    private BodyVolume(int bone, BodySegment segment, float blend, Vector3 from, Vector3 to, float fromRadius, float toRadius)
        : this(bone, segment, blend, Vector3.Min(from, to) - new Vector3(MathF.Max(fromRadius, toRadius)), Vector3.Max(from, to) + new Vector3(MathF.Max(fromRadius, toRadius)))
    {
        a = from;
        axis = to - from;
        axisLengthSquared = MathF.Max(axis.LengthSquared(), 1e-12f);
        this.fromRadius = fromRadius;
        this.toRadius = toRadius;
    }

    private BodyVolume(int bone, BodySegment segment, float blend, Matrix4x4 frame, Vector3 radii)
        : this(bone, segment, blend, frame.Translation - new Vector3(MaxOf(radii)), frame.Translation + new Vector3(MaxOf(radii)))
    {
        Matrix4x4.Invert(frame, out toFrame);
        this.radii = radii;
        ellipsoid = true;
    }

    /// <summary>The index of the bone that moves it, in the skin's bone list.</summary>
    public int Bone { get; }

    /// <summary>The region of skin it makes.</summary>
    public BodySegment Segment { get; }

    /// <summary>How far (metres) it melts into what it meets.</summary>
    public float Blend { get; }

    /// <summary>A box around it, before blending.</summary>
    public Vector3 BoxMin { get; }

    /// <summary>A box around it, before blending.</summary>
    public Vector3 BoxMax { get; }

    /// <summary>A round-ended cone from one point to another.</summary>
    public static BodyVolume Cone(int bone, BodySegment segment, float blend, Vector3 from, Vector3 to, float fromRadius, float toRadius) =>
        new(bone, segment, blend, from, to, fromRadius, toRadius);

    /// <summary>An ellipsoid of these radii in a frame (rotation and centre, no scale).</summary>
    public static BodyVolume Ellipsoid(int bone, BodySegment segment, float blend, Matrix4x4 frame, Vector3 radii) =>
        new(bone, segment, blend, frame, radii);

    /// <summary>The signed distance of a point (close to exact near the surface, which is all the mesher needs).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 p)
    {
        if (ellipsoid)
        {
            Vector3 q = Vector3.Transform(p, toFrame);
            float k0 = (q / radii).Length();
            float k1 = (q / (radii * radii)).Length();
            return k1 > 1e-9f ? k0 * (k0 - 1f) / k1 : -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        }

        float t = Math.Clamp(Vector3.Dot(p - a, axis) / axisLengthSquared, 0f, 1f);
        return Vector3.Distance(p, a + (axis * t)) - (fromRadius + ((toRadius - fromRadius) * t));
    }

    /// <summary>A smooth minimum: the union of two volumes, rounded where they meet over a width of <paramref name="k"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SmoothUnion(float d1, float d2, float k)
    {
        if (k <= 0f)
        {
            return MathF.Min(d1, d2);
        }

        float h = MathF.Max(k - MathF.Abs(d1 - d2), 0f) / k;
        return MathF.Min(d1, d2) - (h * h * k * 0.25f);
    }

    private static float MaxOf(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
