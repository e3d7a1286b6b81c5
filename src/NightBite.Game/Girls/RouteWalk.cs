using System.Numerics;

namespace NightBite.Game.Girls;

/// <summary>
/// A walk along a route of straight legs, driven by one tween of its progress from 0 to 1, so the whole walk
/// takes exactly its time however many corners it turns. A walker may set one up again for the next walk.
/// </summary>
internal sealed class RouteWalk
{
    private readonly List<Vector3> legs;
    private Vector3 start;
    // Long enough for most routes round a room's furniture, so laying out the next walk seldom makes a new one.
    private float[] ends = new float[8];

    public RouteWalk(Vector3 start, List<Vector3> legs)
    {
        this.legs = legs;
        Restart(start);
    }

    /// <summary>Metres from the start to the end of the last leg.</summary>
    public float Length { get; private set; }

    /// <summary>Lays the walk out again from a start along the legs' list as it stands now.</summary>
    public void Restart(Vector3 from)
    {
        start = from;
        if (ends.Length < legs.Count)
        {
            ends = new float[Math.Max(legs.Count, 2 * ends.Length)];
        }

        float length = 0f;
        Vector3 at = start;
        for (int i = 0; i < legs.Count; i++)
        {
            length += Vector3.Distance(at, legs[i]);
            ends[i] = length;
            at = legs[i];
        }

        Length = length;
    }

    /// <summary>Where the walker is at a share of the walk, and the way the leg it is on heads (zero on a standstill).</summary>
    public Vector3 At(float progress, out Vector3 heading)
    {
        float distance = Math.Clamp(progress, 0f, 1f) * Length;
        Vector3 from = start;
        float walked = 0f;
        for (int i = 0; i < legs.Count; i++)
        {
            Vector3 to = legs[i];
            float leg = ends[i] - walked;
            if (distance <= ends[i] || i == legs.Count - 1)
            {
                heading = to - from;
                heading.Y = 0f;
                heading = heading.LengthSquared() > 1e-8f ? Vector3.Normalize(heading) : Vector3.Zero;
                return leg > 1e-6f ? Vector3.Lerp(from, to, Math.Clamp((distance - walked) / leg, 0f, 1f)) : to;
            }

            walked = ends[i];
            from = to;
        }

        heading = Vector3.Zero;
        return start;
    }
}
