/*
 * Checks what the spin button and the bet buttons do in each state of play: stopping reels,
 * opening the chooser, running and ending automatic spins, and serving a feature. The tests act
 * through Player, whose queue is topped up with losses, so unlisted spins pay nothing. Expected
 * gains are therefore the queued prizes minus one bet for each spin that was charged.
 */
using static Brindlow.enumSpinButtonStatus;
using static Marrowick.Tests.Player;

namespace Marrowick.Tests;

public sealed class SpinButtonTests
{
    [Fact]
    public void ASecondTapStopsTheReelsEarly()
    {
        long FramesOfSpin(bool stop)
        {
            using var player = new Player();
            player.Spin(SmallWin);
            player.Until(() => player.Status == SpinButtonStatus_StopEnable);
            // Counting starts once the button can stop the reels, so both runs measure from the
            // same state and differ only by the tap.
            var start = Clock.Frame;
            if (stop)
                player.Tap(player.Scene.btnSpin);
            player.UntilIdle();
            // Two bets won less one staked leaves 1 in both runs: stopping early changes neither
            // the result nor the number of spins.
            Assert.Equal((1, 1), (player.SpinsPlayed, player.Gain));
            return Clock.Frame - start;
        }

        Assert.True(FramesOfSpin(stop: true) < FramesOfSpin(stop: false));
    }

    [Fact]
    public void AHoldOpensTheChooserAndTheNextTapOnlyClosesIt()
    {
        using var player = new Player();
        var chooser = player.Scene.Bottom.m_goAutoSpinNum;
        player.Hold(player.Scene.btnSpin, 1);
        Assert.True(chooser.Active && player.Scene.btnSpin.Interactable);

        player.Tap(player.Scene.btnSpin);
        Assert.Equal((false, 0), (chooser.Active, player.SpinsPlayed));

        // A press of 0.8 seconds is still too short for the chooser and acts as a plain tap, so it
        // spins.
        player.Hold(player.Scene.btnSpin, 0.8f);
        Assert.Equal((false, 1), (chooser.Active, player.SpinsPlayed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AutomaticSpinsRunTheirCountThroughWindowsAndFreeSpins(bool switchesBoard)
    {
        using var player = new Player(() => new FeatureTheme { SwitchesBoard = switchesBoard });
        player.StartAutoSpins(10, BigWin, Scatters, SmallWin);
        Assert.False(Stage.Current.ScreenMaySleep || player.Scene.btnAddBet.Interactable);

        // Nobody presses a button from here on, so the windows must close by themselves for the
        // count to finish.
        player.UntilWindow(SplashType.FreeSpinEnd);
        player.UntilIdle();
        // Ten automatic spins and 15 free ones make 25. Only the ten are charged, so 10 + 2 - 10
        // leaves 2 bets; the small win falls on the first free spin.
        Assert.Equal((10 + FreeSpins, 10 + 2 - 10), (player.SpinsPlayed, player.Gain));
        Assert.Equal([10, 2], player.Prizes);
        Assert.True(Stage.Current.ScreenMaySleep && player.Scene.btnAddBet.Interactable && !player.Scene.m_textAutoSpinNum.Active);
    }

    // From before the outcome is drawn, through the stop, to the presentation of the win.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    [InlineData(-1)]
    public void ATapEndsAutomaticSpinsAndTheRunningOnePaysItsOwnResult(float secondsIntoSpin)
    {
        using var player = new Player();
        player.StartAutoSpins(10, SmallWin, "B B B B -");
        player.Until(() => player.SpinsPlayed == 2);
        // A negative time stands for the moment when the second spin has just ended, whatever its
        // length.
        if (secondsIntoSpin < 0)
            player.Until(() => !player.Game.InSpin);
        else
            player.Wait(secondsIntoSpin);

        player.Tap(player.Scene.btnSpin);
        // Ten seconds give a third spin time to start if the tap had failed to cancel the rest.
        player.Wait(10);
        Assert.Equal((true, 2, 2 + 4 - 2), (player.Scene.IsIdle, player.SpinsPlayed, player.Gain));
    }

    [Fact]
    public void AutomaticSpinsEndWithTheCoinsAndChargeNothingMore()
    {
        using var player = new Player();
        // Adding the difference sets the balance to exactly 2.5 bets: enough for two spins, with
        // half a bet left over that must not be charged.
        player.Record.AddCoin(2.5 * player.Bet - player.Record.GetCoin());
        player.StartAutoSpins(10);
        player.Until(() => player.Status == SpinButtonStatus_SpinEnable);
        Assert.Equal((2, 0.5 * player.Bet, 0), (player.SpinsPlayed, player.Record.GetCoin(), player.Scene.m_nAutoSpinNum));
        Assert.True(player.Scene.btnSubBet.Interactable);
    }

    [Fact]
    public void AFeatureThatTakesTheButtonGetsOneTapAndKeepsTheBet()
    {
        using var player = new Player();
        var bet = player.Bet;
        player.Theme.WinsWheel = true;
        player.Spin();
        player.Until(() => player.Theme.WheelDue);
        player.Wait(1);

        player.Tap(player.Scene.btnAddBet);
        // The theme claims the button only until its first turn, so this long hold counts as that
        // turn and opens no chooser. The wheel remains due afterwards, which keeps the next tap
        // from spinning.
        player.Hold(player.Scene.btnSpin, 2);
        player.Tap(player.Scene.btnSpin);
        Assert.Equal((1, 1, bet, false), (player.Theme.WheelTurns, player.SpinsPlayed, player.Bet, player.Scene.Bottom.m_goAutoSpinNum.Active));
    }

    // A new player's ladder has two steps: 5,000 and 15,000.
    [Theory]
    [InlineData(5000, "AddBet", 15000)]
    [InlineData(15000, "AddBet", 5000)]
    [InlineData(15000, "SubBet", 5000)]
    [InlineData(5000, "SubBet", 15000)]
    [InlineData(7000, "AddBet", 15000)]
    [InlineData(7000, "SubBet", 5000)]
    [InlineData(5000, "MaxBet", 15000)]
    public void TheBetMovesAlongTheLadderAndWraps(int saved, string button, int expected)
    {
        using var player = new Player();
        // The saved bet is read on entering, so the machine is entered again after it changes. A
        // bet of 7,000 lies between the steps and moves to the neighbour in the direction pressed.
        player.Record.SaveCurTotalBet(Level, saved);
        player.Enter();
        var bar = player.Scene.Bottom;
        player.Tap(bar.Tree().Single(node => node.Name == button));

        Assert.Equal((expected, expected, $"{expected:N0}"), (player.Bet, player.Record.GetCurTotalBet(Level), bar.textTotalBet.Text));
        Assert.Equal((expected == 15000, expected != 15000), (bar.MaxBetLampLit, bar.btnMaxBet.Interactable));
    }
}
