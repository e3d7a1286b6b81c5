namespace NightBite.Engine;

public sealed partial class World
{
    /// <summary>True once the game asked to end; the desktop host closes the window after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the game after the current frame.</summary>
    public void RequestQuit() => QuitRequested = true;
}
