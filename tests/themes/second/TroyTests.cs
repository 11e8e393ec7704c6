/*
 * Spins the machine built from TroyFunc on boards written as three rows of symbol names, top row
 * first, then checks the deck, the reels and the wins. Cells are numbered reel by reel with row 0
 * at the bottom, so keys 0, 1 and 2 are the first reel. Deck only builds a board; Spin plays it
 * through, while StartSpin and FinishSpin let a test look in between.
 */
namespace Marrowick.Tests;

public sealed class TroyTests
{
    private const string Top = "A K Wild Q J";
    private const string Middle = "K Q J A Wild";

    /// <summary>
    /// Listed from row 0, the bottom cell, upwards, because the checks read a reel in that order.
    /// </summary>
    private static readonly string[] GoddessReel = ["GoddessReel", "GoddessMiddle", "GoddessTop"];
    private static readonly string[] WildReel = ["WildReel", "WildMiddle", "WildTop"];

    /// <summary>
    /// The fixed rows put wilds on reels 2 and 4. With the goddess on reel 0 all three grow; with a
    /// Ten there the same wilds stay single cells.
    /// </summary>
    [Theory]
    [InlineData("Goddess J Q K A", "0 2 4")]
    [InlineData("Ten J Q K A", "")]
    public void BehindTheGoddessEveryWildGrowsIntoItsReel(string bottom, string grown)
    {
        using var machine = new MachineStage(() => new TroyFunc());
        SlotsGame game = machine.Game;
        List<int> landed = machine.Deck(Top, Middle, bottom);
        machine.Spin(landed);

        // Without RemoveEmptyEntries the empty case would yield one empty string, which int.Parse
        // rejects.
        List<int> grownReels = [.. grown.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        for (int reel = 0; reel < 5; reel++)
        {
            string[]? pieces = !grownReels.Contains(reel) ? null : reel == 0 ? GoddessReel : WildReel;
            IEnumerable<string> expected = pieces ?? Enumerable.Range(0, 3).Select(row => game.Symbols[landed[game.KeyOf(reel, row)]].Name);
            Assert.Equal(expected, Enumerable.Range(0, 3).Select(row => game.SymbolIn(game.Deck, reel, row).Name));
            Assert.Equal(expected, game.Reels[reel].m_curSymbolIds[..3].Select(symbol => game.Symbols[symbol].Name));
        }
    }

    [Theory]
    [InlineData("Goddess J Q K A", 2.5)]
    [InlineData("Ten J Q K A", 0)]
    public void AGrowingReelHoldsTheEvaluationBackFromItsOwnStop(string bottom, double atLeast)
    {
        using var machine = new MachineStage(() => new TroyFunc());
        machine.StartSpin(machine.Deck("A K Q Q J", "A K Q Q Wild", bottom));
        machine.StepUntil(() => machine.Game.Reels[4].Completed());
        // Timing starts once the last reel has stopped, so only the delay before the spin's end is
        // measured: 2.5 to 2.7 when its wild grows, at most 0.2 otherwise.
        double stopped = machine.Stage.Time;
        machine.FinishSpin();
        Assert.InRange(machine.Stage.Time - stopped, atLeast, atLeast + 0.2f);
    }

    [Fact]
    public void InFreeSpinsTheGoddessHoldsTheFirstReelAndComesBackWithThem()
    {
        using var machine = new MachineStage(() => new TroyFunc());
        SlotsGame game = machine.Game;
        GameResult result = machine.Spin(machine.Deck("Scatter K Q A J", "K Q Scatter A K", "Ten J Q K Scatter"));
        Assert.Equal(7, result.NewFreeSpinCount);

        // The deck asks for A, K and Ten on the first reel, yet the goddess holds it. The middle
        // row then reads goddess, Q, Q, Wild, Q, which gives the five matches.
        machine.Spin(machine.Deck("A K Q Q J", "K Q Q Wild Q", "Ten J Q K A"));
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 15).Where(game.IsHeld));
        Assert.Equal(WildReel, Enumerable.Range(0, 3).Select(row => game.SymbolIn(game.Deck, 3, row).Name));
        // This is still the object returned by the first spin, so the test relies on the game
        // updating it in place.
        Assert.Contains(result.Wins, win => win.Matches == 5);

        int left = result.FreeSpinTotalCount - result.FreeSpinCount;
        machine.Enter();
        machine.StepUntil(() => machine.Game.IsHeld(1));
        Assert.Equal(left, machine.Game.gameResult.FreeSpinTotalCount - machine.Game.gameResult.FreeSpinCount);

        while (machine.Game.gameResult.InFreeSpin())
            machine.Spin();
        machine.Spin();
        Assert.DoesNotContain(Enumerable.Range(0, 15), machine.Game.IsHeld);
    }

    [Fact]
    public void DecksShowOneWildAReelAndNoGoddessBesideAScatterOrScatterInFreeSpins()
    {
        using var machine = new MachineStage(() => new TroyFunc());
        SlotsGame game = machine.Game;
        bool IsWild(Symbol symbol) => symbol.m_strKindTag.Contains("Wild");
        foreach (bool free in (bool[])[false, true])
        {
            List<List<int>> decks = [.. Enumerable.Range(0, 4000).Select(_ => game.GetDeck(free))];
            Assert.All(decks, deck => Assert.All(Enumerable.Range(0, 5), reel =>
                Assert.True(Enumerable.Range(0, 3).Count(row => IsWild(game.SymbolIn(deck, reel, row))) <= 1)));
            int scatters(List<int> deck) => deck.Count(symbol => game.Symbols[symbol].type == SymbolType.Scatter);
            // Free decks must have no scatter at all, while at least one of the paid decks must
            // have one; otherwise the next check would prove nothing for paid spins.
            Assert.Equal(free, decks.All(deck => scatters(deck) == 0));
            Assert.All(decks.Where(deck => scatters(deck) > 0), deck => Assert.Equal(-1, game.FindRow(deck, 0, IsWild)));
            Assert.Contains(decks, deck => game.FindRow(deck, 0, IsWild) >= 0);
        }
    }
}
