/*
 * Checks the Farm machine's held wilds, which stay through the free spins and are saved with them,
 * and the help given to a new player. Forced decks on a MachineStage start the free spins and
 * place a wild, and Enter stands for leaving and coming back.
 */
namespace Marrowick.Tests;

public sealed class FarmTests
{
    private const string Losing = "A K Q J Corn";
    private const enumLEVELTYPE Farm = enumLEVELTYPE.enumLevelType_Farm;

    [Fact]
    public void HeldWildsPayOnLaterSpinsSurviveLeavingAndGoWithTheSequence()
    {
        using var machine = new MachineStage(() => new FarmFunc());
        machine.Spin(machine.Deck(Losing, Losing, Losing, "Scatter K Scatter J Scatter"));
        machine.Spin(machine.Deck(Losing, Losing, Losing, "A K Wild2X J Corn"));
        // With four cells to a reel, key 8 is the lowest cell of reel 2, where the wild landed.
        // The wild is held above the reel and the deck gets a symbol of index 0 to 3 in its place.
        Assert.InRange(machine.Game.Deck[8], 0, 3);

        machine.Enter();
        Assert.Equal("Wild2X", Assert.Single(machine.Game.m_goStickySymbolsDir.Children).Name);
        GameResult result = machine.Spin(machine.Deck(Losing, Losing, Losing, "Tractor Tractor Q J Corn"));
        Assert.NotEmpty(result.Wins);
        // Two tractors and the held wild make three of a kind, hence reward[2]. Each of the 30
        // lines bets a thirtieth of the total, and Wild2X doubles the win.
        float doubled = 2 * machine.Game.Symbols[4].reward[2] * machine.Scene.m_nTotalBet / 30f;
        Assert.All(result.Wins, win => Assert.Equal(doubled, win.WinGold, 0.01f));

        do
            machine.Spin(machine.Deck(Losing, Losing, Losing, Losing));
        while (result.InFreeSpin());
        Assert.DoesNotContain(machine.Game.m_goStickySymbolsDir.Children, held => held.Active);
        Assert.Empty(DBHandler.instance.getStickySymbols(Farm)!);
    }

    [Fact]
    public void InvalidSavedWildsAreSkipped()
    {
        using var machine = new MachineStage(() => new FarmFunc());
        machine.Game.gameResult.AwardFreeSpins(3, bSimulationFlag: false);
        // Only cell 9 is restored, although nothing follows its slash. The others fail by a cell
        // beyond 19, a key that is no number, an unknown symbol, a missing symbol and a value that
        // is not text.
        DBHandler.instance.setStickySymbols(
            Farm, new() { ["9"] = "10/", ["20"] = "10/0", ["x"] = "10/0", ["1"] = "99/0", ["2"] = "/", ["3"] = 10.0 });

        machine.Enter();
        Assert.Equal([9], Enumerable.Range(0, 20).Where(machine.Game.IsHeld));
    }

    [Fact]
    public void AReelThatHoldsWildsDrawsNoMore()
    {
        using var machine = new MachineStage(() => new FarmFunc());
        SlotsGame game = machine.Game;
        game.Hold(reel: 3, row: 0, game.SymbolOf(SymbolType.Wild));

        var decks = Enumerable.Range(0, 500).Select(_ => game.GetDeck(bFreeSpinFlag: true)).ToList();
        int WildsOn(int reel) => decks.Count(deck => game.FindRow(deck, reel, symbol => symbol.IsWild()) >= 0);
        Assert.Equal(0, WildsOn(3));
        // Reel 2 is the control: wilds do turn up there, so their absence on reel 3 comes from the
        // hold.
        Assert.NotEqual(0, WildsOn(2));
    }

    [Fact]
    public void APlayerOfLevelThreeIsHelpedToTheFirstFreeSpins()
    {
        using var machine = new MachineStage(() => new FarmFunc());
        RecordStage.ReachLevel(DBHandler.instance, 3);
        machine.Enter();

        GameResult result;
        do
            result = machine.Spin();
        while (result.SpinWin > 0 && result.NewFreeSpinCount == 0);
        Assert.True(result.NewFreeSpinCount >= 10);
    }
}
