/*
 * Covers stacked wilds that take part in a win with one tall picture. After each evaluation
 * Check2Witch3WitchEffectKey looks at every reel and spawns the witches from the pool, keeping
 * them in a list. reset2Witch3WitchEffect returns them and empties the list; it must run before
 * the next check, or old witches would stay on the reels.
 */
namespace Brindlow;

// Wilds that win one above the other are shown as one tall witch.
public sealed partial class WitchLevelUI
{
    public const string TwoHighTag = "effectNvwu1x2";
    public const string ThreeHighTag = "effectNvwu1x3";

    private const float RevealSeconds = 0.5f;

    private readonly List<Node> witches = [];

    /// <summary>The tall witches on show.</summary>
    public IReadOnlyList<Node> Witches => witches;

    public void Check2Witch3WitchEffectKey()
    {
        foreach (var reel in m_slotsGame.Reels)
        {
            // Any two touching cells of three rows include the middle one, so without it there is
            // no stack.
            if (!IsWinningWild(reel, 1))
                continue;

            // Wilds in rows 1 and 2 give a two-high witch hung from row 2, rows 0 and 1 one hung
            // from row 1, and all three a three-high one from row 2.
            var (low, high) = (IsWinningWild(reel, 0), IsWinningWild(reel, 2));
            if (low || high)
                ShowWitch(reel, low && high ? ThreeHighTag : TwoHighTag, highestRow: high ? 2 : 1);
        }
    }

    public void reset2Witch3WitchEffect()
    {
        foreach (var witch in witches)
            m_slotsGame.Pool.Unspawn(witch);
        witches.Clear();
    }

    private bool IsWinningWild(SlotsReel reel, int row)
    {
        if (reel.SymbolAt(row).type != SymbolType.Wild)
            return false;

        foreach (var win in m_slotsGame.gameResult.Wins)
        {
            // A line's win reaches only as far as its last matching reel; a wild further along the
            // line does not count.
            if (reel.ID <= win.nMaxMatchReelID && m_slotsGame.Lines[win.m_nLineID].Slots[reel.ID] == row)
                return true;
        }
        return false;
    }

    private void ShowWitch(SlotsReel reel, string tag, int highestRow)
    {
        var witch = m_slotsGame.Pool.Spawn(m_slotsGame.SymbolOf(SymbolType.Big3_other, tag), reel.tr, reel.SlotPosition(highestRow));
        witches.Add(witch);

        // In front of the frames of her cells, which would otherwise cut her into pieces.
        witch.SortingOrder = Layers.Meters - 1;
        witch.GetComponent<SpineEffect>()?.PlayActiveAnimation();
        // Every layer starts empty and fills from the top, so she is drawn downwards.
        foreach (var layer in witch.Children.OfType<Image>())
        {
            (layer.FillFrom, layer.FillAmount) = (FillFrom.Top, 0);
            Tween.Value(witch, 0, 1, RevealSeconds, shown => layer.FillAmount = shown);
        }
        HoldBackNextSpin(RevealSeconds);
    }
}
