/*
 * Plays the RedHat machine and checks its two ways into free spins, scatters and a bar filled by
 * wilds, along with the wolves held during them. Tests set the record and the bet, force rows with
 * Play, and read Result, Data and the held keys; Restart shows what survives leaving the machine.
 * The paid board has three rows and the free-spin board six, so a key means another cell on each.
 * Bet must precede a spin that should collect, since bets below the threshold do not fill the bar.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class RedHatTests() : MachineTests<RedHatFunc>("RedHat")
{
    private const string Losing = "A K Q J Basket";
    private const string OneWild = "A K Q J Wild";
    private const enumLEVELTYPE Level = enumLEVELTYPE.enumLevelType_RedHat;

    /// <summary>Four scatters from the left, with wolves in row 0 of reel 1 and row 2 of reel 3, and a wild.</summary>
    private static readonly string[] Trigger = ["Granny K Q WolfGranny Basket", "A K Granny J Wild", "A WolfGranny Q J Basket"];

    private RedHatData Data => Theme.m_RedHatData;

    /// <summary>
    /// Meant for the free-spin board, where a visible row takes two keys and the even one comes
    /// first: key = reel × 6 + row × 2, so 22 is reel 3, row 2.
    /// </summary>
    private IEnumerable<int> Wolves => Enumerable.Range(0, game.Machine.Deck.Count).Where(key => key % 2 == 0 && game.Machine.IsHeld(key));

    /// <summary>
    /// Counting stops at the first reel without a scatter. The second case counts three, one on
    /// reel 0 and two on reel 1, too few to win; the fourth counts four, WolfGranny included, for 5
    /// spins; the last counts six for 15.
    /// </summary>
    [Theory]
    [InlineData("Granny Granny Granny J Basket", Losing, 0)]
    [InlineData("Granny Granny Q Granny Granny", "A Granny Q J Basket", 0)]
    [InlineData("A Granny Granny Granny Granny", Losing, 0)]
    [InlineData("Granny Granny Q Granny Basket", "Granny WolfGranny Q J Basket", 5)]
    [InlineData("Granny Granny Granny Granny Granny", "A K WolfGranny J Basket", 15)]
    public void OnlyScattersOnAnUnbrokenRunFromTheLeftCount(string top, string middle, int spins)
    {
        Play(top, middle, Losing);
        Assert.Equal(spins, game.Record.getFreeSpinCount(Level));
    }

    [Fact]
    public void WolvesEarnedByScattersAreSavedWithTheirSpins()
    {
        Play(Trigger);
        Restart();

        Assert.Equal([6, 22], Wolves);
        Assert.Equal(5, Result.FreeSpinTotalCount);
        new Bot(game).FinishRound();
        Assert.Equal(3, game.Machine.RowCount);
        Assert.Empty(Data.listStickyWildKey);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARetriggerAddsItsWolvesAndTheyPayAsWilds(bool restarts)
    {
        Play(Trigger);
        game.Click("START");
        // Six rows, the top one first. The new wolf stands in row 2 of reel 2, key 2 × 6 + 2 = 14,
        // and the four scatters add five spins.
        game.ForceDeck(
            "GrannyTop GrannyTop Q J Basket", "Granny Granny Q J Basket",
            "A K WolfGrannyTop GrannyTop Basket", "A K WolfGranny Granny Basket",
            Losing, Losing);
        game.RunUntil(() => Result.FreeSpinTotalCount == 10);
        if (restarts)
            Restart();
        // The Reds lie in the bottom row on reels 0 and 2; the wolf held at key 6 stands in for
        // the K between them.
        game.ForceDeck(Losing, Losing, Losing, Losing, Losing, "Red K Red J Basket");
        game.RunUntil(() => Result.FreeSpinCount == 2 && !game.Machine.InSpin);

        Assert.Equal([6, 14, 22], Wolves);
        Assert.Contains(Result.Wins, win => win.Matches == 3 && game.Machine.Lines[win.m_nLineID].Slots.All(row => row == 0));
    }

    [Fact]
    public void AFullBarPlaysItsPackAtTheAverageBetAndTheCycleStartsOver()
    {
        int low = Bet(Theme.CollectThreshold);
        (Data.nStickyType, Data.nCollectedNum, Data.nCurFreeSpin) = (8, 198, 6);
        // One spin at each bet makes the average (low + high) / 2. This one has no wild, so it
        // counts towards the average without filling the bar.
        Play(Losing, Losing, Losing);
        int high = Bet(Config.getTotalBetList(Level)[^1]);
        Play(OneWild, OneWild, OneWild);
        // Read before START, while the stopped wilds that carry the extra spins are still on reel
        // 4.
        int extra = game.Machine.Reels[4].Symbols.Take(3).Sum(wild => wild.GetComponent<RedHatCollectSymbolInfo>()!.m_nExtraFreeSpins);
        game.Click("START");
        game.Run(0.1f);

        Assert.Equal([2, 14, 26], Wolves);
        Assert.Equal((6 + extra, (low + high) / 2), (Result.FreeSpinTotalCount, game.Scene.m_nTotalBet));
        Restart();
        Assert.Equal((low + high) / 2, game.Scene.m_nTotalBet);
        Assert.Contains("AVERAGE", game.Texts());

        new Bot(game).FinishRound();
        Assert.Equal((0, 0, 9, 0, high), (Data.nStickyType, Data.nCollectedNum, Data.nCurFreeSpin, Data.nAllSpinNum, game.Scene.m_nTotalBet));
    }

    [Fact]
    public void LeavingBeforeTheEndWindowOfABonusPaysOnceAndCollectingGoesOn()
    {
        Bet(Theme.CollectThreshold);
        Data.nCollectedNum = 89;
        Play(OneWild, Losing, Losing);
        new Bot(game).PlayUntil(() => game.Machine.SplashCount[SplashType.FreeSpinEnd] > 0);
        // The win of the free spins is not in the coins yet, so it is added here; equality after
        // the restart means it was paid exactly once.
        double wealth = game.Record.GetCoin() + game.Record.getFreeSpinTotalWin(Level);
        Restart();

        Assert.Equal(wealth, game.Record.GetCoin());
        Assert.False(Data.bFullCollectSymbolFlag);
        Assert.Empty(Data.listStickyWildKey);
        Play(OneWild, Losing, Losing);
        game.RunUntil(() => game.Scene.IsIdle);
        Assert.Equal((1, 1), (Data.nCollectedNum, Data.nAllSpinNum));
    }

    [Theory]
    [InlineData(true, new[] { 8, 20 })]
    [InlineData(false, new[] { 6, 22 })]
    public void ScattersGiveWayOnlyToABonusThatIsReallyWon(bool collects, int[] wolves)
    {
        // Picks the highest bet of all, or the highest below CollectThreshold, where the Wild in
        // Trigger does not count and the bar stays at 89.
        Bet(Config.getTotalBetList(Level).Last(bet => collects || bet < Theme.CollectThreshold));
        Data.nCollectedNum = 89;
        Play(Trigger);

        Assert.Equal(wolves, Data.listStickyWildKey);
        Assert.Equal(collects, game.Machine.Reels[0].Symbols[2].Name != "Granny");
        Assert.Equal(collects ? 0 : 89, Data.nCollectedNum);
    }

    [Fact]
    public void AReelOfThreeWolvesStandsStillAndTallScattersAreDrawnWhole()
    {
        Bet(Theme.CollectThreshold);
        (Data.nStickyType, Data.nCollectedNum) = (5, 149);
        Play(OneWild, Losing, Losing);
        game.Click("START");
        game.RunUntil(() => game.Machine.InSpin);
        game.Run(0.2f);

        SlotsGame board = game.Machine;
        Assert.Equal([false, true, true, true, true], board.Reels.Select(reel => reel.InSpin));
        var cells = Enumerable.Range(0, 500).Select(_ => board.GetDeck(true)).SelectMany(deck => deck.Select((id, key) => (deck, id, key))).ToList();
        Assert.All(cells.Where(cell => cell.key < 6), cell => Assert.Contains(cell.id, (int[])[2, 3, 5, 8]));
        var scatters = cells.FindAll(cell => board.Symbols[cell.id].type == SymbolType.Scatter);
        Assert.NotEmpty(scatters);
        // A scatter starts on an even key, with its upper half at the next one.
        Assert.All(scatters, cell => Assert.Equal((0, board.Symbols[cell.id].Above), (cell.key % 2, cell.deck[cell.key + 1])));
    }

    [Fact]
    public void EndingAutomaticSpinsJustAsWildsLandDoesNotLockTheMachine()
    {
        Bet(Theme.CollectThreshold);
        game.ForceDeck(OneWild, Losing, Losing);
        game.Scene.StartAutoSpins(10, 0);
        // The spin button is clicked just after the wild has counted, before the machine is idle
        // again.
        game.RunUntil(() => Data.nCollectedNum == 1);
        game.Click(game.Scene.btnSpin.WorldPosition);

        game.RunUntil(() => game.Scene.IsIdle, seconds: 5);
    }

    [Fact]
    public void TheSimulationPlaysBothBoardsAndLeavesThePlayerAlone()
    {
        SlotsGame board = game.Machine;
        board.SimulationCount = 3000;

        Assert.True(board.Simulation(enumReturnRateTYPE.enumReturnType_Normal).FreeSpinAccumWins > 0);
        Assert.Same(board, game.Machine);
        Assert.Equal((0, 0, 0), (Data.nAllSpinNum, Data.nStickyType, game.Record.getFreeSpinCount(Level)));
    }

    [Fact]
    public void ARecordThatCouldNotBePlayedIsReplaced()
    {
        // Type 8 is the last one, 90 is already a full bar for type 0, and sticky keys must be
        // even and distinct.
        Action<RedHatData>[] damages =
        [
            data => data.nStickyType = 9,
            data => data.nCollectedNum = 90,
            data => data.listStickyWildKey = [5],
            data => data.listStickyWildKey = [2, 2],
            data => data.listStickyWildKey = null!,
            data => data.bFullCollectSymbolFlag = true,
            data => (data.nAllSpinNum, data.fAllSpinTotalBets) = (1, double.NaN),
        ];
        foreach (var damage in damages)
        {
            damage(Data);
            Theme.SaveRedHatData();
            game.Step();
            Assert.False(Theme.ReadRedHatData());
            Assert.True(Data.IsSound());
        }
    }

    private int Bet(int bet)
    {
        game.RunUntil(() => game.Scene.IsIdle);
        // Presses the button until the bet matches, so a bet that it cannot reach would loop
        // without end.
        while (game.Scene.m_nTotalBet != bet)
            game.Scene.OnButtonAddBet();
        return bet;
    }

    private void Play(params string[] rows)
    {
        game.Spin(rows);
        game.RunUntilStopped();
    }

    private void Restart()
    {
        game.Restart();
        game.Run(0.1f);
    }
}
