/*
 * Tests how symbols are drawn and how a drawn deck is corrected, from the single weighted table up
 * to the limit on losing spins and the spin budgets of the return tiers. Random draws are checked
 * by ranges around the expected count, or by a pattern that must or must not occur. Most tests
 * enter a machine built on TestTheme, whose weights on reel 0 are spelled out in the first test.
 */
using static Brindlow.enumReturnRateTYPE;

namespace Marrowick.Tests;

public sealed class DrawTests
{
    [Fact]
    public void AWeightedTableGivesEachEntryItsShare()
    {
        List<Symbol> symbols = MachineTables.Parse(new TestTheme().Json, TestTheme.Source).Symbols;
        var table = new SlotsRandomChoice(symbols, reel: 0, enumReturnType_Normal);

        // The range runs from -1 up to and including the total. The weights 9, 8, 7, 1 and 3 add
        // up to 28, so 0 to 27 hit a symbol, while -1 and 28 fall outside and give the two counts
        // of -1.
        var shares = Enumerable.Range(-1, table.ValueTotal + 2).CountBy(table.Choice).Select(share => (share.Key, share.Value));
        Assert.Equal([(-1, 2), (0, 9), (1, 8), (2, 7), (9, 1), (11, 3)], shares);
    }

    [Fact]
    public void ARedrawKeepsTheWeightsOfWhatQualifiesAndCannotHang()
    {
        using var machine = new TestTheme().Enter();
        var drawn = Enumerable.Range(0, 4000).Select(_ => machine.Game.DrawUntil(0, symbol => symbol.Name is "A" or "T1")).ToList();
        Assert.Equal([0, 11], drawn.Distinct().Order());
        // A weighs 9 and T1 weighs 3, so T1 should take 3 in 12 of the 4000 draws, about 1000.
        Assert.InRange(drawn.Count(symbol => symbol == 11), 900, 1100);

        // No wild has a share on reel 0, so nothing can qualify; the draw must still end with some
        // valid symbol and report one error.
        Assert.InRange(machine.Game.DrawUntil(0, symbol => symbol.IsWild()), 0, 11);
        Assert.Contains("reel 0", Assert.Single(machine.TakeErrors()));
    }

    [Fact]
    public void AStackedReelMostlyShowsItsPick()
    {
        using var machine = new TestTheme { Stacked = true }.Enter();
        SlotsStackedChoice reel = machine.Game.m_stackedChoice[0];
        int CountAces() => Enumerable.Range(0, 2800).Count(_ => reel.Choice() == 0);

        reel.refreshCurSelSymbolID(0);
        Assert.InRange(CountAces(), 2450, 2580);
        reel.refreshCurSelSymbolID(2);
        // About 900 in 2800 is the plain 9 in 28 share of A, so this pick no longer favours it.
        Assert.InRange(CountAces(), 800, 1000);
    }

    [Fact]
    public void FixUpsLeaveOneScatterAReelAndWholeTallSymbols()
    {
        using var machine = new TestTheme().Enter();
        List<int> deck = machine.Deck("S - T1 A -", "S T1 - A -", "S - - T1 -");
        LevelCommonFunctions.CheckDeckOneScatterInReel(deck);
        LevelCommonFunctions.checkBigSymbolIdxDeckResult(deck);

        Assert.Equal([SymbolType.Scatter, SymbolType.Normal, SymbolType.Normal], deck[..3].Select(id => machine.Game.Symbols[id].type));
        // Tall symbols are completed upwards: reel 3, read from the top, goes from A A T1 to T3 T2
        // T1. On reel 2 T1 is already in the top row, so nothing is written.
        Assert.Equal(machine.Deck("- T2 T1 T3 -", "- T1 - T2 -", "- - - T1 -")[3..], deck[3..]);
    }

    [Fact]
    public void NoMoreThanThreeSpinsInARowLose()
    {
        using var machine = new MachineStage(() => new GodOfWealthFunc(), overrides: new() { FixedTier = enumReturnType_Rate20 });
        DBHandler.instance.fFreeSpinNum = 1;
        string outcomes = string.Concat(Enumerable.Range(0, 300).Select(_ => machine.Spin().SpinWin > 0 ? 'w' : '-'));
        // Three losses followed by a win must occur, or the next check would pass without the
        // limit having been reached.
        Assert.Contains("---w", outcomes);
        Assert.DoesNotContain("----", outcomes);
    }

    // The recipe gives 20, 20, 40 and 40 spins before the player is looked at.
    [Theory]
    [InlineData(5, 5e6, 0, "20 20 20 0", 0)]
    [InlineData(12, 5e6, 0, "20 20 20 20", 0)]
    [InlineData(17, 6e8, 0, "20 20 48 20", 0)]
    [InlineData(30, 1.5e9, 0, "20 20 80 40", 0)]
    [InlineData(30, 3e9, 0, "20 10 60 40", 0)]
    [InlineData(30, 1e6, 0, "30 0 0 0", 1)]
    [InlineData(30, 1e6, 3, "20 20 0 0", 4)]
    [InlineData(30, 1e6, 5, "20 20 40 40", 5)]
    [InlineData(30, 2e6, 8, "20 20 0 0", 9)]
    [InlineData(50, 2e6, 0, "20 20 40 40", 0)]
    public void ARefillFollowsLevelAndBalance(int level, double coins, int helped, string budgets, int helpedAfter)
    {
        var theme = new TestTheme();
        string json = theme.Json.Insert(1, """ "budgets": {"spins":20,"rate300":1,"rate140":1,"rate50":2,"rate20":2}, """);
        using var machine = new MachineStage(() => theme, overrides: new() { Tables = [MachineTables.Parse(json, TestTheme.Source)] });
        DBHandler record = DBHandler.instance;
        RecordStage.ReachLevel(record, level);
        // AddCoin takes a difference, so the balance is read after ReachLevel and whatever that
        // left is allowed for.
        record.AddCoin(coins - record.GetCoin());
        record.nPlayerLevel = level;
        record.fCoinLess150wBonus = helped;

        // At level 30 with 1e6 coins, a count of 0 gives 30 0 0 0 and becomes 1, and 3 gives 20 20
        // 0 0 and becomes 4. At 5 the recipe stays 20 20 40 40 and the count stands still.
        ChoiceCommonFunc.modifyRateSpinNum(11, out int rate300, out int rate140, out int rate50, out int rate20);
        Assert.Equal((budgets, helpedAfter), ($"{rate300} {rate140} {rate50} {rate20}", (int)record.fCoinLess150wBonus));
    }
}
