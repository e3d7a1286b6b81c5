namespace NightBite.Engine;

/// <summary>
/// Where sound goes: the desktop plays it through the sound device, a headless host records it. Voices are
/// numbered by the output; a number that is unknown or finished is ignored.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts playing a clip and returns the voice number.</summary>
    int Start(AudioClip clip, float volume, bool loop);

    /// <summary>Stops a voice.</summary>
    void Stop(int voice);

    /// <summary>Changes a voice's volume (0 to 1).</summary>
    void SetVolume(int voice, float volume);

    /// <summary>True while the voice is still sounding.</summary>
    bool IsPlaying(int voice);

    /// <summary>Called once per frame so streaming outputs can refill.</summary>
    void Update();
}
