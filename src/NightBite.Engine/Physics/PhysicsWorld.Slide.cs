using System.Numerics;

namespace NightBite.Engine;

public sealed partial class PhysicsWorld
{
    private const int MaxSlideSteps = 32;
    private const int SlideIterations = 4;
    private readonly Collider[] slideScratch = new Collider[32];

    /// <summary>
    /// Moves a transform by motion without letting its probe spheres enter solid colliders: the move is cut into
    /// steps shorter than half the smallest probe, after each step every probe is pushed out of the solids it
    /// overlaps, and what is left of the move and of the velocity loses its part into each surface met, so the mover
    /// glides along walls instead of stopping dead. Called with no motion it only pushes the probes out. Triggers and
    /// the mover's own colliders are ignored. Returns how far the transform really moved.
    /// </summary>
    public Vector3 Slide(Transform mover, Vector3 motion, ReadOnlySpan<SlideProbe> probes, ref Vector3 velocity)
    {
        ArgumentNullException.ThrowIfNull(mover);
        Vector3 start = mover.Position;
        if (probes.IsEmpty)
        {
            mover.Position = start + motion;
            return motion;
        }

        float smallest = float.PositiveInfinity;
        foreach (SlideProbe probe in probes)
        {
            smallest = MathF.Min(smallest, probe.Radius);
        }

        int steps = Math.Clamp((int)MathF.Ceiling(motion.Length() / MathF.Max(smallest * 0.5f, 1e-4f)), 1, MaxSlideSteps);
        Vector3 step = motion / steps;
        for (int s = 0; s < steps; s++)
        {
            mover.Position += step;
            PushProbesOut(mover, probes, ref step, ref velocity);
        }

        return mover.Position - start;
    }

    private void PushProbesOut(Transform mover, ReadOnlySpan<SlideProbe> probes, ref Vector3 step, ref Vector3 velocity)
    {
        for (int iteration = 0; iteration < SlideIterations; iteration++)
        {
            bool pushed = false;
            foreach (SlideProbe probe in probes)
            {
                Vector3 center = mover.TransformPoint(probe.LocalCenter);
                int found = OverlapSphereNonAlloc(center, probe.Radius, slideScratch, probe.LayerMask);
                for (int i = 0; i < found; i++)
                {
                    Collider other = slideScratch[i];
                    slideScratch[i] = null!;
                    if (other.IsTrigger || other.Transform.IsChildOf(mover))
                    {
                        continue;
                    }

                    var sphere = new WorldShape(new SphereShape(center, probe.Radius));
                    float depth = ShapeContact.Depth(sphere, other.WorldShape(), out Vector3 normal);
                    if (depth <= 0f)
                    {
                        continue;
                    }

                    mover.Position += normal * depth;
                    center += normal * depth;
                    step = WithoutPartInto(step, normal);
                    velocity = WithoutPartInto(velocity, normal);
                    pushed = true;
                }
            }

            if (!pushed)
            {
                return;
            }
        }
    }

    private static Vector3 WithoutPartInto(Vector3 v, Vector3 normal)
    {
        float into = Vector3.Dot(v, normal);
        return into < 0f ? v - (normal * into) : v;
    }
}
