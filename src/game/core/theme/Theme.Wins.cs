namespace Brindlow;

// The evaluation: what matches, what it pays, and what it sets off.
public abstract partial class Theme
{
    private const SymbolType LastSpecialType = (SymbolType)100;
    private const int ShortestMix = 3;

    public virtual bool PaysWays => false;

    /// <summary>The reel whose cells each start their own ways.</summary>
    public virtual int WaysKeyReel => 0;

    /// <summary>The number of paylines that the tables must hold.</summary>
    public virtual int LinesBetOn => Config.getPayLinesOrWaysNum(LevelType);

    /// <summary>A line of nothing but wilds pays as the first symbol of this type.</summary>
    public virtual SymbolType AllWildType => SymbolType.Wild;

    /// <summary>The pays of lines that mix different symbols of one tag. With none, such a line pays as its first symbol.</summary>
    public virtual IReadOnlyList<MixedPay> MixedPays => [];

    /// <summary>The fewest scatters that start free spins from the base game.</summary>
    protected virtual int ScattersForFreeSpins => 3;

    public virtual bool IsWild(Symbol symbol) => symbol.IsWild();

    /// <summary>Whether a symbol pays for its number wherever it lies on a line, and so starts or continues no run.</summary>
    public virtual bool PaysAnywhereOnLine(Symbol symbol) => false;

    /// <summary>Whether a cell matches the symbol on which a line or way is built, when neither is wild or blank.</summary>
    public virtual bool IsSameKind(Symbol first, Symbol cell) =>
        first == cell
        || (first.m_strKindTag.Length > 0 && first.m_strKindTag == cell.m_strKindTag)
        || (first.PieceGroup > 0 && first.PieceGroup == cell.PieceGroup);

    /// <summary>How many symbols of a type the deck counts as, outside re-spins. Held cells do not count.</summary>
    public virtual int CountSymbols(List<int> deck, SymbolType type)
    {
        int count = 0;
        for (int key = 0; key < deck.Count; key++)
        {
            if (Game.Symbols[deck[key]].type == type && !Game.IsHeld(key))
                count++;
        }
        return count;
    }

    /// <summary>First step, on the cleared result: a re-spin trigger belongs here. False skips the lines and ways.</summary>
    public virtual bool BeginEvaluation(List<int> deck, GameResult result, bool bSimulationFlag) => true;

    /// <summary>For each line: its pay in line bets. May change the symbol and the count that the win names.</summary>
    public virtual int LinePay(LineRun run, GameResult result)
    {
        if (run.IsMixed && run.Matches >= ShortestMix && MixedPays.Count > 0)
            return run.PayAsMix(MixedPays);

        bool pays = run.IsAllWild || run.Symbol.type is SymbolType.Normal or SymbolType.NormalDouble or > LastSpecialType;
        return pays ? PayTable(run.Symbol, result)[run.Matches - 1] : 0;
    }

    /// <summary>The table from which a symbol's lines pay.</summary>
    protected virtual int[] PayTable(Symbol symbol, GameResult result) => symbol.reward;

    /// <summary>Multiplies each line's win before it is listed.</summary>
    public virtual float LineMultiplier(GameResult result) => 1;

    /// <summary>After each line, paying (<paramref name="win"/> above 0) or not: line jackpots belong here.</summary>
    public virtual void OnLineEvaluated(LineRun run, float win, GameResult result, bool bSimulationFlag)
    {
    }

    /// <summary>After the lines or ways, before the totals: add non-line wins, name a jackpot, collect symbols.</summary>
    public virtual void AwardExtras(List<int> deck, GameResult result, bool bSimulationFlag)
    {
    }

    /// <summary>When the result names a jackpot: empties that meter and returns its coins. A theme that paid it itself answers 0.</summary>
    public virtual double getJackPotBonus(GameResult result, bool bSimulationFlag) =>
        MeterOf(result.m_enumJackpotType)?.Take(bSimulationFlag) ?? 0;

    /// <summary>Last step, when the totals stand: awards the scatters' free spins. Start bonus games and picks here.</summary>
    public virtual void TriggerFeatures(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        int scatters = Game.GetResultSymbolCount(deck, SymbolType.Scatter);
        if (scatters > 1 && !result.InReSpin())
            result.AwardFreeSpins(getNewFreeSpinCount(scatters, result), bSimulationFlag);
    }

    /// <summary>The free spins for two or more scatters.</summary>
    public virtual int getNewFreeSpinCount(int nScaterSymbolCount, GameResult result)
    {
        if (!Config.LEVELID_FREESPINCOUNTS.TryGetValue(LevelType, out var awards))
            return 0;

        int counted = Math.Min(nScaterSymbolCount, awards.Count);
        return counted >= ScattersForFreeSpins || result.InFreeSpin() ? awards[counted - 1] : 0;
    }
}

/// <summary>What a line pays, by its matched count less one, when it mixes different symbols with this tag.</summary>
public sealed record MixedPay(string Tag, int[] Pays);
