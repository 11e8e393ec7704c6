using MessagePack;

namespace Brindlow;

/// <summary>What Alice remembers between visits: the kind of free spins being played, and the reels that her figure holds.</summary>
[MessagePackObject]
public sealed class AliceData : IThemeRecord
{
    public const int Version = 1;

    [Key(0)] public int nVersion { get; set; } = Version;

    [Key(1)] public int nLevelID { get; set; } = (int)enumLEVELTYPE.enumLevelType_Alice;

    /// <summary>The kind of the running free spins, or -1 when none run.</summary>
    [Key(2)] public int nFreeSpinType { get; set; } = (int)AliceFunc.enumFreeSpinType.Null;

    /// <summary>The key of the lowest cell of each reel that her figure holds.</summary>
    [Key(3)] public List<int> listStickyAliceKey { get; set; } = [];

    public bool IsSound() =>
        nVersion == Version
        && nLevelID == (int)enumLEVELTYPE.enumLevelType_Alice
        && nFreeSpinType is >= (int)AliceFunc.enumFreeSpinType.Null and <= (int)AliceFunc.enumFreeSpinType.CatFeature
        && listStickyAliceKey is { } keys
        && keys.TrueForAll(AliceFunc.CanHoldFigure)
        && keys.Distinct().Count() == keys.Count
        && (keys.Count == 0 || nFreeSpinType == (int)AliceFunc.enumFreeSpinType.AliceReelFeature);

    /// <summary>No free spins run: forget their kind and let the figures go.</summary>
    public void EndFreeGame()
    {
        nFreeSpinType = (int)AliceFunc.enumFreeSpinType.Null;
        listStickyAliceKey.Clear();
    }
}
