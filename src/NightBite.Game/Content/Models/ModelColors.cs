using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>Colour helpers for the model tables.</summary>
internal static class ModelColors
{
    /// <summary>Parses "#RRGGBB"; the tables are fixed, so a typo is a build-time fault worth a loud failure.</summary>
    public static Color Hex(string text) =>
        Color.TryParseHex(text, out Color c) ? c : throw new FormatException($"Not a colour: {text}");

    /// <summary>Multiplies two colours component-wise.</summary>
    public static Color Times(this Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
