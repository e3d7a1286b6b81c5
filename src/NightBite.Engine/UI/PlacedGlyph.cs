namespace NightBite.Engine;

/// <summary>One laid-out character: its code point, the top-left of its line box in the text's space, and its index in the shown text.</summary>
public readonly record struct PlacedGlyph(int Codepoint, float X, float Top, int CharIndex);
