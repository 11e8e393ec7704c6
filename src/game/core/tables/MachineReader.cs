/*
 * Turns the JSON text of a machine into MachineTables, and stops at the first broken rule with a
 * MachineDataException that carries the source. Read drives the work: the text becomes plain entry
 * records, the entries become symbols, and only then are pieces linked and groups resolved,
 * because both look symbols up by name. Lines need just the machine's size and a palette. A
 * symbol's Index is its position in the file's list, and the links between pieces and the groups
 * are stored as such indexes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brindlow;

/// <summary>Reads machine.json and refuses what is malformed. <see cref="TableCheck"/> decides whether it can be played.</summary>
internal sealed partial class MachineReader(string source)
{
    /// <summary>
    /// Used when the file gives no line colours; a machine with more lines than colours starts
    /// again from the first.
    /// </summary>
    private static readonly string[] UsualLineColors =
        ["FFD23F", "FF5A5F", "3FD0FF", "7CFF6B", "FF8FE0", "FF9A3C", "B18CFF", "4DFFD2", "FFFFFF", "5C8DFF"];

    /// <summary>Written at build time, so that the first machine entered does not wait for the serialiser to look at these types.</summary>
    private static readonly JsonSerializerOptions Options = new(MachineJson.Default.Options)
    {
        Converters = { new JsonStringEnumConverter<SymbolType>(allowIntegerValues: false), new JsonStringEnumConverter<SymbolSizeType>(allowIntegerValues: false) },
    };

    public MachineTables Read(string json)
    {
        MachineEntry machine = Deserialize(json);
        // Checked before the symbols and lines, which are measured against these numbers: with 0
        // reels, empty weights and empty lines would pass for complete.
        Require(machine.Reels is >= 1 and <= Symbol.TableLength, "reels", $"must be from 1 to {Symbol.TableLength}");
        Require(machine.Rows >= 1, "rows", "must be at least 1");

        List<Symbol> symbols = [.. machine.Symbols.Select((entry, index) => ReadSymbol(entry, index, machine.Reels))];
        // Find returns the first symbol of a name, so the second of two namesakes gets the other
        // one back and is refused. Lookups by name after this point are unambiguous.
        foreach (Symbol symbol in symbols)
            Require(symbols.Find(other => other.Name == symbol.Name) == symbol, symbol, "has the name of an earlier symbol");
        LinkPieces(symbols, machine.Symbols);

        string[] colors = machine.LineColors ?? [];
        // The serialiser does not refuse a null inside an array, so one can still arrive here.
        foreach (string? color in colors)
            Require(color is not null && Line.IsColorText(color), $"line colour \"{color}\"", "is not six hexadecimal digits");
        // Only the lines take the usual colours; LineColors in the result stays empty when the
        // file gives none.
        string[] palette = colors.Length > 0 ? colors : UsualLineColors;

        return new MachineTables
        {
            Source = source,
            Reels = machine.Reels,
            Rows = machine.Rows,
            Symbols = symbols,
            Lines = [.. (machine.Lines ?? []).Select((rows, index) => ReadLine(rows, index, machine, palette))],
            LineColors = colors,
            Groups = [.. (machine.Groups ?? []).Select((names, index) => ReadGroup(names, index, symbols))],
            Budgets = machine.Budgets,
        };
    }

    private MachineEntry Deserialize(string json)
    {
        try
        {
            // The JSON text "null" is valid and deserialises to null, hence the second exception.
            return JsonSerializer.Deserialize(json, (JsonTypeInfo<MachineEntry>)Options.GetTypeInfo(typeof(MachineEntry))) ?? throw new MachineDataException(source, "holds no machine");
        }
        catch (JsonException fault)
        {
            throw new MachineDataException(source, $"{fault.Path} cannot be read: {fault.Message}");
        }
    }

    private Symbol ReadSymbol(SymbolEntry? entry, int index, int reels)
    {
        if (entry is null)
            throw new MachineDataException(source, $"symbol {index} is null");

        var symbol = new Symbol(entry.Name, entry.Type)
        {
            Index = index,
            OwnArt = entry.Art,
            Act = entry.Act,
            m_strKindTag = entry.Tag,
            sizeType = entry.Size,
            m_bSetLastSiblingFlag = entry.Front,
            m_bHasSymbolInfoFlag = entry.Marker,
        };
        Require(
            entry.Act is null || SymbolActs.Named(entry.Act) is not null,
            symbol,
            $"has the act \"{entry.Act}\", which is none of {string.Join(", ", SymbolActs.Names)}");
        Fill(symbol.reward, entry.Pays ?? [], symbol, "pays");
        // Only a missing list falls back to the normal pays. An empty one counts as given and
        // fills in nothing.
        Fill(symbol.m_freeSpinRewards, entry.FreeSpinPays ?? entry.Pays ?? [], symbol, "free-spin pays");
        if (entry.Weights is null)
            return symbol;

        // Together with the lookup below, this also refuses an unknown tier name: at the right
        // count it displaces a known tier, which then reads as an empty array and fails the length
        // check.
        Require(entry.Weights.Count == Tiers.All.Length, symbol, $"needs weights for exactly the {Tiers.All.Length} tiers");
        foreach (enumReturnRateTYPE tier in Tiers.All)
        {
            int[] weights = entry.Weights.GetValueOrDefault(tier.Name()) ?? [];
            Require(weights.Length == reels, symbol, $"needs {reels} weights in {tier.Name()}, one for each reel");
            Fill(symbol.Weights(tier), weights, symbol, $"weights in {tier.Name()}");
        }
        return symbol;
    }

    /// <summary>
    /// Copies the values to the start of the table; a shorter list leaves the remaining entries as
    /// they were. Zero is allowed.
    /// </summary>
    private void Fill(int[] table, int[] values, Symbol symbol, string what)
    {
        Require(values.Length <= table.Length, symbol, $"has more than {table.Length} {what}");
        Require(values.All(value => value >= 0), symbol, $"has negative {what}");
        values.CopyTo(table, 0);
    }

    private void LinkPieces(List<Symbol> symbols, SymbolEntry?[] entries)
    {
        foreach (Symbol symbol in symbols)
        {
            if (entries[symbol.Index]?.Above is not { } name)
                continue;

            Symbol above = Named(name, symbols, symbol);
            // If A and B both name C as the piece above them, A is linked first and B is refused,
            // with C named in the message.
            Require(above.Below == Symbol.None, above, "stands above two different pieces");
            symbol.Above = above.Index;
            above.Below = symbol.Index;
        }

        // Needs all links in place, since a piece may name one that comes later in the file. Each
        // step up adds one to Height, so the lowest piece of a stack gains most. A symbol that
        // names itself would climb for ever; its count soon exceeds the number of symbols and ends
        // the loop with the exception.
        foreach (Symbol symbol in symbols)
        {
            for (Symbol piece = symbol; piece.Above != Symbol.None; piece = symbols[piece.Above])
                Require(++symbol.Height <= symbols.Count, symbol, "stands above itself");
        }
    }

    private Line ReadLine(int[]? rows, int index, MachineEntry machine, string[] palette)
    {
        // A null line becomes an empty one, which fails the length check and is reported with its
        // index.
        rows ??= [];
        Require(rows.Length == machine.Reels, $"line {index}", $"needs {machine.Reels} rows, one for each reel");
        Require(rows.All(row => row >= 0 && row < machine.Rows), $"line {index}", $"leaves the rows 0 to {machine.Rows - 1}");
        return new Line(rows, palette[index % palette.Length]);
    }

    private int[] ReadGroup(string[]? names, int index, List<Symbol> symbols) =>
        [.. (names ?? []).Select(name => Named(name, symbols, $"group {index}").Index)];

    private Symbol Named(string name, List<Symbol> symbols, object entry) =>
        symbols.Find(symbol => symbol.Name == name) ?? throw new MachineDataException(source, $"{entry} names the unknown symbol \"{name}\"");

    /// <summary>
    /// Callers build the fault text even when the rule holds, so that text must not depend on the
    /// rule being true.
    /// </summary>
    private void Require(bool holds, object entry, string fault)
    {
        if (!holds)
            throw new MachineDataException(source, $"{entry} {fault}");
    }

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false)]
    [JsonSerializable(typeof(MachineEntry))]
    private sealed partial class MachineJson : JsonSerializerContext;

    private sealed record MachineEntry(
        int Reels,
        int Rows,
        SymbolEntry?[] Symbols,
        string[]?[]? Groups = null,
        int[]?[]? Lines = null,
        string[]? LineColors = null,
        BudgetRecipe? Budgets = null);

    private sealed record SymbolEntry(
        string Name,
        SymbolType Type = SymbolType.Normal,
        string Tag = "",
        SymbolSizeType Size = SymbolSizeType.Normal,
        string? Above = null,
        string? Art = null,
        string? Act = null,
        bool Front = false,
        bool Marker = false,
        int[]? Pays = null,
        int[]? FreeSpinPays = null,
        Dictionary<string, int[]>? Weights = null);
}
