/*
 * Checks the Irish machine on three reels of three rows: what the middle line pays, which jackpot
 * meter the gems win, and how drawn decks are laid out. Line pays are computed directly with
 * CheckSpinWin, while the jackpot test places a bet, enters the machine and makes a real spin.
 */
namespace Marrowick.Tests;

public sealed class IrishTests : IDisposable
{
    private const enumLEVELTYPE Irish = enumLEVELTYPE.enumLevelType_3X3_Irish;
    private const string Blanks = "Blank Blank Blank";

    private readonly MachineStage machine = new(() => new IrishFunc());

    private SlotsGame Game => machine.Game;

    public void Dispose() => machine.Dispose();

    /// <summary>
    /// The last number is in line bets, a twentieth of the total bet each. FourLeaf pays from a
    /// single symbol and in any place, so Bar, Shamrock, FourLeaf pays 2, while two wilds and a
    /// blank pay nothing.
    /// </summary>
    [Theory]
    [InlineData("Wild Wild Wild", "Wild", 3, 500)]
    [InlineData("Wild Wild Blank", "", 0, 0)]
    [InlineData("Wild Wild Pot", "Pot", 3, 250)]
    [InlineData("Bar DoubleBar TripleBar", "Bar", 3, 2)]
    [InlineData("RedSeven GoldSeven RedSeven", "RedSeven", 3, 50)]
    [InlineData("TripleBar Wild TripleBar", "TripleBar", 3, 40)]
    [InlineData("Bar Shamrock FourLeaf", "FourLeaf", 1, 2)]
    [InlineData("FourLeaf Bar FourLeaf", "FourLeaf", 2, 5)]
    [InlineData("FourLeaf FourLeaf FourLeaf", "FourLeaf", 3, 20)]
    public void TheMiddleLinePaysByItsRunItsMixOrItsClovers(string middle, string symbol, int count, int lineBets)
    {
        GameResult result = Game.CheckSpinWin(machine.Deck(Blanks, middle, Blanks), new GameResult(Game.Theme), bSimulationFlag: true);
        var won = result.Wins.Where(win => win.m_nLineID == 0).ToList();
        Assert.Equal(symbol, won.Count == 0 ? "" : Game.Symbols[won[0].SymbolIdx].Name);
        Assert.All(won, win => Assert.Equal((count, lineBets * machine.Scene.m_nTotalBet / 20f), (win.Matches, win.WinGold)));
    }

    /// <summary>
    /// Nine gems win the nine gem meter at a bet of 3,000,000 but the six gem meter at 100,000, and
    /// three gems win none.
    /// </summary>
    [Theory]
    [InlineData(3_000_000, 9, enumJackpotTYPE.enumJackpotType_IrishGem9)]
    [InlineData(100_000, 9, enumJackpotTYPE.enumJackpotType_IrishGem6)]
    [InlineData(3_000_000, 3, enumJackpotTYPE.enumJackpotType_NULL)]
    public void GemsWinTheMeterOfTheirNumberUpToWhatTheBetOpens(int bet, int gems, enumJackpotTYPE won)
    {
        DBHandler.instance.AddCoin(10.0 * bet);
        // The bet is saved, and coins for it added, before Enter, which takes the bet up from the
        // record.
        DBHandler.instance.SaveCurTotalBet(Irish, bet);
        DBHandler.instance.fIrishGem5Value = 77;
        machine.Enter();
        var theme = (IrishFunc)Game.Theme;
        var deck = Enumerable.Repeat(Game.SymbolOf(SymbolType.NullSymbol).Index, 9).ToList();
        for (int key = 0; key < gems; key++)
            deck[key] = Game.Symbols.First(symbol => symbol.m_strKindTag == IrishFunc.GemTag).Index;

        // The deck is fixed up before it is judged and spun, so the check and the spin see the
        // same cells.
        theme.FixUpDeck(deck, bSimulationFlag: false);
        Assert.Equal(won, theme.checkJackpotBonus(deck));
        if (won == enumJackpotTYPE.enumJackpotType_NULL)
            return;

        ProgressiveMeter meter = theme.MeterOf(won)!;
        // The spin's own share of the bet goes into the meter before it pays, so it is added to
        // the value read beforehand.
        double value = meter.Value() + (bet * meter.Rate);
        GameResult result = machine.Spin(deck);
        Assert.Equal(value, result.m_fJackPotBonusWin, value * 1e-6);
        Assert.Equal(0, meter.Pool());
        // The five gem meter was not won and must keep what it held, though the spin may add to
        // it.
        Assert.True(DBHandler.instance.fIrishGem5Value >= 77);
    }

    [Fact]
    public void DrawnDecksLeaveABlankAboveThePotAndNeverTwoBlanksTogether()
    {
        ChoiceCommonFunc.CreateChoice(enumReturnRateTYPE.enumReturnType_Rate300);
        for (int i = 0; i < 3000; i++)
        {
            List<int> deck = Game.GetDeck(bFreeSpinFlag: false);
            for (int key = 1; key < 9; key++)
            {
                // The cell before a reel's lowest one belongs to the reel to its left, so the pair
                // is skipped.
                if (Game.RowOf(key) == 0)
                    continue;
                var (below, cell) = (Game.Symbols[deck[key - 1]], Game.Symbols[deck[key]]);
                // A big symbol reaches into the row above it, and that cell must therefore be
                // blank.
                Assert.False(below.sizeType == SymbolSizeType.Big && cell.type != SymbolType.NullSymbol);
                Assert.False(below.type == SymbolType.NullSymbol && cell.type == SymbolType.NullSymbol);
            }
        }
    }
}
