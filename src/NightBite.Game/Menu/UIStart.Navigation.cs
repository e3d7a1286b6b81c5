using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Sound;

namespace NightBite.Game.Menu;

public sealed partial class UIStart
{
    /// <summary>The first level that is not the fight mode, where the start button leads.</summary>
    public static int FirstLevel => Array.Find(LevelTable.All, level => !level.IsFightMode)!.Number;

    /// <summary>The fight mode's level number.</summary>
    public static int FightModeLevel => Array.Find(LevelTable.All, level => level.IsFightMode)!.Number;

    /// <summary>The level shown in the middle of the strip, where the start button leads; the first level without a strip.</summary>
    public int StartLevel => levelStrip is { } strip && strip.ShownLevel >= 0 ? strip.ShownLevel : FirstLevel;

    /// <summary>Plays the level shown in the middle of the strip.</summary>
    public void ClickStart() => ClickLevel(StartLevel);

    /// <summary>
    /// The start button: the level the strip shows, straight away, or once the connectivity probe has answered when a probe
    /// address is set.
    /// </summary>
    public void ClickStartButton()
    {
        if (GameSettings.ProbeUrl.Length == 0)
        {
            ClickStart();
            return;
        }

        GameController.Level = StartLevel;
        Network.GetNetworkReachability();
    }

    /// <summary>Plays the fight mode.</summary>
    public void ClickFightMode() => ClickLevel(FightModeLevel);

    /// <summary>Plays a level of the level strip by its number in the level table.</summary>
    public void ClickLevel(int level)
    {
        GameController.Level = level;
        PlayClick();
        SceneManager.LoadSceneAsync("Fight");
    }

    /// <summary>Shows the account panel when the menu has one.</summary>
    public void disPlayLoginPanel() => LoginPanel?.SetActive(true);

    /// <summary>Opens the outfit shop.</summary>
    public void ClickGirlShop()
    {
        EnterShop();
        OutfitShop.InitGirlShop();
        girlShop?.SetActive(true);
        HideMainScreen();
    }

    /// <summary>Opens the mosquito shop.</summary>
    public void ClickMosqShop()
    {
        EnterShop();
        MosquitoShop.InitMosqShop();
        MosqShop?.SetActive(true);
        HideMainScreen();
    }

    /// <summary>Opens the special shop on its character tab.</summary>
    public void ClickSpecialShop()
    {
        EnterShop();
        SpecialShop.Open();
        HideMainScreen();
    }

    /// <summary>Leaves the outfit shop for the main screen.</summary>
    public void ClickBack()
    {
        EnterShop();
        girlShop?.SetActive(false);
        ShowMainScreen();
        RefreshMainGirl();
    }

    /// <summary>Leaves the mosquito shop for the main screen.</summary>
    public void ClickMosqBack()
    {
        EnterShop();
        MosqShop?.SetActive(false);
        ShowMainScreen();
        RefreshMainMosq();
    }

    /// <summary>Leaves the special shop for the main screen; the next visit opens on the character tab.</summary>
    public void ClickSpecialBack()
    {
        EnterShop();
        specialShop?.SetActive(false);
        SpecialShop.Leave();

        ShowMainScreen();
        RefreshMainGirl();
    }

    /// <summary>The button click of the sound manager.</summary>
    public static void PlayClick()
    {
        AudioManager? sound = AudioManager.instance;
        if (sound is not null)
        {
            sound.girlSleepNum = 8;
            sound.GaudioPlay();
        }
    }

    // Every way into or out of a shop asks for an interstitial first (the ad controller spaces them out).
    private static void EnterShop()
    {
        AdController._instance?.ShowAd();
        PlayClick();
    }

    private void HideMainScreen()
    {
        startUI?.SetActive(false);
        girlAll?.SetActive(false);
        mosqAll?.SetActive(false);
    }

    private void ShowMainScreen()
    {
        startUI?.SetActive(true);
        girlAll?.SetActive(true);
        mosqAll?.SetActive(true);
    }
}
