/*
 * Supplies a small machine whose rules a test can switch through init properties. The overrides
 * hand those switches to the game, and Json builds some of them into the machine's tables, so
 * rules and tables agree. Enter parses that text and starts a stage on this same theme object.
 */
namespace Marrowick.Tests;

/// <summary>A machine with one line along its lowest row, and a symbol of every sort that the common rules know.</summary>
public sealed class TestTheme() : Theme(enumLEVELTYPE.enumLevelType_India)
{
    public const string Source = "India/machine.json";

    public bool Ways { get; init; }

    public bool Stacked { get; init; }

    public ForcedWinRule? Forced { get; init; }

    public IReadOnlyList<MixedPay> Mixes { get; init; } = [];

    public int Rows { get; init; } = 3;

    public bool RunFromLeft { get; init; }

    /// <summary>
    /// Json leaves W without weight on reel 0 when this is 0, and on reel 1 for any other value.
    /// </summary>
    public int KeyReel { get; init; }

    public override bool PaysWays => Ways;

    public override int WaysKeyReel => KeyReel;

    public override bool DrawsStacked => Stacked;

    public override int StackGroupChoices => 3;

    public override ForcedWinRule? ForcedWin => Forced;

    public override bool TriggersRunFromLeft => RunFromLeft;

    public override IReadOnlyList<MixedPay> MixedPays => Mixes;

    /// <summary>
    /// With a single line bet on, the line's pay is also the multiple of the whole bet.
    /// </summary>
    public override int LinesBetOn => 1;

    public override bool OneScatterPerReel => true;

    public override int OutsideCount => 2;

    /// <summary>
    /// Entry n - 1 of a pays list is the pay for n symbols, so three A pay 10. Symbols without
    /// weights, such as bar1 or blank, are there for decks that a test stacks itself. T1, T2 and T3
    /// are chained by "above" into one tall symbol. A ways machine gets an empty list of lines. In
    /// this raw string single braces are JSON and double ones insert a value.
    /// </summary>
    public string Json => $$"""
        {
          "reels": 5, "rows": {{Rows}},
          "symbols": [
            { "name": "A", "tag": "ace", "pays": [0, 0, 10, 20, 50, 60, 70, 80, 90, 100], {{Weights("9, 9, 9, 9, 9")}} },
            { "name": "B", "pays": [0, 0, 2, 4, 6], {{Weights("8, 8, 8, 8, 8")}} },
            { "name": "-", {{Weights("7, 7, 7, 7, 7")}} },
            { "name": "AA", "type": "NormalDouble", "tag": "ace", "pays": [0, 0, 10, 20, 50, 60, 70, 80, 90, 100] },
            { "name": "bar1", "tag": "bar", "pays": [0, 0, 30, 31, 32] },
            { "name": "bar2", "tag": "bar", "pays": [0, 0, 40, 41, 42] },
            { "name": "W", "type": "Wild", "pays": [0, 0, 100, 200, 500], {{Weights(KeyReel == 0 ? "0, 2, 2, 2, 2" : "2, 0, 2, 2, 2")}} },
            { "name": "W2", "type": "Wild2X" },
            { "name": "W3", "type": "Wild3X" },
            { "name": "S", "type": "Scatter", {{Weights("1, 1, 1, 1, 1")}} },
            { "name": "blank", "type": "NullSymbol", "pays": [5, 5, 5, 5, 5] },
            { "name": "T1", "type": "Big4A_1", "above": "T2", "pays": [0, 0, 7, 8, 9], {{Weights("3, 3, 3, 3, 3")}} },
            { "name": "T2", "type": "Big4A_2", "above": "T3" },
            { "name": "T3", "type": "Big4A_3" }
          ],
          "groups": [["A"], ["B", "S"]],
          "lines": [{{(Ways ? "" : "[0, 0, 0, 0, 0]")}}]
        }
        """;

    public override LevelLayout CreateLayout() => new(BoardLayout.FiveByFour);

    /// <summary>Enters this machine.</summary>
    public MachineStage Enter(int seed = 1) =>
        new(() => this, seed: seed, overrides: new PlayOverrides { Tables = [MachineTables.Parse(Json, Source)] });

    /// <summary>
    /// Gives the same per-reel weights to every tier, so the tier in force does not change how
    /// often a symbol is drawn in these tables.
    /// </summary>
    private static string Weights(string perReel) =>
        $"\"weights\": {{ {string.Join(", ", Tiers.All.Select(tier => $"\"{tier.Name()}\": [{perReel}]"))} }}";
}
