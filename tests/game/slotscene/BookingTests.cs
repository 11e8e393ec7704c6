/*
 * Plays scripted spins in a slot scene and checks what they book: stake, win, experience, share of
 * the pool and prizes. Player is given the lines to be dealt and spins them in order, and its Gain
 * is the change in coins counted in bets. A stake is taken as the spin starts, while a win is
 * booked when the spin ends or when its closing window is collected, so the tests look at Gain on
 * both sides of that moment.
 */
using static Marrowick.Tests.Player;

namespace Marrowick.Tests;

public sealed class BookingTests
{
    [Fact]
    public void APaidSpinBooksItsStakeWinExperienceAndPoolShare()
    {
        using var player = new Player();
        var experience = player.Record.fPlayerEXP;
        player.Spin(SmallWin);
        // Only the stake has been booked so far, although the line to come is a winning one.
        Assert.Equal(-1, player.Gain);

        player.UntilIdle();
        var (record, bet) = (player.Record, player.Bet);
        // SmallWin pays two bets, so the gain is 2 - 1 = 1. The record keeps the whole win and the
        // stake apart.
        Assert.Equal((1, 2.0 * bet, bet), (player.Gain, record.getPlayerWinCoins(Level), record.getPlayerUseCoins(Level)));
        Assert.Equal((experience + bet / 10000.0, bet * 0.1), (record.fPlayerEXP, record.fPharaohMiniValue));
        Assert.Equal([2], player.Prizes);
    }

    [Fact]
    public void FreeSpinsCostAndFeedNothingAndArePaidWhenTheirEndIsCollected()
    {
        using var player = new Player();
        player.Spin(Scatters, SmallWin, BigWin);
        // Taken after the paid spin has booked its own share, so equality at the end means that
        // the free spins added nothing.
        var (experience, pool) = (player.Record.fPlayerEXP, player.Record.fPharaohMiniValue);
        player.Press(SplashType.FreeSpin);
        Assert.Equal($"{FreeSpins}/{FreeSpins}", player.Scene.Bottom.m_textFreeSpinNumInfo.Text);

        var end = player.UntilWindow(SplashType.FreeSpinEnd);
        // Left alone, the window may neither close nor pay: the gain stays at the stake of the
        // first spin.
        player.Wait(20);
        Assert.Equal(($"{12 * player.Bet:N0}", -1, true), (end.View.Coins!.Text, player.Gain, player.Scene.Level.InFreeSpinLight));

        player.Tap(end.View.Button!);
        Assert.Equal((11, experience, pool), (player.Gain, player.Record.fPlayerEXP, player.Record.fPharaohMiniValue));
        Assert.False(player.Scene.InFreeSpinMode || player.Scene.Level.InFreeSpinLight);
        // The free spins are booked as one prize of 12 bets, which less the stake gives the gain
        // of 11.
        Assert.Equal([12], player.Prizes);
    }

    [Fact]
    public void ReSpinsFollowByThemselvesCostNothingAndFeedThePools()
    {
        using var player = new Player();
        var experience = player.Record.fPlayerEXP;
        player.Theme.WinsReSpins = 2;
        player.Spin(SmallWin);
        player.UntilIdle();

        // The first spin wins 2 bets and the re-spins 3 together, for a single stake.
        Assert.Equal((3, 2 + 3 - 1, 0), (player.SpinsPlayed, player.Gain, player.Record.getReSpinCount(Level)));
        // Experience counts the paid spin only, but all three spins feed the pool a tenth of the
        // bet: 3 · 0.1 = 0.3.
        Assert.Equal((experience + player.Bet / 10000.0, player.Bet * 0.3), (player.Record.fPlayerEXP, player.Record.fPharaohMiniValue));
        Assert.Equal([2, 3], player.Prizes);
    }

    [Fact]
    public void APurchasedBudgetIsChargedWithTheStakeDownToNothing()
    {
        using var player = new Player(level: 30);
        // The budget is 500 short of a stake, so charging the whole stake would leave it at -500;
        // it has to stop at 0.
        player.Record.fIapHighRate300Coins = player.Bet - 500;

        // Now and then a spin is played in the normal tier all the same, and charges nothing.
        do
        {
            // Holds before the first spin and again after every spin that was played outside the
            // 300 tier.
            Assert.Equal(player.Bet - 500, player.Record.fIapHighRate300Coins);
            player.UntilIdle();
            player.Spin();
        }
        while (player.Game.m_enumReturnRateType != enumReturnRateTYPE.enumReturnType_Rate300);
        Assert.Equal(0, player.Record.fIapHighRate300Coins);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void LeavingInMidSpinBooksTheSpinFirstAndStartsNoOther(float secondsIntoSpin)
    {
        using var player = new Player();
        player.StartAutoSpins(10, SmallWin);
        player.Until(() => player.Game.InSpin);
        player.Wait(secondsIntoSpin);

        List<double> gainsOnLeaving = [];
        // The callback notes the gain at the moment it is called. A single entry of 1 shows that
        // it ran once, and only after the win was booked.
        player.Scene.AfterSpin(() => gainsOnLeaving.Add(player.Gain));
        // Time enough for another of the ten automatic spins to start, if leaving had not ended
        // them.
        player.Wait(10);
        Assert.Equal([1], gainsOnLeaving);
        Assert.Equal(1, player.SpinsPlayed);
    }

    [Fact]
    public void AWonMeterPaysItsBaseAndPoolAndStartsAfresh()
    {
        using var player = new Player();
        // The spin adds its tenth to this pool of one bet, and the meter's base is two bets: 2 + 1
        // + 0.1 = 3.1.
        player.Record.fPharaohMiniValue = player.Bet;
        player.Theme.WinsJackpot = true;
        player.Spin();
        Assert.Equal($"${3.1 * player.Bet:N0}", player.UntilWindow(SplashType.BonusGameEnd).View.Coins!.Text);

        player.Press(SplashType.BonusGameEnd);
        Assert.Equal((2.1, 0), (player.Gain, player.Record.fPharaohMiniValue));
        // The plate is back at the bare base, as the pool was emptied by the win.
        Assert.Equal($"{2 * player.Bet:N0}", player.Theme.Meters[0].Plate!.Amount.Text);
        Assert.Equal([3.1], player.Prizes);
    }

    [Fact]
    public void AMeterIsMaskedUntilTheBetOpensItAndASimulationLeavesItsPoolAlone()
    {
        using var player = new Player(() => new FeatureTheme { MeterUnlockBet = 15000 });
        var meter = player.Theme.Meters[0];
        player.Record.fPharaohMiniValue = 7;
        Assert.True(meter.Plate!.Mask.Active);

        player.Tap(player.Scene.btnAddBet);
        player.Theme.FeedMeters(bSimulationFlag: true);
        // The simulated win of 31,500 fits a bet of 15,000, as a base of two bets and one feed of
        // a tenth. The 7 in the real pool is neither paid out nor changed.
        Assert.Equal((false, 31500, 7), (meter.Plate.Mask.Active, meter.Take(bSimulationFlag: true), player.Record.fPharaohMiniValue));
    }

    [Theory]
    [InlineData(Loss, false)]
    [InlineData(Loss, true)]
    [InlineData(Scatters, false)]
    [InlineData(Scatters, true)]
    public void ABonusGamePaysOnceWithOrWithoutFreeSpinsAndAfterLeaving(string line, bool leave)
    {
        using var player = new Player();
        player.Theme.WinsBonusGame = true;
        player.Spin(line, SmallWin);
        player.Press(SplashType.Bonus);
        if (leave)
        {
            // Entering anew before the bonus is played has to offer the same bonus window again.
            player.Enter();
            player.Press(SplashType.Bonus);
        }
        // With the window pressed and the bonus game not yet paid, the scene has to wait: no other
        // window opens and no free spin starts.
        player.Wait(20);
        Assert.Equal((null, 1), (player.Scene.OpenWindow, player.SpinsPlayed));

        player.Scene.PayBonusGame(FeatureTheme.Jackpot, 7 * player.Bet);
        // The second payment must do nothing, as the first cleared the flag: 7 - 1 = 6 bets, not
        // 13.
        player.Scene.PayBonusGame(FeatureTheme.Jackpot, 7 * player.Bet);
        Assert.Equal((6, false), (player.Gain, player.Record.getBonusGameFlag(Level)));

        // Taps away whatever window is open on each check until the scene is idle, which carries
        // the Scatters rows through their free spins.
        player.Until(() =>
        {
            if (player.Scene.OpenWindow?.View.Button is { } button)
                player.Tap(button);
            return player.Scene.IsIdle;
        });
        // After Scatters the free spins add a prize of their own, the 2 bets of SmallWin; after
        // Loss the bonus is the only prize.
        Assert.Equal(line == Scatters ? [7, 2] : [7], player.Prizes);
        Assert.Equal(player.Prizes.Sum() - 1, player.Gain);
    }
}
