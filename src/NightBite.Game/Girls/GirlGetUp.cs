using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Girls;

/// <summary>Getting out of bed to fight, and walking back to it afterwards. Each step waits on a tween of her own.</summary>
internal sealed class GirlGetUp(EnemyController girl)
{
    private Action? sitUp;
    private Action? standUp;
    private Action? awake;
    private Action? atBed;
    private Action? liesDown;
    private bool upForFightMode;

    private Animator? Animator => girl.m_animator;

    /// <summary>A counted bite woke her: she gets up and fights for 10 to 30 seconds, then goes back to bed.</summary>
    public void ForShortFight()
    {
        girl.attackValue = 10;
        Animator?.ResetTrigger(girl.punch);
        GetUp(forFightMode: false);
    }

    /// <summary>The fight mode's first full suck woke her: she gets up and fights until one of them drops.</summary>
    public void ForFightMode()
    {
        girl.attackValue = 8;
        GetUp(forFightMode: true);
    }

    /// <summary>The fight begins, unless the level is over: she fights and the mosquito's flight is confined.</summary>
    public bool BeginFight()
    {
        if (girl.manager is not { } manager || manager.isGameWin || manager.isGameFail)
        {
            return false;
        }

        girl.isFighting = true;
        manager.isLimitFly = true;
        return true;
    }

    /// <summary>The short fight is over: she turns to her bed, walks to it, lies down and sleeps again.</summary>
    public void BackToSleep()
    {
        girl.attackValue = 4;
        if (Animator is { } a)
        {
            a.ResetTrigger(girl.spray);
            a.ResetTrigger(girl.punchBottom);
            a.ResetTrigger(girl.punch);
            a.ResetTrigger(girl.punchCenter);
            a.ResetTrigger(girl.kickBottom);
        }

        girl.CancleSpray();
        if (girl.sleepPos is null)
        {
            return;
        }

        Vector3 bed = girl.sleepPos.Position;
        girl.moves.Face(bed - girl.Transform.Position);
        girl.moves.WalkTo(bed, 3f, 2f, atBed ??= AtBed);
    }

    private void AtBed()
    {
        Animator?.SetBool(girl.standWalk, false);
        girl.moves.TurnTo(-90f, 0.8f);
        girl.moves.After(1f, towardBed: false, liesDown ??= LiesDown);
    }

    private void LiesDown()
    {
        Animator?.SetTrigger(girl.backToSleep);
        Animator?.SetBool(girl.wakeUp, false);
        if (girl.manager is { } manager)
        {
            manager.isLimitFly = false;
        }

        girl.isSleeping = true;
    }

    // Up, on her feet, then awake: the start every fight shares. Its steps are kept as delegates, so a wake-up in
    // play allocates nothing; the fight it leads to is remembered in a field.
    private void GetUp(bool forFightMode)
    {
        upForFightMode = forFightMode;
        girl.moves.After(4f, towardBed: true, sitUp ??= SitUp);
    }

    private void SitUp()
    {
        Animator?.SetTrigger(girl.up);
        girl.moves.After(2f, towardBed: false, standUp ??= StandUp);
    }

    private void StandUp()
    {
        Animator?.SetInteger(girl.getup, GameRandom.Range(1, 5));
        girl.mosquito.ClickAttackUp();
        girl.moves.After(3.8f, towardBed: true, awake ??= Awake);
    }

    private void Awake()
    {
        Animator?.SetBool(girl.wakeUp, true);
        if (!upForFightMode)
        {
            girl.Invoke(nameof(EnemyController.InvokeFight), 2f);
            girl.fightClock.DrawShortFight();
            return;
        }

        girl.Invoke(nameof(EnemyController.InvokeFightMode), 1.8f);
        girl.fightClock.isLongAttack = false;
        if (girl.paint is { } can)
        {
            can.Transform.LocalPosition = new Vector3(-0.04f, -0.01f, 0.01f);
            can.Transform.LocalRotation = Rotation.Euler(0f, 13.8f, -83f);
        }
    }
}
