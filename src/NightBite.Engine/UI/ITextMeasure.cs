namespace NightBite.Engine;

/// <summary>Font measurements for a font size of 1, supplied by whoever draws the text.</summary>
public interface ITextMeasure
{
    /// <summary>Normal distance between two lines.</summary>
    float LineHeight { get; }

    /// <summary>How far the pen moves after a character.</summary>
    float Advance(int codepoint, bool bold);
}
