/*
 * Lists the Chinese and English wording for the keys TitleScene attaches to its labels and
 * buttons, except the game's name, which has no row here.
 */
namespace NightBite.Game;

/// <summary>Texts of the title screen.</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Title =
    [
        ("title.subtitle", "一只小蚊子，一间困倦的卧室，一个漫长的夜晚。", "A little mosquito, a sleepy room, one long night."),
        ("title.start", "开始", "Start"),
        ("title.fightMode", "战斗模式", "Fight mode"),
        ("title.controls", "WASD 或方向键飞行，拖动鼠标环顾四周，Esc 暂停", "WASD or arrows to fly, drag to look around, Esc to pause"),
    ];
}
