/*
 * Gives the game numbered voices and maps each to a raylib sound. Start borrows a sound from its
 * clip's pool, and Stop hands it back. Update has to be called regularly, as it restarts loops and
 * retires voices that have run out. Pools are kept until Dispose, so a clip is converted only on
 * its first Start.
 */
using System.Runtime.InteropServices;
using NightBite.Desktop.Platform;
using NightBite.Engine;
using NightBite.Game.Content.Audio;
using Raylib_cs;

namespace NightBite.Desktop.Audio;

/// <summary>
/// Plays clips through the sound device. Each clip becomes one sound once; overlapping voices of a clip are
/// aliases that share its samples; a looping voice is restarted when it runs out.
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, ClipVoices> clips = new(64);
    /// <summary>
    /// Holds the voices not yet stopped or retired; being in here is what IsPlaying reports.
    /// </summary>
    private readonly Dictionary<int, Voice> voices = new(32);
    /// <summary>
    /// Scratch list for Update, kept as a field to be reused and left empty between calls.
    /// </summary>
    private readonly List<int> finished = new(8);
    /// <summary>
    /// Raised before use, so the first voice is 1, and an old number does not reach a newer voice
    /// that reuses the same sound.
    /// </summary>
    private int nextVoice;

    private RaylibAudioOutput()
    {
    }

    /// <summary>Opens the sound device; without one, a silent output that keeps time and one log line.</summary>
    public static IAudioOutput Open()
    {
        AlsaQuiet.Install();
        // Quiet only while the device is probed; the finally turns logging back on even if opening
        // throws.
        RaylibLog.Quiet = true;
        try
        {
            Raylib.InitAudioDevice();
        }
        finally
        {
            RaylibLog.Quiet = false;
        }

        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device found; the game runs silently.");
            return new SilentAudioOutput();
        }

        return new RaylibAudioOutput();
    }

    /// <inheritdoc/>
    public int Start(AudioClip clip, float volume, bool loop)
    {
        if (!clips.TryGetValue(clip, out ClipVoices? pool))
        {
            pool = new ClipVoices(ToSound(clip));
            clips.Add(clip, pool);
        }

        Sound sound = pool.Take();
        // Set at each start, because a pooled sound still carries the volume of its last use.
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
        int voice = ++nextVoice;
        voices[voice] = new Voice(sound, pool, loop);
        return voice;
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        // Removing the entry first makes a second Stop, or one for a retired voice, do nothing, so
        // a sound cannot enter the idle list twice.
        if (voices.Remove(voice, out Voice v))
        {
            Raylib.StopSound(v.Sound);
            v.Pool.Return(v.Sound);
        }
    }

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out Voice v))
        {
            Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
        }
    }

    /// <inheritdoc/>
    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    /// <inheritdoc/>
    public void Update()
    {
        // A voice that ran out still counts as playing until this pass sees it, and a loop resumes
        // only here, so the gap depends on how often Update runs.
        foreach (KeyValuePair<int, Voice> entry in voices)
        {
            Voice v = entry.Value;
            if (Raylib.IsSoundPlaying(v.Sound))
            {
                continue;
            }

            if (v.Loop)
            {
                Raylib.PlaySound(v.Sound);
            }
            else
            {
                finished.Add(entry.Key);
            }
        }

        // Stopped after the walk, so the dictionary is not changed while it is being enumerated.
        foreach (int voice in finished)
        {
            Stop(voice);
        }

        finished.Clear();
    }

    /// <summary>Frees every sound and closes the device.</summary>
    public void Dispose()
    {
        // Voices are silenced first, then the pools free their sounds, and the device closes last
        // because the sounds belong to it.
        foreach (Voice v in voices.Values)
        {
            Raylib.StopSound(v.Sound);
        }

        voices.Clear();
        foreach (ClipVoices pool in clips.Values)
        {
            pool.Dispose();
        }

        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private static unsafe Sound ToSound(AudioClip clip)
    {
        float[] samples = clip.Samples;
        // Room for at least one sample, so an empty clip does not ask for a zero-sized block.
        short* pcm = (short*)NativeMemory.Alloc((nuint)Math.Max(1, samples.Length), sizeof(short));
        try
        {
            for (int i = 0; i < samples.Length; i++)
            {
                // Clamping keeps loud samples from overflowing 16 bits: 1.5 becomes 32767, -1
                // becomes -32767 and 0.5 becomes 16383.
                pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            }

            // The sample count is per channel: 88200 interleaved stereo values give 44100.
            var wave = new Wave
            {
                SampleCount = (uint)(samples.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = pcm,
            };

            // The sound copies the samples into its own buffer, so the wave is freed straight after.
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(pcm);
        }
    }

    /// <summary>
    /// Carries its pool so that Stop can return the sound without knowing the clip.
    /// </summary>
    private readonly record struct Voice(Sound Sound, ClipVoices Pool, bool Loop);

    /// <summary>
    /// Grows to the largest number of voices heard at once: three overlapping starts use the source
    /// and two aliases, and later starts reuse those.
    /// </summary>
    private sealed class ClipVoices(Sound source) : IDisposable
    {
        private readonly List<Sound> idle = new(2) { source };
        private readonly List<Sound> aliases = new(2);

        public Sound Take()
        {
            if (idle.Count > 0)
            {
                Sound sound = idle[^1];
                idle.RemoveAt(idle.Count - 1);
                return sound;
            }

            Sound alias = Raylib.LoadSoundAlias(source);
            aliases.Add(alias);
            return alias;
        }

        /// <summary>
        /// The caller must have stopped the sound, as the next Take may hand it out at once.
        /// </summary>
        public void Return(Sound sound) => idle.Add(sound);

        public void Dispose()
        {
            // Aliases go before the source whose samples they share; this list includes those
            // still lent out.
            foreach (Sound alias in aliases)
            {
                Raylib.UnloadSoundAlias(alias);
            }

            Raylib.UnloadSound(source);
        }
    }
}
