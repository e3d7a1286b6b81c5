using NightBite.Engine;

namespace NightBite.Game;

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
}
