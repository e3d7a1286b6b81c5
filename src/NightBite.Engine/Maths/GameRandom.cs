namespace NightBite.Engine;

/// <summary>The one random source of the whole game (the current world's); seed it to replay a run.</summary>
public static class GameRandom
{
    private static RandomSource Source => World.Current.Random;

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int seed) => Source.Seed(seed);

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>A float in [0, 1).</summary>
    public static float Value => Source.Value;
}
