namespace Brindlow;

/// <summary>A symbol held over one cell of a reel while the reel spins on beneath it.</summary>
/// <param name="m_goSymbol">Its object; null in a simulation.</param>
/// <param name="m_nReelPos">Its row, negative below the board.</param>
/// <param name="Value">Whatever number the theme keeps with it; it is saved too.</param>
public sealed record StickySymbol(Node? m_goSymbol, Symbol Symbol, int m_nReelPos, int Value = 0)
{
    public SymbolType m_symbolType => Symbol.type;
}
