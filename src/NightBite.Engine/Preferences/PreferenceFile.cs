/*
 * Turns a dictionary of preferences into one checked block of bytes and back. Encode sorts the
 * values by kind into three JSON sections, then puts a header in front that is computed from the
 * finished body. Decode goes the other way and checks header, version, length, digest and text
 * encoding in that order before ReadBody parses the sections. Encode reuses the instance's buffers
 * and writer, so one instance can serve only one call at a time; Decode is static and shares
 * nothing.
 */
using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace NightBite.Engine;

/// <summary>
/// The on-disk form of the preferences: a header line "NightBitePrefs {version} {body length} {SHA-256 of the body}"
/// and a JSON body with one object per value type. The length and digest let a load tell a whole file from a
/// truncated or damaged one.
/// </summary>
internal sealed class PreferenceFile
{
    /// <summary>
    /// Decode accepts exactly this number, so raising it makes files written with the earlier
    /// number unreadable.
    /// </summary>
    public const int Version = 1;
    private const string Magic = "NightBitePrefs";
    /// <summary>
    /// WriteSection and ReadSection share these names; a renamed section is not found in an
    /// existing file, and its values drop out without a report.
    /// </summary>
    private const string IntSection = "int";
    private const string FloatSection = "float";
    private const string StringSection = "string";

    /// <summary>
    /// The body has its own buffer because the header in front of it needs its final length and
    /// digest.
    /// </summary>
    private readonly ArrayBufferWriter<byte> body = new(16 * 1024);
    private readonly ArrayBufferWriter<byte> whole = new(16 * 1024);
    private readonly Utf8JsonWriter json;

    public PreferenceFile() => json = new Utf8JsonWriter(body);

    /// <summary>Encodes the values; the returned memory stays valid until the next call.</summary>
    public ReadOnlyMemory<byte> Encode(Dictionary<string, PreferenceValue> values)
    {
        // Keeps the allocated memory and only rewinds it, which is why the result of the previous
        // call is overwritten.
        body.ResetWrittenCount();
        json.Reset(body);
        json.WriteStartObject();
        WriteSection(values, PreferenceKind.Int, IntSection);
        WriteSection(values, PreferenceKind.Float, FloatSection);
        WriteSection(values, PreferenceKind.String, StringSection);
        json.WriteEndObject();
        // The writer holds back its last bytes until flushed; without this the digest and the
        // count would miss the end of the body.
        json.Flush();

        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(body.WrittenSpan, digest);
        // One int "a" of 1 gives the body {"int":{"a":1},"float":{},"string":{}}, so the header
        // reads "NightBitePrefs 1 38 " and 64 hex digits.
        string header = string.Create(
            CultureInfo.InvariantCulture,
            $"{Magic} {Version} {body.WrittenCount} {Convert.ToHexStringLower(digest)}\n");

        whole.ResetWrittenCount();
        Encoding.ASCII.GetBytes(header, whole);
        whole.Write(body.WrittenSpan);
        return whole.WrittenMemory;
    }

    /// <summary>
    /// Reads a file's bytes; on failure returns null and says what is wrong with it. Values of the wrong type (a
    /// null among the texts, say) are left out and named in unusable, so they read as their defaults.
    /// </summary>
    public static Dictionary<string, PreferenceValue>? Decode(byte[] bytes, out string problem, List<string> unusable)
    {
        problem = string.Empty;
        if (bytes.Length == 0)
        {
            problem = "empty";
            return null;
        }

        int newline = Array.IndexOf(bytes, (byte)'\n');
        string[] header = newline < 0 ? [] : Encoding.ASCII.GetString(bytes, 0, newline).Split(' ');
        if (header.Length != 4 || header[0] != Magic)
        {
            // A full header takes at most 93 bytes (14 + 1 + 10 + 64, three spaces and the
            // newline), so a shorter file without a newline may be one cut off inside its header.
            problem = newline < 0 && bytes.Length < 100 ? "truncated" : "not a preferences file";
            return null;
        }

        if (!int.TryParse(header[1], NumberStyles.None, CultureInfo.InvariantCulture, out int version) || version != Version)
        {
            problem = $"written in format version {header[1]}, this build reads version {Version}";
            return null;
        }

        ReadOnlySpan<byte> content = bytes.AsSpan(newline + 1);
        // The length must match exactly, so extra bytes at the end are refused too.
        if (!int.TryParse(header[2], NumberStyles.None, CultureInfo.InvariantCulture, out int length) || content.Length != length)
        {
            // A length that does not parse leaves 0 here, which no content is shorter than, so it
            // reports the wrong length.
            problem = content.Length < length ? "truncated" : "damaged (wrong length)";
            return null;
        }

        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(content, digest);
        // The comparison is case-sensitive; both sides use lowercase hex.
        if (!string.Equals(Convert.ToHexStringLower(digest), header[3], StringComparison.Ordinal))
        {
            problem = "damaged (checksum mismatch)";
            return null;
        }

        if (!Utf8.IsValid(content))
        {
            problem = "damaged (not UTF-8 text)";
            return null;
        }

        try
        {
            return ReadBody(content.ToArray(), unusable);
        }
        catch (JsonException e)
        {
            problem = "damaged (" + e.Message + ")";
            return null;
        }
        catch (InvalidOperationException)
        {
            // An escape that is no character ("\ud800") in a name or a text: valid JSON that reads as no string.
            unusable.Clear();
            problem = "damaged (a text that is not valid Unicode)";
            return null;
        }
    }

    private void WriteSection(Dictionary<string, PreferenceValue> values, PreferenceKind kind, string section)
    {
        // The section is written even when no value has this kind, as an empty object.
        json.WriteStartObject(section);
        foreach (KeyValuePair<string, PreferenceValue> pair in values)
        {
            PreferenceValue v = pair.Value;
            if (v.Kind != kind)
            {
                continue;
            }

            switch (kind)
            {
                case PreferenceKind.Int:
                    json.WriteNumber(pair.Key, v.Int);
                    break;
                case PreferenceKind.Float when float.IsFinite(v.Float):
                    json.WriteNumber(pair.Key, v.Float);
                    break;
                case PreferenceKind.Float:
                    // JSON has no NaN or infinity; these go as their invariant names.
                    json.WriteString(pair.Key, v.Float.ToString(CultureInfo.InvariantCulture));
                    break;
                // Only String is left here, as both Float cases are handled above.
                default:
                    json.WriteString(pair.Key, v.Text);
                    break;
            }
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, PreferenceValue> ReadBody(byte[] content, List<string> unusable)
    {
        // Ordinal keys keep names that differ only in case apart.
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        using JsonDocument doc = JsonDocument.Parse(content);
        JsonElement root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            // Decode catches this and reports the file as damaged.
            throw new JsonException($"the body is {Describe(root)}, not an object");
        }

        // The sections fill one dictionary, so a name found in two of them keeps the value read
        // last: text over float over int.
        ReadSection(root, IntSection, values, unusable, ReadInt);
        ReadSection(root, FloatSection, values, unusable, ReadFloat);
        ReadSection(root, StringSection, values, unusable, ReadText);
        return values;
    }

    private static void ReadSection(
        JsonElement root,
        string section,
        Dictionary<string, PreferenceValue> values,
        List<string> unusable,
        Func<JsonElement, PreferenceValue?> read)
    {
        // A missing section counts as empty and is not listed as unusable.
        if (!root.TryGetProperty(section, out JsonElement entries))
        {
            return;
        }

        if (entries.ValueKind != JsonValueKind.Object)
        {
            unusable.Add($"section \"{section}\" is {Describe(entries)}");
            return;
        }

        foreach (JsonProperty p in entries.EnumerateObject())
        {
            if (read(p.Value) is PreferenceValue value)
            {
                // Assigning rather than adding lets a repeated name take its later value instead
                // of throwing.
                values[p.Name] = value;
            }
            else
            {
                unusable.Add($"{section} \"{p.Name}\" is {Describe(p.Value)}");
            }
        }
    }

    /// <summary>
    /// A fraction or a number beyond 32 bits, such as 2147483648, gives null, and ReadSection lists
    /// it as unusable.
    /// </summary>
    private static PreferenceValue? ReadInt(JsonElement e) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int i) ? PreferenceValue.FromInt(i) : null;

    private static PreferenceValue? ReadFloat(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float f))
        {
            return PreferenceValue.FromFloat(f);
        }

        // NaN and the infinities are written as their invariant names.
        return e.ValueKind == JsonValueKind.String &&
               float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float named)
            ? PreferenceValue.FromFloat(named)
            : null;
    }

    /// <summary>
    /// An empty text is a valid value; JSON null is not a String and is refused.
    /// </summary>
    private static PreferenceValue? ReadText(JsonElement e) =>
        e.ValueKind == JsonValueKind.String ? PreferenceValue.FromString(e.GetString()!) : null;

    private static string Describe(JsonElement e) => SettingsFile.Describe(e);
}
