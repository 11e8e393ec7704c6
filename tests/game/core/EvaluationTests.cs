/*
 * Evaluates hand-written decks and checks what they pay on lines, by mixed tags, by ways and in
 * free spins. Rows are given from top to bottom, and the single pay line of TestTheme runs through
 * the last one. Evaluate sets the bet and calls CheckSpinWin on the machine's own gameResult, so
 * state set beforehand, such as re-spins, takes part. Some decks also go through IsWin0Deck, which
 * must agree with the evaluation.
 */
namespace Marrowick.Tests;

public sealed class EvaluationTests
{
    /// <summary>
    /// This is the total bet; with one pay line it is the line bet too, so a pay of 10 gives
    /// 10,000.
    /// </summary>
    private const int Bet = 1000;
    private const string Empty = "- - - - -";

    /// <summary>
    /// Leading wilds join the plain symbol behind them even if they would pay more alone: W W W B A
    /// is four B for 4, while the scatter in W W W S A leaves three wilds for 100. Multipliers
    /// multiply each other, 2 * 3 * 2 = 12, but one behind the break does not count. AA counts as
    /// two matches, so AA A AA makes five.
    /// </summary>
    [Theory]
    [InlineData("A A A B A", "A", 3, 10)]
    [InlineData("W W B B A", "B", 4, 4)]
    [InlineData("W W W B A", "B", 4, 4)]
    [InlineData("W W W S A", "W", 3, 100)]
    [InlineData("W W2 W3 W2 W", "W", 5, 500 * 12)]
    [InlineData("A W2 A B W3", "A", 3, 10 * 2)]
    [InlineData("AA A AA B B", "AA", 5, 50)]
    [InlineData("AA AA AA AA AA", "AA", 10, 100)]
    [InlineData("T3 T1 W T2 A", "T1", 4, 8)]
    [InlineData("bar2 bar1 bar1 A A", "bar2", 3, 40)]
    public void ALinePays(string line, string symbol, int matches, int lineBets)
    {
        using var machine = new TestTheme().Enter();
        GameResult result = Evaluate(machine, Empty, Empty, line);

        WinItem win = Assert.Single(result.Wins);
        Assert.Equal((symbol, matches, (float)lineBets * Bet), (machine.Game.Symbols[win.SymbolIdx].Name, win.Matches, win.WinGold));
        Assert.Equal(win.WinGold, result.SpinWin);
    }

    [Theory]
    [InlineData("A A B A A")]
    [InlineData("B A A A A")]
    [InlineData("W S W W W")]
    [InlineData("S W S A A")]
    [InlineData("blank blank blank W W")]
    public void ALineLoses(string line)
    {
        using var machine = new TestTheme().Enter();
        // The middle row is full of A and would pay if any row but the line were read.
        Assert.Empty(Evaluate(machine, Empty, "A A A A A", line).Wins);
        Assert.True(LevelCommonFunctions.IsWin0Deck(machine.Deck(Empty, "A A A A A", line)));
    }

    [Theory]
    [InlineData("bar1 W bar2 bar1 A", 4, true)]
    [InlineData("bar1 W bar1 A bar2", 30, false)]
    [InlineData("A AA B B B", 0, false)]
    public void AMixedLinePaysByItsTag(string line, int lineBets, bool mixed)
    {
        // The pays are indexed by matches less one, so four mixed bars take the 4. Three bar1 with
        // a wild earn that symbol's own 30 and not the mixed 3.
        using var machine = new TestTheme { Mixes = [new MixedPay("bar", [0, 0, 3, 4, 5])] }.Enter();
        GameResult result = Evaluate(machine, Empty, Empty, line);
        Assert.Equal((lineBets * Bet, mixed), ((int)result.SpinWin, result.Wins.Exists(win => win.bAny3CombFlag)));
    }

    [Theory]
    [InlineData("A A A - -", "- A W - -", "- - - - -", 3, 4, 4 * 10)]
    [InlineData("A - - - -", "A A W A -", "- A - - -", 4, 4, 4 * 20)]
    [InlineData("A A A - W2", "- - - - -", "- - - - W3", 3, 1, 10 * 6)]
    public void WaysMultiplyAcrossTheReels(string top, string middle, string bottom, int matches, int ways, int hundredths)
    {
        // Ways are the product of matching cells per reel: 1 * 2 * 2 = 4 in the first case. Pays
        // are in hundredths of the total bet, so 4 * 10 gives 400. In the last case W2 and W3
        // multiply by 6 although the run ended two reels earlier.
        using var machine = new TestTheme { Ways = true }.Enter();
        WinItemNoPayLine win = Assert.Single(Evaluate(machine, top, middle, bottom).m_listWinItemNoPayLines);
        Assert.Equal((0, matches, ways, hundredths * Bet / 100f), (win.nSymbolIdx, win.nMatches, win.nWays, win.fWinGold));
    }

    [Fact]
    public void TheTestForALosingDeckReadsWaysFromTheReelThatStartsThem()
    {
        using var machine = new TestTheme { Ways = true, KeyReel = 1 }.Enter();
        // A lone wild on reel 0 completes no win, so it must not make the deck count as a winning
        // one.
        Assert.True(LevelCommonFunctions.IsWin0Deck(machine.Deck(Empty, Empty, "W - - - -")));
        Assert.False(LevelCommonFunctions.IsWin0Deck(machine.Deck(Empty, Empty, "A A A - -")));
    }

    [Theory]
    [InlineData("S - S - -", 0)]
    [InlineData("S - S - S", 15)]
    [InlineData("S S S S S", 40)]
    public void ScattersAwardFreeSpinsAndTheRecordKeepsThem(string row, int spins)
    {
        using var machine = new TestTheme().Enter();
        GameResult result = Evaluate(machine, row, Empty, Empty);
        Assert.Equal((spins, spins), (result.FreeSpinTotalCount, DBHandler.instance.getFreeSpinCount(machine.Game.m_enumLevelType)));
    }

    [Fact]
    public void NothingPaysOrTriggersDuringReSpins()
    {
        using var machine = new TestTheme().Enter();
        machine.Game.gameResult.SetReSpins(3, save: false);
        // Without the re-spins this deck would pay for five wilds and award 40 free spins.
        GameResult result = Evaluate(machine, "S S S S S", Empty, "W W W W W");
        Assert.Equal((0f, 0), (result.SpinWin, result.NewFreeSpinCount));
    }

    private static GameResult Evaluate(MachineStage machine, params string[] rows)
    {
        machine.Scene.m_nTotalBet = Bet;
        // With the simulation flag off the award also reaches the player's record, which the
        // scatter test reads.
        return machine.Game.CheckSpinWin(machine.Deck(rows), machine.Game.gameResult, bSimulationFlag: false);
    }
}
