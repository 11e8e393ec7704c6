/*
 * Checks how wins are presented after a spin: which cells are on show, which symbols act, and how
 * frames and other effects are taken from a cache and returned. SpinToShow stacks the board and
 * brings the machine to the start of the show; the tests then run time on and compare short texts
 * made by Cells and Acting. A cell's number is its reel times three plus its row, with row 0 the
 * lowest, so "0 3 6" is the bottom row of the first three reels.
 */
using static Brindlow.enumEffectType;

namespace Marrowick.Tests;

public sealed class WinShowTests
{
    private const string Empty = "- - - - -";
    /// <summary>
    /// Running for this many seconds moves the show on by one win.
    /// </summary>
    private const float Turn = 1.9f;

    [Fact]
    public void WaysAreShownTogetherThenInTurnAndASharedCellKeepsItsFrame()
    {
        using var machine = new TestTheme { Ways = true }.Enter();
        // The wild on reel 1 serves both ways: A W A covers cells 0, 3 and 6, and the B way covers
        // 1, 4 and 7 as well as the wild's cell 3.
        SpinToShow(machine, "blank blank blank blank blank", "B B B blank blank", "A W A blank blank");
        Assert.Equal("0 1 3 4 6 7", Cells(machine));
        var sharedFrame = FrameAt(machine, 1, 0);

        foreach (var cells in new[] { "0 3 6", "1 3 4 7", "0 3 6" })
        {
            machine.Stage.Run(Turn);
            Assert.Equal(cells, Cells(machine));
            Assert.Equal(cells.Split(' ').Length, Frames().Count());
            // The frame must be the very same node, not an equal one that was returned and taken
            // out again.
            Assert.Same(sharedFrame, FrameAt(machine, 1, 0));
        }
    }

    [Fact]
    public void OnlyTheRunOfALineActsAndItActsOnUntilTheShowIsHiddenForGood()
    {
        using var machine = new TestTheme().Enter();
        // The "-" on the fourth reel ends the run, so the B on the fifth is not part of the win.
        SpinToShow(machine, Empty, Empty, "B W B - B");
        Assert.Equal(("0 3 6", "0 1 2"), (Cells(machine), Acting(machine)));

        machine.Game.MatchLineHide(false);
        Assert.Equal(("", "0 1 2"), (Cells(machine), Acting(machine)));
        Assert.Empty(Frames());
        machine.Game.MatchLineHide(true);
        Assert.Equal("", Acting(machine));
    }

    [Fact]
    public void ATallSymbolActsThroughItsFirstPieceEvenBelowTheBoard()
    {
        using var machine = new TestTheme().Enter();
        var reel = machine.Game.Reels[1];
        var first = machine.Game.Pool.Spawn(machine.Game.SymbolOf(SymbolType.Big4A_1), reel.tr);
        machine.Spin(machine.Deck(Empty, Empty, "T1 T1 T1 - -"));
        // This moves the tall symbol on reel 1 down by one row after the spin: its second piece
        // now fills the lowest cell and its first piece lies outside the board, where the show
        // still has to find it.
        reel.Replace(0, machine.Game.SymbolOf(SymbolType.Big4A_2).Index);
        reel.m_listOutSideSymbols.Add(first);

        machine.Stage.Run(0.3f);
        Assert.True(first.GetComponent<SpineEffect>()!.m_bActiveAnimation);
    }

    [Fact]
    public void ACabinetDrawsTheLineAndBlinksItsCellsWithoutFrames()
    {
        var tables = MachineTables.Parse(new TestTheme().Json, TestTheme.Source);
        using var machine = new MachineStage(() => new Cabinet(), overrides: new() { Tables = [tables] });
        SpinToShow(machine, Empty, Empty, "B B B - -");
        var line = machine.Game.Node.Tree().OfType<Polyline>().Single(polyline => polyline.Active);

        // Seven points are two more than the five reels, and the line begins 110 to the left of
        // the first cell.
        Assert.Equal(("0 3 6", 7), (Cells(machine), line.Points.Count));
        Assert.Equal(machine.Game.CellPosition(0, 0).X - 110, line.Points[0].X);
        Assert.True(machine.Game.Reels[2].Symbols[0].GetComponent<HighLightEffect>()!.IsBlinking(0));
        Assert.Empty(Frames());

        machine.StartSpin();
        Assert.Equal(("", false), (Cells(machine), line.Active));
    }

    [Fact]
    public void AnEffectHandedBackEarlyComesOutPlainAndIsSparedItsOldTimer()
    {
        using var machine = new TestTheme().Enter();
        var first = EffectObj.CreateAndShow(default, EnumEffectType_RedHatFlyCoinEffect)!;
        Assert.NotSame(first, EffectObj.CreateAndShow(default, EnumEffectType_RedHatFlyCoinEffect));
        first.m_effectGo.ScaleTo(0.3f, 2);
        first.delayRemoveEffect(2);
        machine.Stage.Run(1);
        // The effect goes back after one second, with its scaling and its removal timer still
        // running. The two seconds run below pass the moment when that timer was due, so a timer
        // left alive would remove the effect from its new user.
        first.reuseCacheEffect();

        Assert.Same(first, EffectObj.CreateAndShow(new(5, 7), EnumEffectType_RedHatFlyCoinEffect));
        machine.Stage.Run(2);
        Assert.Equal((true, Vector2.One, new Vector2(5, 7)), (first.m_bUsed, first.Node.Scale, first.Node.WorldPosition));
        // A type with no effect gives null and logs one error, which the test then takes.
        Assert.Null(EffectObj.CreateAndShow(default, (enumEffectType)29));
        Assert.Single(machine.TakeErrors());
    }

    /// <summary>
    /// The last row given is the lowest. The order matters: the spin must have ended before the
    /// flag moves the show past its first phase, and the final 0.3 seconds let the wins appear.
    /// </summary>
    private static void SpinToShow(MachineStage machine, params string[] rows)
    {
        machine.Spin(machine.Deck(rows));

        // The scene ends the first phase with the win's jingle, which here has no length.
        machine.Stage.Step();
        machine.Game.m_bInSplashShowAllWinLines = true;
        machine.Stage.Run(0.3f);
    }

    private static string Cells(MachineStage machine) => string.Join(' ', machine.Game.CellsOnShow.Order());

    /// <summary>
    /// Looks just at the lowest symbol of each reel, which must have a SpineEffect.
    /// </summary>
    private static string Acting(MachineStage machine) => string.Join(
        ' ', machine.Game.Reels.Where(reel => reel.Symbols[0].GetComponent<SpineEffect>()!.m_bActiveAnimation).Select(reel => reel.ID));

    /// <summary>
    /// Copies returned to the cache stay among its children but are inactive. Any other active
    /// effect would be counted as a frame too.
    /// </summary>
    private static IEnumerable<Node> Frames() => EffectCache.instance.Node.Children.Where(copy => copy.Active);

    /// <summary>
    /// Single fails the test if no frame or more than one lies on the cell.
    /// </summary>
    private static Node FrameAt(MachineStage machine, int reel, int row) =>
        Frames().Single(frame => frame.WorldPosition == machine.Game.CellPosition(reel, row));

    private sealed class Cabinet() : Theme(enumLEVELTYPE.enumLevelType_India)
    {
        public override bool HighlightsWins => true;

        public override int LinesBetOn => 1;

        public override ForcedWinRule? ForcedWin => null;

        public override LevelLayout CreateLayout() => new(BoardLayout.FiveByFour);
    }
}
