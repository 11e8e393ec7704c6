using static Brindlow.enumReturnRateTYPE;

namespace Brindlow;

/// <summary>
/// The Zeus machine. Any reel may be filled by Zeus himself, a wild four cells high. Giant reels side by side from the first
/// reel win free spins: two of them ten, and six a hundred and fifty.
/// </summary>
public sealed partial class ZeusFunc() : Theme(enumLEVELTYPE.enumLevelType_Zeus)
{
    private const int Reels = 6;
    private const int Rows = 4;

    /// <summary>The plain symbols at the head of the table.</summary>
    private const int PlainSymbols = 8;

    /// <summary>The chance, in each payout tier, that a reel of the drawn deck becomes a giant reel.</summary>
    private static readonly Dictionary<enumReturnRateTYPE, float[]> GiantChances = new()
    {
        [enumReturnType_Normal] = [0.06f, 0.06f, 0.05f, 0.05f, 0.1f, 0.15f],
        [enumReturnType_Rate50] = [0.05f, 0.04f, 0.03f, 0.1f, 0.02f, 0.01f],
        [enumReturnType_Rate140] = [0.08f, 0.08f, 0.08f, 0.1f, 0.04f, 0.1f],
        [enumReturnType_Rate20] = [0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.02f],
        [enumReturnType_Rate300] = [0.07f, 0.08f, 0.05f, 0.15f, 0.05f, 0.1f],
    };

    private static readonly float[] UnknownTierChances = [0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f];

    public override ForcedWinRule ForcedWin => new(4);

    public override int OutsideCount => 3;

    public override SymbolType AllWildType => SymbolType.BigA4A_1;

    protected override int ScattersForFreeSpins => 2;

    private int GiantFoot => Game.GetSymbolIdxByType(SymbolType.BigA4A_1);

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(Reels, Rows);
        check.Plain(0, PlainSymbols - 1);
        for (SymbolType type = SymbolType.BigA4A_1; type <= SymbolType.BigA4A_4; type++)
            check.Has(type);

        List<Symbol> symbols = check.Tables.Symbols;
        Symbol? piece = symbols.Find(symbol => symbol.type == SymbolType.BigA4A_1);
        check.Require(piece?.Height == Rows, "the giant", $"must be {Rows} pieces high");
        for (SymbolType expected = SymbolType.BigA4A_1; piece is not null; expected++)
        {
            check.Require(piece.type == expected, piece, $"stands where the giant needs its piece {expected}");
            piece = piece.Above == Symbol.None ? null : symbols[piece.Above];
        }
        check.Require(!symbols.Exists(symbol => symbol.type == SymbolType.Scatter), "a scatter", "has no use: giant reels are the scatters");
    }

    /// <summary>Giant reels are decided after the draw, by a chance of the tier's and the reel's, and then completed upwards.</summary>
    public override void FixUpDeck(List<int> deck, bool bSimulationFlag)
    {
        float[] chances = GiantChances.GetValueOrDefault(Tier, UnknownTierChances);
        for (int reel = 0; reel < Game.Reels.Count; reel++)
        {
            if (Rng.Range(0f, 1f) <= chances[reel])
                FillWithGiant(deck, reel);
        }

        base.FixUpDeck(deck, bSimulationFlag);
    }

    /// <summary>
    /// The forced win leaves a giant whole: its piece in the row is wild, so the line wins through it all the same, and a plain
    /// symbol written under its picture would be paid without being seen.
    /// </summary>
    public override void ForceWin(List<int> deck)
    {
        int row = ForcedWin.Row(Game.RowCount);
        List<(int Key, int Piece)> giants = [.. Enumerable.Range(0, ForcedWin.Reels).Select(reel => Game.KeyOf(reel, row))
            .Where(key => Game.Symbols[deck[key]].PieceGroup > 0).Select(key => (key, deck[key]))];
        base.ForceWin(deck);
        foreach ((int key, int piece) in giants)
            deck[key] = piece;
    }

    /// <summary>Giant reels count as scatters, but only those in an unbroken run from the first reel.</summary>
    public override int CountSymbols(List<int> deck, SymbolType type) =>
        type == SymbolType.Scatter ? GiantRun(deck, Game.Reels.Count) : base.CountSymbols(deck, type);

    // Suspense: a giant that lands next to an unbroken run of them from the first reel sounds, and makes the next reel wait.
    public override bool PulsesLandedScatter => false;

    public override (int Count, int Row) CountLandedScatters(SlotsReel reel)
    {
        if (GiantRun(Game.Deck, reel.ID) != reel.ID)
            return (0, -1);
        bool giant = Game.Deck[Game.KeyOf(reel.ID, 0)] == GiantFoot;
        return giant ? (reel.ID + 1, 0) : (reel.ID, -1);
    }

    public override bool isPossibleUseful(int nSymbols, int nReelIndex) => nSymbols == nReelIndex + 1;

    public override bool isScatterUseful(int nSymbols, int nReelIndex) => nSymbols == nReelIndex + 1;

    private void FillWithGiant(List<int> deck, int reel)
    {
        int piece = GiantFoot;
        for (int row = 0; row < Game.RowCount && piece != Symbol.None; row++, piece = Game.Symbols[piece].Above)
            deck[Game.KeyOf(reel, row)] = piece;
    }

    /// <summary>The reels, from the first and before <paramref name="end"/>, whose lowest row is a giant's foot.</summary>
    private int GiantRun(List<int> deck, int end)
    {
        int run = 0;
        while (run < end && deck[Game.KeyOf(run, 0)] == GiantFoot)
            run++;
        return run;
    }

}
