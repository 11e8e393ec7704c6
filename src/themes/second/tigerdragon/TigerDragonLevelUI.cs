using static Brindlow.TigerDragonFunc;

namespace Brindlow;

/// <summary>The TigerDragon machine's sequences after the stop: the slide of the big wilds into a re-spin, and the doors opening.</summary>
public sealed class TigerDragonLevelUI(TigerDragonFunc theme, TigerDragonPact pact) : Component
{
    private const float SlideSeconds = 0.36f;
    private const float SlidEvaluation = 1.1f;
    private const float StillEvaluation = 0.5f;
    private const float HoldBeyondEvaluation = 0.5f;
    private const float DoorEvaluation = 1.0f;
    private const float DoorSpinHold = 1.5f;
    private const float DoorEffectSeconds = 0.8f;
    private const float DoorSymbolDelay = 0.3f;

    /// <summary>The rows by which the first reel's big wild must move down to fill the lowest rows, or <see cref="NoMove"/>.</summary>
    public int m_nRespinLeftMoveValue { get; set; } = NoMove;

    /// <summary>The same for the last reel's.</summary>
    public int m_nRespinRightMoveValue { get; set; } = NoMove;

    private SlotsGame m_slotsGame => theme.Game;

    /// <summary>Slides both big wilds fully into view, then evaluates the spin that started the re-spin.</summary>
    public void PlayReel0Reel4AniAndCheckWin()
    {
        bool slid = PlayWildAni(LeftReel) | PlayWildAni(RightReel);
        if (slid)
            AudioManager.instance.PlayRevealWild();
        float delay = slid ? SlidEvaluation : StillEvaluation;
        pact.Seal();
        m_slotsGame.setDelaySpinTime(delay + HoldBeyondEvaluation);
        m_slotsGame.EvaluateAfter(delay);
        (m_nRespinLeftMoveValue, m_nRespinRightMoveValue) = (NoMove, NoMove);
    }

    /// <summary>Slides one big wild until it fills the lowest rows of its reel. False when it fills them already.</summary>
    public bool PlayWildAni(int nReelID)
    {
        int move = nReelID == RightReel ? m_nRespinRightMoveValue : m_nRespinLeftMoveValue;
        if (move == 0 || move == NoMove)
            return false;

        SlotsReel reel = m_slotsGame.Reels[nReelID];
        Symbol first = m_slotsGame.SymbolOf(nReelID == RightReel ? SymbolType.BigA3B_1 : SymbolType.BigA3A_1);
        Node? shown = move > 0 ? reel.Symbols[move] : m_slotsGame.FirstPieceOf(reel, 0).Object;
        shown?.Active = false;

        // The sliding wild is always a new copy, for one that hangs below the board may have scrolled away already.
        Node sliding = m_slotsGame.Pool.Spawn(first, reel.tr, reel.SlotPosition(move));
        sliding.Depth = SlotsReel.FrontDepth;
        sliding.MoveToY(reel.SlotPosition(0).Y, SlideSeconds).Ease(Ease.InOutQuad).Then(() => Settle(reel, first, sliding));
        return true;
    }

    /// <summary>Opens every door of the spin, and in the re-spin the held ones too, all to one symbol; then evaluates.</summary>
    public void PlayDoorAniAndCheckWin()
    {
        List<int> doors = theme.m_listAllDoorSymbols;
        bool reSpin = theme.m_bRespinStartFlag;
        if (doors.Count == 0 && !reSpin)
        {
            m_slotsGame.CheckWinEnd();
            return;
        }

        AudioManager.instance.PlayRevealSymbol();
        int symbol = theme.GetReplaceDoorSymbolID();
        foreach (int key in doors)
            PlayEffectAndOpenDoorSymbol(key, symbol, null);
        doors.Clear();
        if (reSpin)
            OpenHeldDoors(symbol);

        m_slotsGame.setDelaySpinTime(DoorSpinHold);
        m_slotsGame.EvaluateAfter(DoorEvaluation);
    }

    /// <summary>Opens one door: its leaves swing apart, and the symbol shows behind them a moment later.</summary>
    public void PlayEffectAndOpenDoorSymbol(int nkey, int nSymbolID, Node? goSticky)
    {
        (int reel, int row) = (m_slotsGame.ReelOf(nkey), m_slotsGame.RowOf(nkey));
        EffectObj.CreateAndShow(m_slotsGame.CellPosition(reel, row), enumEffectType.EnumEffectType_TigerDragonOpenDoor)
            ?.delayRemoveEffect(DoorEffectSeconds);
        if (goSticky is not null)
            m_slotsGame.Pool.Unspawn(goSticky);

        // The door on the reel goes back to the pool when the symbol takes its place.
        m_slotsGame.Reels[reel].Symbols[row].Active = false;
        delayChangeDoorFun(nkey, DoorSymbolDelay, nSymbolID);
    }

    public void delayChangeDoorFun(int nkey, float fDelay, int nSymbolID) =>
        m_slotsGame.After(fDelay, () => m_slotsGame.replaceSymbol(nkey, nSymbolID, bAlphaFlag: true));

    private void OpenHeldDoors(int symbol)
    {
        for (int reelId = LeftReel + 1; reelId < RightReel; reelId++)
        {
            SlotsReel reel = m_slotsGame.Reels[reelId];
            foreach (StickySymbol held in reel.m_listStickySymbol)
                PlayEffectAndOpenDoorSymbol(m_slotsGame.KeyOf(reelId, held.m_nReelPos), symbol, held.m_goSymbol);
            reel.m_listStickySymbol.Clear();
        }
    }

    /// <summary>Rebuilds the reel about the wild that has slid home: its three parts in the lowest rows and random symbols above.</summary>
    private void Settle(SlotsReel reel, Symbol first, Node sliding)
    {
        Symbol second = m_slotsGame.Symbols[first.Above];
        int[] column = [first.Index, second.Index, second.Above, Rng.Range(0, DoorSymbols)];
        for (int row = 0; row < column.Length; row++)
            m_slotsGame.Deck[m_slotsGame.KeyOf(reel.ID, row)] = column[row];

        m_slotsGame.Pool.Unspawn(reel.Exchange(0, column[0], sliding));
        for (int slot = 1; slot < reel.Symbols.Length; slot++)
            reel.Replace(slot, slot < column.Length ? column[slot] : Rng.Range(0, DoorSymbols));
        foreach (Node outside in reel.m_listOutSideSymbols)
            m_slotsGame.Pool.Unspawn(outside);
        reel.m_listOutSideSymbols.Clear();
    }
}
