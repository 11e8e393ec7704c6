/*
 * Checks a demonstration machine whose boards alternate between symbol 5 and symbol 0, and where
 * one press starts five spins. The first test spins the theme alone on a MachineStage; the second
 * plays Machines.Demonstration in a whole HeadlessGame, back to the lobby.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class FarmTestVideoTests
{
    [Fact]
    public void BoardsOfFiveAndZeroTakeTurnsWhateverTheLossesBefore()
    {
        using var machine = new MachineStage(() => new FarmTestVideoFunc());
        SlotsGame game = machine.Game;
        Assert.All(game.Reels, reel => Assert.All(reel.m_curSymbolIds, symbol => Assert.Equal(5, symbol)));

        foreach (int symbol in (int[])[5, 0, 5])
        {
            // Set before each spin to show that a run of ten losses does not disturb the
            // alternation.
            game.m_nWin0Count = 10;
            GameResult result = machine.Spin();
            Assert.All(game.Deck, cell => Assert.Equal(symbol, cell));
            // One symbol fills the board, so all thirty lines win.
            Assert.Equal(30, result.Wins.Count);
            Assert.Equal(1, machine.Scene.m_nTotalBet);
        }
    }

    [Fact]
    public void APressAnywhereStartsFiveSpinsAndBackStillLeadsOut()
    {
        using var game = HeadlessGame.In(Machines.Demonstration);
        Assert.True(game.Scene.Bottom.WorldPosition.Y < -Stage.Height);
        double spins = game.Record.fTotalSpinNum;

        game.Click(Vector2.Zero);
        game.RunUntil(() => game.Record.fTotalSpinNum == spins + 5 && game.Scene.IsIdle, seconds: 120);
        // Leaves time for a sixth spin, which must not come.
        game.Run(10);
        Assert.Equal(spins + 5, game.Record.fTotalSpinNum);

        game.Back();
        game.Click("YES");
        game.RunUntil(() => game.InLobby);
        Assert.Equal(spins + 5, game.Record.fTotalSpinNum);
    }
}
