using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Desktop.Tests;

/// <summary>
/// The real game started over data folders that once hung it at start (a pipe for its settings), grew it without end
/// (a link to an endless device) or ended it (a save holding a text that is no text): it starts, says so in one line
/// for each file, and Start opens the level.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class HostileDataFolderSmokeTests : IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-hostile-smoke-").FullName;

    public HostileDataFolderSmokeTests(DisplayFixture display) => this.display = display;

    public void Dispose() => Directory.Delete(folder, true);

    [Theory]
    [InlineData("pipe", "pipe")]
    [InlineData("link to /dev/zero", "link to /dev/zero")]
    [InlineData("lone surrogate in a value", "invalid text")]
    public void The_game_starts_over_hostile_files_and_start_opens_the_level(string settings, string save)
    {
        if (!HostileFile.Make(settings, Path.Combine(folder, SettingsFile.FileName)))
        {
            return;
        }

        string savePath = Path.Combine(folder, PreferenceStore.FileName);
        if (save == "invalid text")
        {
            File.WriteAllBytes(savePath, SaveFileBytes.WellFormed("""{"int":{},"float":{},"string":{"FinalMosquito":"\ud800"}}"""));
        }
        else if (!HostileFile.Make(save, savePath))
        {
            return;
        }

        using var game = new RunningGame(display.Display.Name, null, "--windowed", "1280x720", "--data-dir", folder);
        game.WaitFor("First frame drawn");

        // The menu opens with Start focused.
        XKeys.Hold(display.Display.Name, game.Id, "Return", TimeSpan.FromMilliseconds(100));
        game.WaitFor("Scene Fight loaded.");

        string[] lines = game.Lines;
        Assert.Single(lines, l => l.Contains(SettingsFile.FileName + " is", StringComparison.Ordinal));
        Assert.Single(lines, l => l.Contains(PreferenceStore.FileName + " is", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}
