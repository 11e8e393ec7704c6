/*
 * Plays the feature machine through the pointer and checks how windows hold up play, pay out and
 * close. Each test queues reel lines, sets the theme's one-time wins where it needs them, and
 * steps the stage until a window or an idle scene appears. Gains count in bets, with the price of
 * the paid spins already taken off.
 */
using static Brindlow.enumSpinButtonStatus;
using static Marrowick.Tests.Player;

namespace Marrowick.Tests;

public sealed class PopUpTests
{
    private const string FiveOfAKind = "T1 T1 T1 T1 T1";

    // A win window that closes ahead of the feature is what would hand the spin button back.
    [Theory]
    [InlineData(SplashType.FreeSpin, Scatters, "AddBet")]
    [InlineData(SplashType.Bonus, SmallWin, "AddBet")]
    [InlineData(SplashType.Bonus, FiveOfAKind, "Spin")]
    [InlineData(SplashType.BonusGameEnd, SmallWin, "MaxBet")]
    [InlineData(SplashType.BonusGameEnd, FiveOfAKind, "Spin")]
    public void NoTapBetweenATriggerAndItsWindowChangesTheBetOrSpins(SplashType feature, string line, string name)
    {
        using var player = new Player(level: 10);
        var (bet, button) = (player.Bet, player.Scene.Bottom.Tree().Single(node => node.Name == name));
        // The next evaluation uses up and clears these flags, so they must be set before the spin
        // starts.
        player.Theme.WinsBonusGame = feature == SplashType.Bonus;
        player.Theme.WinsJackpot = feature == SplashType.BonusGameEnd;
        player.Spin(line);
        // Taps on every pass, so no moment between trigger and window goes untried. A second spin
        // also ends the loop, which lets the assertion below report it.
        player.Until(() =>
        {
            player.Tap(button);
            return player.Scene.OpenWindow?.m_nSplashType == feature || player.SpinsPlayed > 1;
        });
        Assert.Equal((feature, bet, 1), (player.Scene.OpenWindow?.m_nSplashType, player.Bet, player.SpinsPlayed));
    }

    [Fact]
    public void ABigWinWaitsForTheManualPlayerWhoSkipsAndThenCollects()
    {
        using var player = new Player();
        player.Spin(BigWin);
        var window = player.UntilWindow(SplashType.BigWin);
        player.Tap(window.View.Button!);
        // The first tap only completes the count: after 20 seconds the same window must still be
        // open, showing all ten bets.
        player.Wait(20);
        Assert.Equal((window, $"{10 * player.Bet:N0}"), (player.Scene.OpenWindow, window.View.Coins!.Text));

        player.Tap(window.View.Button!);
        Assert.Equal((true, 9), (player.Scene.IsIdle, player.Gain));
    }

    [Fact]
    public void WithoutWindowsEveryPopUpEndsByItselfAndThePayTableLocksNothing()
    {
        using var player = new Player(() => new FeatureTheme { Windowless = true });
        player.Tap(player.Scene.btnPayTable);
        player.Theme.WinsJackpot = true;
        player.Spin(Scatters, BigWin, FiveOfAKind, Scatters);
        player.Until(() => player.SpinsPlayed > FreeSpins);
        player.UntilIdle();
        // One paid spin plus two rounds of 15 free ones makes 31. The meter brings 2.1 bets, the
        // big win 10 and the five of a kind 9, less the single bet charged: 20.1.
        Assert.Equal((1 + 2 * FreeSpins, 2.1 + 10 + 9 - 1), (player.SpinsPlayed, player.Gain));
        Assert.False(player.Scene.m_bNeedPlayRetrigerSound);
    }

    [Fact]
    public void BackStillLeadsOutWhenTheBarsAreHidden()
    {
        using var player = new Player();
        player.Scene.HideBars();
        Stage.Current.Pointer.Back();
        player.Wait(1);
        Assert.True(PopController.HasPopInUI());
    }

    [Fact]
    public void AJackpotInFreeSpinsKeepsThemAndSpendsNoAutomaticSpin()
    {
        using var player = new Player();
        player.StartAutoSpins(10, Scatters);
        player.Until(() => player.SpinsPlayed == 2);
        player.Theme.WinsJackpot = true;
        player.Press(SplashType.BonusGameEnd);
        Assert.Equal((SpinButtonStatus_NFreeSpin, enumButtonType.ButtonType_FreeSpin), (player.Status, player.Scene.Bottom.SpinLook));

        player.UntilWindow(SplashType.FreeSpinEnd);
        // Only the scatter spin came off the ten; the free spins and the jackpot among them took
        // none.
        Assert.Equal(9, player.Scene.m_nAutoSpinNum);
    }
}
