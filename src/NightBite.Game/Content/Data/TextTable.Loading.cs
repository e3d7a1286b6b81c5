/*
 * Provides the loading screen's status line and its three play hints, gathered into Entries right
 * after the Common and Title rows.
 */
using NightBite.Game.Level;

namespace NightBite.Game.Content.Data;

/// <summary>Texts of the loading screen.</summary>
public static partial class TextTable
{
    /// <summary>
    /// Each hint covers one kind of play: biting, fighting or the bath.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Loading =
    [
        ("loading.status", "正在蹑手蹑脚地溜进房间……", "Tiptoeing into the room..."),
        ("loading.hint.bite", "按住叮咬键，让准星停在她的皮肤上，就能吸血。", "Hold the bite button while the aim mark rests on her skin."),
        ("loading.hint.fight", "战斗模式：用两个叮咬键射击，躲开她的拍打。", "Fight mode: shoot with both bite buttons and keep away from her swats."),
        ("loading.hint.bath", "在时间耗尽之前，收集足够的肥皂泡。", "Gather the soap bubbles before the time runs out."),
    ];
}
