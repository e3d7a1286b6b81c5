using System.Text.Json;
using System.Text.Json.Nodes;

namespace NightBite.Engine;

/// <summary>
/// Keeps the player's bindings under the "bindings" key of "settings.json" in the data folder, beside the other
/// settings there: the file is read through <see cref="SettingsFile"/>, an entry that cannot be used falls back to the
/// defaults (with one log line), and writing replaces only that key, through a temporary file renamed into place.
/// </summary>
public static class BindingsFile
{
    /// <summary>The settings file's name in the data folder.</summary>
    public const string FileName = SettingsFile.FileName;

    /// <summary>The key the bindings live under.</summary>
    public const string Key = "bindings";

    /// <summary>The settings file in the data folder.</summary>
    public static string DefaultPath => SettingsFile.DefaultPath;

    /// <summary>The bindings stored in the file over the defaults; the defaults when there is no file or no entry, or it cannot be used.</summary>
    public static InputBindings Load(string path)
    {
        InputBindings defaults = InputBindings.CreateDefault();
        JsonElement root = SettingsFile.Read(path);
        if (!root.TryGetProperty(Key, out JsonElement entry))
        {
            return defaults;
        }

        try
        {
            return InputBindings.FromJson(entry, defaults);
        }
        catch (FormatException e)
        {
            Log.Error($"Key bindings in {path} cannot be used ({SettingsFile.OneLine(e.Message)}); playing with the default bindings.");
            return defaults;
        }
    }

    /// <summary>Writes the bindings into the file, keeping its other settings; a file that cannot be read is kept aside first.</summary>
    public static void Save(string path, InputBindings bindings)
    {
        JsonObject root = JsonObject.Create(SettingsFile.Read(path)) ?? [];
        root[Key] = bindings.ToJson();
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        string temp = path + ".tmp";

        // Whatever was left at the temporary name (a pipe would hold the open until something reads it) goes first.
        File.Delete(temp);
        using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            root.WriteTo(writer);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }

        File.Move(temp, path, overwrite: true);
    }
}
