using NightBite.Engine;
using NightBite.Game.Ui;

namespace NightBite.Game.Menu;

// Coins seen moving: paid onto the balance the screen shows, or spent from it toward what was bought.
public sealed partial class UIStart
{
    /// <summary>The menu's flying coins.</summary>
    public CoinFlight? coinFlight;

    /// <summary>Coins paid in (the daily gift): they fly from the middle of the screen onto the balance in view.</summary>
    public void CoinsPaid() => coinFlight?.Fly(null, BalanceInView());

    /// <summary>Coins spent (a purchase or an upgrade): they fly from the balance in view to the middle, where the item stands.</summary>
    public void CoinsSpent() => coinFlight?.Fly(BalanceInView(), null);

    private RectTransform? BalanceInView()
    {
        foreach (Text? balance in (ReadOnlySpan<Text?>)[totalMoney, totalMoney_Mosq, totalMoney_Special, MenutotalMoney])
        {
            if (balance is { GameObject.ActiveInHierarchy: true })
            {
                return balance.RectTransform;
            }
        }

        return null;
    }
}
