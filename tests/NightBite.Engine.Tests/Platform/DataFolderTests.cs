/*
 * Checks how DataFolder.Resolve picks a folder from an override, XDG_DATA_HOME, the home folder
 * and, last, a scratch folder. The environment and home are passed in as lookups, so the real
 * machine's settings play no part.
 */
namespace NightBite.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    /// <summary>
    /// A relative XDG value is passed over in favour of home. When home is empty or relative too,
    /// the scratch folder is used with the USER value in its name.
    /// </summary>
    public static TheoryData<string?, string?, string?, string> LinuxCases => new()
    {
        // override, XDG_DATA_HOME, home → folder
        { null, "/data/xdg", "/home/mia", "/data/xdg/NightBite" },
        { null, null, "/home/mia", "/home/mia/.local/share/NightBite" },
        { null, "relative/xdg", "/home/mia", "/home/mia/.local/share/NightBite" },
        { null, null, "", "/scratch/NightBite-mia" },
        { null, "relative/xdg", "not/absolute", "/scratch/NightBite-mia" },
        { "/games/saves", null, "", "/games/saves" },
    };

    [Theory]
    [MemberData(nameof(LinuxCases))]
    public void The_data_folder_is_never_left_relative_to_where_the_game_was_started(string? overrideDir, string? xdg, string? home, string expected)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var lines = new List<string>();
        Log.SetSink((_, line) => lines.Add(line));
        try
        {
            var env = new Dictionary<string, string?>
            {
                [DataFolder.EnvironmentVariable] = overrideDir,
                ["XDG_DATA_HOME"] = xdg,
                ["USER"] = "mia",
            };
            string folder = DataFolder.Resolve(name => env.GetValueOrDefault(name), _ => home ?? string.Empty, "/scratch");

            Assert.Equal(expected, folder);
            // Works both ways: a scratch fallback must be named in the log, and a normal choice
            // must not be.
            Assert.Equal(expected.StartsWith("/scratch", StringComparison.Ordinal), lines.Any(line => line.Contains(expected, StringComparison.Ordinal)));
        }
        finally
        {
            Log.SetSink(null);
        }
    }
}
