using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Girls;
using static NightBite.Game.Content.Animation.GirlClipKit;
using K = NightBite.Game.Content.Animation.GirlKeyPoses;
using P = NightBite.Game.Content.Models.GirlPoses;

namespace NightBite.Game.Content.Animation;

// The room's scenes: switches, the radio, doors, sweating after the long fight, turning, and the bath.
internal static partial class GirlClips
{
    /// <summary>The light switch on the wall.</summary>
    public static AnimationClip OpenLight() => Press("OpenLight", K.PressLight);

    /// <summary>The fan's switch beside it.</summary>
    public static AnimationClip OpenFan() => Press("OpenFan", K.PressFan);

    /// <summary>Bending down to switch the radio off.</summary>
    public static AnimationClip CloseRecord() => Keyed("CloseRecord", 2.2f, false, Open,
        (0f, P.Stand), (0.8f, K.PressRadio), (1.3f, K.PressRadio), (2.2f, P.Stand));

    /// <summary>A hand on the door and a push.</summary>
    public static AnimationClip OpenDoor() => Keyed("OpenDoor", 2f, false, Open,
        (0f, P.Stand), (0.6f, K.DoorHandle), (1.3f, K.DoorPush), (2f, P.Stand))
        .AddEvent(1.3f, nameof(EnemyController.WalkEvent));

    /// <summary>Worn out after the long fight: she wipes her brow and pants, hands on her knees.</summary>
    public static AnimationClip Sweating() => Keyed("Sweating", 3f, false, Open,
        (0f, K.Guard), (0.5f, K.WipeBrow), (0.9f, K.WipeBrowAcross), (1.3f, P.Stand), (1.8f, K.Panting), (2.2f, K.PantingIn), (2.6f, K.Panting), (3f, K.PantingIn));

    /// <summary>Two small steps on the spot while she turns.</summary>
    public static AnimationClip TurnRight() => Keyed("TurnRight", 1f, false, Open,
        (0f, P.Stand), (0.25f, P.WalkLeft), (0.5f, P.Stand), (0.75f, P.WalkRight), (1f, P.Stand))
        .AddEvent(0.3f, nameof(EnemyController.WalkEvent))
        .AddEvent(0.8f, nameof(EnemyController.WalkEvent));

    /// <summary>Stepping over the bath's rim, one leg then the other.</summary>
    public static AnimationClip OutBath() => Keyed("OutBath", 2f, false, Open,
        (0f, P.Stand), (0.5f, K.StepOverRight), (1f, K.Astride), (1.5f, K.StepOverLeft), (2f, P.Stand))
        .AddEvent(1f, nameof(EnemyController.WalkEvent))
        .AddEvent(2f, nameof(EnemyController.WalkEvent));

    /// <summary>Rising out of the water to stand in the bath.</summary>
    public static AnimationClip BathStand() => Keyed("BathStand", 2f, false, Open,
        (0f, P.Bath), (1f, K.KneelInBath), (2f, P.Stand));

    private static AnimationClip Press(string name, FigurePose press) => Keyed(name, 2f, false, Open,
        (0f, P.Stand), (0.7f, press), (1.2f, press), (2f, P.Stand));
}
