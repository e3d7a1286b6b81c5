using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// A check of models on stands, reached with "--scene ViewDemo": the bedroom behind a panel that covers the whole
/// window, a card in the middle with a turning mosquito on a stand, and a small panel in front of the middle of
/// the stand. The room must not show, the mosquito must, and the front panel must hide its part of it.
/// </summary>
public static class ViewDemoScene
{
    /// <summary>The panel over the whole window.</summary>
    public static readonly Color CoverColor = UiPalette.Purple;

    /// <summary>The card the stand sits on.</summary>
    public static readonly Color CardColor = UiPalette.Night;

    /// <summary>The panel drawn after the stand, over part of it.</summary>
    public static readonly Color FrontColor = UiPalette.Accent;

    /// <summary>The stand's place on the canvas (centred, 480×360).</summary>
    public static readonly UiPlace StandPlace = UiPlace.Centre(0f, 0f, 480f, 360f);

    /// <summary>The front panel's place: over the middle of the stand, where the model turns.</summary>
    public static readonly UiPlace FrontPlace = UiPlace.Centre(90f, -40f, 180f, 140f);

    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        BedroomBuilder.Build();
        var camGo = new GameObject("MainCamera");
        camGo.Transform.Position = new Vector3(-1.2f, 2.3f, -3.4f);
        camGo.Transform.LookAt(new Vector3(2.4f, 0.7f, 1.2f));
        Camera cam = camGo.AddComponent<Camera>();
        cam.Background = UiPalette.Night;
        cam.CullingMask = ~(1 << UiKit.StandLayer);

        GameObject root = UiKit.CreateCanvas("Canvas").GameObject;
        UiKit.Panel(root, "Cover", UiPlace.Fill, CoverColor);
        UiKit.Panel(root, "Card", UiPlace.Centre(0f, 0f, 520f, 400f), CardColor);
        StandView stand = UiKit.ModelView(root, "Stand", StandPlace, MosquitoModelBuilder.Build("wenzi"), UiKit.StandLayer, 0.2f);
        stand.Turntable.LocalRotateBy(new Vector3(0f, 360f, 0f), 6f).SetEase(Ease.Linear).SetLoops(-1, LoopMode.Restart);
        UiKit.Panel(root, "Front", FrontPlace, FrontColor);
    }
}
