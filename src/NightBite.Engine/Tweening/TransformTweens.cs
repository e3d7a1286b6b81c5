using System.Numerics;

namespace NightBite.Engine;

/// <summary>Tweens of a transform's position, rotation and scale; each belongs to the transform and dies with its object.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to a point.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 position, float duration) =>
        Lerp(transform, TweenChannel.Position, new Vector4(position, 0f), duration, TweenState.AllAxes);

    /// <summary>Moves the world position's X to a value, leaving the other axes free.</summary>
    public static Tween MoveX(this Transform transform, float x, float duration) =>
        Lerp(transform, TweenChannel.Position, new Vector4(x, 0f, 0f, 0f), duration, TweenState.AxisX);

    /// <summary>Moves the world position's Y to a value, leaving the other axes free.</summary>
    public static Tween MoveY(this Transform transform, float y, float duration) =>
        Lerp(transform, TweenChannel.Position, new Vector4(0f, y, 0f, 0f), duration, TweenState.AxisY);

    /// <summary>Moves the world position's Z to a value, leaving the other axes free.</summary>
    public static Tween MoveZ(this Transform transform, float z, float duration) =>
        Lerp(transform, TweenChannel.Position, new Vector4(0f, 0f, z, 0f), duration, TweenState.AxisZ);

    /// <summary>Moves the local position to a point.</summary>
    public static Tween LocalMoveTo(this Transform transform, Vector3 localPosition, float duration) =>
        Lerp(transform, TweenChannel.LocalPosition, new Vector4(localPosition, 0f), duration, TweenState.AllAxes);

    /// <summary>Moves the local position's X to a value, leaving the other axes free.</summary>
    public static Tween LocalMoveX(this Transform transform, float x, float duration) =>
        Lerp(transform, TweenChannel.LocalPosition, new Vector4(x, 0f, 0f, 0f), duration, TweenState.AxisX);

    /// <summary>Moves the local position's Y to a value, leaving the other axes free.</summary>
    public static Tween LocalMoveY(this Transform transform, float y, float duration) =>
        Lerp(transform, TweenChannel.LocalPosition, new Vector4(0f, y, 0f, 0f), duration, TweenState.AxisY);

    /// <summary>Moves the local position's Z to a value, leaving the other axes free.</summary>
    public static Tween LocalMoveZ(this Transform transform, float z, float duration) =>
        Lerp(transform, TweenChannel.LocalPosition, new Vector4(0f, 0f, z, 0f), duration, TweenState.AxisZ);

    /// <summary>Turns the world rotation to Euler angles in degrees, by the shortest turn or through the angles as written.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 eulerDegrees, float duration, RotationPath path = RotationPath.Shortest) =>
        path == RotationPath.Full
            ? Lerp(transform, TweenChannel.EulerAngles, new Vector4(eulerDegrees, 0f), duration, TweenState.AllAxes)
            : Slerp(transform, TweenChannel.Rotation, Rotation.Euler(eulerDegrees), duration);

    /// <summary>Turns the world rotation to a quaternion by the shortest turn.</summary>
    public static Tween RotateTo(this Transform transform, Quaternion rotation, float duration) =>
        Slerp(transform, TweenChannel.Rotation, rotation, duration);

    /// <summary>Turns the local rotation to Euler angles in degrees, by the shortest turn or through the angles as written.</summary>
    public static Tween LocalRotateTo(this Transform transform, Vector3 eulerDegrees, float duration, RotationPath path = RotationPath.Shortest) =>
        path == RotationPath.Full
            ? Lerp(transform, TweenChannel.LocalEulerAngles, new Vector4(eulerDegrees, 0f), duration, TweenState.AllAxes)
            : Slerp(transform, TweenChannel.LocalRotation, Rotation.Euler(eulerDegrees), duration);

    /// <summary>Turns the local rotation to a quaternion by the shortest turn.</summary>
    public static Tween LocalRotateTo(this Transform transform, Quaternion localRotation, float duration) =>
        Slerp(transform, TweenChannel.LocalRotation, localRotation, duration);

    /// <summary>Turns the world rotation by Euler angles in degrees added to its current angles; 360 about an axis is a whole turn.</summary>
    public static Tween RotateBy(this Transform transform, Vector3 eulerDegrees, float duration) =>
        RotateTo(transform, eulerDegrees, duration, RotationPath.Full).SetRelative();

    /// <summary>Turns the local rotation by Euler angles in degrees added to its current angles; 360 about an axis is a whole turn.</summary>
    public static Tween LocalRotateBy(this Transform transform, Vector3 eulerDegrees, float duration) =>
        LocalRotateTo(transform, eulerDegrees, duration, RotationPath.Full).SetRelative();

    /// <summary>Scales the local scale to a value.</summary>
    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Lerp(transform, TweenChannel.LocalScale, new Vector4(scale, 0f), duration, TweenState.AllAxes);

    /// <summary>Scales the local scale uniformly to a value on every axis.</summary>
    public static Tween ScaleTo(this Transform transform, float scale, float duration) =>
        ScaleTo(transform, new Vector3(scale), duration);

    /// <summary>
    /// Shakes the local rotation around its start by up to strength degrees per axis, vibrato times a second,
    /// randomness (0 to 180) mixing in random directions from the game's random source; it ends on the start rotation.
    /// </summary>
    public static Tween ShakeRotation(this Transform transform, float duration, Vector3 strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, TweenChannel.LocalRotation, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale around its start by up to strength per axis; it ends on the start scale.</summary>
    public static Tween ShakeScale(this Transform transform, float duration, Vector3 strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, TweenChannel.LocalScale, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale around its start by up to strength on every axis; it ends on the start scale.</summary>
    public static Tween ShakeScale(this Transform transform, float duration, float strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, TweenChannel.LocalScale, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local position around its start by up to strength per axis; it ends on the start position.</summary>
    public static Tween ShakePosition(this Transform transform, float duration, Vector3 strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        Shake(transform, TweenChannel.LocalPosition, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// Swings the local rotation toward an offset in degrees and springs back, vibrato swings in all, elasticity
    /// (0 to 1) scaling how far it swings past the start; it ends on the start rotation.
    /// </summary>
    public static Tween PunchRotation(this Transform transform, Vector3 punch, float duration, float vibrato = 10f, float elasticity = 1f) =>
        Punch(transform, TweenChannel.LocalRotation, punch, duration, vibrato, elasticity);

    /// <summary>Swings the local scale toward an offset and springs back; it ends on the start scale.</summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float duration, float vibrato = 10f, float elasticity = 1f) =>
        Punch(transform, TweenChannel.LocalScale, punch, duration, vibrato, elasticity);

    /// <summary>Swings the local position toward an offset and springs back; it ends on the start position.</summary>
    public static Tween PunchPosition(this Transform transform, Vector3 punch, float duration, float vibrato = 10f, float elasticity = 1f) =>
        Punch(transform, TweenChannel.LocalPosition, punch, duration, vibrato, elasticity);

    private static TweenState Rent(Transform transform, TweenChannel channel, TweenMotion motion, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.World.Tweens.Rent(transform, duration, channel, motion);
    }

    private static Tween Lerp(Transform transform, TweenChannel channel, Vector4 to, float duration, byte axes)
    {
        TweenState s = Rent(transform, channel, TweenMotion.Lerp, duration);
        s.To = to;
        s.Axes = axes;
        return new Tween(s);
    }

    private static Tween Slerp(Transform transform, TweenChannel channel, Quaternion to, float duration)
    {
        TweenState s = Rent(transform, channel, TweenMotion.Slerp, duration);
        s.RotationTo = Quaternion.Normalize(to);
        return new Tween(s);
    }

    private static Tween Shake(Transform transform, TweenChannel channel, float duration, Vector3 strength, float vibrato, float randomness, bool fadeOut)
    {
        TweenState s = Rent(transform, channel, TweenMotion.Shake, duration);
        s.Strength = strength;
        s.Vibrato = MathF.Max(vibrato, 0f);
        s.Randomness = randomness;
        s.FadeOut = fadeOut;
        return new Tween(s);
    }

    private static Tween Punch(Transform transform, TweenChannel channel, Vector3 punch, float duration, float vibrato, float elasticity)
    {
        TweenState s = Rent(transform, channel, TweenMotion.Punch, duration);
        s.Strength = punch;
        s.Vibrato = MathF.Max(vibrato, 0f);
        s.Elasticity = Mathf.Clamp01(elasticity);
        return new Tween(s);
    }
}
