using NightBite.Engine;

namespace NightBite.Game.Content.Icons;

/// <summary>
/// The shops' pictures: a padlock, a coin tag and the eight special sounds' pictures, drawn in code once and
/// shared; white with soft edges, so an image's colour tints them.
/// </summary>
public static class ShopIcons
{
    private const int Size = 128;

    private static readonly Lazy<Texture2D> LockIcon = Make("lock", ShopIconShapes.Lock);

    private static readonly Lazy<Texture2D>[] SoundIcons =
    [
        Make("sound/spring", ShopIconShapes.Spring),
        Make("sound/bone", ShopIconShapes.Bone),
        Make("sound/whistle", ShopIconShapes.Whistle),
        Make("sound/kazoo", ShopIconShapes.Kazoo),
        Make("sound/duck", ShopIconShapes.Duck),
        Make("sound/cat", ShopIconShapes.Cat),
        Make("sound/horn", ShopIconShapes.Horn),
        Make("sound/drum", ShopIconShapes.Drum),
    ];

    /// <summary>A closed padlock with a keyhole.</summary>
    public static Texture2D Lock => LockIcon.Value;

    /// <summary>The picture of special sound 0 to 7.</summary>
    public static Texture2D Sound(int index) => SoundIcons[index].Value;

    private static Lazy<Texture2D> Make(string name, Func<System.Numerics.Vector2, float> shape) =>
        IconRaster.Declare("icon/" + name, Size, shape);
}
