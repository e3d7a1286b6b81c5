/*
 * Holds an int, float or text as one immutable value; the accessors do not check the kind, so the
 * store compares Kind before reading one.
 */
namespace NightBite.Engine;

/// <summary>One stored value and the type it was written with.</summary>
internal readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    private PreferenceValue(PreferenceKind kind, int number, string? text)
    {
        Kind = kind;
        Bits = number;
        Text = text;
    }

    public PreferenceKind Kind { get; }

    /// <summary>The integer, or the float's bit pattern, so equality is exact (NaN included).</summary>
    public int Bits { get; }

    public string? Text { get; }

    public int Int => Bits;

    /// <summary>
    /// Reinterprets the bits without converting the number: 1f is held as 1065353216.
    /// </summary>
    public float Float => BitConverter.Int32BitsToSingle(Bits);

    public static PreferenceValue FromInt(int value) => new(PreferenceKind.Int, value, null);

    public static PreferenceValue FromFloat(float value) => new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static PreferenceValue FromString(string value) => new(PreferenceKind.String, 0, value);

    /// <summary>
    /// The store skips a save when this is true; 0f and -0f differ in bits, so that change is
    /// saved.
    /// </summary>
    public bool Equals(PreferenceValue other) =>
        Kind == other.Kind && Bits == other.Bits && string.Equals(Text, other.Text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is PreferenceValue other && Equals(other);

    /// <summary>
    /// string hashes by ordinal content, matching Equals.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Kind, Bits, Text);
}
