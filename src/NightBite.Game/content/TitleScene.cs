using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

/// <summary>The plain title screen that stands at build index 1 until the menu exists.</summary>
public static class TitleScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var camGo = new GameObject("MainCamera");
        camGo.Transform.Position = new Vector3(0f, 1.2f, -4f);
        camGo.Transform.LookAt(new Vector3(0f, 0.8f, 0f));
        var cam = camGo.AddComponent<Camera>();
        cam.Background = new Color(0.05f, 0.06f, 0.16f);
        var lightGo = new GameObject("Moonlight");
        lightGo.Transform.LocalEulerAngles = new Vector3(40f, 30f, 0f);
        lightGo.AddComponent<Light>().Type = LightType.Directional;
        TitleBackdrop.Build();
    }
}
