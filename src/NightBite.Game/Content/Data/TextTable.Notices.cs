namespace NightBite.Game.Content.Data;

/// <summary>Texts of short notices shown over any screen (saving, network).</summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Notices =
    [
        ("notice.saveFailed", "进度无法保存：{0}", "Progress could not be saved: {0}"),
        ("notice.settingsSetAside", "设置文件 {0} 无法读取，已改用默认设置", "{0} could not be read; default settings in use"),
    ];
}
