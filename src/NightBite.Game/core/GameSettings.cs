using System.Text.Json;
using NightBite.Engine;

namespace NightBite.Game;

/// <summary>
/// Settings that differ by installation: read from "settings.json" in the data folder, overridden by
/// environment variables. Nothing here is required; an empty value switches its feature off.
/// </summary>
public static class GameSettings
{
    /// <summary>Environment variable holding the connectivity probe address.</summary>
    public const string ProbeUrlVariable = "NIGHTBITE_PROBE_URL";

    private static string? probeUrl;
    private static bool loaded;

    /// <summary>Address the level's connectivity probe fetches; empty when no probe should run.</summary>
    public static string ProbeUrl
    {
        get
        {
            EnsureLoaded();
            return probeUrl ?? string.Empty;
        }

        set
        {
            loaded = true;
            probeUrl = value;
        }
    }

    /// <summary>Forgets loaded values so the next read looks again (hosts that start afresh).</summary>
    public static void Reset()
    {
        loaded = false;
        probeUrl = null;
    }

    private static void EnsureLoaded()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        probeUrl = ReadFile("probeUrl");
        string? fromEnv = Environment.GetEnvironmentVariable(ProbeUrlVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv))
        {
            probeUrl = fromEnv.Trim();
        }
    }

    private static string? ReadFile(string name)
    {
        string path = Path.Combine(DeviceInfo.PersistentDataPath, "settings.json");
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            return doc.RootElement.TryGetProperty(name, out JsonElement value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings file {path} could not be read: {e.Message}");
            return null;
        }
    }
}
