using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Seconds of game time between connectivity probes.</summary>
    public const float ProbeInterval = 5f;

    /// <summary>Failed probes in a row that send the player back to the menu.</summary>
    public const int ProbeFailuresToLeave = 2;

    /// <summary>Back to the menu; the next start plays level 1.</summary>
    public void ClickBack()
    {
        ClickSound();
        Time.TimeScale = 1f;
        GameController.Level = 1;
        SceneManager.LoadSceneAsync("UIMain");
        AdController._instance?.ShowAd();
    }

    /// <summary>Plays the same level again through the loading screen.</summary>
    public void ClickReplay()
    {
        AdController._instance?.ShowAd();
        ClickSound();
        Time.TimeScale = 1f;
        SceneManager.LoadSceneAsync("Loading");
    }

    /// <summary>Plays the next level through the loading screen; the last level plays again.</summary>
    public void ClickNext()
    {
        AdController._instance?.ShowAd();
        ClickSound();
        Time.TimeScale = 1f;
        GameController.Level = Math.Clamp(GameController.Level + 1, 1, LevelTable.All.Length - 1);
        SceneManager.LoadSceneAsync("Loading");
    }
}
