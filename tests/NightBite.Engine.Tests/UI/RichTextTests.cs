/*
 * Feeds marked-up strings to a Text component and checks what it derives from them: the string
 * shown and the coloured runs. Run offsets count characters of the shown string, not of the
 * written one, so tags that were understood take up no positions. Describe flattens a run to text,
 * which lets one data row hold a whole parse result.
 */
namespace NightBite.Engine.Tests.UI;

public sealed class RichTextTests : IDisposable
{
    // Widgets live in a world, so each test has one.
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    // written, shown, runs as start:length:colour ('-' for the text's own colour)
    [InlineData("plain", "plain", "0:5:-")]
    [InlineData("Bite the <color=#FF0000>leg</color> 3 times", "Bite the leg 3 times", "0:9:- 9:3:FF0000FF 12:8:-")]
    [InlineData("<color=#00FF0080>half</color>", "half", "0:4:00FF0080")]
    [InlineData("<COLOR=#0000ff>a<color=#FF0000>b</color>c</Color>", "abc", "0:1:0000FFFF 1:1:FF0000FF 2:1:0000FFFF")]
    [InlineData("<color=#GG0000>x</color>", "<color=#GG0000>x</color>", "0:24:-")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>", "0:20:-")]
    [InlineData("<color=#FF0000>never closed", "<color=#FF0000>never closed", "0:27:-")]
    [InlineData("stray</color> end", "stray</color> end", "0:17:-")]
    [InlineData("a <color=#FF0000>b</color> <3 <color", "a b <3 <color", "0:2:- 2:1:FF0000FF 3:10:-")]
    [InlineData("<color=#FF0000></color>", "", "")]
    public void Colour_spans_are_parsed_and_malformed_tags_stay_visible(string written, string shown, string runs)
    {
        var text = new GameObject("t").AddComponent<Text>();
        text.Content = written;

        Assert.Equal(shown, text.DisplayText);
        // Empty shown text must give no runs at all: joining none yields the empty string that the
        // last row expects.
        Assert.Equal(runs, string.Join(" ", text.Runs.Select(Describe)));
    }

    [Fact]
    public void Parsing_follows_changes_of_content_and_of_the_rich_text_switch()
    {
        var text = new GameObject("t").AddComponent<Text>();
        text.Content = "<color=#FF0000>1</color>";
        Assert.Equal("1", text.DisplayText);
        // DisplayText was read just before, so a parse kept from the first content would show here
        // as a wrong length or colour.
        text.Content = "<color=#00FF00>22</color>";
        Assert.Equal("0:2:00FF00FF", Describe(text.Runs[0]));
        // Content is not assigned again; the switch alone has to bring the tags back.
        text.RichText = false;
        Assert.Equal("<color=#00FF00>22</color>", text.DisplayText);
    }

    /// <summary>
    /// Rounds each channel instead of truncating: 80 hex is 128/255, and a float product just under
    /// 128 would otherwise print as 7F.
    /// </summary>
    private static string Describe(TextRun r) =>
        $"{r.Start}:{r.Length}:{(r.Color is { } c ? $"{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}{(int)MathF.Round(c.A * 255):X2}" : "-")}";
}
