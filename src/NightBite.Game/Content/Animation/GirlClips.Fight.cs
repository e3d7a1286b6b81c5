using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Girls;
using static NightBite.Game.Content.Animation.GirlClipKit;
using K = NightBite.Game.Content.Animation.GirlKeyPoses;
using P = NightBite.Game.Content.Models.GirlPoses;

namespace NightBite.Game.Content.Animation;

// Awake: getting up, the guard, walks, the four blows and the spray, being hit, knocked down and getting up again.
// Every blow swings at once and lands 0.6 s in: its punch sound starts it and the blow follows 0.55 s later.
internal static partial class GirlClips
{
    /// <summary>When a blow lands, in seconds from its start.</summary>
    public const float BlowLands = 0.6f;

    /// <summary>Length of a blow; shorter than the fight's one second between blows.</summary>
    public const float BlowLength = 0.95f;

    /// <summary>Getting up variant 1: on her feet, a long stretch and a yawn.</summary>
    public static AnimationClip GetUp1() => Keyed("GetUp1", 3.4f, false, Open,
        (0f, K.SitOnEdge), (0.8f, P.Stand), (1.6f, K.Stretch), (2.3f, K.Stretch), (3f, P.Stand), (3.4f, P.Stand));

    /// <summary>Getting up variant 2: she rubs her eyes.</summary>
    public static AnimationClip GetUp2() => Keyed("GetUp2", 3.4f, false, [(0f, true), (1.3f, false), (2.4f, true)],
        (0f, K.SitOnEdge), (0.8f, P.Stand), (1.3f, K.RubEyes), (1.6f, K.RubEyesDown), (1.9f, K.RubEyes), (2.2f, K.RubEyesDown), (2.8f, P.Stand), (3.4f, P.Stand));

    /// <summary>Getting up variant 3: cross, she stamps and raises her fists.</summary>
    public static AnimationClip GetUp3() => Keyed("GetUp3", 3.4f, false, Open,
        (0f, K.SitOnEdge), (0.8f, P.Stand), (1.3f, K.Stamp), (1.6f, P.Stand), (2f, K.Stamp), (2.3f, P.Stand), (3f, K.Guard), (3.4f, K.Guard))
        .AddEvent(1.6f, nameof(EnemyController.WalkEvent))
        .AddEvent(2.3f, nameof(EnemyController.WalkEvent));

    /// <summary>Getting up variant 4: she looks round the room for the mosquito.</summary>
    public static AnimationClip GetUp4() => Keyed("GetUp4", 3.4f, false, Open,
        (0f, K.SitOnEdge), (0.8f, P.Stand), (1.5f, K.LookLeft), (1.9f, K.LookLeft), (2.6f, K.LookRight), (3f, K.LookRight), (3.4f, P.Stand));

    /// <summary>The guard, rocking gently.</summary>
    public static AnimationClip FightIdle() => Keyed("FightIdle", 1.2f, true, Open, (0f, K.Guard), (0.6f, K.GuardLow), (1.2f, K.Guard));

    /// <summary>The chase: a brisk walk with her fists up, one footfall a step.</summary>
    public static AnimationClip StandWalk() => Keyed("StandWalk", 0.7f, true, Open, (0f, K.GuardWalkLeft), (0.35f, K.GuardWalkRight), (0.7f, K.GuardWalkLeft))
        .AddEvent(0.05f, nameof(EnemyController.WalkEvent))
        .AddEvent(0.4f, nameof(EnemyController.WalkEvent));

    /// <summary>An unhurried walk.</summary>
    public static AnimationClip Walk() => Keyed("Walk", 1.1f, true, Open, (0f, P.WalkLeft), (0.55f, P.WalkRight), (1.1f, P.WalkLeft))
        .AddEvent(0.05f, nameof(EnemyController.WalkEvent))
        .AddEvent(0.6f, nameof(EnemyController.WalkEvent));

    /// <summary>Standing at rest, awake.</summary>
    public static AnimationClip Stand() => Hold(P.Stand, breathe: false, Open);

    /// <summary>The upper-cut at a mosquito high over her head.</summary>
    public static AnimationClip Attack() => Blow("Attack", K.PunchHighCock, K.PunchHigh, landing: null);

    /// <summary>The straight punch at her own height.</summary>
    public static AnimationClip PunchCenter() => Blow("PunchCenter", K.PunchCentreCock, K.PunchCentre, nameof(EnemyController.Attack2));

    /// <summary>The low punch at waist height.</summary>
    public static AnimationClip PunchBottom() => Blow("PunchBottom", K.PunchLowCock, K.PunchLow, nameof(EnemyController.Attack3));

    /// <summary>The kick near the floor.</summary>
    public static AnimationClip KickBottom() => Blow("KickBottom", K.KickCock, K.Kick, nameof(EnemyController.Attack2));

    /// <summary>The spray upward: it hits when the can goes off.</summary>
    public static AnimationClip Spray() => Keyed("Spray", BlowLength, false, Open,
        (0f, K.Guard), (0.3f, K.SprayUp), (0.75f, K.SprayUp), (BlowLength, K.Guard))
        .AddEvent(0.32f, nameof(EnemyController.SprayLeg0Event))
        .AddEvent(0.8f, nameof(EnemyController.CancleSpray));

    /// <summary>Hit on a hit point: she flinches.</summary>
    public static AnimationClip Damage() => Keyed("Damage", 0.7f, false, Open, (0f, K.Guard), (0.15f, K.Flinch), (0.35f, K.Flinch), (0.7f, K.Guard));

    /// <summary>Knocked out or beaten: she staggers, sits down hard and falls back, out cold.</summary>
    public static AnimationClip Dead() => Keyed("Dead", 1.5f, false, [(0f, true), (0.9f, false)],
        (0f, K.Guard), (0.3f, K.Flinch), (0.6f, K.Stagger), (0.95f, K.SatOnFloor), (1.5f, K.OnFloor));

    /// <summary>Coming round: sitting up, kneeling, on her feet in her guard.</summary>
    public static AnimationClip AgainStand() => Keyed("AgainStand", 2f, false, [(0f, false), (0.3f, true)],
        (0f, K.OnFloor), (0.6f, K.SatOnFloor), (1.2f, K.Kneel), (1.7f, P.Stand), (2f, K.Guard));

    // The blow swings from the guard through its wind-up. Its punch sound schedules the damage; a landing event
    // plays the strike sound, except in the upper-cut ("Attack"), whose damage plays it.
    private static AnimationClip Blow(string name, FigurePose cock, FigurePose hit, string? landing)
    {
        AnimationClip clip = Keyed(name, BlowLength, false, Open,
            (0f, K.Guard), (0.3f, cock), (BlowLands, hit), (0.72f, hit), (BlowLength, K.Guard));
        clip.AddEvent(0.05f, nameof(EnemyController.PunchEvent));
        return landing is null ? clip : clip.AddEvent(BlowLands, landing);
    }
}
