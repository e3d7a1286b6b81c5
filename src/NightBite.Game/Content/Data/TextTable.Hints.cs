/*
 * Adds the bedroom hints to the shared table, from finding the marked body part, through biting,
 * to escaping once she wakes, plus the pause menu's three words for replaying them.
 */
namespace NightBite.Game.Content.Data;

/// <summary>Texts of the bedroom levels' hints and of the pause menu's row that shows them again.</summary>
public static partial class TextTable
{
    /// <summary>
    /// Key names such as W A S D and J are written into the sentences, with no placeholder to fill,
    /// so a change of default keys means editing both languages here.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Hints =
    [
        ("hud.hint.fly", "跟着金色标记飞到任务要的部位：W A S D 飞行，Q E 转向，R F 抬头低头，空格和左 Shift 上升下降。", "Follow the gold marker to the part your task needs. W A S D fly, Q E turn, R F look up and down, Space and Left Shift rise and sink."),
        ("hud.hint.ring", "圆环变金色：这是任务要的部位。继续飞近，直到圆环变成白色实心并显示部位名。", "A gold ring marks a part your task needs. Fly closer until it turns solid white and shows the part's name."),
        ("hud.hint.hold", "圆环变实了：你的刺已经碰到皮肤。停下，按住 J 或攻击键吸血。", "Solid ring: your sting is on her skin. Stop moving and hold J or the attack button to suck."),
        ("hud.hint.stir", "她动了！快松开攻击键，飞离她身边，别被她拍到。", "She's stirring! Let go of attack and fly off before she swats."),
        ("hud.hint.flee", "她醒了！离她远远的，飞得再高她也够得着，躲到倒计时结束。", "She's up! Keep well away from her, she reaches high too, and hide until the countdown ends."),
        ("hud.pause.hints", "新手提示", "Hints"),
        ("hud.hints.replay", "再看一次", "Show again"),
        ("hud.hints.replayed", "将会显示", "Will show"),
    ];
}
