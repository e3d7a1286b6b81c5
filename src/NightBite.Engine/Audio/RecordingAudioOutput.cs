namespace NightBite.Engine;

/// <summary>
/// The headless output: plays nothing, records every start so tests can check what was played, and lets a voice
/// sound for its clip's length in the world's real (unscaled) time; looping voices sound until stopped.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<PlayedSound> played = new(64);
    private readonly SimulatedVoices voices = new();

    /// <summary>Every start, in order, since creation or the last <see cref="Clear"/>.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>Number of voices sounding now.</summary>
    public int PlayingCount => voices.Count;

    /// <summary>The current volume of a sounding voice; 0 when it is silent or finished.</summary>
    public float VolumeOf(int voice) => voices.VolumeOf(voice);

    /// <summary>Forgets the recorded starts; voices keep sounding.</summary>
    public void Clear() => played.Clear();

    /// <inheritdoc/>
    public int Start(AudioClip clip, float volume, bool loop)
    {
        int voice = voices.Start(clip, volume, loop);
        played.Add(new PlayedSound(voice, clip.Name, volume, loop, World.Current.Clock.FrameCount));
        return voice;
    }

    /// <inheritdoc/>
    public void Stop(int voice) => voices.Stop(voice);

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume) => voices.SetVolume(voice, volume);

    /// <inheritdoc/>
    public bool IsPlaying(int voice) => voices.IsPlaying(voice);

    /// <inheritdoc/>
    public void Update() => voices.Update();
}
