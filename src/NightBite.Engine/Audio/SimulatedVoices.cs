namespace NightBite.Engine;

/// <summary>
/// Voices that sound for their clip's length without producing sound, timed by the clock of the world whose output
/// they are, in real (unscaled) seconds, since sound does not pause with the game's time scale. Looping voices sound
/// until stopped.
/// </summary>
internal sealed class SimulatedVoices
{
    private readonly Dictionary<int, Voice> voices = new(32);
    private int lastVoice;

    public int Count => voices.Count;

    /// <summary>The clock of the world the output was given to; none before that.</summary>
    public FrameClock? Clock { get; set; }

    public int Frame => Clock?.FrameCount ?? 0;

    private double Now => Clock?.UnscaledElapsed ?? 0.0;

    public int Start(AudioClip clip, float volume, bool loop)
    {
        int id = ++lastVoice;
        voices[id] = new Voice(loop ? double.PositiveInfinity : Now + clip.Length, volume);
        return id;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out Voice v))
        {
            voices[voice] = v with { Volume = volume };
        }
    }

    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public float VolumeOf(int voice) => voices.TryGetValue(voice, out Voice v) ? v.Volume : 0f;

    /// <summary>Ends the voices whose clip has run out.</summary>
    public void Update()
    {
        double now = Now;
        foreach (KeyValuePair<int, Voice> pair in voices)
        {
            if (pair.Value.EndsAt <= now)
            {
                voices.Remove(pair.Key);
            }
        }
    }

    private readonly record struct Voice(double EndsAt, float Volume);
}
