/*
 * Gives the three shops and the gain panel their wording, with the labels common to the shops
 * first and each shop's own goods after them. Entries exposes the rows by exact key, and the
 * dictionary compares keys ordinally, so letter case counts.
 */
namespace NightBite.Game.Content.Data;

/// <summary>Texts of the outfit, mosquito and special shops and the gain panel.</summary>
public static partial class TextTable
{
    /// <summary>
    /// The last part of a key identifies the item, and numbering differs by group: girls run from 1
    /// to 3 and mosquitoes from 1 to 5, but characters run from 0 to 3 and sounds from 0 to 7.
    /// Outfits use a word instead, and that word is an identifier, not the shown text:
    /// shop.cloth.BrokeBlazer displays "Worn blazer" and shop.cloth.Dress displays "Sundress".
    /// Change the wording in the text columns and leave the key alone, since a lookup for
    /// shop.cloth.brokeblazer would find nothing. A new item needs its row here under the next
    /// number or its own word.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Shops =
    [
        // What every shop shares.
        ("shop.use", "使用", "Use"),
        ("shop.inUse", "使用中", "In use"),
        ("shop.trying", "试用中", "Trying it"),
        ("shop.onTrial", "试用过", "On trial"),
        ("shop.tryFree", "免费试用", "Try free"),
        ("shop.owned", "已拥有", "Owned"),
        ("shop.locked", "未解锁", "Locked"),
        ("shop.notEnough", "金币不够，再去玩几关吧！", "Not enough coins yet. Play a few more levels!"),
        ("shop.trialBadge", "试用", "Trial"),
        ("shop.turnHint", "拖动或按 Q / E 转动", "Drag or press Q / E to turn"),

        // The outfit shop.
        ("shop.outfits.title", "服装店", "Outfit shop"),
        ("shop.girl.1", "莉莉", "Lily"),
        ("shop.girl.2", "米娅", "Mia"),
        ("shop.girl.3", "诺拉", "Nora"),
        ("shop.cloth.Pajamas", "睡衣", "Pyjamas"),
        ("shop.cloth.Schoolwear", "水手校服", "Sailor uniform"),
        ("shop.cloth.Schoolwearshort", "夏季校服", "Summer uniform"),
        ("shop.cloth.Apron", "围裙", "Apron"),
        ("shop.cloth.Blazer", "西装校服", "Blazer"),
        ("shop.cloth.Jeans", "牛仔裤", "Jeans"),
        ("shop.cloth.Dress", "连衣裙", "Sundress"),
        ("shop.cloth.BrokeBlazer", "旧西装", "Worn blazer"),
        ("shop.cloth.Swimwear", "泳装", "Swimsuit"),
        ("shop.cloth.Gym", "运动服", "Gym kit"),
        ("shop.cloth.Bathtowel", "浴巾", "Bath towel"),
        ("shop.cloth.Redbath", "红色浴袍", "Red bathrobe"),

        // The mosquito shop.
        ("shop.mosquitoes.title", "蚊子店", "Mosquito shop"),
        ("shop.mosq.1", "花斑蚊", "Stripes"),
        ("shop.mosq.2", "青叶蚊", "Leafy"),
        ("shop.mosq.3", "紫羽蚊", "Plume"),
        ("shop.mosq.4", "赤焰蚊", "Ember"),
        ("shop.mosq.5", "蚊子王", "The King"),
        ("shop.attr.hp", "生命", "Health"),
        ("shop.attr.ss", "吸血速度", "Suck speed"),
        ("shop.attr.fs", "飞行速度", "Fly speed"),
        ("shop.upgrade", "升级", "Upgrade"),
        ("shop.max", "已满级", "Maxed"),
        ("shop.buyToUpgrade", "买下后可升级", "Buy it to upgrade"),
        ("shop.levelUp", "升级成功！", "Level up!"),

        // The special shop.
        ("shop.specials.title", "特别商店", "Special shop"),
        ("shop.tab.characters", "特别角色", "Characters"),
        ("shop.tab.sounds", "特别音效", "Sounds"),
        ("shop.character.0", "小魔女", "Little witch"),
        ("shop.character.1", "甜心护士", "Sweet nurse"),
        ("shop.character.2", "粉红公主", "Pink princess"),
        ("shop.character.3", "运动少女", "Sporty girl"),
        ("shop.sound.0", "弹簧嘣", "Boing"),
        ("shop.sound.1", "吱吱玩具", "Squeaky toy"),
        ("shop.sound.2", "滑哨", "Slide whistle"),
        ("shop.sound.3", "卡祖笛", "Kazoo"),
        ("shop.sound.4", "鸭子嘎嘎", "Quack"),
        ("shop.sound.5", "喵喵", "Meow"),
        ("shop.sound.6", "喇叭嘟嘟", "Honk"),
        ("shop.sound.7", "咚咚锵", "Rimshot"),
        ("shop.sound.hint", "她生气时会发出这个声音", "She makes this sound when she gets cross"),

        // The gain panel.
        ("shop.gain.title", "到手啦！", "It's yours!"),
        ("shop.gain.useNow", "马上使用", "Use it now"),
        ("shop.gain.later", "稍后", "Later"),
    ];
}
