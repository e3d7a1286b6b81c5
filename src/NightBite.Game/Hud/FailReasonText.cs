using NightBite.Game.Level;

namespace NightBite.Game.Hud;

/// <summary>The text key of the failure panel's line for each way a level is lost.</summary>
public static class FailReasonText
{
    /// <summary>The key of the line that says why the level was lost.</summary>
    public static string Key(FailReason reason) => reason switch
    {
        FailReason.TimeUp => "hud.fail.timeup",
        _ => "hud.fail.swatted",
    };
}
