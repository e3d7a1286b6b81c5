namespace NightBite.Engine;

/// <summary>A seedable random source; each world owns one, which <see cref="GameRandom"/> reads.</summary>
public sealed class RandomSource
{
    private Random source = new();

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Seed(int seed) => source = new Random(seed);

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + ((max - min) * (float)source.NextDouble());

    /// <summary>A float in [0, 1).</summary>
    public float Value => (float)source.NextDouble();
}
