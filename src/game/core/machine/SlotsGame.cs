namespace Brindlow;

/// <summary>
/// One board of a slot machine: its tables and reels, the spin that runs on them and the result. What sets one machine
/// apart from another is its <see cref="Brindlow.Theme"/>.
/// </summary>
public sealed partial class SlotsGame : Component, IUpdatable
{
    /// <summary>The reels, left to right.</summary>
    public readonly List<SlotsReel> Reels = [];

    public readonly List<Symbol> Symbols;
    public readonly List<Line> Lines;
    public readonly int RowCount;

    /// <summary>The symbol index of every cell, reel by reel, each from its lowest row upwards. A cell's place in it is its key.</summary>
    public List<int> Deck;

    /// <summary>The pending bonus game was resumed from the player record, not won just now.</summary>
    public bool m_bResetGameBonusFlag;

    private SlotsGame(Theme theme, MachineTables tables)
    {
        Theme = theme;
        Tables = tables;
        Symbols = tables.Symbols;
        Lines = tables.Lines;
        RowCount = tables.Rows;
        Deck = [.. new int[tables.Reels * tables.Rows]];
        gameResult = new GameResult(theme);
        lineRun = new LineRun(tables.Reels);
        Pool = new SymbolObjectPool(theme);
    }

    public static SlotsGame instance => Singleton<SlotsGame>.Instance;

    public Theme Theme { get; }

    /// <summary>The result being played; a simulation puts its own here while it runs.</summary>
    public GameResult gameResult { get; private set; }

    public MachineTables Tables { get; }

    public SymbolObjectPool Pool { get; }

    public enumLEVELTYPE m_enumLevelType => Theme.LevelType;

    public Line GetLine(int idx) => Lines[idx];

    public Symbol GetSymbol(int idx) => Symbols[idx];

    /// <summary>The index of the first symbol of a type, or -1.</summary>
    public int GetSymbolIdxByType(SymbolType type) => GetSymbolByType(type)?.Index ?? Symbol.None;

    public Symbol? GetSymbolByType(SymbolType type) => FindSymbol(type, tag: null);

    public int GetSymbolIdByTypeAndKindTag(SymbolType type, string strKindTag) => FindSymbol(type, strKindTag)?.Index ?? Symbol.None;

    /// <summary>The first symbol of a type, and of a tag if one is given, which the check of the tables has made sure of.</summary>
    public Symbol SymbolOf(SymbolType type, string? tag = null) =>
        FindSymbol(type, tag) ?? throw new MachineDataException(Tables.Source, $"has no symbol of type {type} {tag}");

    public int KeyOf(int reel, int row) => row + reel * RowCount;

    public int ReelOf(int key) => key / RowCount;

    public int RowOf(int key) => key % RowCount;

    public Symbol SymbolIn(List<int> deck, int reel, int row) => Symbols[deck[KeyOf(reel, row)]];

    /// <summary>The lowest row in which a deck's reel holds such a symbol, or -1.</summary>
    public int FindRow(List<int> deck, int reel, Predicate<Symbol> which)
    {
        for (int row = 0; row < RowCount; row++)
        {
            if (which(SymbolIn(deck, reel, row)))
                return row;
        }
        return -1;
    }

    private Symbol? FindSymbol(SymbolType type, string? tag)
    {
        foreach (Symbol symbol in Symbols)
        {
            if (symbol.type == type && (tag is null || symbol.m_strKindTag == tag))
                return symbol;
        }
        return null;
    }
}
