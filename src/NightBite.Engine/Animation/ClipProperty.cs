namespace NightBite.Engine;

/// <summary>Which local value of a transform a clip track drives.</summary>
internal enum ClipProperty
{
    Position,
    Rotation,
    Scale,
}
