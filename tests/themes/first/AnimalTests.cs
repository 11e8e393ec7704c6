/*
 * Deals fixed boards to the animal machine and checks its scatter count and its ways pays.
 */
namespace Marrowick.Tests;

public sealed class AnimalTests : IDisposable
{
    private readonly MachineStage machine = new(() => new AnimalFunc());

    private SlotsGame Game => machine.Game;

    public void Dispose() => machine.Dispose();

    [Theory]
    [InlineData("Scatter A K Q J", "Scatter Ten Scatter K A", "J Q Ten Scatter K", 0)]
    [InlineData("Scatter A K Q Scatter", "Scatter Ten Scatter K A", "J Q Ten Scatter K", 5)]
    [InlineData("Scatter Scatter K Q Scatter", "Scatter Ten Scatter K A", "J Scatter Ten Scatter K", 15)]
    [InlineData("Scatter Scatter Scatter Scatter Scatter", "Scatter Scatter Scatter K Scatter", "J Scatter Scatter Scatter K", 30)]
    public void HoneyPotsAnywhereAndSeveralToAReelWinFreeSpinsFromFive(string top, string middle, string bottom, int spins)
    {
        // The four boards hold 4, 5, 7 and 12 scatters over all rows, giving 0, 5, 15 and 30
        // spins.
        GameResult result = machine.Spin(machine.Deck(top, middle, bottom));
        Assert.Equal(spins, result.NewFreeSpinCount);
    }

    [Fact]
    public void WaysMultiplyAcrossTheRowsOfEachReel()
    {
        // Pandas per reel are 1, 2, 1 and, through the wild, 1; the fifth reel has none. That
        // makes four matches and 1 × 2 × 1 × 1 = 2 ways.
        GameResult result = machine.Spin(machine.Deck("Panda Panda J K Q", "A Panda Ten Wild J", "K Q Panda A Ten"));

        WinItemNoPayLine panda = Assert.Single(result.m_listWinItemNoPayLines);
        Assert.Equal(("Panda", 4, 2), (Game.Symbols[panda.nSymbolIdx].Name, panda.nMatches, panda.nWays));
        // Index 3 holds the reward for four matches, in hundredths of the total bet.
        Assert.Equal(2 * Game.Symbols[panda.nSymbolIdx].reward[3] * machine.Scene.m_nTotalBet / 100f, result.SpinWin, 0.01f);
    }
}
