namespace NightBite.Game;

/// <summary>Texts of the level HUD: briefing, outcome panels, pause, settings and try-outs.</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Hud =
    [
    ];
}
