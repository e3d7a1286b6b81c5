using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

/// <summary>The daily gift: coins once a day, and again for a watched advertisement the same day.</summary>
public sealed class DailyGift
{
    /// <summary>Coins of one daily gift.</summary>
    public const float DailyGiftCoins = 30f;

    /// <summary>The stored day that stands for "never stored"; no day of the month equals it.</summary>
    public const int NoDay = 32;

    /// <summary>Reward number of the daily gift watched as an advertisement.</summary>
    public const int DailyGiftReward = 17;

    private readonly UIStart menu;

    /// <summary>The gift of the menu controller whose balance it pays into.</summary>
    public DailyGift(UIStart menu) => this.menu = menu;

    public GameObject? DaillyAdsImage;
    public int currentDay;
    public int lastDay;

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
            currentDay = UIStart.Today;
            lastDay = stored;
            DaillyAdsImage?.SetActive(currentDay == lastDay);
        }

        string balance = UIStart.BalanceText();
        UIStart.SetText(menu.totalMoney, balance);
        UIStart.SetText(menu.MenutotalMoney, balance);
    }

    /// <summary>The daily gift: on a new day 30 coins at once, otherwise 30 coins for a watched advertisement.</summary>
    public void clickDaillyGetMoney(string unused)
    {
        int stored = PlayerSave.GetIntSave(SaveKeys.LastDay, NoDay);
        currentDay = UIStart.Today;
        if (stored != NoDay && stored == currentDay)
        {
            lastDay = stored;
            InitGetDaillyBtnImage();
            AdController._instance?.ShowRewardedAd(DailyGiftReward);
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
        menu.RefreshMoney();
        menu.CoinsPaid();
    }
}
