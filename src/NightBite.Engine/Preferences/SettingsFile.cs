using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace NightBite.Engine;

/// <summary>
/// The reader of "settings.json" in the data folder, which every setting goes through (the key bindings, the probe
/// address, whatever comes next). The file is written by hand as often as by the game, so anything can be in it: a
/// file that is not a JSON object of valid text, within a size limit, is logged in one line, kept aside and read as
/// empty, so every setting takes its default and the game plays on.
/// </summary>
public static class SettingsFile
{
    /// <summary>The settings file's name in the data folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>Settings are a few lines; anything larger than this is not read.</summary>
    public const long LargestFile = 1L << 20;

    private static readonly JsonElement Empty = CreateEmpty();

    /// <summary>The settings file in the data folder.</summary>
    public static string DefaultPath => Path.Combine(DeviceInfo.PersistentDataPath, FileName);

    /// <summary>
    /// The file's root object; an empty object when there is no file, or when the file cannot be used, which is then
    /// logged and moved aside. Every string and name in what is returned reads as valid text.
    /// </summary>
    public static JsonElement Read(string path)
    {
        FileContent content = GuardedFile.Read(path, LargestFile);
        if (content.IsMissing)
        {
            return Empty;
        }

        string? problem = content.Problem;
        JsonElement root = Empty;
        if (content.Bytes is { } bytes)
        {
            problem = Parse(bytes, out root);
        }

        if (problem is null)
        {
            return root;
        }

        Log.Error($"Settings file {path} is {problem}; kept it as {FileAside.Move(path)}, and every setting takes its default.");
        if (World.CurrentOrNull is { } world)
        {
            world.Get<SetAside>().Path = path;
        }

        return Empty;
    }

    /// <summary>
    /// The settings file the current world set aside since this was last asked, or null: the player's own settings
    /// (their key bindings, say) are gone for this run, so the game tells them once.
    /// </summary>
    public static string? TakeSetAside()
    {
        if (World.CurrentOrNull?.Instances.Get<SetAside>() is not { Path: { } path } record)
        {
            return null;
        }

        record.Path = null;
        return path;
    }

    /// <summary>
    /// Writes one key of the file, keeping its other settings (a file that cannot be read is kept aside first),
    /// through a temporary file flushed and renamed into place, so a crash never leaves half a file.
    /// </summary>
    public static void WriteKey(string path, string key, JsonNode value)
    {
        JsonObject root = JsonObject.Create(Read(path)) ?? [];
        root[key] = value;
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

    /// <summary>Names the kind of a JSON value in a few words, for log lines about values of the wrong kind.</summary>
    public static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Null => "null",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "the number " + e.GetRawText(),
        JsonValueKind.True or JsonValueKind.False => "a true/false value",
        JsonValueKind.Array => "a list",
        _ => "an object",
    };

    /// <summary>A text from the file made fit for a log line: whatever would break the line shows as "?".</summary>
    public static string OneLine(string text) => string.Concat(text.Select(static c => char.IsControl(c) ? '?' : c));

    /// <summary>Null when the bytes hold a JSON object of valid text, else what is wrong with them.</summary>
    internal static string? Parse(ReadOnlyMemory<byte> bytes, out JsonElement root)
    {
        root = Empty;

        // Editors may start the file with a byte-order mark.
        if (bytes.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
        {
            bytes = bytes[3..];
        }

        if (!Utf8.IsValid(bytes.Span))
        {
            return "not UTF-8 text";
        }

        try
        {
            using JsonDocument doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return Describe(doc.RootElement) + ", not a JSON object";
            }

            if (FindInvalidText(doc.RootElement, "$") is { } where)
            {
                return $"holding a text that is not valid Unicode (at {where})";
            }

            root = doc.RootElement.Clone();
            return null;
        }
        catch (JsonException e)
        {
            return "not valid JSON (" + e.Message + ")";
        }
    }

    /// <summary>
    /// Where a name or a text holds an escape that is no character (a lone "\ud800"), which valid UTF-8 cannot rule
    /// out and which only throws once it is read; null when there is none.
    /// </summary>
    private static string? FindInvalidText(JsonElement e, string where)
    {
        try
        {
            switch (e.ValueKind)
            {
                case JsonValueKind.String:
                    _ = e.GetString();
                    return null;
                case JsonValueKind.Array:
                    int i = 0;
                    foreach (JsonElement item in e.EnumerateArray())
                    {
                        if (FindInvalidText(item, $"{where}[{i++}]") is { } found)
                        {
                            return found;
                        }
                    }

                    return null;
                case JsonValueKind.Object:
                    foreach (JsonProperty p in e.EnumerateObject())
                    {
                        string name;
                        try
                        {
                            name = p.Name;
                        }
                        catch (InvalidOperationException)
                        {
                            return where + " (a name)";
                        }

                        if (FindInvalidText(p.Value, where + "." + OneLine(name)) is { } found)
                        {
                            return found;
                        }
                    }

                    return null;
                default:
                    return null;
            }
        }
        catch (InvalidOperationException)
        {
            return where;
        }
    }

    private static JsonElement CreateEmpty()
    {
        using JsonDocument doc = JsonDocument.Parse("{}");
        return doc.RootElement.Clone();
    }

    private sealed class SetAside
    {
        public string? Path;
    }
}
