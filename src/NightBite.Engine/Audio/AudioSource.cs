namespace NightBite.Engine;

/// <summary>
/// Plays clips on an object: one voice of its own for <see cref="Play"/> and overlapping voices for
/// <see cref="PlayOneShot"/>. Muting keeps the voices running silently; disabling or destroying the source, or
/// deactivating its object, stops them. An enabled source with <see cref="PlayOnAwake"/> starts its clip.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<OneShot> oneShots = new(4);
    private AudioSystem? system;
    private IAudioOutput? output;
    private int voice;
    private bool hasVoice;
    private float volume = 1f;
    private bool mute;
    private AudioGroup group;

    /// <summary>The clip that <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> loops the clip; takes effect at the next Play.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the clip starts each time the source becomes enabled and active (true by default).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Silences every voice of the source without stopping it.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            if (mute != value)
            {
                mute = value;
                PushVolumes();
            }
        }
    }

    /// <summary>Volume from 0 to 1 of every voice of the source.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            float clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped != volume)
            {
                volume = clamped;
                PushVolumes();
            }
        }
    }

    /// <summary>The mixer group whose level scales the source: effects (the default) or music.</summary>
    public AudioGroup Group
    {
        get => group;
        set
        {
            if (group != value)
            {
                group = value;
                PushVolumes();
            }
        }
    }

    /// <summary>True while the source's own voice (from <see cref="Play"/>) sounds, muted or not; one-shots do not count.</summary>
    public bool IsPlaying => hasVoice && output!.IsPlaying(voice);

    /// <summary>Starts the clip from the beginning on the source's own voice; ignored while the source is disabled or has no clip.</summary>
    public void Play()
    {
        if (Clip is null || system is null || !IsActiveAndEnabled)
        {
            return;
        }

        StopOwnVoice();
        output = system.Output;
        voice = output.Start(Clip, Audible(1f), Loop);
        hasVoice = true;
        system.ReportStart(Clip);
    }

    /// <summary>Plays a clip once on a voice of its own, over whatever the source is playing, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || system is null || !IsActiveAndEnabled)
        {
            return;
        }

        float scale = float.IsNaN(volumeScale) ? 0f : Math.Max(volumeScale, 0f);
        output = system.Output;
        oneShots.Add(new OneShot(output.Start(clip, Audible(scale), false), scale));
        system.ReportStart(clip);
    }

    /// <summary>Stops the source's own voice and its one-shots.</summary>
    public void Stop() => StopAll();

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        system = World.Audio;
        system.Register(this);
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        StopAll();
        system?.Unregister(this);
    }

    /// <summary>Drops voices the output has finished; called by the audio system each frame.</summary>
    internal void ForgetFinishedVoices()
    {
        if (output is null)
        {
            return;
        }

        if (hasVoice && !output.IsPlaying(voice))
        {
            hasVoice = false;
        }

        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!output.IsPlaying(oneShots[i].Voice))
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    /// <summary>Sends the current volumes to the output again; called by the audio system when a mixer level changes.</summary>
    internal void RefreshVolumes() => PushVolumes();

    private float Audible(float scale) => mute || system is null ? 0f : Math.Min(volume * scale, 1f) * system.Volumes.LevelOf(group);

    private void PushVolumes()
    {
        if (output is null)
        {
            return;
        }

        if (hasVoice)
        {
            output.SetVolume(voice, Audible(1f));
        }

        for (int i = 0; i < oneShots.Count; i++)
        {
            output.SetVolume(oneShots[i].Voice, Audible(oneShots[i].Scale));
        }
    }

    private void StopOwnVoice()
    {
        if (hasVoice)
        {
            output!.Stop(voice);
            hasVoice = false;
        }
    }

    private void StopAll()
    {
        StopOwnVoice();
        for (int i = 0; i < oneShots.Count; i++)
        {
            output!.Stop(oneShots[i].Voice);
        }

        oneShots.Clear();
    }

    private readonly record struct OneShot(int Voice, float Scale);
}
