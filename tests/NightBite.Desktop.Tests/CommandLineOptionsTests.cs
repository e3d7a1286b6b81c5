/*
 * Pins down how CommandLineOptions.TryParse turns arguments into settings, defaults or a one-line
 * error. The successful cases compare the parsed properties, and the failing ones compare the
 * whole message, so a change of wording in the parser must be made here too.
 */
using NightBite.Game.I18n;

namespace NightBite.Desktop.Tests;

public sealed class CommandLineOptionsTests
{
    [Fact]
    public void EveryOptionIsReadIntoItsSetting()
    {
        // The values also cover edge cases: -7 is read as a value although it starts with a dash,
        // and the capitals in .PNG and Debug are accepted.
        string[] args =
        [
            "--windowed", "800x600", "--lang", "zh", "--data-dir", "saves", "--scene", "Fight", "--level", "4",
            "--seed", "-7", "--screenshot", "out/shot.PNG", "--frames", "30", "--log-level", "Debug",
        ];

        Assert.True(CommandLineOptions.TryParse(args, out CommandLineOptions o, out string error), error);

        Assert.Equal((800, 600, false), (o.Width, o.Height, o.FullScreen));
        Assert.Equal(("zh", "Fight", 4, -7, 30), (o.Language, o.Scene, o.Level, o.Seed, o.Frames));
        // Relative paths come back as full paths, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), o.DataDir);
        Assert.Equal(Path.GetFullPath("out/shot.PNG"), o.ScreenshotPath);
        Assert.Equal(NightBite.Engine.LogLevel.Debug, o.LogLevel);
    }

    [Fact]
    public void NothingGivenMeansTheDefaults()
    {
        Assert.True(CommandLineOptions.TryParse([], out CommandLineOptions o, out _));

        Assert.Equal((1280, 720, false, 120), (o.Width, o.Height, o.FullScreen, o.Frames));
        // A chain of ?? is null only when every operand is null, so one assertion covers all four
        // settings.
        Assert.Null(o.Language ?? o.DataDir ?? o.Scene ?? o.ScreenshotPath);
        Assert.Null(o.Level ?? o.Seed);
        Assert.Null(o.LogLevel);
    }

    /// <summary>
    /// The second row succeeds in spite of the unknown --bogus, because --help comes before it.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen --lang en", "")]
    [InlineData("--level 1 --help --bogus", "help")]
    public void FlagsAndHelp(string line, string expect)
    {
        Assert.True(CommandLineOptions.TryParse(line.Split(' '), out CommandLineOptions o, out _));
        Assert.Equal(expect == "help", o.ShowHelp);
        Assert.Equal(expect != "help", o.FullScreen);
    }

    /// <summary>
    /// A following option is not taken as a value, so "--windowed --fullscreen" reports a missing
    /// size, while "--level -1" does read -1 and then rejects it as out of range. Sizes must be
    /// plain positive digits within a limit: 0, +720 and 99999 are refused. The last rows cover
    /// rules between options, such as --frames without --screenshot.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "Unknown option --bogus.")]
    [InlineData("stray", "Unexpected argument \"stray\".")]
    [InlineData("--windowed", "Option --windowed needs a value (a size such as 1280x720).")]
    [InlineData("--windowed --fullscreen", "Option --windowed needs a value (a size such as 1280x720).")]
    [InlineData("--windowed 1280", "Option --windowed expects a size such as 1280x720, not \"1280\".")]
    [InlineData("--windowed 0x720", "Option --windowed expects a size such as 1280x720, not \"0x720\".")]
    [InlineData("--windowed 1280x+720", "Option --windowed expects a size such as 1280x720, not \"1280x+720\".")]
    [InlineData("--windowed 99999x720", "Option --windowed expects a size such as 1280x720, not \"99999x720\".")]
    [InlineData("--lang fr", "Option --lang expects zh or en, not \"fr\".")]
    [InlineData("--scene Nowhere", "Option --scene expects one of Boot, UIMain, Loading, Fight, ViewDemo, not \"Nowhere\".")]
    [InlineData("--level -1", "Option --level expects a level from 0 to 4, not \"-1\".")]
    [InlineData("--level two", "Option --level expects a level from 0 to 4, not \"two\".")]
    [InlineData("--level 5", "Option --level expects a level from 0 to 4, not \"5\".")]
    [InlineData("--seed 1.5", "Option --seed expects a whole number, not \"1.5\".")]
    [InlineData("--log-level verbose", "Option --log-level expects debug, info or error, not \"verbose\".")]
    [InlineData("--screenshot shot.jpg", "Option --screenshot expects a .png file, not \"shot.jpg\".")]
    [InlineData("--screenshot a.png --frames 0", "Option --frames expects a whole number from 1 up, not \"0\".")]
    [InlineData("--frames 10", "Option --frames only goes with --screenshot.")]
    [InlineData("--windowed 800x600 --fullscreen", "Options --windowed and --fullscreen exclude each other.")]
    [InlineData("--seed 1 --seed 2", "Option --seed is given twice.")]
    public void WrongOptionsAreNamedInOneLine(string line, string expected)
    {
        // The row is split at each space, so no argument in these cases can contain one.
        Assert.False(CommandLineOptions.TryParse(line.Split(' '), out _, out string error));
        Assert.Equal(expected, error);
    }
}
