/*
 * Checks the India machine's double symbols, which count as two matches on a line, and the table
 * check that ties a double's pay to its single's.
 */
namespace Marrowick.Tests;

public sealed class IndiaTests : IDisposable
{
    private const string Losing = "J Q Lamp K A";

    private readonly MachineStage machine = new(() => new IndiaFunc());

    private SlotsGame Game => machine.Game;

    public void Dispose() => machine.Dispose();

    /// <summary>
    /// The count adds two for a double and one for a single: TigerDouble, Tiger, WildDouble,
    /// TigerDouble make 2 + 1 + 2 + 2 = 7. Five doubles reach 10, so reward needs ten entries.
    /// </summary>
    [Theory]
    [InlineData("Tiger Tiger Tiger A Ten", "Tiger", 3)]
    [InlineData("TigerDouble Tiger WildDouble TigerDouble Ten", "TigerDouble", 7)]
    [InlineData("WildDouble Wild WildDouble Q Ten", "Q", 6)]
    [InlineData("WildDouble Wild WildDouble Wild Wild", "Wild", 7)]
    [InlineData("TigerDouble TigerDouble TigerDouble TigerDouble TigerDouble", "TigerDouble", 10)]
    public void DoublesCountTwiceAlongALineAndNoFiveOfAKindIsAnnounced(string middle, string symbol, int count)
    {
        GameResult result = machine.Spin(machine.Deck(Losing, middle, "Ten A Drum J Q"));

        WinItem win = Assert.Single(result.Wins, win => win.m_nLineID == 0);
        Symbol paid = Game.Symbols[win.SymbolIdx];
        Assert.Equal((symbol, count), (paid.Name, win.Matches));
        Assert.Equal(paid.reward[count - 1] * machine.Scene.m_nTotalBet / 50f, win.WinGold, 0.01f);
        // Matches can reach five on fewer than five reels, so a high count must not set off the
        // five in a row splash.
        Assert.Equal(0, Game.SplashCount[SplashType.FiveInRow]);
    }

    [Fact]
    public void ADoubleThatPaysOtherwiseThanItsSingleIsRefused()
    {
        MachineTables tables = Game.Tables.Clone();
        // One entry, the pay for seven matches, is enough to make the tables differ and be
        // refused.
        tables.Symbols.Single(symbol => symbol.Name == "TigerDouble").reward[6]++;

        var refusal = Assert.Throws<MachineDataException>(() => TableCheck.Run(tables, Game.Theme));
        Assert.Contains("\"TigerDouble\" must pay from the table of its single", refusal.Message);
    }
}
