using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Sound;
using static NightBite.Game.Menu.UIStart;

namespace NightBite.Game.Menu;

/// <summary>The special shop: a tab of special characters to choose and try, and a tab of special sounds to buy.</summary>
public sealed partial class SpecialShop
{
    /// <summary>Width of one sound tile's step in the sound tab's scrolled row, in canvas units.</summary>
    public const float SoundTileStep = 380f;

    /// <summary>Sound tiles side by side in the sound tab's window.</summary>
    public const int SoundTilesShown = 3;

    private readonly UIStart menu;

    /// <summary>A shop for the menu controller that opens it.</summary>
    public SpecialShop(UIStart menu) => this.menu = menu;

    /// <summary>Furthest the sound tab's row scrolls: the last tiles that fill the window share this offset.</summary>
    public static float SoundScrollEnd => -(ShopCatalogue.Sounds.Length - SoundTilesShown) * SoundTileStep;

    public GameObject? clothShop;
    public GameObject? soundShop;
    public Toggle? clothToggle;
    public Toggle? soundToggle;
    public Transform? InShop;
    public int _curSpecialOn;
    public int special_type;
    public GameObject?[] specialChoiceClothAll = [];
    public GameObject?[] specialClothUnlockAll = [];
    public GameObject?[] specialClothLockAll = [];
    public GameObject?[] specialClothTryAll = [];
    public GameObject?[] specialChoiceSoundAll = [];
    public GameObject?[] specialSoundUnlockAll = [];
    public GameObject?[] specialSoundLockAll = [];
    public GameObject?[] specialSoundTryAll = [];
    public float[] specialSoundPrice = [];
    public Text?[] specialSoundPriceInlock = [];
    public Texture2D?[] specialSoundSprites = [];
    public Text?[] specialSoundNames = [];
    public RectTransform? soundContent;
    public Text? buyBTText_Special;
    public GameObject? alreadyUseBT_Special;
    public GameObject? canUseBT_Special;
    public GameObject? tryingBT_Special;
    public GameObject? canTryBT_Special;
    public GameObject? shouldBuyBT_Special;
    public GameObject? unlockText_Special;
    public GameObject? nowlockText_Special;
    public GameObject? ADSTryBT_Special;
    public GameObject? moneyNotEnoughTip_Special;

    /// <summary>The special character on the stand, once the shop has put one there.</summary>
    public GameObject? SpecialShopModel { get; private set; }

    /// <summary>The item shown: a character or a sound by the tab; setting it shows the item.</summary>
    public int CurrentSpecialOn
    {
        get => _curSpecialOn;
        set
        {
            _curSpecialOn = value;
            if (special_type == 1)
            {
                AudioManager.instance?.SpecialPlay(value);
                AboutChoiceSpecialSound();
                JudgeSpecialSoundBuy();
            }
            else
            {
                DisplaySpecialGril();
                AboutChoiceSpecialGril();
                JudgeSpecialClothBuy();
            }
        }
    }

    /// <summary>Opens on the character tab.</summary>
    public void Open()
    {
        special_type = 0;
        InitSpecialClothShop();
        menu.specialShop?.SetActive(true);
        Show(clothShop, true);
        Show(soundShop, false);
    }

    /// <summary>The next visit opens on the character tab.</summary>
    public void Leave()
    {
        if (clothToggle is not null)
        {
            clothToggle.IsOn = true;
        }
    }

    /// <summary>Switches to the character tab.</summary>
    public void OnClothToggle()
    {
        if (special_type == 0)
        {
            return;
        }

        PlayClick();
        special_type = 0;
        Show(clothShop, true);
        Show(soundShop, false);
        InitSpecialClothShop();
    }

    /// <summary>Switches to the sound tab.</summary>
    public void OnSoundToggle()
    {
        if (special_type == 1)
        {
            return;
        }

        PlayClick();
        special_type = 1;
        Show(clothShop, false);
        Show(soundShop, true);
        InitSpecialSoundShop();
    }

    /// <summary>Prepares the character tab on the character in use (or the first).</summary>
    public void InitSpecialClothShop()
    {
        GirlChoice choice = PlayerSave.GetFinalChoice();
        CurrentSpecialOn = choice.IsSpecial ? choice.Index : 0;
        menu.RefreshMoney();
        RefreshSpecialCloths();
        Show(moneyNotEnoughTip_Special, false);
    }

    /// <summary>Prepares the sound tab on the sound in use (or the first), which plays, scrolled so its tile shows.</summary>
    public void InitSpecialSoundShop()
    {
        for (int i = 0; i < specialSoundPrice.Length && i < specialSoundPriceInlock.Length; i++)
        {
            SetText(specialSoundPriceInlock[i], PriceText(specialSoundPrice[i]));
        }

        int index = PlayerSave.GetSpecialSoundIdx(PlayerSave.GetStringSave(SaveKeys.FinalSound, SaveKeys.NoSound));
        CurrentSpecialOn = index;
        menu.RefreshMoney();
        RefreshSpecialSounds();
        Show(moneyNotEnoughTip_Special, false);
        if (index >= 2 && soundContent is not null)
        {
            float x = Math.Max(SoundTileStep - (SoundTileStep * index), SoundScrollEnd);
            soundContent.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        }
    }

    /// <summary>A character tile: shows that character.</summary>
    public void OnSpecialClothClick(int i)
    {
        PlayClick();
        CurrentSpecialOn = i;
    }

    /// <summary>A sound tile: shows that sound, which plays.</summary>
    public void OnSpecialSoundClick(int i)
    {
        PlayClick();
        CurrentSpecialOn = i;
    }

    /// <summary>Puts a fresh copy of the character shown on the stand; she comes dressed.</summary>
    public void DisplaySpecialGril()
    {
        string key = PlayerSave.GetSpecialWearGirl(_curSpecialOn);
        SpecialShopModel = ShopStand.ReplaceModel(InShop, TemplatePaths.GirlShop + key, key, Vector3.Zero, ShopStand.GirlYaw, 1f);
    }

    /// <summary>The selection frame on the character shown only.</summary>
    public void AboutChoiceSpecialGril() => Frame(specialChoiceClothAll, _curSpecialOn);

    /// <summary>The selection frame on the sound shown only.</summary>
    public void AboutChoiceSpecialSound() => Frame(specialChoiceSoundAll, _curSpecialOn);

    /// <summary>Sets the marks by the state of the character shown; characters are never bought.</summary>
    public void JudgeSpecialClothBuy() => JudgeSpecial(PlayerSave.GetSpecialClothState(_curSpecialOn), buyable: false);

    /// <summary>Sets the marks and the buy button by the state of the sound shown, with its price.</summary>
    public void JudgeSpecialSoundBuy()
    {
        JudgeSpecial(PlayerSave.GetSpecialSoundState(_curSpecialOn), buyable: true);
        if (_curSpecialOn >= 0 && _curSpecialOn < specialSoundPrice.Length)
        {
            SetText(buyBTText_Special, PriceText(specialSoundPrice[_curSpecialOn]));
        }
    }

    /// <summary>Lock, unlock and trial marks of the character tiles.</summary>
    public void RefreshSpecialCloths() =>
        DecorateTiles(PlayerSave.GetSpecialClothStates(), specialClothLockAll, specialClothUnlockAll, specialClothTryAll);

    /// <summary>Lock, unlock and trial marks of the sound tiles.</summary>
    public void RefreshSpecialSounds() =>
        DecorateTiles(PlayerSave.GetSpecialSoundStates(), specialSoundLockAll, specialSoundUnlockAll, specialSoundTryAll);

    /// <summary>Hides the not-enough-coins notice.</summary>
    public void MoneyTipSpecialDispear() => Show(moneyNotEnoughTip_Special, false);

    private void JudgeSpecial(int state, bool buyable)
    {
        Show(alreadyUseBT_Special, state == ItemState.OwnedInUse);
        Show(canUseBT_Special, state == ItemState.Owned);
        Show(tryingBT_Special, state == ItemState.OnTrialInUse);
        Show(canTryBT_Special, state == ItemState.OnTrial);
        Show(shouldBuyBT_Special, buyable && ItemState.ShowsLock(state));
        Show(unlockText_Special, !ItemState.ShowsLock(state));
        Show(nowlockText_Special, ItemState.ShowsLock(state));
        Show(ADSTryBT_Special, state is ItemState.Locked or ItemState.OnTrial);
    }

    private static void Frame(GameObject?[] frames, int shown)
    {
        for (int k = 0; k < frames.Length; k++)
        {
            Show(frames[k], k == shown);
        }
    }

    private static void DecorateTiles(int[] states, GameObject?[] locks, GameObject?[] unlocks, GameObject?[] trials)
    {
        for (int i = 0; i < states.Length; i++)
        {
            Show(At(locks, i), ItemState.ShowsLock(states[i]));
            Show(At(unlocks, i), !ItemState.ShowsLock(states[i]));
            Show(At(trials, i), ItemState.IsTrial(states[i]));
        }
    }
}
