namespace NightBite.Engine;

/// <summary>
/// The headless output for tests: plays nothing, records the latest starts so a test can check what was played,
/// and lets a voice sound for its clip's length in the world's real (unscaled) time; looping voices sound until
/// stopped. The record keeps the last <see cref="Capacity"/> starts, so a long session does not grow it.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput, ISimulatedOutput
{
    /// <summary>How many starts a recorder keeps unless told otherwise.</summary>
    public const int DefaultCapacity = 256;

    private readonly StartLog played;
    private readonly SimulatedVoices voices = new();

    /// <summary>Creates a recorder that keeps the last <paramref name="capacity"/> starts.</summary>
    public RecordingAudioOutput(int capacity = DefaultCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        played = new StartLog(capacity);
    }

    /// <summary>The kept starts, oldest first, since creation or the last <see cref="Clear"/>.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>How many starts the record keeps; older ones are dropped.</summary>
    public int Capacity => played.Capacity;

    /// <summary>Every start since creation or the last <see cref="Clear"/>, the dropped ones included.</summary>
    public long TotalStarts => played.Total;

    /// <summary>Number of voices sounding now.</summary>
    public int PlayingCount => voices.Count;

    /// <summary>The current volume of a sounding voice; 0 when it is silent or finished.</summary>
    public float VolumeOf(int voice) => voices.VolumeOf(voice);

    /// <summary>Forgets the recorded starts; voices keep sounding.</summary>
    public void Clear() => played.Clear();

    SimulatedVoices ISimulatedOutput.Voices => voices;

    /// <inheritdoc/>
    public int Start(AudioClip clip, float volume, bool loop)
    {
        int voice = voices.Start(clip, volume, loop);
        played.Add(new PlayedSound(voice, clip.Name, volume, loop, voices.Frame));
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
