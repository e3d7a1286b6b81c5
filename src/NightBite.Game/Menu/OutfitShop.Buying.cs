using System.Collections;
using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using static NightBite.Game.Menu.UIStart;

namespace NightBite.Game.Menu;

public sealed partial class OutfitShop
{
    /// <summary>Seconds the outfit shop's not-enough-coins notice stays up.</summary>
    public const float GirlShopTipSeconds = 1f;

    /// <summary>Reward index of the outfit try-out.</summary>
    public const int GirlTryReward = 18;

    /// <summary>Shows an outfit on the stand: its price, frame, name and buttons; nothing is stored.</summary>
    public void ClickClother(int idx, string n)
    {
        PlayClick();
        SetText(buyBTText, PriceText(clotherPrice[idx]));
        ShopClickShake(0);
        AboutChoiceFrame(idx);
        ClotherNameTip(idx);
        WearClother(curGirlName, n);
        JudgeIfBuy(CurrentNum, n);
    }

    /// <summary>
    /// Buys the outfit shown when the balance covers its price: the coins go, the outfit is owned and the gain
    /// panel presents it. An outfit already owned is not sold twice; a short balance only shows the notice.
    /// </summary>
    public void ClickGirlNeedMoneyBT()
    {
        PlayClick();
        string key = curGirlName + curClothName;
        int state = PlayerSave.GetState(key);
        if (!ItemState.ShowsLock(state))
        {
            return;
        }

        float balance = PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f);
        float price = clotherPrice[curClothIdx];
        if (balance < price)
        {
            Log.Info($"Outfit {key} costs {PriceText(price)}; the balance is {PriceText(balance)}.");
            Show(moneyNotEnoughTip, true);
            menu.CancelInvoke(nameof(UIStart.MoneyTipDispear));
            menu.Invoke(nameof(UIStart.MoneyTipDispear), GirlShopTipSeconds);
            return;
        }

        Log.Info($"Bought outfit {key} for {PriceText(price)}.");
        DeductMoney();

        // Bought while worn on trial, it stays worn, now owned.
        PlayerSave.SetState(key, state == ItemState.OnTrialInUse ? ItemState.OwnedInUse : ItemState.Owned);
        JudgeIfBuy(CurrentNum, curClothName);
        BlackAllWay();
    }

    /// <summary>Takes the price of the outfit shown from the balance and presents the outfit in the gain panel.</summary>
    public void DeductMoney()
    {
        float balance = PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f);
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, balance - clotherPrice[curClothIdx]);
        menu.RefreshMoney();
        menu.CoinsSpent();
        menu.StartCoroutine(GainWearClother(curGirlName, curClothName));
    }

    /// <summary>Wears the outfit shown, when it is owned; the outfit or character worn before leaves use.</summary>
    public void ClickUse()
    {
        PlayClick();
        int state = PlayerSave.GetState(curGirlName + curClothName);
        if (state is not (ItemState.Owned or ItemState.OwnedInUse))
        {
            return;
        }

        PlayerSave.UseGirl(new GirlChoice(curGirlName, curClothName, curClothIdx));
        JudgeIfBuy(CurrentNum, curClothName);
        BlackAllWay();
        if (menu.startUI is { ActiveSelf: true })
        {
            menu.RefreshMainGirl();
        }
    }

    /// <summary>Asks for the advertisement that lets the player wear the outfit shown until after the next level.</summary>
    public void ClickTryGirl() => AdController._instance?.ShowRewardedAd(GirlTryReward);

    /// <summary>
    /// Paid after the outfit advertisement: the outfit shown is worn on trial. Only a locked or tried outfit is
    /// put on trial; an owned one is left alone, since the end of the trial would lock it.
    /// </summary>
    public void ClickTryUseGirl()
    {
        Show(menu.SkillOffer.TryPanel, false);
        PlayClick();
        int state = PlayerSave.GetState(curGirlName + curClothName);
        if (state is not (ItemState.Locked or ItemState.OnTrial))
        {
            return;
        }

        PlayerSave.GrantGirlTry(new GirlChoice(curGirlName, curClothName, curClothIdx), inLevel: false);
        BlackAllWay();
        JudgeIfBuy(CurrentNum, curClothName);
        if (menu.startUI is { ActiveSelf: true })
        {
            menu.RefreshMainGirl();
        }
    }

    /// <summary>Sets the buttons and captions by the state of girl <paramref name="girl"/>'s outfit; the outfit becomes the one shown.</summary>
    public void JudgeIfBuy(int girl, string cloth)
    {
        curClothName = cloth;
        int state = PlayerSave.GetState(girl.ToString(CultureInfo.InvariantCulture) + cloth);
        Show(alreadyUseBT, state == ItemState.OwnedInUse);
        Show(canUseBT, state == ItemState.Owned);
        Show(tryingBT, state == ItemState.OnTrialInUse);
        Show(canTryBT, state == ItemState.OnTrial);
        Show(shouldBuyBT, ItemState.ShowsLock(state));
        Show(unlockText, !ItemState.ShowsLock(state));
        Show(nowlockText, ItemState.ShowsLock(state));
        Show(ADSTryBT, state is ItemState.Locked or ItemState.OnTrial);
        int idx = Array.IndexOf(PlayerSave.ClothNames, cloth);
        if (idx >= 0 && idx < clotherPrice.Length)
        {
            SetText(buyBTText, PriceText(clotherPrice[idx]));
        }
    }

    /// <summary>Sets every tile's lock, unlock, shade and trial marks by the outfit states of the girl shown.</summary>
    public void BlackAllWay()
    {
        int[] states = PlayerSave.GetClothStates(curGirlName);
        for (int i = 0; i < states.Length; i++)
        {
            int state = states[i];
            Show(At(lockAll, i), ItemState.ShowsLock(state));
            Show(At(unlockAll, i), !ItemState.ShowsLock(state));
            if (At(blackAll, i) is { } black && black.Transform.ChildCount >= 2)
            {
                black.Transform.GetChild(0).GameObject.SetActive(state == ItemState.Locked);
                black.Transform.GetChild(1).GameObject.SetActive(ItemState.IsTrial(state));
            }
        }
    }

    /// <summary>The gain panel for a bought outfit: her copy, dressed in it, and the button that wears it.</summary>
    public IEnumerator GainWearClother(string girl, string cloth)
    {
        PurchaseGain gain = menu.Gain;
        GameObject? model = ShopStand.ReplaceModel(gain.InGain, TemplatePaths.GirlShop + girl, girl, System.Numerics.Vector3.Zero, ShopStand.GirlYaw, 1f);
        yield return null;
        Show(gain.GainPanel, true);
        ShopStand.DressGirl(model, girl, cloth);
        gain.ShowGain(PurchaseGain.GainKind.Outfit);
    }
}
