/*
 * Follows the Witch machine's re-spins from the balls that start them to the payout, including
 * leaving and coming back midway. State lives in two places: the shared DBHandler record keeps
 * coins, meters, re-spins left and saved balls, and the running game reads it on Enter. A test
 * therefore writes the record first and enters afterwards, which is what Resume does. Spin plays a
 * chosen board, and Miss plays boards without a new ball to run the count down.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class WitchReSpinTests : IDisposable
{
    private const enumLEVELTYPE Witch = enumLEVELTYPE.enumLevelType_Witch;
    private const int GrandBet = 500_000;
    /// <summary>
    /// Used for all three rows, this gives each reel one symbol that no other reel has, so no line
    /// can match and no ball lands.
    /// </summary>
    private const string Losing = "Ten J Q K A";
    private const string Balls = "Ball Ball Ball Ball Ball";
    /// <summary>
    /// Stands on the three middle reels, which a single big symbol covers during free spins.
    /// </summary>
    private const string Fillers = "Filler Filler Filler";

    private readonly MachineStage machine = new(() => new WitchFunc());

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before each one. The bet has to be
    /// saved before Enter for the game to start with it.
    /// </summary>
    public WitchReSpinTests()
    {
        Players.Regular(Record);
        Record.SaveCurTotalBet(Witch, GrandBet);
        machine.Enter();
    }

    private static DBHandler Record => DBHandler.instance;

    private SlotsGame Game => machine.Game;

    /// <summary>
    /// Evaluated anew on each use, so it shows the cells held at that moment.
    /// </summary>
    private IEnumerable<int> HeldKeys => Enumerable.Range(0, 15).Where(Game.IsHeld);

    public void Dispose() => machine.Dispose();

    [Fact]
    public void SixBallsPayNoLinesAndEveryNewBallBringsTheReSpinsBack()
    {
        // One ball in the top row and five in the middle make six. The three scatters in the
        // bottom row must then give no free spins.
        GameResult result = Spin("Cat Cat Cat Cat Ball", Balls, "Scatter J Scatter K Scatter");
        Assert.Equal((0, 0, 3, 6), (result.Wins.Count, result.FreeSpinTotalCount, Record.getReSpinCount(Witch), HeldKeys.Count()));
        double coins = Record.GetCoin();

        Miss(2);
        // The middle row is already held, so the ball at the bottom of reel 0 is the only new one.
        // It lifts the count from 1 back to 3.
        Spin(Losing, Balls, "Ball J Q K A");
        Assert.Equal((3, 7), (Record.getReSpinCount(Witch), HeldKeys.Count()));
        Miss(2);
        // Re-spins cost nothing, and the balls pay only when the last one is over.
        Assert.Equal(coins, Record.GetCoin());

        Miss(1);
        Assert.InRange(Record.GetCoin() - coins, 7 * GrandBet, double.MaxValue);
        machine.StartSpin();
        Assert.Empty(HeldKeys);
    }

    [Fact]
    public void PaidSpinsAndReSpinsFeedTheMetersButFreeSpinsDoNot()
    {
        double[] Pools() => [Record.fWitchMiniValue, Record.fWitchMinorValue, Record.fWitchMajorValue, Record.fWitchGrandValue];
        // At this bet a spin feeds 5,000, 7,500, 10,000 and 12,500 into the four meters.
        double[] perSpin = [0.01 * GrandBet, 0.015 * GrandBet, 0.02 * GrandBet, 0.025 * GrandBet];
        Record.addNewFreeSpinCount(Witch, 1);
        machine.Enter();
        Assert.Equal(["5,000,000", "10,000,000", "40,000,000", "250,000,000"], Game.Theme.Meters.Select(meter => meter.Plate!.Amount.Text));

        Spin($"Ten {Fillers} A", $"Ten {Fillers} A", $"Ten {Fillers} A");
        Assert.Equal([0, 0, 0, 0], Pools());

        Spin("Cat Cat Cat Cat Ball", Balls, Losing);
        Miss(1);
        // Twice the amount, for the paid spin and the one re-spin; the free spin before them added
        // nothing.
        Assert.Equal(perSpin.Select(coins => 2 * coins), Pools());
    }

    [Fact]
    public void JackpotBallsOfOneKindAllPayTheMeterWhichIsThenEmptied()
    {
        (Record.fWitchMiniValue, Record.fWitchMajorValue) = (1000, 7);
        Resume(left: 1, ("0", "12/-1"), ("4", "12/-1"), ("8", "12/300"));

        Miss(1);
        // A mini pays 10 bets, plus the 1,000 saved, plus the 0.01 bet fed by this very re-spin:
        // 5,006,000. Two of them and the 300 coins make 10,012,300.
        Assert.Equal(2 * (10.01 * GrandBet + 1000) + 300, Game.gameResult.m_fNonLineBonusWin);
        Assert.Equal((0, 7 + 0.02 * GrandBet), (Record.fWitchMiniValue, Record.fWitchMajorValue));
    }

    [Fact]
    public void LeavingDuringTheLastReSpinKeepsTheBalls()
    {
        Resume(left: 1, ("2", "12/700"));
        double coins = Record.GetCoin();
        // The re-spin is started but not finished. Entering again must give it back, so that the
        // following miss still pays the 700.
        machine.StartSpin();

        machine.Enter();
        Miss(1);
        Assert.Equal(coins + 700, Record.GetCoin());
    }

    [Fact]
    public void AFullBoardPaysTheGrandOnceEvenIfThePlayerLeavesBeforeItsWindow()
    {
        GameResult result = Spin(Balls, Balls, Balls);
        // The grand is 500 bets plus the 0.025 bet fed by this spin, 250,012,500 in all.
        // Single-precision numbers of that size lie 16 apart, hence the tolerance.
        Assert.Equal(500.025 * GrandBet, result.m_fJackPotBonusWin, 16.0);
        Assert.Equal(0, Record.fWitchGrandValue);
        double coins = Record.GetCoin();

        machine.Enter();
        machine.Stage.Run(15);
        Assert.True(machine.Scene.IsIdle);
        Assert.Empty(HeldKeys);
        // The win was already in the coins read before leaving, so returning must not add it
        // again.
        Assert.Equal(coins, Record.GetCoin());
    }

    /// <summary>
    /// Six balls fill the outer reels, leaving nine cells. In a locked paid game one cell must stay
    /// free, giving 14. In free spins one big ball would take all nine at once, so a locked board
    /// stays at 6.
    /// </summary>
    [Theory]
    [InlineData(GrandBet, false, 15)]
    [InlineData(GrandBet - 1, false, 14)]
    [InlineData(GrandBet, true, 15)]
    [InlineData(GrandBet - 1, true, 6)]
    public void TheBoardCannotFillWhileTheGrandIsLocked(int bet, bool inFreeSpins, int mostBalls)
    {
        MachineTables tables = Game.Tables.Clone();
        // Makes the ball, symbol 12, overwhelmingly likely on each reel, so that 50 decks are
        // enough to reach the limit. The tables are cloned first to leave the game's own
        // untouched.
        tables.Symbols[12].frequency.AsSpan(0, 5).Fill(1_000_000);
        machine.Overrides.Tables.Add(tables);
        Record.SaveCurTotalBet(Witch, bet);
        Record.addNewFreeSpinCount(Witch, inFreeSpins ? 2 : 0);
        Resume(left: 3, [.. new[] { 0, 1, 2, 12, 13, 14 }.Select(key => ($"{key}", "12/5"))]);

        var decks = Enumerable.Range(0, 50).Select(_ => Game.GetDeck(inFreeSpins));
        Assert.Equal(mostBalls, decks.Max(deck => 6 + Game.Theme.CountSymbols(deck, SymbolType.WitchMagicBall)));
    }

    [Fact]
    public void InvalidSavedBallsAreSkipped()
    {
        // Only key 0 is valid. The others lack a value or symbol, have the value -4, name symbol
        // 9, put the big ball at key 5, or use key 15, past the last cell.
        Resume(left: 2, ("0", "12/50"), ("1", "12/"), ("2", "12/-4"), ("4", "9/50"), ("5", "13/50"), ("6", "/50"), ("15", "12/50"));
        Assert.Equal([0], HeldKeys);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 9)]
    public void TheBigBallPaysNineTimesAndIsSpreadOutOnceFreeSpinsAreOver(int freeSpinsLeft, int cellsHeld)
    {
        Record.addNewFreeSpinCount(Witch, freeSpinsLeft);
        Resume(left: 1, ("3", "13/100"));
        // While free spins remain the big ball is held by key 3 alone; afterwards it takes keys 3
        // to 11. Both ways pay 9 times 100.
        Assert.Equal(Enumerable.Range(3, cellsHeld), HeldKeys);

        Miss(1);
        Assert.Equal(900, Game.gameResult.m_fNonLineBonusWin);
    }

    [Fact]
    public void ReSpinsOnTheLastFreeSpinHoldItOpenAndSevenBallsFillTheirBoard()
    {
        Record.addNewFreeSpinCount(Witch, 1);
        machine.Enter();
        double coins = Record.GetCoin();
        Spin($"Ten {Fillers} A", $"Ten {Fillers} A", "Ten BigBall Filler Filler A");
        Assert.Equal([3], HeldKeys);

        GameResult result = Spin(Balls, Balls, Balls);
        Assert.Equal(enumJackpotTYPE.enumJackpotType_WitchGrand, result.m_enumJackpotType);
        double won = result.m_fNonLineBonusWin + result.m_fJackPotBonusWin;
        machine.StartSpin();
        // The next spin is charged, which shows that the free spins are over, while neither the
        // last free spin nor its re-spin cost anything.
        Assert.Equal(coins + won - GrandBet, Record.GetCoin());
    }

    [Fact]
    public void FreeReSpinsDrawNoJackpotButTheMini()
    {
        string[] Names(bool free) =>
            [.. Enumerable.Range(0, 2000).Select(_ => WitchMagicBallData.Draw(100, free).m_strBallBonusName).Distinct().Order()];

        Assert.Equal(["", "MAJOR", "MINI", "MINOR"], Names(free: false));
        Assert.Equal(["", "MINI"], Names(free: true));
    }

    [Theory]
    [InlineData(true, 0.04, 0.12)]
    [InlineData(false, 0.16, 0.24)]
    public void AfterTheThirdRichBallOfASequenceMostRichBallsLandAsCoins(bool landed, double least, double most)
    {
        Resume(left: 2, ("0", "12/50"));
        var theme = (WitchFunc)Game.Theme;
        // ToList draws the balls once and in order. Left lazy, each count below would draw a new
        // sequence.
        var balls = Enumerable.Range(0, 3000).Select(_ => theme.initMagicBallParam(bResultDeck: landed)).ToList();

        // The first 100 balls are left out, so the richer start of the sequence does not distort
        // the share.
        double rich = balls.Skip(100).Count(ball => ball.IsJackpot || ball.HasBigCoins(GrandBet)) / (double)(balls.Count - 100);
        Assert.InRange(rich, least, most);
    }

    private GameResult Spin(params string[] rows) => machine.Spin(machine.Deck(rows));

    private void Miss(int reSpins)
    {
        for (int i = 0; i < reSpins; i++)
            Spin(Losing, Losing, Losing);
    }

    /// <summary>
    /// Takes cell keys with balls written as symbol/value, where -1 stands for the mini. A key
    /// given twice makes ToDictionary throw.
    /// </summary>
    private void Resume(int left, params (string Key, string Ball)[] saved)
    {
        Record.setReSpinCount(Witch, left);
        Record.setStickySymbols(Witch, saved.ToDictionary(entry => entry.Key, entry => (object?)entry.Ball));

        // The visit that ends here is on its last re-spin, so it neither starts another nor forgets the balls.
        (Game.gameResult.ReSpinCount, Game.gameResult.ReSpinTotalCount) = (1, 1);
        machine.Enter();
    }
}
