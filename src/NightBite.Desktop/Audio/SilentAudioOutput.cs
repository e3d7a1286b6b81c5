/*
 * Stands in for a sound device by storing, for each voice, the clock tick at which its clip would
 * end. IsPlaying compares that tick with the clock itself, so a voice ends on time even between
 * updates; Update only clears out the ended entries. Looping voices last until Stop.
 */
using System.Diagnostics;
using NightBite.Engine;

namespace NightBite.Desktop.Audio;

/// <summary>Plays nothing but keeps time, so a voice is "playing" for as long as its clip would sound.</summary>
internal sealed class SilentAudioOutput : IAudioOutput
{
    private readonly Dictionary<int, (long EndTicks, bool Loop)> voices = new(32);
    private readonly List<int> finished = new(8);
    private int nextVoice;

    /// <inheritdoc/>
    public int Start(AudioClip clip, float volume, bool loop)
    {
        int voice = ++nextVoice;
        // Turns the length in seconds into clock ticks: 1.5 seconds at 10,000,000 ticks per second
        // ends 15,000,000 ticks from now.
        voices[voice] = (Stopwatch.GetTimestamp() + (long)(clip.Length * Stopwatch.Frequency), loop);
        return voice;
    }

    /// <inheritdoc/>
    public void Stop(int voice) => voices.Remove(voice);

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume)
    {
    }

    /// <inheritdoc/>
    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var v) && (v.Loop || Stopwatch.GetTimestamp() < v.EndTicks);

    /// <inheritdoc/>
    public void Update()
    {
        long now = Stopwatch.GetTimestamp();
        foreach (KeyValuePair<int, (long EndTicks, bool Loop)> entry in voices)
        {
            // The exact opposite of the test in IsPlaying, so only voices already reported as
            // ended are dropped.
            if (!entry.Value.Loop && now >= entry.Value.EndTicks)
            {
                finished.Add(entry.Key);
            }
        }

        foreach (int voice in finished)
        {
            voices.Remove(voice);
        }

        finished.Clear();
    }
}
