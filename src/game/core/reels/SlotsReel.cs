namespace Brindlow;

/// <summary>
/// One reel: a column of slots, of which the lowest are the visible rows and three more wait above the board.
/// While it spins only the reel's node moves; its symbols keep their places on it until it comes to rest.
/// </summary>
public sealed partial class SlotsReel
{
    /// <summary>The hidden slots above the board.</summary>
    public const int m_nAddSymbolNums = 3;

    /// <summary>The deck key of a symbol that only passes by.</summary>
    public const int StripKey = -1;

    /// <summary>The depth of a symbol that is drawn in front of its neighbours, whose depth is 0.</summary>
    public const float FrontDepth = -1;

    /// <summary>The object in each slot.</summary>
    public readonly Node[] Symbols;

    /// <summary>The symbol index in each slot.</summary>
    public readonly int[] m_curSymbolIds;

    /// <summary>The objects that have scrolled out below the board and are still kept, the lowest first.</summary>
    public readonly List<Node> m_listOutSideSymbols = [];

    public readonly List<StickySymbol> m_listStickySymbol = [];

    private readonly SlotsGame game;
    private readonly Theme theme;
    private readonly float symbolHeight;

    internal SlotsReel(SlotsGame game, int id)
    {
        this.game = game;
        theme = game.Theme;
        symbolHeight = game.m_fSymbolHeight;
        ID = id;
        m_nReelRow = game.RowCount;
        tr = new Node($"Reel{id}") { Position = game.getReelBGPosByReelID(id) };
        FinalValues = new int[m_nReelRow];
        m_curSymbolIds = new int[m_nReelRow + m_nAddSymbolNums];
        Symbols = new Node[m_curSymbolIds.Length];
        for (int slot = 0; slot < Symbols.Length; slot++)
            Put(slot, 0, Spawn(0), SlotPosition(slot));
    }

    /// <summary>The reel's index from the left.</summary>
    public int ID { get; }

    /// <summary>The visible rows.</summary>
    public int m_nReelRow { get; }

    /// <summary>The node that carries the symbols.</summary>
    public Node tr { get; }

    /// <summary>The symbol that entered last, and that the next one will stand on.</summary>
    public Symbol TopSymbol => SymbolAt(Symbols.Length - 1);

    public Symbol SymbolAt(int slot) => game.Symbols[m_curSymbolIds[slot]];

    /// <summary>Where a slot rests on the reel. Negative slots lie below the board.</summary>
    public Vector2 SlotPosition(int slot) => new(0, (slot - (m_nReelRow - 1) / 2f) * symbolHeight);

    public StickySymbol? HeldAt(int row)
    {
        foreach (StickySymbol held in m_listStickySymbol)
        {
            if (held.m_nReelPos == row)
                return held;
        }
        return null;
    }

    public bool isStickyPos(int nRowIndex) => HeldAt(nRowIndex) is not null;

    /// <summary>Every visible row is held.</summary>
    public bool IsAllHeld()
    {
        for (int row = 0; row < m_nReelRow; row++)
        {
            if (!isStickyPos(row))
                return false;
        }
        return true;
    }

    /// <summary>The lowest visible row that shows a symbol of a type, or -1.</summary>
    public int FindRow(SymbolType type)
    {
        for (int row = 0; row < m_nReelRow; row++)
        {
            if (SymbolAt(row).type == type)
                return row;
        }
        return -1;
    }

    /// <summary>The visible rows that show a symbol of a type and are not held.</summary>
    public int CountShown(SymbolType type)
    {
        int count = 0;
        for (int row = 0; row < m_nReelRow; row++)
        {
            if (SymbolAt(row).type == type && !isStickyPos(row))
                count++;
        }
        return count;
    }

    /// <summary>Fills every slot with a strip symbol.</summary>
    public void SetSymbolRandom() => Fill(_ => theme.DrawStripSymbol(this, bStopFlag: false));

    /// <summary>Fills every slot, from the lowest, with the symbol given for it.</summary>
    public void Fill(Func<int, int> symbolOfSlot)
    {
        for (int slot = 0; slot < Symbols.Length; slot++)
            SetSymbol(slot, symbolOfSlot(slot));
    }

    /// <summary>Places a strip symbol in a slot of the resting reel, subject to the theme's rules for the strip.</summary>
    public void SetSymbol(int y, int Value)
    {
        game.Pool.Unspawn(Symbols[y]);
        Place(y, Value, StripKey, SlotPosition(y));
    }

    /// <summary>Puts exactly this symbol in a slot of the resting reel, and returns its object. The deck is not changed.</summary>
    public Node Replace(int slot, int symbol)
    {
        game.Pool.Unspawn(Exchange(slot, symbol, Spawn(symbol)));
        return Symbols[slot];
    }

    /// <summary>Puts an object of the pool in a slot of the resting reel, and returns the old one, which is now the caller's.</summary>
    public Node Exchange(int slot, int symbol, Node symbolObject)
    {
        Node old = Symbols[slot];
        Put(slot, symbol, symbolObject, SlotPosition(slot));
        return old;
    }

    public void SymbolScaleReset()
    {
        foreach (Node symbolObject in Symbols)
            symbolObject.Scale = Vector2.One;
    }

    /// <summary>Moves every symbol one slot down, and brings a new one in on top. The reel's node is what moves them on screen.</summary>
    private void SymbolShiftDown(int addedValue, int nDeckKey)
    {
        theme.OnSymbolLeft(Symbols[0]);
        m_listOutSideSymbols.Add(Symbols[0]);
        if (m_listOutSideSymbols.Count > theme.OutsideCount)
        {
            game.Pool.Unspawn(m_listOutSideSymbols[0]);
            m_listOutSideSymbols.RemoveAt(0);
        }

        int top = Symbols.Length - 1;
        Array.Copy(Symbols, 1, Symbols, 0, top);
        Array.Copy(m_curSymbolIds, 1, m_curSymbolIds, 0, top);
        if (theme.SortsSymbolsByDepth)
        {
            for (int slot = 0; slot < top; slot++)
                Symbols[slot].Depth = game.getSymbolOrderZ(ID, slot);
        }
        Place(top, addedValue, nDeckKey, new Vector2(0, Symbols[top - 1].Position.Y + symbolHeight));
    }

    private void Place(int slot, int symbol, int nDeckKey, Vector2 position)
    {
        if (slot > 0)
        {
            symbol = theme.checkBigSymbolIdx(this, symbol, slot);
            if (nDeckKey == StripKey)
                symbol = theme.FitStripSymbol(this, symbol, slot);
        }
        Put(slot, symbol, Spawn(symbol), position);
        theme.OnSymbolPlaced(this, slot, nDeckKey);
    }

    private Node Spawn(int symbol) => game.Pool.Spawn(game.Symbols[symbol], tr);

    private void Put(int slot, int symbol, Node symbolObject, Vector2 position)
    {
        m_curSymbolIds[slot] = symbol;
        Symbols[slot] = symbolObject;
        tr.Add(symbolObject);
        symbolObject.Position = position;
        if (theme.SortsSymbolsByDepth)
            symbolObject.Depth = game.getSymbolOrderZ(ID, slot);
        else
            symbolObject.Depth = game.Symbols[symbol].m_bSetLastSiblingFlag || theme.PutsEverySymbolInFront ? FrontDepth : 0;
    }
}
