using System.Globalization;
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using NightBite.Game.I18n;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Reward index of the rewarded advertisement that doubles the win's coins.</summary>
    public const int DoubleAwardReward = 20;

    /// <summary>Seconds until the win panel's buttons can be pressed: the light's delay and its move.</summary>
    public const float WinButtonsSeconds = 6f;

    private static readonly float[] BalloonHeights = [310f, 315f, 317f, 310f, 315f, 320f, 310f];
    private static readonly float[] BalloonSeconds = [3f, 2f, 4f, 2f, 3f, 2f, 5f];

    // The coins this win paid, kept so the double award pays exactly them once more; null before a win.
    private float? paidReward;
    private bool isOutcomeShown;

    /// <summary>The level is won: pays the level's reward into the coin balance and plays the win panel.</summary>
    public void WinJudge()
    {
        if (!BeginOutcome(nameof(WinJudge)))
        {
            return;
        }

        AdController.Ensure().ShowAd();
        StopLevelMusic();

        int level = GameController.Level;
        float reward = RewardFor(level);
        if (level is >= 0 and <= 4)
        {
            ShowReward(level, reward);
            PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) + reward);
            paidReward = reward;
        }

        Show(tipBT, false);
        Show(winBG, true);
        Invoke(nameof(WinTextChange), 0.05f);
        PlayWinAnimations();
    }

    /// <summary>The coins a win of a level pays: 0 for a level outside 0 to 4.</summary>
    public float RewardFor(int level) => level switch
    {
        0 => roundMoney0,
        1 => roundMoney1,
        2 => roundMoney2,
        3 => roundMoney3,

        // Bubbles beyond the target add one coin each; falling short never takes any away.
        4 => roundMoney4 + Math.Max(0, (Manager?.collectCount ?? 0) - level4AimCount),
        _ => 0f,
    };

    private void ShowReward(int level, float reward)
    {
        if (level is 0 or 4)
        {
            foreach (GameObject frame in blackFrameAll)
            {
                frame.SetActive(false);
            }

            Show(level == 0 ? FightText : level4WinText, true);
        }
        else if (taskMoney.Length > 0)
        {
            string share = "+" + (reward / taskMoney.Length).ToString("0.##", CultureInfo.InvariantCulture);
            foreach (Text text in taskMoney)
            {
                text.Content = share;
            }
        }

        if (moneySum is not null)
        {
            moneySum.Content = string.Format(CultureInfo.InvariantCulture, "+{0}", reward);
        }
    }

    /// <summary>Shortly after the win panel opens: the bath level offers a replay, the fight mode its own button.</summary>
    public void WinTextChange()
    {
        if (GameController.Level == 4 && winNext is not null)
        {
            winNext.Content = GameText.Get("hud.win.replay");
        }
        else if (GameController.Level == 0)
        {
            Show(nextBT, false);
            Show(fightWinBT, true);
        }
    }

    /// <summary>The double-award button: asks for the rewarded advertisement that pays the win once more.</summary>
    public void DoubleAward()
    {
        ClickSound();
        AdController.Ensure().ShowRewardedAd(DoubleAwardReward);
    }

    /// <summary>The double-award advertisement was watched: pays this win's coins once more, never a third time.</summary>
    public void DoubleAwardSuccess(string strtemp)
    {
        if (isHadDouble || paidReward is not float reward)
        {
            return;
        }

        isHadDouble = true;
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) + reward);
        SetButton(btnWinDoubleAward, false);
    }

    // A level ends once: a second outcome call (a late delayed call, or the other outcome) changes nothing.
    private bool BeginOutcome(string caller)
    {
        if (isOutcomeShown)
        {
            Log.Info($"{caller} ignored: this level's outcome is already shown.");
            return false;
        }

        isOutcomeShown = true;
        return true;
    }

    private void PlayWinAnimations()
    {
        winLight?.Transform.LocalMoveY(104f, 1f).SetDelay(5f).OnComplete(() =>
        {
            SetButton(btnWinReturn, true);
            SetButton(btnWinDoubleAward, !isHadDouble);
            SetButton(btnWinNext, true);
            SetButtons(fightWinBT, true);
        });
        gift?.Transform.ShakeScale(10f, 0.5f, 2f, 100f);
        colorPaper?.Transform.LocalMoveY(69f, 2f).SetDelay(2f);
        FadeTo(colorPaper, 0f, 2f).SetDelay(3f);
        foreach (GameObject? paper in new[] { colorPaper2, colorPaper3 })
        {
            paper?.Transform.ScaleTo(1.5f, 1f).SetDelay(3f);
            FadeTo(paper, 0f, 3f).SetDelay(3f);
        }

        doubleLight?.Transform.LocalRotateTo(new Vector3(0f, 0f, 360f), 2f, RotationPath.Full).SetLoops(-1).SetEase(Ease.Linear);
        foreach (GameObject s in star)
        {
            s.Transform.LocalRotateTo(new Vector3(0f, 0f, -360f), 1f, RotationPath.Full).SetLoops(-1).SetEase(Ease.Linear);
            Graphic? image = s.GetComponent<Graphic>();
            if (image is not null)
            {
                Tween.To(image, () => image.Color, c => image.Color = c, new Color(1f, 1f, 1f, 0f), 1f).SetLoops(-1, LoopMode.Yoyo).SetEase(Ease.Linear);
            }
        }

        for (int i = 0; i < ballonMove.Length && i < BalloonHeights.Length; i++)
        {
            ballonMove[i].Transform.LocalMoveY(BalloonHeights[i], BalloonSeconds[i]).SetDelay(1f);
        }

        MoveCoin(moneyMove, new Vector3(-90f, -3f, 0f));
        MoveCoin(moneyMove2, new Vector3(-60f, -3f, 0f));
        MoveCoin(moneyMove3, new Vector3(-77f, -3f, 0f));
    }

    private static void MoveCoin(GameObject? coin, Vector3 to)
    {
        coin?.Transform.LocalMoveTo(to, 1.5f).SetLoops(-1);
        FadeTo(coin, 0f, 1.5f).SetLoops(-1);
    }

}
