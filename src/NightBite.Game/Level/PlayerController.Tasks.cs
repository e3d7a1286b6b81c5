using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

// What a full meter counts for in the bedroom levels: the three bite tasks, her chance to wake, the floating tip,
// the task list with its banner and check marks, and the win once all five tasks are done.
public sealed partial class PlayerController
{
    /// <summary>Local height the floating tip rises to while it fades.</summary>
    public const float TipRiseHeight = 270f;

    /// <summary>Seconds the floating tip takes to rise and fade.</summary>
    public const float TipSeconds = 2f;

    /// <summary>Colour of a done task's line in the task list.</summary>
    public static readonly Color DoneTaskColor = new(0.7f, 0.7f, 0.7f, 1f);

    /// <summary>A full meter: the ding, and in the bedroom levels a bite for every task that names the bitten part.</summary>
    public void HitTaskJudge()
    {
        CancelTip();
        PlayEffect(7);
        int level = GameController.Level;
        if (level is < 1 or > 3)
        {
            return;
        }

        int target = level switch
        {
            1 => round1AttackCount,
            2 => round2AttackCount,
            _ => round3AttackCount,
        };
        HitPartCalculate1(Preferences.GetString(SaveKeys.Task1Part, string.Empty), target);
        HitPartCalculate2(Preferences.GetString(SaveKeys.Task2Part, string.Empty), target);
        HitPartCalculate3(Preferences.GetString(SaveKeys.Task3Part, string.Empty), target);
    }

    /// <summary>Counts a bite for task 1 when the bitten part is <paramref name="part"/>.</summary>
    public void HitPartCalculate1(string part, int attackCount) => CountBite(1, part, attackCount, ref hitCount);

    /// <summary>Counts a bite for task 2 when the bitten part is <paramref name="part"/>.</summary>
    public void HitPartCalculate2(string part, int attackCount) => CountBite(2, part, attackCount, ref hitCount2);

    /// <summary>Counts a bite for task 3 when the bitten part is <paramref name="part"/>.</summary>
    public void HitPartCalculate3(string part, int attackCount) => CountBite(3, part, attackCount, ref hitCount3);

    private void CountBite(int task, string part, int attackCount, ref int counter)
    {
        if (nowAttackPart is null || nowAttackPart.IsDestroyed || !nowAttackPart.GameObject.CompareTag(part))
        {
            return;
        }

        counter++;
        Text? rate = task <= taskRate.Count ? taskRate[task - 1] : null;
        if (counter < attackCount && rate is not null)
        {
            rate.Content = string.Format(CultureInfo.InvariantCulture, "{0}/<color=#18FF01>{1}</color>", counter, attackCount);
        }

        bool completes = counter == attackCount;
        GoManager? manager = GoManager.instance;

        // The bite that finishes level 3's last bite task gets her up for the timed fight; a short fight on top of it
        // would tangle the two.
        bool startsLevel3Scene = completes && GameController.Level == 3 && manager is not null && OtherBiteTasksDone(manager, task);
        EnemyController? girl = e_Controller;
        if (girl is { isSleeping: true } && !startsLevel3Scene && GameRandom.Range(0, 10) > girlUpAttackRate)
        {
            girl.isSleeping = false;
            girl.ShortAttackMosquito();
        }

        ShowTip(task, counter);
        if (!completes)
        {
            return;
        }

        if (rate is not null)
        {
            rate.Content = string.Format(CultureInfo.InvariantCulture, "<color=#18FF01>{0}</color>/<color=#18FF01>{0}</color>", attackCount);
        }

        if (manager is not null)
        {
            SetTaskFlag(manager, task);
        }

        if (startsLevel3Scene && girl is not null)
        {
            girl.isSleeping = false;
            girl.Level3TaskComplete();
        }
    }

    private static bool OtherBiteTasksDone(GoManager manager, int task) => task switch
    {
        1 => manager.isTask2Complete && manager.isTask3Complete,
        2 => manager.isTask1Complete && manager.isTask3Complete,
        _ => manager.isTask1Complete && manager.isTask2Complete,
    };

    private static void SetTaskFlag(GoManager manager, int task)
    {
        switch (task)
        {
            case 1: manager.isTask1Complete = true; break;
            case 2: manager.isTask2Complete = true; break;
            default: manager.isTask3Complete = true; break;
        }
    }

    // The part's name and the count float up from the middle of the screen and fade.
    private void ShowTip(int task, int count)
    {
        if (attackTip is null)
        {
            return;
        }

        RoundAndLanguage? words = attackTip.GetComponent<RoundAndLanguage>();
        if (words is not null)
        {
            words.taskCount = task;
            words.LanguageChange();
        }

        if (attackNum is not null)
        {
            attackNum.Content = count.ToString(CultureInfo.InvariantCulture);
            FadeOut(attackNum);
        }

        attackTip.SetActive(true);
        if (attackTip.GetComponent<Text>() is Text name)
        {
            FadeOut(name);
        }

        attackTip.Transform.LocalMoveY(TipRiseHeight, TipSeconds).SetEase(Ease.Linear).OnComplete(CancelTip);
    }

    private static void FadeOut(Text text) =>
        Tween.To(text, () => text.Color, c => text.Color = c, text.Color.WithAlpha(0f), TipSeconds).SetEase(Ease.Linear);

    // The tip goes back to rest, hidden and opaque; a tip still rising is stopped, so it cannot hide the next one.
    private void CancelTip()
    {
        if (attackTip is null)
        {
            return;
        }

        Tweens.Kill(attackTip.Transform);
        attackTip.SetActive(false);
        attackTip.Transform.LocalPosition = attackTipPos;
        if (attackTip.GetComponent<Text>() is Text name)
        {
            Tweens.Kill(name);
            name.Color = Color.White;
        }

        if (attackNum is not null)
        {
            Tweens.Kill(attackNum);
            attackNum.Color = Color.White;
        }
    }

    // Each frame outside the fight mode: a task whose flag is newly set is shown done, and all five win the level.
    private void TaskListStep()
    {
        GoManager? manager = GoManager.instance;
        if (manager is null)
        {
            return;
        }

        if (manager.isTask1Complete && !isHadJudgeTask1)
        {
            isHadJudgeTask1 = true;
            ShowTaskDone(1);
        }

        if (manager.isTask2Complete && !isHadJudgeTask2)
        {
            isHadJudgeTask2 = true;
            ShowTaskDone(2);
        }

        if (manager.isTask3Complete && !isHadJudgeTask3)
        {
            isHadJudgeTask3 = true;
            ShowTaskDone(3);
        }

        if (manager.isTask4Complete && !isHadJudgeTask4)
        {
            isHadJudgeTask4 = true;
            ShowTaskDone(4);
        }

        if (manager.isTask5Complete && !isHadJudgeTask5)
        {
            isHadJudgeTask5 = true;
            FifthTaskDone();
        }

        if (manager.isTask1Complete && manager.isTask2Complete && manager.isTask3Complete && manager.isTask4Complete &&
            manager.isTask5Complete && !manager.isGameWin)
        {
            DeclareWin(manager);
        }
    }

    private void ShowTaskDone(int task)
    {
        if (taskCompleteTip is not null)
        {
            if (taskCompleteTip.GetComponentInChildren<Text>(true) is Text label && task <= taskText.Count)
            {
                label.Content = taskText[task - 1].Content;
            }

            SlideTaskBanner(taskCompleteTip.Transform, task <= 2 ? UIFight.BannerHiddenX : UIFight.BannerShownX);
        }

        TickTask(task);
    }

    // A banner still showing gives way to the newer one.
    private void SlideTaskBanner(Transform banner, float leaveX)
    {
        Tweens.Kill(banner);
        banner.LocalMoveX(UIFight.BannerShownX, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            PlayEffect(6);
            banner.LocalMoveX(leaveX, 0.5f).SetDelay(3f).OnComplete(() => banner.LocalPosition = taskCompleteTipPos);
        });
    }

    private void TickTask(int task)
    {
        List<GameObject>? hooks = GoManager.instance?.hookAll;
        if (hooks is not null && task <= hooks.Count)
        {
            hooks[task - 1].SetActive(true);
        }

        if (task <= taskText.Count)
        {
            taskText[task - 1].Color = DoneTaskColor;
        }
    }

    // The fifth task hands over to her scene in levels 1 and 2, which shows what it did; no banner. Its line is
    // ticked like the others, so the list never shows a done task open.
    private void FifthTaskDone()
    {
        TickTask(5);
        EnemyController? girl = e_Controller;
        if (girl is null)
        {
            return;
        }

        if (GameController.Level == 1)
        {
            girl.isSleeping = false;
            girl.Level1TaskComplete();
        }
        else if (GameController.Level == 2)
        {
            girl.isSleeping = false;
            girl.Level2TaskComplete();
        }
    }

    private void DeclareWin(GoManager manager)
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            AudioSource? music = audio.GetComponent<AudioSource>();
            if (music is not null)
            {
                music.Enabled = false;
            }

            audio.FanMoveClose();
        }

        manager.isGameWin = true;
        if (e_Controller is not null)
        {
            e_Controller.PlayerWin();
            e_Controller.isSleeping = false;
        }
    }

    private static void PlayEffect(int clip)
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.clapNum = clip;
            audio.WaduioPlayOnce();
        }
    }
}
