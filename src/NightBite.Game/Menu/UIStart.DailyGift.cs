using NightBite.Game.Ads;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

public sealed partial class UIStart
{
    /// <summary>Coins of one daily gift.</summary>
    public const float DailyGiftCoins = 30f;

    /// <summary>The stored day that stands for "never stored"; no day of the month equals it.</summary>
    public const int NoDay = 32;

    /// <summary>Shows the advertisement badge on the gift button when the stored day is today, and the balance.</summary>
    public void InitGetDaillyBtnImage()
    {
        int stored = PlayerSave.GetIntSave(SaveKeys.LastDay, NoDay);
        if (stored == NoDay)
        {
            DaillyAdsImage?.SetActive(false);
        }
        else
        {
            currentDay = Today;
            lastDay = stored;
            DaillyAdsImage?.SetActive(currentDay == lastDay);
        }

        string balance = BalanceText();
        SetText(totalMoney, balance);
        SetText(MenutotalMoney, balance);
    }

    /// <summary>The daily gift: on a new day 30 coins at once, otherwise 30 coins for a watched advertisement.</summary>
    public void clickDaillyGetMoney(string unused)
    {
        int stored = PlayerSave.GetIntSave(SaveKeys.LastDay, NoDay);
        currentDay = Today;
        if (stored != NoDay && stored == currentDay)
        {
            lastDay = stored;
            InitGetDaillyBtnImage();
            AdController.Ensure().ShowRewardedAd(DailyGiftReward);
            return;
        }

        lastDay = currentDay;
        PlayerSave.SetIntSave(SaveKeys.LastDay, currentDay);
        DaillyGetCoinSuccess(string.Empty);
        InitGetDaillyBtnImage();
    }

    /// <summary>Pays the daily gift's 30 coins; the text is not used.</summary>
    public void DaillyGetCoinSuccess(string unused)
    {
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) + DailyGiftCoins);
        RefreshMoney();
    }
}
