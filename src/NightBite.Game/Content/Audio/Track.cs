namespace NightBite.Game.Content.Audio;

/// <summary>
/// A mono buffer that sounds are mixed into. A looping track wraps whatever runs past its end back onto its
/// start, so a note's tail at the loop point carries on seamlessly; a one-shot track drops it.
/// </summary>
internal sealed class Track
{
    /// <summary>Samples per second of every synthesised clip.</summary>
    public const int Rate = 22050;

    /// <summary>A silent track of the given length.</summary>
    public Track(double seconds, bool loops = false)
        : this(At(seconds), loops)
    {
    }

    /// <summary>A silent track of the given number of samples.</summary>
    public Track(int length, bool loops)
    {
        Samples = new float[length];
        Loops = loops;
    }

    /// <summary>The mixed samples.</summary>
    public float[] Samples { get; }

    /// <summary>True when the track wraps its end onto its start.</summary>
    public bool Loops { get; }

    /// <summary>Number of samples.</summary>
    public int Length => Samples.Length;

    /// <summary>The sample index of a time.</summary>
    public static int At(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes a value into one sample.</summary>
    public void Add(int index, float value)
    {
        if (Loops)
        {
            // Notes overhang the end by far less than a loop, so a subtraction is all the wrapping needed.
            while (index >= Samples.Length)
            {
                index -= Samples.Length;
            }

            while (index < 0)
            {
                index += Samples.Length;
            }
        }
        else if ((uint)index >= (uint)Samples.Length)
        {
            return;
        }

        Samples[index] += value;
    }

    /// <summary>Mixes another buffer in, starting at a sample index.</summary>
    public void Mix(float[] source, int at, float gain)
    {
        for (int i = 0; i < source.Length; i++)
        {
            Add(at + i, source[i] * gain);
        }
    }
}
