/*
 * Checks how key bindings are saved to and loaded from a settings file that also holds other
 * settings. Each test works on a real file in its own temporary folder and compares whole binding
 * sets with SameAs, usually against the defaults. LogCapture collects the errors logged while it
 * is open, so where it is opened decides which calls a log check covers. The last test needs no
 * file and exercises the rules of Bind itself.
 */
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Actions;

public sealed class BindingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-bindings-").FullName;

    /// <summary>
    /// Nothing exists at this path until a test writes or saves it.
    /// </summary>
    private string SettingsPath => Path.Combine(folder, BindingsFile.FileName);

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void Changed_bindings_are_written_beside_the_other_settings_and_read_back()
    {
        // Neither key belongs to the bindings; both must survive the save, including the nested
        // object.
        File.WriteAllText(SettingsPath, """{ "probeUrl": "https://example.org/ping", "future": { "x": 1 } }""");
        InputBindings changed = InputBindings.CreateDefault();
        changed.Bind(GameAction.Attack, InputControl.Space, InputControl.PadSouth);
        changed.Bind(GameAction.Fly, AxisDirection.Up, InputControl.I);

        BindingsFile.Save(SettingsPath, changed);
        // Opened after the save, so the empty error list below speaks for loading only.
        using var log = new LogCapture();
        InputBindings read = BindingsFile.Load(SettingsPath);

        Assert.True(read.SameAs(changed));
        // Guards against a load that merely returns the defaults.
        Assert.False(read.SameAs(InputBindings.CreateDefault()));
        Assert.Empty(log.Errors);
        string text = File.ReadAllText(SettingsPath);
        Assert.Contains("\"probeUrl\": \"https://example.org/ping\"", text);
        Assert.Contains("\"future\"", text);
        Assert.Contains("\"Fly.Up\"", text);
        // No temporary file may stay behind once the save is done.
        Assert.False(File.Exists(SettingsPath + ".tmp"));
    }

    [Fact]
    public void Slots_the_file_leaves_out_keep_their_defaults_and_no_file_means_defaults()
    {
        // The file has not been written yet, so this is the missing-file case.
        Assert.True(BindingsFile.Load(SettingsPath).SameAs(InputBindings.CreateDefault()));

        // "pause" and "t" are in lower case on purpose: action and control names are matched
        // whatever their case.
        File.WriteAllText(SettingsPath, """{ "bindings": { "pause": ["P"], "Turn.Up": ["t"] } }""");
        InputBindings read = BindingsFile.Load(SettingsPath);

        Assert.Equal([InputControl.P], read.Controls(GameAction.Pause));
        Assert.Equal([InputControl.T], read.Controls(GameAction.Turn, AxisDirection.Up));
        Assert.Equal(InputBindings.CreateDefault().Controls(GameAction.Attack), read.Controls(GameAction.Attack));
    }

    /// <summary>
    /// The cases run from a wrong JSON shape through unknown names to controls that do not suit
    /// their action. "3" and "A, B" matter because .NET's enum parsing accepts numbers and comma
    /// lists, so a plain parse would let them in. In the last case the JSON escape becomes a real
    /// line break inside the action name.
    /// </summary>
    [Theory]
    [InlineData("{ \"bindings\": [\"J\"] }")]
    [InlineData("{ \"bindings\": { \"Jump\": [\"J\"] } }")]
    [InlineData("{ \"bindings\": { \"Attack\": \"J\" } }")]
    [InlineData("{ \"bindings\": { \"Attack\": [\"Jay\"] } }")]
    [InlineData("{ \"bindings\": { \"Attack\": [\"3\"] } }")]
    [InlineData("{ \"bindings\": { \"Attack\": [\"A, B\"] } }")]
    [InlineData("{ \"bindings\": { \"Attack\": [\"PadLeftStick\"] } }")]
    [InlineData("{ \"bindings\": { \"Fly\": [\"W\"] } }")]
    [InlineData("{ \"bindings\": { \"Attack.Up\": [\"W\"] } }")]
    [InlineData("{ \"bindings\": { \"Fly.Sideways\": [\"W\"] } }")]
    [InlineData("{ \"bindings\": { \"Attack\\nError: forged\": [\"J\"] } }")]
    public void A_garbled_entry_falls_back_to_every_default_with_one_log_line(string content)
    {
        File.WriteAllText(SettingsPath, content);
        using var log = new LogCapture();

        InputBindings read = BindingsFile.Load(SettingsPath);

        // One bad entry discards the whole set, not just its own slot.
        Assert.True(read.SameAs(InputBindings.CreateDefault()));
        string line = Assert.Single(log.Errors);
        Assert.Contains(SettingsPath, line);
        Assert.Contains("default bindings", line);
        // A line break taken from the file must not split the log entry in two.
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void Saving_over_a_file_that_is_not_json_keeps_it_aside()
    {
        File.WriteAllText(SettingsPath, "probeUrl = nope");
        using var log = new LogCapture();

        BindingsFile.Save(SettingsPath, InputBindings.CreateDefault());

        // This load runs under the same log capture, so the single error counted at the end covers
        // saving and loading together.
        Assert.True(BindingsFile.Load(SettingsPath).SameAs(InputBindings.CreateDefault()));
        string aside = Assert.Single(Directory.GetFiles(folder, BindingsFile.FileName + ".bad-*"));
        // The unreadable text is kept unchanged, so a user can still recover it.
        Assert.Equal("probeUrl = nope", File.ReadAllText(aside));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Binding_a_control_of_the_wrong_kind_is_refused()
    {
        InputBindings b = InputBindings.CreateDefault();
        // In order: a drag on a button action, a key on an axis without a direction, a stick on a
        // single direction, and a direction on a button action.
        Assert.Throws<ArgumentException>(() => b.Bind(GameAction.Attack, InputControl.MouseDrag));
        Assert.Throws<ArgumentException>(() => b.Bind(GameAction.Fly, InputControl.W));
        Assert.Throws<ArgumentException>(() => b.Bind(GameAction.Fly, AxisDirection.Up, InputControl.PadLeftStick));
        Assert.Throws<ArgumentException>(() => b.Bind(GameAction.Pause, AxisDirection.Up, InputControl.P));
        // The same object took all four refused calls, so this shows that none of them left a
        // partial change.
        Assert.True(b.SameAs(InputBindings.CreateDefault()));
    }
}
