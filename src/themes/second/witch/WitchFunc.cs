using static Brindlow.SymbolType;

namespace Brindlow;

/// <summary>
/// The Witch machine. Its wilds grow into stacks, six magic balls start re-spins that hold them, and in free spins the middle
/// reels turn as one 3 by 3 symbol.
/// </summary>
public sealed partial class WitchFunc() : Theme(enumLEVELTYPE.enumLevelType_Witch)
{
    private const string WitchTag = "Witch";
    private const string BallTag = "MagicBall";

    /// <summary>The first symbols of the table, which take the place of any that a rule removes.</summary>
    private const int Letters = 5;

    /// <summary>The first symbols of the table, none of which starts anything.</summary>
    private const int PayingSymbols = 10;

    private const int StackRolls = 61;
    private const int ThreeHighRolls = 48;

    /// <summary>From this many held cells on, further balls are made scarce.</summary>
    private const int CrowdedBoard = 12;

    public override bool OneScatterPerReel => true;

    public override bool AllowsScatterSound => !Result.InReSpin();

    public override bool AllowsAnticipationAfter(int nReelIndex) => !Result.InReSpin();

    public override bool IsLosingDeck(List<int> deck) => !Result.InReSpin() && !Result.InFreeSpin() && base.IsLosingDeck(deck);

    public override void CheckTables(TableCheck check)
    {
        check.BoardIs(5, BigSide);
        check.Plain(0, PayingSymbols - 1);
        check.Has(Wild, WitchTag);
        check.Has(WitchMagicBall, BallTag);
        check.Has(Scatter);
        check.Has(Big3_other, WitchLevelUI.TwoHighTag);
        check.Has(Big3_other, WitchLevelUI.ThreeHighTag);
        check.OnlyOn(symbol => symbol.type == Wild, 1, 2, 3, 4);
        check.OnlyOn(symbol => symbol.type is Big3_1_1 or Big3_other);

        List<Symbol> symbols = check.Tables.Symbols;
        check.Require(symbols.Find(symbol => symbol.type == Big3_other)?.Art == "", "the first Big3_other", "must be the filler, with no art");
        foreach (Symbol symbol in symbols.Where(symbol => symbol.type is not (Big3_1_1 or Big3_other)))
        {
            check.Require(symbol.m_strKindTag != "", symbol, "needs a tag, by which its big symbol is found");
            check.Has(Big3_1_1, symbol.m_strKindTag);
        }
    }

    /// <summary>While the Grand is locked, takes back a ball that would fill the board, however many land at once.</summary>
    public void KeepLockedBoardOpen(List<int> deck)
    {
        if (m_bUnlockGrandJackpotFlag || !EveryCell(key => Game.IsHeld(key) || IsBall(Game.Symbols[deck[key]])))
            return;

        int key = Enumerable.Range(0, deck.Count).LastOrDefault(key => !Game.IsHeld(key) && IsBall(Game.Symbols[deck[key]]));
        deck[key] = StandInFor(key, AnyLetter());
    }

    protected override void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag)
    {
        StackWild(deck);
        if (deck.Count(symbol => Game.Symbols[symbol].type == WitchMagicBall) >= BallsForReSpins)
            RemoveScatters(deck);
        if (Result.InReSpin())
            CheckDeckBallNum12(deck);
        KeepLockedBoardOpen(deck);
    }

    private static int AnyLetter() => Rng.Range(0, Letters);

    /// <summary>One wild above the lowest row may grow downwards by a cell, or from the highest row through the whole reel.</summary>
    private void StackWild(List<int> deck)
    {
        int roll = Rng.Range(0, 100);
        if (roll >= StackRolls)
            return;

        Span<int> wilds = stackalloc int[deck.Count];
        int found = 0;
        for (int key = 0; key < deck.Count; key++)
        {
            if (Game.RowOf(key) > 0 && Game.Symbols[deck[key]].type == Wild)
                wilds[found++] = key;
        }
        if (found == 0)
            return;

        int picked = wilds[Rng.Range(0, found)];
        deck[picked - 1] = deck[picked];
        if (Game.RowOf(picked) == 2 && roll < ThreeHighRolls)
            deck[picked - 2] = deck[picked];
    }

    private void RemoveScatters(List<int> deck)
    {
        for (int key = 0; key < deck.Count; key++)
        {
            if (Game.Symbols[deck[key]].type == Scatter)
                deck[key] = AnyLetter();
        }
    }

    /// <summary>On a crowded board each free cell may be made a letter, and every cell that is spared counts as held for the next.</summary>
    private void CheckDeckBallNum12(List<int> deck)
    {
        int held = HeldBalls().Sum(ball => CellsOf(ball.Held));
        if (held < CrowdedBoard)
            return;

        for (int key = 0; key < deck.Count; key++)
        {
            if (Game.IsHeld(key) || (m_bFreeReSpinFlag && IsMiddle(Game.ReelOf(key))))
                continue;

            bool lastCellOfLockedBoard = held == deck.Count - 1 && !m_bUnlockGrandJackpotFlag;
            if (lastCellOfLockedBoard || Rng.Percent(held * (m_bFreeReSpinFlag ? 6 : 3)))
                deck[key] = AnyLetter();
            else
                held++;
        }
    }
}
