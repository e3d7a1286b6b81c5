namespace NightBite.Engine;

/// <summary>The running application as the game sees it.</summary>
public static class Application
{
    /// <summary>Ends the game after the current frame (the host closes its window).</summary>
    public static void Quit() => World.Current.RequestQuit();
}
