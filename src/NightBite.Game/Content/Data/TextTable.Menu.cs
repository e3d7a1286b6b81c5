/*
 * Contributes the main menu's wording: start buttons, shop tabs, the quit question, level names
 * and the free skill offer. Like the other arrays it is read once, when Entries is first used, and
 * later lookups go to the gathered dictionary.
 */
namespace NightBite.Game.Content.Data;

/// <summary>Texts of the main menu, its shops, the daily gift and the level selector.</summary>
public static partial class TextTable
{
    /// <summary>
    /// The number in a key picks the level, and 0 stands for the fight mode: menu.start.0,
    /// menu.level.0 and menu.level.0.name belong together, as do the rows for 1 to 4. A further
    /// level therefore needs a row in all three groups. The names of levels 1 to 4 appear again in
    /// the Tasks table, where task.title.2 reads "Level 2 · A Sticky Night", so rename them in both
    /// places.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Menu =
    [
        ("menu.start", "开始", "Start"),
        ("menu.start.1", "开始第一关", "Start Level 1"),
        ("menu.start.2", "开始第二关", "Start Level 2"),
        ("menu.start.3", "开始第三关", "Start Level 3"),
        ("menu.start.4", "开始第四关", "Start Level 4"),
        ("menu.start.0", "开始战斗模式", "Start Fight mode"),
        ("menu.fightMode", "战斗模式", "Fight mode"),
        ("menu.shop.outfits", "服装", "Outfits"),
        ("menu.shop.mosquitoes", "蚊子", "Mosquitoes"),
        ("menu.shop.specials", "特别", "Specials"),
        ("menu.dailyGift", "每日礼物", "Daily gift"),
        ("menu.skills", "试用技能", "Try skills"),
        ("menu.quit", "退出", "Quit"),
        ("menu.quit.question", "要离开游戏吗？", "Leave the game?"),
        ("menu.quit.confirm", "离开", "Leave"),
        ("menu.quit.cancel", "再玩一会", "Stay"),
        ("menu.network", "网络连接已断开，请检查网络后再试。", "The network connection was lost. Check it and try again."),
        ("menu.play", "开始", "Play"),
        ("menu.level.1", "第一关", "Level 1"),
        ("menu.level.2", "第二关", "Level 2"),
        ("menu.level.3", "第三关", "Level 3"),
        ("menu.level.4", "第四关", "Level 4"),
        ("menu.level.0", "战斗模式", "Fight mode"),
        ("menu.level.1.name", "深夜音乐", "Music at Midnight"),
        ("menu.level.2.name", "闷热的夜", "A Sticky Night"),
        ("menu.level.3.name", "她醒了", "She's Awake"),
        ("menu.level.4.name", "泡泡浴", "Bubble Bath"),
        ("menu.level.0.name", "她醒着呢！", "She is wide awake!"),
        ("menu.try.title", "免费试用技能", "Try a skill for free"),
        ("menu.try.hint", "看一段短片，下一关即可使用。", "Watch a short clip and use it in your next level."),
        ("menu.try.skill1", "闪电技能", "Lightning skill"),
        ("menu.try.skill2", "换装技能", "Costume skill"),
        ("menu.try.take", "试用", "Try it"),
        ("menu.try.unlocked", "下一关可用", "Ready next level"),
        ("menu.shop.comingSoon", "商店即将开张。", "This shop opens soon."),
    ];
}
