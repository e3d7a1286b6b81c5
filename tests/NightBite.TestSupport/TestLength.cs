namespace NightBite.TestSupport;

/// <summary>
/// How much game time the soaks and long sessions play: a short run by default, so the suite stays quick to run
/// while working, and their full length when <c>NIGHTBITE_LONG_TESTS=1</c> is set, as CI does. Tests that use it
/// carry <c>[Trait("Category", "Soak")]</c>.
/// </summary>
public static class TestLength
{
    /// <summary>The environment variable that asks for the full length.</summary>
    public const string Switch = "NIGHTBITE_LONG_TESTS";

    /// <summary>True when the full length was asked for.</summary>
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable(Switch) == "1";

    /// <summary>Seconds of game time to play: the short or the full length.</summary>
    public static float Seconds(float shortSeconds, float longSeconds) => IsLong ? longSeconds : shortSeconds;
}
