namespace NightBite.Game.Content.Audio;

/// <summary>A small seeded noise source for synthesis, so every clip comes out the same on every run.</summary>
internal sealed class SynthNoise
{
    private uint state;

    /// <summary>Starts the sequence from a seed.</summary>
    public SynthNoise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>White noise in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return ((state >> 8) * (2f / 16777216f)) - 1f;
    }

    /// <summary>A value in [0, 1).</summary>
    public float Unit() => (Next() + 1f) * 0.5f;

    /// <summary>A value in [min, max).</summary>
    public float Range(float min, float max) => min + ((max - min) * Unit());
}
