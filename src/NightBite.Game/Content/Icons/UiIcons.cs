using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Icons;

/// <summary>
/// The game's icons, drawn in code the first time each is asked for and shared afterwards. They are white
/// with soft edges, so an image's colour tints them.
/// </summary>
public static class UiIcons
{
    private const int Size = 128;

    private static readonly Lazy<Texture2D> CircleIcon = Make("circle", IconShapes.Circle);
    private static readonly Lazy<Texture2D> RingIcon = Make("ring", IconShapes.Ring);
    private static readonly Lazy<Texture2D> GlowIcon = Make("glow", IconShapes.Glow);
    private static readonly Lazy<Texture2D> HeartIcon = Make("heart", IconShapes.Heart);
    private static readonly Lazy<Texture2D> DropIcon = Make("drop", IconShapes.Drop);
    private static readonly Lazy<Texture2D> MosquitoIcon = Make("mosquito", IconShapes.Mosquito);
    private static readonly Lazy<Texture2D> CheckIcon = Make("check", IconShapes.Check);
    private static readonly Lazy<Texture2D> BoltIcon = Make("bolt", IconShapes.Bolt);
    private static readonly Lazy<Texture2D> DressIcon = Make("dress", IconShapes.Dress);
    private static readonly Lazy<Texture2D> PlayIcon = Make("play", IconShapes.Play);
    private static readonly Lazy<Texture2D> StarIcon = Make("star", IconShapes.Star);
    private static readonly Lazy<Texture2D> PauseIcon = Make("pause", IconShapes.Pause);
    private static readonly Lazy<Texture2D> MoonIcon = Make("moon", IconShapes.Moon);

    /// <summary>A filled circle: round buttons, handles, covers.</summary>
    public static Texture2D Circle => CircleIcon.Value;

    /// <summary>A thin ring: the joystick's base, the aim mark, empty ticks.</summary>
    public static Texture2D Ring => RingIcon.Value;

    /// <summary>A soft round halo.</summary>
    public static Texture2D Glow => GlowIcon.Value;

    /// <summary>A heart: health.</summary>
    public static Texture2D Heart => HeartIcon.Value;

    /// <summary>A drop of blood: biting and the suck meter.</summary>
    public static Texture2D Drop => DropIcon.Value;

    /// <summary>A mosquito seen from the side, facing right.</summary>
    public static Texture2D Mosquito => MosquitoIcon.Value;

    /// <summary>A check mark: a task done.</summary>
    public static Texture2D Check => CheckIcon.Value;

    /// <summary>A lightning bolt: the first skill.</summary>
    public static Texture2D Bolt => BoltIcon.Value;

    /// <summary>A dress: the second skill.</summary>
    public static Texture2D Dress => DressIcon.Value;

    /// <summary>A play triangle: watch to unlock.</summary>
    public static Texture2D Play => PlayIcon.Value;

    /// <summary>A five-pointed star.</summary>
    public static Texture2D Star => StarIcon.Value;

    /// <summary>Two bars: pause.</summary>
    public static Texture2D Pause => PauseIcon.Value;

    /// <summary>A crescent moon.</summary>
    public static Texture2D Moon => MoonIcon.Value;

    private static Lazy<Texture2D> Make(string name, Func<Vector2, float> shape) =>
        IconRaster.Declare("icon/" + name, Size, shape);
}
