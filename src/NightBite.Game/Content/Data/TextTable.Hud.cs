/*
 * Carries the wording shown during a level: briefing, fight tips, skill messages, win and fail
 * panels, pause menu and skill try-out. Gather reads this array before Controls and Hints, which
 * also use the hud. prefix, so on a repeated key the row here is the one kept.
 */
namespace NightBite.Game.Content.Data;

/// <summary>Texts of the level HUD: briefing, outcome panels, pause, settings and try-outs.</summary>
public static partial class TextTable
{
    /// <summary>
    /// Durations are plain words in the text, such as the 5 seconds before the bath clock starts
    /// and the 10 seconds of the costume skill, so they must be edited by hand in both languages
    /// when the timing changes. Several rows share their wording under different keys: hud.win.menu
    /// and hud.fail.menu both read "Menu", and hud.pause.sensitivity matches settings.sensitivity.
    /// Rewording one leaves its twin as it was, so look for the pair before changing a term.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Hud =
    [
        ("hud.briefing.heading", "今晚的任务", "Tonight's tasks"),
        ("hud.briefing.start", "开始", "Start"),
        ("hud.briefing.bath", "5秒后开始计时：在时间用完前收集足够的泡泡，再把玩具丢进浴缸。", "The clock starts in 5 seconds: gather enough bubbles before time runs out, then drop the toy into the bathtub."),
        ("hud.tip.title", "战斗模式", "Fight mode"),
        ("hud.tip.suck", "先吸血装满血槽，她就会醒来和你战斗。", "Fill the blood meter and she wakes up to fight."),
        ("hud.tip.shoot", "点按 J 或攻击键射击她身上发光的弱点，K 或 x2 键发射双发子弹。", "Tap J or the attack button to shoot the glowing spot on her; K or the x2 button fires a double shot."),
        ("hud.tip.dodge", "躲开她的拍打，别让生命值归零。", "Dodge her swats and keep your health above zero."),
        ("hud.skill1.on", "闪电加速！", "Lightning: speed up!"),
        ("hud.skill2.on", "换装十秒！", "Costume: a new outfit for 10 s!"),
        ("hud.fight.begin", "战斗开始！", "The fight begins!"),
        ("hud.fight.how", "快飞离她身边！点按 J / 攻击键射击发光的弱点，K / x2 双发。", "Fly out of her reach! Tap J / attack to shoot the glowing spot, K / x2 for a double."),
        ("hud.bath.time", "剩余时间", "Time left"),
        ("hud.bath.bubbles", "泡泡", "Bubbles"),
        ("hud.win.title", "过关啦！", "Level complete!"),
        ("hud.win.fight", "你打赢了这场战斗！", "You won the fight!"),
        ("hud.win.bath", "她泡完澡啦，泡泡越多奖励越多！", "Bath time is over: every extra bubble paid a coin!"),
        ("hud.win.sum", "本关奖励", "Reward"),
        ("hud.win.menu", "主菜单", "Menu"),
        ("hud.win.double", "双倍奖励", "Double coins"),
        ("hud.win.next", "下一关", "Next level"),
        ("hud.win.replay", "重来", "Replay"),
        ("hud.win.again", "再战一局", "Fight again"),
        ("hud.fail.title", "任务失败", "Mission failed"),
        ("hud.fail.hint", "别灰心，再试一次吧！", "Don't give up, try again!"),
        ("hud.fail.menu", "主菜单", "Menu"),
        ("hud.fail.replay", "再试一次", "Try again"),
        ("hud.pause.title", "暂停", "Paused"),
        ("hud.pause.effects", "音效", "Sound effects"),
        ("hud.pause.music", "音乐", "Music"),
        ("hud.pause.sensitivity", "转向灵敏度", "Turn sensitivity"),
        ("hud.pause.resume", "继续游戏", "Resume"),
        ("hud.pause.menu", "返回主菜单", "Main menu"),
        ("hud.switch.on", "开", "On"),
        ("hud.switch.off", "关", "Off"),
        ("hud.try.title", "免费试用一关！", "Try it for one level!"),
        ("hud.try.hint", "看一段短片，马上就能用。", "Watch a short clip to use it now."),
        ("hud.try.accept", "试用", "Try it"),
        ("hud.try.close", "不用了", "No thanks"),
    ];
}
