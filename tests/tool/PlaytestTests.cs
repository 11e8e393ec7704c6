/*
 * Tests the tools that play the machines automatically. Playtest must find no faults in the built
 * machines, yet must report those that Break plants through the Prepare hook. OddsRun must give
 * the same figures for the same seed.
 */
using Marrowick.Tool;

namespace Marrowick.Tests;

public sealed class PlaytestTests
{
    public static TheoryData<string> EveryMachine => [.. Machines.Built];

    [Theory]
    [MemberData(nameof(EveryMachine))]
    public void EveryMachineSurvivesACarelessPlayer(string key)
    {
        var report = new Playtest(key, spins: 400, seed: 1, chaos: true).Run();
        Assert.True(report.Faults.Count == 0, string.Join("\n", report.Faults));
        Assert.Equal(400, report.Spins);
    }

    [Theory]
    [InlineData("pays twice", "coins more than")]
    [InlineData("window never closes", "has stuck")]
    [InlineData("shows another board", "is paid as")]
    public void ThePlaytestCatchesAGameThat(string fault, string complaint)
    {
        var report = new Playtest("Farm", spins: 300, seed: 1, chaos: false) { Prepare = game => Break(game, fault) }.Run();
        // The complaint must also name its seed and frame, so that the run can be repeated.
        Assert.Contains(report.Faults, found => found.Contains(complaint) && found.Contains("seed 1, frame "));
    }

    [Fact]
    public void TheSameSeedGivesTheSameOdds()
    {
        var run = new OddsRun("Farm", enumReturnRateTYPE.enumReturnType_Normal);
        var (first, again, other) = (run.Measure(800, seed: 5), run.Measure(800, seed: 5), run.Measure(800, seed: 6));
        // Speed varies from run to run and is blanked out. Using one OddsRun for all three also
        // shows that a measurement leaves nothing behind for the next.
        Assert.Equal(first with { SpinsPerSecond = 0 }, again with { SpinsPerSecond = 0 });
        Assert.NotEqual(first.Return, other.Return);
    }

    /// <summary>
    /// The fault is matched by its exact text; an unknown one changes nothing.
    /// </summary>
    private static void Break(HeadlessGame game, string fault)
    {
        var machine = game.Machine;
        if (fault == "pays twice") machine.SpinEndCallback += () => game.Record.AddCoin(machine.gameResult.SpinWin);
        // The flag is raised again after each frame, undoing any attempt of the game to clear it.
        if (fault == "window never closes") machine.SplashShowCallback.AddListener(_ => game.Stage.FrameEnded += () => SceneSlotGame.m_bUIState = true);
        // Always gives a different symbol, for example 3 becomes 0, after the spin has been paid.
        if (fault == "shows another board") machine.SpinEndCallback += () => machine.Deck[0] = (machine.Deck[0] + 1) % 4;
    }
}
