/*
 * Connects a tween to the thing it drives, by reading its start value and writing each new one.
 * Begin captures the start through Read or ReadRotation, and WriteAt later sends each computed
 * result through Write, WriteRotation or WriteOffset. Floats, vectors, angles and colours share
 * one Vector4, so a single interpolation serves them, while rotations travel as quaternions.
 * Channel selects the delegate type or property used, so Getter, Setter, Owner and Target must
 * suit it before Begin runs.
 */
using System.Numerics;

namespace NightBite.Engine;

/// <summary>Reading and writing the channel a tween drives.</summary>
internal sealed partial class TweenState
{
    /// <summary>
    /// The axes are separate bits, so they combine: X with Z is 5, and all three make 7.
    /// </summary>
    public const byte AxisX = 1;
    public const byte AxisY = 2;
    public const byte AxisZ = 4;
    public const byte AllAxes = AxisX | AxisY | AxisZ;

    /// <summary>
    /// Reset fills Target only when the owner is itself a Transform; the delegate and GraphicColor
    /// channels never come through here.
    /// </summary>
    private Transform Transform => Target!;

    /// <summary>
    /// Begin calls both this and ReadRotation for a shake or punch, so a quaternion channel lands
    /// in the default arm and yields zero.
    /// </summary>
    private Vector4 Read() => Channel switch
    {
        TweenChannel.Float => new Vector4(((Func<float>)Getter!)(), 0f, 0f, 0f),
        TweenChannel.Vector2 => new Vector4(((Func<Vector2>)Getter!)(), 0f, 0f),
        TweenChannel.Vector3 => new Vector4(((Func<Vector3>)Getter!)(), 0f),
        TweenChannel.Color => FromColor(((Func<Color>)Getter!)()),
        TweenChannel.Position => new Vector4(Transform.Position, 0f),
        TweenChannel.LocalPosition => new Vector4(Transform.LocalPosition, 0f),
        TweenChannel.EulerAngles => Angles(Transform.EulerAngles),
        TweenChannel.LocalEulerAngles => Angles(Transform.LocalEulerAngles),
        TweenChannel.LocalScale => new Vector4(Transform.LocalScale, 0f),
        TweenChannel.GraphicColor => FromColor(((Graphic)Owner).Color),
        _ => default,
    };

    /// <summary>
    /// A position or scale shake gets identity here, which WriteOffset does not use for those
    /// channels.
    /// </summary>
    private Quaternion ReadRotation() => Channel switch
    {
        TweenChannel.Rotation => Transform.WorldRotation,
        TweenChannel.LocalRotation => Transform.LocalRotation,
        _ => Quaternion.Identity,
    };

    private void Write(Vector4 v)
    {
        switch (Channel)
        {
            case TweenChannel.Float:
                ((Action<float>)Setter!)(v.X);
                break;
            case TweenChannel.Vector2:
                ((Action<Vector2>)Setter!)(new Vector2(v.X, v.Y));
                break;
            case TweenChannel.Vector3:
                ((Action<Vector3>)Setter!)(new Vector3(v.X, v.Y, v.Z));
                break;
            case TweenChannel.Color:
                ((Action<Color>)Setter!)(new Color(v.X, v.Y, v.Z, v.W));
                break;
            case TweenChannel.Position:
                // Reading the position again on each write leaves undriven axes as other code last
                // set them; with Axes at 2, only Y comes from v.
                Transform.Position = Masked(Transform.Position, v);
                break;
            case TweenChannel.LocalPosition:
                Transform.LocalPosition = Masked(Transform.LocalPosition, v);
                break;
            case TweenChannel.EulerAngles:
                // Angles are written whole, not masked, so in a non-relative tween an undriven
                // axis holds the start angle that Merge copied into To.
                Transform.EulerAngles = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenChannel.LocalEulerAngles:
                Transform.LocalEulerAngles = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenChannel.LocalScale:
                Transform.LocalScale = Masked(Transform.LocalScale, v);
                break;
            case TweenChannel.GraphicColor:
                ((Graphic)Owner).Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
        }
    }

    private void WriteRotation(Quaternion q)
    {
        if (Channel == TweenChannel.Rotation)
        {
            Transform.WorldRotation = q;
        }
        else
        {
            Transform.LocalRotation = q;
        }
    }

    /// <summary>Writes the start value moved by a shake or punch offset; rotations take it as Euler degrees.</summary>
    private void WriteOffset(Vector3 offset)
    {
        switch (Channel)
        {
            case TweenChannel.LocalRotation:
                // The offset multiplies on the right, so it turns about the start rotation's own
                // axes; a zero offset writes the start back without rounding.
                Transform.LocalRotation = offset == Vector3.Zero ? RotationFrom : RotationFrom * Rotation.Euler(offset);
                break;
            case TweenChannel.LocalScale:
                // Adding to the captured start, not the current value, keeps offsets from piling
                // up over frames.
                Transform.LocalScale = new Vector3(From.X, From.Y, From.Z) + offset;
                break;
            case TweenChannel.LocalPosition:
                Transform.LocalPosition = new Vector3(From.X, From.Y, From.Z) + offset;
                break;
        }
    }

    /// <summary>Keeps the axes a single-axis tween does not drive at their start value.</summary>
    private Vector4 Merge(Vector4 from, Vector4 to) => Axes == AllAxes
        ? to
        : new Vector4(
            (Axes & AxisX) != 0 ? to.X : from.X,
            (Axes & AxisY) != 0 ? to.Y : from.Y,
            (Axes & AxisZ) != 0 ? to.Z : from.Z,
            to.W);

    /// <summary>Changes only the driven axes, so tweens of different axes of one transform run side by side.</summary>
    private Vector3 Masked(Vector3 current, Vector4 v) => Axes == AllAxes
        ? new Vector3(v.X, v.Y, v.Z)
        : new Vector3(
            (Axes & AxisX) != 0 ? v.X : current.X,
            (Axes & AxisY) != 0 ? v.Y : current.Y,
            (Axes & AxisZ) != 0 ? v.Z : current.Z);

    // A rotation a rounding error short of a whole turn reads as 359.9999°; a spin to 360 from there would stand still.
    private static Vector4 Angles(Vector3 a) => new(NearZero(a.X), NearZero(a.Y), NearZero(a.Z), 0f);

    /// <summary>
    /// 359.9999 becomes about -0.0001, so a tween to 360 covers a whole turn, while 359.9 passes
    /// unchanged.
    /// </summary>
    private static float NearZero(float degrees) => degrees > 359.999f ? degrees - 360f : degrees;

    /// <summary>
    /// The component order must match the Color constructor calls in Write, which turn X, Y, Z, W
    /// back into a colour.
    /// </summary>
    private static Vector4 FromColor(Color c) => new(c.R, c.G, c.B, c.A);
}
