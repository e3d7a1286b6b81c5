using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using static NightBite.Game.Menu.UIStart;

namespace NightBite.Game.Menu;

public sealed partial class SpecialShop
{
    /// <summary>Seconds the special shop's not-enough-coins notice stays up.</summary>
    public const float SpecialShopTipSeconds = 1f;

    /// <summary>Reward index of a special character's try-out.</summary>
    public const int CharacterTryReward = 25;

    /// <summary>Reward index of a special sound's try-out.</summary>
    public const int SoundTryReward = 26;

    /// <summary>Buys the sound shown when the balance covers its price; the character tab sells nothing.</summary>
    public void OnSpecialBuyClick()
    {
        PlayClick();
        int i = _curSpecialOn;
        if (special_type != 1 || i < 0 || i >= specialSoundPrice.Length)
        {
            return;
        }

        int state = PlayerSave.GetSpecialSoundState(i);
        if (!ItemState.ShowsLock(state))
        {
            return;
        }

        float price = specialSoundPrice[i];
        if (PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) < price)
        {
            Show(moneyNotEnoughTip_Special, true);
            menu.CancelInvoke(nameof(UIStart.MoneyTipSpecialDispear));
            menu.Invoke(nameof(UIStart.MoneyTipSpecialDispear), SpecialShopTipSeconds);
            return;
        }

        DeductMoneySpecial(price);
        PlayerSave.SetSpecialSoundState(i, state == ItemState.OnTrialInUse ? ItemState.OwnedInUse : ItemState.Owned);
        JudgeSpecialSoundBuy();
        RefreshSpecialSounds();
        GainSound(At(specialSoundSprites, i), At(specialSoundNames, i)?.Content ?? string.Empty);
    }

    /// <summary>Takes a price from the balance.</summary>
    public void DeductMoneySpecial(float price)
    {
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) - price);
        menu.RefreshMoney();
        menu.CoinsSpent();
    }

    /// <summary>Uses the owned item shown: the sound the girl makes when cross, or the character who sleeps in the room.</summary>
    public void OnSpecialUseClick()
    {
        PlayClick();
        int i = _curSpecialOn;
        if (special_type == 1)
        {
            if (PlayerSave.GetSpecialSoundState(i) is ItemState.Owned or ItemState.OwnedInUse)
            {
                PlayerSave.UseSound(PlayerSave.SpecialSoundKeys[i]);
                JudgeSpecialSoundBuy();
                RefreshSpecialSounds();
            }
        }
        else if (PlayerSave.GetSpecialClothState(i) is ItemState.Owned or ItemState.OwnedInUse)
        {
            PlayerSave.UseGirl(CharacterChoice(i));
            JudgeSpecialClothBuy();
            RefreshSpecialCloths();
        }
    }

    /// <summary>Asks for the advertisement that lets the player try the item shown until after the next level.</summary>
    public void OnADsSpecialTryClick() =>
        AdController._instance?.ShowRewardedAd(special_type == 1 ? SoundTryReward : CharacterTryReward);

    /// <summary>Paid after a special advertisement: the item shown in the tab shown is used on trial, when it is locked or tried.</summary>
    public void OnSpecialTryUseClick()
    {
        Show(menu.SkillOffer.TryPanel, false);
        PlayClick();
        int i = _curSpecialOn;
        if (special_type == 1)
        {
            if (i >= 0 && i < PlayerSave.SpecialSoundKeys.Length && PlayerSave.GetSpecialSoundState(i) is ItemState.Locked or ItemState.OnTrial)
            {
                PlayerSave.GrantSoundTry(PlayerSave.SpecialSoundKeys[i], inLevel: false);
                JudgeSpecialSoundBuy();
                RefreshSpecialSounds();
            }
        }
        else if (i >= 0 && i < PlayerSave.SpecialCloths.Length && PlayerSave.GetSpecialClothState(i) is ItemState.Locked or ItemState.OnTrial)
        {
            PlayerSave.GrantGirlTry(CharacterChoice(i), inLevel: false);
            JudgeSpecialClothBuy();
            RefreshSpecialCloths();
        }
    }

    /// <summary>The gain panel for a bought sound: its picture at its own size and its name, and the button that uses it.</summary>
    public void GainSound(Texture2D? picture, string soundName)
    {
        PurchaseGain gain = menu.Gain;
        Show(gain.GainPanel, true);
        if (gain.soundGain is { } soundGain && soundGain.Transform.ChildCount >= 2)
        {
            Transform pictureSlot = soundGain.Transform.GetChild(0);
            if (pictureSlot.GameObject.GetComponent<Image>() is { } image)
            {
                image.Texture = picture;
                if (picture is not null && pictureSlot.GameObject.GetComponent<RectTransform>() is { } rect)
                {
                    rect.SizeDelta = new System.Numerics.Vector2(picture.Width, picture.Height);
                }
            }

            SetText(soundGain.Transform.GetChild(1).GameObject.GetComponent<Text>(), soundName);
        }

        gain.ShowGain(PurchaseGain.GainKind.Sound);
    }

    private static GirlChoice CharacterChoice(int i) => new(GirlChoice.SpecialGirl, PlayerSave.SpecialCloths[i], i);
}
