using System.Text;

namespace NightBite.Engine;

/// <summary>
/// A text in a rectangle: size, colour, one of nine alignments, wrapping, bold, and colour spans written as
/// <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>. The spans are parsed once whenever the content changes.
/// </summary>
public sealed class Text : Graphic
{
    [ThreadStatic]
    private static StringBuilder? scratch;

    [ThreadStatic]
    private static List<(int Start, int Length, Color? Color)>? tagScratch;

    private readonly List<TextRun> runs = new(1);
    private string content = string.Empty;
    private string display = string.Empty;
    private bool richText = true;
    private bool parsed;

    /// <summary>The text as written, tags included.</summary>
    public string Content
    {
        get => content;
        set
        {
            value ??= string.Empty;
            if (string.Equals(value, content, StringComparison.Ordinal))
            {
                return;
            }

            content = value;
            parsed = false;
            Version++;
        }
    }

    /// <summary>Height of a line of text in canvas units.</summary>
    public int FontSize { get; set; } = 24;

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Whether long lines wrap at the rectangle's width; otherwise they run past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Whether the text is drawn bold.</summary>
    public bool Bold { get; set; }

    /// <summary>Whether colour tags are read as spans; when off they are shown as typed.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            if (richText != value)
            {
                richText = value;
                parsed = false;
                Version++;
            }
        }
    }

    /// <summary>Distance between lines as a multiple of the normal line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The characters shown, without the tags.</summary>
    public string DisplayText
    {
        get
        {
            EnsureParsed();
            return display;
        }
    }

    /// <summary>The colour runs over <see cref="DisplayText"/>, in order and without gaps.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            EnsureParsed();
            return runs;
        }
    }

    /// <summary>Changes whenever what is shown changes, so a painter can cache per text.</summary>
    internal int Version { get; private set; }

    /// <summary>The input field that shows its text here, so a painter can draw its caret.</summary>
    public InputField? EditedBy { get; internal set; }

    private void EnsureParsed()
    {
        if (parsed)
        {
            return;
        }

        parsed = true;
        if (!richText)
        {
            runs.Clear();
            if (content.Length > 0)
            {
                runs.Add(new TextRun(0, content.Length, null));
            }

            display = content;
            return;
        }

        display = RichTextParser.Parse(content, runs, scratch ??= new StringBuilder(), tagScratch ??= new(4));
    }
}
