using MessagePack;

namespace Brindlow;

/// <summary>What RedHat remembers between visits: the progress toward its next bonus, and the wolves of its free spins.</summary>
[MessagePackObject]
public sealed class RedHatData : IThemeRecord
{
    public const int Version = 1;

    /// <summary>Far more than the symbols of the longest progress could bring.</summary>
    private const int MostBonusSpins = 1000;

    [Key(0)] public int nVersion { get; set; } = Version;

    [Key(1)] public int nLevelID { get; set; } = -1;

    /// <summary>The layout that the running progress will award.</summary>
    [Key(2)] public int nStickyType { get; set; }

    /// <summary>The lower cell, on the six-row board, of each wolf earned for the pending or running free spins.</summary>
    [Key(3)] public List<int> listStickyWildKey { get; set; } = [];

    [Key(4)] public int nCollectedNum { get; set; }

    /// <summary>The bonus spins that the running progress will award.</summary>
    [Key(5)] public int nCurFreeSpin { get; set; } = StickyBonusTypeParam.All[0].nInitFreeSpinNum;

    /// <summary>The collecting spins since the last bonus, and below the sum of their bets.</summary>
    [Key(6)] public int nAllSpinNum { get; set; }

    [Key(7)] public double fAllSpinTotalBets { get; set; }

    /// <summary>The pending or running free spins are a bonus, and so are played at the average bet.</summary>
    [Key(8)] public bool bFullCollectSymbolFlag { get; set; }

    [IgnoreMember] public StickyBonusTypeParam Layout => StickyBonusTypeParam.All[nStickyType];

    [IgnoreMember] public int AverageBet => (int)(fAllSpinTotalBets / nAllSpinNum);

    /// <summary>How full the bar is, from 0 to 1. It stays full until the bonus has been played.</summary>
    [IgnoreMember] public float Progress => bFullCollectSymbolFlag ? 1 : (float)nCollectedNum / Layout.nWolfFullNum;

    public bool IsSound() =>
        nVersion == Version
        && nStickyType >= 0 && nStickyType < StickyBonusTypeParam.All.Count
        && nCollectedNum >= 0 && nCollectedNum < Layout.nWolfFullNum
        && nCurFreeSpin is > 0 and <= MostBonusSpins
        && HasSoundBets()
        && listStickyWildKey is { } wolves
        && wolves.TrueForAll(StickyBonusTypeParam.CanHoldWolf)
        && wolves.Distinct().Count() == wolves.Count;

    /// <summary>Lets the wolves go and, after a bonus, starts the average afresh.</summary>
    public void EndFreeGame()
    {
        listStickyWildKey.Clear();
        if (bFullCollectSymbolFlag)
            (fAllSpinTotalBets, nAllSpinNum, bFullCollectSymbolFlag) = (0, 0, false);
    }

    private bool HasSoundBets() => nAllSpinNum == 0
        ? fAllSpinTotalBets == 0 && !bFullCollectSymbolFlag
        : nAllSpinNum > 0 && fAllSpinTotalBets / nAllSpinNum is >= 1 and <= int.MaxValue;
}
