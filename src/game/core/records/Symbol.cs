namespace Brindlow;

/// <summary>One entry of a machine's symbol table. Weights are indexed by reel, pays by the matched count less one.</summary>
public sealed class Symbol(string name, SymbolType symbolType = SymbolType.Normal)
{
    /// <summary>The length of every weight table and pay table.</summary>
    public const int TableLength = 10;

    /// <summary>The index that stands for no symbol.</summary>
    public const int None = -1;

    /// <summary>What the type of a tall piece's wild twin lies above its own.</summary>
    public const int WildTwinOffset = 10000;

    private const int GroupSize = 1000;

    public readonly SymbolType type = symbolType;
    public readonly int[] frequency = new int[TableLength];
    public readonly int[] m_frequency50 = new int[TableLength];
    public readonly int[] m_frequency140 = new int[TableLength];
    public readonly int[] m_frequency20 = new int[TableLength];
    public readonly int[] m_frequency300 = new int[TableLength];
    public readonly int[] reward = new int[TableLength];
    public readonly int[] m_freeSpinRewards = new int[TableLength];

    /// <summary>Unique on its machine; the symbol's objects bear it.</summary>
    public string Name { get; } = name;

    /// <summary>The id of its pictures: its name unless the table gives another, and empty when it draws nothing.</summary>
    public string Art => OwnArt ?? (Below == None ? Name : "");

    /// <summary>How it moves when it wins, or null for the usual way.</summary>
    public string? Act { get; init; }

    /// <summary>Symbols with the same non-empty tag match each other.</summary>
    public string m_strKindTag { get; init; } = "";

    public SymbolSizeType sizeType { get; init; }

    /// <summary>It is drawn in front of the other symbols of its reel.</summary>
    public bool m_bSetLastSiblingFlag { get; init; }

    /// <summary>Its objects can carry a marker.</summary>
    public bool m_bHasSymbolInfoFlag { get; init; }

    /// <summary>Its place in the table, which is what a deck holds.</summary>
    public int Index { get; internal set; }

    /// <summary>In a tall symbol, the index of the piece that always follows this one upwards; else <see cref="None"/>.</summary>
    public int Above { get; internal set; } = None;

    /// <summary>In a tall symbol, the index of the piece that this one follows; else <see cref="None"/>.</summary>
    public int Below { get; internal set; } = None;

    /// <summary>The cells from this piece to the top of its tall symbol; 1 for any other symbol.</summary>
    public int Height { get; internal set; } = 1;

    /// <summary>Of type Normal, and one cell.</summary>
    public bool IsPlain => type == SymbolType.Normal && IsOneCell;

    public bool IsOneCell => Above == None && Below == None;

    /// <summary>The number that the types of one tall symbol's pieces share; 0 for the types that are no pieces.</summary>
    public int PieceGroup => (int)type / GroupSize;

    /// <summary>The type of the first piece of its group.</summary>
    public SymbolType FirstPieceType => (SymbolType)(PieceGroup * GroupSize + 1);

    /// <summary>What it adds to the matched count of a line.</summary>
    public int MatchWeight => type is SymbolType.NormalDouble or SymbolType.WildDouble ? 2 : 1;

    internal string? OwnArt { get; init; }

    public bool IsNormalSymbol() =>
        type is SymbolType.Normal or SymbolType.NormalDouble or (>= SymbolType.Big4A_1 and <= SymbolType.Big4D_4);

    /// <summary>Wild by its type. <see cref="Theme.IsWild"/> has the last word in play.</summary>
    public bool IsWild() => type is (>= SymbolType.Wild and <= SymbolType.WildDouble) or >= SymbolType.BigA4A_1;

    /// <summary>Its weight on each reel in a payout tier: the table itself, so that a tool can change it.</summary>
    public int[] Weights(enumReturnRateTYPE tier) => tier switch
    {
        enumReturnRateTYPE.enumReturnType_Normal => frequency,
        enumReturnRateTYPE.enumReturnType_Rate50 => m_frequency50,
        enumReturnRateTYPE.enumReturnType_Rate140 => m_frequency140,
        enumReturnRateTYPE.enumReturnType_Rate20 => m_frequency20,
        enumReturnRateTYPE.enumReturnType_Rate300 => m_frequency300,
        _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, "Not a payout tier."),
    };

    /// <summary>It can be drawn on that reel in at least one tier.</summary>
    public bool IsWeightedOn(int reel) => Tiers.All.Any(tier => Weights(tier)[reel] != 0);

    public override string ToString() => $"symbol {Index} \"{Name}\"";
}
