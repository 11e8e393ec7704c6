/*
 * Checks when routines and tweens run, by moving a stage forward and reading the node's position
 * or a list that callbacks fill. Time passes only through the stage, so a test decides exactly
 * what happens before, between and after its frames. The fields are fresh for each test, because
 * xUnit makes a new instance every time.
 */
namespace Marrowick.Tests;

public sealed class TimingTests
{
    private readonly Stage _stage = new(1);
    private readonly Node _node;

    public TimingTests() => _node = _stage.Root.Add(new Node());

    [Fact]
    public void ARoutineRunsAtOnceAndResumesOnTheExactFrames()
    {
        var frames = new List<long>();
        _node.StartRoutine(Steps());
        _stage.Run(3);
        // Half a second is 30 frames, hence 1 to 31; a condition that already holds costs no
        // frame, and the inner routine and the move add 30 each.
        Assert.Equal([0, 1, 31, 31, 61, 91], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Clock.Frame);
            // Functions, so that each wait is made only when its turn comes; otherwise the move
            // would start along with the first wait.
            foreach (var wait in new Func<Wait>[] { () => Wait.Frame, () => Wait.Seconds(0.5f), () => Wait.Until(() => true), () => Wait.For(Inner()), () => Wait.For(_node.MoveToX(1, 0.5f)) })
            {
                yield return wait();
                frames.Add(Clock.Frame);
            }
        }

        static IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void DeactivationKillsRoutinesButNotTweensAndDestructionKillsBoth()
    {
        var (routine, tween, doomed) = (_node.StartRoutine(Sleep()), _node.MoveToX(10, 1), _stage.Root.Add(new Node()));
        Tween.After(doomed, 0.5f, () => Assert.Fail("A destroyed node's call ran."));
        _node.Active = false;
        _node.Active = true;
        doomed.Destroy();
        _stage.Run(0.5f);

        Assert.Equal((false, true), (routine.IsRunning, tween.IsRunning));
        Assert.Equal(5, _node.X, 2);

        static IEnumerator<Wait> Sleep()
        {
            yield return Wait.Seconds(0.2f);
            Assert.Fail("A dead routine went on.");
        }
    }

    [Fact]
    public void ADelayedPingPongStartsFromTheValueOfItsMomentAndReturnsToIt()
    {
        var ended = 0;
        _node.MoveToX(10, 0.5f).Delay(1).PingPong(1).Then(() => ended++);
        _node.X = 2;
        // The delay and the way out take 1.5 seconds; the way back ends at 2, the value set after
        // the tween was made.
        _stage.Run(1.5f);
        Assert.Equal(10, _node.X, 1);
        _stage.Run(2);
        Assert.Equal((2, 1), (_node.X, ended));
    }

    [Fact]
    public void APauseStopsGameTimeOnlyAndACancelledTweenNeverEnds()
    {
        var ran = new List<string>();
        Tween.After(_node, 0.1f, () => ran.Add("game"));
        Tween.After(_node, 0.1f, () => ran.Add("real")).InRealTime();
        Clock.Scale = 0;
        _stage.Run(1);
        // Cancelled while game time still stands, so the game call is not yet due.
        _node.CancelTweens();
        Clock.Scale = 1;
        _stage.Run(1);
        Assert.Equal(["real"], ran);
    }

    [Fact]
    public void EveryEaseRunsFromNothingToAllWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToList();
            Assert.True(values is [0, .., 1] && values.Zip(values.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) < 0.05), $"{ease}");
        }
    }
}
