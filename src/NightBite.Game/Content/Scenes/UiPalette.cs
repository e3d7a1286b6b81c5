using NightBite.Engine;

namespace NightBite.Game.Content.Scenes;

/// <summary>The night colours the game's screens share: deep blue and purple panels, warm accents, soft text.</summary>
public static class UiPalette
{
    /// <summary>The sky behind everything.</summary>
    public static readonly Color Night = new(0.04f, 0.05f, 0.13f);

    /// <summary>Cards and bars.</summary>
    public static readonly Color Panel = new(0.11f, 0.12f, 0.30f, 0.92f);

    /// <summary>Dark backings and tracks.</summary>
    public static readonly Color PanelDark = new(0.05f, 0.06f, 0.16f, 0.85f);

    /// <summary>Secondary buttons.</summary>
    public static readonly Color Purple = new(0.36f, 0.24f, 0.58f);

    /// <summary>Main buttons and highlights: lamplight amber.</summary>
    public static readonly Color Accent = new(1f, 0.70f, 0.28f);

    /// <summary>Blood, bites and the mosquito's health.</summary>
    public static readonly Color Blood = new(0.90f, 0.24f, 0.33f);

    /// <summary>Done ticks.</summary>
    public static readonly Color Mint = new(0.42f, 0.90f, 0.60f);

    /// <summary>Moonlight for thin outlines and sparkles.</summary>
    public static readonly Color Moon = new(0.80f, 0.86f, 1f);

    /// <summary>Main text.</summary>
    public static readonly Color Text = new(1f, 0.96f, 0.88f);

    /// <summary>Secondary text.</summary>
    public static readonly Color MutedText = new(0.72f, 0.76f, 0.92f);

    /// <summary>Text on amber buttons.</summary>
    public static readonly Color DarkText = new(0.14f, 0.09f, 0.20f);

    /// <summary>Cool-down and lock covers.</summary>
    public static readonly Color Shade = new(0f, 0f, 0.04f, 0.62f);

    /// <summary>The dim veil behind a modal panel.</summary>
    public static readonly Color Veil = new(0f, 0f, 0.05f, 0.55f);
}
