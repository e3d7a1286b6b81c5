using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace NightBite.Engine;

/// <summary>
/// Keeps the player's bindings under the "bindings" key of "settings.json" in the data folder, beside the other
/// settings there: reading falls back to the defaults (with one log line) when the entry is garbled, and writing
/// replaces only that key, through a temporary file renamed into place.
/// </summary>
public static class BindingsFile
{
    /// <summary>The settings file's name in the data folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>The key the bindings live under.</summary>
    public const string Key = "bindings";

    /// <summary>The settings file in the data folder.</summary>
    public static string DefaultPath => Path.Combine(DeviceInfo.PersistentDataPath, FileName);

    /// <summary>The bindings stored in the file over the defaults; the defaults when there is no file or no entry, or it cannot be used.</summary>
    public static InputBindings Load(string path)
    {
        InputBindings defaults = InputBindings.CreateDefault();
        if (!File.Exists(path))
        {
            return defaults;
        }

        try
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("the file is not a JSON object");
            }

            return doc.RootElement.TryGetProperty(Key, out JsonElement entry) ? InputBindings.FromJson(entry, defaults) : defaults;
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Key bindings in {path} cannot be used ({e.Message}); playing with the default bindings.");
            return defaults;
        }
    }

    /// <summary>Writes the bindings into the file, keeping its other settings; a file that is not JSON is kept aside first.</summary>
    public static void Save(string path, InputBindings bindings)
    {
        JsonObject root = ReadObject(path);
        root[Key] = bindings.ToJson();
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        string temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            root.WriteTo(writer);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }

        File.Move(temp, path, overwrite: true);
    }

    private static JsonObject ReadObject(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is JsonObject existing)
            {
                return existing;
            }
        }
        catch (JsonException)
        {
        }

        // The other settings cannot be kept, but they are not thrown away either.
        string aside = $"{path}.bad-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        File.Move(path, aside, overwrite: true);
        Log.Error($"Settings file {path} is not a JSON object; kept it as {aside} and wrote a new one.");
        return [];
    }
}
