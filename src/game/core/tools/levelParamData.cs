/*
 * Carries replacement symbol tables between MessagePack bytes and a board. SlotsGame reads the
 * resource through Read, then tests each entry with Fits and applies it to a cloned set of tables.
 * The live symbols are overwritten only once that trial passes TableCheck. Fits must precede
 * ApplyTo, which uses the symbol ID as an index unchecked.
 */
using MessagePack;

namespace Brindlow;

/// <summary>A designer's override of one machine's weights and pays, packaged as the resource "LevelData/KEY".</summary>
[MessagePackObject]
public sealed class levelParamData
{
    private static readonly MessagePackSerializerOptions Format =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>
    /// Integer keys are positions in the serialized array, so renumbering one makes existing
    /// resources misread.
    /// </summary>
    [Key(0)]
    public int nVersion = 1;

    /// <summary>The level type that it is meant for.</summary>
    [Key(1)]
    public int nLevelID = -1;

    /// <summary>
    /// A null list or a null entry gets the whole override refused; an empty list is accepted and
    /// changes nothing.
    /// </summary>
    [Key(2)]
    public List<symbolParam?>? m_listSymbolParam = [];

    /// <summary>Null if the bytes hold anything else.</summary>
    public static levelParamData? Read(Stream bytes)
    {
        try
        {
            return MessagePackSerializer.Deserialize<levelParamData?>(bytes, Format);
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => MessagePackSerializer.Serialize(this, Format);
}

/// <summary>The tables that replace those of one symbol.</summary>
[MessagePackObject]
public sealed class symbolParam
{
    /// <summary>
    /// Left at -1, the ID becomes 4294967295 in the uint comparison of Fits, which rejects the
    /// entry.
    /// </summary>
    [Key(0)]
    public int m_nSymbolID = -1;

    [Key(1)]
    public int[]? m_arryFrequency20 = new int[Symbol.TableLength];

    [Key(2)]
    public int[]? m_arryFrequency50 = new int[Symbol.TableLength];

    [Key(3)]
    public int[]? m_arryFrequency = new int[Symbol.TableLength];

    [Key(4)]
    public int[]? m_arryFrequency140 = new int[Symbol.TableLength];

    [Key(5)]
    public int[]? m_arryFrequency300 = new int[Symbol.TableLength];

    [Key(6)]
    public int[]? m_arryReward = new int[Symbol.TableLength];

    [Key(7)]
    public int[]? m_arryFreeSpinReward = new int[Symbol.TableLength];

    /// <summary>
    /// The range test comes first because Pairs needs the symbol. One missing, wrongly sized or
    /// negative table fails the entry.
    /// </summary>
    internal bool Fits(List<Symbol> symbols) =>
        (uint)m_nSymbolID < symbols.Count
        && Pairs(symbols[m_nSymbolID]).All(pair => pair.New is { Length: Symbol.TableLength } table && table.Min() >= 0);

    /// <summary>
    /// Overwrites the symbol's arrays in place; if two entries name one symbol, the later wins.
    /// </summary>
    internal void ApplyTo(List<Symbol> symbols)
    {
        foreach (var (table, old) in Pairs(symbols[m_nSymbolID])) table?.CopyTo(old, 0);
    }

    private (int[]? New, int[] Old)[] Pairs(Symbol symbol) =>
    [
        (m_arryFrequency20, symbol.m_frequency20),
        (m_arryFrequency50, symbol.m_frequency50),
        (m_arryFrequency, symbol.frequency),
        (m_arryFrequency140, symbol.m_frequency140),
        (m_arryFrequency300, symbol.m_frequency300),
        (m_arryReward, symbol.reward),
        (m_arryFreeSpinReward, symbol.m_freeSpinRewards),
    ];
}
