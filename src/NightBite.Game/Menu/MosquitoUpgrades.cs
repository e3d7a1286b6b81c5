using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Sound;
using static NightBite.Game.Menu.UIStart;

namespace NightBite.Game.Menu;

/// <summary>The mosquito shop's attribute rows: health, suck speed and fly speed, each with its bar and its next upgrade.</summary>
public sealed class MosquitoUpgrades
{
    /// <summary>Seconds the level-up effect shows after an upgrade.</summary>
    public const float LevelUpEffectSeconds = 1f;

    /// <summary>The level whose value fills an attribute bar completely.</summary>
    public const int BarFullLevel = 6;

    private readonly UIStart menu;

    /// <summary>The rows of the menu controller's mosquito shop.</summary>
    public MosquitoUpgrades(UIStart menu) => this.menu = menu;

    public GameObject?[] lockBTAll = [];
    public GameObject?[] updateBTAll = [];
    public Image? hp;
    public Image? suckSpeed;
    public Image? flySpeed;
    public Text? hpRate;
    public Text? SuckRate;
    public Text? FlyRate;
    public Text? HPCanAdd;
    public Text? SSCanAdd;
    public Text? FSCanAdd;
    public Text? HPUpdateNeed;
    public Text? SSUpdateNeed;
    public Text? FSUpdateNeed;
    public GameObject? updateHPBT;
    public GameObject? updateSSBT;
    public GameObject? updateFSBT;
    public GameObject? hpMaX_Mosq;
    public GameObject? ssMax_Mosq;
    public GameObject? fsMax_Mosq;
    public GameObject? levelUpEffect;

    private MosquitoShop Shop => menu.MosquitoShop;

    private MosquitoProperty? Catalogue => Shop.mosquitoProperty;

    /// <summary>Raises the health of the mosquito shown by one level.</summary>
    public void ClickUpdateHp() => Upgrade(0);

    /// <summary>Raises the suck speed of the mosquito shown by one level.</summary>
    public void ClickUpSuckSpeed() => Upgrade(1);

    /// <summary>Raises the fly speed of the mosquito shown by one level.</summary>
    public void ClickUpFlySpeed() => Upgrade(2);

    /// <summary>Takes an upgrade's cost from the balance and shows the level-up effect with its sound.</summary>
    public void DeductMoneyForMosq(float cost)
    {
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) - cost);
        menu.RefreshMoney();
        menu.CoinsSpent();
        Show(levelUpEffect, true);
        if (AudioManager.instance is { } sound)
        {
            sound.winFailNum = 8;
            sound.WinFailPlay();
        }

        menu.CancelInvoke(nameof(UIStart.DispearEffect));
        menu.Invoke(nameof(UIStart.DispearEffect), LevelUpEffectSeconds);
    }

    /// <summary>Hides the level-up effect.</summary>
    public void DispearEffect() => Show(levelUpEffect, false);

    /// <summary>The lock marks of the rows show while the mosquito shown is not owned, the upgrade groups once it is.</summary>
    public void ShowLocked(bool locked)
    {
        foreach (GameObject? mark in lockBTAll)
        {
            Show(mark, locked);
        }

        foreach (GameObject? row in updateBTAll)
        {
            Show(row, !locked);
        }
    }

    /// <summary>Fills the three bars and writes the values of the mosquito shown against their level-6 values.</summary>
    public void RefreshMosqAttribute()
    {
        ShowAttribute(0, hp, hpRate, "{0}/{1}");
        ShowAttribute(1, suckSpeed, SuckRate, "{0}/{1}/S");
        ShowAttribute(2, flySpeed, FlyRate, "{0}/{1}/S");
    }

    /// <summary>
    /// The upgrade rows of mosquito <paramref name="n"/>: locked while it is not owned; for an owned one each row
    /// offers the next level's gain and cost, or shows the maximum mark when there is no next level.
    /// </summary>
    public void RefreshMosqLevel(int n)
    {
        string id = n.ToString(CultureInfo.InvariantCulture);
        bool owned = !ItemState.ShowsLock(PlayerSave.GetState(PlayerSave.MosquitoKey(id)));
        ShowLocked(!owned);
        if (!owned)
        {
            Show(hpMaX_Mosq, false);
            Show(ssMax_Mosq, false);
            Show(fsMax_Mosq, false);
            return;
        }

        ShowUpgrade(id, 0, HPCanAdd, HPUpdateNeed, updateHPBT, hpMaX_Mosq);
        ShowUpgrade(id, 1, SSCanAdd, SSUpdateNeed, updateSSBT, ssMax_Mosq);
        ShowUpgrade(id, 2, FSCanAdd, FSUpdateNeed, updateFSBT, fsMax_Mosq);
    }

    // An upgrade is sold only for an owned mosquito whose attribute has a next level; the cost comes first.
    private void Upgrade(int attribute)
    {
        PlayClick();
        string id = Shop._curMosqName;
        int level = PlayerSave.GetMosquitoLevel(id, attribute);
        int cost = NextLevelGain(id, attribute, level) >= 0 ? Catalogue?.GetMosquitoNextLevelCost(id, attribute, level) ?? -1 : -1;
        bool owned = !ItemState.ShowsLock(PlayerSave.GetState(PlayerSave.MosquitoKey(id)));
        if (owned && cost >= 0)
        {
            if (PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) >= cost)
            {
                DeductMoneyForMosq(cost);
                PlayerSave.SetIntSave(PlayerSave.MosquitoLevelKey(id, attribute), level + 1);
            }
            else
            {
                Shop.ShowMosqNotEnough();
            }
        }

        RefreshMosqLevel(Shop.CurrentMosqIndex);
        RefreshMosqAttribute();
    }

    private void ShowAttribute(int attribute, Image? bar, Text? text, string format)
    {
        string id = Shop._curMosqName;
        int value = Catalogue?.GetMosquitoProperty(id, attribute, PlayerSave.GetMosquitoLevel(id, attribute)) ?? -1;
        int max = Catalogue?.GetMosquitoProperty(id, attribute, BarFullLevel) ?? -1;
        if (bar is not null)
        {
            bar.FillAmount = max > 0 ? Math.Clamp((float)value / max, 0f, 1f) : 0f;
        }

        SetText(text, string.Format(CultureInfo.InvariantCulture, format, value, max));
    }

    private void ShowUpgrade(string id, int attribute, Text? gain, Text? cost, GameObject? button, GameObject? max)
    {
        int level = PlayerSave.GetMosquitoLevel(id, attribute);
        int difference = NextLevelGain(id, attribute, level);
        bool maxed = difference < 0;
        SetText(gain, maxed ? string.Empty : string.Format(CultureInfo.InvariantCulture, "+{0}", difference));
        SetText(cost, maxed ? string.Empty : (Catalogue?.GetMosquitoNextLevelCost(id, attribute, level) ?? -1).ToString(CultureInfo.InvariantCulture));
        Show(button, !maxed);
        Show(max, maxed);
    }

    // The value the next level adds; negative when there is no next level (the catalogue answers -1 beyond its list).
    private int NextLevelGain(string id, int attribute, int level)
    {
        if (Catalogue is not { } catalogue)
        {
            return -1;
        }

        int next = catalogue.GetMosquitoProperty(id, attribute, level + 1);
        return next < 0 ? -1 : next - catalogue.GetMosquitoProperty(id, attribute, level);
    }
}
