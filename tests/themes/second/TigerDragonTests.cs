/*
 * Checks the TigerDragon machine: wins by ways, doors that open to one common symbol, and the
 * re-spin that two big wilds bring. A MachineStage plays decks given as text rows from the top
 * down, while the game's keys count up from the bottom row of each reel, four to a reel. Spin
 * plays a round to its result; StartSpin and FinishSpin split it so that a test can look at the
 * turning reels. Enter comes into the machine again, which drops a pending re-spin and takes up
 * free spins from the record.
 */
namespace Marrowick.Tests;

public sealed class TigerDragonTests : IDisposable
{
    private const enumLEVELTYPE TigerDragon = enumLEVELTYPE.enumLevelType_TigerDragon;
    private const string Doors = "Door Door Door";

    private readonly MachineStage machine = new(() => new TigerDragonFunc());

    private SlotsGame Game => machine.Game;

    private TigerDragonFunc Theme => (TigerDragonFunc)Game.Theme;

    private IEnumerable<int> HeldKeys => Enumerable.Range(0, Game.Deck.Count).Where(Game.IsHeld);

    public void Dispose() => machine.Dispose();

    /// <summary>
    /// Ways multiply a symbol's count on successive reels: K has 1 × 2 × 2 = 4 over three reels, A
    /// has 2 × 1 × 2 × 2 × 1 = 8 over five. The Chimes of the last case miss reel 0 and pay
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("K 3 4", "Chime Dragon Q Fan A", "Gong K Tiger A Q", "Fan Pearl K Ten J", "K K K J Ten")]
    [InlineData("A 5 8", "A A Chime Chime A", "A Fan A Q J", "K Q A A Ten", "J K Ten A Ten")]
    [InlineData("", "Fan Chime Chime Chime Chime", "Fan J Ten A Q", "Fan Q Ten A K", "Fan K Ten A J")]
    public void WaysStartOnTheSecondReelAndRunThroughTheFirstThenOnwards(string expected, params string[] rows)
    {
        GameResult result = machine.Spin(machine.Deck(rows));

        Assert.Equal(expected, string.Join(' ', result.m_listWinItemNoPayLines.Select(win => $"{Name(win.nSymbolIdx)} {win.nMatches} {win.nWays}")));
        float unit = machine.Scene.m_nTotalBet / 100f;
        Assert.Equal(result.m_listWinItemNoPayLines.Sum(win => win.nWays * Game.Symbols[win.nSymbolIdx].reward[win.nMatches - 1] * unit), result.SpinWin);
    }

    [Fact]
    public void EveryDoorOpensToOneSymbolBeforeTheSpinIsEvaluated()
    {
        GameResult result = machine.Spin(machine.Deck("Ten Door J Door Q", "K Door A Q J", "Fan J Door Door Chime", "J Ten Q K A"));

        // A key is reel × 4 + row with row 0 at the bottom, so the Door in the top row of reel 1
        // is 1 × 4 + 3 = 7.
        int[] doors = [6, 7, 9, 13, 15];
        int opened = Game.Deck[doors[0]];
        Assert.InRange(opened, 0, TigerDragonFunc.DoorSymbols - 1);
        Assert.All(doors, key => Assert.Equal(opened, Game.Deck[key]));
        Assert.All(doors, key => Assert.Equal(Name(opened), Game.Reels[Game.ReelOf(key)].Symbols[Game.RowOf(key)].Name));
        // The final deck, evaluated again, gives the same win only if the doors were open when the
        // spin was evaluated.
        Assert.Equal(result.SpinWin, Game.CheckSpinWin(Game.Deck, new GameResult(Theme), bSimulationFlag: true).SpinWin);
    }

    [Theory]
    [InlineData(enumReturnRateTYPE.enumReturnType_Normal, 0.1)]
    [InlineData(enumReturnRateTYPE.enumReturnType_Rate300, 0.1)]
    [InlineData(enumReturnRateTYPE.enumReturnType_Rate50, 0.2)]
    [InlineData(enumReturnRateTYPE.enumReturnType_Rate20, 0.2)]
    public void ADoorFirstDrawnAsOneOfTheRichestIsDrawnAgainAtTimes(enumReturnRateTYPE tier, double redrawn)
    {
        Game.m_enumReturnRateType = tier;
        const int draws = 200_000;
        int rich = Enumerable.Range(0, draws).Count(_ => Theme.GetReplaceDoorSymbolID() is 3 or 4);

        // Two of eleven symbols are rich, and a rich first draw is repeated with the chance
        // redrawn. For 0.1 this gives 0.1818 × (0.9 + 0.0182) = 0.1669, for 0.2 it gives 0.1521.
        // The tolerance is nearly five standard deviations, yet far below the gap between the two.
        double expected = 2 / 11.0 * (1 - redrawn + (redrawn * 2 / 11));
        Assert.Equal(expected, (double)rich / draws, 0.004);
    }

    [Theory]
    [InlineData("Scatter", true)]
    [InlineData("K", false)]
    public void TwoScattersKeepOnlyTheLastReelInSuspense(string third, bool suspense)
    {
        machine.StartSpin(machine.Deck("Scatter Q K A Fan", "A Chime Gong Q J", $"Gong J {third} Door K", "K Ten Q Chime Pearl"));
        HashSet<int> inSuspense = [];
        machine.StepUntil(() =>
        {
            // The effect shows while reels turn, so it is gathered step by step and matched to its
            // reel by X position.
            foreach (Node node in machine.Stage.Root.Tree().Where(node => node is { Name: "Anticipation", ActiveInTree: true }))
                inSuspense.Add(Game.Reels.FindIndex(reel => Game.getReelBGPosByReelID(reel.ID).X == node.WorldPosition.X));
            return !Game.InSpin;
        });

        Assert.Equal(suspense ? [4] : [], inSuspense);
        machine.FinishSpin();
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, -2)]
    [InlineData(-1, 1)]
    [InlineData(-2, 2)]
    public void BothBigWildsSlideIntoViewAndHoldTheMiddleDoorsForOneReSpin(int left, int right)
    {
        double coins = DBHandler.instance.GetCoin();
        GameResult result = machine.Spin(machine.Deck(Placed(left, right, "Door Door Door", "Door Door Q", "Door Door J", "Door Door Door")));
        Assert.Equal((0f, 0, true), (result.SpinWin, result.NewFreeSpinCount, result.InReSpin()));
        // Four doors each on reels 1 and 2 and two on reel 3 make ten. This leaves free cells only
        // on reel 3, the one reel that turns in the re-spin.
        Assert.Equal(10, HeldKeys.Count());
        AssertBigWildsFillTheLowestRows();

        machine.StartSpin();
        machine.Stage.Step();
        Assert.Equal([false, false, false, true, false], Game.Reels.Select(reel => reel.InSpin));
        result = machine.FinishSpin();
        Assert.False(result.InReSpin());
        Assert.Empty(HeldKeys);
        // Keys 4 to 11 are reels 1 and 2. As they hold one symbol, no other can run over three
        // reels, hence the single win below.
        Assert.Single(Enumerable.Range(4, 8).Select(key => Game.Deck[key]).Distinct());
        Assert.DoesNotContain(Game.Deck, symbol => Game.Symbols[symbol].type == SymbolType.TigerDragonDoor);
        Assert.InRange(Assert.Single(result.m_listWinItemNoPayLines).nMatches, 3, 5);

        machine.StartSpin();
        // Three spins cost two bets: the re-spin is free, and its win is in the coins by the next
        // start.
        Assert.Equal(coins - (2 * machine.Scene.m_nTotalBet) + result.SpinWin, DBHandler.instance.GetCoin(), 0.01);
    }

    [Fact]
    public void OneBigWildAloneOpensTheDoorsAtOnce()
    {
        GameResult result = machine.Spin(machine.Deck("TigerWild3 Door K Door Q", "TigerWild2 Door J Q A", "TigerWild Door Ten Fan Chime", "K Door K A J"));

        Assert.False(result.InReSpin());
        Assert.Empty(HeldKeys);
        Assert.DoesNotContain(Game.Deck, symbol => Game.Symbols[symbol].type == SymbolType.TigerDragonDoor);
    }

    [Fact]
    public void TheSpinThatStartsTheReSpinWinsNoFreeSpinsAndLeavingForfeitsTheReSpin()
    {
        // Scatters lie on reels 0, 2 and 4, yet the re-spin takes their place and no free spins
        // are added.
        GameResult result = machine.Spin(machine.Deck(
            "Scatter K Q A Scatter", "TigerWild3 K Scatter A DragonWild3", "TigerWild2 Door K J DragonWild2", "TigerWild Door K A DragonWild"));
        Assert.Equal((0f, 0, true), (result.SpinWin, result.FreeSpinTotalCount, result.InReSpin()));

        machine.Enter();
        double coins = DBHandler.instance.GetCoin();
        machine.StartSpin();
        Assert.False(Game.gameResult.InReSpin());
        Assert.Equal(coins - machine.Scene.m_nTotalBet, DBHandler.instance.GetCoin());
        Assert.Empty(HeldKeys);
    }

    [Fact]
    public void AReSpinWonOnTheLastFreeSpinIsPlayedBeforeTheFreeSpinsEndAndIsPaidOnce()
    {
        DBHandler.instance.addNewFreeSpinCount(TigerDragon, 1);
        // Entering after the count is added lets the machine begin with that free spin.
        machine.Enter();
        double coins = DBHandler.instance.GetCoin();

        machine.Spin(machine.Deck(Placed(0, 0, Doors, "K J Q", "A Q J", "Q A K")));
        // Rows full of A make the re-spin win, so that a missing or doubled payment would show in
        // the coins.
        GameResult result = machine.Spin(machine.Deck("A A A A A", "A A A A A", "A A A A A", "A A A A A"));
        Assert.True(result.InFreeSpin());
        double won = result.FreeSpinTotalWins;
        Assert.True(won > 0);

        machine.StartSpin();
        Assert.Equal(coins + won - machine.Scene.m_nTotalBet, DBHandler.instance.GetCoin(), 0.01);
    }

    /// <summary>The board's rows, the top one first, with each big wild moved so many rows up from its full place.</summary>
    private static string[] Placed(int left, int right, params string[] middles)
    {
        string[] tiger = Column("TigerWild", left);
        string[] dragon = Column("DragonWild", right);
        return [.. Enumerable.Range(0, 4).Select(line => $"{tiger[line]} {middles[line]} {dragon[line]}")];
    }

    /// <summary>A reel from its top row down: the three parts of a big wild, so placed, among plain symbols.</summary>
    private static string[] Column(string wild, int move)
    {
        string[] rows = ["Fan", "Chime", "Gong", "Pearl"];
        // Rows count from the bottom here and are reversed on return. With a move of -1 the first
        // part falls off the board and the second lands on row 0; with 2 the third part is lost at
        // the top.
        for (int part = 0; part < 3; part++)
        {
            int row = move + part;
            if (row is >= 0 and < 4)
                rows[row] = part == 0 ? wild : $"{wild}{part + 1}";
        }
        return [.. rows.Reverse()];
    }

    private void AssertBigWildsFillTheLowestRows()
    {
        foreach ((int reel, string wild) in new[] { (0, "TigerWild"), (4, "DragonWild") })
        {
            Assert.Equal([wild, $"{wild}2", $"{wild}3"], Enumerable.Range(0, 3).Select(row => Name(Game.Deck[Game.KeyOf(reel, row)])));
            Assert.InRange(Game.Deck[Game.KeyOf(reel, 3)], 0, TigerDragonFunc.DoorSymbols - 1);
            // The reel's own ids must agree with the deck, or the picture would differ from what
            // is evaluated.
            Assert.Equal(Game.Deck.Skip(reel * 4).Take(4), Game.Reels[reel].m_curSymbolIds.Take(4));
        }
    }

    private string Name(int symbol) => Game.Symbols[symbol].Name;
}
