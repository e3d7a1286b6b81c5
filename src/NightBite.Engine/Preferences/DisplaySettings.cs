using System.Text.Json;
using System.Text.Json.Nodes;

namespace NightBite.Engine;

/// <summary>
/// The player's display choices, kept under the "display" key of "settings.json" beside the bindings, since the host
/// needs them before the save is open: the language, the window's mode and size and the 3D view's render scale. A
/// value that cannot be used takes its default, with one log line.
/// </summary>
public sealed class DisplaySettings
{
    /// <summary>The key the choices live under.</summary>
    public const string Key = "display";

    /// <summary>The window sizes a settings screen offers.</summary>
    public static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1280, 800), (1600, 900), (1920, 1080), (2560, 1440)];

    /// <summary>"zh", "en", or empty for the system's language.</summary>
    public string Language { get; set; } = string.Empty;

    /// <summary>True to open on the whole screen.</summary>
    public bool FullScreen { get; set; }

    /// <summary>The window's width at start; 0 for the host's default.</summary>
    public int WindowWidth { get; set; }

    /// <summary>The window's height at start; 0 for the host's default.</summary>
    public int WindowHeight { get; set; }

    /// <summary>The 3D view's resolution, as <see cref="DeviceFacts.RenderScalePercent"/> takes it.</summary>
    public int RenderScale { get; set; } = Engine.RenderScale.Window;

    /// <summary>The text sizes a settings screen offers, in percent.</summary>
    public static readonly int[] TextScales = [100, 125, 150];

    /// <summary>How large the texts are drawn, in percent of their set size: one of <see cref="TextScales"/>.</summary>
    public int TextScale { get; set; } = 100;

    /// <summary>The choices stored in the file; the defaults when there are none or they cannot be read.</summary>
    public static DisplaySettings Load(string path)
    {
        var settings = new DisplaySettings();
        if (!SettingsFile.Read(path).TryGetProperty(Key, out JsonElement entry))
        {
            return settings;
        }

        if (entry.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"Display settings in {path} are {SettingsFile.Describe(entry)}, not an object; every display setting takes its default.");
            return settings;
        }

        foreach (JsonProperty p in entry.EnumerateObject())
        {
            bool used = p.Name switch
            {
                "language" => p.Value.ValueKind == JsonValueKind.String && SetLanguage(settings, p.Value.GetString()!),
                "fullScreen" => p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False && Set(() => settings.FullScreen = p.Value.GetBoolean()),
                "windowWidth" => p.Value.TryGetInt32(out int w) && w is >= 320 and <= 16384 && Set(() => settings.WindowWidth = w),
                "windowHeight" => p.Value.TryGetInt32(out int h) && h is >= 180 and <= 16384 && Set(() => settings.WindowHeight = h),
                "textScale" => p.Value.TryGetInt32(out int t) && Array.IndexOf(TextScales, t) >= 0 && Set(() => settings.TextScale = t),
                "renderScale" => p.Value.TryGetInt32(out int r) && Engine.RenderScale.Clean(r) == r && Set(() => settings.RenderScale = r),
                _ => true,
            };
            if (!used)
            {
                Log.Error($"Display setting \"{SettingsFile.OneLine(p.Name)}\" in {path} cannot be {SettingsFile.Describe(p.Value)}; it takes its default.");
            }
        }

        return settings;
    }

    /// <summary>Writes the choices into the file, keeping its other settings.</summary>
    public void Save(string path) => SettingsFile.WriteKey(path, Key, new JsonObject
    {
        ["language"] = Language,
        ["fullScreen"] = FullScreen,
        ["windowWidth"] = WindowWidth,
        ["windowHeight"] = WindowHeight,
        ["renderScale"] = RenderScale,
        ["textScale"] = TextScale,
    });

    private static bool SetLanguage(DisplaySettings settings, string value)
    {
        if (value is not ("" or "zh" or "en"))
        {
            return false;
        }

        settings.Language = value;
        return true;
    }

    private static bool Set(Action set)
    {
        set();
        return true;
    }
}
