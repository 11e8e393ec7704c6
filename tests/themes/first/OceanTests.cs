/*
 * Checks the Ocean slot machine by forcing decks or free-spin windows through a headless game and
 * by sampling drawn decks. Forced decks are given as rows from the top down, while deck keys count
 * rows from the bottom up. A typical test spins, presses START where a window opens, runs the game
 * until a condition holds, then reads the machine's result, the jackpot meters or the player's
 * record. Bets, meter pools and recorded coins carry over from step to step within a test, so a
 * value used for comparison must be read at the right moment.
 */
using Marrowick.Tool;
using static Brindlow.OceanBonusType;

namespace Marrowick.Tests;

public sealed class OceanTests() : MachineTests<OceanFunc>("Ocean")
{
    private const string Losing = "Ten J Q K Crab";
    private const string Bottles = "Bonus J Bonus K Bonus";
    private const string Shells = "Scatter J Scatter K Scatter";
    private const enumLEVELTYPE Level = enumLEVELTYPE.enumLevelType_Ocean;

    /// <summary>
    /// Looked up again at each use, so it follows the theme's current bonus game. It is usable only
    /// while a bottle game exists.
    /// </summary>
    private OceanBonusGame Bottle => Theme.BonusGame!;

    private int Bet => game.Scene.m_nTotalBet;

    /// <summary>
    /// In each expected string "Q" stands for any normal symbol, because the replacement is not
    /// fixed. Q, Scatter, Wild from the top becomes Wild and two normal symbols: the wild rises and
    /// the scatter goes. With no plain Wild on the reel, as in Scatter, Q, K, the symbols stay
    /// where they are.
    /// </summary>
    [Theory]
    [InlineData("Q", "Scatter", "Wild", "Wild Q Q")]
    [InlineData("Wild", "Q", "Wild", "Wild Q Q")]
    [InlineData("Scatter", "Q", "K", "Scatter Q K")]
    [InlineData("Wild2X", "Scatter", "K", "Wild2X Scatter K")]
    public void AWildOnTheMiddleReelIsMovedToItsTopAndTakesNoScatterWithIt(string top, string middle, string bottom, string expected)
    {
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Normal);
        var deck = Machine.GetDeck(bFreeSpinFlag: false);
        // Index numbers the names from 0, so the bottom symbol gets row 0.
        foreach (var (row, name) in new[] { bottom, middle, top }.Index())
            deck[Machine.KeyOf(OceanFunc.WildReel, row)] = Machine.Symbols.Find(symbol => symbol.Name == name)!.Index;

        Theme.checkOceanDeck_Reel2NoWildScatter(deck);
        // Read from row 2 down to row 0 to match the top-first order of the expected names.
        var shown = Enumerable.Range(0, 3).Reverse().Select(row => Machine.SymbolIn(deck, OceanFunc.WildReel, row));
        var expectedNames = expected.Split(' ');
        Assert.All(shown.Zip(expectedNames), pair => Assert.True(
            pair.Second == "Q" ? pair.First.type == SymbolType.Normal : pair.First.Name == pair.Second, $"{pair.First} for {pair.Second}"));
    }

    /// <summary>
    /// The two ranges centre on 5% for Wild3X and 10% for Wild2X, together 15% or about one wild in
    /// seven.
    /// </summary>
    [Fact]
    public void FreeSpinsDrawNoBottlesAndMultiplyAboutOneWildInSevenOffTheMiddleReel()
    {
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Rate300);
        var decks = Enumerable.Range(0, 6000).Select(_ => Machine.GetDeck(bFreeSpinFlag: true)).ToList();
        // The position in a deck is the key, so it must be tested against the reel before the
        // decks are flattened into symbols.
        var cells = decks.SelectMany(deck => deck.Where((_, key) => Machine.ReelOf(key) != OceanFunc.WildReel)).Select(symbol => Machine.Symbols[symbol]).ToList();
        var wilds = cells.FindAll(symbol => symbol.IsWild());

        Assert.DoesNotContain(decks.SelectMany(deck => deck), symbol => Machine.Symbols[symbol].type == SymbolType.Bonus);
        Assert.InRange(wilds.Count(symbol => symbol.type == SymbolType.Wild3X) / (double)wilds.Count, 0.03, 0.07);
        Assert.InRange(wilds.Count(symbol => symbol.type == SymbolType.Wild2X) / (double)wilds.Count, 0.07, 0.13);
    }

    [Fact]
    public void AMiddleWildFillsItsReelOnScreenBeforeTheWaysArePaid()
    {
        game.Spin("A A Wild K Crab", "Ten J Q J Ten", "Q K Q Ten J");
        game.RunUntilStopped();
        // When the reels stop there is still a single wild on the middle reel. The filling comes
        // later, and the next wait ends only once wins are listed.
        Assert.Equal(1, Machine.Reels[OceanFunc.WildReel].m_curSymbolIds.Take(3).Count(IsWild));
        game.RunUntil(() => Machine.gameResult.m_listWinItemNoPayLines.Count > 0);

        var reel = Machine.Reels[OceanFunc.WildReel];
        // The symbol ids and the symbols shown are checked separately, since the data could change
        // without the picture.
        Assert.All(reel.m_curSymbolIds.Take(3), symbol => Assert.True(IsWild(symbol)));
        Assert.All(reel.Symbols.Take(3), shown => Assert.Equal("Wild", shown.Name));
        var aces = Machine.gameResult.m_NoPayLineWinItems[Machine.Symbols.Find(symbol => symbol.Name == "A")!.Index];
        // One A on reel 0, one on reel 1 and three wilds on reel 2 give 1 x 1 x 3 = 3 ways of
        // three matches. Reel 3 has neither an A nor a wild, so the run ends there.
        Assert.Equal((3, 3), (aces.nMatches, aces.nWays));
    }

    [Fact]
    public void AMultiplyingWildInFreeSpinsMultipliesTheWaysThroughIt()
    {
        game.Spin(Shells, Losing, Losing);
        game.Click("START");
        // Only A runs through the first three reels: A, Wild3X, A. That is a single way, so the
        // whole win is the A reward for three matches, tripled once.
        game.ForceDeck("A Wild3X A K Crab", "Ten J Q J Ten", "J K K Q J");
        game.RunUntil(() => Machine.gameResult.FreeSpinCount == 1 && Machine.gameResult.m_listWinItemNoPayLines.Count > 0);

        var ace = Machine.Symbols.Find(symbol => symbol.Name == "A")!;
        Assert.Equal(3 * ace.reward[2] * Bet / 100f, Machine.gameResult.SpinWin, 0.01f);
    }

    [Fact]
    public void PaidSpinsFeedTheMetersFromTheirBasesAndFreeSpinsDoNot()
    {
        // In the order of Theme.Meters, which the rates below follow too.
        double[] multiples = [OceanFunc.MINI_MULTI, OceanFunc.MINOR_MULTI, OceanFunc.MAJOR_MULTI, OceanFunc.GRAND_MULTI];
        Assert.Equal(multiples.Select(multiple => multiple * Bet), Theme.Meters.Select(meter => meter.Value()));

        game.Spin(Shells, Losing, Losing);
        double[] rates = [0.02, 0.03, 0.04, 0.05];
        // One paid spin adds 2, 3, 4 and 5 percent of the bet. At a bet of 100 the pools hold 2,
        // 3, 4 and 5.
        Assert.Equal(rates.Select(rate => rate * Bet), Theme.Meters.Select(meter => meter.Pool()));

        game.Click("START");
        // By the second free spin at least one has been counted, so a feed from it would show in
        // the pools.
        game.RunUntil(() => Machine.gameResult.FreeSpinCount == 2);
        Assert.Equal(rates.Select(rate => rate * Bet), Theme.Meters.Select(meter => meter.Pool()));
    }

    [Fact]
    public void EveryBottleGameIsWonByItsDrawnJackpotAndShowsEveryBottleAtTheEnd()
    {
        // The jackpot is drawn at random, so several rounds are played to meet different outcomes.
        for (int round = 0; round < 12; round++)
        {
            game.Spin(Bottles, Losing, Losing);
            game.Click("START");
            Assert.All(Bottle.Bottles, bottle => Assert.False(bottle.IsOpen));
            Assert.All(Bottle.Tallies, tally => Assert.Equal(0, tally.Marks));

            int picks = 0;
            while (!Bottle.m_bShowAllBottlesFlag)
            {
                game.Click(Bottle.Bottles.First(bottle => !bottle.IsOpen).Button);
                picks++;
            }

            var drawn = Bottle.m_enumOceanBonusType;
            // The winner needs three marks and the other three jackpots can hold two each, so the
            // last possible pick is 3 x 2 + 3 = 9.
            Assert.InRange(picks, 3, 9);
            Assert.Equal(3, Bottle.Tallies[(int)drawn].Marks);
            Assert.All(Bottle.Tallies.Where((_, type) => type != (int)drawn), tally => Assert.InRange(tally.Marks, 0, 2));

            var marks = Bottle.Tallies.Select(tally => tally.Marks).ToList();
            // Once the game is won, a click on an open bottle and one on a closed bottle must both
            // leave the tallies alone. With at most nine of fifteen bottles picked, a closed one
            // is still there.
            game.Click(Bottle.Bottles.First(bottle => bottle.IsOpen).Button.WorldPosition);
            game.Click(Bottle.Bottles.Last(bottle => !bottle.IsOpen).Button.WorldPosition);
            Assert.Equal(marks, Bottle.Tallies.Select(tally => tally.Marks));

            game.RunUntil(() => Bottle.Bottles.All(bottle => bottle.IsOpen));
            // Bottles the player picked stay bright and those turned up at the end are darkened,
            // so the bright ones must equal the picks.
            Assert.Equal(picks, Bottle.Bottles.Count(bottle => !bottle.IsDarkened));
            Assert.Equal([4, 4, 4, 3], Enumerable.Range(0, 4).Select(type => Bottle.Bottles.Count(bottle => (int)bottle.m_enumBottleType == type)));
            new Bot(game).FinishRound();
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheBottleGamePaysItsMeterOnceWithFreeSpinsAndAfterARestart(bool withFreeSpins, bool restarts)
    {
        double[] pools = [100, 200, 300, 400];
        // Adding the difference brings each pool to its exact figure. The four figures differ, so
        // a payment from the wrong meter would show.
        foreach (var (meter, pool) in Theme.Meters.Zip(pools))
            meter.Add(pool - meter.Pool(), bSimulationFlag: false);
        // The mixed deck has bonuses on reels 0, 2 and 4 and scatters on reels 1, 2 and 3, so one
        // spin wins both features.
        game.Spin(withFreeSpins ? "Bonus Scatter Bonus Scatter Bonus" : Bottles, withFreeSpins ? "Ten J Scatter K Crab" : Losing, Losing);
        // The pending bottle game must be in the record before a restart, because the restarted
        // game takes it up from there.
        game.RunUntil(() => game.Record.getBonusGameFlag(Level));
        if (restarts)
        {
            game.Restart();
            game.RunUntil(() => game.InMachine);
        }

        // Read after the bet was taken and after any restart, so the prize is the only change up
        // to the next comparison.
        double coins = game.Record.GetCoin();
        game.Click("START");
        while (!Bottle.m_bShowAllBottlesFlag)
            game.Click(Bottle.Bottles.First(bottle => !bottle.IsOpen).Button);
        var won = (int)Bottle.m_enumOceanBonusType;
        // The prize is the multiple of the bet, the pool set above and this spin's own feed. For
        // meter 0 at a bet of 100 that is 100 multiples + 100 + 2.
        double prize = Theme.Meters[won].Multiple * Bet + pools[won] + Bet * new[] { 0.02, 0.03, 0.04, 0.05 }[won];
        game.RunUntil(() => !game.Record.getBonusGameFlag(Level));

        Assert.Equal(coins + prize, game.Record.GetCoin(), 3);
        Assert.Equal(0, Theme.Meters[won].Pool());
        Assert.Equal($"{Theme.Meters[won].Base:N0}", Theme.Meters[won].Plate!.Amount.Text);
        Assert.All(Theme.Meters.Where((_, type) => type != won), meter => Assert.NotEqual(0, meter.Pool()));

        new Bot(game).FinishRound();
        Assert.Equal(withFreeSpins, Machine.gameResult.FreeSpinTotalCount >= 15);
        // Compared again after the round to catch a second payment. Free spins may win coins of
        // their own, so this holds only without them.
        if (!withFreeSpins)
            Assert.Equal(coins + prize, game.Record.GetCoin(), 3);
        Assert.False(game.Record.getBonusGameFlag(Level));
    }

    /// <summary>
    /// The ranges centre on 2, 9, 40 and 49 percent, which add up to the whole. With 20000 draws,
    /// chance strays little from them.
    /// </summary>
    [Fact]
    public void TheDrawFavoursTheSmallJackpots()
    {
        var draws = Enumerable.Range(0, 20000).Select(_ => OceanBonusGame.getBonusGameResult()).ToList();
        double Share(OceanBonusType type) => draws.Count(draw => draw == type) / (double)draws.Count;
        Assert.InRange(Share(enumOceanBonusType_Grand), 0.01, 0.03);
        Assert.InRange(Share(enumOceanBonusType_Major), 0.075, 0.105);
        Assert.InRange(Share(enumOceanBonusType_Minor), 0.38, 0.42);
        Assert.InRange(Share(enumOceanBonusType_Mini), 0.47, 0.51);
    }

    private bool IsWild(int symbol) => Machine.Symbols[symbol].IsWild();
}
