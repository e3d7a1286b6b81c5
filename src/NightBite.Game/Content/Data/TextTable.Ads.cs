/*
 * Supplies the advertisement wording as key, Chinese, English rows, which reach readers only
 * through Entries: Sections yields this array after Notices, AllRows flattens it, and Gather
 * stores each row as a two-item array with Chinese at index 0 and English at index 1.
 */
namespace NightBite.Game.Content.Data;

/// <summary>Texts of the advertisement cards, the banner and the consent dialog: they speak of the game's own features.</summary>
public static partial class TextTable
{
    /// <summary>
    /// The outfit, mosquito and fight cards each need a title, a body and a banner row. Their
    /// wording repeats facts kept in the Shops table: three shop.girl rows times twelve shop.cloth
    /// rows make the thirty-six outfits, and five shop.mosq rows make the five mosquitoes, so a
    /// change there must be carried over here. Both languages keep {0} in the two countdown rows;
    /// with 5 the English reads "Reward in 5 s".
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Ads =
    [
        ("ads.badge", "广告", "Ad"),
        ("ads.rewardIn", "再看 {0} 秒即可获得奖励", "Reward in {0} s"),
        ("ads.rewardEarned", "奖励已获得！", "Reward earned!"),
        ("ads.closeIn", "{0} 秒后可关闭", "Close in {0} s"),
        ("ads.closeNoReward", "关闭（无奖励）", "Close (no reward)"),
        ("ads.collect", "领取奖励", "Collect"),
        ("ads.outfit.title", "衣橱里有新衣服！", "New outfits in the wardrobe!"),
        ("ads.outfit.body", "给三个女孩换上睡衣、泳装和更多衣服，在商店里转一转看看。", "Dress the three girls in pyjamas, swimwear and more: turn them round on the shop's stand."),
        ("ads.outfit.banner", "蚊子夜袭：三个女孩，三十六套衣服", "NightBite: three girls, thirty-six outfits"),
        ("ads.mosquito.title", "五种蚊子任你飞", "Five mosquitoes to fly"),
        ("ads.mosquito.body", "升级生命、吸血速度和飞行速度，挑一只最快的蚊子。", "Upgrade their health, suck speed and fly speed, and pick the quickest."),
        ("ads.mosquito.banner", "蚊子夜袭：升级你的蚊子", "NightBite: upgrade your mosquito"),
        ("ads.fight.title", "来挑战战斗模式！", "Take on the fight mode!"),
        ("ads.fight.body", "她醒着呢：用两种子弹射击她身上发光的弱点。", "She is awake: shoot her glowing hit points with two kinds of shots."),
        ("ads.fight.banner", "蚊子夜袭：战斗模式等你来", "NightBite: the fight mode awaits"),
        ("ads.consent.title", "广告与隐私", "Ads and privacy"),
        ("ads.consent.body", "蚊子夜袭的广告只介绍游戏自己的衣服、蚊子和战斗模式，不会把任何信息发出这台电脑。要允许主广告网络为你展示广告吗？拒绝后，备用广告仍然可以领取奖励。以后可以在暂停菜单的“隐私”里更改。", "NightBite's ads show only the game's own outfits, mosquitoes and fight mode, and nothing leaves this computer. Allow the main ad network to show you ads? If you decline, the backup network still offers its reward cards. You can change this later under Privacy in the pause menu."),
        ("ads.consent.allow", "允许", "Allow"),
        ("ads.consent.decline", "拒绝", "Decline"),
        ("ads.privacy", "隐私", "Privacy"),
    ];
}
