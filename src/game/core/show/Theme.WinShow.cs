namespace Brindlow;

// The show of the wins on the board.
public abstract partial class Theme
{
    /// <summary>As on a three-reel cabinet: paylines are drawn and winning cells blink, instead of being framed and acting.</summary>
    public virtual bool HighlightsWins => false;

    /// <summary>How far a drawn payline reaches beyond the middle of its first and last cell.</summary>
    public virtual float WinLineOverhang => 110;

    /// <summary>The seconds for which each win is shown.</summary>
    public virtual float m_fWinShowPeriod => 1.9f;

    /// <summary>Some cells pay by themselves (<see cref="PaysByItself"/>), and have a turn of their own after the last line.</summary>
    public virtual bool ShowsCellWins => false;

    /// <summary>When the show is hidden, a held symbol finishes the round of its act instead of being cut short.</summary>
    public virtual bool HeldSymbolsFinishActing => false;

    /// <summary>In the show, where <see cref="ShowsCellWins"/> is set: whether a visible cell has paid by itself.</summary>
    public virtual bool PaysByItself(SlotsReel reel, int row) => false;

    /// <summary>How far a winning symbol swells that has no act of its own.</summary>
    public virtual float WinPulseScale(SlotsReel reel, int row) => 1.05f;

    /// <summary>The row from which to look downwards for the held symbol that acts for a winning cell.</summary>
    public virtual int HeldRowFor(SlotsReel reel, int row) => row;

    /// <summary>The object that acts for a winning cell whose own object cannot: the first piece of its tall symbol, or null.</summary>
    public virtual Node? ActorFor(SlotsReel reel, int row) => Game.FirstPieceOf(reel, row).Object;

    /// <summary>When the show has been hidden and the symbols have stopped acting: take away what this theme added to it.</summary>
    public virtual void OnWinShowHidden()
    {
    }
}
