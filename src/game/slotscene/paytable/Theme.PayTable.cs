namespace Brindlow;

/// <summary>One feature as the pay table explains it.</summary>
/// <param name="Text">In a player's words. It may use the rich-text tags; what is in b tags is set in gold.</param>
/// <param name="Pictures">Shown side by side above the text: symbols from <see cref="Theme.DrawActor"/>, or any node with a size.</param>
public sealed record PayTableFeature(string Title, string Text, params Node[] Pictures);

// What the pay table says beyond the machine's tables, from which it draws the pays and the lines itself.
public abstract partial class Theme
{
    public virtual bool HasPayTable => true;

    /// <summary>The symbols whose pays are listed. By default all that can pay, less the doubles and twins of others.</summary>
    public virtual IEnumerable<Symbol> PayTableSymbols => Game.Symbols.Where(symbol =>
        symbol.Art != ""
        && (symbol.IsWild()
            ? !PaysWays && symbol == Game.GetSymbolByType(AllWildType)
            : PaysAnywhereOnLine(symbol) || (symbol.IsNormalSymbol() && symbol.type != SymbolType.NormalDouble)));

    /// <summary>The machine's features, two to a page. Asked each time that the pay table opens, so it may quote the bet.</summary>
    public virtual IEnumerable<PayTableFeature> DescribeFeatures() =>
        new[] { DescribeWilds(), DescribeFreeSpins() }.OfType<PayTableFeature>();

    /// <summary>A symbol's picture for a feature, by its name in the table.</summary>
    protected Rig Picture(string symbolName) => DrawActor(
        Game.Symbols.Find(symbol => symbol.Name == symbolName)
        ?? throw new MachineDataException(Game.Tables.Source, $"has no symbol named {symbolName}"));

    /// <summary>The usual words on wilds, followed by the machine's own; null if it has no wild.</summary>
    protected PayTableFeature? DescribeWilds(string more = "")
    {
        var wilds = Game.Symbols.Where(symbol => symbol.IsWild() && symbol.Art != "").DistinctBy(symbol => symbol.Art).Take(4).ToList();
        var multiplies = wilds.Exists(wild => wild.type is SymbolType.Wild2X or SymbolType.Wild3X)
            ? " Wilds marked <b>×2</b> or <b>×3</b> multiply it."
            : "";
        return wilds.Count == 0
            ? null
            : new("WILD", $"<b>WILD</b> stands in for any paying symbol to complete a win.{multiplies} {more}", [.. wilds.Select(DrawActor)]);
    }

    /// <summary>The free spins that each number of scatters wins, followed by the machine's own words; null if it has no scatter.</summary>
    protected PayTableFeature? DescribeFreeSpins(string more = "")
    {
        if (Game.GetSymbolByType(SymbolType.Scatter) is not { } scatter) return null;
        var baseGame = new GameResult(this);
        var awards = Enumerable.Range(2, OneScatterPerReel ? Game.Reels.Count - 1 : Game.Deck.Count - 1)
            .Select(scatters => (Scatters: scatters, Spins: getNewFreeSpinCount(scatters, baseGame)))
            .Where(award => award.Spins > 0)
            .DistinctBy(award => award.Spins)
            .ToList();
        var text = awards.Count switch
        {
            0 => "",
            1 => $"<b>{awards[0].Scatters}</b> scatters anywhere win <b>{awards[0].Spins}</b> free spins.",
            _ => $"{OneOf(awards.Select(award => award.Scatters))} scatters anywhere win "
                + $"{OneOf(awards.Select(award => award.Spins))} free spins.",
        };
        return new("FREE SPINS", $"{text} {more}", DrawActor(scatter), DrawActor(scatter), DrawActor(scatter));
    }

    private static string OneOf(IEnumerable<int> numbers)
    {
        var bold = numbers.Select(number => $"<b>{number}</b>").ToArray();
        return $"{string.Join(", ", bold[..^1])} or {bold[^1]}";
    }
}
