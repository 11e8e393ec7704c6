using static Brindlow.SymbolType;

namespace Brindlow;

/// <summary>
/// The TigerDragon machine. It pays ways from each row of its second reel; doors open after the stop, all to one symbol; and when
/// the tiger on the first reel and the dragon on the last both show, they slide fully into view for one re-spin behind held doors.
/// </summary>
public sealed partial class TigerDragonFunc() : Theme(enumLEVELTYPE.enumLevelType_TigerDragon)
{
    public const int LeftReel = 0;
    public const int RightReel = 4;

    /// <summary>The first symbols of the table: what a door opens to, and what lies behind a held door.</summary>
    public const int DoorSymbols = 11;

    /// <summary>The rows from the lowest that a big wild fills.</summary>
    public const int BigWildRows = 3;

    private const int Reels = 5;
    private const int Rows = 4;

    /// <summary>A door first drawn as one of these, the richest, may be drawn again.</summary>
    private const int FirstRich = 3;
    private const int LastRich = 4;

    /// <summary>The chance in a hundred that such a door is drawn again, and the higher chance in the two poorest tiers.</summary>
    private const int RedrawPercent = 10;
    private const int PoorRedrawPercent = 20;

    /// <summary>Where neither big wild shows.</summary>
    public const int NoMove = -100;

    /// <summary>The previous spin started the re-spin, which ends when its reels stop.</summary>
    public bool m_bRespinStartFlag { get; private set; }

    /// <summary>The cells of the doors to open after the current spin.</summary>
    public List<int> m_listAllDoorSymbols { get; } = [];

    public override bool PaysWays => true;

    public override int WaysKeyReel => 1;

    public override bool OneScatterPerReel => true;

    public override int OutsideCount => 2;

    public override ForcedWinRule ForcedWin => new(0, 0, Reels: 3, RowsBelowTop: 1);

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(Reels, Rows);
        check.Plain(0, DoorSymbols - 1);
        check.Each(0, DoorSymbols - 1, symbol => symbol.reward[2] > 0, "must pay on three reels, for a door may open to it");
        check.Has(TigerDragonDoor);
        check.Has(Scatter);
        foreach (SymbolType part in (SymbolType[])[BigA3A_1, BigA3A_2, BigA3A_3, BigA3B_1, BigA3B_2, BigA3B_3])
            check.Has(part);
        check.OnlyOn(symbol => symbol.type is >= BigA3A_1 and <= BigA3A_3, LeftReel);
        check.OnlyOn(symbol => symbol.type is >= BigA3B_1 and <= BigA3B_3, RightReel);
        check.OnlyOn(symbol => symbol.type == TigerDragonDoor, 1, 2, 3);

        // Free spins come from three scatters, one a reel, so a fourth reel of them would only award nothing.
        int reels = Enumerable.Range(0, Reels).Count(reel => check.Tables.Symbols.Exists(symbol => symbol.type == Scatter && symbol.IsWeightedOn(reel)));
        check.Require(reels == 3, "the scatters", "must be on exactly three reels");
    }

    /// <summary>After the reels stop: starts the re-spin, or opens the doors; and closes a re-spin that has just been played.</summary>
    public override void PreCheckWin()
    {
        bool reSpinPlayed = m_bRespinStartFlag;
        if (!reSpinPlayed && CheckRespinDeckAndStickyDoorSymbol(Game.Deck))
        {
            m_uiTigerDragonLevel.PlayReel0Reel4AniAndCheckWin();
        }
        else
        {
            CheckTigerDragonDoorSymbols(Game.Deck);
            m_uiTigerDragonLevel.PlayDoorAniAndCheckWin();
        }

        if (!reSpinPlayed)
            return;

        // The re-spin is over before it is evaluated, so it pays and may win free spins like any spin.
        m_bRespinStartFlag = false;
        Result.m_bRespinCompletedFlag = true;
        Result.SetReSpins(0, save: false);
        Log.Info("-------end respin----------");
    }

    public override bool isStopReel(SlotsReel reel) =>
        Result.InReSpin() && (reel.ID is LeftReel or RightReel || reel.IsAllHeld());

    public override void OnSequenceOver() => m_bRespinStartFlag = false;

    /// <summary>A door opens to any of the first symbols, but a rich one drawn first is drawn again at times, more often in the poor tiers.</summary>
    public int GetReplaceDoorSymbolID()
    {
        int symbol = Rng.Range(0, DoorSymbols);
        bool poor = Tier is enumReturnRateTYPE.enumReturnType_Rate50 or enumReturnRateTYPE.enumReturnType_Rate20;
        if (symbol is >= FirstRich and <= LastRich && Rng.Percent(poor ? PoorRedrawPercent : RedrawPercent))
            symbol = Rng.Range(0, DoorSymbols);
        return symbol;
    }

    /// <summary>
    /// Whether both big wilds show, wholly or in part, in the lowest three rows. Each move is how many rows the wild sits above
    /// its full place (negative: below it), or <see cref="NoMove"/> where it does not show.
    /// </summary>
    public bool isRespinDeck(List<int> deck, out int nLeftValue, out int nRightValue)
    {
        nLeftValue = MoveOf(deck, LeftReel, BigA3A_1);
        nRightValue = MoveOf(deck, RightReel, BigA3B_1);
        return nLeftValue != NoMove && nRightValue != NoMove;
    }

    protected override void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag)
    {
        // A spin that starts the re-spin pays nothing, so it must not swallow scatters either.
        if (isRespinDeck(deck, out _, out _))
        {
            Game.Redraw(deck, LeftReel, static symbol => symbol.type == Scatter);
            Game.Redraw(deck, RightReel, static symbol => symbol.type == Scatter);
        }

        if (Result.InReSpin())
            initRespinDeckReel0reel4(deck);
    }

    /// <summary>Puts both big wilds whole into the lowest rows of their reels.</summary>
    public void initRespinDeckReel0reel4(List<int> deck)
    {
        for (int part = 0; part < BigWildRows; part++)
        {
            deck[Game.KeyOf(LeftReel, part)] = Game.GetSymbolIdxByType(BigA3A_1 + part);
            deck[Game.KeyOf(RightReel, part)] = Game.GetSymbolIdxByType(BigA3B_1 + part);
        }
    }

    /// <summary>The trigger: hands the moves to the view, holds the doors of the middle reels and sets up the one re-spin.</summary>
    private bool CheckRespinDeckAndStickyDoorSymbol(List<int> deck)
    {
        if (!isRespinDeck(deck, out int left, out int right))
            return false;

        m_uiTigerDragonLevel.m_nRespinLeftMoveValue = left;
        m_uiTigerDragonLevel.m_nRespinRightMoveValue = right;
        Result.SetReSpins(1, save: false);
        Result.m_bRespinCompletedFlag = false;
        m_bRespinStartFlag = true;
        foreach (int key in DoorCells(deck, LeftReel + 1, RightReel - 1))
            Game.HoldShown(key, filler: Rng.Range(0, DoorSymbols));
        Log.Info("------get respin !!------");
        return true;
    }

    private void CheckTigerDragonDoorSymbols(List<int> deck)
    {
        m_listAllDoorSymbols.Clear();
        m_listAllDoorSymbols.AddRange(DoorCells(deck, 0, Reels - 1).Where(key => !Game.IsHeld(key)));
    }

    private IEnumerable<int> DoorCells(List<int> deck, int firstReel, int lastReel) =>
        Enumerable.Range(Game.KeyOf(firstReel, 0), (lastReel - firstReel + 1) * Game.RowCount)
            .Where(key => Game.Symbols[deck[key]].type == TigerDragonDoor)
            .ToList();

    private int MoveOf(List<int> deck, int reel, SymbolType firstPart)
    {
        for (int row = 0; row < BigWildRows; row++)
        {
            int part = Game.Symbols[deck[Game.KeyOf(reel, row)]].type - firstPart;
            if (part is >= 0 and < BigWildRows)
                return row - part;
        }
        return NoMove;
    }
}
