/*
 * Follows the coins that fly to a money text when a gift is paid, an upgrade is bought or a level
 * is won. Each test triggers one flight of six coins, steps the frames until it must be over, and
 * reads the flight's counters together with the recorded "coin" sounds. Landed keeps adding up
 * over flights, so a second flight brings it to 12.
 */
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using NightBite.Game.Ui;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;

namespace NightBite.Game.Tests.Menu;

public class CoinFlightTests
{
    [Fact]
    public void The_daily_gift_sends_its_coins_onto_the_balance_each_landing_once_with_a_chink_and_a_bump()
    {
        // Past midnight the gift pays at once, without a clip.
        HeadlessHost host = OpenMenu(now: new DateTime(2025, 3, 14, 23, 59, 0));
        // The clock moves on only after the menu has opened, so the click falls on a later day
        // than the one the menu started with.
        DeviceInfo.LocalNow = () => new DateTime(2025, 3, 15, 0, 1, 0);
        UIStart menu = UIStart._Instance!;
        CoinFlight flight = menu.coinFlight!;
        Transform balance = menu.MenutotalMoney!.Transform;
        var start = balance.LocalScale;

        host.Click("/Canvas/StartUI/DailyGift");
        host.RunFrame();
        Assert.Equal(6, flight.InFlight);
        Image first = flight.coins[0];
        Assert.True(first.GameObject.ActiveSelf);
        float away = Distance(first, menu.MenutotalMoney);

        // At 0.6 of a flight the first coin is still under way, so its distance can be compared
        // with the one at the start.
        host.RunSeconds(CoinFlight.FlightSeconds * 0.6f);
        Assert.True(Distance(first, menu.MenutotalMoney) < away, "the coin heads for the balance");
        // One more full flight plus six staggers gives the last coin time to land as well.
        host.RunSeconds(CoinFlight.FlightSeconds + (6 * CoinFlight.Stagger));

        Assert.Equal(0, flight.InFlight);
        Assert.Equal(6, flight.Landed);
        Assert.Equal(6, Chinks(host));
        Assert.All(flight.coins, c => Assert.False(c.GameObject.ActiveSelf));
        // The bump must leave no trace, or the text would grow with each payment.
        Assert.Equal(start, balance.LocalScale);
    }

    [Fact]
    public void An_upgrade_spends_coins_off_the_balance_and_a_second_flight_allocates_nothing()
    {
        HeadlessHost host = GameHost.Create();
        Preferences.SetFloat(SaveKeys.TotalMoney, 5000f);
        OpenMenu(host);
        UIStart menu = UIStart._Instance!;
        menu.MosquitoUpgrades.ClickUpdateHp();
        host.RunSeconds(1.5f);
        Assert.Equal(6, menu.coinFlight!.Landed);

        // The first flight has already run the code once, so one-time allocations are not counted.
        // The counter covers this thread alone, and calling CoinsPaid directly leaves the purchase
        // out of the measurement.
        long before = GC.GetAllocatedBytesForCurrentThread();
        menu.CoinsPaid();
        host.RunSeconds(1.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(12, menu.coinFlight.Landed);
        Assert.Equal(12, Chinks(host));
    }

    [Fact]
    public void A_win_sends_coins_onto_the_panels_sum_and_the_double_award_sends_them_again()
    {
        HeadlessHost host = LevelHud.HudFixture.Playing(1);
        Hud.UIFight hud = LevelHud.HudFixture.Fight;
        hud.WinJudge();
        host.RunFrame();
        Assert.Equal(6, hud.coinFlight!.InFlight);
        host.RunSeconds(1.2f);
        Assert.Equal(6, hud.coinFlight.Landed);

        hud.DoubleAwardSuccess(string.Empty);
        host.RunSeconds(1.2f);
        Assert.Equal(12, hud.coinFlight.Landed);
        Assert.Equal(12, Chinks(host));
    }

    /// <summary>
    /// Counts over the whole sound record since the host was made, so a second flight is expected
    /// to give 12 and not 6.
    /// </summary>
    private static int Chinks(HeadlessHost host) => ((RecordingAudioOutput)host.World.Audio.Output).Played.Count(p => p.Clip == "coin");

    private static float Distance(Image coin, Text target) =>
        System.Numerics.Vector2.Distance(coin.RectTransform.GetScreenRect().Center, target.RectTransform.GetScreenRect().Center);
}
