using NightBite.Engine;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

/// <summary>The save-failure notice: its own canvas above every screen, kept across scene loads.</summary>
public static class SaveNoticeBuilder
{
    /// <summary>Above every screen's canvases.</summary>
    public const int SortOrder = 1000;

    /// <summary>Builds the notice, hidden until a save fails.</summary>
    public static SaveNotice Build()
    {
        Canvas canvas = UiKit.CreateCanvas("SaveNotice", SortOrder);
        GameObject root = canvas.GameObject;
        EngineObject.DontDestroyOnLoad(root);
        // Below the level's health bar and between its task list and pause button, so it hides nothing the player needs.
        Image panel = UiKit.Panel(root, "Banner", UiPlace.Pinned(UiPlace.Top, UiPlace.Top, 0f, -92f, 600f, 72f), UiPalette.PanelDark);
        panel.RaycastTarget = false;
        Text label = UiKit.Label(panel.GameObject, "Label", UiPlace.Span(new(0.03f, 0f), new(0.97f, 1f)), string.Empty, 20, UiPalette.Text);
        panel.GameObject.SetActive(false);

        SaveNotice notice = root.AddComponent<SaveNotice>();
        notice.panel = panel.GameObject;
        notice.label = label;
        return notice;
    }
}
