using NightBite.Engine;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// The level HUD's widgets that the level's components are given: the level manager's fields, the
/// mosquito's meter, aim mark, shot covers and buttons, and the HUD component's bars, task list and panels.
/// </summary>
public sealed class FightHudRefs
{
    /// <summary>The HUD root, the level manager's <c>UIFight</c>; the HUD component belongs on it.</summary>
    public required GameObject Root { get; init; }

    /// <summary>Where the girl's chase countdown goes: above the flying HUD and under every panel.</summary>
    public required GameObject ChaseSlot { get; init; }

    /// <summary>The HUD component on the root.</summary>
    public required UIFight Hud { get; init; }

    /// <summary>The HUD's canvas, on the root.</summary>
    public required Canvas Canvas { get; init; }

    /// <summary>The flight stick, bottom left; its object is the level manager's <c>joystick</c>.</summary>
    public required Joystick Joystick { get; init; }

    /// <summary>The turning area over the right half, behind every button; its object is <c>touchPad</c>.</summary>
    public required TouchPad TouchPad { get; init; }

    /// <summary>The attack button (<c>atkBtn</c>): Down, Up and Click are free for the mosquito's handlers.</summary>
    public required PointerTrigger Attack { get; init; }

    /// <summary>The attack button's dark backing (<c>atkBlack</c>).</summary>
    public required GameObject AttackBlack { get; init; }

    /// <summary>The cool-down cover of the attack button (radial fill, component off at start).</summary>
    public required Image AttackCover { get; init; }

    /// <summary>The seconds left on the attack button's cover.</summary>
    public required Text AttackCoverText { get; init; }

    /// <summary>The double attack button: Down, Up and Click are free for the mosquito's handlers.</summary>
    public required PointerTrigger DoubleAttack { get; init; }

    /// <summary>The double attack button's attention pulse.</summary>
    public required UIAnimation DoubleAttackPulse { get; init; }

    /// <summary>The cool-down cover of the double attack button (radial fill, component off at start).</summary>
    public required Image DoubleAttackCover { get; init; }

    /// <summary>The seconds left on the double attack button's cover.</summary>
    public required Text DoubleAttackCoverText { get; init; }

    /// <summary>The first skill button (<c>skill1Btn</c>), bound to the level manager's first skill.</summary>
    public required Button Skill1 { get; init; }

    /// <summary>The second skill button (<c>skill2Btn</c>), bound to the level manager's second skill.</summary>
    public required Button Skill2 { get; init; }

    /// <summary>The first skill's cover (<c>skillADs1</c>): a radial fill with a button that asks to unlock the skill.</summary>
    public required Image Skill1Cover { get; init; }

    /// <summary>The second skill's cover (<c>skillADs2</c>).</summary>
    public required Image Skill2Cover { get; init; }

    /// <summary>The first skill's seconds left (<c>skillTxt1</c>).</summary>
    public required Text Skill1Text { get; init; }

    /// <summary>The second skill's seconds left (<c>skillTxt2</c>).</summary>
    public required Text Skill2Text { get; init; }

    /// <summary>The first skill's unlock badge (<c>skill1AD</c>).</summary>
    public required GameObject Skill1Badge { get; init; }

    /// <summary>The second skill's unlock badge (<c>skill2AD</c>).</summary>
    public required GameObject Skill2Badge { get; init; }

    /// <summary>The line that names a pressed skill's effect (<c>skillTip</c>), hidden until a skill runs.</summary>
    public required Text SkillTip { get; init; }

    /// <summary>The try-out offer (<c>tryPanel</c>), hidden at start.</summary>
    public required GameObject TryPanel { get; init; }

    /// <summary>The try-out offer's title.</summary>
    public required Text TryTitle { get; init; }

    /// <summary>The picture of the item on offer.</summary>
    public required Image TryPicture { get; init; }

    /// <summary>Accepts an outfit try-out; the three accept buttons share one place, the outfit one shows at start.</summary>
    public required Button GirlTryButton { get; init; }

    /// <summary>Accepts a mosquito try-out; hidden at start.</summary>
    public required Button MosqTryButton { get; init; }

    /// <summary>Accepts a skill try-out; hidden at start.</summary>
    public required Button SkillTryButton { get; init; }

    /// <summary>Closes the try-out offer and lets the level run again.</summary>
    public required Button TryCloseButton { get; init; }

    /// <summary>The suck meter's fill (horizontal, amount 0 at start), hidden at start.</summary>
    public required Image SuckMeter { get; init; }

    /// <summary>The suck meter's grey track, hidden at start.</summary>
    public required Image SuckMeterBack { get; init; }

    /// <summary>The suck meter's drop icon, hidden at start.</summary>
    public required Image SuckMeterIcon { get; init; }

    /// <summary>The aim mark in the middle of the screen.</summary>
    public required Image CrossHair { get; init; }

    /// <summary>The name of the part under the aim mark, shown while a bite would land.</summary>
    public required Text CrossHairName { get; init; }

    /// <summary>The mosquito's health bar fill, top left.</summary>
    public required Image HealthBar { get; init; }

    /// <summary>The girl's health bar of the fight mode, with its frame; hidden at start.</summary>
    public required GameObject GirlHealth { get; init; }

    /// <summary>The girl's health bar fill.</summary>
    public required Image GirlHealthBar { get; init; }

    /// <summary>The task list, top left under the health bar.</summary>
    public required GameObject TaskList { get; init; }

    /// <summary>The task list's five lines, task 1 first; they repeat the task panel's lines.</summary>
    public required IReadOnlyList<Text> TaskTexts { get; init; }

    /// <summary>The five check marks, task 1 first, hidden at start (<c>hookAll</c>).</summary>
    public required List<GameObject> Hooks { get; init; }

    /// <summary>The progress texts ("0/5") of the three bite tasks, task 1 first.</summary>
    public required IReadOnlyList<Text> TaskProgress { get; init; }

    /// <summary>The task panel's title: the level's name.</summary>
    public required Text BriefingTitle { get; init; }

    /// <summary>The task panel's five task lines, task 1 first; the task list and the win panel repeat them.</summary>
    public required IReadOnlyList<Text> BriefingTexts { get; init; }

    /// <summary>The win panel's five task lines, task 1 first.</summary>
    public required IReadOnlyList<Text> WinTaskTexts { get; init; }

    /// <summary>The task-done banner (<c>taskCompleteTip</c>), waiting off the left edge; it slides in along its local x.</summary>
    public required GameObject TaskBanner { get; init; }

    /// <summary>The task-done banner's text.</summary>
    public required Text TaskBannerText { get; init; }

    /// <summary>The floating bite tip (<c>attackTip</c>), hidden at start: a text with the part's name.</summary>
    public required GameObject BiteTip { get; init; }

    /// <summary>The bite tip's count (<c>attackNum</c>).</summary>
    public required Text BiteTipCount { get; init; }

    /// <summary>The fight mode's start banner (<c>fightBeginText</c>), waiting off the left edge.</summary>
    public required GameObject FightBanner { get; init; }

    /// <summary>The pause button, top right, bound to the HUD component's pause.</summary>
    public required Button Pause { get; init; }

    /// <summary>
    /// Hands the level manager the widgets it drives: the one place the level scene and the tests wire a HUD.
    /// Call before the manager awakes.
    /// </summary>
    public void AssignTo(GoManager manager)
    {

        manager.UIFight = Root;
        manager.joystick = Joystick.GameObject;
        manager.touchPad = TouchPad.GameObject;
        manager.atkBtn = Attack.GameObject;
        manager.atkBlack = AttackBlack;
        manager.skill1Btn = Skill1.GameObject;
        manager.skill2Btn = Skill2.GameObject;
        manager.skillADs1 = Skill1Cover;
        manager.skillADs2 = Skill2Cover;
        manager.skillTxt1 = Skill1Text;
        manager.skillTxt2 = Skill2Text;
        manager.skill1AD = Skill1Badge;
        manager.skill2AD = Skill2Badge;
        manager.skillTip = SkillTip;
        manager.tryPanel = TryPanel;
        manager.hookAll = Hooks;
    }
}
