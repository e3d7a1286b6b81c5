/*
 * Runs the game as its own process and judges its sound from outside. One test gives it a private
 * server and compares the recorded peak while hovering with the peak while a flight key is held.
 * The other closes the ways to a sound device and reads the game's printed lines. Both wait for
 * the first drawn frame before they measure, and both share the display fixture and a temporary
 * data folder.
 */
using System.Diagnostics;
using NightBite.Engine;

namespace NightBite.Desktop.Tests;

/// <summary>The real game's sound, heard through a private sound server.</summary>
[Collection(DisplayCollection.Name)]
public sealed class SoundSmokeTests : IDisposable
{
    private const string SilentLine = "[info] No sound device found; the game runs silently.";

    private readonly DisplayFixture display;
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-sound-smoke-").FullName;

    public SoundSmokeTests(DisplayFixture display) => this.display = display;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void Flying_in_the_level_plays_the_buzz_on_the_sound_server()
    {
        // Declared before the game so that it is disposed after it; the game keeps its server
        // until it has ended.
        using var server = new SoundServer();

        // The music is turned off in the player's levels, so what the sink hears is the flight's buzz.
        new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName)).SetFloat(AudioMixer.MusicKey, 0f);
        using var game = new RunningGame(display.Display.Name, server.ApplyEnvironment, "--data-dir", folder, "--scene", "Fight", "--level", "1");
        game.WaitFor("First frame drawn");

        SinkRecording quiet = server.Record();
        // One second with no key held gives the baseline for the hover check.
        Thread.Sleep(1000);
        (double hoverPeak, _) = quiet.Stop();
        SinkRecording flight = server.Record();
        XKeys.Hold(display.Display.Name, game.Id, "w", TimeSpan.FromSeconds(3));
        (double flightPeak, double seconds) = flight.Stop();

        Assert.DoesNotContain(SilentLine, game.Lines);
        // The key is held for 3 s, so a much shorter recording means the recorder missed part of
        // the flight.
        Assert.True(seconds > 2.5, $"only {seconds:F1} s were recorded");
        // -40 dBFS is a hundredth of full scale and the -60 below a thousandth, which leaves a
        // wide gap between buzz and silence.
        Assert.True(flightPeak > -40, $"the buzz peaked at {flightPeak:F1} dBFS\n{string.Join('\n', game.Lines)}");
        Assert.True(hoverPeak < -60, $"with the music off a hovering mosquito should be silent, not {hoverPeak:F1} dBFS");
    }

    [Fact]
    public void Without_a_sound_server_the_game_says_so_in_one_line_and_plays_on()
    {
        string empty = Path.Combine(folder, "empty.conf");
        File.WriteAllText(empty, string.Empty);
        void NoSound(ProcessStartInfo start)
        {
            // Both sound routes are closed: the PulseAudio socket named here is never created, and
            // the ALSA configuration is an empty file.
            start.Environment["HOME"] = folder;
            start.Environment["XDG_RUNTIME_DIR"] = folder;
            start.Environment["PULSE_SERVER"] = "unix:" + Path.Combine(folder, "no-server");
            start.Environment["ALSA_CONFIG_PATH"] = empty;
        }

        using var game = new RunningGame(display.Display.Name, NoSound, "--data-dir", Path.Combine(folder, "data"), "--scene", "Fight", "--level", "1");
        game.WaitFor("First frame drawn");
        // The extra half second gives a late crash or a repeated message time to show.
        Thread.Sleep(500);

        Assert.True(game.IsRunning, string.Join('\n', game.Lines));
        Assert.Single(game.Lines, l => l == SilentLine);
        Assert.DoesNotContain(game.Lines, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }
}
