/*
 * Builds the JSON text that MachineTables.Parse reads back. MachineTables.Clone depends on that
 * round trip, so a value dropped here is also lost from the copy. Write gathers the top-level
 * members as strings, WriteSymbol does the same for one symbol, and Block joins and indents each
 * level. No state is kept between calls.
 */
using System.Text.Json;

namespace Brindlow;

/// <summary>Writes machine.json as a person would: a few lines for each symbol, its weights in columns, defaults left out.</summary>
internal static class MachineWriter
{
    private const int LinesPerRow = 5;
    private const string Indent = "  ";

    public static string Write(MachineTables tables)
    {
        List<string> members =
        [
            $"\"reels\": {tables.Reels}",
            $"\"rows\": {tables.Rows}",
            Block("\"symbols\": [", tables.Symbols.Select(symbol => WriteSymbol(symbol, tables)), "]"),
        ];
        // Groups hold symbol indices but are written as names, so each index must lie within
        // Symbols.
        if (tables.Groups.Count > 0)
            members.Add(Block("\"groups\": [", tables.Groups.Select(group => Texts(group.Select(i => tables.Symbols[i].Name))), "]"));
        if (tables.Lines.Count > 0)
            members.Add(Block("\"lines\": [", tables.Lines.Chunk(LinesPerRow).Select(WriteLines), "]"));
        if (tables.LineColors.Count > 0)
            members.Add($"\"lineColors\": {Texts(tables.LineColors)}");
        if (tables.Budgets is not null)
            members.Add($"\"budgets\": {JsonSerializer.Serialize(tables.Budgets, JsonSerializerOptions.Web)}");
        return Block("{", members, "}") + "\n";
    }

    private static string WriteSymbol(Symbol symbol, MachineTables tables)
    {
        List<string> members = [string.Join(", ", Traits(symbol, tables))];
        if (symbol.reward.Any(pay => pay != 0))
            members.Add($"\"pays\": {Pays(symbol.reward, tables.Reels)}");
        // Left out only when equal to the normal pays, so all-zero free-spin pays beside non-zero
        // normal ones are still written, as zeros.
        if (!symbol.m_freeSpinRewards.SequenceEqual(symbol.reward))
            members.Add($"\"freeSpinPays\": {Pays(symbol.m_freeSpinRewards, tables.Reels)}");
        // One weighted reel is enough to write all five tiers, zeros included.
        if (Enumerable.Range(0, tables.Reels).Any(symbol.IsWeightedOn))
            members.Add(Block("\"weights\": {", Tiers.All.Select(tier => WriteWeights(symbol, tier, tables.Reels)), "}"));
        return members.Count == 1 ? $"{{ {members[0]} }}" : Block("{", members, "}");
    }

    /// <summary>
    /// A null text marks a default and is skipped below.
    /// </summary>
    private static IEnumerable<string> Traits(Symbol symbol, MachineTables tables)
    {
        (string Key, string? Text)[] texts =
        [
            ("name", symbol.Name),
            ("type", symbol.type == SymbolType.Normal ? null : symbol.type.ToString()),
            ("tag", symbol.m_strKindTag == "" ? null : symbol.m_strKindTag),
            ("size", symbol.sizeType == SymbolSizeType.Normal ? null : symbol.sizeType.ToString()),
            ("above", symbol.Above == Symbol.None ? null : tables.Symbols[symbol.Above].Name),
            ("art", symbol.OwnArt),
            ("act", symbol.Act),
        ];
        foreach ((string key, string? text) in texts)
        {
            if (text is not null)
                yield return $"\"{key}\": {JsonSerializer.Serialize(text)}";
        }
        if (symbol.m_bSetLastSiblingFlag)
            yield return "\"front\": true";
        if (symbol.m_bHasSymbolInfoFlag)
            yield return "\"marker\": true";
    }

    /// <summary>
    /// The padding lines up the brackets: "Rate20": takes 9 characters and "Rate140": takes 10. A
    /// weight of over four digits is written whole but shifts its column.
    /// </summary>
    private static string WriteWeights(Symbol symbol, enumReturnRateTYPE tier, int reels) =>
        $"{$"\"{tier.Name()}\":",-10} [{string.Join(", ", symbol.Weights(tier).Take(reels).Select(weight => $"{weight,4}"))}]";

    private static string WriteLines(Line[] lines) => string.Join(", ", lines.Select(line => Numbers(line.Slots)));

    /// <summary>
    /// Double symbols can match more than the reel count, so later pays must survive. With 5 reels
    /// and the last non-zero pay at index 7, 8 entries are written; with none, 5.
    /// </summary>
    private static string Pays(int[] pays, int reels) => Numbers(pays.Take(Math.Max(reels, Array.FindLastIndex(pays, pay => pay != 0) + 1)));

    private static string Numbers(IEnumerable<int> numbers) => $"[{string.Join(", ", numbers)}]";

    private static string Texts(IEnumerable<string> texts) => $"[{string.Join(", ", texts.Select(text => JsonSerializer.Serialize(text)))}]";

    /// <summary>
    /// Indents line breaks inside items too, so nested blocks gain one level per call. Serialized
    /// strings hold their own line breaks escaped and stay intact.
    /// </summary>
    private static string Block(string opening, IEnumerable<string> items, string closing) =>
        $"{opening}\n{Indent}{string.Join(",\n", items).Replace("\n", "\n" + Indent)}\n{closing}";
}
