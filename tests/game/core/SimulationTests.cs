/*
 * Tests the tools that work on a machine without a player: long simulated runs, the tier schedule
 * and streak counts behind them, and changes to symbol data at run time. Two rules recur. A
 * simulation must leave the player's own game as it was, and a change to the tables is applied
 * completely or refused completely.
 */
using static Brindlow.enumReturnRateTYPE;

namespace Marrowick.Tests;

public sealed class SimulationTests
{
    [Fact]
    public void ARunPlaysEveryFreeSpinThatItWinsAndLeavesThePlayersGameAlone()
    {
        using var machine = new MachineStage(() => new FarmFunc());
        var game = machine.Game;
        // Free spins and a held wild are set up first, so that the run has something of the
        // player's to disturb.
        game.gameResult.AwardFreeSpins(5, bSimulationFlag: false);
        game.Hold(2, 1, game.SymbolOf(SymbolType.Wild));
        var before = Snapshot();

        game.SimulationCount = 5000;
        var run = game.Simulation(enumReturnType_Rate300);

        // At least one free spin must have been won, or the next comparison would hold trivially
        // as 0 equals 0.
        Assert.True(run.FreeSpinAccumCount > 0);
        Assert.Equal(run.FreeSpinAccumCount, run.TestSpins - run.TestPaidSpins);
        Assert.Equal(run.TestTotalWin, run.TestLines.Sum(line => line.WinGold), 0.1);
        // The same total is split once by line and once by symbol, so a win booked in only one of
        // them shows up.
        Assert.Equal(run.TestTotalWin, run.TestSymbols.Sum(symbol => symbol.WinGold), 0.1);
        Assert.Equal(before, Snapshot());

        string Snapshot()
        {
            // Gives pending changes a frame to take effect before the state is read.
            machine.Stage.Step();
            var held = game.Reels.SelectMany(reel => reel.m_listStickySymbol).Select(symbol => symbol.m_goSymbol?.Path);
            return $"{Singleton<IPreferences>.Instance.Get("db1")} {string.Join(',', held)} {string.Join(',', game.Deck)} "
                + $"{machine.Scene.m_nTotalBet} {game.gameResult.FreeSpinTotalCount}";
        }
    }

    /// <summary>
    /// The tiers take 2, 2, 2, 3 and 3 spins, 12 in all, and the thirteenth falls to Normal.
    /// </summary>
    [Fact]
    public void WithoutATierARunFollowsTheSchedule() => Assert.Equal(
        "Rate300 Rate300 Rate140 Rate140 Normal Normal Rate50 Rate50 Rate50 Rate20 Rate20 Rate20 Normal",
        string.Join(' ', Enumerable.Range(0, 13).Select(spin => SlotsGame.ScheduledTier(spin, 10).Name())));

    [Theory]
    [InlineData(3, "11100000000")]
    [InlineData(12, "00000000001")]
    public void ALosingStreakIsCountedWhenItEnds(int losses, string buckets)
    {
        var result = new GameResult(new TestTheme());
        // Runs one spin more than the losses; that last spin wins and ends the streak. A streak of
        // 3 marks the first three counters, one of 12 only the eleventh.
        for (var spin = 0; spin <= losses; spin++)
        {
            result.SpinWin = spin == losses ? 1 : 0;
            result.CountSpin(paid: true);
        }

        Assert.Equal(buckets, string.Concat(result.m_TestWin0Nums));
    }

    [Theory]
    [InlineData(8, 1, 10, 5, true)]
    [InlineData(1, 1, 10, 5, false)]
    [InlineData(8, 14, 10, 5, false)]
    [InlineData(8, -1, 10, 5, false)]
    [InlineData(8, 1, 9, 5, false)]
    [InlineData(8, 1, 10, -5, false)]
    public void LevelDataIsAppliedWholeOrNotAtAll(int level, int secondSymbol, int length, int weight, bool applied)
    {
        using var machine = new TestTheme().Enter();
        // The first symbol's entry is sound in all cases and the fault sits in the second, so data
        // applied entry by entry would leave a 77 behind.
        var bytes = new levelParamData
        {
            nLevelID = level,
            m_listSymbolParam =
            [
                new() { m_nSymbolID = 0, m_arryReward = [.. Enumerable.Repeat(77, 10)] },
                new() { m_nSymbolID = secondSymbol, m_arryFrequency = [.. Enumerable.Range(0, length).Select(reel => reel < 5 ? weight : 0)] },
            ],
        }.ToBytes();

        Assert.Equal(applied, machine.Game.ParseLevelData(levelParamData.Read(new MemoryStream(bytes))!));
        // When refused, both values must still be the theme's own: 10 for three A and a weight of
        // 8 for B.
        Assert.Equal(applied ? (77, 5) : (10, 8), (machine.Game.Symbols[0].reward[2], machine.Game.Symbols[1].frequency[0]));
        // With the last three bytes missing, reading must give null and not a partly filled
        // record.
        Assert.Null(levelParamData.Read(new MemoryStream(bytes[..^3])));
    }

    [Fact]
    public void TablesAreEditedOnlyOffTheStageAndKeepTheirLinks()
    {
        using var machine = new TestTheme().Enter();
        var game = machine.Game;
        // While the machine's node is active, removal is refused; switching the node off below is
        // what allows it.
        Assert.False(game.SymbolRemove(0));

        game.Node.Active = false;
        Assert.True(game.SymbolRemove(1));
        // B stood before T2 and S in the list, so their positions may change. The tall symbol's
        // link and the group must still lead to the same symbols, and B must be gone from the
        // group.
        Assert.Equal("T2", game.Symbols[game.SymbolOf(SymbolType.Big4A_1).Above].Name);
        Assert.Equal("S", game.Symbols[Assert.Single(game.Tables.Groups[1])].Name);
    }
}
