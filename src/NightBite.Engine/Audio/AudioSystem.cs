namespace NightBite.Engine;

/// <summary>
/// Sound sources of the world, the mixer's volume levels and the output they play through. Stepped once per frame
/// after the widgets: it lets the output refill and forgets the voices that have finished. Volume, mute and mixer
/// changes reach the output at once.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sources = new(32);
    private readonly FrameClock clock;
    private IAudioOutput output;

    internal AudioSystem(FrameClock clock)
    {
        this.clock = clock;
        output = Timed(new SilentAudioOutput());
        Volumes.Changed += RefreshVolumes;
    }

    /// <summary>
    /// Where sound goes; a <see cref="SilentAudioOutput"/> (which keeps time and records nothing) until a host sets
    /// another. Replacing it stops every voice.
    /// </summary>
    public IAudioOutput Output
    {
        get => output;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, output))
            {
                return;
            }

            for (int i = 0; i < sources.Count; i++)
            {
                sources[i].Stop();
            }

            output = Timed(value);
        }
    }

    /// <summary>The master, effects and music levels.</summary>
    public AudioMixer Volumes { get; } = new();

    /// <summary>Raised when a source starts a clip (played or once over), for captions of what is heard.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Number of enabled sources.</summary>
    public int SourceCount => sources.Count;

    internal void ReportStart(AudioClip clip) => ClipStarted?.Invoke(clip);

    internal void Register(AudioSource source) => sources.Add(source);

    internal void Unregister(AudioSource source) => sources.RemoveReference(source);

    internal void Step()
    {
        output.Update();
        for (int i = 0; i < sources.Count; i++)
        {
            sources[i].ForgetFinishedVoices();
        }
    }

    // A silent or recording output times its voices by this world's clock.
    private IAudioOutput Timed(IAudioOutput value)
    {
        if (value is ISimulatedOutput simulated)
        {
            simulated.Voices.Clock = clock;
        }

        return value;
    }

    private void RefreshVolumes()
    {
        for (int i = 0; i < sources.Count; i++)
        {
            sources[i].RefreshVolumes();
        }
    }
}
