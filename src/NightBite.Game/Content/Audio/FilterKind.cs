namespace NightBite.Game.Content.Audio;

/// <summary>Response shapes a <see cref="Biquad"/> can take.</summary>
internal enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}
