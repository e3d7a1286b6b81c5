using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    private static readonly Color SkillColor = new(0.30f, 0.22f, 0.56f);
    private static readonly Color StickBase = new(0.08f, 0.09f, 0.22f, 0.45f);

    private static TouchPad BuildTouchPad(GameObject root)
    {
        // An invisible image over the right half, so presses there reach the pad.
        Image area = UiKit.Panel(root, "TouchPad", UiPlace.Span(new Vector2(0.5f, 0f), Vector2.One), Color.Clear);
        return area.GameObject.AddComponent<TouchPad>();
    }

    private static Joystick BuildJoystick(GameObject root)
    {
        Image pad = UiKit.Panel(root, "Joystick", UiPlace.Around(UiPlace.LowerLeft, 170f, 160f, 230f, 230f), StickBase, UiIcons.Circle);
        UiKit.Picture(pad.GameObject, "Ring", UiPlace.Fill, UiIcons.Ring, UiPalette.Moon.WithAlpha(0.55f));
        Image handle = UiKit.Picture(pad.GameObject, "Handle", UiPlace.Centre(0f, 0f, 96f, 96f), UiIcons.Circle, UiPalette.Moon.WithAlpha(0.85f));
        Joystick stick = pad.GameObject.AddComponent<Joystick>();
        stick.Handle = handle.RectTransform;
        stick.Radius = 72f;
        return stick;
    }

    private static Attacks BuildAttacks(GameObject root)
    {
        RectTransform slot = UiKit.Node(root, "AttackSlot", UiPlace.Around(UiPlace.LowerRight, -150f, 150f, 190f, 190f));
        Image black = UiKit.Picture(slot.GameObject, "AttackBlack", UiPlace.Fill, UiIcons.Circle, UiPalette.PanelDark);
        UiKit.Picture(black.GameObject, "Icon", UiPlace.Centre(0f, 0f, 86f, 86f), UiIcons.Drop, UiPalette.MutedText.WithAlpha(0.3f));

        Image attack = UiKit.Panel(slot.GameObject, "Attack", UiPlace.Centre(0f, 0f, 160f, 160f), UiPalette.Blood, UiIcons.Circle);
        UiKit.Picture(attack.GameObject, "Icon", UiPlace.Centre(0f, 0f, 84f, 84f), UiIcons.Drop, UiPalette.Text);
        (Image cover, Text coverText) = Cover(attack.GameObject, "Cover", UiPlace.Fill, 34);
        cover.RaycastTarget = false;
        cover.Enabled = false;

        RectTransform doubleSlot = UiKit.Node(root, "DoubleAttackSlot", UiPlace.Around(UiPlace.LowerRight, -338f, 104f, 124f, 124f));
        Image twice = UiKit.Panel(doubleSlot.GameObject, "DoubleAttack", UiPlace.Fill, UiPalette.Accent, UiIcons.Circle);
        Image icon = UiKit.Picture(doubleSlot.GameObject, "Icon", UiPlace.Centre(-6f, 4f, 62f, 62f), UiIcons.Drop, UiPalette.DarkText);
        UiKit.Label(icon.GameObject, "Times", UiPlace.Centre(34f, -26f, 50f, 30f), "x2", 24, UiPalette.DarkText, bold: true);
        (Image doubleCover, Text doubleText) = Cover(doubleSlot.GameObject, "Cover", UiPlace.Fill, 30);
        doubleCover.RaycastTarget = false;
        doubleCover.Enabled = false;
        UIAnimation pulse = Pulse(twice.GameObject, icon.GameObject);

        return new Attacks(
            Trigger(attack.GameObject),
            black.GameObject,
            cover,
            coverText,
            Trigger(twice.GameObject),
            pulse,
            doubleCover,
            doubleText);
    }

    private static Skill BuildSkill(GameObject root, int number, Texture2D picture, float x, float y, Action onSkill, Action onUnlock)
    {
        RectTransform slot = UiKit.Node(root, "Skill" + number + "Slot", UiPlace.Around(UiPlace.LowerRight, x, y, 104f, 104f));
        Button button = UiKit.IconButton(slot.GameObject, "Skill" + number, UiPlace.Fill, UiIcons.Circle, SkillColor, onSkill);
        button.GameObject.AddComponent<ActionShortcut>().Action = number == 1 ? GameAction.Skill1 : GameAction.Skill2;
        Image icon = UiKit.Picture(slot.GameObject, "Icon", UiPlace.Centre(0f, 0f, 58f, 58f), picture, UiPalette.Accent);
        Pulse(button.GameObject, icon.GameObject);

        // Locked until the level manager reads the save: the cover hides the skill and asks to unlock it.
        (Image cover, Text text) = Cover(slot.GameObject, "Cover", UiPlace.Fill, 28);
        Button unlock = cover.GameObject.AddComponent<Button>();
        unlock.OnClick.AddListener(onUnlock);
        text.Color = UiPalette.MutedText.WithAlpha(0.8f);

        Image badge = UiKit.Picture(slot.GameObject, "Badge", UiPlace.Around(UiPlace.UpperRight, -10f, -10f, 40f, 40f), UiIcons.Circle, UiPalette.Accent);
        UiKit.Picture(badge.GameObject, "Icon", UiPlace.Centre(2f, 0f, 20f, 20f), UiIcons.Play, UiPalette.DarkText);
        return new Skill(button, cover, text, badge.GameObject);
    }

    // A dark radial fill that sweeps away from the top, with the seconds left written over it.
    private static (Image Cover, Text Text) Cover(GameObject parent, string name, UiPlace place, int fontSize)
    {
        Image cover = UiKit.Panel(parent, name, place, UiPalette.Shade, UiIcons.Circle);
        cover.FillMethod = FillMethod.Radial360;
        cover.FillOrigin = 2;
        cover.FillClockwise = true;
        Text text = UiKit.Label(cover.GameObject, "Seconds", UiPlace.Fill, string.Empty, fontSize, Color.White, bold: true);
        return (cover, text);
    }

    // The pulse keeps the button's own y scale negative, so the button is a round picture that looks the same
    // either way up and the icon that must stay upright is its companion beside it, not its child.
    private static UIAnimation Pulse(GameObject button, GameObject companion)
    {
        button.Transform.LocalScale = new Vector3(1f, -1f, 1f);
        UIAnimation pulse = button.AddComponent<UIAnimation>();
        pulse.go = companion;
        pulse.dur1 = 0.35f;
        pulse.dur2 = 1.6f;
        return pulse;
    }

    // Attack buttons act on press and release; the button on the same object only gives the pressed tint.
    private static PointerTrigger Trigger(GameObject target)
    {
        target.AddComponent<Button>();
        return target.AddComponent<PointerTrigger>();
    }

    private readonly record struct Attacks(
        PointerTrigger Attack,
        GameObject Black,
        Image Cover,
        Text CoverText,
        PointerTrigger Double,
        UIAnimation DoublePulse,
        Image DoubleCover,
        Text DoubleCoverText);

    // The line that names a pressed skill's effect, above the middle of the view where the eye already is.
    private static Text BuildSkillTip(GameObject root)
    {
        Text tip = UiKit.Label(root, "SkillTip", UiPlace.Centre(0f, 200f, 1060f, 56f), GameText.Get("hud.skill1.on"), 36, UiPalette.Accent, bold: true);
        tip.GameObject.SetActive(false);
        return tip;
    }

    private readonly record struct Skill(Button Button, Image Cover, Text Text, GameObject Badge);
}
