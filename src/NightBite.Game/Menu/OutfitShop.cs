using System.Globalization;
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using static NightBite.Game.Menu.UIStart;

namespace NightBite.Game.Menu;

/// <summary>The outfit shop: three girls, each in every outfit of the catalogue, on a turnable stand.</summary>
public sealed partial class OutfitShop
{
    private readonly UIStart menu;

    /// <summary>A shop for the menu controller that opens it.</summary>
    public OutfitShop(UIStart menu) => this.menu = menu;

    /// <summary>Outfits per girl.</summary>
    public static int ClothCount => ShopCatalogue.Outfits.Length;

    public GameObject? shopBG;
    public Transform? girlInShop;
    public GameObject?[] choiceFrameAll = new GameObject?[ClothCount];
    public GameObject?[] lockAll = new GameObject?[ClothCount];
    public GameObject?[] unlockAll = new GameObject?[ClothCount];
    public GameObject?[] blackAll = new GameObject?[ClothCount];
    public float[] clotherPrice = new float[ClothCount];
    public Text?[] clotherPriceInlock = new Text?[ClothCount];
    public Language?[] clotherNames = new Language?[ClothCount];
    public Text? clotherNameTextTip;
    public GameObject? name1;
    public GameObject? name2;
    public GameObject? name3;
    public GameObject? alreadyUseBT;
    public GameObject? canUseBT;
    public GameObject? tryingBT;
    public GameObject? canTryBT;
    public GameObject? shouldBuyBT;
    public Text? buyBTText;
    public GameObject? unlockText;
    public GameObject? nowlockText;
    public GameObject? ADSTryBT;
    public GameObject? moneyNotEnoughTip;

    /// <summary>The girls on the tiles, each in the tile's outfit, and the still pictures taken of them.</summary>
    public GameObject?[] clotherPictureModels = new GameObject?[ClothCount];
    public ModelSnapshot?[] clotherPictureShots = new ModelSnapshot?[ClothCount];

    // The cursor: the girl and outfit shown.
    public int _currentNum = 1;
    public string curGirlName = "1";
    public string curClothName = "Pajamas";
    public int curClothIdx;

    /// <summary>The girl on the stand, once the shop has put one there.</summary>
    public GameObject? GirlShopModel { get; private set; }

    /// <summary>The girl shown, 1 to 3; other values leave <see cref="curGirlName"/> as it was.</summary>
    public int CurrentNum
    {
        get => _currentNum;
        set
        {
            _currentNum = value;
            if (value is >= 1 and <= 3)
            {
                curGirlName = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>Opens on the girl and outfit in use (girl 1 in the first outfit while a special character is in use).</summary>
    public void InitGirlShop()
    {
        for (int i = 0; i < clotherPrice.Length && i < clotherPriceInlock.Length; i++)
        {
            SetText(clotherPriceInlock[i], PriceText(clotherPrice[i]));
        }

        GirlChoice choice = PlayerSave.GetFinalChoice();
        if (choice.IsSpecial)
        {
            CurrentNum = 1;
            curClothIdx = 0;
            curClothName = PlayerSave.ClothNames[0];
        }
        else
        {
            CurrentNum = int.Parse(choice.Girl, CultureInfo.InvariantCulture);
            curClothIdx = choice.Index;
            curClothName = choice.Cloth;
        }

        DisplayCurrentGril(curGirlName);
        AboutChoiceFrame(curClothIdx);
        DressShownOutfit();
        menu.RefreshMoney();
        BlackAllWay();
        ChangeNameDisplay();
        Show(moneyNotEnoughTip, false);
    }

    /// <summary>The girl before the one shown (girl 3 before girl 1).</summary>
    public void ClickLeft()
    {
        PlayClick();
        ShopClickShake(1);
        CurrentNum = CurrentNum < 2 ? 3 : CurrentNum - 1;
        ClickLeftRightToAlreadyUse();
    }

    /// <summary>The girl after the one shown (girl 1 after girl 3).</summary>
    public void ClickRight()
    {
        PlayClick();
        ShopClickShake(1);
        CurrentNum = CurrentNum >= 3 ? 1 : CurrentNum + 1;
        ClickLeftRightToAlreadyUse();
    }

    /// <summary>Shows the girl just switched to: in her outfit in use when she is the girl in use, else in her first outfit.</summary>
    public void ClickLeftRightToAlreadyUse()
    {
        GirlChoice choice = PlayerSave.GetFinalChoice();
        ChangeNameDisplay();
        if (choice.Girl == curGirlName)
        {
            curClothName = choice.Cloth;
            curClothIdx = choice.Index;
            DisplayCurrentGril(curGirlName);
            AboutChoiceFrame(curClothIdx);
            DressShownOutfit();
        }
        else
        {
            DisplayCurrentGril(curGirlName);
            curClothName = PlayerSave.ClothNames[0];
            curClothIdx = 0;
            AboutChoiceFrame(0);
            JudgeIfBuy(CurrentNum, curClothName);
            Show(ADSTryBT, false);
        }

        BlackAllWay();
        ClotherNameTip(curClothIdx);
    }

    /// <summary>Puts a fresh copy of a girl ("1" to "3") on the stand, as her template dresses her.</summary>
    public void DisplayCurrentGril(string name)
    {
        GirlShopModel = ShopStand.ReplaceModel(girlInShop, TemplatePaths.GirlShop + name, name, Vector3.Zero, ShopStand.GirlYaw, 1f);
        RefreshClothPictures();
    }

    /// <summary>Dresses the girl on the stand in an outfit, as a preview; nothing is stored.</summary>
    public void WearClother(string girl, string cloth) => ShopStand.DressGirl(GirlShopModel, girl, cloth);

    /// <summary>The selection frame on the tile of an outfit index only.</summary>
    public void AboutChoiceFrame(int idx)
    {
        for (int i = 0; i < choiceFrameAll.Length; i++)
        {
            Show(choiceFrameAll[i], i == idx);
        }
    }

    /// <summary>Makes an outfit index the one shown and writes its name under the stand.</summary>
    public void ClotherNameTip(int idx)
    {
        curClothIdx = idx;
        if (clotherNameTextTip is not null && idx >= 0 && idx < clotherNames.Length && clotherNames[idx] is { } name)
        {
            clotherNameTextTip.Content = name.GetString();
        }
    }

    /// <summary>The caption of the girl shown only.</summary>
    public void ChangeNameDisplay()
    {
        Show(name1, CurrentNum == 1);
        Show(name2, CurrentNum == 2);
        Show(name3, CurrentNum == 3);
    }

    /// <summary>Shakes the stand: harder for a girl switch (1) than for an outfit tap (0); it ends facing front.</summary>
    public void ShopClickShake(int num)
    {
        if (shopBG is null)
        {
            return;
        }

        Transform stand = shopBG.Transform;
        stand.ShakeRotation(1f, new Vector3(0f, num == 1 ? 10f : 5f, 0f), 5f, 90f)
            .OnComplete(() => stand.LocalRotation = Quaternion.Identity);
    }

    /// <summary>Hides the not-enough-coins notice.</summary>
    public void MoneyTipDispear() => Show(moneyNotEnoughTip, false);

    // The stand shows the outfit of the cursor, with its buttons and its name.
    private void DressShownOutfit()
    {
        WearClother(curGirlName, curClothName);
        JudgeIfBuy(CurrentNum, curClothName);
        ClotherNameTip(curClothIdx);
    }

    // The tiles' pictures show the girl on the stand in each of her outfits.
    private void RefreshClothPictures()
    {
        for (int i = 0; i < clotherPictureModels.Length && i < PlayerSave.ClothNames.Length; i++)
        {
            ShopStand.DressGirl(clotherPictureModels[i], curGirlName, PlayerSave.ClothNames[i]);
            clotherPictureShots[i]?.Retake();
        }
    }
}
