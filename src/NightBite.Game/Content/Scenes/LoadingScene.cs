using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

/// <summary>The loading screen between the menu and a level: the name, a bobbing mosquito, the progress bar and a hint.</summary>
public static class LoadingScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var cam = new GameObject("MainCamera").AddComponent<Camera>();
        cam.Background = UiPalette.Night;

        Canvas canvas = UiKit.CreateCanvas("Canvas");

        // The whole reference size stays in view, so a tall window shows every control instead of the middle third.
        canvas.ScaleMode = CanvasScaleMode.FitReference;
        GameObject root = canvas.GameObject;
        NightSky.Add(root);
        Language.Attach(UiKit.Label(root, "Title", UiPlace.Centre(0f, 150f, 800f, 100f), string.Empty, 76, UiPalette.Accent, bold: true), "game.name");

        Image mosquito = UiKit.Picture(root, "Mosquito", UiPlace.Centre(0f, 20f, 130f, 130f), UiIcons.Mosquito, UiPalette.Moon);
        mosquito.Transform.LocalMoveY(36f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo);

        Language.Attach(UiKit.Label(root, "Status", UiPlace.Centre(0f, -78f, 600f, 36f), string.Empty, 24, UiPalette.MutedText), "loading.status");
        Image bar = UiKit.Bar(root, "Progress", UiPlace.Centre(0f, -122f, 520f, 26f), UiPalette.PanelDark, UiPalette.Accent, 4f);
        bar.FillAmount = 0f;
        Language.Attach(UiKit.Label(root, "Hint", UiPlace.Centre(0f, -200f, 1000f, 40f), string.Empty, 22, UiPalette.Text), GameController.CurrentLevel.LoadingHintKey);

        var loading = new GameObject("Loading").AddComponent<Loading>();
        loading.progressBar = bar;
    }

    /// <summary>The text key of the hint for a level number.</summary>
    public static string HintKey(int level) => LevelTable.Of(level).LoadingHintKey;
}
