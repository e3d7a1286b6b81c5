using NightBite.Engine;
using NightBite.Game.Content.Scenes;

namespace NightBite.TestSupport;

/// <summary>A headless host with the whole game installed, for scene tests.</summary>
public static class GameHost
{
    /// <summary>
    /// Creates a host with the game's content, its own temporary data folder (deleted when the host is disposed or
    /// the test ends), a seeded random source and a fixed step.
    /// </summary>
    public static HeadlessHost Create(int seed = 1, float step = 1f / 60f) => new(Install, seed, step);

    private static void Install(World world)
    {
        // The machine's own language must not decide what the scene tests read.
        world.Device.SystemLanguage = "en-US";
        GameContent.Install(world);
    }
}
