namespace Brindlow;

/// <summary>What a machine.json holds: one board's size, symbols, pays, weights, stack groups and lines.</summary>
public sealed class MachineTables
{
    /// <summary>The machine and the file, such as "Farm/machine.json".</summary>
    public required string Source { get; init; }

    public required int Reels { get; init; }

    public required int Rows { get; init; }

    public required List<Symbol> Symbols { get; init; }

    /// <summary>Empty on a machine that pays ways.</summary>
    public required List<Line> Lines { get; init; }

    /// <summary>The colours that the lines take in turn; empty for the usual ones.</summary>
    public required IReadOnlyList<string> LineColors { get; init; }

    /// <summary>On stacked reels, the groups of symbol indices from which a reel picks the symbol that it stacks.</summary>
    public required IReadOnlyList<int[]> Groups { get; set; }

    /// <summary>Null where the spin budgets of the tiers follow the player's level.</summary>
    public BudgetRecipe? Budgets { get; init; }

    /// <exception cref="MachineDataException">The text is not a well-formed machine.</exception>
    public static MachineTables Parse(string json, string source) => new MachineReader(source).Read(json);

    /// <summary>The text of machine.json, laid out for a person to read.</summary>
    public string ToJson() => MachineWriter.Write(this);

    /// <summary>A copy whose weights and pays can be changed without touching these.</summary>
    public MachineTables Clone() => Parse(ToJson(), Source);
}

/// <summary>The size of a refill of the tiers' spin budgets: each gets its factor times <paramref name="Spins"/>.</summary>
public sealed record BudgetRecipe(int Spins, float Rate300, float Rate140, float Rate50, float Rate20);

/// <summary>A machine's tables cannot be played. The message names the machine and each entry at fault.</summary>
public sealed class MachineDataException(string source, string fault) : Exception($"{source}: {fault}");
