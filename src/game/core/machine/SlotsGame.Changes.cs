namespace Brindlow;

// Changing symbols after the stop, and the timed steps that go with it. They all end with the board.
public sealed partial class SlotsGame
{
    private const float FadeInSeconds = 0.5f;

    /// <summary>A delay no longer than this is not waited for.</summary>
    private const float NoDelay = 0.01f;

    /// <summary>The keys of the cells that a rule has made wild, and that are yet to be seen changing. Empty between spins.</summary>
    public readonly List<int> m_listChangeToWildAniSymbols = [];

    /// <summary>Fades the first symbol of a type into a cell, on the reel and in the deck.</summary>
    public void replaceSymbol(int nkey, SymbolType type) => replaceSymbol(nkey, SymbolOf(type).Index, bAlphaFlag: true);

    /// <summary>Puts a symbol in a cell, on the reel and in the deck. The old object goes back to the pool.</summary>
    public void replaceSymbol(int nkey, int nSymbolID, bool bAlphaFlag)
    {
        Deck[nkey] = nSymbolID;
        Node shown = Reels[ReelOf(nkey)].Replace(RowOf(nkey), nSymbolID);
        if (!bAlphaFlag)
            return;

        shown.Alpha = 0;
        shown.FadeTo(1, FadeInSeconds);
    }

    /// <summary>Takes a step after a delay, or at once when there is next to none.</summary>
    public void After(float seconds, Action step)
    {
        if (seconds > NoDelay)
            Tween.After(Node, seconds, step);
        else
            step();
    }

    /// <summary>After a delay, flies an effect from one point to another while it shrinks.</summary>
    public void delayPlayEffect(float fDelayTime, Vector2 from, Vector2 to, enumEffectType effectType, float fTime, float fScale) =>
        After(fDelayTime, () =>
        {
            if (EffectObj.CreateAndShow(from, effectType) is not { } effect)
                return;

            effect.delayRemoveEffect(fTime);
            effect.Node.MoveTo(to, fTime);
            effect.Node.ScaleTo(fScale, fTime);
        });

    public void delayPlaySoundGemCollected(float fDelayTime) => After(fDelayTime, () => AudioManager.instance.PlayBonusCollected());
}
