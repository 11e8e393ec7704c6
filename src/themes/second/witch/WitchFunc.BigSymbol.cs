/*
 * Lets one symbol cover reels 1 to 3 in free spins while the deck still has one entry per cell.
 * The corner at BigKey holds a Big3_1_1 symbol and the other eight cells hold Filler, whose kind
 * KindOf looks up from that corner. Drawing, strip filling and reel stopping keep this pattern,
 * and the win checks read through it. The middle reels are relaid when the free spins' window
 * closes and again once they are paid.
 */
using static Brindlow.SymbolType;

namespace Brindlow;

// The 3 by 3 symbol of the free spins. Its lower left cell is the symbol proper, which reel 1 carries; the rest are fillers.
public sealed partial class WitchFunc
{
    private const int BigSide = 3;
    private const int BigReel = 1;
    /// <summary>
    /// Deck key of reel 1's lowest cell, 1 * 3 = 3. BigSide serves as the row count here, so this
    /// holds only on a board of three rows.
    /// </summary>
    private const int BigKey = BigReel * BigSide;
    private const int ScattersInBigSymbol = 3;

    public override int OutsideCount => BigSide;

    /// <summary>A simulation has no big symbol, and fills its place with nine small ones.</summary>
    private bool HasBigBoard => Result.InFreeSpin() && !Game.IsSimulating;

    private Symbol Filler => field ??= Game.SymbolOf(Big3_other);

    public override bool IsWild(Symbol symbol) =>
        symbol.type is Big3_1_1 or Big3_other ? KindOf(symbol) == WitchTag : symbol.IsWild();

    /// <summary>
    /// The comparison by &gt;= relies on the big types standing last in SymbolType. A small symbol
    /// matches a big cell when their tags are equal.
    /// </summary>
    public override bool IsSameKind(Symbol first, Symbol cell) => first == cell || (cell.type >= Big3_1_1 && first.m_strKindTag == KindOf(cell));

    public override int CountSymbols(List<int> deck, SymbolType type)
    {
        // The corner speaks for all nine cells: a big scatter adds 3 and a big ball adds 9, so a
        // big ball beside two small ones makes 11.
        Symbol corner = Game.Symbols[deck[BigKey]];
        int inBigSymbol = type switch
        {
            Scatter when IsBigScatter(corner) => ScattersInBigSymbol,
            WitchMagicBall when corner.type == Big3_1_1 && IsBall(corner) => BigSide * BigSide,
            _ => 0,
        };
        return base.CountSymbols(deck, type) + inBigSymbol;
    }

    public override void SetRandomSymbolToReel()
    {
        foreach (SlotsReel reel in Game.Reels)
        {
            // Reels 2 and 3 ignore the symbol drawn here, since LayBigSymbol uses it on reel 1
            // alone.
            if (HasBigBoard && IsMiddle(reel.ID))
                LayBigSymbol(reel, Game.Draw(BigReel));
            else if (Result.InReSpin() && !HasBigBoard)
                reel.Fill(_ => Rng.Range(0, PayingSymbols));
            else
                reel.SetSymbolRandom();
        }
    }

    /// <summary>
    /// With the big board, reels 2 and 3 count as stopped throughout, and reel 1 does once its
    /// corner is held.
    /// </summary>
    public override bool isStopReel(SlotsReel reel) =>
        HasBigBoard && IsMiddle(reel.ID) ? reel.ID != BigReel || reel.isStickyPos(0) : reel.IsAllHeld();

    /// <summary>
    /// Reel 1 may take the deck's symbols only after a complete big symbol; starting earlier would
    /// cut one short on the strip.
    /// </summary>
    public override bool isReelCanStartDeck(SlotsReel reel) => !HasBigBoard || reel.ID != BigReel || EndsBigSymbol(reel, reel.Symbols.Length - 1);

    public override int FitStripSymbol(SlotsReel reel, int SymbolIdx, int slot)
    {
        if (!HasBigBoard || !IsMiddle(reel.ID))
            return SymbolIdx;

        // Two fillers below a slot mean that a big symbol has ended, so the next corner goes
        // there. With a corner in slot 0, slots 1 and 2 become fillers and slot 3 a corner.
        return reel.ID == BigReel && EndsBigSymbol(reel, slot - 1) ? BigOf(SymbolIdx) : Filler.Index;
    }

    public override IEnumerable<Sprite> FreeSpinArt =>
        base.FreeSpinArt.Concat(Game.Symbols.Where(symbol => symbol.type == Big3_1_1).SelectMany(symbol => LayersOf(symbol).Select(layer => layer.Sprite)));

    public override void OnFreeSpinWindowClosed(bool retrigger)
    {
        // On a retrigger the big symbols are on the reels already.
        if (!retrigger)
            initReel123SymbolsFromNormalToFreeSpin();
    }

    public override void OnFreeSpinsPaid() => initReel123SymbolsFromFreeSpinToNormal();

    /// <summary>
    /// A filler has no picture to act with, so its cell borrows the big symbol in reel 1's lowest
    /// slot.
    /// </summary>
    public override Node? ActorFor(SlotsReel reel, int row) => reel.SymbolAt(row) == Filler ? Game.Reels[BigReel].Symbols[0] : null;

    public override bool IsTrigger(Symbol symbol, SplashType feature) => base.IsTrigger(symbol, feature) || IsBigScatter(symbol);

    public override EffectObj? FrameTrigger(int reel, int row, Symbol symbol) =>
        symbol.type == Big3_1_1 ? null : base.FrameTrigger(reel, row, symbol);

    protected override int[] PayTable(Symbol symbol, GameResult result) => result.InFreeSpin() ? symbol.m_freeSpinRewards : symbol.reward;

    protected override int DrawCell(List<int> deck, int reel, int row, bool bFreeSpinFlag)
    {
        if (!bFreeSpinFlag || !IsMiddle(reel))
            return Game.Draw(reel);
        // The count of cells drawn so far is the key of the next one, so this relies on the deck
        // being filled reel by reel from the lowest row. In a simulation the later middle cells
        // copy this one.
        if (deck.Count == BigKey)
            return StandInFor(BigKey, Game.Draw(reel));
        return HasBigBoard ? Filler.Index : deck[BigKey];
    }

    private static bool IsMiddle(int reel) => reel is >= BigReel and < BigReel + BigSide;

    /// <summary>
    /// A filler is resolved through Game.Deck, not through a deck passed to the caller, so
    /// Game.Deck must be current.
    /// </summary>
    private string KindOf(Symbol cell) => (cell == Filler ? Game.Symbols[Game.Deck[BigKey]] : cell).m_strKindTag;

    private bool IsBigScatter(Symbol symbol) => symbol.type == Big3_1_1 && symbol.m_strKindTag == Game.SymbolOf(Scatter).m_strKindTag;

    /// <summary>
    /// Whatever can be drawn for reel 1 needs a Big3_1_1 symbol with the same tag.
    /// </summary>
    private int BigOf(int symbol) => Game.SymbolOf(Big3_1_1, Game.Symbols[symbol].m_strKindTag).Index;

    /// <summary>A symbol in the size that a cell calls for.</summary>
    private int StandInFor(int key, int symbol) => HasBigBoard && key == BigKey ? BigOf(symbol) : symbol;

    private bool EndsBigSymbol(SlotsReel reel, int slot) => slot > 0 && reel.SymbolAt(slot) == Filler && reel.SymbolAt(slot - 1) == Filler;

    private void LayBigSymbol(SlotsReel reel, int kind)
    {
        for (int slot = 0; slot < reel.Symbols.Length; slot++)
        {
            reel.Replace(slot, reel.ID == BigReel && slot % BigSide == 0 ? BigOf(kind) : Filler.Index);
            OnSymbolPlaced(reel, slot, SlotsReel.StripKey);
        }
    }

    private void initReel123SymbolsFromNormalToFreeSpin()
    {
        foreach (SlotsReel reel in Game.Reels.GetRange(BigReel, BigSide))
            LayBigSymbol(reel, AnyLetter());
        // Refreshed only after the reels are relaid, because fillers take their kind from the
        // deck's corner.
        Game.RefreshDeck();
        m_uiWitchLevel.ConjureOverMiddleReels();
    }

    private void initReel123SymbolsFromFreeSpinToNormal()
    {
        foreach (SlotsReel reel in Game.Reels.GetRange(BigReel, BigSide))
        {
            // Slots beyond the visible rows are replaced too, so no corner or filler is left to
            // scroll into the base game.
            for (int slot = 0; slot < reel.Symbols.Length; slot++)
                reel.Replace(slot, AnyLetter());
        }
        Game.RefreshDeck();
        m_uiWitchLevel.ConjureOverMiddleReels();
    }
}
