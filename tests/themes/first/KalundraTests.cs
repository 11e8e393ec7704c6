/*
 * Checks the Kalundra machine, which has six reels of four rows and pays by ways instead of lines.
 * The base class supplies the game, machine and theme. Boards are forced for the scatter and ways
 * tests, and drawn in quantity to check that counting leaves a deck alone and that richer tiers
 * stack more reels.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class KalundraTests() : MachineTests<KalundraFunc>("Kalundra")
{
    private const string Losing = "Ten J Q K A Rhino";

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 10)]
    [InlineData(13, 25)]
    [InlineData(18, 50)]
    [InlineData(19, 100)]
    [InlineData(20, 250)]
    public void TenScattersOrMoreWinFreeSpins(int scatters, int spins)
    {
        // Scatters fill the cells in reading order and the others take the losing symbol of their
        // column. Ten scatters are the whole first row and four cells of the second.
        var cells = Enumerable.Range(0, 24).Select(cell => cell < scatters ? "Scatter" : Losing.Split(' ')[cell % 6]).ToArray();
        game.Spin([.. cells.Chunk(6).Select(row => string.Join(' ', row))]);
        game.RunUntil(() => !Machine.InSpin && Machine.InResult);
        Assert.Equal(spins, Machine.gameResult.NewFreeSpinCount);
    }

    [Fact]
    public void FourRowsOnSixReelsMakeFourThousandAndNinetySixWays()
    {
        const string Lions = "Lion Lion Lion Lion Lion Lion";
        game.Spin(Lions, Lions, Lions, Lions);
        game.RunUntil(() => Machine.gameResult.m_listWinItemNoPayLines.Count > 0);

        var lion = Machine.gameResult.m_listWinItemNoPayLines.Single();
        // Any of the four lions on a reel can join any on the next, so the ways are 4 to the power
        // of 6, or 4096.
        Assert.Equal((6, 4096), (lion.nMatches, lion.nWays));
        Assert.Equal(4096f * Machine.Symbols[0].reward[5] * game.Scene.m_nTotalBet / 100, lion.fWinGold, 1);
    }

    [Theory]
    [InlineData("Lion J Q K A Rhino", 0, 1, 1)]
    [InlineData("Lion Wild Lion Wild Lion Lion", 0, 6, 2)]
    [InlineData("Elephant Elephant Q Elephant A Rhino", 1, 2, 1)]
    public void TheWatchCountsTheWaysOfTheTopSymbolsAndLeavesTheDeckAsDrawn(string top, int symbol, int matches, int ways)
    {
        var deck = HeadlessGame.Deck(Machine, top, "Lion J Q K Wild Rhino", "J K Q Ten A Rhino", "Q J Ten A K Rhino");
        var drawn = deck.ToList();
        // The second row adds a lion on reel 0, which doubles the lion's ways, and a wild on reel
        // 4. The second case thus has two choices on reel 0 and two on reel 4: four ways over six
        // reels.
        Assert.Equal((matches, ways * (symbol == 0 ? 2 : 1)), Theme.CheckSuperMegaWinBySymbolID(deck, symbol));

        foreach (var _ in Enumerable.Range(0, 200))
        {
            deck = Machine.GetDeck(bFreeSpinFlag: false);
            // A copy, so that a change made to the deck by the check would show in the comparison.
            drawn = [.. deck];
            Theme.CheckSuperMegaWinData(deck);
            Assert.Equal(drawn, deck);
        }
    }

    [Fact]
    public void RicherTiersStackMoreReels()
    {
        double StackedShare(enumReturnRateTYPE tier)
        {
            Machine.m_enumReturnRateType = tier;
            // The tier is set on the machine and in the choice tables, so that both draw for the
            // same one.
            ChoiceCommonFunc.CreateChoice(tier);
            var reels = Enumerable.Range(0, 3000).SelectMany(_ =>
            {
                ChoiceCommonFunc.RefreshReelSymbolID();
                return Machine.GetDeck(bFreeSpinFlag: false).Chunk(4);
            });
            // A reel is stacked when its four cells are the same; 3000 decks of six reels make the
            // 18,000.
            return reels.Count(reel => reel.Distinct().Count() == 1) / 18000.0;
        }

        double poor = StackedShare(enumReturnRateTYPE.enumReturnType_Rate20), rich = StackedShare(enumReturnRateTYPE.enumReturnType_Rate300);
        Assert.InRange(poor, 0.05, 0.25);
        // The richer tier must lead by three points, so that chance alone is unlikely to pass or
        // fail the test.
        Assert.InRange(rich, poor + 0.03, 0.5);
    }
}
