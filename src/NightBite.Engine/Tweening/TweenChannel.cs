namespace NightBite.Engine;

/// <summary>What a tween reads and writes.</summary>
internal enum TweenChannel
{
    Float,
    Vector2,
    Vector3,
    Color,
    Position,
    LocalPosition,
    EulerAngles,
    LocalEulerAngles,
    Rotation,
    LocalRotation,
    LocalScale,
    GraphicColor,
}
