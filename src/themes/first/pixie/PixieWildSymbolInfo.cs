namespace Brindlow;

/// <summary>Marks an object as a piece of a tall symbol, which can wear the wild look. Only the first piece has the look to show.</summary>
public sealed class PixieWildSymbolInfo(SymbolType symbolType, Node? wild) : Component
{
    /// <summary>The type of the piece that the object shows, whatever the deck has since made of its cell.</summary>
    public SymbolType m_symbolType { get; } = symbolType;

    public Node? m_goWild { get; } = wild;

    public bool m_bPixieWildFlag { get; private set; }

    public void setPixieWild(bool bFlag)
    {
        m_bPixieWildFlag = bFlag;
        m_goWild?.Active = bFlag;
    }
}
