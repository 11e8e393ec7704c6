namespace Brindlow;

// Collecting the base game's wilds, and the bonus that a full bar awards.
public sealed partial class RedHatFunc
{
    /// <summary>Collecting opens a quarter of the way up the player's bets, and never later than at this step.</summary>
    private const int HighestThresholdStep = 10;

    private const float BonusAnnounceSeconds = 2.8f;

    /// <summary>The cells of this spin's collect symbols, until their coins fly.</summary>
    private readonly List<int> m_listNeedCollectCoinsKey = [];

    /// <summary>The bonus that has been awarded on this board, until its free spins begin.</summary>
    private StickyBonusTypeParam? m_stickyBonusParam;

    /// <summary>The smallest bet at which symbols are collected.</summary>
    public int CollectThreshold
    {
        get
        {
            var bets = Config.getTotalBetList(LevelType);
            return bets[Math.Min(bets.Count / 4, HighestThresholdStep)];
        }
    }

    protected override float FreeSpinWindowDelay => 4.5f;

    private bool m_bHasCoinNeedCollect => m_listNeedCollectCoinsKey.Count > 0;

    private bool IsCollecting => !OnFreeBoard && (simulation is not null || m_uiRedHatLevel.m_bCollectCoinEnable);

    public override void OnBetChanged() => InitCollectCoinEnableMask();

    public override void OnSymbolPlaced(SlotsReel reel, int slot, int nDeckKey)
    {
        if (reel.m_curSymbolIds[slot] == WildIndex && IsCollecting)
            CollectInfo(reel.Symbols[slot])?.m_nExtraFreeSpins = RedHatCollectSymbolInfo.DrawExtraSpins(nDeckKey != SlotsReel.StripKey);
    }

    public override void OnSymbolRecycled(Node symbolObject) => CollectInfo(symbolObject)?.m_nExtraFreeSpins = 0;

    /// <summary>The spin that fills the bar cannot win scatter spins too, so the scatters that would count give way.</summary>
    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
        RedHatData record = m_RedHatData;
        if (!IsCollecting
            || record.nCollectedNum + CountSymbols(deck, SymbolType.Wild) < record.Layout.nWolfFullNum
            || getResultScatterCount(deck) < ScattersForFreeSpins)
        {
            return;
        }

        for (int key = 0; key < deck.Count; key++)
        {
            (Symbol symbol, int reel) = (Game.Symbols[deck[key]], Game.ReelOf(key));
            if (symbol.type != SymbolType.Scatter || (reel > 0 && symbol.m_strKindTag != BaseWolfScatter))
                continue;

            while (deck[key] > LastPlain)
                deck[key] = Game.Draw(reel);
            if (!bSimulationFlag)
                Game.replaceSymbol(key, deck[key], bAlphaFlag: true);
        }
    }

    public override bool InterruptPopUpWalk()
    {
        if (!m_bHasCoinNeedCollect)
            return false;

        collectCoins();
        return true;
    }

    /// <summary>A tap that ends automatic spins can drop the walk before it has come to the coins, which block the next spin.</summary>
    public override void OnFrame()
    {
        if (m_bHasCoinNeedCollect && Game.SplashActive == (int)SplashType.None)
            collectCoins();
    }

    public override float AnnounceFreeSpins(bool retrigger)
    {
        if (m_stickyBonusParam is null)
            return base.AnnounceFreeSpins(retrigger);

        AudioManager.instance.PlayFreeGameTriggeredSound();
        return BonusAnnounceSeconds;
    }

    public override void OpenFreeSpinWindow(bool retrigger)
    {
        if (m_stickyBonusParam is null)
            base.OpenFreeSpinWindow(retrigger);
        else
            Scene.ShowWindow(WindowKind.FreeSpinsBonusBegin, SplashType.FreeSpin);
    }

    public override void OnFreeSpinMode(bool on)
    {
        if (!on || !m_RedHatData.bFullCollectSymbolFlag)
            return;

        Scene.m_nTotalBet = m_RedHatData.AverageBet;
        Scene.Bottom.m_textFreeSpinTotalBetInfo.Text = "AVERAGE";
    }

    private static RedHatCollectSymbolInfo? CollectInfo(Node symbolObject) => symbolObject.GetComponent<RedHatCollectSymbolInfo>();

    private RedHatCollectSymbolInfo CollectInfoAt(int key) => CollectInfo(Game.Reels[Game.ReelOf(key)].Symbols[Game.RowOf(key)])!;

    private void InitCollectCoinEnableMask() => m_uiRedHatLevel.InitCollectCoinEnableMask(Scene.m_nTotalBet, CollectThreshold);

    /// <summary>Counts the spin and its collect symbols. True when they fill the bar.</summary>
    private bool CheckCollectSymbols(List<int> deck, bool bSimulationFlag)
    {
        RedHatData record = m_RedHatData;
        record.nAllSpinNum++;
        record.fAllSpinTotalBets += Scene.m_nTotalBet;
        for (int key = 0; key < deck.Count; key++)
        {
            if (deck[key] != WildIndex)
                continue;

            record.nCollectedNum++;
            record.nCurFreeSpin += bSimulationFlag
                ? RedHatCollectSymbolInfo.DrawExtraSpins(bResultDeck: true)
                : CollectInfoAt(key).m_nExtraFreeSpins;
            if (!bSimulationFlag)
                m_listNeedCollectCoinsKey.Add(key);
        }

        return record.nCollectedNum >= record.Layout.nWolfFullNum;
    }

    /// <summary>Takes the wolves of the filled progress and starts the next one, without the surplus. Returns the spins won.</summary>
    private int AwardBonus()
    {
        RedHatData record = m_RedHatData;
        (StickyBonusTypeParam layout, int spins) = (record.Layout, record.nCurFreeSpin);
        record.bFullCollectSymbolFlag = true;
        record.listStickyWildKey = [.. layout.listStickyKeys];
        record.nCollectedNum = 0;
        record.nStickyType = (layout.nStickyType + 1) % StickyBonusTypeParam.All.Count;
        record.nCurFreeSpin = record.Layout.nInitFreeSpinNum;
        if (simulation is null)
        {
            m_stickyBonusParam = layout;
            m_uiRedHatLevel.RefreshProgress(1, animated: true);
        }

        return spins;
    }

    private void collectCoins()
    {
        const float Arrival = RedHatLevelUI.CoinArrivalSeconds;
        bool filled = m_stickyBonusParam is not null;
        int spins = filled ? Result.NewFreeSpinCount : m_RedHatData.nCurFreeSpin;
        AudioManager.instance.PlayBonusCollectionFly();
        Game.delayPlaySoundGemCollected(Arrival);
        Game.setDelaySpinTime(Arrival);
        foreach (int key in m_listNeedCollectCoinsKey)
            m_uiRedHatLevel.playFlyCoinEffect(Game.CellPosition(Game.ReelOf(key), Game.RowOf(key)), CollectInfoAt(key), spins);
        m_listNeedCollectCoinsKey.Clear();
        m_uiRedHatLevel.delayPlayHitCoinEffect(m_RedHatData);
        if (!filled)
            return;

        m_uiRedHatLevel.delayPlayProgressFullEffect();
        Scene.btnSpin.Interactable = false;
        SceneSlotGame.m_bUIState = true;
        AudioManager.instance.PlayBonusCollectionFilled();
    }
}
