using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.TestSupport;

/// <summary>Steps of the level scene a player takes before the real play: loading a level and closing its briefing.</summary>
public static class LevelPlay
{
    /// <summary>Path of the task panel's start button.</summary>
    public const string TaskStart = "/Canvas/TaskBlack/TaskTipAll/Start";

    /// <summary>Path of the fight mode's tip panel start button.</summary>
    public const string TipStart = "/Canvas/TipBlack/TipAll/Start";

    /// <summary>A fresh host with a first-run save, playing a level's first frame; <paramref name="seed"/> edits the save first.</summary>
    public static HeadlessHost LoadLevel(int level, Action? seed = null)
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        seed?.Invoke();
        GameController.Level = level;
        host.LoadScene("Fight");
        host.RunFrame();
        return host;
    }

    /// <summary>Waits until the briefing has opened and paused the level, then presses its start button.</summary>
    public static void PastBriefing(this HeadlessHost host)
    {
        string start = GameController.Level == 0 ? TipStart : TaskStart;
        if (!host.Until(() => Time.TimeScale == 0f, 600))
        {
            throw new InvalidOperationException("The briefing did not open and pause the level within ten seconds.");
        }

        host.Click(start);
    }

    /// <summary>
    /// Runs frames a millisecond apart until the condition holds or 20 real seconds pass, so answers from a web
    /// page arrive between frames as they do in play.
    /// </summary>
    public static bool PacedUntil(this HeadlessHost host, Func<bool> condition)
    {
        DateTime deadline = DateTime.UtcNow.AddSeconds(20);
        while (DateTime.UtcNow < deadline)
        {
            if (condition())
            {
                return true;
            }

            host.RunFrame();
            Thread.Sleep(1);
        }

        return condition();
    }

    /// <summary>Presses and lets go of a key or button within one frame, as a quick tap does.</summary>
    public static void Tap(this HeadlessHost host, InputControl control)
    {
        host.Input.Controls.MarkPressed(control);
        host.RunFrame();
    }
}
