using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using static NightBite.Game.Menu.UIStart;

namespace NightBite.Game.Menu;

/// <summary>The skill offer: each of the mosquito's two skills unlocked for the next level by an advertisement.</summary>
public sealed class SkillOffer
{
    /// <summary>Reward number of the skill offer's try-out.</summary>
    public const int SkillTryReward = 21;

    public GameObject? TryPanel;
    public Button? skillTry1;
    public Button? skillTry2;
    public GameObject? skillReady1;
    public GameObject? skillReady2;

    /// <summary>The item on offer in <see cref="TryPanel"/>: "1" or "2" for a skill.</summary>
    public string notify = string.Empty;

    /// <summary>Opens the skill offer.</summary>
    public void ClickOpenTryPanel()
    {
        PlayClick();
        RefreshTryPanel();
        TryPanel?.SetActive(true);
    }

    /// <summary>A skill already unlocked for the next level shows so instead of its try button.</summary>
    public void RefreshTryPanel()
    {
        bool ready1 = PlayerSave.GetIntSave(SaveKeys.MosquitoSkill1, 0) == 1;
        bool ready2 = PlayerSave.GetIntSave(SaveKeys.MosquitoSkill2, 0) == 1;
        skillTry1?.GameObject.SetActive(!ready1);
        skillReady1?.SetActive(ready1);
        skillTry2?.GameObject.SetActive(!ready2);
        skillReady2?.SetActive(ready2);
    }

    /// <summary>Closes the offer without taking it.</summary>
    public void ClickCloseTryPanel()
    {
        PlayClick();
        TryPanel?.SetActive(false);
    }

    /// <summary>Offers a skill ("1" or "2") for the advertisement that unlocks it.</summary>
    public void ClickTrySkill(string skill)
    {
        notify = skill;
        ClickTrySkill();
    }

    /// <summary>Asks for the advertisement that unlocks the skill on offer.</summary>
    public void ClickTrySkill() => AdController._instance?.ShowRewardedAd(SkillTryReward);

    /// <summary>Paid after the skill advertisement: the skill on offer is unlocked for the next level.</summary>
    public void ClickTryUseSkill()
    {
        TryPanel?.SetActive(false);
        PlayerSave.SetIntSave(notify == "1" ? SaveKeys.MosquitoSkill1 : SaveKeys.MosquitoSkill2, 1);
    }
}
