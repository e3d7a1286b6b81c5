namespace NightBite.Game.Content.Audio;

/// <summary>The first three resonances of a vowel, in Hz, for a light voice.</summary>
internal readonly record struct Vowel(float F1, float F2, float F3)
{
    /// <summary>The open "a" of a laugh.</summary>
    public static readonly Vowel A = new(850f, 1250f, 2800f);

    /// <summary>A rounded "o".</summary>
    public static readonly Vowel O = new(550f, 950f, 2700f);

    /// <summary>A closed "u".</summary>
    public static readonly Vowel U = new(370f, 900f, 2600f);

    /// <summary>A bright "e".</summary>
    public static readonly Vowel E = new(550f, 2100f, 2900f);

    /// <summary>A thin "i".</summary>
    public static readonly Vowel I = new(330f, 2600f, 3200f);

    /// <summary>The lazy middle vowel of a grunt.</summary>
    public static readonly Vowel Uh = new(620f, 1450f, 2700f);

    /// <summary>A hum through closed lips.</summary>
    public static readonly Vowel M = new(280f, 1100f, 2500f);

    /// <summary>Each resonance moved part of the way toward another vowel's.</summary>
    public Vowel Toward(Vowel other, double amount) => new(
        Lerp(F1, other.F1, amount), Lerp(F2, other.F2, amount), Lerp(F3, other.F3, amount));

    private static float Lerp(float a, float b, double t) => (float)(a + ((b - a) * t));
}
