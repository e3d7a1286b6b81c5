/*
 * Synthesises one syllable sample by sample and mixes it into a track. A pitched saw is softened,
 * blended with noise, sent through three band-pass filters in parallel, then scaled by gain and
 * envelope. Filters and phase start afresh on each call, but the noise source carries on, so
 * reordering calls that share one changes their breath and pitch jitter.
 */
namespace NightBite.Game.Content.Audio;

/// <summary>A tiny formant voice: a soft glottal buzz shaped by three vowel resonances, with breath.</summary>
internal static class Voice
{
    private const int RetuneEvery = 32;

    /// <summary>Sings one syllable into a track.</summary>
    public static void Render(Track track, in Syllable s, SynthNoise noise)
    {
        int start = Track.At(s.Start);
        int count = Track.At(s.Length);
        var f1 = default(Biquad);
        var f2 = default(Biquad);
        var f3 = default(Biquad);
        var muffle = new Biquad(FilterKind.LowPass, s.Muffle > 0 ? s.Muffle : 9000.0, 0.7);
        // The glottal pulse loses its highs steeply; a first-order roll-off on the saw imitates that.
        var tilt = new OnePole(900.0);
        var phasor = default(Phasor);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Track.Rate;
            double k = Envelope.Smooth((double)i / count);
            // Sample 0 passes this test, so the three filters are tuned before their first use;
            // later retunes, about 1.5 ms apart, follow the vowel glide.
            if (i % RetuneEvery == 0)
            {
                Vowel v = s.From.Toward(s.To, k);
                f1.Tune(FilterKind.BandPass, v.F1, v.F1 / 90.0);
                f2.Tune(FilterKind.BandPass, v.F2, v.F2 / 120.0);
                f3.Tune(FilterKind.BandPass, v.F3, v.F3 / 170.0);
            }

            double pitch = s.PitchFrom + ((s.PitchTo - s.PitchFrom) * k);
            pitch *= 1.0 + (s.Vibrato * Oscillator.Sine(5.5 * t)) + (0.003 * noise.Next());
            double phase = phasor.Next(pitch);
            float voiced = tilt.Low(Oscillator.Saw(phase, phasor.Step)) * 3f;
            double onset = s.Aspiration > 0 ? Envelope.Smooth(t / s.Aspiration) : 1.0;
            // Breath fades as the voice rises: with Breath 0.2 and onset 0.25 this gives 0.95,
            // while the voice is scaled by 0.25 × 0.8 = 0.2.
            float breath = s.Breath + (float)(s.Aspiration > 0 ? 1.0 - onset : 0.0);
            float source = (voiced * (float)onset * (1f - s.Breath)) + (noise.Next() * breath * 0.6f);
            float shaped = f1.Process(source) + (0.6f * f2.Process(source)) + (0.3f * f3.Process(source));
            float y = s.Muffle > 0 ? muffle.Process(shaped) : shaped;
            track.Add(start + i, y * s.Gain * Envelope.Gate(t, s.Attack, s.Length, s.Release));
        }
    }
}
