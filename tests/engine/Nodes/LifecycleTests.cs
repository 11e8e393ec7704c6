/*
 * Tests the order in which components, scenes and notifications are called over a stage's life.
 * Probe components write each call they get into a shared list, and Take returns that list as one
 * string and empties it, so an assertion sees only what happened since the last Take. Creation is
 * recorded at once, while starting, updating and scene changes need the stage to step. Scenes,
 * notifications and the other static services work on the current stage, which is the one made
 * last unless another is made current.
 */
using System.Runtime.CompilerServices;

namespace Marrowick.Tests;

public sealed class LifecycleTests
{
    private readonly Stage _stage = new(1);
    private readonly List<string> _calls = [];

    [Fact]
    public void ComponentsAreCreatedAtOnceAndStartedBeforeAnyUpdate()
    {
        var hidden = new Node("Hidden") { Active = false, Components = [new Probe("hidden", _calls)] };
        var root = _stage.Root.Add(new Node("A") { Components = [new Probe("a", _calls)], Children = [Probed("b"), hidden] });
        // The hidden node is never activated, so its probe records nothing in this test, not even
        // its destruction.
        Assert.Equal("a created, b created", Take());

        _stage.Step();
        Assert.Equal("a started, b started, a update, b update", Take());

        root.Active = false;
        _stage.Step();
        root.Destroy();
        // No update is recorded for the step between, because the root was inactive; its
        // components are still told of the destruction.
        Assert.Equal("a destroyed, b destroyed", Take());
        Assert.False(root.Exists() || hidden.Exists());
    }

    [Fact]
    public void AHeldSceneReplacesTheOldOneOnlyWhenAllowedAndKeptNodesStay()
    {
        Scenes.Register("One", () => Probed("one"));
        Scenes.Register("Two", () => Probed("two"));
        var kept = new Node("Kept");
        Scenes.Keep(kept);
        Scenes.Load("One");
        _stage.Step();

        var load = Scenes.LoadInBackground("Two");
        _stage.Run(1);
        // A whole second passes, yet the loaded scene only reports that it is ready.
        Assert.Equal((SceneLoad.Ready, "One"), (load.Progress, Scenes.CurrentName));

        // Drops the calls of scene One's earlier frames, so that only the step of the change is
        // compared.
        Take();
        load.AllowActivation = true;
        _stage.Step();
        // The old scene still gets its update in this step; the new one is started but not yet
        // updated.
        Assert.Equal("one update, one destroyed, two created, two started", Take());
        Assert.Same(kept, Stage.Find("Kept"));
    }

    [Fact]
    public void NothingOnTheStageHoldsASceneOnceTheNextHasCome()
    {
        Scenes.Register("One", () => Probed("one"));
        Scenes.Register("Two", () => Probed("two"));
        var one = EnterSceneThatLeavesHandles();
        Scenes.Load("Two");
        _stage.Run(0.1f);

        // The second collection frees what the first one only queued for finalizing.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(one.IsAlive);
    }

    [Fact]
    public void NotificationsReachActiveObserversInOrderAndSurviveUnsubscribing()
    {
        // These probes write into lists of their own, so the shared list holds only what the
        // observers add.
        var probes = "abc".Select(name => _stage.Root.Add(new Node()).Attach(new Probe($"{name}", []))).ToList();
        // Destroys its own node while the notification is being sent; b and c must still be
        // reached.
        NotificationCenter.AddObserver(probes[0], "Ping", () => probes[0].Node.Destroy());
        NotificationCenter.AddObserver(probes[1], "Ping", data => _calls.Add($"b {data}"));
        NotificationCenter.AddObserver(probes[2], "Ping", data => _calls.Add($"c {data}"));

        NotificationCenter.Post("Ping", 1);
        // An inactive observer is passed over, so the second notification reaches only c.
        probes[1].Node.Active = false;
        NotificationCenter.Post("Ping", 2);

        Assert.Equal("b 1, c 1, c 2", Take());
    }

    [Fact]
    public void ACopyLooksTheSameAndSharesNothing()
    {
        var source = _stage.Root.Add(new Node("A", 10, 0) { Rotation = 90, Components = [new Probe("a", [])], Children = [new Node("B", 5, 0)] });
        var copy = _stage.Root.Add(source.Copy());
        // Were the child shared, destroying it here would take it from the copy as well.
        source.Find("B")!.Destroy();

        // Turned by 90 degrees, the child's offset (5, 0) becomes (0, 5), and the parent at (10,
        // 0) brings it to (10, 5).
        Assert.Equal(0, Vector2.Distance(new(10, 5), copy.Find("B")!.WorldPosition), 3);
        Assert.Empty(copy.Components);
    }

    [Fact]
    public void StagesKeepTheirOwnStatics()
    {
        var local = new StageLocal<int>(() => 7) { Value = 1 };
        _ = new Stage(2);
        // The new stage has become current and has no value of its own yet, so the factory
        // supplies 7.
        Assert.Equal(7, local.Value);
        _stage.MakeCurrent();
        Assert.Equal(1, local.Value);
    }

    private Node Probed(string name) => new(name) { Components = [new Probe(name, _calls)] };

    /// <summary>Loads scene One, whose controller is a singleton and takes the Back key.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference EnterSceneThatLeavesHandles()
    {
        Scenes.Load("One");
        _stage.Step();
        var controller = Scenes.Current!.GetComponent<Probe>()!;
        Singleton<Probe>.Set(controller);
        Input.CaptureBack(controller.Node, () => _calls.Add("back"));
        return new WeakReference(controller);
    }

    private string Take()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(string name, List<string> calls) : Component, IUpdatable
    {
        public void Update() => calls.Add($"{name} update");

        protected override void Created() => calls.Add($"{name} created");

        protected override void Started() => calls.Add($"{name} started");

        protected override void Destroyed() => calls.Add($"{name} destroyed");
    }
}
