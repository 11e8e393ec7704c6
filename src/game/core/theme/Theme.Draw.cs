namespace Brindlow;

// Drawing the result. A deck lists symbol indices reel by reel, each reel from its lowest row upwards.
public abstract partial class Theme
{
    /// <summary>The common draw leaves at most one scatter on each reel.</summary>
    public virtual bool OneScatterPerReel => false;

    /// <summary>The losing spins in a row after which a losing deck is made to win.</summary>
    public virtual int LossesBeforeForcedWin => 3;

    /// <summary>What the common forced win writes. With null no deck counts as losing, unless <see cref="IsLosingDeck"/> says so.</summary>
    public virtual ForcedWinRule? ForcedWin => new(0);

    /// <summary>From level 3, a player who has never won free spins gets three scatters on a losing deck.</summary>
    public virtual bool HelpsFirstFreeSpins => false;

    /// <summary>Reels draw through their stacked choosers, and so show runs of one symbol.</summary>
    public virtual bool DrawsStacked => false;

    /// <summary>Stack group indices are drawn below this. The index after the last group stands for no stack.</summary>
    public virtual int StackGroupChoices => SlotsStackedChoice.RandomGroup + 1;

    /// <summary>Half a second into a spin: draws a new deck, through <see cref="DrawCell"/> and <see cref="AdjustDrawnDeck"/>.</summary>
    public virtual List<int> GetDeck(bool bFreeSpinFlag)
    {
        var deck = new List<int>(Game.Reels.Count * Game.RowCount);
        for (int reel = 0; reel < Game.Reels.Count; reel++)
        {
            for (int row = 0; row < Game.RowCount; row++)
                deck.Add(DrawCell(deck, reel, row, bFreeSpinFlag));
        }

        AdjustDrawnDeck(deck, bFreeSpinFlag);
        if (OneScatterPerReel)
            LevelCommonFunctions.CheckDeckOneScatterInReel(deck);
        return deck;
    }

    /// <summary>Draws one cell; <paramref name="deck"/> holds the cells before it.</summary>
    protected virtual int DrawCell(List<int> deck, int reel, int row, bool bFreeSpinFlag) =>
        bFreeSpinFlag && WildLastReelInFreeSpins && reel == Game.Reels.Count - 1 ? Game.GetSymbolIdxByType(SymbolType.Wild) : Game.Draw(reel);

    /// <summary>When every cell is drawn, before scatters are limited to one a reel.</summary>
    protected virtual void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag)
    {
    }

    /// <summary>After <see cref="GetDeck"/> and before the forced win. Completes tall symbols; cap jackpot symbols here.</summary>
    public virtual void FixUpDeck(List<int> deck, bool bSimulationFlag) => LevelCommonFunctions.checkBigSymbolIdxDeckResult(deck);

    /// <summary>When a forced win or the scatter help is due: whether the drawn deck needs it.</summary>
    public virtual bool IsLosingDeck(List<int> deck) => ForcedWin is not null && LevelCommonFunctions.IsWin0Deck(deck);

    /// <summary>Turns a losing deck into a winning one.</summary>
    public virtual void ForceWin(List<int> deck)
    {
        if (ForcedWin is { } rule)
            LevelCommonFunctions.modifyWin0Deck(deck, rule);
    }

    /// <summary>For each stacked cell: the chance that it is an ordinary draw instead of the reel's stacked symbol.</summary>
    public virtual float StackBreakChance() => 0.15f;

    /// <summary>When each reel has drawn a group index, before it picks its stacked symbol from that group.</summary>
    public virtual void AdjustStackGroups(Span<int> groupOfReel)
    {
    }

    /// <summary>When every reel has picked its stacked symbol, which may be overridden now.</summary>
    public virtual void OnStacksPicked()
    {
    }
}

/// <summary>The forced win writes one symbol, drawn from a range of indices, along one row of the first reels.</summary>
public sealed record ForcedWinRule(int FirstSymbol, int LastSymbol, int Reels = 3, int RowsBelowTop = 0)
{
    public ForcedWinRule(int symbol)
        : this(symbol, symbol)
    {
    }

    public int Row(int rowCount) => rowCount - 1 - RowsBelowTop;
}
