namespace Brindlow;

// The moving reels. A strip symbol is one that only passes by; slots count upwards from the lowest visible row.
public abstract partial class Theme
{
    /// <summary>How many objects a reel keeps below the board, so that a tall symbol can hang out of it.</summary>
    public virtual int OutsideCount => 1;

    /// <summary>Symbols overlap by their place, the lower and those further right in front, instead of by their front flag.</summary>
    public virtual bool SortsSymbolsByDepth => false;

    /// <summary>Every symbol that comes onto a reel is drawn in front of those already there, whatever its front flag.</summary>
    public virtual bool PutsEverySymbolInFront => false;

    /// <summary>When the machine comes up, with its sequences restored: fills every slot of every reel.</summary>
    public virtual void SetRandomSymbolToReel()
    {
        foreach (SlotsReel reel in Game.Reels)
            reel.SetSymbolRandom();
    }

    /// <summary>At the start of a spin: how far the reel runs on after its order to stop.</summary>
    public virtual float getReelRotateDistance(int nReelID) => SlotsGame.MinimumRotateDistance * nReelID switch
    {
        0 => 1,
        1 => 1 / 5f,
        2 => 1 / 10f,
        3 or 4 => 1 / 20f,
        _ => 0,
    };

    /// <summary>In free spins the last reel holds nothing but wilds: it is drawn so, runs so, and keeps no one in suspense.</summary>
    public virtual bool WildLastReelInFreeSpins => false;

    /// <summary>Every frame of a spin: true keeps the reel where it is, showing what it shows.</summary>
    public virtual bool isStopReel(SlotsReel reel) => false;

    /// <summary>Before a reel lays its result; false shifts in another strip symbol. Waits for the end of a tall symbol.</summary>
    public virtual bool isReelCanStartDeck(SlotsReel reel) => reel.TopSymbol.Above == Symbol.None;

    /// <summary>Draws the next strip symbol. <paramref name="bStopFlag"/> is set while the reel is kept waiting to lay its result.</summary>
    public virtual int DrawStripSymbol(SlotsReel reel, bool bStopFlag) =>
        IsWildReel(reel.ID) ? Game.GetSymbolIdxByType(SymbolType.Wild) : Game.Draw(reel.ID);

    /// <summary>Whether the reel is the all-wild one of the running free spins.</summary>
    protected bool IsWildReel(int reel) => WildLastReelInFreeSpins && reel == Game.Reels.Count - 1 && Result.InFreeSpin();

    /// <summary>For every symbol about to be placed above slot 0, result or not: the symbol to place. Keeps tall symbols whole.</summary>
    public virtual int checkBigSymbolIdx(SlotsReel reel, int SymbolIdx, int slot) =>
        reel.SymbolAt(slot - 1).Above is not Symbol.None and var next ? next : SymbolIdx;

    /// <summary>After <see cref="checkBigSymbolIdx"/>, for strip symbols only: the symbol to place.</summary>
    public virtual int FitStripSymbol(SlotsReel reel, int SymbolIdx, int slot) => SymbolIdx;

    /// <summary>When a reel has put an object in a slot. The key is that of the cell it will stop in, or -1 on the strip.</summary>
    public virtual void OnSymbolPlaced(SlotsReel reel, int slot, int nDeckKey)
    {
    }

    /// <summary>When an object scrolls out of the lowest row. It stays below the board for a while.</summary>
    public virtual void OnSymbolLeft(Node symbolObject)
    {
    }

    /// <summary>When an object goes back to the pool, from anywhere: clear whatever this theme has put on it.</summary>
    public virtual void OnSymbolRecycled(Node symbolObject)
    {
    }

    /// <summary>When a reel shows its result and starts to bounce back. A reel that stood still does not land.</summary>
    public virtual void OnReelLanded(SlotsReel reel)
    {
    }
}
