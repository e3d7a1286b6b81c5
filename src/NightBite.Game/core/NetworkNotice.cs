namespace NightBite.Game;

/// <summary>Set when a level was left because the network was lost; the menu shows its notice and clears it.</summary>
public static class NetworkNotice
{
    /// <summary>True while the notice waits to be shown.</summary>
    public static bool Pending;
}
