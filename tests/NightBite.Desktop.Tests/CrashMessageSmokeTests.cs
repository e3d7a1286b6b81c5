/*
 * Starts the game as a separate process with a temporary data folder, polls its log files until
 * the crash message is reported, then checks the trace, sends Return and checks the exit code. The
 * game is disposed when the test method ends, before Dispose deletes the folder it writes to.
 */
using System.Diagnostics;
using NightBite.Desktop.Platform;
using NightBite.Game.Ads;

namespace NightBite.Desktop.Tests;

/// <summary>
/// The real game, stopped by an error in a release-like run whose console log is off: the trace is in the log
/// file, the message names that file, and a key closes the game with exit code 1.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class CrashMessageSmokeTests : IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-crash-smoke-").FullName;

    public CrashMessageSmokeTests(DisplayFixture display) => this.display = display;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void An_error_leaves_its_trace_in_the_log_file_and_a_key_closes_the_message()
    {
        using var game = new RunningGame(display.Display.Name, start =>
        {
            // Without this variable the run is not asked to keep its console log, so the log file
            // has to carry the trace.
            start.Environment.Remove(AdSettings.KeepLogVariable);
            start.Environment[DesktopHost.FailAfterFramesVariable] = "20";
        }, "--windowed", "1280x720", "--data-dir", folder);

        string logs = Path.Combine(folder, LogFile.FolderName);
        var clock = Stopwatch.StartNew();
        string text = "";
        // Polls every 100 ms, and fails after 30 seconds or as soon as the game has exited. The
        // log folder may not exist yet, which counts as empty text.
        while (!text.Contains("The crash message is shown.", StringComparison.Ordinal))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30 && game.IsRunning, $"No crash message:\n{text}\n{string.Join('\n', game.Lines)}");
            Thread.Sleep(100);
            text = Directory.Exists(logs) ? string.Concat(Directory.GetFiles(logs).Select(ReadShared)) : "";
        }

        Assert.Contains("Stopped on purpose", text, StringComparison.Ordinal);
        Assert.Contains("at NightBite.Desktop.DesktopHost", text, StringComparison.Ordinal);
        Thread.Sleep(300);
        XKeys.Hold(display.Display.Name, game.Id, "Return", TimeSpan.FromMilliseconds(100));
        Assert.Equal(1, game.WaitForExit(20));
    }

    /// <summary>
    /// Sharing for writing is allowed because the game is still running and may hold its log open.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
