using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Hud;
using NightBite.Game.I18n;

namespace NightBite.Desktop;

/// <summary>What the player asked for on the command line; <see cref="TryParse"/> checks every option.</summary>
internal sealed class CommandLineOptions
{
    /// <summary>Frames rendered in screenshot mode when --frames is not given.</summary>
    public const int DefaultFrames = 120;

    /// <summary>Window size when none is asked for.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>Window height when none is asked for.</summary>
    public const int DefaultHeight = 720;

    /// <summary>The text printed by --help and after a wrong option.</summary>
    public const string Usage =
        """
        Usage: NightBite [options]
          --windowed WxH       open a window of that size (default 1280x720)
          --fullscreen         cover the whole screen
          --lang zh|en         play in Chinese or English instead of the system language
          --data-dir DIR       keep preferences and caches in DIR (also NIGHTBITE_DATA_DIR)
          --scene NAME         start in that scene after the boot scene (Boot, UIMain, Loading, Fight)
          --level N            the level the level scene plays (0 fight mode, 1-3 bedroom, 4 bath)
          --seed N             seed of the game's random source
          --log-level LEVEL    debug, info or error: the least severe log lines written (default info; also
                               NIGHTBITE_LOG_LEVEL); debug adds the start-up trace
          --screenshot FILE    render a number of frames at a fixed step, save the last as a PNG, exit
          --frames N           frames rendered before the screenshot (default 120)
          --show-panel NAME    for screenshots of the level HUD: open its win, fail, pause or try panel at
                               level start instead of the briefing (a shown win pays its coins like a real one)
          --help               show this text
        """;

    /// <summary>
    /// Private, so instances come only from TryParse.
    /// </summary>
    private CommandLineOptions()
    {
    }

    /// <summary>Window width in pixels.</summary>
    public int Width { get; private set; } = DefaultWidth;

    /// <summary>Window height in pixels.</summary>
    public int Height { get; private set; } = DefaultHeight;

    /// <summary>True to start covering the screen.</summary>
    public bool FullScreen { get; private set; }

    /// <summary>True when the window's size or mode was given, so the player's stored choice gives way.</summary>
    public bool WindowGiven { get; private set; }

    /// <summary>"zh", "en" or null for the system language.</summary>
    public string? Language { get; private set; }

    /// <summary>Absolute data folder, or null for the default one.</summary>
    public string? DataDir { get; private set; }

    /// <summary>The scene to start in after the boot scene, or null.</summary>
    public string? Scene { get; private set; }

    /// <summary>The level number, or null to keep the game's default.</summary>
    public int? Level { get; private set; }

    /// <summary>The random seed, or null for a fresh one.</summary>
    public int? Seed { get; private set; }

    /// <summary>The least severe log level asked for, or null for the default.</summary>
    public LogLevel? LogLevel { get; private set; }

    /// <summary>Absolute path of the PNG to save, or null for a normal run.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>Frames to render in screenshot mode.</summary>
    public int Frames { get; private set; } = DefaultFrames;

    /// <summary>The level HUD panel to open at level start for a screenshot, or null.</summary>
    public string? ShowPanel { get; private set; }

    /// <summary>True when only the usage is wanted.</summary>
    public bool ShowHelp { get; private set; }

    /// <summary>Reads the arguments; on failure the error is one line naming what is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out CommandLineOptions options, out string error)
    {
        options = new CommandLineOptions();
        error = string.Empty;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        bool framesGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name == "--help")
            {
                options.ShowHelp = true;
                return true;
            }

            if (!IsKnown(name))
            {
                error = name.StartsWith('-') ? $"Unknown option {name}." : $"Unexpected argument \"{name}\".";
                return false;
            }

            if (!seen.Add(name))
            {
                error = $"Option {name} is given twice.";
                return false;
            }

            if (name == "--fullscreen")
            {
                options.FullScreen = true;
                options.WindowGiven = true;
                continue;
            }

            if (i + 1 >= args.Count || (args[i + 1].StartsWith("--", StringComparison.Ordinal) && IsKnown(args[i + 1])))
            {
                error = $"Option {name} needs a value ({ValueHint(name)}).";
                return false;
            }

            string value = args[++i];
            string? problem = name switch
            {
                "--windowed" => options.SetWindowSize(value),
                "--lang" => options.SetLanguage(value),
                "--data-dir" => options.SetDataDir(value),
                "--scene" => options.SetScene(value),
                "--level" => options.SetLevel(value),
                "--seed" => options.SetSeed(value),
                "--log-level" => options.SetLogLevel(value),
                "--screenshot" => options.SetScreenshot(value),
                "--show-panel" => options.SetShowPanel(value),
                _ => options.SetFrames(value, ref framesGiven),
            };
            if (problem is not null)
            {
                error = $"Option {name} {problem}, not \"{value}\".";
                return false;
            }
        }

        if (options.FullScreen && seen.Contains("--windowed"))
        {
            error = "Options --windowed and --fullscreen exclude each other.";
            return false;
        }

        if (framesGiven && options.ScreenshotPath is null)
        {
            error = "Option --frames only goes with --screenshot.";
            return false;
        }

        return true;
    }

    private static bool IsKnown(string name) => name is "--windowed" or "--fullscreen" or "--lang" or "--data-dir" or
        "--scene" or "--level" or "--seed" or "--log-level" or "--screenshot" or "--frames" or "--show-panel" or "--help";

    private static string ValueHint(string name) => name switch
    {
        "--windowed" => "a size such as 1280x720",
        "--lang" => "zh or en",
        "--data-dir" => "a folder",
        "--scene" => "a scene name",
        "--screenshot" => "a .png file",
        "--show-panel" => "win, fail, pause or try",
        "--log-level" => "debug, info or error",
        _ => "a number",
    };

    /// <summary>
    /// Accepts digits with an optional leading sign and nothing else: "1,000", " 5" and
    /// "3000000000", which overflows an int, all fail. The culture is fixed, so the system's
    /// settings don't change the result.
    /// </summary>
    private static bool ParseInt(string text, int min, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min;

    private string? SetFrames(string value, ref bool framesGiven)
    {
        if (!ParseInt(value, 1, out int frames))
        {
            return "expects a whole number from 1 up";
        }

        Frames = frames;
        framesGiven = true;
        return null;
    }

    private string? SetLevel(string value)
    {
        int last = LevelTable.All.Length - 1;
        if (!ParseInt(value, 0, out int level) || level > last)
        {
            return "expects a level from 0 to " + last.ToString(CultureInfo.InvariantCulture);
        }

        Level = level;
        return null;
    }

    /// <summary>
    /// The minimum is the smallest int, so negative seeds are accepted.
    /// </summary>
    private string? SetSeed(string value)
    {
        if (!ParseInt(value, int.MinValue, out int seed))
        {
            return "expects a whole number";
        }

        Seed = seed;
        return null;
    }

    /// <summary>Reads a log level name as the option and the environment variable spell it; null when it is none.</summary>
    public static LogLevel? ParseLogLevel(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "debug" => Engine.LogLevel.Debug,
        "info" => Engine.LogLevel.Info,
        "error" => Engine.LogLevel.Error,
        _ => null,
    };

    private string? SetLogLevel(string value)
    {
        LogLevel = ParseLogLevel(value);
        return LogLevel is null ? "expects debug, info or error" : null;
    }

    private string? SetWindowSize(string value)
    {
        const int Largest = 16384;
        int x = value.IndexOfAny(['x', 'X']);
        if (x <= 0 || !ParseInt(value[..x], 1, out int w) || !ParseInt(value[(x + 1)..], 1, out int h) ||
            w > Largest || h > Largest || value.Contains('+'))
        {
            return "expects a size such as 1280x720";
        }

        Width = w;
        Height = h;
        WindowGiven = true;
        return null;
    }

    private string? SetLanguage(string value)
    {
        // Case matters: "EN" is refused.
        if (value is not ("zh" or "en"))
        {
            return "expects zh or en";
        }

        Language = value;
        return null;
    }

    private string? SetDataDir(string value)
    {
        if (string.IsNullOrWhiteSpace(value) || value.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
        {
            return "expects a folder";
        }

        // Made absolute now, because DesktopHost changes the current folder for a while as the
        // window opens.
        DataDir = Path.GetFullPath(value);
        return null;
    }

    private string? SetScene(string value)
    {
        // An exact, case-sensitive match against the game's own list, which also supplies the
        // names in the error.
        if (Array.IndexOf(GameContent.SceneNames, value) < 0)
        {
            return $"expects one of {string.Join(", ", GameContent.SceneNames)}";
        }

        Scene = value;
        return null;
    }

    private string? SetShowPanel(string value)
    {
        // Checked against the list in HudPreview, so the accepted names and the error text stay in
        // step.
        if (Array.IndexOf(HudPreview.Panels, value) < 0)
        {
            return $"expects one of {string.Join(", ", HudPreview.Panels)}";
        }

        ShowPanel = value;
        return null;
    }

    private string? SetScreenshot(string value)
    {
        // The ending may be in any case, so "Shot.PNG" passes. Whether the folder exists is not
        // checked here; the host creates it when saving.
        if (string.IsNullOrWhiteSpace(value) || value.IndexOfAny(Path.GetInvalidPathChars()) >= 0 ||
            !value.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return "expects a .png file";
        }

        ScreenshotPath = Path.GetFullPath(value);
        return null;
    }
}
