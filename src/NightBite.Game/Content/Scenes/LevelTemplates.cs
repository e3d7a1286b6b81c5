using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

/// <summary>The level's templates made during play: the two shots of the fight mode and the bath level's soap bubble.</summary>
public static class LevelTemplates
{
    /// <summary>Radius of a shot's trigger in the room, generous so a shot that grazes a hit point counts.</summary>
    public const float ShotRadius = 0.03f;

    /// <summary>How much larger than its model a shot is drawn, so its flight can be followed across the room.</summary>
    public const float ShotScale = 2f;

    /// <summary>
    /// Radius of a bubble's trigger: a hand's width past the drawn bubble, since on the keys a player flies close by
    /// a bubble far more often than through its middle.
    /// </summary>
    public const float BubbleRadius = PropModels.BubbleSize + 0.15f;

    /// <summary>Registers "Prefabs/bullet", "Prefabs/doubleBullet" and "Prefabs/bubble".</summary>
    public static void Register()
    {
        Resources.RegisterTemplate(PlayerController.BulletPath, () => Shot(PropModels.Shot(), "Bullet"));
        Resources.RegisterTemplate(PlayerController.DoubleBulletPath, () => Shot(PropModels.DoubleShot(), "DoubleBullet"));
        Resources.RegisterTemplate(BathController.BubblePath, Bubble);
    }

    private static GameObject Shot(GameObject shot, string tag)
    {
        shot.Tag = tag;
        shot.Transform.LocalScale = new Vector3(ShotScale);
        SphereCollider touch = shot.AddComponent<SphereCollider>();
        touch.Radius = ShotRadius / ShotScale;
        touch.IsTrigger = true;
        shot.AddComponent<BulletMove>();
        return shot;
    }

    private static GameObject Bubble()
    {
        GameObject bubble = PropModels.Bubble();
        bubble.Layer = GameLayers.Prop;
        SphereCollider touch = bubble.AddComponent<SphereCollider>();
        touch.Radius = BubbleRadius;
        touch.IsTrigger = true;
        bubble.AddComponent<BubbleMove>();
        return bubble;
    }
}
