namespace NightBite.Game.Content.Audio;

/// <summary>One voiced sound: when, how long, its pitch glide, its vowel glide and how breathy it is.</summary>
internal readonly record struct Syllable
{
    /// <summary>Start time in seconds.</summary>
    public double Start { get; init; }

    /// <summary>Length in seconds.</summary>
    public double Length { get; init; }

    /// <summary>Pitch at the start, in Hz.</summary>
    public double PitchFrom { get; init; }

    /// <summary>Pitch at the end, in Hz.</summary>
    public double PitchTo { get; init; }

    /// <summary>Vowel at the start.</summary>
    public Vowel From { get; init; }

    /// <summary>Vowel at the end.</summary>
    public Vowel To { get; init; }

    /// <summary>Share of breath noise in the voice, 0 to 1.</summary>
    public float Breath { get; init; }

    /// <summary>Length of a breathy "h" before the voice sets in, in seconds.</summary>
    public double Aspiration { get; init; }

    /// <summary>Loudness of the syllable.</summary>
    public float Gain { get; init; }

    /// <summary>Rise time in seconds.</summary>
    public double Attack { get; init; }

    /// <summary>Fall time in seconds.</summary>
    public double Release { get; init; }

    /// <summary>A low-pass corner in Hz that muffles the voice (a hum, a pillow); 0 leaves it open.</summary>
    public double Muffle { get; init; }

    /// <summary>Depth of the voice's vibrato as a share of the pitch.</summary>
    public double Vibrato { get; init; }
}
