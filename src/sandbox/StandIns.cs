namespace Marrowick.Sandbox;

/// <summary>
/// Local stand-ins for every outside service, installed on the current stage before the game starts. The social network,
/// the store and the device keep their state in the stage's preferences, so that it is saved in step with the player's coins.
/// </summary>
public sealed class StandIns : IDisposable
{
    private const string FolderName = "sandbox";

    private Action? _close;

    private StandIns(IRecordTable records, Lazy<StoreKey> key, IOutbox outbox, Func<Guid> newDeviceId)
    {
        (Records, Outbox) = (records, outbox);
        Store = new LocalStore(Faults, key);
        Singleton<IBilling>.Set(Store);
        Singleton<ISocialNetwork>.Set(new LocalSocialNetwork(Faults));
        Singleton<IAdMediation>.Set(new HouseAds(Faults));
        Singleton<IAttribution>.Set(new LoggedAttribution());
        Singleton<IDevice>.Set(new LocalDevice(Faults, outbox, newDeviceId));
    }

    public Faults Faults { get; } = new();

    /// <summary>What the game server holds. Give it to the next <see cref="InstallInMemory"/> to keep it over a restart.</summary>
    public IRecordTable Records { get; }

    public IOutbox Outbox { get; }

    public LocalStore Store { get; }

    /// <summary>Where the hosts are, once the local server has started.</summary>
    public Task<ServiceAddresses> Addresses { get; private init; } = Task.FromResult(new ServiceAddresses());

    /// <summary>
    /// The stand-ins for a player: files in the data folder, and a server on loopback that is reached over real HTTP for
    /// every host that the settings do not name. Returns at once. Dispose of the result after the stage.
    /// </summary>
    /// <param name="port">Tried first; if it is taken, any free port will do.</param>
    public static StandIns InstallLocal(GameFolders folders, int port = LoopbackServer.UsualPort)
    {
        var (stage, settings, folder) = (Stage.Current, GameSettings.Current, Path.Combine(folders.Data, FolderName));
        var log = stage.LogSink ?? delegate { };
        var records = new SqliteRecordTable(Path.Combine(folder, "server.db"));
        var files = new HostedFiles(folders.Content, Path.Combine(folder, "commonConfig.json"));
        var server = new LoopbackServer(new Hosts(new GameServer(records, settings.CipherKey), files, () => stage.WallClock()), log);
        var key = new Lazy<StoreKey>(() => StoreKey.LoadOrCreate(Path.Combine(folder, "store-key.pem"), log));

        // A game that uses another's server leaves the usual port to it, or it might end up talking to itself.
        var addresses = Task.Run(() => server.Start(settings.Addresses(), settings.ServerUrl is null ? port : 0));
        var prepared = addresses.ContinueWith(_ =>
        {
            files.CreateConfiguration(log);
            return key.Value;
        });
        var http = new NetworkHttp(addresses);
        Singleton<IHttp>.Set(http);
        return new StandIns(records, key, new FolderOutbox(Path.Combine(folders.Data, "outbox")), Guid.NewGuid)
        {
            Addresses = addresses,
            _close = () =>
            {
                http.Dispose();
                prepared.Wait();
                server.Dispose();
            },
        };
    }

    /// <summary>
    /// The stand-ins for tests and tools: no sockets, no threads, nothing written to disk, and the stage's own clock. Bundles
    /// and pictures are read from the stage's content folder, if it has one. Nothing needs disposing of.
    /// </summary>
    public static StandIns InstallInMemory(IRecordTable? records = null)
    {
        var standIns = new StandIns(records ?? new MemoryRecordTable(), StoreKey.Temporary, new MemoryOutbox(), () => Guid.AllBitsSet);
        var server = new GameServer(standIns.Records, GameSettings.Current.CipherKey);
        var files = new HostedFiles(Singleton<GameFolders>.OrNull?.Content, configurationPath: null);
        Singleton<IHttp>.Set(new MemoryHttp(new Hosts(server, files, () => Clock.Now), standIns.Faults));
        return standIns;
    }

    public void Dispose() => Interlocked.Exchange(ref _close, null)?.Invoke();
}
