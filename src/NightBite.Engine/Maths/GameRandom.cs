namespace NightBite.Engine;

/// <summary>The one random source of the whole game; seed it to replay a run.</summary>
public static class GameRandom
{
    private static Random source = new();

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)source.NextDouble());

    /// <summary>A float in [0, 1).</summary>
    public static float Value => (float)source.NextDouble();
}
