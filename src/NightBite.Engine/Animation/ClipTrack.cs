using System.Numerics;

namespace NightBite.Engine;

/// <summary>Key-framed values of one local property of one transform, addressed by a path from the animator's object.</summary>
internal sealed class ClipTrack
{
    private readonly float[] times;
    private readonly Vector3[]? vectors;
    private readonly Quaternion[]? rotations;

    private ClipTrack(string path, ClipProperty property, float[] times, Vector3[]? vectors, Quaternion[]? rotations)
    {
        Path = path;
        Property = property;
        this.times = times;
        this.vectors = vectors;
        this.rotations = rotations;
    }

    public string Path { get; }

    public ClipProperty Property { get; }

    public static ClipTrack ForVectors(string path, ClipProperty property, float[] times, Vector3[] values) =>
        new(path, property, times, values, null);

    public static ClipTrack ForRotations(string path, float[] times, Quaternion[] values) =>
        new(path, ClipProperty.Rotation, times, null, values);

    /// <summary>Linear between keys; the first and last keys hold before and after.</summary>
    public Vector3 SampleVector(float time)
    {
        Vector3[] values = vectors!;
        int i = KeyBefore(time);
        if (i < 0)
        {
            return values[0];
        }

        if (i >= times.Length - 1)
        {
            return values[^1];
        }

        return Vector3.Lerp(values[i], values[i + 1], Fraction(i, time));
    }

    /// <summary>Spherical between keys, always the short way round.</summary>
    public Quaternion SampleRotation(float time)
    {
        Quaternion[] values = rotations!;
        int i = KeyBefore(time);
        if (i < 0)
        {
            return values[0];
        }

        if (i >= times.Length - 1)
        {
            return values[^1];
        }

        return Quaternion.Slerp(values[i], values[i + 1], Fraction(i, time));
    }

    private float Fraction(int i, float time)
    {
        float span = times[i + 1] - times[i];
        return span <= 0f ? 1f : (time - times[i]) / span;
    }

    /// <summary>The last key at or before the time, or -1 when the time is before the first key.</summary>
    private int KeyBefore(float time)
    {
        int lo = 0, hi = times.Length - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time)
            {
                found = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return found;
    }
}
