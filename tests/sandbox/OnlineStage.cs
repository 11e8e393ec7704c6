using Marrowick.Sandbox;

namespace Marrowick.Tests;

/// <summary>A stage with the online services on their stand-ins, and no scene. It records the log and the notifications.</summary>
public sealed class OnlineStage : Component, IDisposable
{
    private readonly MemoryPreferences _preferences;
    private readonly List<string> _heard = [];

    /// <param name="arrange">Runs when the stand-ins are there, and the services are not yet.</param>
    /// <param name="local">Asks for the real server and files, in these folders.</param>
    public OnlineStage(
        Action<StandIns>? arrange = null, GameSettings? settings = null, GameFolders? local = null, OnlineStage? killed = null)
    {
        Stage.LogSink = (level, line) => Lines.Enqueue((level, line));
        Singleton<GameSettings>.Set(settings);
        _preferences = killed?._preferences.Reopen() ?? new MemoryPreferences();
        _preferences.Attach();
        StandIns = local is null ? StandIns.InstallInMemory(killed?.StandIns.Records) : StandIns.InstallLocal(local, port: 0);
        arrange?.Invoke(StandIns);
        PlatFormHandler.RequestAdvertisingId();
        Stage.Root.Add(new Node("Services")
        {
            Components = [this, new VipHandler(), Shop, new DynamicConfig(), Record, Net, Social, new AudioManager(), Ads, Platform],
        });
        Stage.Run(0.2f);
    }

    public Stage Stage { get; } = new(seed: 1);

    public StandIns StandIns { get; }

    public Faults Faults => StandIns.Faults;

    public DBHandler Record { get; } = new();

    public NetHandler Net { get; } = new();

    public IabScript Shop { get; } = new();

    public FBHandler Social { get; } = new();

    public AdMediationManager Ads { get; } = new();

    public PlatFormHandler Platform { get; } = new();

    public System.Collections.Concurrent.ConcurrentQueue<(LogLevel Level, string Text)> Lines { get; } = [];

    public int Heard(string notification) => _heard.Count(name => name == notification);

    /// <summary>Waits for the dialog to open, and clicks one of its buttons.</summary>
    public void Answer(bool accept = true, float thenRun = 0.5f)
    {
        Stage.Run(0.5f);
        var dialog = Assert.IsType<Dialog>(Dialog.Top);
        Stage.Pointer.Click((accept ? dialog.Accept : dialog.Cancel!).WorldPosition);
        Stage.Run(thenRun);
    }

    public OnlineStage LoggedIn()
    {
        Social.Login();
        Answer();
        return this;
    }

    /// <summary>Steps until the notification comes once more. With real sockets, the game's time-outs must not outrun the network.</summary>
    public void Await(string notification, Action start)
    {
        Stage.MakeCurrent();
        var before = Heard(notification);
        start();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Stage.Step(0);
                return Heard(notification) > before;
            },
            TimeSpan.FromSeconds(60)));
    }

    /// <summary>A login starts a sync of its own. A second one beside it would leave an answer on its way.</summary>
    public void LogInAndSync() => Await(Notifications.OnSynDataNotifictation, () => LoggedIn());

    public void Sync() => Await(Notifications.OnSynDataNotifictation, () => Net.SynDataToNet(5));

    public void Dispose()
    {
        Stage.Dispose();
        StandIns.Dispose();
        Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Error);
    }

    protected override void Created()
    {
        foreach (var name in typeof(Notifications).GetFields().Select(field => field.Name))
        {
            NotificationCenter.AddObserver(this, name, () => _heard.Add(name));
        }
    }
}
