/*
 * Checks how the GodOfWealth machine rewrites a stopped deck, turning the cells between two wilds
 * of a row wild, and what its free spins change. Forced decks show the rewrite on the reels and in
 * the deck; drawn decks show that it spares scatters.
 */
namespace Marrowick.Tests;

public sealed class GodOfWealthTests
{
    private const string Losing = "A K Q J Ten";

    [Theory]
    [InlineData("Wild K Q J Wild", "Wild Wild Wild Wild Wild")]
    [InlineData("A Wild Q Wild Ten", "A Wild Wild Wild Ten")]
    [InlineData("A Wild Wild J Ten", "A Wild Wild J Ten")]
    public void CellsBetweenTwoWildsTurnWildOnTheReelsAndInTheDeck(string landed, string paid)
    {
        using var machine = new MachineStage(() => new GodOfWealthFunc());
        // The lone wild in the bottom row has no partner, so that row must stay as it landed.
        machine.Spin(machine.Deck(Losing, landed, Losing, "A K Q J Wild"));

        List<int> expected = machine.Deck(Losing, paid, Losing, "A K Q J Wild");
        Assert.Equal(expected, machine.Game.Deck);
        // The first four ids of a reel are its visible cells, and joined reel by reel they have
        // the order of the deck.
        Assert.Equal(expected, machine.Game.Reels.SelectMany(reel => reel.m_curSymbolIds[..4]));
    }

    [Fact]
    public void FreeSpinsHaveAWildLastReelAndLoseNoScatterToAClap()
    {
        using var machine = new MachineStage(() => new GodOfWealthFunc());
        SlotsGame game = machine.Game;
        machine.Spin(machine.Deck(Losing, Losing, Losing, "Scatter K Scatter J Scatter"));
        machine.Spin(machine.Deck(Losing, Losing, Losing, Losing));
        // The forced row ends in Ten, yet the last reel shows four wilds, as this is a free spin.
        Assert.Equal(4, game.Reels[4].CountShown(SymbolType.Wild));

        for (int draw = 0; draw < 3000; draw++)
        {
            List<int> deck = game.GetDeck(bFreeSpinFlag: true);
            int scatters = game.GetResultSymbolCount(deck, SymbolType.Scatter);
            game.Theme.RewriteStoppedDeck(deck, bSimulationFlag: true);
            Assert.Equal(scatters, game.GetResultSymbolCount(deck, SymbolType.Scatter));
        }
    }
}
