using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>
/// The lost network, shared by the level manager's and the HUD's probes: the probe request itself, and the way
/// back to the menu, which shows its notice once after such a leave.
/// </summary>
public static class NetworkNotice
{
    private const float ProbeTimeoutSeconds = 10f;
    private const int ProbeByteLimit = 1 << 20;

    /// <summary>True while the notice waits to be shown; kept by the current world.</summary>
    public static bool Pending
    {
        get => World.Current.Get<State>().Pending;
        set => World.Current.Get<State>().Pending = value;
    }

    /// <summary>One connectivity probe: a GET of the page at the address, with the probes' timeout and size limit.</summary>
    public static WebOperation Probe(string url) => WebRequest.Get(url, ProbeTimeoutSeconds, ProbeByteLimit);

    /// <summary>Leaves the level for the menu at once; the menu shows the notice when it has loaded.</summary>
    public static void LeaveToMenu()
    {
        // Both probes of a level may give up in the same level; the menu hears of it once.
        World.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        World.Current.Scenes.SceneLoaded += OnSceneLoaded;
        SceneManager.LoadScene("UIMain");
    }

    /// <summary>Raises the notice when the menu has loaded after a leave, then stops listening.</summary>
    public static void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != "UIMain")
        {
            return;
        }

        World.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        Pending = true;
    }

    private sealed class State
    {
        public bool Pending;
    }
}
