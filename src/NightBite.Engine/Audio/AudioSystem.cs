namespace NightBite.Engine;

/// <summary>
/// Sound sources of the world and the output they play through. Stepped once per frame after the widgets: it lets
/// the output refill and forgets the voices that have finished. Volume and mute changes reach the output at once.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sources = new(32);
    private IAudioOutput output = new RecordingAudioOutput();

    /// <summary>Where sound goes; a <see cref="RecordingAudioOutput"/> until a host sets another. Replacing it stops every voice.</summary>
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

            output = value;
        }
    }

    /// <summary>Number of enabled sources.</summary>
    public int SourceCount => sources.Count;

    internal void Register(AudioSource source) => sources.Add(source);

    internal void Unregister(AudioSource source) => sources.Remove(source);

    internal void Step()
    {
        output.Update();
        for (int i = 0; i < sources.Count; i++)
        {
            sources[i].ForgetFinishedVoices();
        }
    }
}
