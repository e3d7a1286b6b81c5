using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// What a full meter counts for in the bedroom levels: the three bite tasks, her chance to wake, the floating tip,
/// the task list with its banner and check marks, and the win once all five tasks are done.
/// </summary>
public sealed class BiteTasks
{
    /// <summary>Local height the floating tip rises to while it fades.</summary>
    public const float TipRiseHeight = 270f;

    /// <summary>Seconds the floating tip takes to rise and fade.</summary>
    public const float TipSeconds = 2f;

    /// <summary>Colour of a done task's line in the task list.</summary>
    public static readonly Color DoneTaskColor = new(0.7f, 0.7f, 0.7f, 1f);

    public int hitCount;
    public int hitCount2;
    public int hitCount3;
    public GameObject? attackTip;
    public Vector3 attackTipPos;
    public Vector3 taskCompleteTipPos;
    public Text? attackNum;
    public bool isHadJudgeTask1;
    public bool isHadJudgeTask2;
    public bool isHadJudgeTask3;
    public bool isHadJudgeTask4;
    public bool isHadJudgeTask5;
    public GameObject? taskCompleteTip;
    public List<Text> taskText = new();
    public int round1AttackCount = 5;
    public int round2AttackCount = 5;
    public int round3AttackCount = 5;
    public int girlUpAttackRate = 4;
    public List<Text> taskRate = new();

    private readonly PlayerController owner;

    // The callbacks and texts a bite shows, made once, so a bite in play allocates nothing.
    private readonly Action cancelTip;
    private readonly Action bannerShown;
    private readonly Action bannerGone;
    private Transform? slidingBanner;
    private float bannerLeaveX;

    internal BiteTasks(PlayerController owner)
    {
        this.owner = owner;
        cancelTip = CancelTip;
        bannerShown = BannerShown;
        bannerGone = BannerGone;
    }

    /// <summary>Bites each task of this bedroom level asks for.</summary>
    public int AttackCountOf(int level) => level switch
    {
        1 => round1AttackCount,
        2 => round2AttackCount,
        _ => round3AttackCount,
    };

    /// <summary>A full meter: the ding, and in the bedroom levels a bite for every task that names the bitten part.</summary>
    public void HitTaskJudge()
    {
        CancelTip();
        PlayerController.PlayEffect(7);
        LevelDefinition level = GameController.CurrentLevel;
        if (!level.HasBiteTasks)
        {
            return;
        }

        int target = AttackCountOf(level.Number);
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
        Transform? bitten = owner.Meter.nowAttackPart;
        if (bitten is null || bitten.IsDestroyed || !bitten.GameObject.CompareTag(part))
        {
            return;
        }

        counter++;
        Text? rate = task <= taskRate.Count ? taskRate[task - 1] : null;
        if (counter < attackCount && rate is not null)
        {
            rate.Content = TaskRateTexts.Counting(counter, attackCount);
        }

        bool completes = counter == attackCount;
        GoManager? manager = GoManager.instance;

        // The bite that finishes the timed-fight level's last bite task gets her up for that fight; a short fight on
        // top of it would tangle the two.
        bool startsTimedFight = completes && GameController.CurrentLevel.Scene == LevelScene.TimedFight && manager is not null &&
            OtherBiteTasksDone(manager, task);
        ILevelGirl? girl = owner.e_Controller;
        if (girl is { IsSleeping: true } && !startsTimedFight && GameRandom.Range(0, 10) > girlUpAttackRate)
        {
            girl.IsSleeping = false;
            girl.ShortAttackMosquito();
        }

        ShowTip(task, counter);
        if (!completes)
        {
            return;
        }

        if (rate is not null)
        {
            rate.Content = TaskRateTexts.Done(attackCount);
        }

        if (manager is not null)
        {
            SetTaskFlag(manager, task);
        }

        if (startsTimedFight && girl is not null)
        {
            girl.IsSleeping = false;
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
            attackNum.Content = TaskRateTexts.Number(count);
            FadeOut(attackNum);
        }

        attackTip.SetActive(true);
        if (attackTip.GetComponent<Text>() is Text name)
        {
            FadeOut(name);
        }

        attackTip.Transform.LocalMoveY(TipRiseHeight, TipSeconds).SetEase(Ease.Linear).OnComplete(cancelTip);
    }

    private static void FadeOut(Text text) => text.FadeTo(0f, TipSeconds).SetEase(Ease.Linear);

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

    /// <summary>Where the tip and the banner rest, as the scene placed them.</summary>
    internal void RememberRestPositions()
    {
        if (attackTip is not null)
        {
            attackTipPos = attackTip.Transform.LocalPosition;
        }

        if (taskCompleteTip is not null)
        {
            taskCompleteTipPos = taskCompleteTip.Transform.LocalPosition;
        }
    }

    // Each frame outside the fight mode: a task whose flag is newly set is shown done, and all five win the level.
    internal void TaskListStep()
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

            SlideTaskBanner(taskCompleteTip.Transform, task <= 2 ? ILevelHud.BannerHiddenX : ILevelHud.BannerShownX);
        }

        TickTask(task);
    }

    // A banner still showing gives way to the newer one.
    private void SlideTaskBanner(Transform banner, float leaveX)
    {
        Tweens.Kill(banner);
        (slidingBanner, bannerLeaveX) = (banner, leaveX);
        banner.LocalMoveX(ILevelHud.BannerShownX, 1f).SetEase(Ease.Linear).OnComplete(bannerShown);
    }

    private void BannerShown()
    {
        PlayerController.PlayEffect(6);
        slidingBanner?.LocalMoveX(bannerLeaveX, 0.5f).SetDelay(3f).OnComplete(bannerGone);
    }

    private void BannerGone()
    {
        if (slidingBanner is not null)
        {
            slidingBanner.LocalPosition = taskCompleteTipPos;
        }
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

    // The fifth task hands over to her scene where the level has one that shows what it did; no banner. Its line
    // is ticked like the others, so the list never shows a done task open.
    private void FifthTaskDone()
    {
        TickTask(5);
        ILevelGirl? girl = owner.e_Controller;
        if (girl is null)
        {
            return;
        }

        switch (GameController.CurrentLevel.Scene)
        {
            case LevelScene.LightAndRadio:
                girl.IsSleeping = false;
                girl.Level1TaskComplete();
                break;
            case LevelScene.Fan:
                girl.IsSleeping = false;
                girl.Level2TaskComplete();
                break;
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
        ILevelGirl? girl = owner.e_Controller;
        if (girl is not null)
        {
            girl.PlayerWin();
            girl.IsSleeping = false;
        }
    }
}
