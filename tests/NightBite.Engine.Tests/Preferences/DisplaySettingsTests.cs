/*
 * Covers the display section of the settings file and how InputBindings.Rebind edits a row of
 * controls. The file tests go through a real file in a temporary folder, and LogCapture counts the
 * error lines that bad values cause. The rebinding test works in memory only.
 */
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Preferences;

/// <summary>The display choices in "settings.json": written beside the other keys, read back, and bad values taking their defaults.</summary>
public sealed class DisplaySettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-display-").FullName;

    private string SettingsPath => Path.Combine(folder, SettingsFile.FileName);

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void The_choices_are_written_beside_the_bindings_and_read_back()
    {
        InputBindings rebound = InputBindings.CreateDefault();
        rebound.Rebind(GameAction.Attack, null, InputControl.H);
        BindingsFile.Save(SettingsPath, rebound);
        // Saved after the bindings into the same file, so the last assertion fails if this save
        // drops keys it does not own.
        new DisplaySettings { Language = "zh", FullScreen = true, WindowWidth = 1600, WindowHeight = 900, RenderScale = 50, TextScale = 125 }.Save(SettingsPath);

        DisplaySettings read = DisplaySettings.Load(SettingsPath);
        Assert.Equal(("zh", true, 1600, 900, 50, 125), (read.Language, read.FullScreen, read.WindowWidth, read.WindowHeight, read.RenderScale, read.TextScale));
        Assert.True(BindingsFile.Load(SettingsPath).SameAs(rebound));
    }

    /// <summary>
    /// The number is the count of error lines. A section of the wrong type costs one line as a
    /// whole, five unusable values cost five, and an unknown key costs none.
    /// </summary>
    [Theory]
    [InlineData("""{"display": []}""", 1)]
    [InlineData("""{"display": {"language": "fr", "renderScale": 7, "textScale": 110, "windowWidth": 5, "fullScreen": "yes"}}""", 5)]
    [InlineData("""{"display": {"language": "en", "renderScale": -1, "futureKey": 3}}""", 0)]
    public void A_value_that_cannot_be_used_takes_its_default_with_a_line_each(string json, int lines)
    {
        File.WriteAllText(SettingsPath, json);
        using var log = new LogCapture();

        DisplaySettings read = DisplaySettings.Load(SettingsPath);

        Assert.Equal(lines, log.Errors.Count);
        Assert.Equal((false, 0, 100), (read.FullScreen, read.WindowWidth, read.TextScale));
        // In the case without errors, -1 is a valid scale that equals RenderScale.Design, and "en"
        // is kept. In the others both fall back to their defaults, RenderScale.Window and an empty
        // language.
        Assert.Equal(lines == 0 ? (RenderScale.Design, "en") : (RenderScale.Window, ""), (read.RenderScale, read.Language));
    }

    [Fact]
    public void A_rebind_replaces_the_first_control_of_its_device_only()
    {
        InputBindings b = InputBindings.CreateDefault();
        b.Rebind(GameAction.Attack, null, InputControl.PadNorth);
        b.Rebind(GameAction.Fly, AxisDirection.Up, InputControl.I);
        b.Rebind(GameAction.Skill1, null, InputControl.Digit1);

        // The pad button takes a pad slot only: the key and the mouse button stay in front, and
        // the second pad control stays behind it.
        Assert.Equal([InputControl.J, InputControl.MouseLeft, InputControl.PadNorth, InputControl.PadRightTrigger], b.Controls(GameAction.Attack));
        // Up and down are bound separately, so the rebind names the direction as well as the
        // action.
        Assert.Equal([InputControl.I, InputControl.Up], b.Controls(GameAction.Fly, AxisDirection.Up));

        // Binding a control the row already has later on moves it first instead of doubling it.
        Assert.Equal([InputControl.Digit1, InputControl.PadWest], b.Controls(GameAction.Skill1));
    }
}
