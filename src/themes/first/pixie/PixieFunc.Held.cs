using static Brindlow.SymbolType;

namespace Brindlow;

// The picked tall symbol in free spins: each of its pieces that lands is held as its wild twin to the end of the sequence.
public sealed partial class PixieFunc
{
    private const float WildFlySeconds = 3.2f;
    private const float SecondsBetweenReels = 0.6f;
    private const float EvaluationAt = 3.5f;

    /// <summary>
    /// Holds the landed pieces of the picked tall symbol as wild twins, and fills their cells with plain symbols. The deck stays as
    /// it is: the held twins stand in for its cells on the lines.
    /// </summary>
    public void CheckStickyWildPixie(List<int> deck, bool bSimulationFlag)
    {
        if (m_sCurSelWildSymType == NullType)
            m_sCurSelWildSymType = Big4A_1;
        SymbolType picked = m_sCurSelWildSymType;

        foreach (SlotsReel reel in Game.Reels)
        {
            bool lowestRowHeld = false;
            for (int row = 0; row < Game.RowCount; row++)
            {
                SymbolType type = Game.SymbolIn(deck, reel.ID, row).type;
                if (!IsPieceOf(picked, type))
                    continue;

                lowestRowHeld |= row == 0;
                if (bSimulationFlag)
                    Game.HoldSimulated(reel.ID, row, TwinOf(type));
                else
                    HoldOnBoard(reel, row, type);
            }

            if (lowestRowHeld && !bSimulationFlag)
                HoldHangingPieces(reel, picked);
        }
    }

    /// <summary>Switches a cell's tall symbol to its wild look, with the pieces that hang below the board.</summary>
    public void showPixieWildInfo(int nReelIndex, int nSymbolIndex)
    {
        SlotsReel reel = Game.Reels[nReelIndex];
        reel.Symbols[nSymbolIndex].GetComponent<PixieWildSymbolInfo>()?.setPixieWild(true);
        foreach (Node outside in reel.m_listOutSideSymbols)
        {
            if (outside.GetComponent<PixieWildSymbolInfo>() is not { } info)
                continue;

            info.setPixieWild(true);
            outside.BringToFront();
        }
    }

    /// <summary>The fairy flies over the board while the reels turn wild from the right.</summary>
    protected override float PlayChangeToWild(IReadOnlyList<int> keys)
    {
        EffectObj.CreateAndShow(Vector2.Zero, enumEffectType.EnumEffectType_PixieWildFly)?.delayRemoveEffect(WildFlySeconds);
        AudioManager.instance.PlayRevealWild();
        foreach (int key in keys)
        {
            (int reel, int row) = (Game.ReelOf(key), Game.RowOf(key));
            Game.After((Game.Reels.Count - 1 - reel) * SecondsBetweenReels, () => showPixieWildInfo(reel, row));
        }
        return EvaluationAt;
    }

    public override void OnSymbolRecycled(Node symbolObject) => symbolObject.GetComponent<PixieWildSymbolInfo>()?.setPixieWild(false);

    private static bool IsPieceOf(SymbolType first, SymbolType type) => type > first - 5 && type < first + 5;

    private void HoldOnBoard(SlotsReel reel, int row, SymbolType piece)
    {
        Game.Hold(reel.ID, row, TwinOf(piece));
        reel.Replace(row, AnyFiller());
        if (row == reel.m_nReelRow - 1)
            reel.Replace(reel.m_nReelRow, AnyFiller());
    }

    /// <summary>
    /// The pieces below the board of the tall symbol that reaches into its lowest row are held too, at their negative rows, since
    /// the first of them draws the whole symbol.
    /// </summary>
    private void HoldHangingPieces(SlotsReel reel, SymbolType picked)
    {
        List<Node> outside = reel.m_listOutSideSymbols;
        List<Node> taken = [];
        for (int i = 0; i < outside.Count; i++)
        {
            int row = i - outside.Count;
            if (outside[i].GetComponent<PixieWildSymbolInfo>()?.m_symbolType is not { } type
                || !IsPieceOf(picked, type)
                || row + Game.SymbolOf(type).Height <= 0)
                continue;

            Game.Hold(reel.ID, row, TwinOf(type));
            taken.Add(outside[i]);
        }

        foreach (Node piece in taken)
        {
            outside.Remove(piece);
            Game.Pool.Unspawn(piece);
        }
    }
}
