/*
 * Plays spins on the test machine and checks which pop-ups they flag, what they cost and how saved
 * free spins are resumed. The tests enter a TestTheme, stack a deck so that the result is known,
 * and read the game, its result and the player's record. The record is reached through a static
 * instance, so it is fetched after the machine is entered.
 */
namespace Marrowick.Tests;

public sealed class SpinTests
{
    private const string Empty = "- - - - -";

    // The one line takes the whole bet, so a pay is also the multiple of the bet.
    [Theory]
    [InlineData(Empty, "")]
    [InlineData("T1 T1 T1 T1 T1", "FiveInRow Line")]
    [InlineData("A A A - -", "BigWin Line")]
    [InlineData("A A A A A", "MegaWin Line")]
    [InlineData("S - S - S", "FreeSpin")]
    public void ASpinFlagsItsPopUps(string line, string flags)
    {
        using var machine = new TestTheme().Enter();
        machine.Spin(machine.Deck(Empty, Empty, line));
        // The names come out in the order of the enum's values, so the expected text must list
        // them that way.
        var pending = Enum.GetValues<SplashType>().Where(kind => kind is >= 0 and < SplashType.Max && machine.Game.SplashCount[kind] == 1);
        Assert.Equal(flags, string.Join(' ', pending));
    }

    [Fact]
    public void APaidSpinNeedsItsStakeAndAFreeSpinDoesNot()
    {
        using var machine = new TestTheme().Enter();
        DBHandler record = DBHandler.instance;
        // Adding the difference leaves exactly one stake, which the first spin uses up.
        record.AddCoin(machine.Scene.m_nTotalBet - record.GetCoin());
        machine.Spin(machine.Deck(Empty, Empty, Empty));
        Assert.Equal(0, record.GetCoin());
        Assert.Equal(SlotReturnCode.NoGold, machine.Game.Spin());

        machine.Game.gameResult.AwardFreeSpins(1, bSimulationFlag: false);
        Assert.Equal(SlotReturnCode.Success, machine.Game.Spin());
        Assert.Equal(SlotReturnCode.InSpin, machine.Game.Spin());
        Assert.Equal(0, record.GetCoin());
    }

    /// <summary>
    /// With 4 of 10 left, 6 count as played. A total of 3 below the 5 left is raised to 5. With
    /// none left, the win of 120 is paid out and the total cleared.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 6, 10, 0)]
    [InlineData(5, 3, 0, 5, 0)]
    [InlineData(0, 12, 0, 0, 120)]
    public void FreeSpinsAreTakenUpOrPaidOnEntering(int left, int total, int played, int totalAfter, int paid)
    {
        using var machine = new TestTheme().Enter();
        (DBHandler record, enumLEVELTYPE level) = (DBHandler.instance, machine.Game.m_enumLevelType);
        record.addNewFreeSpinCount(level, left);
        record.addTotalFreeSpinCount(level, total);
        record.addFreeSpinTotalWin(level, 120);
        double coins = record.GetCoin();

        // The saved counts are taken up on entering, so the machine is entered again after they
        // are written.
        machine.Enter();
        GameResult result = machine.Game.gameResult;
        Assert.Equal((played, totalAfter, 120f - paid), (result.FreeSpinCount, result.FreeSpinTotalCount, result.GameWin));
        Assert.Equal((totalAfter, coins + paid), (record.getTotalFreeSpinCount(level), record.GetCoin()));
    }
}
