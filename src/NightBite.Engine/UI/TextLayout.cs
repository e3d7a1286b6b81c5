using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// Breaks a shown text into lines and places its characters in a rectangle (text space, y up). Lines wrap at
/// spaces, and between characters of scripts written without spaces (Chinese, Japanese, Korean); a word wider
/// than the rectangle is cut where it overflows. Reused from frame to frame without allocating.
/// </summary>
public sealed class TextLayout
{
    private readonly List<(int Start, int End, float Width)> lines = new(4);
    private readonly List<PlacedGlyph> glyphs = new(64);

    /// <summary>The placed characters of the last build.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>Number of lines of the last build.</summary>
    public int LineCount => lines.Count;

    /// <summary>Distance between lines of the last build, in text units.</summary>
    public float LineHeight { get; private set; }

    /// <summary>Where a caret after the last character sits: x and the top of its line.</summary>
    public Vector2 End { get; private set; }

    /// <summary>The widest line's width, in the rectangle's units.</summary>
    public float Width { get; private set; }

    /// <summary>The lines' total height, in the rectangle's units.</summary>
    public float Height => lines.Count * LineHeight;

    /// <summary>Lays the text out; sizes are in the text's units (canvas units).</summary>
    public void Build(string text, float fontSize, Rect rect, TextAnchor alignment, bool wrap, float lineSpacing, bool bold, ITextMeasure measure)
    {
        lines.Clear();
        glyphs.Clear();
        LineHeight = measure.LineHeight * fontSize * lineSpacing;
        BreakLines(text, fontSize, wrap ? rect.Width : float.PositiveInfinity, bold, measure);

        int column = (int)alignment % 3;
        int row = (int)alignment / 3;
        float h = column * 0.5f;
        float blockHeight = Math.Max(lines.Count, 1) * LineHeight;
        float top = row switch
        {
            0 => rect.YMax,
            1 => rect.YMax - ((rect.Height - blockHeight) * 0.5f),
            _ => rect.YMin + blockHeight,
        };

        End = new Vector2(rect.X + (rect.Width * h), top);
        Width = 0f;
        for (int li = 0; li < lines.Count; li++)
        {
            (int start, int end, float width) = lines[li];
            Width = Math.Max(Width, width);
            float x = rect.X + ((rect.Width - width) * h);
            float lineTop = top - (li * LineHeight);
            for (int i = start; i < end; i++)
            {
                int cp = CodepointAt(text, i, out int units);
                glyphs.Add(new PlacedGlyph(cp, x, lineTop, i));
                x += measure.Advance(cp, bold) * fontSize;
                i += units - 1;
            }

            End = new Vector2(x, lineTop);
        }
    }

    private void BreakLines(string text, float size, float maxWidth, bool bold, ITextMeasure measure)
    {
        int lineStart = 0;
        float width = 0f;
        int breakEnd = -1;
        int nextStart = -1;
        float widthAtBreak = 0f;
        float widthAtNextStart = 0f;
        bool previousIsIdeograph = false;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodepointAt(text, i, out int units);
            if (cp == '\n')
            {
                lines.Add((lineStart, i, width));
                lineStart = i + 1;
                width = 0f;
                nextStart = -1;
                previousIsIdeograph = false;
                continue;
            }

            bool isSpace = cp == ' ' || cp == '\t' || cp == 0x3000;
            bool isIdeograph = IsIdeographic(cp);
            if ((isIdeograph || previousIsIdeograph) && !isSpace && i > lineStart)
            {
                breakEnd = i;
                nextStart = i;
                widthAtBreak = width;
                widthAtNextStart = width;
            }

            float advance = measure.Advance(cp, bold) * size;
            if (!isSpace && i > lineStart && width + advance > maxWidth)
            {
                if (nextStart > lineStart)
                {
                    lines.Add((lineStart, breakEnd, widthAtBreak));
                    lineStart = nextStart;
                    width -= widthAtNextStart;
                }
                else
                {
                    lines.Add((lineStart, i, width));
                    lineStart = i;
                    width = 0f;
                }

                nextStart = -1;
            }

            if (isSpace)
            {
                breakEnd = i;
                widthAtBreak = width;
                nextStart = i + units;
                widthAtNextStart = width + advance;
            }

            width += advance;
            previousIsIdeograph = isIdeograph;
            i += units - 1;
        }

        if (text.Length > 0)
        {
            lines.Add((lineStart, text.Length, width));
        }
    }

    /// <summary>The code point at an index of UTF-16 text and how many chars it uses.</summary>
    public static int CodepointAt(string text, int i, out int units)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            units = 2;
            return char.ConvertToUtf32(c, text[i + 1]);
        }

        units = 1;
        return c;
    }

    /// <summary>True for scripts that may break between any two characters.</summary>
    public static bool IsIdeographic(int cp) =>
        cp is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or
            (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);
}
