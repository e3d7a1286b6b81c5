namespace NightBite.Game.Content.Data;

/// <summary>Texts under the game's name on the main screen.</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Title =
    [
        ("title.subtitle", "一只小蚊子，一间困倦的卧室，一个漫长的夜晚。", "A little mosquito, a sleepy room, one long night."),
    ];
}
