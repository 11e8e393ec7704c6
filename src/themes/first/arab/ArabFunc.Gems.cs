namespace Brindlow;

// The gem wilds: what each carries, the coins they pay and the gems that fly to the bar.
public sealed partial class ArabFunc
{
    /// <summary>The gems that fill the bar and open the pick game.</summary>
    public const int ARABPROGRESS_TOTALGEMS = 800;

    /// <summary>The record drawn for each reel in the running spin: every wild that a reel shows in one spin carries the first.</summary>
    private readonly Dictionary<int, ArabGemData> s_mapStackedArabGemInfo = [];

    /// <summary>The gems in the bar, as the record keeps them.</summary>
    public int m_nArabLevelGemNum { get; private set; }

    public override bool ShowsCellWins => true;

    public override bool HoldsResult => m_uiArabLevel.m_bArabGemFlyTime;

    public override void OnMachineStarted()
    {
        m_nArabLevelGemNum = DBHandler.instance.nArabGemNum;
        m_uiArabLevel.refreshArabGemProgress(m_nArabLevelGemNum, animated: false);
    }

    public override void OnSpinStarting() => s_mapStackedArabGemInfo.Clear();

    public override void OnSymbolPlaced(SlotsReel reel, int slot, int nDeckKey) =>
        GemInfo(reel.Symbols[slot])?.ShowGemInfo(getArabGemInfo(reel.ID));

    public override void OnSymbolLeft(Node symbolObject) => GemInfo(symbolObject)?.resetGemInfo();

    public override void OnSymbolRecycled(Node symbolObject) => GemInfo(symbolObject)?.resetGemInfo();

    public override bool PaysByItself(SlotsReel reel, int row) =>
        reel.SymbolAt(row).type == SymbolType.Wild && GemInfo(reel.Symbols[row])?.m_gemData.m_nCoinValue > 0;

    /// <summary>The record of a reel's wilds in this spin, drawn for the first of them.</summary>
    public ArabGemData getArabGemInfo(int nReelID)
    {
        if (!s_mapStackedArabGemInfo.TryGetValue(nReelID, out var gems))
            s_mapStackedArabGemInfo[nReelID] = gems = ArabGemData.Draw(Scene.m_nTotalBet, Tier);
        return gems;
    }

    /// <summary>Gives the wilds that a reel lays from now until the next spin starts this record.</summary>
    public void ReserveGems(int nReelID, ArabGemData gems) => s_mapStackedArabGemInfo[nReelID] = gems;

    /// <summary>
    /// Pays the coins of the wilds on the board, in free spins too, and outside them sends their gems to the bar. True when they
    /// fill it: the bar starts again from nothing, and what spills over is lost.
    /// </summary>
    private bool CheckArabGemsCoins(GameResult result)
    {
        var inFreeSpins = Result.InFreeSpin();
        long coins = 0;
        var gems = 0;
        foreach (var reel in Game.Reels)
        {
            for (var row = 0; row < Game.RowCount; row++)
            {
                if (GemInfo(reel.Symbols[row]) is not { } wild)
                    continue;

                coins += wild.m_gemData.m_nCoinValue;
                if (inFreeSpins)
                    continue;

                m_uiArabLevel.SendGems(Game.CellPosition(reel.ID, row), wild.m_gemData);
                wild.setSemitransparentGem();
                gems += wild.m_gemData.m_nGemNum;
            }
        }

        result.m_fNonLineBonusWin += coins;
        if (inFreeSpins || gems == 0)
            return false;

        m_nArabLevelGemNum += gems;
        var filled = m_nArabLevelGemNum >= ARABPROGRESS_TOTALGEMS;
        if (filled)
            m_nArabLevelGemNum = 0;
        DBHandler.instance.nArabGemNum = m_nArabLevelGemNum;
        if (!filled)
        {
            m_uiArabLevel.refreshArabGemProgress(m_nArabLevelGemNum, animated: true);
            return false;
        }

        m_uiArabLevel.ShowBarFull();
        Scene.btnSpin.Interactable = false;
        SceneSlotGame.m_bUIState = true;
        AudioManager.instance.PlayBonusCollectionFilled();
        return true;
    }

    private static ArabGemWildSymbolInfo? GemInfo(Node symbolObject) => symbolObject.GetComponent<ArabGemWildSymbolInfo>();
}
