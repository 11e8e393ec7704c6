/*
 * Plays the Arab machine in a HeadlessGame and checks its gem bar, pick game, jackpot meters, wild
 * coins and free spins. Tests force a board through Play, which waits for the reels to start and
 * stop, and may swap in known gems with Theme.ReserveGems while they turn. The jackpot tests set
 * the saved gem number first and enter the machine again, then go through OpenPickGame and
 * PickUntilATallyIsFull and let a Bot finish the round. xUnit builds a new instance for each test,
 * so no game is shared, and Dispose fails a test whose game gathered errors.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class ArabTests : IDisposable
{
    private const string Losing = "A K Q J Ten";
    private const string WildOnReel1 = "A Wild Q J Ten";
    /// <summary>
    /// Three scatters to a row, so four such rows make twelve.
    /// </summary>
    private const string Scatters = "A Scatter Scatter Scatter Ten";
    private const enumLEVELTYPE Level = enumLEVELTYPE.enumLevelType_Arab;

    private readonly HeadlessGame game = HeadlessGame.In("Arab", new() { Player = player => Players.Regular(player) });

    /// <summary>
    /// Looked up again at each use, so a test that leaves or restarts reads the machine that is
    /// there afterwards.
    /// </summary>
    private ArabFunc Theme => (ArabFunc)game.Machine.Theme;

    private ArabBonusGame PickGame => Theme.m_goArabBonusGame;

    private GameResult Result => game.Machine.gameResult;

    private int Bet => game.Scene.m_nTotalBet;

    public void Dispose()
    {
        // Runs after each test, so an error gathered by the game fails a test whose own assertions
        // all held.
        Assert.Empty(game.Errors);
        game.Dispose();
    }

    [Fact]
    public void EveryWildOfAReelCarriesTheSpinsFirstRecordAndTheNextSpinDrawsAgain()
    {
        var records = new List<ArabGemData>();
        // The records are drawn at random, so six spins are compared and two different records
        // among them are enough; a draw that happens to repeat does no harm.
        for (var spin = 0; spin < 6; spin++)
        {
            Play([WildOnReel1, WildOnReel1, WildOnReel1, WildOnReel1]);
            // The board has a wild in all four rows of reel 1, so its first four symbols carry gem
            // data, and Distinct leaves one entry when they share the spin's record.
            var stack = game.Machine.Reels[1].Symbols.Take(4).Select(wild => wild.GetComponent<ArabGemWildSymbolInfo>()!.m_gemData).ToList();
            Assert.Single(stack.Distinct());
            records.Add(stack[0]);
        }

        Assert.True(records.Distinct().Count() > 1);
    }

    /// <summary>
    /// The last two numbers are multiples of the bet: at 40,000 the Rate300 tier must reach from
    /// 10,000 to 390,000 coins.
    /// </summary>
    [Theory]
    [InlineData(enumReturnRateTYPE.enumReturnType_Rate20, 40_000, 0.25f, 0.25f)]
    [InlineData(enumReturnRateTYPE.enumReturnType_Normal, 40_000, 0.25f, 1)]
    [InlineData(enumReturnRateTYPE.enumReturnType_Rate300, 40_000, 0.25f, 9.75f)]
    [InlineData(enumReturnRateTYPE.enumReturnType_Normal, 2, 0.25f, 1)]
    public void CoinsComeFromTheTiersShareOfTheTableAndRichGemsFromHighBets(enumReturnRateTYPE tier, int bet, float least, float most)
    {
        // With 20,000 draws both ends of the table turn up, so the minimum and maximum can be
        // compared exactly; the count of coined draws is random and gets a range of 13 to 17
        // percent.
        var draws = Enumerable.Range(0, 20_000).Select(_ => ArabGemData.Draw(bet, tier)).ToList();
        var coined = draws.FindAll(gems => gems.m_nCoinValue > 0);
        // Bets up to 9 draw their coins as if the bet were 100, so the bet of 2 expects 25 to 100
        // coins.
        var betOfDraw = bet <= 9 ? 100 : bet;

        Assert.InRange(coined.Count, 2600, 3400);
        Assert.Equal((int)(betOfDraw * least), coined.Min(gems => gems.m_nCoinValue));
        Assert.Equal((int)(betOfDraw * most), coined.Max(gems => gems.m_nCoinValue));
        Assert.All(coined, gems => Assert.InRange(gems.m_nLook, 2, 3));
        // The gem ranges of the looks adjoin without overlapping: 1 to 8, 9 to 17 and 18 to 35. As
        // coins come with look 2 or 3, a coined draw brings at least nine gems.
        Assert.All(draws, gems => Assert.InRange(gems.m_nGemNum, gems.m_nLook switch { 3 => 18, 2 => 9, _ => 1 }, gems.m_nLook switch { 3 => 35, 2 => 17, _ => 8 }));
    }

    [Fact]
    public void TheGemThatFillsTheBarOpensThePickGameWhichPaysItsJackpotOnce()
    {
        // Has to be set before the machine is entered again, which loads it into the bar. The 25
        // gems reserved below then carry 790 past the end of the bar.
        DBHandler.instance.nArabGemNum = 790;
        game.LeaveAndReturn();
        var coins = game.Record.GetCoin();

        Play([Losing, Losing, WildOnReel1, Losing], gems => Theme.ReserveGems(1, new(3, 25, 0)));
        // The bar and its saved number are back at zero once the reels stop, so the flag in the
        // record is what still holds the pick game owed, and the spin button stays off until it is
        // played.
        Assert.Equal((0, 0, true, false), (Theme.m_nArabLevelGemNum, game.Record.nArabGemNum, game.Record.getBonusGameFlag(Level), game.Scene.btnSpin.Interactable));
        // One spin feeds the three meters 2, 4 and 8 percent of the bet.
        Assert.Equal([Bet * 0.02f, Bet * 0.04f, Bet * 0.08f], Theme.Meters.Select(meter => (float)meter.Pool()));

        OpenPickGame();
        var picks = PickUntilATallyIsFull();
        var prizeType = PickGame.m_enumArabBonusType;
        // Prize types count from 1 and meters from 0. The pool is read here because the payout
        // empties it.
        var meter = Theme.Meters[(int)prizeType - 1];
        var pool = meter.Pool();
        game.Run(2);
        // A tally is full at three marks, so three picks are the least; two marks on each of the
        // three tallies and one more make seven the most.
        Assert.InRange(picks, 3, 7);
        Assert.Equal(3, PickGame.Marks(ArabBonusGame.TallyOf(prizeType)));
        // By now all sixteen gems have a type, opened or not: six of type 0 and five of each other
        // type, whichever tally won.
        Assert.Equal([6, 5, 5], Enumerable.Range(0, 3).Select(type => PickGame.m_listGemSelInfos.Count(gem => (int)gem.m_enumGemSelType == type)));

        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd, seconds: 15);
        var prize = Result.m_fJackPotBonusWin;
        // StartsSpins is off so that the bot closes the windows without betting again, which would
        // upset the coin sums below.
        new Bot(game) { StartsSpins = false }.FinishRound();

        Assert.False(game.Record.getBonusGameFlag(Level));
        Assert.Equal(0, meter.Pool());
        Assert.Equal(meter.FixedBase, meter.Plate!.Amount.Number);
        Assert.Equal(coins - Bet + prize, game.Record.GetCoin(), 0.5);
        Assert.Equal((float)(meter.FixedBase + pool), (float)prize);
        // Starting again from the saved record shows that the prize is neither owed nor paid a
        // second time.
        game.Restart();
        game.Run(5);
        Assert.Null(game.Scene.OpenWindow);
        Assert.Equal(coins - Bet + prize, game.Record.GetCoin(), 0.5);
    }

    [Fact]
    public void APickGameCutShortIsPlayedAgainFromANewDrawAndPaidOnce()
    {
        // One gem short of a full bar, so even the smallest draw, a single gem, opens the pick
        // game.
        DBHandler.instance.nArabGemNum = 799;
        game.LeaveAndReturn();
        Play([Losing, Losing, WildOnReel1, Losing]);
        OpenPickGame();
        game.Click(PickGame.m_listGemSelInfos[0]);
        // Read after the bet was taken, so the prize alone is added to it at the end.
        var coins = game.Record.GetCoin();

        game.Restart();
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.Bonus, seconds: 10);
        Assert.True(game.Record.getBonusGameFlag(Level));
        game.Click("START");
        // An index of -1 means that no gem is open: the pick made before the restart is not
        // carried over.
        Assert.Equal(-1, PickGame.m_nCurShowResultDeckIndex);
        PickUntilATallyIsFull();
        new Bot(game) { StartsSpins = false }.FinishRound();

        Assert.Equal(coins + Result.m_fJackPotBonusWin, game.Record.GetCoin(), 0.5);
        Assert.False(game.Record.getBonusGameFlag(Level));
    }

    /// <summary>
    /// Three rows hold nine scatters and the top row adds three, four or two. Twelve win; thirteen
    /// and eleven win nothing.
    /// </summary>
    [Theory]
    [InlineData(Scatters, 20)]
    [InlineData("A Scatter Scatter Scatter Scatter", 0)]
    [InlineData("A Scatter Scatter K Ten", 0)]
    public void ExactlyTwelveScattersWinTwentyFreeSpins(string top, int spins)
    {
        Play([top, Scatters, Scatters, Scatters]);
        Assert.Equal(spins, Result.NewFreeSpinCount);
    }

    [Fact]
    public void FreeSpinsPayTheWildsCoinsButSendNoGems()
    {
        Play([Scatters, Scatters, Scatters, Scatters]);
        new Bot(game) { StartsSpins = false }.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        game.Click("START");
        game.RunUntil(() => game.Machine.InSpin);
        var gems = Theme.m_nArabLevelGemNum;
        // The free spin started by itself and is already turning, so its deck is forced here, and
        // Play gets no rows and just waits for it to stop.
        game.ForceDeck(WildOnReel1, WildOnReel1, Losing, Losing);

        Play([], _ => Theme.ReserveGems(1, new(2, 12, Bet / 2)));
        Assert.True(Result.InFreeSpin());
        // Two wilds pay Bet / 2 each. The integer division comes first, as it does in the reserved
        // coin, so an odd bet gives the same sum.
        Assert.Equal(2f * (Bet / 2), Result.m_fNonLineBonusWin);
        Assert.Equal(gems, Theme.m_nArabLevelGemNum);
        // Rows are written from the top while Symbols counts from the bottom, so the wilds of the
        // first two rows are symbols 2 and 3.
        Assert.All(game.Machine.Reels[1].Symbols[2..4], wild => Assert.Equal(Color.White, wild.Find("gem2")!.Color));
    }

    [Fact]
    public void ABarFilledWithTheFreeSpinsPaysTheJackpotAndThenPlaysTheSpins()
    {
        DBHandler.instance.nArabGemNum = 799;
        game.LeaveAndReturn();
        var coins = game.Record.GetCoin();
        // Twelve scatters and a wild on reel 4 land together; its five gems take the bar from 799
        // past its end, so both prizes fall due in one spin.
        Play([Scatters, Scatters, Scatters, "A Scatter Scatter Scatter Wild"], _ => Theme.ReserveGems(4, new(1, 5, 0)));
        Assert.Equal(20, Result.NewFreeSpinCount);

        OpenPickGame();
        PickUntilATallyIsFull();
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd, seconds: 15);
        var prize = Result.m_fJackPotBonusWin;
        Assert.Equal(coins - Bet + prize, game.Record.GetCoin(), 0.5);
        // The free spins' window has to come after the jackpot is paid, with all twenty spins
        // still there.
        new Bot(game) { StartsSpins = false }.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        Assert.Equal(20, Result.FreeSpinTotalCount);
    }

    [Fact]
    public void CoinsOfAFullBoardAtTheHighestBetAddUpWithoutOverflowing()
    {
        var coin = (int)(Config.LINEBETS[^1] * game.Machine.Lines.Count * 9.75f);
        string[] wilds = ["A Wild Wild Wild Wild", "A Wild Wild Wild Wild", "A Wild Wild Wild Wild", "A Wild Wild Wild Wild"];
        Play(wilds, _ =>
        {
            // Reel 0 holds no wild, so the coins are reserved for reels 1 to 4: four reels of four
            // wilds, sixteen coins in all.
            for (var reel = 1; reel < 5; reel++)
                Theme.ReserveGems(reel, new(3, 20, coin));
        });

        // 16f keeps the expected sum in floating point, so the test's own arithmetic cannot
        // overflow an int.
        Assert.Equal(16f * coin, Result.m_fNonLineBonusWin);
    }

    [Fact]
    public void OnlyAPressAndAReleaseOnOneClosedGemOpensItAndNothingOpensOnceATallyIsFull()
    {
        // Starts a pick game directly, without a spin or a full bar.
        PickGame.initBonusParams([1, 2, 3]);
        var (first, second) = (PickGame.m_listGemSelInfos[0], PickGame.m_listGemSelInfos[1]);
        game.Stage.Pointer.Move(first.WorldPosition);
        game.Stage.Pointer.Press();
        // Steps the game between press and release, so that it sees two separate pointer events on
        // two different gems.
        game.Step();
        game.Stage.Pointer.Move(second.WorldPosition);
        game.Stage.Pointer.Release();
        game.Step();
        Assert.Equal(-1, PickGame.m_nCurShowResultDeckIndex);

        game.Click(first);
        var shown = first.m_enumGemSelType;
        // Choosing the open gem again must change neither the count of opened gems nor the type it
        // shows.
        PickGame.OnButtonGemSel(0);
        Assert.Equal((0, shown), (PickGame.m_nCurShowResultDeckIndex, first.m_enumGemSelType));

        var gem = 1;
        // Gem 0 is open, so this goes on from 1. It ends by the seventh gem at the latest, and gem
        // is then the first one still closed.
        while (!PickGame.m_bShowAllGemsFlag)
            PickGame.OnButtonGemSel(gem++);
        var dealt = PickGame.m_nCurShowResultDeckIndex;
        PickGame.OnButtonGemSel(gem);
        Assert.Equal(dealt, PickGame.m_nCurShowResultDeckIndex);
        game.Run(1.2f);
        Assert.False(first.IsDarkened);
        game.Run(1.5f);
        // The last gem was never opened, and 2.7 seconds after the tally filled it must be dark.
        Assert.True(PickGame.m_listGemSelInfos[^1].IsDarkened);
    }

    /// <summary>Closes the windows that come first, and starts the pick game that is due from its own.</summary>
    private void OpenPickGame()
    {
        // Any other window is closed on the way, and no new spin is started.
        new Bot(game) { StartsSpins = false }.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.Bonus);
        game.Click("START");
    }

    /// <summary>Opens gems with the pointer, from the last, until a tally is full; returns the picks.</summary>
    private int PickUntilATallyIsFull()
    {
        var picks = 0;
        foreach (var gem in PickGame.m_listGemSelInfos.Reverse())
        {
            // Checked before the click, so the pick that fills a tally is the last one counted.
            if (PickGame.m_bShowAllGemsFlag)
                break;
            game.Click(gem);
            picks++;
        }
        return picks;
    }

    /// <summary>
    /// Spins the given rows, or with no rows joins a spin that starts by itself. The start is
    /// awaited before the stop, because before the start InSpin is still false and the second wait
    /// would end at once. The action runs while the reels turn and is handed 0.
    /// </summary>
    private void Play(string[] rows, Action<int>? whileSpinning = null)
    {
        if (rows.Length > 0)
            game.Spin(rows);
        game.RunUntil(() => game.Machine.InSpin);
        whileSpinning?.Invoke(0);
        game.RunUntil(() => !game.Machine.InSpin);
    }
}
