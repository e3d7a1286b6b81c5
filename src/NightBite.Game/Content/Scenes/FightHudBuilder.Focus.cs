using NightBite.Engine;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    // The panels with buttons open with their first button focused, so the keys and a gamepad work them; the HUD
    // itself answers pause and back, so the scopes only carry the focus. The flying HUD has no focus: its keys fly.
    private static readonly string[] FocusPanels = ["StopBlack", "WinBG", "FailBG", "TryPanel"];

    private static void AddFocus(GameObject root)
    {
        foreach (string name in FocusPanels)
        {
            if (root.Transform.Find(name) is { } panel)
            {
                panel.GameObject.AddComponent<FocusScope>().CloseOnBack = false;
            }
        }
    }

    // A panel whose first button in tree order is not the one to start on names it; the briefings carry the
    // focus on their start button too, though the HUD answers their confirm and back itself.
    private static void FocusFirst(GameObject panel, Selectable first)
    {
        FocusScope scope = panel.GetComponent<FocusScope>() ?? panel.AddComponent<FocusScope>();
        scope.CloseOnBack = false;
        scope.FirstSelected = first;
    }
}
