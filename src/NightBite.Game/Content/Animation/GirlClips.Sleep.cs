using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Girls;
using static NightBite.Game.Content.Animation.GirlClipKit;
using K = NightBite.Game.Content.Animation.GirlKeyPoses;
using P = NightBite.Game.Content.Models.GirlPoses;

namespace NightBite.Game.Content.Animation;

/// <summary>
/// The girl's clips with their events. A sleeping reaction lasts 3.4 s: she winds up by 0.9 s, her slap or spray
/// lands at 1.6 s (about two seconds after the trigger, when the first judgement comes), she holds it, and by the
/// end she lies as she did; a spray's can shows from the start of it.
/// </summary>
internal static partial class GirlClips
{
    /// <summary>Length of a sleeping reaction.</summary>
    public const float ReactionLength = 3.4f;

    /// <summary>When a reaction's slap lands or its spray is aimed.</summary>
    public const float ReactionHit = 1.6f;

    /// <summary>Right hand's can over the bitten legs.</summary>
    public static AnimationClip SprayLeg0() => RightSpray(Keyed("SprayLeg0", ReactionLength, false, Shut,
        (0f, P.Sleep0), (0.9f, K.SprayLeg0Lift), (ReactionHit, K.SprayLeg0Aim), (2.3f, K.SprayLeg0Sweep), (2.8f, K.SprayLeg0Lift), (ReactionLength, P.Sleep0)));

    /// <summary>Right palm on her tummy.</summary>
    public static AnimationClip ClapBody0() => Keyed("ClapBody0", ReactionLength, false, Shut,
        (0f, P.Sleep0), (0.9f, K.ClapBody0Raise), (1.3f, K.ClapBody0Raise), (ReactionHit, K.ClapBody0Slap), (2.5f, K.ClapBody0Slap), (ReactionLength, P.Sleep0))
        .AddEvent(ReactionHit, nameof(EnemyController.ClapHandEvent));

    /// <summary>Right palm on her left forearm.</summary>
    public static AnimationClip ClapFace0() => Keyed("ClapFace0", ReactionLength, false, Shut,
        (0f, P.Sleep0), (0.9f, K.ClapFace0Raise), (1.3f, K.ClapFace0Raise), (ReactionHit, K.ClapFace0Slap), (2.5f, K.ClapFace0Slap), (ReactionLength, P.Sleep0))
        .AddEvent(ReactionHit, nameof(EnemyController.ClapHandEvent));

    /// <summary>Left hand's can over her right arm and face.</summary>
    public static AnimationClip SprayBody0() => LeftSpray(Keyed("SprayBody0", ReactionLength, false, Shut,
        (0f, P.Sleep0), (0.9f, K.SprayBody0Lift), (ReactionHit, K.SprayBody0Aim), (2.3f, K.SprayBody0Sweep), (2.8f, K.SprayBody0Lift), (ReactionLength, P.Sleep0)));

    /// <summary>A clap before her face, curled on her right side.</summary>
    public static AnimationClip ClapFace1() => Clap("ClapFace1", P.Sleep1, K.ClapFace1Open, K.ClapFace1Shut);

    /// <summary>A clap before her face, on her left side.</summary>
    public static AnimationClip ClapFace2() => Clap("ClapFace2", P.Sleep2, K.ClapFace2Open, K.ClapFace2Shut);

    /// <summary>The can over her shoulder, on her left side.</summary>
    public static AnimationClip SprayFace2() => RightSpray(Keyed("Sprayface2", ReactionLength, false, Shut,
        (0f, P.Sleep2), (0.9f, K.SprayFace2Lift), (ReactionHit, K.SprayFace2Aim), (2.4f, K.SprayFace2Aim), (2.8f, K.SprayFace2Lift), (ReactionLength, P.Sleep2)));

    /// <summary>A clap above her face, arms up by the pillow.</summary>
    public static AnimationClip ClapFace3() => Clap("Clapface3", P.Sleep3, K.ClapFace3Open, K.ClapFace3Shut);

    /// <summary>The can over her body, hand on her tummy.</summary>
    public static AnimationClip SprayBody4() => RightSpray(Keyed("SprayBody4", ReactionLength, false, Shut,
        (0f, P.Sleep4), (0.9f, K.SprayBody4Lift), (ReactionHit, K.SprayBody4Aim), (2.4f, K.SprayBody4Aim), (2.8f, K.SprayBody4Lift), (ReactionLength, P.Sleep4)));

    /// <summary>Sitting up and round onto the bed's edge; her sleeping pose is over from the start.</summary>
    public static AnimationClip SitUp() => Keyed("SitUp", 2f, false, [(0f, false), (0.4f, true)],
        (0f, P.Sleep0), (1f, K.SitInBed), (2f, K.SitOnEdge))
        .AddEvent(0.1f, nameof(EnemyController.PoseInit));

    /// <summary>From standing by the bed down onto it and asleep on her back.</summary>
    public static AnimationClip LieDown(string name) => Keyed(name, 2.4f, false, [(0f, true), (2.1f, false)],
        (0f, P.Stand), (0.9f, K.SitOnEdge), (1.7f, K.LieBack), (2.4f, P.Sleep0));

    private static AnimationClip Clap(string name, FigurePose lying, FigurePose open, FigurePose shut) => Keyed(name, ReactionLength, false, Shut,
        (0f, lying), (0.9f, open), (1.35f, open), (ReactionHit, shut), (2.4f, shut), (ReactionLength, lying))
        .AddEvent(ReactionHit, nameof(EnemyController.ClapHandEvent));

    // The can shows just after the reaction starts, while the cross-fade into it still runs, so its hiss plays once.
    private static AnimationClip RightSpray(AnimationClip clip) => clip
        .AddEvent(0.2f, nameof(EnemyController.SprayLeg0Event))
        .AddEvent(2.9f, nameof(EnemyController.CancleSpray));

    private static AnimationClip LeftSpray(AnimationClip clip) => clip
        .AddEvent(0.2f, nameof(EnemyController.SprayLeg0EventLeft))
        .AddEvent(2.9f, nameof(EnemyController.CancleSprayLeft));
}
