using System.Globalization;
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using static NightBite.Game.Menu.UIStart;

namespace NightBite.Game.Menu;

/// <summary>The mosquito shop: the catalogue's mosquitoes on a turnable stand, bought, used, tried and upgraded.</summary>
public sealed class MosquitoShop
{
    /// <summary>Seconds the mosquito shop's not-enough-coins notice stays up.</summary>
    public const float MosqShopTipSeconds = 2f;

    /// <summary>Reward index of the mosquito try-out.</summary>
    public const int MosquitoTryReward = 19;

    private readonly UIStart menu;

    /// <summary>A shop for the menu controller that opens it.</summary>
    public MosquitoShop(UIStart menu) => this.menu = menu;

    public GameObject? mosqShopBG;
    public Transform? MosqInShop;

    /// <summary>The caption of each mosquito of the catalogue, in its order.</summary>
    public GameObject?[] mosqNames = new GameObject?[ShopCatalogue.Mosquitoes.Length];

    // The captions by the names the layout gives the first five.
    public GameObject? mosqName1 { get => mosqNames[0]; set => mosqNames[0] = value; }

    public GameObject? mosqName2 { get => mosqNames[1]; set => mosqNames[1] = value; }

    public GameObject? mosqName3 { get => mosqNames[2]; set => mosqNames[2] = value; }

    public GameObject? mosqName4 { get => mosqNames[3]; set => mosqNames[3] = value; }

    public GameObject? mosqName5 { get => mosqNames[4]; set => mosqNames[4] = value; }

    public Text? buyBTText_Mosq;
    public GameObject? alreadyUseBT_Mosq;
    public GameObject? canUseBT_Mosq;
    public GameObject? tryingBT_Mosq;
    public GameObject? canTryBT_Mosq;
    public GameObject? shouldBuyBT_Mosq;
    public GameObject? unlockText_Mosq;
    public GameObject? nowlockText_Mosq;
    public GameObject? ADSTryBT_Mosq;
    public GameObject? mosqNotEnoughTip;
    public MosquitoProperty? mosquitoProperty;

    // The cursor: the mosquito shown, by number and as its id.
    public int _curMosqIdx = 1;
    public string _curMosqName = "1";

    /// <summary>The mosquito on the stand, once the shop has put one there.</summary>
    public GameObject? MosqShopModel { get; private set; }

    /// <summary>The mosquito shown; its decimal text follows.</summary>
    public int CurrentMosqIndex
    {
        get => _curMosqIdx;
        set
        {
            _curMosqIdx = value;
            _curMosqName = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static int Count => ShopCatalogue.Mosquitoes.Length;

    /// <summary>Opens on the mosquito in use.</summary>
    public void InitMosqShop()
    {
        CurrentMosqIndex = int.Parse(PlayerSave.GetFinalMosquito(), CultureInfo.InvariantCulture);
        ShowMosquito();
        menu.RefreshMoney();
        Show(mosqNotEnoughTip, false);
        Show(menu.MosquitoUpgrades.levelUpEffect, false);
    }

    /// <summary>The mosquito before the one shown (the last before the first).</summary>
    public void ClickMosqLeft()
    {
        PlayClick();
        MosqShopClickShake();
        CurrentMosqIndex = CurrentMosqIndex <= 1 ? Count : CurrentMosqIndex - 1;
        ShowMosquito();
    }

    /// <summary>The mosquito after the one shown (the first after the last).</summary>
    public void ClickMosqRight()
    {
        PlayClick();
        MosqShopClickShake();
        CurrentMosqIndex = CurrentMosqIndex >= Count ? 1 : CurrentMosqIndex + 1;
        ShowMosquito();
    }

    /// <summary>
    /// Buys the mosquito shown (any but the first, everyone's from the start) when the balance covers its price.
    /// A mosquito already owned is not sold twice; a short balance only shows the notice.
    /// </summary>
    public void ClickNeedMoneyMosq()
    {
        PlayClick();
        int state = PlayerSave.GetState(PlayerSave.MosquitoKey(_curMosqName));
        if (CurrentMosqIndex < 2 || CurrentMosqIndex > Count || !ItemState.ShowsLock(state))
        {
            return;
        }

        float price = mosquitoProperty?.GetMosquitoCost(_curMosqName) ?? 0;
        float balance = PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f);
        if (balance < price)
        {
            ShowMosqNotEnough();
            return;
        }

        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, balance - price);
        menu.RefreshMoney();
        menu.CoinsSpent();
        BuyMosquitoSuccess(_curMosqName);
    }

    /// <summary>The bought mosquito is owned (and stays in use when it was on trial in use), then the gain panel shows it.</summary>
    public void BuyMosquitoSuccess(string n)
    {
        string key = PlayerSave.MosquitoKey(n);
        PlayerSave.SetState(key, PlayerSave.GetState(key) == ItemState.OnTrialInUse ? ItemState.OwnedInUse : ItemState.Owned);
        JudgeIfBuyMosq(CurrentMosqIndex);
        GainMosq();
    }

    /// <summary>Plays with the mosquito shown, when it is owned; the one used before leaves use.</summary>
    public void ClickUseMosq()
    {
        PlayClick();
        int state = PlayerSave.GetState(PlayerSave.MosquitoKey(_curMosqName));
        if (state is not (ItemState.Owned or ItemState.OwnedInUse))
        {
            return;
        }

        PlayerSave.UseMosquito(_curMosqName);
        JudgeIfBuyMosq(CurrentMosqIndex);
    }

    /// <summary>Asks for the advertisement that lets the player fly the mosquito shown until after the next level.</summary>
    public void ClickTryMosquito() => AdController._instance?.ShowRewardedAd(MosquitoTryReward);

    /// <summary>Paid after the mosquito advertisement: the mosquito shown is used on trial, when it is locked or tried.</summary>
    public void ClickTryUseMosquito()
    {
        Show(menu.SkillOffer.TryPanel, false);
        PlayClick();
        int state = PlayerSave.GetState(PlayerSave.MosquitoKey(_curMosqName));
        if (state is not (ItemState.Locked or ItemState.OnTrial))
        {
            return;
        }

        PlayerSave.GrantMosquitoTry(_curMosqName, inLevel: false);
        JudgeIfBuyMosq(CurrentMosqIndex);
    }

    /// <summary>Sets the buttons, captions and attribute rows by the state of mosquito <paramref name="n"/>.</summary>
    public void JudgeIfBuyMosq(int n)
    {
        string id = n.ToString(CultureInfo.InvariantCulture);
        int state = PlayerSave.GetState(PlayerSave.MosquitoKey(id));
        bool locked = ItemState.ShowsLock(state);
        if (locked)
        {
            SetText(buyBTText_Mosq, PriceText(mosquitoProperty?.GetMosquitoCost(id) ?? 0));
        }

        Show(ADSTryBT_Mosq, state is ItemState.Locked or ItemState.OnTrial);
        Show(alreadyUseBT_Mosq, state == ItemState.OwnedInUse);
        Show(canUseBT_Mosq, state == ItemState.Owned);
        Show(tryingBT_Mosq, state == ItemState.OnTrialInUse);
        Show(canTryBT_Mosq, state == ItemState.OnTrial);
        Show(shouldBuyBT_Mosq, locked);
        Show(unlockText_Mosq, !locked);
        Show(nowlockText_Mosq, locked);
        MosquitoUpgrades upgrades = menu.MosquitoUpgrades;
        upgrades.ShowLocked(locked);
        upgrades.RefreshMosqAttribute();
        upgrades.RefreshMosqLevel(n);
    }

    /// <summary>The caption of the mosquito shown only.</summary>
    public void ChangeMosqNameDisplay()
    {
        for (int i = 0; i < mosqNames.Length; i++)
        {
            Show(mosqNames[i], i + 1 == CurrentMosqIndex);
        }
    }

    /// <summary>Puts a fresh copy of a mosquito (by id) on the stand, in its place.</summary>
    public void DisplayCurrentMosq(string name) => MosqShopModel = ShopStand.ReplaceMosquito(MosqInShop, name);

    /// <summary>Shakes the mosquito's stand; it ends facing front.</summary>
    public void MosqShopClickShake()
    {
        if (mosqShopBG is null)
        {
            return;
        }

        Transform stand = mosqShopBG.Transform;
        stand.ShakeRotation(1f, new Vector3(0f, 10f, 0f), 5f, 90f).OnComplete(() => stand.LocalRotation = Quaternion.Identity);
    }

    /// <summary>Hides the not-enough-coins notice.</summary>
    public void MoneyTipDispearMosq() => Show(mosqNotEnoughTip, false);

    /// <summary>The gain panel for a bought mosquito: its copy in its place, and the button that flies it.</summary>
    public void GainMosq()
    {
        ShopStand.ReplaceMosquito(menu.Gain.InGain, _curMosqName);
        menu.Gain.ShowGain(PurchaseGain.GainKind.Mosquito);
    }

    /// <summary>Shows the not-enough-coins notice for a while; a failed purchase or upgrade shows it.</summary>
    public void ShowMosqNotEnough()
    {
        Show(mosqNotEnoughTip, true);
        menu.CancelInvoke(nameof(UIStart.MoneyTipDispearMosq));
        menu.Invoke(nameof(UIStart.MoneyTipDispearMosq), MosqShopTipSeconds);
    }

    private void ShowMosquito()
    {
        JudgeIfBuyMosq(CurrentMosqIndex);
        ChangeMosqNameDisplay();
        DisplayCurrentMosq(_curMosqName);
    }
}
