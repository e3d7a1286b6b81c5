/*
 * Holds the wording of the controls card, with action names under hud.controls, key and button
 * names under hud.cap, and two skill trial messages. The rows join the shared dictionary when
 * Gather walks Sections, where this array follows Hud.
 */
namespace NightBite.Game.Content.Data;

/// <summary>Texts of the controls card: its actions and the names of the keys and buttons that are words.</summary>
public static partial class TextTable
{
    /// <summary>
    /// The hud. prefix is shared with the Hud and Hints arrays, so a new key has to be unique
    /// across all three. Gather uses TryAdd, which keeps the first row it meets: a key repeated
    /// from Hud would show Hud's text, and one repeated in Hints would show the text from here. The
    /// open and title rows read the same but are separate keys, so either can be reworded alone.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Controls =
    [
        ("hud.controls.open", "操作说明", "Controls"),
        ("hud.controls.title", "操作说明", "Controls"),
        ("hud.controls.keyboard", "键盘和鼠标（使用手柄时显示手柄按键）", "Keyboard and mouse (use a gamepad to see its buttons)"),
        ("hud.controls.gamepad", "手柄（使用键盘时显示键盘按键）", "Gamepad (press a key to see the keyboard's)"),
        ("hud.controls.fly", "飞行（朝视线方向）", "Fly (where you look)"),
        ("hud.controls.turn", "左右转", "Turn left / right"),
        ("hud.controls.look", "抬头 / 低头", "Look up / down"),
        ("hud.controls.climb", "上升 / 下降", "Rise / sink"),
        ("hud.controls.suck", "吸血（按住）", "Suck blood (hold)"),
        ("hud.controls.double", "双倍吸血（按住）", "Double attack (hold)"),
        ("hud.controls.skills", "技能 1 / 技能 2", "Skill 1 / skill 2"),
        ("hud.controls.pause", "暂停", "Pause"),
        ("hud.controls.mouselook", "鼠标转向", "Mouse look"),
        ("hud.controls.rebound", "你改过按键：当前按键见“设置”", "You changed some keys: see Settings for yours"),
        ("hud.cap.arrows", "方向键", "Arrow keys"),
        ("hud.cap.space", "空格", "Space"),
        ("hud.cap.shift", "左 Shift", "Left Shift"),
        ("hud.cap.middledrag", "按住中键拖动", "Middle-button drag"),
        ("hud.cap.leftclick", "左键（鼠标转向时）", "Left button (mouse look)"),
        ("hud.cap.rightclick", "右键", "Right button"),
        ("hud.cap.mousemove", "移动鼠标", "Move the mouse"),
        ("hud.cap.switch", "暂停菜单里的开关", "Switch in the pause menu"),
        ("hud.cap.lstick", "左摇杆", "Left stick"),
        ("hud.cap.rstick", "右摇杆", "Right stick"),
        ("hud.cap.start", "开始键", "Start"),
        ("hud.cap.mouseonly", "仅限鼠标", "Mouse only"),
        ("hud.skill1.trial", "闪电技能已解锁试用，再按一次使用！", "Lightning unlocked to try: press it again to use it!"),
        ("hud.skill2.trial", "换装技能已解锁试用，再按一次使用！", "Costume unlocked to try: press it again to use it!"),
    ];
}
