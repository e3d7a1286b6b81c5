using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// Builds the level HUD: flight stick and turning area, attack and skill buttons with their covers, suck
/// meter, aim mark, health bars, task list, task banner, the bath level's counters, pause button, and the
/// panels over them: briefing, try-out offer, win, failure and pause. The level manager and the mosquito are
/// made elsewhere in the same scene; the skill buttons find the manager through its static instance.
/// </summary>
public static partial class FightHudBuilder
{
    /// <summary>Builds the HUD canvas "Canvas" at the root of the current scene, with its <see cref="UIFight"/> wired.</summary>
    public static FightHudRefs Build()
    {
        Canvas canvas = UiKit.CreateCanvas("Canvas");
        canvas.ScaleMode = CanvasScaleMode.FitReference;
        GameObject root = canvas.GameObject;
        UIFight hud = root.AddComponent<UIFight>();

        // Built back to front: the turning area first so every later widget sits above it.
        TouchPad pad = BuildTouchPad(root);
        BuildTeaching(root);
        Status status = BuildStatus(root);
        Joystick stick = BuildJoystick(root);
        Attacks attacks = BuildAttacks(root);
        Skill skill1 = BuildSkill(root, 1, UiIcons.Bolt, -112f, 334f, static () => GoManager.instance?.OnSkillClick1(), static () => GoManager.instance?.OnADClick(0));
        Skill skill2 = BuildSkill(root, 2, UiIcons.Dress, -254f, 300f, static () => GoManager.instance?.OnSkillClick2(), static () => GoManager.instance?.OnADClick(1));
        Text skillTip = BuildSkillTip(root);
        Button pause = BuildPause(root);
        Button tipButton = BuildTipButton(root);
        BathCounters bath = BuildBathCounters(root, hud);
        (GameObject biteTip, Text biteCount) = BuildBiteTip(root);
        GameObject fightBanner = BuildFightBanner(root);
        Text title = BuildLevelTitle(root);
        GameObject chaseSlot = UiKit.Node(root, "ChaseSlot", UiPlace.Fill).GameObject;
        TaskBrief tasks = BuildTaskPanel(root);
        TipBrief tips = BuildTipPanel(root);
        TryOffer offer = BuildTryPanel(root);
        WinPanel win = BuildWinPanel(root);
        FailPanel fail = BuildFailPanel(root);
        PausePanel paused = BuildPausePanel(root);
        ControlsCard controls = ControlsCardBuilder.Build(root);
        hud.coinFlight = CoinFlightBuilder.Build(root, HudIcons.Coin);

        // The fight mode sets no tasks.
        status.Tasks.Root.SetActive(!GameController.CurrentLevel.IsFightMode);

        WireBriefing(hud, status, title, tasks, tips, tipButton, bath);
        WireOutcome(hud, status, win, fail);
        WirePause(hud, pause, paused);
        WireTryOut(hud, offer);
        AddFocus(root);
        FocusFirst(tasks.Black, tasks.Start);
        FocusFirst(tips.Black, tips.Start);
        FocusFirst(paused.Veil, paused.Resume);
        WireControlsCard(hud, controls, tasks, tips, paused);
        root.AddComponent<TouchControls>().Controls =
        [
            stick.GameObject.GetComponent<RectTransform>()!,
            attacks.Attack.Transform.Parent!.GameObject.GetComponent<RectTransform>()!,
            attacks.Double.Transform.Parent!.GameObject.GetComponent<RectTransform>()!,
        ];

        return new FightHudRefs
        {
            Root = root,
            ChaseSlot = chaseSlot,
            Hud = hud,
            Canvas = canvas,
            Joystick = stick,
            TouchPad = pad,
            Attack = attacks.Attack,
            AttackBlack = attacks.Black,
            AttackCover = attacks.Cover,
            AttackCoverText = attacks.CoverText,
            DoubleAttack = attacks.Double,
            DoubleAttackPulse = attacks.DoublePulse,
            DoubleAttackCover = attacks.DoubleCover,
            DoubleAttackCoverText = attacks.DoubleCoverText,
            Skill1 = skill1.Button,
            Skill2 = skill2.Button,
            Skill1Cover = skill1.Cover,
            Skill2Cover = skill2.Cover,
            Skill1Text = skill1.Text,
            Skill2Text = skill2.Text,
            Skill1Badge = skill1.Badge,
            Skill2Badge = skill2.Badge,
            SkillTip = skillTip,
            TryPanel = offer.Panel,
            TryTitle = offer.Title,
            TryPicture = offer.Picture,
            GirlTryButton = offer.GirlTry,
            MosqTryButton = offer.MosqTry,
            SkillTryButton = offer.SkillTry,
            TryCloseButton = offer.Close,
            SuckMeter = status.SuckFill,
            SuckMeterBack = status.SuckBack,
            SuckMeterIcon = status.SuckIcon,
            CrossHair = status.CrossHair,
            CrossHairName = status.CrossHairName,
            HealthBar = status.Health,
            GirlHealth = status.GirlHealth,
            GirlHealthBar = status.GirlHealthBar,
            TaskList = status.Tasks.Root,
            TaskTexts = status.Tasks.Texts,
            TaskProgress = status.Tasks.Progress,
            Hooks = status.Tasks.Hooks,
            TaskBanner = status.Banner,
            TaskBannerText = status.BannerText,
            BiteTip = biteTip,
            BiteTipCount = biteCount,
            FightBanner = fightBanner,
            Pause = pause,
            BriefingTitle = tasks.Heading,
            BriefingTexts = tasks.Lines,
            WinTaskTexts = win.Lines,
        };
    }

    private static Button BuildPause(GameObject root)
    {
        Button pause = UiKit.IconButton(root, "Pause", UiPlace.Around(UiPlace.UpperRight, -54f, -50f, 72f, 72f), UiIcons.Circle, UiPalette.PanelDark, null);
        UiKit.Picture(pause.GameObject, "Icon", UiPlace.Centre(0f, 0f, 34f, 34f), UiIcons.Pause, UiPalette.Text);
        return pause;
    }
}
