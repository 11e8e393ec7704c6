namespace Brindlow;

// Drawing symbols from the weights of the tier in force, and the deck of a spin.
public sealed partial class SlotsGame
{
    private const int ScatterHelpLevel = 3;

    private readonly PlayOverrides? overrides = Singleton<PlayOverrides>.OrNull;
    private readonly Dictionary<enumReturnRateTYPE, (SlotsRandomChoice[] Plain, SlotsStackedChoice[] Stacked)> choosers = [];

    /// <summary>The spins in a row that paid nothing.</summary>
    public int m_nWin0Count;

    /// <summary>The payout tier in force. <see cref="ChoiceCommonFunc.CreateChoice"/> makes the reels draw from it.</summary>
    public enumReturnRateTYPE m_enumReturnRateType
    {
        get => overrides?.FixedTier ?? field;
        set;
    }

    /// <summary>Each reel's weighted table.</summary>
    public SlotsRandomChoice[] choice { get; private set; } = [];

    /// <summary>Each reel's stacked chooser; used only where the theme draws stacked.</summary>
    public SlotsStackedChoice[] m_stackedChoice { get; private set; } = [];

    public List<int> GetDeck(bool bFreeSpinFlag) => Theme.GetDeck(bFreeSpinFlag);

    /// <summary>One symbol for a reel, stacked where the machine's reels are.</summary>
    public int Draw(int reel) => Theme.DrawsStacked ? m_stackedChoice[reel].Choice() : choice[reel].Draw();

    /// <summary>
    /// Draws from a reel's weighted table as if repeating until the symbol qualifies. It cannot hang: when no symbol of the
    /// reel qualifies, it logs the fault and takes any.
    /// </summary>
    public int DrawUntil(int reel, Predicate<Symbol> qualifies)
    {
        SlotsRandomChoice table = choice[reel];
        int total = 0;
        for (int i = 0; i < table.IDs.Count; i++)
            total += qualifies(Symbols[table.IDs[i]]) ? table.Values[i] : 0;

        int value = total > 0 ? Rng.Range(0, total) : 0;
        for (int i = 0; i < table.IDs.Count; i++)
        {
            if (qualifies(Symbols[table.IDs[i]]) && (value -= table.Values[i]) < 0)
                return table.IDs[i];
        }

        Log.Error($"{Tables.Source}: no symbol of reel {reel} in {m_enumReturnRateType.Name()} satisfies a redraw");
        return table.Draw();
    }

    public int DrawNormal(int reel) => DrawUntil(reel, static symbol => symbol.type == SymbolType.Normal);

    public int DrawOtherThan(int reel, int symbolIndex) => DrawUntil(reel, symbol => symbol.Index != symbolIndex);

    /// <summary>Redraws each such cell of a deck's reel as a symbol of type Normal.</summary>
    public void Redraw(List<int> deck, int reel, Predicate<Symbol> which, int fromRow = 0)
    {
        for (int row = fromRow; row < RowCount; row++)
        {
            if (which(SymbolIn(deck, reel, row)))
                deck[KeyOf(reel, row)] = DrawNormal(reel);
        }
    }

    internal void UseWeights(enumReturnRateTYPE tier)
    {
        tier = overrides?.FixedTier ?? tier;
        if (!choosers.TryGetValue(tier, out var built))
            choosers[tier] = built = BuildChoosers(tier);
        (choice, m_stackedChoice) = built;
    }

    private (SlotsRandomChoice[], SlotsStackedChoice[]) BuildChoosers(enumReturnRateTYPE tier)
    {
        SlotsRandomChoice[] plain = [.. Reels.Select(reel => new SlotsRandomChoice(Symbols, reel.ID, tier))];
        return (plain, [.. plain.Select((wholeReel, reel) => new SlotsStackedChoice(Theme, wholeReel, GroupsOn(reel)))]);

        SlotsRandomChoice[] GroupsOn(int reel) =>
            [.. Tables.Groups.Select(group => new SlotsRandomChoice(group.Select(GetSymbol), reel, tier))];
    }

    /// <summary>Decides the spin, and hands each reel the column on which it must stop.</summary>
    private void ApplyResult()
    {
        if (overrides is not null && overrides.Decks.TryDequeue(out IReadOnlyList<int>? given))
        {
            Deck = [.. given];
        }
        else
        {
            Deck = GetDeck(gameResult.InFreeSpin());
            Theme.FixUpDeck(Deck, bSimulationFlag: false);
            HelpLosingDeck();
        }

        foreach (SlotsReel reel in Reels)
            reel.ApplyResult(Deck);
    }

    private void HelpLosingDeck()
    {
        if (m_nWin0Count >= Theme.LossesBeforeForcedWin)
        {
            m_nWin0Count = 0;
            if (Theme.IsLosingDeck(Deck))
                Theme.ForceWin(Deck);
        }
        else if (Theme.HelpsFirstFreeSpins && AwaitsFirstFreeSpins() && Theme.IsLosingDeck(Deck))
        {
            LevelCommonFunctions.modifyScatterDeck(Deck);
        }
    }

    private static bool AwaitsFirstFreeSpins() =>
        DBHandler.instance.fFreeSpinNum < 1 && SceneSlotGame.instance.m_uiTop.getUserLevel() >= ScatterHelpLevel;
}
