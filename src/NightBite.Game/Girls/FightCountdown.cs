using System.Globalization;
using NightBite.Engine;

namespace NightBite.Game.Girls;

/// <summary>
/// How long she fights once up: a short fight of 10 to 30 seconds, or level 3's timed fight; the fight mode has no
/// end but a knock-out. The seconds left show on the HUD's countdown.
/// </summary>
internal sealed class FightCountdown(EnemyController girl)
{
    // The countdown shows whole seconds; the texts are made once.
    private static readonly string[] Seconds = MakeSeconds(301);

    public float countTime = 300f;
    internal float shortAttackTime = 10f;
    public bool isLongAttack;
    public int randomAtKMin = 10;
    public int randomAtKMax = 31;

    private int shownSeconds = -1;

    /// <summary>Draws the length of a short fight.</summary>
    public void DrawShortFight()
    {
        isLongAttack = false;
        shortAttackTime = GameRandom.Range(randomAtKMin, randomAtKMax);
    }

    /// <summary>Runs the fight's countdown; false once it has ended the fight.</summary>
    public bool Tick(float deltaTime)
    {
        Animator animator = girl.m_animator!;
        if (isLongAttack)
        {
            if (countTime > 0f)
            {
                countTime -= deltaTime;
                Show(countTime);
                return true;
            }

            countTime = 0f;
            End();
            girl.Level3TaskComplete2();
            animator.SetBool(girl.standWalk, false);
            girl.isFighting = false;
            return false;
        }

        if (girl.fightMode.isLevel0)
        {
            return true;
        }

        if (shortAttackTime > 0f)
        {
            shortAttackTime -= deltaTime;
            Show(shortAttackTime);
            return true;
        }

        End();
        AnimatorStateInfo now = animator.GetCurrentStateInfo();
        if (now.IsName("Attack") || now.IsName("Spray"))
        {
            girl.Invoke(nameof(EnemyController.BackToSleep), 1f);
        }
        else
        {
            girl.BackToSleep();
        }

        animator.SetBool(girl.standWalk, true);
        girl.isFighting = false;
        return false;
    }

    private void End()
    {
        if (girl.countdownTime is { } text)
        {
            text.Content = Seconds[0];
            shownSeconds = 0;
        }

        girl.countdown?.SetActive(false);
    }

    private void Show(float seconds)
    {
        int whole = (int)seconds;
        if (girl.countdownTime is not { } text || whole == shownSeconds)
        {
            return;
        }

        shownSeconds = whole;
        text.Content = whole >= 0 && whole < Seconds.Length ? Seconds[whole] : whole.ToString(CultureInfo.InvariantCulture);
    }

    private static string[] MakeSeconds(int count)
    {
        var texts = new string[count];
        for (int i = 0; i < count; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return texts;
    }
}
