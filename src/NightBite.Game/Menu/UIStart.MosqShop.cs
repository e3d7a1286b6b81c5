using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

/// <summary>The mosquito shop: five mosquitoes on a turnable stand, bought, used, tried and upgraded.</summary>
public sealed partial class UIStart
{
    /// <summary>Seconds the mosquito shop's not-enough-coins notice stays up.</summary>
    public const float MosqShopTipSeconds = 2f;

    /// <summary>Reward index of the mosquito try-out.</summary>
    public const int MosquitoTryReward = 19;

    public GameObject? mosqShopBG;
    public Transform? MosqInShop;
    public GameObject? mosqName1;
    public GameObject? mosqName2;
    public GameObject? mosqName3;
    public GameObject? mosqName4;
    public GameObject? mosqName5;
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

    /// <summary>The mosquito on the stand, once the shop has put one there.</summary>
    public GameObject? MosqShopModel { get; private set; }

    partial void InitMosqShop()
    {
        CurrentMosqIndex = int.Parse(PlayerSave.GetFinalMosquito(), System.Globalization.CultureInfo.InvariantCulture);
        ShowMosquito();
        RefreshMoney();
        Show(mosqNotEnoughTip, false);
        Show(levelUpEffect, false);
    }

    /// <summary>The mosquito before the one shown (5 before 1).</summary>
    public void ClickMosqLeft()
    {
        PlayClick();
        MosqShopClickShake();
        CurrentMosqIndex = CurrentMosqIndex <= 1 ? 5 : CurrentMosqIndex - 1;
        ShowMosquito();
    }

    /// <summary>The mosquito after the one shown (1 after 5).</summary>
    public void ClickMosqRight()
    {
        PlayClick();
        MosqShopClickShake();
        CurrentMosqIndex = CurrentMosqIndex >= 5 ? 1 : CurrentMosqIndex + 1;
        ShowMosquito();
    }

    /// <summary>
    /// Buys the mosquito shown (2 to 5; the first is everyone's from the start) when the balance covers its price.
    /// A mosquito already owned is not sold twice; a short balance only shows the notice.
    /// </summary>
    public void ClickNeedMoneyMosq()
    {
        PlayClick();
        int state = PlayerSave.GetState(PlayerSave.MosquitoKey(_curMosqName));
        if (CurrentMosqIndex is < 2 or > 5 || !ItemState.ShowsLock(state))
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
        RefreshMoney();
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
    public void ClickTryMosquito() => AdController.Ensure().ShowRewardedAd(MosquitoTryReward);

    /// <summary>Paid after the mosquito advertisement: the mosquito shown is used on trial, when it is locked or tried.</summary>
    public void ClickTryUseMosquito()
    {
        Show(TryPanel, false);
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
        string id = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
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
        foreach (GameObject? mark in lockBTAll)
        {
            Show(mark, locked);
        }

        foreach (GameObject? row in updateBTAll)
        {
            Show(row, !locked);
        }

        RefreshMosqAttribute();
        RefreshMosqLevel(n);
    }

    /// <summary>The caption of the mosquito shown only.</summary>
    public void ChangeMosqNameDisplay()
    {
        ReadOnlySpan<GameObject?> names = [mosqName1, mosqName2, mosqName3, mosqName4, mosqName5];
        for (int i = 0; i < names.Length; i++)
        {
            Show(names[i], i + 1 == CurrentMosqIndex);
        }
    }

    /// <summary>Puts a fresh copy of a mosquito ("1" to "5") on the stand, in its place.</summary>
    public void DisplayCurrentMosq(string name)
    {
        (Vector3 position, float yaw, float scale) = MosquitoPlacement(name);
        MosqShopModel = ReplaceShopModel(MosqInShop, TemplatePaths.MosquitoShop + name, name, position, yaw, scale);
    }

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

    /// <summary>Hides the not-enough-coins notice; scheduled by name after a failed purchase or upgrade.</summary>
    public void MoneyTipDispearMosq() => Show(mosqNotEnoughTip, false);

    /// <summary>The gain panel for a bought mosquito: its copy in its place, and the button that flies it.</summary>
    public void GainMosq()
    {
        (Vector3 position, float yaw, float scale) = MosquitoPlacement(_curMosqName);
        ReplaceShopModel(InGain, TemplatePaths.MosquitoShop + _curMosqName, _curMosqName, position, yaw, scale);
        ShowGain(GainKind.Mosquito);
    }

    private void ShowMosquito()
    {
        JudgeIfBuyMosq(CurrentMosqIndex);
        ChangeMosqNameDisplay();
        DisplayCurrentMosq(_curMosqName);
    }

    private void ShowMosqNotEnough()
    {
        Show(mosqNotEnoughTip, true);
        CancelInvoke(nameof(MoneyTipDispearMosq));
        Invoke(nameof(MoneyTipDispearMosq), MosqShopTipSeconds);
    }
}
