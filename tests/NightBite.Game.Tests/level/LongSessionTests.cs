using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Sound;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

// The hour weighs the whole process's heap, which tests running beside it would add to; so it runs alone.
[CollectionDefinition(nameof(LongSessionTests), DisableParallelization = true)]
[Collection(nameof(LongSessionTests))]
[Trait("Category", "Soak")]
public class LongSessionTests
{
    private const int FramesPerHour = 60 * 60 * 60;

    // Five minutes after one of warm-up by default; an hour after ten minutes with NIGHTBITE_LONG_TESTS=1.
    private static readonly int WarmFrames = (int)(TestLength.Seconds(60f, 600f) * 60f);
    private static readonly int Frames = (int)(TestLength.Seconds(300f, 3600f) * 60f);

    [Fact]
    public void A_long_session_of_the_level_with_its_sounds_playing_keeps_memory_flat()
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        host.LoadScene("Fight");
        var output = (RecordingAudioOutput)host.World.Audio.Output;
        AudioManager sound = AudioManager.instance!;

        // A warm-up first, so every pool and cache the level uses is filled and the runtime has finished
        // optimising the frame's code (which keeps a few hundred KiB of its own).
        Play(host, sound, WarmFrames);
        long before = GC.GetTotalMemory(forceFullCollection: true);
        Play(host, sound, Frames);
        long after = GC.GetTotalMemory(forceFullCollection: true);

        // Ten thousand starts an hour at least, for as much of an hour as was played.
        long starts = 10_000L * Frames / FramesPerHour;
        Assert.True(output.TotalStarts > starts, $"only {output.TotalStarts} sounds were started");
        Assert.Equal(output.Capacity, output.Played.Count);
        Assert.True(after - before < 128 * 1024, $"memory grew from {before / 1024} KiB to {after / 1024} KiB over {Frames / 3600} minutes");
    }

    // Flies out and back in bursts, so the buzz is heard and muted again, and plays the effects that the level's
    // events ask for.
    private static void Play(HeadlessHost host, AudioManager sound, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            int frame = host.World.Clock.FrameCount;
            float way = frame % 480 < 240 ? 1f : -1f;
            host.Input.Actions.SetAxis(GameAction.Fly, frame % 240 < 120 ? new Vector2(0f, way) : Vector2.Zero);
            if (frame % 20 == 0)
            {
                sound.clapNum = 1 + (frame / 20 % 9);
                sound.WaduioPlayOnce();
                sound.girlSleepNum = 1 + (frame / 20 % 8);
                sound.GaudioPlay();
            }

            host.RunFrame();
        }
    }
}
