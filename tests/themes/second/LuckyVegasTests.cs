/*
 * Drives the LuckyVegas machine and checks how its jackpot pools are fed, won, emptied, shown and
 * stored. Tests force three rows through Play, which runs until the reels stop, then compare
 * Result and the pools with sums worked out from the bet and the constants of LuckyVegasFunc. The
 * pools are indexed by symbol and belong to the theme's saved record. EnterFreeSpins comes first
 * where free spins are tested.
 */
using Marrowick.Tool;
using static Brindlow.enumJackpotTYPE;

namespace Marrowick.Tests;

public sealed class LuckyVegasTests() : MachineTests<LuckyVegasFunc>("LuckyVegas")
{
    private const string Top = "Bell Cherries Lemon Grapes Bar";
    private const string Bottom = "Cherries Lemon Bell Bar Grapes";
    private const string Losing = "Lemon Bell Cherries Bar Grapes";
    private const string Between = "Lemon Cherries Lemon Cherries Lemon";

    /// <summary>
    /// Reads the live array through the theme on each use, so a kept reference is no snapshot.
    /// </summary>
    private double[] Pools => Theme.m_luckyVegasData.fJackPotValues;

    private int Bet => game.Scene.m_nTotalBet;

    /// <summary>
    /// A paid spin gives each pool the bet times SPIN_COEF; the TripleBar line adds SPIN_COEF times
    /// its win to pool 3 alone. The equalities need pools that start at zero.
    /// </summary>
    [Fact]
    public void PaidSpinsFeedEveryPoolAndALineFeedsItsOwn()
    {
        Play(Top, "TripleBar TripleBar TripleBar Lemon Cherries", Bottom);
        double share = Bet * LuckyVegasFunc.SPIN_COEF;
        float win = Assert.Single(Result.Wins).WinGold;

        Assert.Equal(Bet / 40f * 25, win);
        Assert.Equal(share + LuckyVegasFunc.SPIN_COEF * win, Pools[3]);
        Assert.All(Pools.Where((_, symbol) => symbol != 3), pool => Assert.Equal(share, pool));
    }

    /// <summary>
    /// Different bars or different sevens form a win with bAny3CombFlag set. Three mixed bars pay
    /// 12 fortieths of the bet and four mixed sevens 75, and the pools keep just the share of the
    /// bet.
    /// </summary>
    [Theory]
    [InlineData("TripleBar Bar DoubleBar Lemon Cherries", 12)]
    [InlineData("RedSeven PinkSeven BlueSeven RedSeven Cherries", 75)]
    public void MixedSevensAndBarsPayTheirOwnTableAndFeedNoPool(string middle, int pay)
    {
        Play(Top, middle, Bottom);

        WinItem mixed = Assert.Single(Result.Wins);
        Assert.True(mixed.bAny3CombFlag);
        Assert.Equal(Bet / 40f * pay, mixed.WinGold);
        Assert.All(Pools, pool => Assert.Equal(Bet * LuckyVegasFunc.SPIN_COEF, pool));
    }

    /// <summary>
    /// In the first case five symbols still win in a paid spin, but the Wild among them costs the
    /// jackpot.
    /// </summary>
    [Theory]
    [InlineData(false, "PinkSeven PinkSeven Wild PinkSeven PinkSeven", enumJackpotType_NULL)]
    [InlineData(true, "PinkSeven PinkSeven Wild PinkSeven Wild", enumJackpotType_Symbol2)]
    [InlineData(false, "Grapes Grapes Grapes Grapes Grapes", enumJackpotType_Symbol9)]
    public void FiveOfASymbolWinItsJackpotWithWildsOnlyInFreeSpins(bool free, string middle, enumJackpotTYPE won)
    {
        if (free)
            EnterFreeSpins();
        // A copy is needed because winning the jackpot sets its pool to zero during the spin.
        double[] before = [.. Pools];
        Play(Top, middle, free ? "Cherries Lemon Bell Bar Wild" : Bottom);

        Assert.Equal(won, Result.m_enumJackpotType);
        WinItem line = Assert.Single(Result.Wins);
        if (won == enumJackpotType_NULL)
            return;

        // The jackpot takes the pool as its own line has just fed it.
        int symbol = won - enumJackpotType_Symbol0;
        double pool = before[symbol] + (free ? 0 : Bet * LuckyVegasFunc.SPIN_COEF) + LuckyVegasFunc.SPIN_COEF * line.WinGold;
        Assert.Equal(Bet * LuckyVegasFunc.MULTI_VALUES[symbol] + pool, Result.m_fJackPotBonusWin, 6);
        Assert.Equal(0, Pools[symbol]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoJackpotsAtOnceShowSideBySideAndAreEmptiedAsTheyArePaid(bool restarts)
    {
        Pools[6] = Pools[9] = 500;
        Play("Bell Bell Bell Bell Bell", Between, "Grapes Grapes Grapes Grapes Grapes");
        double coins = game.Record.GetCoin();
        // Both pools hold 500 plus the share of this bet when the lines are paid. The filter adds
        // the feeds of the five-symbol lines, the ones that win these pools.
        double expected = Bet * (LuckyVegasFunc.MULTI_VALUES[6] + LuckyVegasFunc.MULTI_VALUES[9]) + 2 * (500 + Bet * LuckyVegasFunc.SPIN_COEF)
            + Result.Wins.Where(win => win.Matches == 5).Sum(win => (double)(LuckyVegasFunc.SPIN_COEF * win.WinGold));
        Assert.Equal(expected, Result.m_fJackPotBonusWin, 3);
        Assert.Equal((0.0, 0.0), (Pools[6], Pools[9]));
        if (restarts)
        {
            // Coins were read once the reels stood, so equality after the restart shows the
            // jackpot was booked by then and is not paid again.
            game.Restart();
            game.Run(0.5f);
            Assert.Equal(coins, game.Record.GetCoin());
            Assert.Equal((0.0, 0.0), (Theme.m_luckyVegasData.fJackPotValues[6], Theme.m_luckyVegasData.fJackPotValues[9]));
            return;
        }

        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd, seconds: 20);
        game.Run(0.5f);
        Node badge = game.Scene.OpenWindow!.View.Badge!;
        var shown = badge.Tree().OfType<Rig>().ToList();
        Assert.Equal(["Bell", "Grapes"], shown.Select(rig => rig.Name));
        Assert.True(shown[0].WorldPosition.X < shown[1].WorldPosition.X);
        Assert.Equal(Bet * (double)LuckyVegasFunc.MULTI_VALUES[6], Theme.JackpotOf(6).Value());
    }

    [Fact]
    public void TwoLinesOfOneSymbolPayItsJackpotTwice()
    {
        Pools[9] = 1000;
        Play("Grapes Grapes Grapes Grapes Grapes", Between, "Grapes Grapes Grapes Grapes Grapes");

        // Each line feeds the pool before it takes it; the second sees both feeds.
        List<WinItem> fives = Result.Wins.FindAll(win => win.Matches == 5);
        float feed = LuckyVegasFunc.SPIN_COEF * fives[0].WinGold;
        double pool = 1000 + Bet * LuckyVegasFunc.SPIN_COEF;
        Assert.Equal(2, fives.Count);
        // The first line takes pool + feed and the second pool + 2 × feed, hence three feeds. The
        // plain Bet is the fixed part, which holds while MULTI_VALUES[9] is 1.
        Assert.Equal(2 * (Bet + pool) + 3 * (double)feed, Result.m_fJackPotBonusWin, 3);
        Assert.Equal(0, Pools[9]);
    }

    [Fact]
    public void InFreeSpinsTheLastReelIsAllWild()
    {
        EnterFreeSpins();
        SlotsGame board = game.Machine;
        // Five reels of three rows put the last reel at keys 12 to 14.
        var decks = Enumerable.Range(0, 300).Select(_ => board.GetDeck(bFreeSpinFlag: true)).ToList();
        Assert.All(decks, deck => Assert.All(deck.Skip(12), symbol => Assert.Equal(SymbolType.Wild, board.Symbols[symbol].type)));

        game.RunUntil(() => board.InSpin);
        game.Run(0.45f);
        Assert.All(board.Reels[4].Symbols, symbol => Assert.Equal("Wild", symbol.Name));
    }

    [Fact]
    public void ARecordThatCouldNotBePlayedIsReplaced()
    {
        // Pools[9] is in use, so nine entries are one too few. Each failed read must leave a sound
        // record, which the next damage then starts from.
        Action<LuckyVegasData>[] damages =
        [
            data => data.fJackPotValues = new double[9],
            data => data.fJackPotValues = null!,
            data => data.fJackPotValues[4] = double.PositiveInfinity,
            data => data.fJackPotValues[0] = -1,
        ];
        foreach (var damage in damages)
        {
            damage(Theme.m_luckyVegasData);
            Theme.SaveLuckyVegasData();
            game.Step();
            Assert.False(Theme.ReadLuckyVegasData());
            Assert.True(Theme.m_luckyVegasData.IsSound());
        }
    }

    private void EnterFreeSpins()
    {
        Play("Scatter Lemon Scatter Bell Scatter", Losing, Bottom);
        game.RunUntil(() => game.Scene.OpenWindow is not null, seconds: 10);
        game.Click("START");
    }

    private void Play(params string[] rows)
    {
        // Free spins start by themselves, so the start is awaited; without that, RunUntilStopped
        // could be satisfied by reels that have yet to move.
        if (Result.HasFreeSpin())
        {
            game.ForceDeck(rows);
            game.RunUntil(() => game.Machine.InSpin);
        }
        else
        {
            game.Spin(rows);
        }

        game.RunUntilStopped();
    }
}
