/*
 * Launches three flights of coins at once over one shared node and checks when the notices of a
 * changed count come and where the coins end.
 */
namespace Marrowick.Tests;

public sealed class CoinFlyTests
{
    [Fact]
    public void FlightsShareTheCoinsAndEachHasTheCounterCountAsItsFirstCoinsArrive()
    {
        using var machine = new TestTheme().Enter();
        var (flight, counter, notices) = (CoinFly.instance, new Vector2(-300, 330), 0);
        NotificationCenter.AddObserver(flight, Notifications.OnCoinChangedNotifictation, () => notices++);
        var coins = DBHandler.instance.GetCoin();
        for (var i = 0; i < 3; i++) flight.fly(new(0, -200), counter, CoinFlyCount.many);

        // No notice by 1.45 s and three by 1.55 s bracket the first arrivals.
        machine.Stage.Run(1.45f);
        Assert.Equal(0, notices);
        machine.Stage.Run(0.1f);
        Assert.Equal((3, 1.5f, coins), (notices, RamData.coinChangeTime, DBHandler.instance.GetCoin()));

        // Landed coins stay as inactive children at the counter.
        machine.Stage.Run(1.7f);
        Assert.All(flight.Node.Children, coin => Assert.Equal((false, counter), (coin.Active, coin.WorldPosition)));
    }
}
