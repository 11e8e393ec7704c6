namespace Brindlow;

// What a landing reel makes of the scatters shown so far.
public abstract partial class Theme
{
    /// <summary>
    /// Features need many scatters from anywhere on the board, so every one that lands is worth hearing, none swells, and no reel is
    /// held in suspense.
    /// </summary>
    public virtual bool CountsEveryScatter => false;

    /// <summary>A scatter that may still count swells as it lands.</summary>
    public virtual bool PulsesLandedScatter => !CountsEveryScatter;

    /// <summary>As a reel lands: whether a scatter on it may sound.</summary>
    public virtual bool AllowsScatterSound => true;

    /// <summary>As a reel lands: whether it may keep the player in suspense on the next one.</summary>
    public virtual bool AllowsAnticipationAfter(int nReelIndex) => !CountsEveryScatter && !IsWildReel(nReelIndex + 1);

    /// <summary>The effect over a reel that keeps the player in suspense.</summary>
    public virtual enumEffectType AnticipationEffect(int nReelIndex) => enumEffectType.EnumEffectType_ScatterEffect;

    /// <summary>As a reel lands: the scatters up to and including it, and the row of its own, or -1. A reel adds one at most.</summary>
    public virtual (int Count, int Row) CountLandedScatters(SlotsReel reel)
    {
        int count = 0;
        for (int earlier = 0; earlier < reel.ID; earlier++)
            count += Game.Reels[earlier].CountShown(SymbolType.Scatter);

        int row = reel.FindRow(SymbolType.Scatter);
        return (row < 0 || reel.isStickyPos(row) ? count : count + 1, row);
    }

    /// <summary>Whether the scatter that has just landed, with those before it, can still lead to a feature.</summary>
    public virtual bool isPossibleUseful(int nSymbols, int nReelIndex) =>
        CountsEveryScatter ? nSymbols > 0 : nSymbols + ReelsAfter(nReelIndex) > 2;

    /// <summary>Whether this many scatters make the next reel worth the suspense.</summary>
    public virtual bool isScatterUseful(int nSymbols, int nReelIndex) => CountsEveryScatter ? nSymbols > 0 : nSymbols > 1;

    protected int ReelsAfter(int nReelIndex) => Game.Reels.Count - nReelIndex - 1;
}
