using static Brindlow.StickyBonusTypeParam;

namespace Brindlow;

// The change of board around the free spins, and the wolves that are held in them.
public sealed partial class RedHatFunc
{
    /// <summary>The board that is coming up follows a scatter trigger, so its wolves are to be seen dropping their disguise.</summary>
    private bool wolvesArriveDisguised;

    private bool m_bHasScatterNeedStickyWolf;

    public override void OnSceneStarted()
    {
        ReadRedHatData();

        // The player may have left between the last free spin and its window.
        if (!OnFreeBoard)
            m_RedHatData.EndFreeGame();
        SaveRedHatData();
        Scene.Level.Panels.Add(m_uiRedHatLevel);
        initLevelParam();
    }

    /// <summary>A board comes up unstacked, and on six rows plain: a tall scatter could start half under a wolf.</summary>
    public override void SetRandomSymbolToReel()
    {
        foreach (SlotsReel reel in Game.Reels)
            reel.Fill(_ => OnFreeBoard ? Game.DrawNormal(reel.ID) : Game.choice[reel.ID].Draw());
    }

    public override void OnMachineStarted()
    {
        if (wolvesArriveDisguised)
            StickyWolfGrandMaSymbols();
        else if (OnFreeBoard)
            recoverStickySymbols();
        wolvesArriveDisguised = false;
    }

    public override void OnFreeSpinWindowClosed(bool retrigger)
    {
        if (OnFreeBoard)
            StickyWolfGrandMaSymbols();
        else
            BaseGameToFreeGame();
    }

    public override void OnFreeSpinsPaid() => FreeGameToBaseGame();

    private void BaseGameToFreeGame()
    {
        wolvesArriveDisguised = m_stickyBonusParam is null;
        m_stickyBonusParam = null;
        resetSlotsGameNode(free: true);
    }

    private void FreeGameToBaseGame()
    {
        if (m_RedHatData.bFullCollectSymbolFlag)
            m_uiRedHatLevel.SetCoinProgress(0);
        m_RedHatData.EndFreeGame();
        SaveRedHatData();
        resetSlotsGameNode(free: false);
    }

    private void resetSlotsGameNode(bool free)
    {
        Scene.SwitchBoard(free ? FreeBoard : BaseBoard, free ? FreeTables : BaseTables);

        // The new board comes up only in the next step, and the bar asks it about the free spins before that.
        Result.ResetGame(bSimulationFlag: false);
        Game.TotalBetSet();
        initLevelParam();
        m_uiRedHatLevel.PlayBoardSwitch();
    }

    private void initLevelParam()
    {
        InitCollectCoinEnableMask();
        m_uiRedHatLevel.initLevelParam(m_RedHatData, OnFreeBoard);
        Scene.Level.Logo.X = -Scene.Level.MarginCentre;
    }

    /// <summary>A cell of the base game becomes two of the free spins.</summary>
    private void EarnWolves(List<int> deck) => m_RedHatData.listStickyWildKey.AddRange(ScattersFromLeft(deck)
        .Where(key => Game.Symbols[deck[key]].m_strKindTag is BaseWolfScatter or TallWolfScatter)
        .Select(key => OnFreeBoard ? key : key * WolfHeight));

    /// <summary>Holds every earned wolf that is not on the board yet.</summary>
    private void recoverStickySymbols()
    {
        foreach (int key in m_RedHatData.listStickyWildKey.Where(key => !Game.IsHeld(key)))
            stickyWolf(Game.ReelOf(key), Game.RowOf(key));
    }

    /// <summary>The same, but each is first seen to throw off grandmother's clothes. No spin starts meanwhile.</summary>
    private void StickyWolfGrandMaSymbols()
    {
        List<int> newcomers = m_RedHatData.listStickyWildKey.FindAll(key => !Game.IsHeld(key));
        if (newcomers.Count == 0)
            return;

        m_bHasScatterNeedStickyWolf = true;
        Game.MatchLineHide(true);
        Game.setDelaySpinTime(RedHatEffects.UnmaskSeconds);
        AudioManager.instance.PlayRevealWild();
        foreach (int key in newcomers)
        {
            Vector2 middle = MiddleOfTall(Game.ReelOf(key), Game.RowOf(key));
            EffectObj.CreateAndShow(middle, enumEffectType.EnumEffectType_RedHatScatterToStickyEffect)
                ?.delayRemoveEffect(RedHatEffects.UnmaskSeconds);
        }

        Game.After(RedHatEffects.UnmaskSeconds, () =>
        {
            recoverStickySymbols();
            m_bHasScatterNeedStickyWolf = false;
        });
    }

    private void stickyWolf(int nReelIndex, int nRowIndex)
    {
        foreach ((int half, string tag) in ((string[])[WolfLowerHalf, WolfUpperHalf]).Index())
        {
            Symbol symbol = Game.SymbolOf(SymbolType.Wild, tag);
            if (simulation is null)
                Game.Hold(nReelIndex, nRowIndex + half, symbol);
            else
                Game.HoldSimulated(nReelIndex, nRowIndex + half, symbol);
        }
    }
}
