/*
 * Pays a won level's coins into the stored balance and runs the win panel that shows them.
 * UIFight.WinJudge calls Play once per level; Play computes the reward, writes the figures, opens
 * the panel and starts the tweens. A delayed call through the HUD then reaches ChangeText, and the
 * end of the light's move wakes the buttons. PayDouble comes later, from the reward handler, and
 * depends on the amount Play stored. Widgets and base rewards are read from the HUD's fields.
 */
using System.Globalization;
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>The level HUD's win panel: the level's reward, its celebration and the double award.</summary>
internal sealed class WinCelebration(UIFight hud)
{
    /// <summary>
    /// Paired by index with BalloonSeconds: balloon 0 rises to 310 in 3 seconds. Keep both the same
    /// length, as the loop checks only this one.
    /// </summary>
    private static readonly float[] BalloonHeights = [310f, 315f, 317f, 310f, 315f, 320f, 310f];
    private static readonly float[] BalloonSeconds = [3f, 2f, 4f, 2f, 3f, 2f, 5f];

    // The coins this win paid, kept so the double award pays exactly them once more; null before a win.
    private float? paidReward;
    /// <summary>
    /// Set by the first double payment and not reset, so it holds for the life of this HUD.
    /// </summary>
    private bool isHadDouble;

    /// <summary>
    /// Has no guard of its own: a second call would pay again, so it relies on BeginOutcome in
    /// WinJudge.
    /// </summary>
    public void Play()
    {
        AdController._instance?.ShowAd();
        StopLevelMusic();

        int level = GameController.Level;
        // Null means no reward is defined, which differs from a reward of 0: the panel still
        // opens, but paidReward stays null and PayDouble then pays nothing.
        if (RoundMoney(level) is not null)
        {
            float reward = RewardFor(level);
            ShowReward(GameController.CurrentLevel, reward);
            // Paid before any tween starts, so leaving the panel early does not cost the player
            // the coins.
            PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) + reward);
            paidReward = reward;
            hud.coinFlight?.Fly(null, hud.moneySum?.RectTransform);
        }

        Show(hud.tipBT, false);
        Show(hud.winBG, true);
        // Invoked by name on the HUD, so the target must be a UIFight method; it forwards to
        // ChangeText.
        hud.Invoke(nameof(UIFight.WinTextChange), 0.05f);
        PlayAnimations();
    }

    /// <summary>
    /// With a base of 150 and a target of 100, 130 bubbles pay 180 and 80 bubbles pay 150.
    /// </summary>
    public float RewardFor(int level)
    {
        if (RoundMoney(level) is not float money)
        {
            return 0f;
        }

        // Bubbles beyond the target add one coin each; falling short never takes any away.
        return LevelTable.Of(level).IsBath ? money + Math.Max(0, (Manager?.collectCount ?? 0) - hud.level4AimCount) : money;
    }

    public void ChangeText()
    {
        LevelDefinition level = GameController.CurrentLevel;
        if (level.IsBath && hud.winNext is not null)
        {
            hud.winNext.Content = GameText.Get("hud.win.replay");
        }
        else if (level.IsFightMode)
        {
            Show(hud.nextBT, false);
            Show(hud.fightWinBT, true);
        }
    }

    public void PayDouble()
    {
        if (isHadDouble || paidReward is not float reward)
        {
            return;
        }

        // Set before paying, so a repeated reward callback stops at the check above.
        isHadDouble = true;
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) + reward);
        hud.coinFlight?.Fly(hud.btnWinDoubleAward?.RectTransform, hud.moneySum?.RectTransform);
        SetButton(hud.btnWinDoubleAward, false);
    }

    // Each level's reward is its own named field; a number without one (a level started from the command line)
    // pays nothing and shows no reward.
    private float? RoundMoney(int level) => level switch
    {
        0 => hud.roundMoney0,
        1 => hud.roundMoney1,
        2 => hud.roundMoney2,
        3 => hud.roundMoney3,
        4 => hud.roundMoney4,
        _ => null,
    };

    private void ShowReward(LevelDefinition level, float reward)
    {
        if (!level.HasBiteTasks)
        {
            // Without bite tasks the panel shows the level's own line instead of the task list.
            foreach (GameObject frame in hud.blackFrameAll)
            {
                frame.SetActive(false);
            }

            Show(level.IsFightMode ? hud.FightText : hud.level4WinText, true);
        }
        else if (hud.taskMoney.Length > 0)
        {
            // An even split, for display only: 120 over 3 lines shows "+40" each, 40 over 3 shows
            // "+13.33", so rounded shares may not add up to the sum.
            string share = "+" + (reward / hud.taskMoney.Length).ToString("0.##", CultureInfo.InvariantCulture);
            foreach (Text text in hud.taskMoney)
            {
                text.Content = share;
            }
        }

        if (hud.moneySum is not null)
        {
            hud.moneySum.Content = string.Format(CultureInfo.InvariantCulture, "+{0}", reward);
        }
    }

    private void PlayAnimations()
    {
        // The delay of 5 and the move of 1 make the 6 seconds of WinButtonsSeconds; change them
        // together.
        hud.winLight?.Transform.LocalMoveY(104f, 1f).SetDelay(5f).OnComplete(() =>
        {
            SetButton(hud.btnWinReturn, true);
            // Stays off if the double was already paid before the light arrived.
            SetButton(hud.btnWinDoubleAward, !isHadDouble);
            SetButton(hud.btnWinNext, true);
            SetButtons(hud.fightWinBT, true);
        });
        hud.gift?.Transform.ShakeScale(10f, 0.5f, 2f, 100f);
        hud.colorPaper?.Transform.LocalMoveY(69f, 2f).SetDelay(2f);
        // Starts one second into the paper's two-second move, so it is still moving as it begins
        // to fade.
        FadeTo(hud.colorPaper, 0f, 2f).SetDelay(3f);
        foreach (GameObject? paper in new[] { hud.colorPaper2, hud.colorPaper3 })
        {
            paper?.Transform.ScaleTo(1.5f, 1f).SetDelay(3f);
            FadeTo(paper, 0f, 3f).SetDelay(3f);
        }

        // A turn of 360 degrees ends where it began, so the full path is needed for any visible
        // spin.
        hud.doubleLight?.Transform.LocalRotateTo(new Vector3(0f, 0f, 360f), 2f, RotationPath.Full).SetLoops(-1).SetEase(Ease.Linear);
        foreach (GameObject s in hud.star)
        {
            s.Transform.LocalRotateTo(new Vector3(0f, 0f, -360f), 1f, RotationPath.Full).SetLoops(-1).SetEase(Ease.Linear);
            Graphic? image = s.GetComponent<Graphic>();
            if (image is not null)
            {
                Tween.To(image, () => image.Color, c => image.Color = c, new Color(1f, 1f, 1f, 0f), 1f).SetLoops(-1, LoopMode.Yoyo).SetEase(Ease.Linear);
            }
        }

        // Balloons beyond the seven table entries stay where they are.
        for (int i = 0; i < hud.ballonMove.Length && i < BalloonHeights.Length; i++)
        {
            hud.ballonMove[i].Transform.LocalMoveY(BalloonHeights[i], BalloonSeconds[i]).SetDelay(1f);
        }

        MoveCoin(hud.moneyMove, new Vector3(-90f, -3f, 0f));
        MoveCoin(hud.moneyMove2, new Vector3(-60f, -3f, 0f));
        MoveCoin(hud.moneyMove3, new Vector3(-77f, -3f, 0f));
    }

    /// <summary>
    /// Move and fade share 1.5 seconds, so each loop restarts both together; different lengths
    /// would drift apart.
    /// </summary>
    private static void MoveCoin(GameObject? coin, Vector3 to)
    {
        coin?.Transform.LocalMoveTo(to, 1.5f).SetLoops(-1);
        FadeTo(coin, 0f, 1.5f).SetLoops(-1);
    }
}
