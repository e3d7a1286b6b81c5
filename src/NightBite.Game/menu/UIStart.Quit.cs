using NightBite.Engine;

namespace NightBite.Game;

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
}
