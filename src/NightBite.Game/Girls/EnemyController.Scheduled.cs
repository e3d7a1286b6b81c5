using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

// What the mosquito and the level call on her, and the methods she schedules by name on herself; each hands over
// to the class of its concern.
public sealed partial class EnemyController
{
    /// <summary>A counted bite woke her: she gets up and fights for 10 to 30 seconds, then goes back to bed.</summary>
    public void ShortAttackMosquito() => getUp.ForShortFight();

    /// <summary>The fight mode's first full suck woke her: she gets up and fights until one of them drops.</summary>
    public void ModeAttackMosquito() => getUp.ForFightMode();

    /// <summary>The fight begins: the countdown shows and the mosquito's flight is confined.</summary>
    public void InvokeFight()
    {
        if (getUp.BeginFight())
        {
            countdown?.SetActive(true);
        }
    }

    /// <summary>The fight mode's fight begins: one of her hit points lights up.</summary>
    public void InvokeFightMode() => fightMode.Begin();

    /// <summary>The short fight is over: she turns to her bed, walks to it, lies down and sleeps again.</summary>
    public void BackToSleep() => getUp.BackToSleep();

    /// <summary>Puts her back in pose 0 and lets the pose cycle run again, unless a stir is under way.</summary>
    public void InvokeChangePose() => sleep.ChangePoseBack();

    /// <summary>Plays the snore of the current pose while she sleeps.</summary>
    public void InvokePlayMic()
    {
        if (isSleeping)
        {
            AudioManager.instance?.GaudioPlay();
        }
    }

    /// <summary>Plays her angry grumble.</summary>
    public void InvokeAngry() => GirlSoundCues.PlayEffect(3);

    /// <summary>Lets the next judgement damage the mosquito again.</summary>
    public void InvokeCanATBT() => judgement.Arm();

    /// <summary>
    /// Judges a reaction: with exactly one "Player" collider within reach and judgement armed, it hides the
    /// mosquito's meter and, when a draw of 0 to 9 beats <paramref name="rate"/>, takes <see cref="attackValue"/>
    /// off its health. Rate −1 always hits; rate 7 hits on 8 or 9.
    /// </summary>
    public void AttackJudge(int rate) => judgement.Judge(rate);

    /// <summary>The judgement two seconds into most reactions, which always hits when the mosquito is in reach.</summary>
    public void InvokeAttack() => AttackJudge(-1);

    /// <summary>Four seconds after the mosquito died: its buzz stops and the failure panel opens.</summary>
    public void InvokeWenziDead() => judgement.WenziDead();

    /// <summary>A hit point was struck: she loses health, flinches or is knocked out, and loses at 0.</summary>
    public void Damage(float damageNum, int index) => fightMode.Damage(damageNum, index);

    /// <summary>Lights a hit point again after a hit: the knock-out point while she is down, else any.</summary>
    public void InvokeRefreshHit() => fightMode.RefreshHit();

    /// <summary>She gets up from a knock-out, unless the level is already won.</summary>
    public void InvokeAgainStand() => fightMode.AgainStand();

    /// <summary>She is beaten: the win sound, she falls, and a camera comes to her side before the win panel.</summary>
    public void Death() => fightMode.Death();

    /// <summary>All five tasks are done: three seconds later the win sound and the win panel.</summary>
    public void PlayerWin() => moves.After(3f, towardBed: false, () =>
    {
        GirlSoundCues.PlayOutcome(1);
        uiFight?.WinJudge();
    });

    /// <summary>Changes her sleeping pose by a draw of 0 to 7; see <see cref="GirlSleep.ChangePose"/>.</summary>
    internal void ChangePose(int draw) => sleep.ChangePose(draw);
}
