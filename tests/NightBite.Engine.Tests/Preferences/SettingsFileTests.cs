/*
 * Checks how the settings file is read when it is unusable and when it is good. The unusable kinds
 * come from HostileFile, which puts them at the settings path; the settings and the bindings are
 * then both read from that path, and the log and the folder are examined. A save of the bindings
 * afterwards must work without touching the file set aside.
 */
using System.Text.Json;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Preferences;

/// <summary>Whatever stands where "settings.json" belongs, the settings read as their defaults and the game plays on.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-settings-").FullName;

    private string SettingsPath => Path.Combine(folder, SettingsFile.FileName);

    public void Dispose() => Directory.Delete(folder, true);

    public static TheoryData<string> Hostile => new(HostileFile.All);

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_file_that_cannot_be_used_reads_as_defaults_with_one_log_line_and_is_kept_aside(string kind)
    {
        // When this kind is not made, the test ends here and passes with nothing checked.
        if (!HostileFile.Make(kind, SettingsPath))
        {
            return;
        }

        // Only kinds listed in Contents have bytes to compare later; for the others the comparison
        // is skipped.
        byte[]? original = HostileFile.Contents.Contains(kind) ? File.ReadAllBytes(SettingsPath) : null;
        using var log = new LogCapture();

        JsonElement settings = SettingsFile.Read(SettingsPath);
        // The first read has already moved the bad file away, so this one finds none and adds no
        // second log line.
        InputBindings bindings = BindingsFile.Load(SettingsPath);

        Assert.Equal(JsonValueKind.Object, settings.ValueKind);
        Assert.Empty(settings.EnumerateObject());
        Assert.True(bindings.SameAs(InputBindings.CreateDefault()));
        string line = Assert.Single(log.Errors);
        Assert.Contains(SettingsPath, line);
        Assert.DoesNotContain('\n', line);
        // Looks for file system entries rather than files, so a directory set aside is found too.
        string aside = Assert.Single(Directory.GetFileSystemEntries(folder, SettingsFile.FileName + ".bad-*"));
        Assert.Contains(aside, line);
        if (original is not null)
        {
            Assert.Equal(original, File.ReadAllBytes(aside));
        }

        // Saving the bindings then writes a fresh file, and the kept one stays as it was.
        BindingsFile.Save(SettingsPath, bindings);
        Assert.True(BindingsFile.Load(SettingsPath).SameAs(bindings));
        Assert.Single(log.Errors);
        Assert.Single(Directory.GetFileSystemEntries(folder, SettingsFile.FileName + ".bad-*"));
    }

    [Fact]
    public void A_good_file_reads_as_written_a_byte_order_mark_too_and_nothing_is_logged()
    {
        File.WriteAllBytes(SettingsPath, [0xEF, 0xBB, 0xBF, .. """{ "probeUrl": "http://127.0.0.1:1/ping", "caf\u00e9": ["\u00fc"] }"""u8]);
        using var log = new LogCapture();

        JsonElement settings = SettingsFile.Read(SettingsPath);

        Assert.Equal("http://127.0.0.1:1/ping", settings.GetProperty("probeUrl").GetString());
        Assert.Equal("ü", settings.GetProperty("café")[0].GetString());
        Assert.Empty(log.Errors);
        Assert.Empty(Directory.GetFileSystemEntries(folder, "*.bad-*"));
    }
}
