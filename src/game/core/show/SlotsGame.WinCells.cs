namespace Brindlow;

// What the show does to a winning cell. Each effect is remembered under the cell's key, so that no cell gets it twice.
public sealed partial class SlotsGame
{
    private const float PulseSeconds = 0.3f;

    private readonly Dictionary<int, EffectObj?> m_mapHitLineEffect = [];
    private readonly Dictionary<int, SpineEffect> m_mapSpineEffects = [];
    private readonly Dictionary<int, MultiClipEffectObj> m_mapMultiClipEffects = [];
    private readonly Dictionary<int, (Tween Tween, Node Symbol)> m_mapTweenID = [];
    private readonly Dictionary<int, HighLightEffect> m_mapHighLightEffects = [];

    /// <summary>The cells of the win whose turn it is.</summary>
    private readonly List<int> m_listCurHitLineEffectKeys = [];

    /// <summary>The keys of the cells that are marked as winning now, by a frame or a highlight.</summary>
    public IEnumerable<int> CellsOnShow => m_mapHitLineEffect.Keys.Union(m_mapHighLightEffects.Keys);

    /// <summary>Loops a winning act until the show is hidden, unless the cell has one already.</summary>
    public void AddSpineEffect(SpineEffect spineEffect, int nEffectKey)
    {
        if (m_mapSpineEffects.TryAdd(nEffectKey, spineEffect)) spineEffect.PlayActiveAnimation();
    }

    /// <summary>Takes away the lines, frames and highlights. Without the flag, the symbols go on acting until the next call.</summary>
    public void MatchLineHide(bool bHideSpineEffect)
    {
        (m_bInSplashShowAllWinLines, turnBegun) = (false, false);
        m_CurWinLine?.Active = false;
        foreach (var line in m_allWinLines) line.Active = false;
        m_listCurHitLineEffectKeys.Clear();
        checkNeedReusedHitLineEffect();
        if (bHideSpineEffect) StopActing();
        StopHighlights();
    }

    /// <summary>
    /// For a later piece of a tall symbol: the object of its first piece, which may hang below the board, and how many cells
    /// lower that is. No object for any other symbol.
    /// </summary>
    public (Node? Object, int CellsBelow) FirstPieceOf(SlotsReel reel, int row)
    {
        var (first, cells) = (reel.SymbolAt(row), 0);
        while (first.Below != Symbol.None) (first, cells) = (Symbols[first.Below], cells + 1);
        var (slot, outside) = (row - cells, reel.m_listOutSideSymbols);
        var found = slot >= 0 ? reel.Symbols[slot] : outside.Count + slot >= 0 ? outside[outside.Count + slot] : null;
        return (cells > 0 && found?.Name == first.Name ? found : null, cells);
    }

    /// <summary>Frames a cell and sets its symbol going, in the best way that it has.</summary>
    private void Celebrate(SlotsReel reel, int row)
    {
        var key = KeyOf(reel.ID, row);
        m_listCurHitLineEffectKeys.Add(key);
        if (m_mapHitLineEffect.ContainsKey(key)) return;
        m_mapHitLineEffect[key] = EffectObj.CreateAndShow(CellPosition(reel.ID, row), enumEffectType.EnumEffectType_PayLineSymbol);

        var own = reel.Symbols[row];
        if (HeldActor(reel, row) is { } held) AddSpineEffect(held, key);
        else if (!Act(own, key) && !Act(Theme.ActorFor(reel, row), key)) Pulse(own, key, Theme.WinPulseScale(reel, row));
    }

    /// <summary>A tall held symbol is drawn by its lowest piece, so the search goes down for as long as the rows are held.</summary>
    private SpineEffect? HeldActor(SlotsReel reel, int row)
    {
        for (row = Theme.HeldRowFor(reel, row); reel.HeldAt(row) is { } held; row--)
        {
            if (held.m_goSymbol?.GetComponent<SpineEffect>() is { } actor) return actor;
        }

        return null;
    }

    /// <summary>A symbol with clips of its own plays those, in preference to the act that every drawn symbol has.</summary>
    private bool Act(Node? actor, int key)
    {
        if (actor?.GetComponent<MultiClipEffectObj>() is { } clips)
        {
            if (m_mapMultiClipEffects.TryAdd(key, clips)) clips.playMultiClipEffect(enumMultiClipEffectType.EnumClipEffectAniClip);
            return true;
        }

        if (actor?.GetComponent<SpineEffect>() is not { } acts) return false;
        AddSpineEffect(acts, key);
        return true;
    }

    private void Pulse(Node symbol, int key, float scale)
    {
        if (!m_mapTweenID.ContainsKey(key)) m_mapTweenID[key] = (symbol.ScaleTo(scale, PulseSeconds).PingPong(), symbol);
    }

    private void Highlight(SlotsReel reel, int row)
    {
        var (first, cellsBelow) = FirstPieceOf(reel, row);
        var highlight = (first ?? reel.Symbols[row]).GetComponent<HighLightEffect>();
        if (highlight is not null && m_mapHighLightEffects.TryAdd(KeyOf(reel.ID, row), highlight))
        {
            highlight.PlayActiveAnimation(first is null ? 0 : cellsBelow);
        }
    }

    /// <summary>Hands back the frames of the cells that are not in the current win; those that it shares with the last one stay.</summary>
    private void checkNeedReusedHitLineEffect()
    {
        foreach (var (key, frame) in m_mapHitLineEffect)
        {
            if (m_listCurHitLineEffectKeys.Contains(key)) continue;
            if (frame.Exists()) frame.reuseCacheEffect();
            m_mapHitLineEffect.Remove(key);
        }
    }

    private void StopActing()
    {
        foreach (var (key, actor) in m_mapSpineEffects)
        {
            if (Theme.HeldSymbolsFinishActing && IsHeld(key)) actor.setNeedStop();
            else actor.StopActiveAnimation();
        }

        foreach (var (tween, symbol) in m_mapTweenID.Values)
        {
            tween.Cancel();
            symbol.Scale = Vector2.One;
        }

        foreach (var clips in m_mapMultiClipEffects.Values) clips.resetEffectType();
        m_mapSpineEffects.Clear();
        m_mapTweenID.Clear();
        m_mapMultiClipEffects.Clear();
        Theme.OnWinShowHidden();
    }

    private void StopHighlights()
    {
        foreach (var highlight in m_mapHighLightEffects.Values) highlight.StopActiveAnimation();
        m_mapHighLightEffects.Clear();
    }
}
