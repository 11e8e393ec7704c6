namespace Brindlow;

/// <summary>
/// The kind of a symbol. The pieces of tall symbols are numbered upwards within a thousand of their own, and the wild
/// twin of a piece lies 10000 above it.
/// </summary>
public enum SymbolType
{
    NullType = -100,
    Normal = 0,
    NormalDouble = 1,
    NullSymbol = 3,
    Irish4Leaf = 4,
    Wild = 6,
    Wild2X = 7,
    Wild3X = 8,
    WildDouble = 9,
    Scatter = 10,
    Bonus = 11,
    WildFC = 12,
    JackpotSymbols = 13,
    WitchMagicBall = 14,
    TigerDragonDoor = 15,

    Big3_1_1 = 311,
    Big3_other = 333,

    Big4A_1 = 1001, Big4A_2, Big4A_3, Big4A_4,
    Big4B_1 = 2001, Big4B_2, Big4B_3, Big4B_4,
    Big4C_1 = 3001, Big4C_2, Big4C_3, Big4C_4,
    Big4D_1 = 4001, Big4D_2, Big4D_3, Big4D_4,

    BigA4A_1 = 11001, BigA4A_2, BigA4A_3, BigA4A_4,
    BigA4B_1 = 12001, BigA4B_2, BigA4B_3, BigA4B_4,
    BigA4C_1 = 13001, BigA4C_2, BigA4C_3, BigA4C_4,
    BigA4D_1 = 14001, BigA4D_2, BigA4D_3, BigA4D_4,

    BigA3A_1 = 23001, BigA3A_2, BigA3A_3,
    BigA3B_1 = 23004, BigA3B_2, BigA3B_3,
}

/// <summary>How much of its reel a symbol takes on the three-reel cabinets.</summary>
public enum SymbolSizeType
{
    Normal = 0,
    Small = 1,
    Middle = 2,
    Big = 3,
    Size1X3 = 4,
    Size1X4 = 5,
}
