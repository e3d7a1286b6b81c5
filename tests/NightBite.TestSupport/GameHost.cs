using NightBite.Engine;
using NightBite.Game;

namespace NightBite.TestSupport;

/// <summary>A headless host with the whole game installed, for scene tests.</summary>
public static class GameHost
{
    /// <summary>Creates a host with the game's content, a private data folder, a seeded random source and a fixed step.</summary>
    public static HeadlessHost Create(int seed = 1, float step = 1f / 60f)
    {
        Resources.Clear();
        DeviceInfo.ResetResolution();
        DeviceInfo.LocalNow = static () => DateTime.Now;
        string folder = Path.Combine(Path.GetTempPath(), "nightbite-host-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        DeviceInfo.PersistentDataPath = folder;
        Preferences.Open(folder);
        GameSettings.Reset();
        MosquitoProperty._instance = null;
        GirlCloths._instance = null;
        AdController._instance = null;
        GoManager.instance = null;
        RoundTaskLanguage.instance = null;

        // The machine's own language must not decide what the scene tests read.
        DeviceInfo.SystemLanguage = "en-US";
        DeviceInfo.ScreenWidth = 1280;
        DeviceInfo.ScreenHeight = 720;
        return new HeadlessHost(GameContent.Install, seed, step);
    }
}
