using System.Text;

namespace NightBite.Engine;

/// <summary>
/// Splits a text with colour spans (<c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, #RRGGBBAA too, nesting allowed)
/// into the characters to show and their colour runs. A tag that is not well formed, or that has no partner,
/// stays in the shown text as typed, so a mistake is visible rather than silently eaten.
/// </summary>
internal static class RichTextParser
{
    private const string CloseTag = "</color>";

    /// <summary>Fills the runs and returns the characters to show.</summary>
    public static string Parse(string source, List<TextRun> runs, StringBuilder scratch, List<(int Start, int Length, Color? Color)> tags)
    {
        runs.Clear();
        tags.Clear();
        if (source.IndexOf('<') < 0)
        {
            AddRun(runs, 0, source.Length, null);
            return source;
        }

        FindMatchedTags(source, tags);
        if (tags.Count == 0)
        {
            AddRun(runs, 0, source.Length, null);
            return source;
        }

        scratch.Clear();
        Span<Color> stack = stackalloc Color[16];
        int depth = 0;
        int runStart = 0;
        int tagIndex = 0;
        int i = 0;
        while (i < source.Length)
        {
            if (tagIndex < tags.Count && tags[tagIndex].Start == i)
            {
                (int _, int length, Color? colour) = tags[tagIndex++];
                AddRun(runs, runStart, scratch.Length - runStart, depth > 0 ? stack[Math.Min(depth, stack.Length) - 1] : null);
                runStart = scratch.Length;
                if (colour is { } c)
                {
                    if (depth < stack.Length)
                    {
                        stack[depth] = c;
                    }

                    depth++;
                }
                else
                {
                    depth--;
                }

                i += length;
                continue;
            }

            scratch.Append(source[i]);
            i++;
        }

        AddRun(runs, runStart, scratch.Length - runStart, depth > 0 ? stack[Math.Min(depth, stack.Length) - 1] : null);
        return scratch.ToString();
    }

    /// <summary>Collects the well-formed tags that have a partner, in source order; an open tag carries its colour.</summary>
    private static void FindMatchedTags(string s, List<(int Start, int Length, Color? Color)> tags)
    {
        // Open tags wait on a stack for their close tag; a matched pair is marked by a negative length.
        Span<int> open = stackalloc int[64];
        int openCount = 0;
        for (int i = s.IndexOf('<'); i >= 0; i = i + 1 < s.Length ? s.IndexOf('<', i + 1) : -1)
        {
            if (i + CloseTag.Length <= s.Length && s.AsSpan(i, CloseTag.Length).Equals(CloseTag, StringComparison.OrdinalIgnoreCase))
            {
                if (openCount > 0)
                {
                    int o = open[--openCount];
                    tags[o] = tags[o] with { Length = -tags[o].Length };
                    tags.Add((i, -CloseTag.Length, null));
                }
            }
            else if (openCount < open.Length && TryReadOpenTag(s, i, out int length, out Color colour))
            {
                open[openCount++] = tags.Count;
                tags.Add((i, length, colour));
            }
        }

        int w = 0;
        for (int r = 0; r < tags.Count; r++)
        {
            if (tags[r].Length < 0)
            {
                tags[w++] = tags[r] with { Length = -tags[r].Length };
            }
        }

        tags.RemoveRange(w, tags.Count - w);
    }

    private static bool TryReadOpenTag(string s, int at, out int length, out Color colour)
    {
        const string Prefix = "<color=";
        length = 0;
        colour = default;
        if (at + Prefix.Length > s.Length || !s.AsSpan(at, Prefix.Length).Equals(Prefix, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        int end = s.IndexOf('>', at + Prefix.Length);
        if (end < 0)
        {
            return false;
        }

        ReadOnlySpan<char> value = s.AsSpan(at + Prefix.Length, end - at - Prefix.Length);
        if (value.Length == 0 || value[0] != '#' || !Color.TryParseHex(value, out colour))
        {
            return false;
        }

        length = end - at + 1;
        return true;
    }

    private static void AddRun(List<TextRun> runs, int start, int length, Color? colour)
    {
        if (length <= 0)
        {
            return;
        }

        if (runs.Count > 0 && runs[^1].Color == colour && runs[^1].Start + runs[^1].Length == start)
        {
            runs[^1] = runs[^1] with { Length = runs[^1].Length + length };
            return;
        }

        runs.Add(new TextRun(start, length, colour));
    }
}
