namespace NightBite.Engine;

/// <summary>The type a preference was written with.</summary>
internal enum PreferenceKind : byte
{
    Int,
    Float,
    String,
}
