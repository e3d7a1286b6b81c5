using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Level;
using NightBite.Game.Sound;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>
/// The bath level's countdown and bubble counter: when time runs out with too few bubbles the level is lost,
/// with enough the mosquito may carry the toy; the two bath tasks tick on the task list.
/// </summary>
internal sealed class BathCountdown(UIFight hud, TaskBanner banner)
{
    // Whole seconds and bubble counts as texts, made once, so the counters build no string while they run.
    private static readonly string[] Numbers = MakeNumbers(1000);

    private bool isCanTimeCount;
    private bool isHadJuge;
    private int shownSeconds = -1;

    public void StartCounting()
    {
        isCanTimeCount = true;
        Show(hud.countdown, true);
        Show(hud.collectCountAll, true);
    }

    public void Tick()
    {
        if (isCanTimeCount)
        {
            CountDown();
        }
    }

    public void RefreshCollectCount()
    {
        GoManager? manager = Manager;
        if (manager is null)
        {
            return;
        }

        if (hud.collectCountText is not null)
        {
            hud.collectCountText.Content = NumberText(manager.collectCount);
        }

        if (manager.collectCount >= hud.level4AimCount && !isHadJuge)
        {
            isHadJuge = true;
            banner.Slide(TaskLine(BathBubblesTask));
            ShowHook(manager, 4);
        }
    }

    public void FinalTaskComplete()
    {
        banner.Slide(TaskLine(BathLeaveTask));
        GoManager? manager = Manager;
        if (manager is not null)
        {
            ShowHook(manager, 3);
        }
    }

    private void CountDown()
    {
        if (hud.countTime > 0f)
        {
            hud.countTime -= Time.DeltaTime;
            ShowSeconds((int)hud.countTime);
            return;
        }

        hud.countTime = 0f;
        ShowSeconds(0);
        Show(hud.countdown, false);
        isCanTimeCount = false;
        GoManager? manager = Manager;
        if (manager is null)
        {
            return;
        }

        if (manager.collectCount < hud.level4AimCount)
        {
            manager.isGameFail = true;
            AudioManager? audio = AudioManager.instance;
            if (audio?.wenzi is not null)
            {
                audio.wenzi.Enabled = false;
            }

            hud.FailJudge(FailReason.TimeUp);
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
        if (seconds == shownSeconds || hud.countdownTime is null)
        {
            return;
        }

        shownSeconds = seconds;
        hud.countdownTime.Content = NumberText(seconds);
    }

    private static void ShowHook(GoManager manager, int index)
    {
        if (index < manager.hookAll.Count)
        {
            manager.hookAll[index].SetActive(true);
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
