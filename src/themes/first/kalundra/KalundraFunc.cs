namespace Brindlow;

/// <summary>
/// The Kalundra machine: six stacked reels of four rows, which pay 4,096 ways, and free spins for ten scatters or more.
/// </summary>
public sealed partial class KalundraFunc() : Theme(enumLEVELTYPE.enumLevelType_WildAfrica)
{
    /// <summary>The two symbols whose largest wins are watched for as the deck is drawn.</summary>
    private static readonly int[] Watched = [0, 1];

    /// <summary>The symbol that a forced win writes along the top row.</summary>
    private const int ForcedSymbol = 8;

    private const int FewestScatters = 10;
    private const int Groups = 7;

    public override bool PaysWays => true;

    public override bool DrawsStacked => true;

    // Where the figures of a stack overlap, the newest symbol on a reel is the one seen whole.
    public override bool PutsEverySymbolInFront => true;

    /// <summary>Group indices are drawn below this; the seven groups leave one more index, which stacks nothing.</summary>
    public override int StackGroupChoices => Groups + 1;

    public override ForcedWinRule ForcedWin => new(ForcedSymbol);

    // Ten scatters are far apart.
    public override bool CountsEveryScatter => true;

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(6, 4);
        check.Plain(0, ForcedSymbol);
        check.Has(SymbolType.Scatter);
        check.Require(check.Tables.Groups.Count == Groups, "groups", $"must number {Groups}");
        int scatter = check.Tables.Symbols.FindIndex(symbol => symbol.type == SymbolType.Scatter);
        check.Require(check.Tables.Groups.Any(group => group.Contains(scatter)), "the scatter", "must stack in a group of its own");
        List<Symbol> symbols = check.Tables.Symbols;
        check.Require(
            symbols.Skip(Watched.Length).All(symbol => symbol.reward.Max() <= symbols.Take(Watched.Length).Min(top => top.reward.Max())),
            "symbols 0 and 1",
            "must pay best");
    }

    /// <summary>No scatters, no free spins; ten win 10, each more 5 more, nineteen 100 and twenty or more 250.</summary>
    public override int getNewFreeSpinCount(int nScaterSymbolCount, GameResult result) => nScaterSymbolCount switch
    {
        < FewestScatters => 0,
        < 19 => 5 * nScaterSymbolCount - 40,
        19 => 100,
        _ => 250,
    };

    /// <summary>Most reels let their group go and draw from their whole table; the richer the tier, the fewer.</summary>
    public override void AdjustStackGroups(Span<int> groupOfReel)
    {
        float leave = Tier.Pick(rate20: 0.8f, rate50: 0.75f, normal: 0.7f, rate140: 0.68f, rate300: 0.65f);
        foreach (ref int group in groupOfReel)
        {
            if (Rng.Chance(leave))
                group = SlotsStackedChoice.RandomGroup;
        }
    }

    protected override void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag) => CheckSuperMegaWinData(deck);

    /// <summary>Notes a drawn deck on which a top symbol would win very large. It only keeps watch: the deck stays as drawn.</summary>
    public void CheckSuperMegaWinData(List<int> deck)
    {
        foreach (int symbol in Watched)
        {
            (int matches, int ways) = CheckSuperMegaWinBySymbolID(deck, symbol);
            if ((matches == Game.Reels.Count && ways > 30) || (matches == Game.Reels.Count - 1 && ways > 80))
                Log.Info($"----CheckSuperMegaWinData {symbol}------nMatches{symbol}: {matches}  nWays{symbol}: {ways}");
        }
    }

    /// <summary>The reels matched from the left and the ways of one symbol, started by every cell of the first reel that holds it.</summary>
    public (int Matches, int Ways) CheckSuperMegaWinBySymbolID(List<int> deck, int symbol)
    {
        int starts = Enumerable.Range(0, Game.RowCount).Count(row => deck[Game.KeyOf(0, row)] == symbol);
        if (starts == 0)
            return (1, 1);

        (int matches, int ways) = (1, starts);
        for (int reel = 1; reel < Game.Reels.Count; reel++)
        {
            int count = Enumerable.Range(0, Game.RowCount).Count(row => Game.isSamekindSymbol(symbol, deck[Game.KeyOf(reel, row)]));
            if (count == 0)
                break;
            (matches, ways) = (reel + 1, ways * count);
        }
        return (matches, ways);
    }
}
