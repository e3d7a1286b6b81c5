using System.Text.Json;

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
    public static void Save(string path, InputBindings bindings) => SettingsFile.WriteKey(path, Key, bindings.ToJson());
}
