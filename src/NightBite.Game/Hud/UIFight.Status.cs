using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Level;
using NightBite.Game.Sound;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Local x the task banner slides in to.</summary>
    public const float BannerShownX = -110f;

    /// <summary>Local x the task banner slides out to, off the left of the screen.</summary>
    public const float BannerHiddenX = -716f;

    // Whole seconds and bubble counts as texts, made once, so the counters build no string while they run.
    private static readonly string[] Numbers = MakeNumbers(1000);

    private int shownSeconds = -1;

    /// <summary>Shows the mosquito's health on its bar.</summary>
    public void Damage(float currentHP, int hpSUM)
    {
        if (hp is not null && hpSUM != 0)
        {
            hp.FillAmount = currentHP / hpSUM;
        }
    }

    /// <summary>Shows the girl's health on her bar in the fight mode.</summary>
    public void FightModeDamage(float currentHP, float hpSUM)
    {
        if (fightMode_Hp is not null && hpSUM != 0f)
        {
            fightMode_Hp.FillAmount = currentHP / hpSUM;
        }
    }

    /// <summary>Five seconds into the bath level the countdown starts and the bubble counter shows.</summary>
    public void InvokeCanCountTime()
    {
        isCanTimeCount = true;
        Show(countdown, true);
        Show(collectCountAll, true);
    }

    private void CountDown()
    {
        if (countTime > 0f)
        {
            countTime -= Time.DeltaTime;
            ShowSeconds((int)countTime);
            return;
        }

        countTime = 0f;
        ShowSeconds(0);
        Show(countdown, false);
        isCanTimeCount = false;
        GoManager? manager = Manager;
        if (manager is null)
        {
            return;
        }

        if (manager.collectCount < level4AimCount)
        {
            manager.isGameFail = true;
            AudioManager? audio = AudioManager.instance;
            if (audio?.wenzi is not null)
            {
                audio.wenzi.Enabled = false;
            }

            FailJudge();
            PlayOutcome(2);
        }
        else
        {
            // Enough bubbles: the mosquito may now carry the toy, and its rig passes through things.
            manager.isCanPickItem = true;
            BoxCollider? body = GameObject.Find("/PlayerCamera")?.GetComponent<BoxCollider>();
            if (body is not null)
            {
                body.IsTrigger = true;
            }
        }
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds == shownSeconds || countdownTime is null)
        {
            return;
        }

        shownSeconds = seconds;
        countdownTime.Content = NumberText(seconds);
    }

    /// <summary>A bubble was collected: shows the count, and the first time it reaches the target ticks the bubble task.</summary>
    public void RefreshCollectCount()
    {
        GoManager? manager = Manager;
        if (manager is null)
        {
            return;
        }

        if (collectCountText is not null)
        {
            collectCountText.Content = NumberText(manager.collectCount);
        }

        if (manager.collectCount >= level4AimCount && !isHadJuge)
        {
            isHadJuge = true;
            SlideBanner(TaskLine(BathBubblesTask));
            ShowHook(manager, 4);
        }
    }

    /// <summary>The bath level's last task is done: its banner and its tick.</summary>
    public void FinalTaskComplete()
    {
        SlideBanner(TaskLine(BathLeaveTask));
        GoManager? manager = Manager;
        if (manager is not null)
        {
            ShowHook(manager, 3);
        }
    }

    private static void ShowHook(GoManager manager, int index)
    {
        if (index < manager.hookAll.Count)
        {
            manager.hookAll[index].SetActive(true);
        }
    }

    private void SlideBanner(string text)
    {
        if (taskCompleteTip is null)
        {
            return;
        }

        Text? label = taskCompleteTip.GetComponentInChildren<Text>(true);
        if (label is not null)
        {
            label.Content = text;
        }

        Transform banner = taskCompleteTip.Transform;
        banner.LocalMoveX(BannerShownX, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            PlayEffect(6);
            banner.LocalMoveX(BannerHiddenX, 0.5f).SetDelay(3f).OnComplete(() => banner.LocalPosition = taskCompleteTipPos);
        });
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

    private static void PlayOutcome(int clip)
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.winFailNum = clip;
            audio.WinFailPlay();
        }
    }

    private static string NumberText(int value) =>
        value >= 0 && value < Numbers.Length ? Numbers[value] : value.ToString(CultureInfo.InvariantCulture);

    private static string[] MakeNumbers(int count)
    {
        var texts = new string[count];
        for (int i = 0; i < count; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return texts;
    }
}
