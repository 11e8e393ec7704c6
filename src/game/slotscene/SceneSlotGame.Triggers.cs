/*
 * Starts and stops the effects on triggering or held symbols. Both Show methods record what they
 * start in three dictionaries that share the deck key, and HideScatterBonusEffect works from those
 * records alone. A key in m_mapHitLineEffect2 means that the cell is already lit, even if its
 * value is null, so repeated calls skip it until the next hide.
 */
namespace Brindlow;

// Lights the symbols that triggered a feature, until its window opens.
public sealed partial class SceneSlotGame
{
    /// <summary>The lit cells by deck key, each with its frame if it has one.</summary>
    private readonly Dictionary<int, EffectObj?> m_mapHitLineEffect2 = [];
    /// <summary>
    /// Keeps the very component that was started, so hiding needs no second lookup by cell.
    /// </summary>
    private readonly Dictionary<int, SpineEffect> m_mapSpineEffects2 = [];
    private readonly Dictionary<int, MultiClipEffectObj> m_mapMultiClipEffects2 = [];

    /// <summary>Lights the bonus symbols for <see cref="SplashType.Bonus"/>, the scatters for <see cref="SplashType.FreeSpin"/>.</summary>
    public void ShowScatterBonusEffect(SplashType st)
    {
        var machine = m_slotsGame;
        foreach (var reel in machine.Reels)
        {
            var holdsTrigger = false;
            for (var row = 0; row < Theme.TriggerRows(reel); row++)
            {
                // The deck decides what counts as a trigger; LightTrigger then animates the symbol
                // object at the same row of the reel.
                var symbol = machine.GetSymbol(machine.Deck[machine.KeyOf(reel.ID, row)]);
                if (!Theme.IsTrigger(symbol, st))
                    continue;

                holdsTrigger = true;
                LightTrigger(reel, row, symbol);
            }

            // With triggers on the first, second and fourth reels, the third ends the search and
            // the fourth stays dark.
            if (!holdsTrigger && Theme.TriggersRunFromLeft)
                return;
        }
    }

    /// <summary>Lets every held symbol celebrate once.</summary>
    public void ShowRespinTrigerEffect()
    {
        foreach (var reel in m_slotsGame.Reels)
        {
            foreach (var held in reel.m_listStickySymbol)
            {
                var key = m_slotsGame.KeyOf(reel.ID, held.m_nReelPos);
                // TryAdd comes first, so a held symbol without a rig still claims its cell.
                if (!m_mapHitLineEffect2.TryAdd(key, null) || held.m_goSymbol?.GetComponent<SpineEffect>() is not { } rig)
                    continue;

                rig.PlayActiveAnimation(enumSpinAnimationType.EnumSpinType_MagicBallWin, false, 1);
                m_mapSpineEffects2[key] = rig;
            }
        }
    }

    /// <summary>
    /// The records are shared, so this also puts out lit scatters and bonus symbols.
    /// </summary>
    public void HideRespinTrigerEffect() => HideScatterBonusEffect();

    /// <summary>
    /// Effects are stopped before the records are cleared, as nothing else here refers to them.
    /// With nothing lit it does nothing, so it can be called repeatedly.
    /// </summary>
    public void HideScatterBonusEffect()
    {
        foreach (var frame in m_mapHitLineEffect2.Values)
            frame?.reuseCacheEffect();
        foreach (var rig in m_mapSpineEffects2.Values)
            rig.StopActiveAnimation();
        foreach (var clips in m_mapMultiClipEffects2.Values)
            clips.resetEffectType();
        m_mapHitLineEffect2.Clear();
        m_mapSpineEffects2.Clear();
        m_mapMultiClipEffects2.Clear();
    }

    private void LightTrigger(SlotsReel reel, int row, Symbol symbol)
    {
        var key = m_slotsGame.KeyOf(reel.ID, row);
        // Lighting a cell twice would overwrite its frame's entry, and hiding could no longer
        // reach the first frame.
        if (m_mapHitLineEffect2.ContainsKey(key))
            return;

        m_mapHitLineEffect2[key] = Theme.FrameTrigger(reel.ID, row, symbol);
        var shown = reel.Symbols[row];
        if (shown.GetComponent<SpineEffect>() is { } rig)
        {
            rig.PlayActiveAnimation(true);
            m_mapSpineEffects2[key] = rig;
        }
        if (shown.GetComponent<MultiClipEffectObj>() is { } clips)
        {
            clips.playMultiClipEffect(Theme.TriggerClip);
            m_mapMultiClipEffects2[key] = clips;
        }
    }
}
