using NightBite.Engine;

namespace NightBite.Game.Hud;

/// <summary>
/// For screenshots of the level HUD: a panel the next level opens at its start instead of the briefing. The
/// desktop sets it from its --show-panel option; nothing in the game sets it.
/// </summary>
public static class HudPreview
{
    /// <summary>The panels that can be asked for.</summary>
    public static readonly string[] Panels = ["win", "fail", "pause", "try"];

    /// <summary>The panel to open, or null for a normal level start; kept by the current world.</summary>
    public static string? Panel
    {
        get => World.Current.Get<State>().Panel;
        set => World.Current.Get<State>().Panel = value;
    }

    private sealed class State
    {
        public string? Panel;
    }
}
