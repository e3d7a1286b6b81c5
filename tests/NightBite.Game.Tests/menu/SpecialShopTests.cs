/*
 * Covers the shop that sells sounds and offers characters: how the sound tab opens, what buying
 * and using do to the save, and what the hidden buttons' handlers refuse. The tests prepare the
 * save or the balance, open the shop and click through it, then compare the widgets with
 * Preferences and PlayerSave. Characters share the saved choice with outfits, and the gain panel
 * is shared with the mosquito shop, so some tests go on into those shops to see that nothing is
 * left over.
 */
using NightBite.Engine;
using NightBite.Game.Content.Catalogue;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Menu;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;
using static NightBite.Game.Tests.Menu.OutfitShopTests;

namespace NightBite.Game.Tests.Menu;

public class SpecialShopTests
{
    private const string Shop = "/Canvas/SpecialShop";

    /// <summary>
    /// A missing balance reads as -1, which no test expects, so it cannot pass for an empty purse.
    /// </summary>
    private static float Balance => Preferences.GetFloat(SaveKeys.TotalMoney, -1f);

    // Sound in use → where the sound row stands after the tab opens (null: where it was left).
    [Theory]
    [InlineData("Null", 0, null)]
    [InlineData("SpecialSoundOne", 0, null)]
    [InlineData("SpecialSoundTwo", 1, null)]
    [InlineData("SpecialSoundThree", 2, -380f)]
    [InlineData("SpecialSoundFive", 4, -1140f)]
    [InlineData("SpecialSoundSeven", 6, -1900f)]
    [InlineData("SpecialSoundEight", 7, -1900f)]
    public void Opening_the_sound_tab_plays_the_sound_in_use_and_scrolls_its_tile_into_view(string inUse, int index, float? offset)
    {
        HeadlessHost host = GameHost.Create();
        // The save is filled before the menu opens, so the menu starts with the sound already in
        // use.
        PlayerSave.SeedFirstRun();
        if (inUse != SaveKeys.NoSound)
        {
            // The sound is made owned first and then put in use, in the order a player would do
            // it.
            PlayerSave.SetState(inUse, ItemState.Owned);
            PlayerSave.UseSound(inUse);
        }

        OpenMenu(host);
        var output = (RecordingAudioOutput)host.World.Audio.Output;
        host.Click("/Canvas/StartUI/SpecialShop");
        UIStart menu = UIStart._Instance!;
        // An offset that is in none of the rows, so a row left alone can be told from one scrolled
        // back to the start.
        menu.SpecialShop.soundContent!.AnchoredPosition = new System.Numerics.Vector2(-100f, 0f);

        host.Click(Shop + "/SoundToggle");

        Assert.Equal((1, index), (menu.SpecialShop.special_type, menu.SpecialShop.CurrentSpecialOn));
        Assert.True(menu.SpecialShop.soundShop!.ActiveSelf && !menu.SpecialShop.clothShop!.ActiveSelf);
        // The expected offsets put the tile second in the window, at 380 a tile: index 2 gives
        // -380 and index 4 gives -1140. Index 7 would give -2280 but stops at -1900, the same as
        // index 6. Indexes 0 and 1 leave the row where it was.
        Assert.Equal(offset ?? -100f, menu.SpecialShop.soundContent.Transform.LocalPosition.X);
        Assert.Contains(output.Played, p => p.Clip == "special" + index);
        Assert.True(menu.SpecialShop.specialChoiceSoundAll[index]!.ActiveSelf);
        // Without a sound in use the tab still selects index 0, but must not mark it as used.
        Assert.Equal(inUse != SaveKeys.NoSound, menu.SpecialShop.alreadyUseBT_Special!.ActiveSelf);
    }

    [Fact]
    public void A_sound_bought_with_the_exact_price_shows_its_picture_and_a_later_mosquito_purchase_shows_the_model()
    {
        float price = ShopCatalogue.Sounds[4].Price;
        int mosquito = MosquitoCatalogueData.Create().Mosquitos[1].cost;
        // The balance covers both purchases to the coin, so a wrong price in either one shows up.
        HeadlessHost host = OpenShop(price + mosquito, "SpecialShop");
        UIStart menu = UIStart._Instance!;
        host.Click(Shop + "/SoundToggle");
        // Two tiles of 380 to the left, which brings Sound5 into the window so that it can be
        // clicked.
        menu.SpecialShop.soundContent!.AnchoredPosition = new System.Numerics.Vector2(-760f, 0f);
        host.RunFrame();

        host.Click(Shop + "/SoundShop/SoundScroll/Content/Sound5");
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), menu.SpecialShop.buyBTText_Special!.Content);
        host.Click(Shop + "/Buy");

        // What is left is exactly the price of the mosquito bought further down.
        Assert.Equal(mosquito, Balance);
        // Buying makes the sound owned but not in use; that takes the Use button on the gain
        // panel.
        Assert.Equal(ItemState.Owned, PlayerSave.GetState("SpecialSoundFive"));
        Assert.True(menu.Gain.GainPanel!.ActiveSelf && menu.Gain.soundGain!.ActiveSelf && !menu.Gain.gainModelView!.ActiveSelf && menu.Gain.SpecialUseBT!.ActiveSelf);
        Image picture = menu.Gain.soundGain.Transform.GetChild(0).GameObject.GetComponent<Image>()!;
        Assert.Same(ShopIcons.Sound(4), picture.Texture);
        Assert.Equal(GameText.Get("shop.sound.4"), menu.Gain.soundGain.Transform.GetChild(1).GameObject.GetComponent<Text>()!.Content);

        host.Click("/Canvas/GainPanel/Card/SpecialUse");
        Assert.Equal("SpecialSoundFive", Preferences.GetString(SaveKeys.FinalSound));
        Assert.Equal(ItemState.OwnedInUse, PlayerSave.GetState("SpecialSoundFive"));

        host.Click(Shop + "/Back");
        host.Click("/Canvas/StartUI/MosquitoShop");
        host.Click("/Canvas/MosqShop/MosqRight");
        host.Click("/Canvas/MosqShop/Buy");
        // The same gain panel now shows a model, so the picture and the Use button of the sound
        // bought before must be gone.
        Assert.True(menu.Gain.gainModelView.ActiveSelf && menu.Gain.InGain!.GameObject.ActiveSelf && !menu.Gain.soundGain.ActiveSelf);
        Assert.True(menu.Gain.MosqUseBT!.ActiveSelf && !menu.Gain.SpecialUseBT.ActiveSelf);
    }

    [Fact]
    public void Using_a_character_takes_the_outfit_out_of_use_and_the_character_tab_sells_nothing()
    {
        HeadlessHost host = OpenShop(5000f, "SpecialShop");
        UIStart menu = UIStart._Instance!;
        Assert.Equal("SpecialCharacterOne", menu.SpecialShop.InShop!.GetChild(0).GameObject.Name);
        Assert.False(menu.SpecialShop.shouldBuyBT_Special!.ActiveSelf);

        host.Click(Shop + "/ClothShop/Character3");
        host.RunFrame();
        Assert.Equal("SpecialCharacterThree", menu.SpecialShop.InShop.GetChild(0).GameObject.Name);
        // The Buy button is hidden on this tab, so the handler is called directly. The balance of
        // 5000 must not change.
        menu.SpecialShop.OnSpecialBuyClick();
        host.Click(Shop + "/Use");

        Assert.Equal(5000f, Balance);
        Assert.Equal("SpecialCharacter#Three#2", Preferences.GetString(SaveKeys.FinalChoiceGirl));
        // The character is written to the same choice key as an outfit, so the pajamas drop from
        // in use to owned but are not lost.
        Assert.Equal((ItemState.Owned, ItemState.OwnedInUse), (PlayerSave.GetState("1Pajamas"), PlayerSave.GetState("SpecialCharacterThree")));
        Assert.True(menu.SpecialShop.alreadyUseBT_Special!.ActiveSelf);

        host.Click(Shop + "/Back");
        Assert.True(menu.girl6!.ActiveSelf && !menu.girl1!.ActiveSelf);
        Assert.True(menu.SpecialShop.clothToggle!.IsOn);
        host.Click("/Canvas/StartUI/OutfitShop");
        // With a character in use, the outfit shop still opens on the pajamas, and offers Use
        // because they are owned and not worn.
        Assert.Equal((1, "Pajamas"), (menu.OutfitShop.CurrentNum, menu.OutfitShop.curClothName));
        Assert.True(menu.OutfitShop.canUseBT!.ActiveSelf);
    }

    [Fact]
    public void A_locked_character_cannot_be_used_without_its_trial()
    {
        HeadlessHost host = OpenShop(0f, "SpecialShop");
        UIStart menu = UIStart._Instance!;
        host.Click(Shop + "/ClothShop/Character4");
        Assert.True(menu.SpecialShop.nowlockText_Special!.ActiveSelf && menu.SpecialShop.ADSTryBT_Special!.ActiveSelf && !menu.SpecialShop.canUseBT_Special!.ActiveSelf);

        // The Use button is hidden for a locked character, so the handler is called directly: it
        // has to check the state itself and leave the choice as it was.
        menu.SpecialShop.OnSpecialUseClick();

        Assert.Equal(ItemState.Locked, PlayerSave.GetState("SpecialCharacterFour"));
        Assert.Equal("1#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceGirl));
    }
}
