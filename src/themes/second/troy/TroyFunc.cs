namespace Brindlow;

/// <summary>
/// The Troy machine. When the goddess lands on the first reel she grows to fill it, and so does every wild after her in that spin.
/// In free spins she holds the first reel from the start, and every wild that lands grows.
/// </summary>
public sealed partial class TroyFunc() : Theme(enumLEVELTYPE.enumLevelType_Troy)
{
    public const string GoddessTag = "nvshenWild";
    public const string WildTag = "normalWild";

    /// <summary>Every tag with this in it is a wild, of which a reel shows one at most.</summary>
    private const string AnyWild = "Wild";

    /// <summary>The plain symbols at the head of the table, from which the reels are filled when the machine comes up.</summary>
    private const int PlainSymbols = 7;

    /// <summary>The pieces of a grown wild, from the lowest row upwards.</summary>
    private static readonly string[] PieceSuffixes = ["_2", "_1", "_3"];

    public override bool OneScatterPerReel => true;

    public override int OutsideCount => 3;

    public override ForcedWinRule ForcedWin => new(3, 6);

    public override bool HeldSymbolsFinishActing => true;

    protected override float FreeSpinWindowDelay => 5;

    public override float FirstFreeSpinDelay => 2.9f;

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 3);
        check.Plain(0, PlainSymbols - 1);
        check.Has(SymbolType.Scatter);
        List<Symbol> symbols = check.Tables.Symbols;
        foreach (string wild in (string[])[GoddessTag, WildTag])
        {
            check.Has(SymbolType.Wild, wild);
            Symbol? piece = symbols.Find(symbol => symbol.m_strKindTag == wild + PieceSuffixes[0]);
            foreach (string suffix in PieceSuffixes)
            {
                check.Require(piece?.m_strKindTag == wild + suffix && piece.type == SymbolType.Wild, $"the piece {wild}{suffix}",
                    $"must be a wild, above {(suffix == PieceSuffixes[0] ? "nothing" : "the one before it")}");
                piece = piece?.Above is int above and not Symbol.None ? symbols[above] : null;
            }
        }

        check.OnlyOn(symbol => symbol.m_strKindTag == GoddessTag, 0);
        check.OnlyOn(symbol => symbol.m_strKindTag == WildTag, 1, 2, 3, 4);
        check.Each(0, symbols.Count - 1, symbol => !IsAnyWild(symbol) || symbol.type == SymbolType.Wild, "has Wild in its tag, so must be a wild");
    }

    /// <summary>The first reel is the goddess's own in free spins, and does not turn.</summary>
    public override bool isStopReel(SlotsReel reel) => reel.ID == 0 && Result.InFreeSpin();

    public override void SetRandomSymbolToReel()
    {
        foreach (SlotsReel reel in Game.Reels)
            reel.Fill(_ => Rng.Range(0, PlainSymbols));
    }

    /// <summary>No scatter passes by in free spins, since none can land.</summary>
    public override int DrawStripSymbol(SlotsReel reel, bool bStopFlag)
    {
        int symbol = base.DrawStripSymbol(reel, bStopFlag);
        return Result.InFreeSpin() && Game.Symbols[symbol].type == SymbolType.Scatter ? Game.DrawOtherThan(reel.ID, symbol) : symbol;
    }

    /// <summary>The goddess never shares a spin with a scatter.</summary>
    public override List<int> GetDeck(bool bFreeSpinFlag)
    {
        List<int> deck = base.GetDeck(bFreeSpinFlag);
        if (!bFreeSpinFlag && deck.Exists(symbol => Game.Symbols[symbol].type == SymbolType.Scatter))
            Game.Redraw(deck, 0, static symbol => symbol.type == SymbolType.Wild);
        return deck;
    }

    /// <summary>In free spins no scatter lands, so they are never won again; and no reel shows two wilds.</summary>
    protected override void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag)
    {
        for (int reel = 0; reel < Game.Reels.Count; reel++)
        {
            if (bFreeSpinFlag)
                Game.Redraw(deck, reel, static symbol => symbol.type == SymbolType.Scatter);

            int first = Game.FindRow(deck, reel, IsAnyWild);
            if (first >= 0)
                Game.Redraw(deck, reel, IsAnyWild, fromRow: first + 1);
        }
    }

    /// <summary>The reels have grown as they stopped, and the deck has been read back from them.</summary>
    public override void PreCheckWin()
    {
        m_bReel0WildFlag = false;
        Game.CheckWinEnd();
    }

    /// <summary>A simulation has no reels to watch, so the growth is applied to the deck at once.</summary>
    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
        if (!bSimulationFlag || (!Result.InFreeSpin() && IsReel0HasNvshen(deck) < 0))
            return;

        int wild = Game.SymbolOf(SymbolType.Wild, WildTag).Index;
        for (int reel = 0; reel < Game.Reels.Count; reel++)
        {
            if (reel != 0 && Game.FindRow(deck, reel, symbol => symbol.m_strKindTag == WildTag) < 0)
                continue;

            for (int row = 0; row < Game.RowCount; row++)
                deck[Game.KeyOf(reel, row)] = wild;
        }
    }

    /// <summary>The first row of the first reel that shows the goddess, or -1.</summary>
    public int IsReel0HasNvshen(List<int> deck) => Game.FindRow(deck, 0, symbol => symbol.m_strKindTag == GoddessTag);

    private static bool IsAnyWild(Symbol symbol) => symbol.m_strKindTag.Contains(AnyWild, StringComparison.Ordinal);
}
