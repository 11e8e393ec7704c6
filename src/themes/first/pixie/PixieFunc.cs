using static Brindlow.SymbolType;

namespace Brindlow;

/// <summary>
/// The Pixie machine. Its four tall symbols turn wild whenever a wild lands on the last reel, and before free spins the player
/// picks one of them: every piece of it that lands in the free spins is held as a wild to their end.
/// </summary>
public sealed partial class PixieFunc() : Theme(enumLEVELTYPE.enumLevelType_Pixie)
{
    /// <summary>The first symbols of the table: plain, and the ones that take the place of a piece that is held.</summary>
    private const int Fillers = 5;

    /// <summary>The reel whose wild turns every tall symbol wild.</summary>
    private const int WandReel = 4;

    private const int TallPieces = 4;

    /// <summary>The types of the tall symbols' first pieces. A pick names one of them.</summary>
    private static readonly SymbolType[] TallSymbols = [Big4A_1, Big4B_1, Big4C_1, Big4D_1];

    /// <summary>The picked tall symbol lives as long as the game does: leaving the machine keeps it, a restart forgets it.</summary>
    private static readonly StageLocal<SymbolType> PickedSymbol = new(() => NullType);

    private SymbolType pickSetAside = NullType;

    /// <summary>The tall symbol picked for the free spins, by its first piece, or NullType.</summary>
    public static SymbolType m_sCurSelWildSymType
    {
        get => PickedSymbol.Value;
        set => PickedSymbol.Value = value;
    }

    public override bool OneScatterPerReel => true;

    public override int OutsideCount => TallPieces;

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 4);
        check.Plain(0, Fillers - 1);
        check.EveryReelDraws(2, symbol => symbol.IsPlain, "two one-cell symbols of type Normal");
        foreach (SymbolType first in TallSymbols)
        {
            for (int piece = 0; piece < TallPieces; piece++)
            {
                check.Has(first + piece);
                check.Has(first + piece + Symbol.WildTwinOffset);
            }
        }

        check.Has(Wild);
        check.Has(Scatter);
        check.OnlyOn(symbol => symbol.type >= BigA4A_1);
        check.OnlyOn(symbol => symbol.type == Wild, WandReel);
        check.OnlyOn(symbol => symbol.type == Scatter, 0, 1, 2, 3);
        foreach (Symbol first in check.Tables.Symbols.Where(symbol => TallSymbols.Contains(symbol.type)))
            check.Require(first.Height == TallPieces, first, $"must stand under the other {TallPieces - 1} pieces of its tall symbol");
    }

    /// <summary>Index 0 picks the third tall symbol, 1 the fourth, 2 the second and 3 the first; any other picks nothing.</summary>
    public static SymbolType OnButtonPixieSel(int nIndex) =>
        nIndex is >= 0 and < 4 ? m_sCurSelWildSymType = PickedBy(nIndex) : m_sCurSelWildSymType;

    /// <summary>The tall symbol that each of the pick's cards stands for.</summary>
    private static SymbolType PickedBy(int choice) => choice switch
    {
        0 => Big4C_1,
        1 => Big4D_1,
        2 => Big4B_1,
        3 => Big4A_1,
        _ => NullType,
    };

    /// <summary>A pick at random, for the simulation.</summary>
    public static SymbolType initWildPixieSymbolType() => OnButtonPixieSel(Rng.Range(0, TallSymbols.Length));

    public override void OnLastFreeSpinPlayed() => m_sCurSelWildSymType = NullType;

    public override void OnSequenceOver() => m_sCurSelWildSymType = NullType;

    public override void OnSimulationStarting() => pickSetAside = m_sCurSelWildSymType;

    public override void OnSimulationEnded() => m_sCurSelWildSymType = pickSetAside;

    public override void SimulateSpin(GameResult result)
    {
        if (!result.HasFreeSpin())
            initWildPixieSymbolType();
        base.SimulateSpin(result);
    }

    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
        TurnTallSymbolsWild(deck, bSimulationFlag);
        if (Result.InFreeSpin())
            CheckStickyWildPixie(deck, bSimulationFlag);
    }

    /// <summary>A wild on the last reel makes every piece of every tall symbol on the board its wild twin.</summary>
    private void TurnTallSymbolsWild(List<int> deck, bool bSimulationFlag)
    {
        if (Game.FindRow(deck, WandReel, static symbol => symbol.IsWild()) < 0)
            return;

        for (int key = 0; key < deck.Count; key++)
        {
            if (!IsTallPiece(Game.Symbols[deck[key]].type))
                continue;

            deck[key] = TwinOf(Game.Symbols[deck[key]].type).Index;
            if (!bSimulationFlag)
                Game.m_listChangeToWildAniSymbols.Add(key);
        }
    }

    private static bool IsTallPiece(SymbolType type) => type is >= Big4A_1 and <= Big4D_4;

    private Symbol TwinOf(SymbolType piece) => Game.SymbolOf(piece + Symbol.WildTwinOffset);

    private static int AnyFiller() => Rng.Range(0, Fillers);
}
