/*
 * Checks the Zeus slot machine, whose giant fills all four rows of a reel and serves as wild and,
 * when whole, as scatter. Most tests build a losing deck with giants on chosen reels through
 * DeckWithGiants, spin it on a fresh MachineStage and read the result. The chance of giants is
 * measured by fixing up copies of a plain deck many times. Decks are written from the top row down
 * but stored from the bottom up, four keys to a reel.
 */
namespace Marrowick.Tests;

public sealed class ZeusTests
{
    private const string Plain = "A K Q J Ten Laurel";
    private const int Draws = 20_000;

    /// <summary>
    /// From the top row down, which is why the foot, Zeus, comes last although it has row 0 in a
    /// deck.
    /// </summary>
    private static readonly string[] Giant = ["ZeusCloud", "ZeusHead", "ZeusChest", "Zeus"];

    [Theory]
    [InlineData(enumReturnRateTYPE.enumReturnType_Rate20, new[] { 0.01, 0.01, 0.01, 0.01, 0.01, 0.02 })]
    [InlineData(enumReturnRateTYPE.enumReturnType_Rate50, new[] { 0.05, 0.04, 0.03, 0.1, 0.02, 0.01 })]
    public void EachReelBecomesAGiantReelByTheChanceOfTheTier(enumReturnRateTYPE tier, double[] chances)
    {
        using var machine = new MachineStage(() => new ZeusFunc(), overrides: new() { FixedTier = tier });
        SlotsGame game = machine.Game;
        List<int> plain = machine.Deck(Plain, Plain, Plain, Plain);
        int foot = game.GetSymbolIdxByType(SymbolType.BigA4A_1);
        int[] giants = new int[chances.Length];
        int together = 0;
        for (int draw = 0; draw < Draws; draw++)
        {
            // FixUpDeck writes into the list it is given, so each draw needs its own copy of the
            // plain deck.
            List<int> deck = [.. plain];
            game.Theme.FixUpDeck(deck, bSimulationFlag: false);
            // The foot in row 0 marks a giant reel, and the next check makes sure the other three
            // pieces stand above it in index order.
            List<int> reels = [.. Enumerable.Range(0, 6).Where(reel => deck[game.KeyOf(reel, 0)] == foot)];
            Assert.All(reels, reel => Assert.Equal(
                Enumerable.Range(0, 4).Select(piece => foot + piece), Enumerable.Range(0, 4).Select(row => deck[game.KeyOf(reel, row)])));
            reels.ForEach(reel => giants[reel]++);
            together += reels.Count > 1 ? 1 : 0;
        }

        for (int reel = 0; reel < chances.Length; reel++)
            Assert.InRange(giants[reel], chances[reel] * Draws * 0.75, chances[reel] * Draws * 1.25);
        // Several reels of one deck can become giants, so the chances do not exclude one another.
        Assert.True(together > 0);
    }

    /// <summary>
    /// The count runs from reel 0 and stops at the first reel without a giant. Thus 0 2 3 counts
    /// only one, which is too few, and five giants that miss reel 0 win nothing.
    /// </summary>
    [Theory]
    [InlineData("0 1", 10)]
    [InlineData("0 1 2", 30)]
    [InlineData("0 1 2 3 4", 100)]
    [InlineData("0", 0)]
    [InlineData("0 2 3", 0)]
    [InlineData("1 2 3 4 5", 0)]
    public void GiantReelsFromTheFirstWinFreeSpins(string giantReels, int freeSpins)
    {
        using var machine = new MachineStage(() => new ZeusFunc());
        GameResult result = machine.Spin(DeckWithGiants(machine, giantReels));
        Assert.Equal(freeSpins, result.NewFreeSpinCount);
    }

    /// <summary>
    /// On reel 0 only the foot shows, in the top row, so this giant is not whole. Reel 1 has a
    /// whole one, but the run for free spins never starts.
    /// </summary>
    [Fact]
    public void AGiantCutByTheTopOfTheBoardIsWildButNoScatter()
    {
        using var machine = new MachineStage(() => new ZeusFunc());
        GameResult result = machine.Spin(machine.Deck("Zeus ZeusCloud J Q Ten K", "J ZeusHead Q A K Q", "Q ZeusChest A Q J K", "Ten Zeus Q J Ten A"));
        Assert.Equal(0, result.NewFreeSpinCount);
        Assert.Contains(result.Wins, win => win.m_nLineID == 3 && win.Matches == 3);
    }

    [Fact]
    public void SixGiantsPayEveryLineAsZeusAndWinTheMostSpins()
    {
        using var machine = new MachineStage(() => new ZeusFunc());
        GameResult result = machine.Spin(DeckWithGiants(machine, "0 1 2 3 4 5"));
        Assert.Equal(150, result.NewFreeSpinCount);
        Assert.Equal(50, result.Wins.Count);
        // Fifty equal line wins make 1000 times the total bet, so each line adds 20 times the bet.
        Assert.Equal(1000f * machine.Scene.m_nTotalBet, result.SpinWin, 1f);

        // This spin is played within the free spins just won. Two giants add 10 to the 150, so the
        // total must grow and not start again.
        GameResult free = machine.Spin(DeckWithGiants(machine, "0 1"));
        Assert.Equal(160, free.FreeSpinTotalCount);
    }

    [Fact]
    public void TheForcedWinLeavesAGiantWholeAndWinsThroughIt()
    {
        using var machine = new MachineStage(() => new ZeusFunc());
        List<int> deck = DeckWithGiants(machine, "1");
        machine.Game.Theme.ForceWin(deck);
        // Compared with a newly built deck, because ForceWin has changed this one in place. Keys 4
        // to 7 are the whole of reel 1.
        Assert.Equal(DeckWithGiants(machine, "1")[4..8], deck[4..8]);
        // Keys 3 and 11 are the top rows of reels 0 and 2. The giant's top piece between them is
        // wild and joins them into a run of three.
        Assert.Equal(("Laurel", "Laurel"), (machine.Game.Symbols[deck[3]].Name, machine.Game.Symbols[deck[11]].Name));
        Assert.NotEmpty(machine.Spin(deck).Wins);
    }

    /// <summary>
    /// Looks at reel 2 just after reel 1 has stopped. A giant on reel 1 alone misses the start, and
    /// 0 3 breaks off at reel 1, so neither can still grow into a longer run.
    /// </summary>
    [Theory]
    [InlineData("0 1", true)]
    [InlineData("1", false)]
    [InlineData("0 3", false)]
    public void OnlyAnUnbrokenRunOfGiantsKeepsTheNextReelInSuspense(string giantReels, bool suspense)
    {
        using var machine = new MachineStage(() => new ZeusFunc());
        machine.StartSpin(DeckWithGiants(machine, giantReels));
        SlotsReel second = machine.Game.Reels[1];
        machine.StepUntil(() => second.Completed());
        Assert.Equal(suspense, machine.Game.Reels[2].m_ScatterEffectObj is not null);
        machine.FinishSpin();
    }

    /// <summary>A losing deck but for giants on the reels named.</summary>
    private static List<int> DeckWithGiants(MachineStage machine, string reels)
    {
        string[][] rows = [["A", "K", "Q", "J", "Ten", "A"], ["Q", "J", "Ten", "A", "K", "Q"], ["K", "A", "J", "Q", "A", "K"], ["Ten", "Q", "A", "K", "J", "Ten"]];
        foreach (int reel in reels.Split(' ').Select(int.Parse))
        {
            for (int row = 0; row < 4; row++)
                rows[row][reel] = Giant[row];
        }
        return machine.Deck([.. rows.Select(row => string.Join(' ', row))]);
    }
}
