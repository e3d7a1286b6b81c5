/*
 * Checks the voices an AudioSource starts, changes and ends, and the recording output that the
 * tests listen through. A test makes a source with NewSource or a scene, plays its own voice or
 * overlapping one-shots, and reads the output, which numbers voices from 1 in the order they
 * start. Clips end in real time as the host runs frames, so the clip lengths decide how long a
 * test must run.
 */
using NightBite.Game.Content.Audio;

namespace NightBite.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Holds 22050 samples at 22050 per second, so it lasts 1 second. The clip below has half as
    /// many and lasts half a second.
    /// </summary>
    private static readonly AudioClip Buzz = new("buzz", new float[22050], 22050);
    private static readonly AudioClip Ding = new("ding", new float[11025], 22050);

    private readonly HeadlessHost host = new();

    private RecordingAudioOutput Output => (RecordingAudioOutput)host.World.Audio.Output;

    /// <summary>
    /// Sources do not play on awake unless asked to, so that voice numbers depend only on the calls
    /// a test makes.
    /// </summary>
    private static AudioSource NewSource(string name = "source", bool loop = false, bool playOnAwake = false)
    {
        AudioSource source = new GameObject(name).AddComponent<AudioSource>();
        source.Clip = Buzz;
        source.Loop = loop;
        source.PlayOnAwake = playOnAwake;
        return source;
    }

    [Fact]
    public void Play_restarts_the_own_voice_while_one_shots_overlap_and_Stop_ends_everything()
    {
        AudioSource source = NewSource(loop: true);
        source.Volume = 0.8f;
        host.RunFrame();
        source.Play();
        source.PlayOneShot(Ding, 0.5f);
        source.PlayOneShot(Ding);
        host.RunFrame();
        // Ends voice 1 and starts voice 4 in its place; the one-shots 2 and 3 sound on, which
        // leaves three playing.
        source.Play();

        // The fields are voice, clip, volume, looping and frame. The first one-shot has volume 0.8
        // × 0.5 = 0.4, and the last start carries frame 2 because a second frame ran before it.
        Assert.Equal(
            [
                new PlayedSound(1, "buzz", 0.8f, true, 1),
                new PlayedSound(2, "ding", 0.4f, false, 1),
                new PlayedSound(3, "ding", 0.8f, false, 1),
                new PlayedSound(4, "buzz", 0.8f, true, 2),
            ],
            Output.Played);
        Assert.False(Output.IsPlaying(1));
        Assert.Equal(3, Output.PlayingCount);

        // The one-shots end after their half second; the loop goes on.
        host.RunSeconds(0.5f);
        Assert.Equal(1, Output.PlayingCount);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Output.PlayingCount);
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_playing_after_its_length_in_real_time()
    {
        AudioSource source = NewSource();
        host.RunFrame();
        source.Play();
        // Stops scaled time entirely. The 1 second clip must still be playing at 0.95 seconds and
        // be over at 1.05.
        host.World.Clock.TimeScale = 0f;

        host.RunSeconds(0.95f);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Mute_silences_every_voice_without_stopping_it_and_volume_scales_them()
    {
        AudioSource source = NewSource(loop: true);
        host.RunFrame();
        source.Play();
        source.PlayOneShot(Ding, 0.5f);

        source.Mute = true;
        // A one-shot started while muted still gets a voice, at volume 0, so it can become audible
        // on unmuting.
        source.PlayOneShot(Ding);
        Assert.Equal([0f, 0f, 0f], [Output.VolumeOf(1), Output.VolumeOf(2), Output.VolumeOf(3)]);
        Assert.Equal(0f, Output.Played[2].Volume);
        Assert.Equal(3, Output.PlayingCount);

        source.Mute = false;
        source.Volume = 0.6f;
        // Each voice keeps its own scale through the mute: 0.6 for the source, 0.6 × 0.5 = 0.3 for
        // the first one-shot and 0.6 for the second.
        Assert.Equal([0.6f, 0.3f, 0.6f], [Output.VolumeOf(1), Output.VolumeOf(2), Output.VolumeOf(3)]);

        // Values above 1 are cut to 1, both in the property and in the voice.
        source.Volume = 7f;
        Assert.Equal(1f, source.Volume);
        Assert.Equal(1f, Output.VolumeOf(1));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy source")]
    [InlineData("destroy parent")]
    [InlineData("replace output")]
    public void Voices_stop_when_the_source_goes_away(string how)
    {
        var parent = new GameObject("parent");
        AudioSource source = NewSource(loop: true);
        source.Transform.SetParent(parent.Transform, false);
        // Kept in a local because the last case swaps the world's output, and it is the old one
        // that must fall silent.
        RecordingAudioOutput output = Output;
        host.RunFrame();
        source.Play();
        source.PlayOneShot(Ding);

        switch (how)
        {
            case "disable":
                source.Enabled = false;
                break;
            case "deactivate":
                parent.SetActive(false);
                break;
            case "destroy source":
                EngineObject.Destroy(source);
                break;
            case "destroy parent":
                EngineObject.Destroy(parent);
                break;
            case "replace output":
                host.World.Audio.Output = new RecordingAudioOutput();
                break;
        }

        // Destroying takes effect during a frame, so the result is read only after one has run.
        // IsPlaying can still be asked of a destroyed source and gives false.
        host.RunFrame();
        Assert.Equal(0, output.PlayingCount);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_that_plays_on_awake_starts_with_its_scene_and_each_time_it_is_enabled_again()
    {
        // Inside a scene builder the fields are set before the source awakes, so the clip is in
        // place when it starts by itself.
        host.World.Scenes.Add("Room", () =>
        {
            AudioSource fan = new GameObject("fan").AddComponent<AudioSource>();
            fan.Clip = Buzz;
            fan.Loop = true;
        });
        host.LoadScene("Room");
        AudioSource fan = host.World.Find("fan")!.GetComponent<AudioSource>()!;
        Assert.True(fan.IsPlaying);

        fan.Enabled = false;
        // Playing a disabled source does nothing. The list of starts at the end has two entries,
        // one from loading the scene and one from enabling again.
        fan.Play();
        Assert.False(fan.IsPlaying);

        fan.Enabled = true;
        Assert.True(fan.IsPlaying);
        Assert.Equal(["buzz", "buzz"], Output.Played.Select(p => p.Clip));
    }

    [Fact]
    public void A_frame_of_sources_in_steady_state_allocates_nothing()
    {
        var sources = new List<AudioSource>();
        for (int i = 0; i < 8; i++)
        {
            // Sources with an even index loop, so four of the eight are still sounding at the end.
            AudioSource s = NewSource("s" + i, loop: i % 2 == 0);
            sources.Add(s);
        }

        host.RunFrame();
        foreach (AudioSource s in sources)
        {
            s.Play();
            s.PlayOneShot(Ding);
        }

        // Warm up until the one-shots and the single clips have ended and been forgotten.
        host.RunSeconds(1.2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 200; frame++)
        {
            // Steps the audio directly, so the measurement covers only the sound code and not a
            // whole frame.
            host.World.Audio.Step();
            foreach (AudioSource s in sources)
            {
                // Volume and mute change at different rhythms, so every pairing of the two occurs
                // and voices are really updated.
                s.Volume = frame % 2 == 0 ? 0.5f : 1f;
                s.Mute = frame % 3 == 0;
                _ = s.IsPlaying;
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, Output.PlayingCount);
    }

    [Fact]
    public void The_recorder_keeps_only_the_latest_starts_so_a_long_session_does_not_grow_it()
    {
        var small = new RecordingAudioOutput(capacity: 3);
        host.World.Audio.Output = small;
        AudioSource source = NewSource();
        host.RunFrame();
        for (int i = 0; i < 5; i++)
        {
            source.PlayOneShot(i % 2 == 0 ? Ding : Buzz);
        }

        Assert.Equal(5, small.TotalStarts);
        // Five starts into room for three drop voices 1 and 2. Even turns play "ding", so the
        // turns 2, 3 and 4 that remain read ding, buzz, ding.
        Assert.Equal([3, 4, 5], small.Played.Select(p => p.Voice));
        Assert.Equal(["ding", "buzz", "ding"], small.Played.Select(p => p.Clip));
        Assert.Equal(3, small.Capacity);

        // Resets the running count as well as the list.
        small.Clear();
        Assert.Empty(small.Played);
        Assert.Equal(0, small.TotalStarts);
    }
}
