using static Brindlow.SymbolType;

namespace Brindlow;

// Drawing the deck and the strips. A reel holds one wild at most, and free spins bring wilds and scatters more rarely.
public sealed partial class PixieFunc
{
    protected override int DrawCell(List<int> deck, int reel, int row, bool bFreeSpinFlag)
    {
        int drawn = Game.Draw(reel);
        return bFreeSpinFlag ? DrawFreeSpinCell(reel, drawn) : DrawBaseGameCell(deck, reel, row, drawn);
    }

    public override int DrawStripSymbol(SlotsReel reel, bool bStopFlag)
    {
        int drawn = base.DrawStripSymbol(reel, bStopFlag);
        return Result.InFreeSpin() && reel.m_listStickySymbol.Count > 0 && Game.Symbols[drawn].PieceGroup > 0 ? AnyFiller() : drawn;
    }

    public override int checkBigSymbolIdx(SlotsReel reel, int SymbolIdx, int slot)
    {
        if (Result.InFreeSpin() && slot == reel.m_nReelRow && reel.isStickyPos(reel.m_nReelRow - 1))
            return AnyFiller();

        if (reel.SymbolAt(slot - 1).Above is not Symbol.None and var next)
            return next;
        return Game.Symbols[SymbolIdx].Below != Symbol.None ? AnyFiller() : SymbolIdx;
    }

    /// <summary>Scatters and the first pieces of tall symbols are drawn over their neighbours, and the scatters over everything.</summary>
    public override void OnSymbolPlaced(SlotsReel reel, int slot, int nDeckKey)
    {
        Symbol placed = reel.SymbolAt(slot);
        if (placed.type == Scatter || TallSymbols.Contains(placed.type))
            reel.Symbols[slot].BringToFront();
        else
            reel.Symbols[slot].SendToBack();

        for (int row = 0; row < reel.m_nReelRow; row++)
        {
            if (reel.SymbolAt(row).type == Scatter)
                reel.Symbols[row].BringToFront();
        }
    }

    /// <summary>A wild or scatter is drawn a second time. A reel that holds wilds takes neither, nor a piece of a tall symbol.</summary>
    private int DrawFreeSpinCell(int reel, int drawn)
    {
        if (Game.Symbols[drawn].type is Wild or Scatter)
            drawn = Game.DrawOtherThan(reel, drawn);
        if (Game.Reels[reel].m_listStickySymbol.Count > 0 && !FitsHeldReel(Game.Symbols[drawn]))
            drawn = Game.DrawUntil(reel, FitsHeldReel);
        return drawn;
    }

    private static bool FitsHeldReel(Symbol symbol) => symbol.type is not (Wild or Scatter) && symbol.PieceGroup == 0;

    /// <summary>A reel shows one wild at most: one above another is drawn again, as neither a wild nor a scatter.</summary>
    private int DrawBaseGameCell(List<int> deck, int reel, int row, int drawn)
    {
        if (Game.Symbols[drawn].type != Wild)
            return drawn;

        for (int below = 0; below < row; below++)
        {
            if (Game.SymbolIn(deck, reel, below).type == Wild)
                return Game.DrawUntil(reel, static symbol => symbol.type is not (Wild or Scatter));
        }
        return drawn;
    }
}
