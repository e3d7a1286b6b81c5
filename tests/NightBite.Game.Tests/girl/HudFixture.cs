using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.LevelHud;

/// <summary>Paths and small steps of the level HUD, shared by its tests.</summary>
internal static class HudFixture
{
    public const string WinCard = "/Canvas/WinBG/Stage/Card";
    public const string FailBoard = "/Canvas/FailBG/Stage/Board";
    public const string PauseCard = "/Canvas/StopBlack/Card";

    public static UIFight Fight => UIFight._Instance!;

    public static GoManager Manager => GoManager.instance!;

    public static float Coins => Preferences.GetFloat(SaveKeys.TotalMoney, 0f);

    /// <summary>A level played past its briefing.</summary>
    public static HeadlessHost Playing(int level, Action? seed = null)
    {
        HeadlessHost host = LevelPlay.LoadLevel(level, seed);
        host.PastBriefing();
        host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        return host;
    }

    /// <summary>Wins the level and waits until the win panel's buttons can be pressed.</summary>
    public static void WinAndWait(this HeadlessHost host)
    {
        Fight.WinJudge();
        host.RunSeconds(UIFight.WinButtonsSeconds + 0.1f);
    }

    /// <summary>Runs the frames of an asynchronous scene load.</summary>
    public static void FinishLoad(this HeadlessHost host) => host.RunFrames(SceneLoader.AsyncLoadFrames + 2);
}
