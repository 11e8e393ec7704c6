/*
 * Tests the movement of the reels frame by frame and checks that, however a spin is hurried,
 * prolonged or stepped, it comes to rest on the deck that was drawn. Spin plays a whole round,
 * while StartSpin and FinishSpin leave room to interfere in between. AssertAtRest compares the
 * nodes on a reel with the symbols that it should show. The last test covers the pool that
 * supplies those nodes.
 */
namespace Marrowick.Tests;

public sealed class ReelTests
{
    /// <summary>
    /// The steps grow up to 2, so the reels must also land correctly when one frame carries them a
    /// long way.
    /// </summary>
    [Theory]
    [InlineData(3, Stage.StepSeconds)]
    [InlineData(4, 0.1f)]
    [InlineData(6, 0.25f)]
    [InlineData(3, 2f)]
    public void ReelsStopLeftToRightOnTheDrawnDeck(int rows, float step)
    {
        using var machine = new TestTheme { Rows = rows }.Enter();
        SlotsGame game = machine.Game;
        List<int> stopped = [];
        game.ReelStopCallback.AddListener(stopped.Add);

        for (int spin = 0; spin < 60; spin++)
        {
            // The listener stays attached for all 60 spins and fills the same list, so the stops
            // of the last spin have to go first.
            stopped.Clear();
            machine.Spin(step: step);
            Assert.Equal([0, 1, 2, 3, 4], stopped);
            Assert.Equal(game.Reels.SelectMany(reel => reel.FinalValues), game.Deck);
            Assert.All(game.Reels, reel => AssertAtRest(game, reel));
        }
    }

    [Fact]
    public void AStopBeforeTheDrawWaitsForThisSpinsResult()
    {
        using var machine = new TestTheme().Enter();
        // Leaves a winning deck behind; if the hurried spin below settled on the old result, its
        // win would not be 0.
        machine.Spin(machine.Deck("- - - - -", "- - - - -", "A A A A A"));

        List<int> losing = machine.Deck("B - B - B", "- B - B -", "A - A - A");
        machine.StartSpin(losing);
        machine.Game.Reels.ForEach(reel => reel.Hurry());
        Assert.Equal(0, machine.FinishSpin().SpinWin);
        Assert.Equal(losing, machine.Game.Deck);
    }

    [Fact]
    public void AReelProlongedAfterItHasBegunLayingStillStopsOnItsResult()
    {
        using var machine = new TestTheme().Enter();
        List<int> deck = machine.Deck("- - bar1 - -", "- - bar2 - -", "- - bar1 - -");
        SlotsReel reel = machine.Game.Reels[2];
        machine.StartSpin(deck);
        // In the drawn column bar2 is in the middle, so once it is on top the lowest symbol is
        // laid and the upper bar1 is still to come.
        machine.StepUntil(() => reel.TopSymbol.Name == "bar2");

        Assert.True(reel.Prolong(SlotsGame.MinimumRotateDistancePredict));
        machine.FinishSpin();
        Assert.Equal(deck, machine.Game.Deck);
    }

    [Fact]
    public void TwoScattersKeepTheLaterReelsInSuspense()
    {
        using var machine = new TestTheme().Enter();
        long Frames(string lowestRow)
        {
            List<int> deck = machine.Deck("- - - - -", "- - - - -", lowestRow);
            machine.StartSpin(deck);
            long start = machine.Stage.Frame;
            machine.FinishSpin();
            Assert.Equal(deck, machine.Game.Deck);
            return machine.Stage.Frame - start;
        }

        // The two decks differ only on reel 1, so the extra frames come from the second scatter.
        Assert.True(Frames("S S bar2 bar2 bar2") > Frames("S A bar2 bar2 bar2") + 100);
        Assert.All(machine.Game.Reels, reel => Assert.Null(reel.m_ScatterEffectObj));
    }

    [Fact]
    public void ASymbolWithoutAPoolIsStillMadeAndThenPooled()
    {
        using var machine = new TestTheme().Enter();
        SymbolObjectPool pool = machine.Game.Pool;
        // This symbol is not in the machine's tables, so the first Spawn has to make the node and
        // the second must return that same one.
        var late = new Symbol("late");

        Node first = pool.Spawn(late, machine.Game.Node);
        pool.Unspawn(first);
        Assert.Same(first, pool.Spawn(late, machine.Game.Node));
        Assert.False(first.IsDestroyed);
    }

    /// <summary>The reel shows exactly the objects of its slots and those below it, each once and in its place.</summary>
    private static void AssertAtRest(SlotsGame game, SlotsReel reel)
    {
        Node[] column = [.. reel.m_listOutSideSymbols, .. reel.Symbols];
        // Both lists run from the bottom up. Comparing them whole also exposes an active node left
        // over from the spin or two that have changed places.
        Assert.Equal(column, reel.tr.Children.Where(child => child.Active).OrderBy(child => child.Y));
        Assert.Equal(reel.m_curSymbolIds.Select(id => game.Symbols[id].Name), reel.Symbols.Select(shown => shown.Name));
        // The lowest symbol's centre lies half the reel height, less half a symbol, below the
        // board's centre: one symbol height for three rows.
        Assert.Equal(game.m_fCentBoardY - (game.m_fReelHeight - game.m_fSymbolHeight) / 2, reel.tr.Y + reel.Symbols[0].Y, 0.01f);
    }
}
