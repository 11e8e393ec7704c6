/*
 * Checks how a SlotsNumber rolls a shown amount towards its target. The constructor ties one label
 * to the number; the tests then set a target, call Update once per frame and read the label,
 * Current or Target. xUnit builds a new instance for every test, so no roll carries over into the
 * next.
 */
namespace Marrowick.Tests;

public sealed class SlotsNumberTests : IDisposable
{
    private readonly Stage _stage = new(seed: 1);
    private readonly Label _text = new("", Ui.Amount(20));
    private readonly SlotsNumber _number = new("N0", 0, 1e9, 0);

    public SlotsNumberTests() => _number.AddUIText(_text);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ATimedRollIsEvenIgnoresItsOwnTargetAndLandsExactly()
    {
        _number.ChangeTo(1000, 2);
        Roll(0.5f);
        Assert.Equal("250", _text.Text);

        // The repeated target is ignored: a restart over 60 seconds would show about 269 here,
        // while the first roll has passed its two seconds and stands on 1,000.
        _number.ChangeTo(1000, 60);
        Roll(1.55f);
        Assert.Equal(("1,000", 1000, false), (_text.Text, _number.Current(), _number.InChange()));
    }

    [Fact]
    public void ANewTargetRestartsFromWhereTheLastRollEnded()
    {
        _number.End(100);
        _number.ChangeTo(1000, 2);
        Roll(1);
        // The delta is added to the old target, giving 2,100, and the roll starts again from 100,
        // so a quarter of the way is 100 + 2,000 / 4 = 600.
        _number.ChangeDelta(1100, 2);
        Roll(0.5f);
        Assert.Equal("600", _text.Text);
    }

    [Fact]
    public void ANumberMadeAtAnAmountRollsOnFromIt()
    {
        var meter = new SlotsNumber("N0", 0, 1e11, 500);
        meter.AddUIText(_text);
        meter.ChangeTo(1000, 2);
        for (var frame = 0; frame < 60; frame++) meter.Update();
        Assert.Equal("750", _text.Text);
    }

    [Theory]
    [InlineData(0, 50, false, true)]
    [InlineData(50, 0, false, true)]
    [InlineData(0, 1e6, false, false)]
    [InlineData(0, 1e6, true, true)]
    public void AnUntimedRollNeverOvershootsAndIsCutOffOnlyWithTheFlag(double from, double to, bool cutOff, bool lands)
    {
        _number.End(from);
        _number.SetTimeEndFlag(cutOff);
        _number.ChangeTo(to, 0);
        for (var frame = 0; frame < 155; frame++)
        {
            _number.Update();
            Assert.InRange(_number.Current(), Math.Min(from, to), Math.Max(from, to));
        }

        Assert.Equal(lands, _number.Current() == to);
    }

    /// <summary>
    /// 5e9 passes unchanged, so the 1e9 given to the constructor does not cap a target; 1e11 does.
    /// </summary>
    [Theory]
    [InlineData(5e9, 5e9)]
    [InlineData(7e11, 1e11)]
    [InlineData(-5, 0)]
    public void TargetsAreHeldBetweenTheMinimumAndTheCeiling(double asked, double target)
    {
        _number.ChangeTo(asked, 1);
        Assert.Equal(target, _number.Target());
    }

    private void Roll(float seconds)
    {
        // Rounding keeps a quotient such as 30.000001 from adding a frame.
        for (var frame = 0; frame < MathF.Round(seconds / Stage.StepSeconds); frame++) _number.Update();
    }
}
