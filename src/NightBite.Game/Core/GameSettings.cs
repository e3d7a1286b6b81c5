using System.Text.Json;
using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>
/// Settings that differ by installation: read from "settings.json" in the data folder, overridden by
/// environment variables. Nothing here is required; an empty value switches its feature off.
/// </summary>
public static class GameSettings
{
    /// <summary>Environment variable holding the connectivity probe address.</summary>
    public const string ProbeUrlVariable = "NIGHTBITE_PROBE_URL";

    /// <summary>Address the level's connectivity probe fetches; empty when no probe should run.</summary>
    public static string ProbeUrl
    {
        get => Loaded.ProbeUrl ?? string.Empty;
        set => Loaded.ProbeUrl = value;
    }

    /// <summary>Forgets loaded values so the next read looks again.</summary>
    public static void Reset() => World.Current.Instances.Set<Values>(null);

    // Read once per world, from that world's data folder.
    private static Values Loaded
    {
        get
        {
            Values? values = World.Current.Instances.Get<Values>();
            if (values is null)
            {
                values = new Values { ProbeUrl = ReadFile("probeUrl") };
                string? fromEnv = Environment.GetEnvironmentVariable(ProbeUrlVariable);
                if (!string.IsNullOrWhiteSpace(fromEnv))
                {
                    values.ProbeUrl = fromEnv.Trim();
                }

                World.Current.Instances.Set(values);
            }

            return values;
        }
    }

    /// <summary>
    /// A value of "settings.json" by its key (an object such as the "ads" section, or any other kind), or null when
    /// the file, the key or a readable file is missing; a file that cannot be read is logged once per read.
    /// </summary>
    public static JsonElement? ReadValue(string name)
    {
        string path = Path.Combine(DeviceInfo.PersistentDataPath, "settings.json");
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            return doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty(name, out JsonElement value)
                ? value.Clone()
                : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings file {path} could not be read: {e.Message}");
            return null;
        }
    }

    private static string? ReadFile(string name)
    {
        string path = SettingsFile.DefaultPath;
        if (!SettingsFile.Read(path).TryGetProperty(name, out JsonElement value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        if (value.ValueKind != JsonValueKind.String)
        {
            Log.Error($"Settings file {path}: \"{name}\" is {SettingsFile.Describe(value)}, not a text; it is left unset.");
            return null;
        }

        return value.GetString();
    }

    private sealed class Values
    {
        public string? ProbeUrl { get; set; }
    }
}
