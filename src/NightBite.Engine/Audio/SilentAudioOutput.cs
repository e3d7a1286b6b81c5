namespace NightBite.Engine;

/// <summary>
/// The output of a desktop without a sound device: plays nothing and records nothing, but voices still last their
/// clip's length so the game sees the same playing state as with sound.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput, ISimulatedOutput
{
    private readonly SimulatedVoices voices = new();

    SimulatedVoices ISimulatedOutput.Voices => voices;

    /// <inheritdoc/>
    public int Start(AudioClip clip, float volume, bool loop) => voices.Start(clip, volume, loop);

    /// <inheritdoc/>
    public void Stop(int voice) => voices.Stop(voice);

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume) => voices.SetVolume(voice, volume);

    /// <inheritdoc/>
    public bool IsPlaying(int voice) => voices.IsPlaying(voice);

    /// <inheritdoc/>
    public void Update() => voices.Update();
}
