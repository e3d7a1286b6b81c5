/*
 * Checks how the mixer's master, group and duck levels scale sounding voices, and how the levels
 * are kept in a preference store. The test runner makes a new instance for each test, which gives
 * it its own host and temporary folder. Sources started through Playing are heard by a recording
 * output, which numbers voices from 1 in the order they start, and the tests read volumes by that
 * number.
 */
namespace NightBite.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    private static readonly AudioClip Loop = new("loop", new float[22050], 22050);

    private readonly HeadlessHost host = new();
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-mixer-").FullName;

    /// <summary>
    /// Deletes recursively, because the stores write their files into this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    private RecordingAudioOutput Output => (RecordingAudioOutput)host.World.Audio.Output;

    private AudioMixer Volumes => host.World.Audio.Volumes;

    private AudioSource Playing(AudioGroup group, float volume)
    {
        AudioSource source = new GameObject(group.ToString()).AddComponent<AudioSource>();
        source.Clip = Loop;
        source.Loop = true;
        source.Group = group;
        source.Volume = volume;
        source.Play();
        return source;
    }

    [Fact]
    public void Each_source_sounds_at_its_volume_times_the_master_and_its_groups_level_and_follows_changes_at_once()
    {
        Playing(AudioGroup.Effects, 0.8f);
        Playing(AudioGroup.Music, 0.5f);
        host.RunFrame();

        Volumes.Master = 0.5f;
        Volumes.Music = 0.4f;
        // No frame runs after the change. Voice 1 gives 0.8 × 0.5 = 0.4 and voice 2 gives 0.5 ×
        // 0.5 × 0.4 = 0.1.
        Assert.Equal([0.4f, 0.1f], [Output.VolumeOf(1), Output.VolumeOf(2)]);

        Volumes.Effects = 0f;
        AudioSource late = Playing(AudioGroup.Effects, 1f);
        // Becomes voice 4, after the source's own voice 3. Both start at 0, as the Effects level
        // is already 0.
        late.PlayOneShot(Loop);
        Assert.Equal([0f, 0.1f], [Output.VolumeOf(1), Output.VolumeOf(2)]);
        Assert.All(Output.Played.Skip(2), p => Assert.Equal(0f, p.Volume));

        // Moving a source to the other group puts it under that group's level.
        late.Group = AudioGroup.Music;
        // The one-shot already sounding follows its source to the new group: 1 × 0.5 × 0.4 = 0.2.
        Assert.Equal(0.2f, Output.VolumeOf(4), 5);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-3f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Levels_are_kept_in_the_preferences_within_0_and_1(float set, float kept)
    {
        var store = new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName));
        // Must precede the setters, so that the levels set afterwards go to this store.
        Volumes.Attach(store);
        Volumes.Master = set;
        Volumes.Effects = set;
        Volumes.Music = set;

        // A second mixer with a second store on the same path can know the levels only from the
        // file.
        var next = new AudioMixer();
        next.Attach(new PreferenceStore(store.FilePath));
        Assert.Equal([kept, kept, kept], [next.Master, next.Effects, next.Music]);
        Assert.Equal(kept, store.GetFloat(AudioMixer.MusicKey, 1f));
    }

    [Fact]
    public void Attaching_reads_the_stored_levels_treats_absent_or_unusable_ones_as_full_and_updates_playing_voices()
    {
        Playing(AudioGroup.Music, 1f);
        host.RunFrame();
        var store = new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName));
        store.SetFloat(AudioMixer.MusicKey, 0.3f);
        // A text where a number is expected; it must read as full volume, like the absent Master.
        store.SetString(AudioMixer.EffectsKey, "loud");

        Volumes.Attach(store);

        Assert.Equal([1f, 1f, 0.3f], [Volumes.Master, Volumes.Effects, Volumes.Music]);
        Assert.Equal(0.3f, Output.VolumeOf(1));
    }

    [Fact]
    public void The_duck_lowers_every_group_for_a_while_without_being_stored()
    {
        var store = new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName));
        Volumes.Attach(store);
        Playing(AudioGroup.Effects, 1f);
        Playing(AudioGroup.Music, 0.5f);
        host.RunFrame();

        Volumes.Duck = 0.25f;
        Assert.Equal([0.25f, 0.125f], [Output.VolumeOf(1), Output.VolumeOf(2)]);
        // Duck multiplies what is heard, 0.5 × 0.25 = 0.125 for the music, but leaves the level
        // itself as it was.
        Assert.Equal(1f, Volumes.Effects);
        Assert.False(store.HasKey("Duck"));

        Volumes.Duck = 1f;
        Assert.Equal([1f, 0.5f], [Output.VolumeOf(1), Output.VolumeOf(2)]);
    }
}
