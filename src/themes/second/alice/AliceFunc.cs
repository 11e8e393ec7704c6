namespace Brindlow;

/// <summary>
/// The Alice machine: five reels of five rows and eighty lines. Alice herself is a wild five cells tall on the middle reels,
/// the cat turns whole reels wild, and three rabbits let the player pick one of three kinds of free spins.
/// </summary>
public sealed partial class AliceFunc() : Theme(enumLEVELTYPE.enumLevelType_Alice)
{
    /// <summary>The kinds of free spins that the pick can reveal.</summary>
    public enum enumFreeSpinType
    {
        Null = -1,
        Win3X = 0,
        AliceReelFeature = 1,
        CatFeature = 2,
    }

    public const int Rows = 5;

    /// <summary>The cat wild, which is also the first wild of the table and so what held cells and all-wild lines count as.</summary>
    public const int m_nCatWildSymbolID = 11;

    /// <summary>A total bet this low marks a simulated spin, which saves nothing.</summary>
    private const int SimulatedBet = 9;

    private const string FigureTag = "wildAlice";
    private const int FigureParts = 5;
    private const int ScatterIndex = 10;

    /// <summary>Every filler that the rules draw at random is one of the symbols from 0 to this.</summary>
    private const int LastFiller = 6;

    private static readonly int[] ScatterReels = [0, 2, 4];
    private static readonly int[] FigureReels = [1, 2, 3];

    private readonly ThemeRecordFile<AliceData> file = new("AliceData");

    /// <summary>Three rabbits have landed in the base game, and the pick is still to open.</summary>
    public bool m_bShowPreFreeSpinFlag { get; private set; }

    /// <summary>The cells of the scatters that the last evaluation counted, reel by reel.</summary>
    public List<int> m_listDeckScatterKey { get; } = [];

    /// <summary>Stands in for the record's kind of free spins while the designers' simulation runs.</summary>
    public int m_nSimulationFreeSpinType { get; private set; } = (int)enumFreeSpinType.Null;

    public AliceData m_AliceData => file.Data;

    public override bool OneScatterPerReel => true;

    public override ForcedWinRule ForcedWin => new(2, LastFiller);

    public override int OutsideCount => FigureParts - 1;

    /// <summary>The kind of the running free spins, or <see cref="enumFreeSpinType.Null"/> in the base game.</summary>
    public enumFreeSpinType RunningType =>
        (enumFreeSpinType)(Game.IsSimulating ? m_nSimulationFreeSpinType : m_AliceData.nFreeSpinType);

    private bool InReelFeature => Result.InFreeSpin() && RunningType == enumFreeSpinType.AliceReelFeature;

    /// <summary>The free spins that each kind brings: 9, 7 and 5.</summary>
    public static int getFreeSpinNum(int nFreeSpinType) =>
        nFreeSpinType is >= (int)enumFreeSpinType.Win3X and <= (int)enumFreeSpinType.CatFeature ? 9 - 2 * nFreeSpinType : 0;

    /// <summary>Whether a key names the lowest cell of one of the reels that her figure can hold.</summary>
    public static bool CanHoldFigure(int key) => key % Rows == 0 && FigureReels.Contains(key / Rows);

    public static bool IsFigurePart(Symbol symbol) => symbol.m_strKindTag.Contains(FigureTag, StringComparison.Ordinal);

    public bool ReadAliceData() => file.Read();

    public void SaveAliceData()
    {
        if (Game.IsSimulating || Scene.m_nTotalBet <= SimulatedBet)
            return;

        file.Save();
    }

    public override void CheckTables(TableCheck check)
    {
        List<Symbol> symbols = check.Tables.Symbols;
        check.BoardIs(5, Rows);
        check.Plain(0, 9);
        check.Each(ScatterIndex, ScatterIndex, symbol => symbol.type == SymbolType.Scatter, "must be the scatter");
        check.Require(symbols.Count(symbol => symbol.type == SymbolType.Scatter) == 1, "the scatter", "must be the only one");
        check.Each(m_nCatWildSymbolID, m_nCatWildSymbolID, symbol => symbol.type == SymbolType.Wild && !IsFigurePart(symbol), "must be the cat");
        check.Require(
            symbols.FindIndex(symbol => symbol.type == SymbolType.Wild) == m_nCatWildSymbolID, "the cat", "must be the first wild");
        for (int part = 1; part <= FigureParts; part++)
        {
            check.Has(SymbolType.Wild, FigureTag + part);
            Symbol? piece = symbols.Find(symbol => symbol.m_strKindTag == FigureTag + part);
            string? next = part < FigureParts ? FigureTag + (part + 1) : null;
            check.Require(
                piece is null || (piece.Above == Symbol.None ? null : symbols[piece.Above].m_strKindTag) == next,
                piece ?? (object)"a part of Alice",
                next is null ? "must be the top of her figure" : $"must stand below \"{next}\"");
        }
        check.OnlyOn(IsFigurePart, FigureReels);
        check.OnlyOn(symbol => symbol.type == SymbolType.Scatter, ScatterReels);
    }

    public override void OnSpinStarting() => resetAliceLevelParam();

    public void resetAliceLevelParam()
    {
        m_bCatWildReelFlag = false;
        m_listCatWildReelIDs.Clear();
    }

    /// <summary>The sequence is over, or there was none: the kind and the held reels go, in the record too.</summary>
    public override void OnSequenceOver()
    {
        if (Game.IsSimulating)
        {
            m_nSimulationFreeSpinType = (int)enumFreeSpinType.Null;
            return;
        }

        m_AliceData.EndFreeGame();
        SaveAliceData();
    }

    /// <summary>Starts free spins of a kind, or adds that kind's spins to the running ones.</summary>
    public void freeSpinBegin(int nIndex, bool bSimulationFlag = false)
    {
        int spins = getFreeSpinNum(nIndex);
        if (bSimulationFlag)
        {
            m_nSimulationFreeSpinType = nIndex;
        }
        else
        {
            m_AliceData.nFreeSpinType = nIndex;
            SaveAliceData();
        }

        Result.AwardFreeSpins(spins, bSimulationFlag);
        if (nIndex == (int)enumFreeSpinType.Win3X)
            Result.m_fWinMultiple = 3;
    }

    private Symbol FigurePart(int part) => Game.SymbolOf(SymbolType.Wild, FigureTag + part);

    private static int AnyFiller() => Rng.Range(0, LastFiller + 1);
}
