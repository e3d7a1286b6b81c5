/*
 * Yields candidate font faces as path and face index pairs, lazily, so the caller can stop at the
 * first one it can use. Each public iterator first runs a fontconfig tool through Query, which
 * drops names without an outline font extension and sorts plain faces forward, then goes on to a
 * fixed list of usual paths. Nothing here opens a font or checks that it exists; FontSet does
 * both, so order alone decides which usable face wins.
 */
using System.Diagnostics;

namespace NightBite.Desktop.Widgets;

/// <summary>Finds font files on this machine: through fontconfig where it exists, else in the usual system folders.</summary>
internal static class FontLocator
{
    /// <summary>
    /// Paths for several systems share one list because the caller skips those that do not exist.
    /// Index picks the face inside a collection; FontFile ignores it for a plain font file.
    /// </summary>
    private static readonly (string Path, int Index)[] LatinFallbacks =
    [
        ("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", 0),
        ("/usr/share/fonts/TTF/DejaVuSans.ttf", 0),
        (@"C:\Windows\Fonts\segoeui.ttf", 0),
        (@"C:\Windows\Fonts\arial.ttf", 0),
        ("/System/Library/Fonts/Supplemental/Arial.ttf", 0),
        ("/Library/Fonts/Arial.ttf", 0),
    ];

    private static readonly (string Path, int Index)[] CjkFallbacks =
    [
        ("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0),
        ("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2),
        (@"C:\Windows\Fonts\msyh.ttc", 0),
        (@"C:\Windows\Fonts\simhei.ttf", 0),
        ("/System/Library/Fonts/PingFang.ttc", 0),
        ("/System/Library/Fonts/STHeiti Medium.ttc", 0),
    ];

    /// <summary>Candidate faces with Latin letters, best first.</summary>
    public static IEnumerable<(string Path, int Index)> LatinCandidates()
    {
        // The tool starts only when enumeration begins, and the fixed paths are reached only if
        // the caller rejects what it returned.
        foreach ((string, int) c in Query("fc-match", "--format=%{file}|%{index}\n", "sans-serif:lang=en"))
        {
            yield return c;
        }

        foreach ((string, int) c in LatinFallbacks)
        {
            yield return c;
        }
    }

    /// <summary>Candidate faces with Chinese characters, best first.</summary>
    public static IEnumerable<(string Path, int Index)> CjkCandidates()
    {
        foreach ((string, int) c in Query("fc-list", "--format=%{file}|%{index}\n", ":lang=zh"))
        {
            yield return c;
        }

        foreach ((string, int) c in CjkFallbacks)
        {
            yield return c;
        }
    }

    /// <summary>
    /// Gives an empty list on Windows or when the tool cannot be started, so callers simply move on
    /// to their fixed paths.
    /// </summary>
    private static List<(string, int)> Query(string tool, params string[] arguments)
    {
        var found = new List<(string, int)>();
        if (OperatingSystem.IsWindows())
        {
            return found;
        }

        try
        {
            var start = new ProcessStartInfo(tool)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (string a in arguments)
            {
                start.ArgumentList.Add(a);
            }

            using Process? p = Process.Start(start);
            if (p is null)
            {
                return found;
            }

            // Reading to the end before waiting keeps a long font list from filling the pipe and
            // blocking the tool.
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit(3000);
            foreach (string line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                // Splitting at the last bar keeps a path that itself contains one whole:
                // "/f/a.ttc|2" gives "/f/a.ttc" and 2. A missing or unreadable index becomes 0.
                int bar = line.LastIndexOf('|');
                string path = bar < 0 ? line : line[..bar];
                int index = bar >= 0 && int.TryParse(line[(bar + 1)..], out int i) ? i : 0;

                // Bitmap and Type 1 faces cannot be rasterised at any size; keep outline fonts only.
                if (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase) ||
                    path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
                {
                    found.Add((path, index));
                }
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig here; the usual folders are tried next.
        }

        // Regular faces before bold, italic and condensed ones, keeping fontconfig's order otherwise.
        return found.OrderBy(static f => Plainness(f.Item1)).ToList();
    }

    /// <summary>
    /// Counts style words found anywhere in the file name, ignoring case and folders; lower sorts
    /// first. "DejaVuSans" scores 0 and "DejaVuSans-BoldOblique" 2.
    /// </summary>
    private static int Plainness(string path)
    {
        string name = System.IO.Path.GetFileNameWithoutExtension(path);
        int score = 0;
        foreach (string word in (ReadOnlySpan<string>)["Bold", "Italic", "Oblique", "Light", "Condensed", "Mono", "Serif", "Black", "Thin"])
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                score++;
            }
        }

        return score;
    }
}
