/*
 * Checks TextLayout's line breaking and alignment with a made-up font, so that expected positions
 * can be worked out by hand. Monospace supplies the widths, Build places the glyphs, and the tests
 * read back Glyphs, LineCount and End. The wrapping test regroups glyphs into lines by their Top,
 * while the alignment test looks at one short line.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.UI;

public class TextLayoutTests
{
    /// <summary>Every character half a unit wide (ideographs a whole unit), lines one unit apart.</summary>
    private sealed class Monospace : ITextMeasure
    {
        public float LineHeight => 1f;

        /// <summary>
        /// At font size 10 a letter is 5 wide and an ideograph 10, so a width of 20 holds four
        /// letters and a width of 30 three ideographs.
        /// </summary>
        public float Advance(int codepoint, bool bold) => TextLayout.IsIdeographic(codepoint) ? 1f : 0.5f;
    }

    [Theory]
    // text, width of the rectangle (font size 10), the lines it breaks into
    [InlineData("bite the leg", 100f, "bite the leg")]
    [InlineData("bite the leg", 35f, "bite|the leg")]
    [InlineData("bite the leg", 25f, "bite|the|leg")]
    [InlineData("mosquito", 20f, "mosq|uito")]
    [InlineData("one\n\ntwo", 100f, "one||two")]
    [InlineData("咬她的腿三次", 30f, "咬她的|腿三次")]
    [InlineData("任务: bite 3", 40f, "任务:|bite 3")]
    public void Lines_wrap_at_spaces_between_ideographs_and_inside_overlong_words(string text, float width, string expected)
    {
        var layout = new TextLayout();
        layout.Build(text, 10f, new Rect(0, 0, width, 100), TextAnchor.UpperLeft, true, 1f, false, new Monospace());

        // Sorts the keys from high to low, because y grows upwards and the first line has the
        // largest Top.
        var lines = new SortedDictionary<float, string>(Comparer<float>.Create((a, b) => b.CompareTo(a)));
        // Seeds an entry for each line so that a blank one still appears in the result. The loop
        // makes one entry too many (three lines give 100, 90, 80 and 70), which Take drops below.
        for (float top = 100f; top > 100f - (layout.LineCount * 10f) - 0.5f; top -= 10f)
        {
            lines[top] = string.Empty;
        }

        foreach (PlacedGlyph g in layout.Glyphs)
        {
            lines[g.Top] += char.ConvertFromUtf32(g.Codepoint);
        }

        // TrimEnd reaches only the end of the joined string, so a space left at an inner break
        // would still fail the comparison.
        Assert.Equal(expected, string.Join("|", lines.Values.Take(layout.LineCount)).Replace("\n", string.Empty).TrimEnd());
    }

    [Theory]
    // alignment, where the first character's box starts (x, top) for "ab" (10 wide) in a 100×50 rectangle at (0, 0)
    [InlineData(TextAnchor.UpperLeft, 0f, 50f)]
    [InlineData(TextAnchor.UpperRight, 90f, 50f)]
    [InlineData(TextAnchor.MiddleCenter, 45f, 30f)]
    [InlineData(TextAnchor.LowerCenter, 45f, 10f)]
    [InlineData(TextAnchor.LowerRight, 90f, 10f)]
    public void Nine_way_alignment_places_the_block_in_its_rectangle(TextAnchor alignment, float x, float top)
    {
        var layout = new TextLayout();
        layout.Build("ab", 10f, new Rect(0, 0, 100, 50), alignment, true, 1f, false, new Monospace());

        Assert.Equal(new Vector2(x, top), new Vector2(layout.Glyphs[0].X, layout.Glyphs[0].Top));
        // End lies after the last character: two letters of 5 put it 10 right of the first, on the
        // same line.
        Assert.Equal(new Vector2(x + 10f, top), layout.End);
    }
}
