namespace NightBite.Game.Content.Audio;

/// <summary>A small room's reverberation: parallel damped echoes smeared by two all-pass stages.</summary>
internal static class Room
{
    private static readonly double[] CombMs = [29.7, 37.1, 41.1, 43.7];
    private static readonly double[] AllPassMs = [5.0, 1.7];

    /// <summary>Adds the room's answer to a buffer in place; <paramref name="size"/> scales the echo spacing.</summary>
    public static void Apply(float[] samples, double size, double decaySeconds, float wet)
    {
        var reverb = new float[samples.Length];
        foreach (double ms in CombMs)
        {
            int delay = Math.Max(1, Track.At(ms * size / 1000.0));
            // Feedback that brings each echo chain down by 60 dB over the decay time.
            float feedback = (float)Math.Pow(10.0, -3.0 * delay / (decaySeconds * Track.Rate));
            var line = new float[delay];
            float damped = 0f;
            int cursor = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                float echo = line[cursor];
                damped = (echo * 0.6f) + (damped * 0.4f);
                line[cursor] = samples[i] + (damped * feedback);
                cursor = cursor + 1 == delay ? 0 : cursor + 1;
                reverb[i] += echo * 0.25f;
            }
        }

        foreach (double ms in AllPassMs)
        {
            int delay = Math.Max(1, Track.At(ms * size / 1000.0));
            var line = new float[delay];
            int cursor = 0;
            for (int i = 0; i < reverb.Length; i++)
            {
                float delayed = line[cursor];
                float fed = reverb[i] + (delayed * 0.5f);
                line[cursor] = fed;
                reverb[i] = delayed - (fed * 0.5f);
                cursor = cursor + 1 == delay ? 0 : cursor + 1;
            }
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += reverb[i] * wet;
        }
    }
}
