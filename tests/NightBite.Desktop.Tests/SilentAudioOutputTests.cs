/*
 * Checks that the silent output still keeps time for its voices: a one-shot ends by itself, a loop
 * runs on until stopped.
 */
using NightBite.Desktop.Audio;
using NightBite.Engine;

namespace NightBite.Desktop.Tests;

public sealed class SilentAudioOutputTests
{
    [Fact]
    public void VoicesLastAsLongAsTheirClipsWouldSound()
    {
        var output = new SilentAudioOutput();
        // 441 samples at 22050 Hz last 20 ms, so the 60 ms sleep below outlasts one playing.
        var blip = new AudioClip("blip", new float[441], 22050);
        var hum = new AudioClip("hum", new float[441], 22050);

        int once = output.Start(blip, 1f, loop: false);
        int looped = output.Start(hum, 0.5f, loop: true);
        int stopped = output.Start(hum, 1f, loop: true);
        output.Stop(stopped);

        Assert.True(output.IsPlaying(once));
        Assert.False(output.IsPlaying(stopped));
        Thread.Sleep(60);
        output.Update();
        Assert.False(output.IsPlaying(once));
        Assert.True(output.IsPlaying(looped));
        Assert.False(output.IsPlaying(12345));
        // Calls with an unknown voice number must pass without throwing.
        output.SetVolume(12345, 1f);
        output.Stop(12345);
    }
}
