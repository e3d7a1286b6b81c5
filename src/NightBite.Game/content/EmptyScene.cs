using NightBite.Engine;

namespace NightBite.Game;

/// <summary>A scene with only a night-blue camera, standing in for scenes not built yet.</summary>
public static class EmptyScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var cam = new GameObject("MainCamera").AddComponent<Camera>();
        cam.Background = new Color(0.04f, 0.05f, 0.12f);
    }
}
