using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Ui;

namespace NightBite.Game.Menu;

public sealed partial class UIStart
{
    /// <summary>Asks whether to leave the game.</summary>
    public void ClickQuit()
    {
        PlayClick();
        QuitPanel?.SetActive(true);
    }

    /// <summary>Leaves the game.</summary>
    public void ClickQuitConfirm()
    {
        PlayClick();
        Application.Quit();
    }

    /// <summary>Stays in the game.</summary>
    public void ClickQuitCancel()
    {
        PlayClick();
        QuitPanel?.SetActive(false);
    }

    // Back closes what is on top: the question, the offer, a shop; on the main screen it asks whether to quit.
    protected override void Update()
    {
        if (!Input.WasPressed(GameAction.Back) || AdScreen.IsCovering || SettingsScreen.IsOpen)
        {
            return;
        }

        if (LoginPanel is { ActiveSelf: true })
        {
            // The account panel answers back through its own focus scopes.
        }
        else if (QuitPanel is { ActiveSelf: true })
        {
            ClickQuitCancel();
        }
        else if (SkillOffer.TryPanel is { ActiveSelf: true })
        {
            SkillOffer.ClickCloseTryPanel();
        }
        else if (Gain.GainPanel is { ActiveSelf: true })
        {
            Gain.ClickCloseGain();
        }
        else if (girlShop is { ActiveSelf: true })
        {
            ClickBack();
        }
        else if (MosqShop is { ActiveSelf: true })
        {
            ClickMosqBack();
        }
        else if (specialShop is { ActiveSelf: true })
        {
            ClickSpecialBack();
        }
        else if (startUI is { ActiveSelf: true })
        {
            ClickQuit();
        }
    }
}
