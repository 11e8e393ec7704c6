using MessagePack;

namespace Brindlow;

/// <summary>What ThreePigs remembers between visits: the collects toward its jackpot, the jackpot itself and the last pick.</summary>
[MessagePackObject]
public sealed class ThreePigsData : IThemeRecord
{
    public const int Version = 1;
    public const int CollectsForJackpot = 20;

    [Key(0)] public int nVersion { get; set; } = Version;

    [Key(1)] public int nLevelID { get; set; } = (int)enumLEVELTYPE.enumLevelType_ThreePigs;

    [Key(2)] public int nCollectedNum { get; set; }

    [Key(3)] public int nFullNum { get; set; } = CollectsForJackpot;

    [Key(4)] public double fJackpotValue { get; set; }

    /// <summary>The free-spin type last picked, 0 to 2; -1 until the first pick.</summary>
    [Key(5)] public int nFreeSpinType { get; set; } = -1;

    public bool IsSound() =>
        nVersion == Version
        && nLevelID == (int)enumLEVELTYPE.enumLevelType_ThreePigs
        && nFullNum == CollectsForJackpot
        && nCollectedNum >= 0 && nCollectedNum < nFullNum
        && double.IsFinite(fJackpotValue) && fJackpotValue >= 0
        && nFreeSpinType is >= -1 and < ThreePigsFunc.FreeSpinTypes;
}
