namespace NightBite.Game.Content.Data;

/// <summary>Texts of short notices shown over any screen (saving, network).</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Notices =
    [
        ("notice.saveFailed", "进度无法保存：{0}", "Progress could not be saved: {0}"),
    ];
}
