namespace Brindlow;

/// <summary>
/// Checks that a machine's rules can play its tables. The rules write bare indices, redraw until a symbol qualifies and
/// look symbols up by type, so a table that fails here would otherwise fail in the middle of a spin.
/// </summary>
public sealed class TableCheck
{
    private readonly List<string> faults = [];

    private TableCheck(MachineTables tables) => Tables = tables;

    public MachineTables Tables { get; }

    private IEnumerable<int> Reels => Enumerable.Range(0, Tables.Reels);

    /// <exception cref="MachineDataException">The tables fail a general demand or one of the theme's own.</exception>
    public static void Run(MachineTables tables, Theme theme)
    {
        var check = new TableCheck(tables);
        check.CheckSymbols();
        check.CheckReels();
        if (theme.PaysWays)
            check.CheckWays(theme.WaysKeyReel);
        else
            check.CheckLines(theme);
        if (theme.DrawsStacked)
            check.CheckGroups(theme.StackGroupChoices - 1);
        if (theme.ForcedWin is { } forced)
            check.CheckForcedWin(forced, theme.PaysWays);
        if (theme.HelpsFirstFreeSpins)
            check.Has(SymbolType.Scatter);
        theme.CheckTables(check);

        if (check.faults.Count > 0)
            throw new MachineDataException(tables.Source, string.Join("; ", check.faults));
    }

    /// <summary>Notes a fault, which reads as the entry followed by what is wrong with it.</summary>
    public void Require(bool holds, object entry, string fault)
    {
        if (!holds)
            faults.Add($"{entry} {fault}");
    }

    public void BoardIs(int reels, int rows) =>
        Require(Tables.Reels == reels && Tables.Rows == rows, "the board", $"must have {reels} reels of {rows} rows");

    /// <summary>The symbols from index <paramref name="first"/> to <paramref name="last"/> exist and pass a test.</summary>
    public void Each(int first, int last, Predicate<Symbol> test, string fault)
    {
        Require(last < Tables.Symbols.Count, $"symbol {last}", "is missing");
        foreach (Symbol symbol in Tables.Symbols.Take(first..(last + 1)))
            Require(test(symbol), symbol, fault);
    }

    public void Plain(int first, int last) => Each(first, last, symbol => symbol.IsPlain, "must be of type Normal and one cell");

    /// <summary>A symbol of that type exists, with that tag if one is given.</summary>
    public void Has(SymbolType type, string? tag = null) =>
        Require(
            Tables.Symbols.Exists(symbol => symbol.type == type && (tag is null || symbol.m_strKindTag == tag)),
            tag is null ? $"a symbol of type {type}" : $"a symbol of type {type} tagged \"{tag}\"",
            "is missing");

    /// <summary>The symbols picked by <paramref name="which"/> can be drawn on no reels but these.</summary>
    public void OnlyOn(Predicate<Symbol> which, params int[] reels)
    {
        foreach (Symbol symbol in Tables.Symbols.FindAll(which))
        {
            foreach (int reel in Reels.Except(reels))
                Require(!symbol.IsWeightedOn(reel), symbol, $"must have no weight on reel {reel}");
        }
    }

    /// <summary>In every tier, every reel can draw at least <paramref name="count"/> such symbols.</summary>
    public void EveryReelDraws(int count, Predicate<Symbol> which, string what)
    {
        foreach (enumReturnRateTYPE tier in Tiers.All)
        {
            foreach (int reel in Reels)
            {
                int drawn = Tables.Symbols.Count(symbol => which(symbol) && symbol.Weights(tier)[reel] > 0);
                Require(drawn >= count, $"reel {reel} in {tier.Name()}", $"needs a weight for {what}");
            }
        }
    }

    private void CheckSymbols()
    {
        foreach (Symbol symbol in Tables.Symbols)
        {
            bool triggers = symbol.type is SymbolType.Scatter or SymbolType.Bonus;
            Require(!triggers || symbol.reward.Concat(symbol.m_freeSpinRewards).All(pay => pay == 0), symbol, "must pay nothing");
        }
        OnlyOn(symbol => symbol.Below != Symbol.None);
    }

    private void CheckReels()
    {
        EveryReelDraws(2, _ => true, "two symbols");
        EveryReelDraws(1, symbol => symbol.IsPlain, "a one-cell symbol of type Normal");
        foreach (enumReturnRateTYPE tier in Tiers.All)
        {
            foreach (int reel in Reels)
            {
                long total = Tables.Symbols.Sum(symbol => (long)symbol.Weights(tier)[reel]);
                Require(total <= int.MaxValue, $"reel {reel} in {tier.Name()}", "has weights too large to add up");
            }
        }
    }

    private void CheckLines(Theme theme)
    {
        Require(Tables.Lines.Count == theme.LinesBetOn, "lines", $"number {Tables.Lines.Count}, but the bet pays for {theme.LinesBetOn}");
        foreach ((int index, Line line) in Tables.Lines.Index())
        {
            int first = Tables.Lines.FindIndex(other => other.Slots.SequenceEqual(line.Slots));
            Require(first == index, $"line {index}", $"repeats line {first}");
        }
        Has(theme.AllWildType);

        int longest = Tables.Reels * Tables.Symbols.Select(symbol => symbol.MatchWeight).DefaultIfEmpty().Max();
        Require(longest <= Symbol.TableLength, "double symbols", $"can match {longest} on a line, more than a pay table holds");
    }

    private void CheckWays(int keyReel)
    {
        Require(Tables.Lines.Count == 0, "lines", "have no use on a machine that pays ways");

        // A wild on the reel that starts the ways would match every symbol.
        OnlyOn(symbol => symbol.IsWild(), [.. Reels.Where(reel => reel != keyReel)]);
    }

    private void CheckGroups(int needed)
    {
        Require(Tables.Groups.Count >= needed, "groups", $"must number at least {needed}");
        Require(Tables.Groups.Count <= SlotsStackedChoice.RandomGroup, "groups", $"must number at most {SlotsStackedChoice.RandomGroup}");
        foreach ((int index, int[] group) in Tables.Groups.Index())
            EveryReelDraws(1, symbol => group.Contains(symbol.Index), $"a member of group {index}");
    }

    private void CheckForcedWin(ForcedWinRule forced, bool paysWays)
    {
        Each(
            forced.FirstSymbol,
            forced.LastSymbol,
            symbol => symbol.IsOneCell && symbol.reward[forced.Reels * (paysWays ? 1 : symbol.MatchWeight) - 1] > 0,
            $"is written by the forced win, so it must be one cell and pay on {forced.Reels} reels");

        int row = forced.Row(Tables.Rows);
        bool pays = paysWays || Tables.Lines.Exists(line => line.Slots.Take(forced.Reels).All(slot => slot == row));
        Require(pays, "lines", $"need one that stays on row {row} for {forced.Reels} reels, where the forced win is written");
    }
}
