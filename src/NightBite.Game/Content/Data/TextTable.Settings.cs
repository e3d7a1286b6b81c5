/*
 * Defines the settings screen's wording for sound, display, privacy and key bindings. Sections
 * yields this array last, so a key already used by any earlier array keeps its earlier text and
 * the row here is dropped by TryAdd without an error. That makes the settings. prefix worth
 * keeping on new rows.
 */
namespace NightBite.Game.Content.Data;

/// <summary>Texts of the settings screen.</summary>
public static partial class TextTable
{
    /// <summary>
    /// Three binding messages carry placeholders, and both languages must keep the same numbers
    /// because the same arguments fill either text. The two prompts take the action's name as {0}.
    /// The conflict row takes the key or button as {0} and the two actions as {1} and {2}: with J,
    /// "Suck / attack" and "Double attack" it reads: J is bound to both "Suck / attack" and "Double
    /// attack". The action names come from rows such as settings.bind.attack, so they should read
    /// well inside quotation marks.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Settings =
    [
        ("settings.open", "设置", "Settings"),
        ("settings.title", "设置", "Settings"),
        ("settings.close", "关闭", "Close"),
        ("settings.section.sound", "声音与转向", "Sound and turning"),
        ("settings.section.display", "语言与画面", "Language and display"),
        ("settings.section.bindings", "按键", "Controls"),
        ("settings.master", "总音量", "Master volume"),
        ("settings.effects", "音效音量", "Effects volume"),
        ("settings.music", "音乐音量", "Music volume"),
        ("settings.sensitivity", "转向灵敏度", "Turn sensitivity"),
        ("settings.invert", "上下视角反转", "Invert look up / down"),
        ("settings.mouselook", "鼠标转向", "Mouse look"),
        ("settings.language", "语言", "Language"),

        // Each language names itself, in both tables, so either font set can draw the choice.
        ("settings.lang.zh", "中文", "中文"),
        ("settings.lang.en", "English", "English"),
        ("settings.textSize", "文字大小", "Text size"),
        ("settings.window.mode", "窗口模式", "Window mode"),
        ("settings.window.size", "窗口大小", "Window size"),
        ("settings.window.full", "全屏", "Full screen"),
        ("settings.window.windowed", "窗口", "Windowed"),
        ("settings.window.default", "默认", "Default"),
        ("settings.window.nextStart", "窗口设置在下次启动时生效（F11 立即切换全屏）", "The window takes these at the next start (F11 switches full screen now)"),
        ("settings.render", "3D 画面分辨率", "3D resolution"),
        ("settings.render.window", "窗口分辨率", "Window's own"),
        ("settings.render.design", "设计尺寸", "Design size"),
        ("settings.privacy", "广告隐私选项", "Advertising privacy"),
        ("settings.privacy.open", "打开", "Open"),
        ("settings.bind.key", "键盘", "Keyboard"),
        ("settings.bind.pad", "手柄", "Gamepad"),
        ("settings.bind.forward", "向前飞", "Fly forward"),
        ("settings.bind.back", "向后飞", "Fly back"),
        ("settings.bind.left", "向左飞", "Fly left"),
        ("settings.bind.right", "向右飞", "Fly right"),
        ("settings.bind.turnLeft", "左转", "Turn left"),
        ("settings.bind.turnRight", "右转", "Turn right"),
        ("settings.bind.lookUp", "抬头", "Look up"),
        ("settings.bind.lookDown", "低头", "Look down"),
        ("settings.bind.rise", "上升", "Rise"),
        ("settings.bind.sink", "下降", "Sink"),
        ("settings.bind.attack", "吸血 / 攻击", "Suck / attack"),
        ("settings.bind.double", "双倍攻击", "Double attack"),
        ("settings.bind.skill1", "技能 1", "Skill 1"),
        ("settings.bind.skill2", "技能 2", "Skill 2"),
        ("settings.bind.pressKey", "请按下“{0}”的新按键（Esc 取消）", "Press a key for \"{0}\" (Esc cancels)"),
        ("settings.bind.pressPad", "请按下“{0}”的手柄新按键（Esc 取消）", "Press a gamepad button for \"{0}\" (Esc cancels)"),
        ("settings.bind.conflict", "{0} 同时用于“{1}”和“{2}”", "{0} is bound to both \"{1}\" and \"{2}\""),
        ("settings.bind.reset", "恢复默认按键", "Reset to defaults"),
    ];
}
