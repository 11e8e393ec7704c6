using static Brindlow.SymbolType;

namespace Brindlow;

/// <summary>
/// The India machine: fifty lines, on which a double symbol counts as two of its kind, so that five reels can make a line of ten.
/// The double wild counts twice too.
/// </summary>
public sealed partial class IndiaFunc() : Theme(enumLEVELTYPE.enumLevelType_India)
{
    /// <summary>The symbol that a forced win writes along the top row.</summary>
    private const int ForcedSymbol = 13;

    public override bool OneScatterPerReel => true;

    public override ForcedWinRule ForcedWin => new(ForcedSymbol);

    /// <summary>A line of doubles counts up to ten, so five reels are no feat of their own here.</summary>
    public override bool ShowsFiveOfAKind => false;

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, 3);
        check.Require(check.Tables.Symbols.Count > ForcedSymbol, "the table", $"needs at least {ForcedSymbol + 1} symbols");
        check.Has(Wild);
        check.Has(WildDouble);
        check.Has(Scatter);

        List<Symbol> symbols = check.Tables.Symbols;
        Symbol? wild = symbols.Find(symbol => symbol.type == Wild);
        check.Require(wild is null || wild.reward[^1] > 0, "the wild", $"must pay for all {Symbol.TableLength} counts of a line");
        foreach (Symbol twin in symbols.Where(symbol => symbol.type == NormalDouble))
        {
            Symbol? single = symbols.Find(symbol => symbol.type == Normal && symbol.m_strKindTag == twin.m_strKindTag && twin.m_strKindTag != "");
            check.Require(single is not null, twin, "must share its tag with a single symbol");
            check.Require(single is null || single.reward.SequenceEqual(twin.reward), twin, "must pay from the table of its single");
        }
    }
}
