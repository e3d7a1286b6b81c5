/*
 * Connects the finished widgets to the UIFight component by storing them in its fields and adding
 * its handlers to the buttons' clicks. Build calls these methods after every panel exists, since
 * each takes the records the panel builders returned. Task texts pass along a chain: the
 * briefing's lines are the source, the task list mirrors them, and the win panel mirrors the task
 * list. Listeners add up, so each method is meant to run once per HUD.
 */
using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    /// <summary>
    /// Binds the health bars, task and tip briefings and bath counters, then sets up the task
    /// texts. In each briefing the close and start buttons share one handler, so both leave it the
    /// same way. The frame array's order is part of its contract: entries 0 to 2 are the panel's
    /// bite rows, 3 to 5 the list's, and 6 is the panel's fourth row.
    /// </summary>
    private static void WireBriefing(UIFight hud, Status status, Text title, TaskBrief tasks, TipBrief tips, Button tipButton, BathCounters bath)
    {
        hud.hp = status.Health;
        hud.fightMode_Hp = status.GirlHealthBar;
        hud.taskCompleteTip = status.Banner;

        hud.roundText = title.GameObject;
        hud.taskBT = status.Tasks.Root;
        hud.taskBlack = tasks.Black;
        hud.taskTipAll = tasks.Card;
        status.Tasks.Button.OnClick.AddListener(hud.ClickTaskBT);
        tasks.Close.OnClick.AddListener(hud.CloseTaskBlack);
        tasks.Start.OnClick.AddListener(hud.CloseTaskBlack);

        hud.tipBT = tipButton.GameObject;
        hud.tipBlack = tips.Black;
        hud.tipAll = tips.Card;
        tipButton.OnClick.AddListener(hud.ClickTipBT);
        tips.Close.OnClick.AddListener(hud.CloseTipBlack);
        tips.Start.OnClick.AddListener(hud.CloseTipBlack);

        // The bath level hides every bite-task row, in the panel and in the list, and keeps its last entry.
        hud.taskBlackFrameAll = [.. tasks.Rows[..3], .. status.Tasks.Rows[..3], tasks.Rows[3]];
        hud.bathTak = tasks.BathHint;
        hud.countdown = bath.Countdown;
        hud.countdownTime = bath.Seconds;
        hud.collectCountAll = bath.Collect;
        hud.collectCountText = bath.Count;
        FillLevelTexts(title, tasks);

        // Both live on the HUD root, which is always active: the dictionary wakes first, and the panel draws the
        // level's tasks at start even though its card waits hidden.
        TaskTexts.CreateRoundTaskLanguage(hud.GameObject);
        TaskPanelLanguage panel = TaskTexts.CreateTaskPanelLanguage(hud.GameObject);
        // The panel component gets the heading and only the first four lines; the fifth was
        // already filled by FillLevelTexts.
        panel.roundText = tasks.Heading;
        panel.task1 = tasks.Lines[0];
        panel.task2 = tasks.Lines[1];
        panel.task3 = tasks.Lines[2];
        panel.task4 = tasks.Lines[3];
        // The list holds no wording of its own: each line follows the briefing line of the same
        // index, so a text drawn later still reaches it.
        for (int i = 0; i < TaskCount; i++)
        {
            Mirror(status.Tasks.Texts[i], tasks.Lines[i]);
        }
    }

    /// <summary>
    /// Adds a new mirror component on every call, so give a target only one source.
    /// </summary>
    private static void Mirror(Text target, Text source) => target.GameObject.AddComponent<TextMirror>().source = source;

    // The level's title and fifth task are the HUD's own; the bite tasks and the fourth task come from the
    // level's task panel once it has drawn them.
    private static void FillLevelTexts(Text title, TaskBrief tasks)
    {
        LevelDefinition level = GameController.CurrentLevel;
        // The fight mode sets no tasks, so the title, heading and fifth line keep what they were
        // built with.
        if (level.IsFightMode)
        {
            return;
        }

        // The number becomes part of a text key, so it is formatted without regard to the player's
        // culture: level 2 reads "task.title.2" and "task.fifth.2".
        string number = level.Number.ToString(CultureInfo.InvariantCulture);
        title.Content = GameText.Get("task.title." + number);
        tasks.Heading.Content = title.Content;
        string fifth = GameText.Get("task.fifth." + number);
        tasks.Lines[4].Content = fifth;
    }

    /// <summary>
    /// Hands over the win and failure panels. Some buttons are passed twice, as an object that can
    /// be shown or hidden and as a Button, because WinButton leaves the component switched off and
    /// it must be enabled later. Both panels share the handlers for going back and for replaying.
    /// </summary>
    private static void WireOutcome(UIFight hud, Status status, WinPanel win, FailPanel fail)
    {
        hud.winBG = win.Veil;
        hud.winLight = win.Light;
        hud.doubleLight = win.Rays;
        hud.star = win.Stars;
        hud.gift = win.Gift;
        hud.colorPaper = win.Shower;
        hud.colorPaper2 = win.BurstLeft;
        hud.colorPaper3 = win.BurstRight;
        hud.ballonMove = win.Balloons;
        hud.moneyMove = win.Coins[0];
        hud.moneyMove2 = win.Coins[1];
        hud.moneyMove3 = win.Coins[2];
        hud.taskMoney = win.Rewards;
        hud.moneySum = win.Sum;
        hud.blackFrameAll = win.Frames;
        hud.FightText = win.FightText;
        hud.level4WinText = win.BathText.GameObject;
        hud.nextBT = win.Next.GameObject;
        hud.fightWinBT = win.Again.GameObject;
        // The win panel is already inactive at this point, so the search has to include inactive
        // objects. It finds the label WinButton added; another text placed before that label would
        // be picked instead.
        hud.winNext = win.Next.GetComponentInChildren<Text>(true);
        hud.btnWinReturn = win.Back;
        hud.btnWinDoubleAward = win.Double;
        hud.btnWinNext = win.Next;
        win.Back.OnClick.AddListener(hud.ClickBack);
        win.Double.OnClick.AddListener(hud.DoubleAward);
        win.Next.OnClick.AddListener(hud.ClickNext);
        win.Again.OnClick.AddListener(hud.ClickReplay);
        for (int i = 0; i < TaskCount; i++)
        {
            // Mirrors the task list rather than the briefing, so a briefing line reaches the win
            // panel in two steps.
            Mirror(win.Lines[i], status.Tasks.Texts[i]);
        }

        hud.failBG = fail.Veil;
        hud.failReason = fail.Reason;
        hud.failLight = fail.Light;
        hud.leafs = fail.Leaves;
        hud.failBackBT = fail.Menu.GameObject;
        hud.failReplayBT = fail.Replay.GameObject;
        hud.btnFailReturn = fail.Menu;
        hud.btnFailReplay = fail.Replay;
        fail.Menu.OnClick.AddListener(hud.ClickBack);
        fail.Replay.OnClick.AddListener(hud.ClickReplay);
    }

    /// <summary>
    /// Each setting has an On and an Off button, and the handlers look crossed on purpose: the On
    /// button shows that the setting is on, so pressing it switches the setting off. Music.On, for
    /// example, is stored as bgmOpen and calls ClickCloseBGM.
    /// </summary>
    private static void WirePause(UIFight hud, Button pause, PausePanel paused)
    {
        pause.OnClick.AddListener(hud.ClickStop);
        hud.stopBlack = paused.Veil;
        hud.vOpen = paused.Effects.On.GameObject;
        hud.vClose = paused.Effects.Off.GameObject;
        hud.bgmOpen = paused.Music.On.GameObject;
        hud.bgmClose = paused.Music.Off.GameObject;
        hud.sSlider = paused.Slider;
        paused.Effects.On.OnClick.AddListener(hud.ClickCloseEffect);
        paused.Effects.Off.OnClick.AddListener(hud.ClickOpenEffect);
        paused.Music.On.OnClick.AddListener(hud.ClickCloseBGM);
        paused.Music.Off.OnClick.AddListener(hud.ClickOpenBGM);
        hud.mouseLookOpen = paused.MouseLook.On.GameObject;
        hud.mouseLookClose = paused.MouseLook.Off.GameObject;
        paused.MouseLook.On.OnClick.AddListener(hud.ClickCloseMouseLook);
        paused.MouseLook.Off.OnClick.AddListener(hud.ClickOpenMouseLook);
        paused.Slider.OnValueChanged.AddListener(hud.ClickChangeSensitive);
        paused.Resume.OnClick.AddListener(hud.ClickStopBack);
        paused.Menu.OnClick.AddListener(hud.ClickBackMain);
    }

    /// <summary>
    /// The close button gets no listener here because BuildTryPanel already gave it one that hides
    /// the panel and sets the time scale back to 1. The three accept buttons share one place but
    /// have separate handlers, one for each kind of item.
    /// </summary>
    private static void WireTryOut(UIFight hud, TryOffer offer)
    {
        hud.TryPanel = offer.Panel;
        hud.GirlTryBT = offer.GirlTry.GameObject;
        hud.MosqTryBT = offer.MosqTry.GameObject;
        hud.SkillTryBT = offer.SkillTry.GameObject;
        hud.TryCloseBT = offer.Close.GameObject;
        hud.gmInTry = offer.Holder;
        hud.UITryCamera = offer.Camera;
        hud.MosquitoView = offer.View;
        hud.clothInTry = offer.Picture.GameObject;
        hud.skill1InTry = offer.Skill1;
        hud.skill2InTry = offer.Skill2;
        offer.GirlTry.OnClick.AddListener(hud.ClickTryClother);
        offer.MosqTry.OnClick.AddListener(hud.ClickTryMosq);
        offer.SkillTry.OnClick.AddListener(hud.ClickTrySkill);
    }

    // The briefings offer the card beside their start button, the pause menu in its title row.
    private static void WireControlsCard(UIFight hud, ControlsCard card, TaskBrief tasks, TipBrief tips, PausePanel paused)
    {
        // One place serves both briefings, so the opener sits at the same spot on each. It is
        // centred 240 right of the card's middle and is 170 wide, so it covers 155 to 325.
        var besideStart = UiPlace.Around(UiPlace.Bottom, 240f, 56f, 170f, 56f);
        ControlsCardBuilder.AddOpener(card, tasks.Card, besideStart);
        ControlsCardBuilder.AddOpener(card, tips.Card, besideStart);
        ControlsCardBuilder.AddOpener(card, paused.Card, UiPlace.Centre(220f, 286f, 180f, 50f));
        hud.controlsCard = card;
    }
}
