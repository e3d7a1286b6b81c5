namespace NightBite.Engine;

/// <summary>Which of the three collider shapes a world shape holds.</summary>
internal enum ShapeKind : byte
{
    Sphere,
    Box,
    Capsule,
}
