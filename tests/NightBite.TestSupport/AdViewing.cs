using NightBite.Engine;
using NightBite.Game.Ads;

namespace NightBite.TestSupport;

/// <summary>
/// Watches the local ad network's cards as a player does, under the engine's clock: waits for the card, lets its
/// countdown run out and presses its close control, or presses it before the end.
/// </summary>
public static class AdViewing
{
    /// <summary>Path of the card's close control.</summary>
    public const string CloseButton = "/Ads/Card/Frame/Close";

    /// <summary>How long a card may take to come up after it was asked for, in frames.</summary>
    public const int CardWait = 120;

    /// <summary>The ad screen of the host's world.</summary>
    public static AdScreen Screen(this HeadlessHost host)
    {
        World.Current = host.World;
        return AdScreen.Current ?? throw new InvalidOperationException("The ad layer was not set up in this world.");
    }

    /// <summary>Waits for a card, watches it to its end, closes it and runs the frame the reward is paid in.</summary>
    public static void WatchAdToEnd(this HeadlessHost host)
    {
        AdScreen screen = host.WaitForCard();
        host.Until(() => screen.CardRemaining <= 0f, (int)MathF.Ceiling((screen.CardRemaining + 1f) / host.Step));
        host.Click(CloseButton);
        if (screen.IsCardShown)
        {
            throw new InvalidOperationException("The card did not close after its end.");
        }

        // The main-thread queue pays at the frame after the close.
        host.RunFrame();
    }

    /// <summary>Waits for a card, lets it run for some seconds, then presses its close control.</summary>
    public static void CloseAdAfter(this HeadlessHost host, float seconds)
    {
        host.WaitForCard();
        host.RunSeconds(seconds);
        host.Click(CloseButton);
        host.RunFrame();
    }

    /// <summary>Runs frames until a card is up; fails when none comes.</summary>
    public static AdScreen WaitForCard(this HeadlessHost host)
    {
        AdScreen screen = host.Screen();
        if (!host.Until(() => screen.IsCardShown, CardWait))
        {
            throw new InvalidOperationException("No advertisement card came up.");
        }

        return screen;
    }
}
