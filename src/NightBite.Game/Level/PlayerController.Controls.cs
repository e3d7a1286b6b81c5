using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Level;

// What the stick, the attack buttons, the girl and the level manager call on the mosquito, and the numbers they read.
public sealed partial class PlayerController
{
    public const float FlyAcceleration = MosquitoFlight.FlyAcceleration;

    public const float BrakeCreepSpeed = MosquitoFlight.BrakeCreepSpeed;

    public const string RedBanPath = BiteMarks.RedBanPath;

    public const float HeadBehindTip = BiteMarks.HeadBehindTip;

    public const string BulletPath = FightShots.BulletPath;

    public const string DoubleBulletPath = FightShots.DoubleBulletPath;

    public const float FightBannerShownX = FightShots.FightBannerShownX;

    public const float FightBannerHiddenX = FightShots.FightBannerHiddenX;

    public const string ItemTag = CarriedItem.ItemTag;

    public const float CarriedScale = CarriedItem.CarriedScale;

    public static readonly Vector3 OutsideCameraOut = MosquitoCamera.OutsideCameraOut;

    public static readonly Color DoneTaskColor = BiteTasks.DoneTaskColor;

    /// <summary>The rig's velocity in world units per second, as the mosquito flies it.</summary>
    public Vector3 FlyVelocity => Flight.FlyVelocity;

    /// <summary>True while the mosquito is inside at least one brake volume that caught it while she slept.</summary>
    public bool IsBraked => Flight.IsBraked;

    /// <summary>The joystick started to be dragged.</summary>
    public void OnMoveStart() => Flight.OnMoveStart();

    /// <summary>The joystick is being dragged.</summary>
    public void OnMoveing() => CameraWork.OnMoveing();

    /// <summary>The joystick was let go.</summary>
    public void OnMoveStop() => Flight.OnMoveStop();

    /// <summary>Press of the normal attack button: starts sucking, or only drains while the mosquito is flown.</summary>
    public void ClickAttackDown() => Meter.PressAttack(Meter.suckNormalMult);

    /// <summary>Press of the double attack button: like the normal one, with the double meter speed.</summary>
    public void ClickDoubleAttackDown() => Meter.PressAttack(Meter.suckDoubeMult);

    /// <summary>Release of either attack button; the girl also calls it when she strikes.</summary>
    public void ClickAttackUp() => Meter.ClickAttackUp();

    /// <summary>Tap of the normal attack button: a shot in the fight, or picking up and dropping the bath toy.</summary>
    public void ClickAttackOnce() => TapAttack(twice: false);

    /// <summary>Tap of the double attack button: a double shot in the fight, or the bath toy as the normal button.</summary>
    public void ClickDoubleAttackOnce() => TapAttack(twice: true);

    /// <summary>The fight banner slides in, the fight sound plays, the rig's colliders turn to triggers, and it slides out.</summary>
    public void FightBeginMove() => Shots.FightBeginMove();

    /// <summary>A full meter: the ding, and in the bedroom levels a bite for every task that names the bitten part.</summary>
    public void HitTaskJudge() => Tasks.HitTaskJudge();

    /// <summary>Counts a bite for task 1 when the bitten part is <paramref name="part"/>.</summary>
    public void HitPartCalculate1(string part, int attackCount) => Tasks.HitPartCalculate1(part, attackCount);

    /// <summary>Counts a bite for task 2 when the bitten part is <paramref name="part"/>.</summary>
    public void HitPartCalculate2(string part, int attackCount) => Tasks.HitPartCalculate2(part, attackCount);

    /// <summary>Counts a bite for task 3 when the bitten part is <paramref name="part"/>.</summary>
    public void HitPartCalculate3(string part, int attackCount) => Tasks.HitPartCalculate3(part, attackCount);

    /// <summary>The seconds of a cool-down as the cover shows them, rounded to whole seconds: "3s".</summary>
    public static string CoolDownText(float seconds) => FightShots.CoolDownText(seconds);

    /// <summary>Pushes the rig out of what its mosquito would stick into, without flying it; for when the level is over.</summary>
    internal void KeepOutOfSolids() => Flight.KeepOutOfSolids();

    private void TapAttack(bool twice)
    {
        GoManager? manager = GoManager.instance;
        if (!IsActiveAndEnabled || manager is null || manager.isGameWin || manager.isGameFail)
        {
            return;
        }

        if (GameController.CurrentLevel.IsBath)
        {
            if (manager.isCanPickItem)
            {
                Carried.Tap();
            }

            return;
        }

        Shots.Tap(twice);
    }
}
