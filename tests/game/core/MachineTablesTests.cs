/*
 * Tests the two stages that machine tables pass before play: MachineTables.Parse reads the JSON,
 * and TableCheck.Run holds the result against the theme's rules. Both refuse with a
 * MachineDataException whose message starts with the source and points at the entry. Single faults
 * are planted in the tables of TestTheme through AssertRefused. The tables of the real machines
 * are then damaged at random, and a few that pass both stages are played in a HeadlessGame.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class MachineTablesTests
{
    /// <summary>Damaged tables that the checks let through, played in the machine as well.</summary>
    private const int PlayedTables = 3;

    /// <summary>Each machine's tables, and those of RedHat's second board.</summary>
    public static TheoryData<string, string> TableFiles
    {
        get
        {
            using var stage = new RecordStage();
            var catalog = new ThemeCatalog();
            // The loop below adds one machine.json for each level, so the second board has to be
            // listed by hand.
            var files = new TheoryData<string, string> { { "RedHat", "machine-free.json" } };
            foreach (var level in catalog.Levels)
                files.Add(catalog.Create(level).Key, "machine.json");
            return files;
        }
    }

    /// <summary>
    /// Each case swaps one piece of sound JSON for a faulty one. The theme is stacked and has a
    /// forced win, so the rules for groups and forced symbols apply as well. A weight of 2147483647
    /// is valid alone, but adding the other weights of the reel would overflow an int. Putting B
    /// above T2 makes it part of a tall symbol, and it may then have no weight of its own on a
    /// reel.
    /// </summary>
    [Theory]
    [InlineData("\"Wild2X\"", "\"Wild9X\"", "$.symbols[7].type cannot be read")]
    [InlineData("\"Wild2X\"", "3", "$.symbols[7].type cannot be read")]
    [InlineData("\"tag\": \"bar\"", "\"tag\": \"bar\", \"tag\": \"bar\"", "$.symbols[4].tag cannot be read")]
    [InlineData("\"tag\": \"bar\"", "\"tog\": \"bar\"", "$.symbols[4].tog cannot be read")]
    [InlineData("\"name\": \"bar2\"", "\"name\": \"bar1\"", "symbol 5 \"bar1\" has the name of an earlier symbol")]
    [InlineData("\"name\": \"bar2\"", "\"name\": \"bar2\", \"act\": \"dance\"", "symbol 5 \"bar2\" has the act \"dance\", which is none of")]
    [InlineData("[8, 8, 8, 8, 8]", "[8, 8, 8, 8]", "symbol 1 \"B\" needs 5 weights in Rate20")]
    [InlineData("[8, 8, 8, 8, 8]", "[8, -8, 8, 8, 8]", "symbol 1 \"B\" has negative weights")]
    [InlineData("[8, 8, 8, 8, 8]", "[2147483647, 8, 8, 8, 8]", "reel 0 in Normal has weights too large")]
    [InlineData("\"above\": \"T3\"", "\"above\": \"T9\"", "symbol 12 \"T2\" names the unknown symbol \"T9\"")]
    [InlineData("\"above\": \"T3\"", "\"above\": \"T1\"", "symbol 11 \"T1\" stands above itself")]
    [InlineData("\"above\": \"T3\"", "\"above\": \"B\"", "symbol 1 \"B\" must have no weight on reel 0")]
    [InlineData("[[0, 0, 0, 0, 0]]", "[[0, 0, 3, 0, 0]]", "line 0 leaves the rows 0 to 2")]
    [InlineData("[[0, 0, 0, 0, 0]]", "[[0, 0, 0, 0, 0], [0, 0, 0, 0, 0]]", "the bet pays for 1; line 1 repeats line 0")]
    [InlineData("[[0, 0, 0, 0, 0]]", "[[0, 0, 1, 0, 0]]", "lines need one that stays on row 0 for 3 reels")]
    [InlineData("[0, 0, 2, 4, 6]", "[0, 0, 0, 4, 6]", "symbol 1 \"B\" is written by the forced win")]
    [InlineData("\"type\": \"Wild\",", "", "a symbol of type Wild is missing")]
    [InlineData("\"Scatter\",", "\"Scatter\", \"pays\": [0, 0, 1],", "symbol 9 \"S\" must pay nothing")]
    [InlineData("[\"B\", \"S\"]", "[\"W\"]", "reel 0 in Rate20 needs a weight for a member of group 1")]
    [InlineData(", [\"B\", \"S\"]", "", "groups must number at least 2")]
    public void BadTablesAreRefusedByMachineAndEntry(string good, string bad, string fault) =>
        AssertRefused(new TestTheme { Stacked = true, Forced = new(1, 1, RowsBelowTop: 2) }, good, bad, fault);

    /// <summary>
    /// Weights are listed by reel, so turning the leading 0 into 2 lets the wild land on reel 0,
    /// which a theme with Ways refuses.
    /// </summary>
    [Fact]
    public void AWildCannotStartWays() =>
        AssertRefused(new TestTheme { Ways = true }, "[0, 2, 2, 2, 2]", "[2, 2, 2, 2, 2]", "symbol 6 \"W\" must have no weight on reel 0");

    [Fact]
    public void AReelNeedsAPlainSymbolInEveryTier()
    {
        var theme = new TestTheme();
        // The tables are sound when parsed and are changed in memory afterwards, so the refusal
        // can come only from TableCheck.Run.
        MachineTables tables = MachineTables.Parse(theme.Json, TestTheme.Source);
        foreach (Symbol symbol in tables.Symbols.Where(symbol => symbol.IsPlain))
            symbol.m_frequency50[3] = 0;

        var refusal = Assert.Throws<MachineDataException>(() => TableCheck.Run(tables, theme));
        Assert.Equal("India/machine.json: reel 3 in Rate50 needs a weight for a one-cell symbol of type Normal", refusal.Message);
    }

    [Fact]
    public void WritingKeepsEveryEntry()
    {
        // The text is laid out exactly as ToJson writes it, since the comparison is character by
        // character. Weights are padded to the widest, here the four digits of 1000, and a symbol
        // with nothing but a name gets one short line. The blank line before the closing quotes
        // supplies the final line break.
        const string Json = """
            {
              "reels": 2,
              "rows": 3,
              "symbols": [
                {
                  "name": "low", "type": "Scatter", "tag": "t", "size": "Big", "above": "top", "art": "x", "act": "hop", "front": true, "marker": true,
                  "pays": [0, 1, 2],
                  "freeSpinPays": [0, 0],
                  "weights": {
                    "Rate20":  [   1,    2],
                    "Rate50":  [   3,    4],
                    "Normal":  [   5,    6],
                    "Rate140": [   7,    8],
                    "Rate300": [   9, 1000]
                  }
                },
                { "name": "top" }
              ],
              "groups": [
                ["top", "low"]
              ],
              "lines": [
                [0, 1], [2, 2]
              ],
              "lineColors": ["FF8000"],
              "budgets": {"spins":20,"rate300":1,"rate140":1.5,"rate50":2,"rate20":3}
            }

            """;
        Assert.Equal(Json, MachineTables.Parse(Json, "Test/machine.json").ToJson());
    }

    [Fact]
    public void EveryMachineLoads()
    {
        using var stage = new RecordStage();
        var catalog = new ThemeCatalog();
        Assert.All(catalog.Levels, level =>
        {
            Theme theme = catalog.Create(level);
            // Guards against a catalog that hands out another machine's theme for a level.
            Assert.Equal(level, theme.LevelType);
            Assert.NotEmpty(theme.LoadTables().Symbols);
        });
    }

    [Theory]
    [MemberData(nameof(TableFiles))]
    public void DamagedTablesAreRefusedByMachineAndEntryOrPlayable(string key, string file)
    {
        string source = $"{key}/{file}";
        bool opensWith = file == "machine.json";
        List<MachineTables> taken = [];
        string sound;
        // The stage is closed at the end of this block, before any HeadlessGame is opened; the
        // tables collected in taken are what the second half works on.
        using (var stage = new RecordStage())
        {
            var catalog = new ThemeCatalog();
            Theme theme = catalog.Levels.Select(catalog.Create).Single(theme => theme.Key == key);
            // Writing the tables out again gives a text in ToJson's own layout, which the
            // comparison further down relies on.
            sound = theme.LoadTables(file).ToJson();
            Mutations.Feed(Mutations.OfJson(sound, 3000), damaged =>
            {
                try
                {
                    MachineTables tables = MachineTables.Parse(damaged, source);
                    TableCheck.Run(tables, theme);
                    // Reached only when both stages accept the damaged text. An exception of
                    // another type is not caught here, so a crash is not mistaken for a refusal.
                    taken.Add(tables);
                }
                catch (MachineDataException refusal)
                {
                    Assert.StartsWith($"{source}: ", refusal.Message);
                }
            }, stage.Stage);
        }

        // Damage that leaves the meaning alone, such as added white space, writes out equal to the
        // sound text and would make a pointless game.
        List<MachineTables> changed = [.. taken.Where(tables => tables.ToJson() != sound).Take(PlayedTables)];
        // If every change were refused, the loop below would have nothing to play and the test
        // would pass without showing that accepted tables work.
        Assert.NotEmpty(changed);

        // A machine opens on its first board, so only those tables can be played from the start.
        foreach (MachineTables tables in opensWith ? changed : [])
        {
            using var game = HeadlessGame.In(key, new() { Overrides = new() { Tables = [tables] } });
            game.Spin();
            // A spin may end in an open window and not come to idle, so either one ends the wait.
            game.RunUntil(() => game.Scene.IsIdle || game.Scene.OpenWindow is not null);
            Assert.Empty(game.Errors);
        }
    }

    private static void AssertRefused(TestTheme theme, string good, string bad, string fault)
    {
        // The unchanged tables must pass first, or the refusal might be due to the theme itself.
        // If the text to replace does not occur, Replace returns the same JSON, nothing is thrown
        // and the test fails, so a stale case does not go unnoticed.
        TableCheck.Run(MachineTables.Parse(theme.Json, TestTheme.Source), theme);
        var refusal = Assert.Throws<MachineDataException>(
            () => TableCheck.Run(MachineTables.Parse(theme.Json.Replace(good, bad), TestTheme.Source), theme));
        Assert.StartsWith("India/machine.json: ", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }
}
