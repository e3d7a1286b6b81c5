/*
 * Starts the built game as a separate process and judges it by its exit code, its printed lines
 * and the screenshot it leaves. Tests that need a screen pass the name of the shared display to
 * GameProcess.Run, while null runs the game with no display at all. xUnit creates the class anew
 * for each case, so each case has its own temporary folder, which Dispose deletes with everything
 * in it.
 */
using NightBite.Desktop.Platform;
using StbImageSharp;

namespace NightBite.Desktop.Tests;

/// <summary>The real executable, started as a player would start it.</summary>
[Collection(DisplayCollection.Name)]
public sealed class GameExecutableTests : IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-smoke-").FullName;

    public GameExecutableTests(DisplayFixture display) => this.display = display;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void AScreenshotRunShowsTheTitleScreenTheSameEachTime()
    {
        string first = Path.Combine(folder, "title.png");
        // Nothing here creates the "again" folder, so the game has to make it before it can write
        // the second picture.
        string second = Path.Combine(folder, "again", "title.png");

        // Both runs get the same seed and frame count, which is what allows their files to be
        // compared byte for byte below.
        GameProcess.Result run = GameProcess.Run(display.Display.Name, "--screenshot", first, "--frames", "30", "--data-dir", folder, "--seed", "3");
        GameProcess.Result rerun = GameProcess.Run(display.Display.Name, "--screenshot", second, "--frames", "30", "--data-dir", folder, "--seed", "3");

        Assert.True(run.ExitCode == 0, string.Join('\n', run.ErrorLines));
        Assert.Equal(0, rerun.ExitCode);
        // The game's log arrives on standard error, so a successful run has error lines too.
        Assert.Contains("Scene UIMain loaded.", string.Join('\n', run.ErrorLines));
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(first), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var picture = new Picture(image.Width, image.Height, image.Data);
        Assert.True(picture.DistinctColours() > 16, $"only {picture.DistinctColours()} colours: blank or flat");
        Assert.Equal(File.ReadAllBytes(first), File.ReadAllBytes(second));
    }

    /// <summary>
    /// Width and height are limited separately: 2000x600 on the 1280x720 screen becomes 1280x600,
    /// with the height untouched.
    /// </summary>
    [Theory]
    [InlineData("16384x16384", 1280, 720)]
    [InlineData("2000x600", 1280, 600)]
    [InlineData("800x600", 800, 600)]
    public void AWindowNeverOpensLargerThanTheScreen(string asked, int width, int height)
    {
        // The virtual screen is 1280x720; a window beyond it once took gigabytes of memory for nothing.
        string shot = Path.Combine(folder, "shot.png");
        GameProcess.Result run = GameProcess.Run(display.Display.Name, "--windowed", asked, "--screenshot", shot, "--frames", "3", "--data-dir", folder);

        Assert.True(run.ExitCode == 0, string.Join('\n', run.ErrorLines));
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((width, height), (image.Width, image.Height));
        // The notice must appear exactly when the size was changed: 2000x600 has to announce
        // 1280x600, while 800x600 opens as asked and must not announce anything.
        Assert.Equal(asked != $"{width}x{height}", run.ErrorLines.Any(l => l.Contains($"it opens at {width}x{height}", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each row holds the arguments, whether a display is given, the exit code and the first error
    /// line. Bad options exit with 2 and a missing display with 1; the option rows do get a
    /// display, so its absence cannot be what stops them.
    /// </summary>
    public static TheoryData<string[], bool, int, string> Refusals => new()
    {
        { ["--bogus"], true, 2, "Unknown option --bogus." },
        { ["--frames", "x", "--screenshot", "a.png"], true, 2, "Option --frames expects a whole number from 1 up, not \"x\"." },
        { [], false, 1, DisplayCheck.NoDisplayMessage },
        { ["--screenshot", "a.png"], false, 1, DisplayCheck.NoDisplayMessage },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WhatIsWrongIsSaidInOneLineWithoutAStackTrace(string[] args, bool withDisplay, int exitCode, string firstLine)
    {
        GameProcess.Result run = GameProcess.Run(withDisplay ? display.Display.Name : null, args);

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Equal(firstLine, run.ErrorLines[0]);
        // GameProcess trims the lines, so an indented stack frame would start with "at " here.
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("at ", StringComparison.Ordinal) || l.Contains("Exception"));
        // A bad option is followed by the usage text, whereas a missing display leaves its one
        // line alone.
        if (exitCode == 2)
        {
            Assert.Equal("Usage: NightBite [options]", run.ErrorLines[1]);
        }
        else
        {
            Assert.Single(run.ErrorLines);
        }
    }

    [Fact]
    public void HelpPrintsTheUsageAndSucceeds()
    {
        // Runs without a display, so the help must be printed before any display is required.
        GameProcess.Result run = GameProcess.Run(null, "--help");

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("Usage: NightBite [options]", run.Output);
        Assert.Empty(run.ErrorLines);
    }
}
