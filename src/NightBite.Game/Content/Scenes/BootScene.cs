using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Device;

namespace NightBite.Game.Content.Scenes;

/// <summary>The first scene: the device adaptation, which then loads build index 1, and the notices that outlive it.</summary>
public static class BootScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        // Seeded here too, so a first start straight into a level (--scene) finds the starting girl and mosquito owned.
        PlayerSave.SeedFirstRun();
        var go = new GameObject("ScreenResolution");
        go.AddComponent<ScreenResolutionController>();
        var cam = new GameObject("BootCamera").AddComponent<Camera>();
        cam.Background = new Color(0.04f, 0.05f, 0.12f);
        SaveNoticeBuilder.Build();
        AdsBuilder.Ensure();
    }
}
