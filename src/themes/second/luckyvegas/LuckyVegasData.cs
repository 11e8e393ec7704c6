using MessagePack;

namespace Brindlow;

/// <summary>What LuckyVegas remembers between visits: the pool of each of its ten symbol jackpots.</summary>
[MessagePackObject]
public sealed class LuckyVegasData : IThemeRecord
{
    public const int Version = 1;

    [Key(0)] public int nVersion { get; set; } = Version;

    /// <summary>-1 until the first save, and the machine's level type after it.</summary>
    [Key(1)] public int nLevelID { get; set; } = -1;

    [Key(2)] public double[] fJackPotValues { get; set; } = new double[LuckyVegasFunc.JackpotSymbols];

    public bool IsSound() =>
        nVersion == Version
        && nLevelID is -1 or (int)enumLEVELTYPE.enumLevelType_LuckyVegas
        && fJackPotValues is { Length: LuckyVegasFunc.JackpotSymbols } pools
        && Array.TrueForAll(pools, pool => double.IsFinite(pool) && pool >= 0);
}
