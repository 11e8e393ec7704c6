using Marrowick.Desktop;
using Marrowick.Sandbox;

namespace Marrowick.Tool;

/// <summary>The real game with no window, device or disk, on a clock that moves only when it is stepped.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private const float LongestLoad = 20;

    private readonly HeadlessOptions _options;
    private int _lives;

    /// <summary>Starts the game and steps it until the lobby or the machine is there.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new();
        Launch(new MemoryPreferences(), new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
    }

    public Stage Stage { get; private set; } = null!;

    public MemoryPreferences Preferences { get; private set; } = null!;

    public StandIns Outside { get; private set; } = null!;

    /// <summary>Every error that the game has logged.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Raised for each new stage, once its services exist and before its first scene opens.</summary>
    public event Action? Launching;

    public PlayOverrides Overrides => _options.Overrides;

    public DBHandler Record => DBHandler.instance;

    public SlotsGame Machine => SlotsGame.instance;

    public SceneSlotGame Scene => SceneSlotGame.instance;

    public bool InMachine => Scenes.CurrentName == SceneNames.SlotGame;

    public bool InLobby => Scenes.CurrentName == SceneNames.Lobby;

    /// <summary>A game inside a machine, for a regular player unless the options give another.</summary>
    public static HeadlessGame In(string machine, HeadlessOptions? options = null) =>
        new((options ?? new()) with { Machine = machine, Player = options?.Player ?? Players.Regular });

    public void Step() => Stage.Step();

    public void Run(float seconds) => Stage.Run(seconds);

    /// <exception cref="TimeoutException">The condition did not come about in that much game time.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Stage.RealTime + seconds; !condition(); Step())
        {
            if (Stage.RealTime > end) throw new TimeoutException($"Waited {seconds} s in vain for {what}. {string.Join(" ", Errors)}");
        }
    }

    /// <summary>Steps until the reels have stopped and the spin has been evaluated.</summary>
    public void RunUntilStopped() => RunUntil(() => !Machine.InSpin, what: "the reels to stop");

    /// <summary>Kills the game as a power cut would, and starts it again from its last commit.</summary>
    public void Restart() => Launch(Preferences.Reopen(), Clock.Now.AddSeconds(5));

    /// <summary>Goes to the lobby as the top bar's button would, and back into the machine.</summary>
    public void LeaveAndReturn()
    {
        var key = Machine.Theme.Key;
        Scene.AfterSpin(SceneLoading.GoToLobby);
        RunUntil(() => InLobby);
        Enter(key);
    }

    public void Enter(string key)
    {
        SceneLoading.GoToMachine(key);
        Step();
        RunUntil(() => InMachine, LongestLoad);
    }

    /// <summary>Makes a coming spin stop on these symbols: the rows as they are seen, the top one first, each as names with spaces between.</summary>
    public void ForceDeck(params string[] rows) => Overrides.Decks.Enqueue(Deck(Machine, rows));

    public static List<int> Deck(SlotsGame machine, params string[] rows) =>
    [
        .. from reel in Enumerable.Range(0, machine.Reels.Count)
           from row in Enumerable.Reverse(rows)
           let name = row.Split(' ', StringSplitOptions.RemoveEmptyEntries)[reel]
           select (machine.Symbols.Find(symbol => symbol.Name == name) ?? throw new ArgumentException($"There is no symbol {name}.")).Index,
    ];

    public void Dispose() => Stage.Dispose();

    private void Launch(MemoryPreferences preferences, DateTime startTime)
    {
        var stage = Stage = new Stage(_options.Seed + (1_000_003 * _lives)) { View = _options.View };
        stage.WallClock = () => startTime.AddSeconds(stage.RealTime);
        stage.LogSink = (level, message) =>
        {
            if (level == LogLevel.Error) Errors.Add(message);
        };

        Preferences = preferences;
        if (_options.Saves) preferences.Attach();
        else Singleton<IPreferences>.Set(preferences);

        var content = LaunchOptions.ContentFolder;
        Singleton<GameFolders>.Set(new GameFolders(Path.Combine(content, "..", "headless"), content));
        Singleton<GameSettings>.Set(new GameSettings { Developer = _options.Developer });
        Singleton<PlayOverrides>.Set(_options.Overrides);
        Singleton<IThemeCatalog>.Set(new ThemeCatalog());
        Singleton<Mixer>.Set(new Mixer());
        Outside = StandIns.InstallInMemory(Outside?.Records);
        _options.Outside?.Invoke(Outside);

        MarrowickGame.Start(_options.Machine);
        RunUntil(() => Singleton<DBHandler>.OrNull is not null);
        if (_lives++ == 0) _options.Player?.Invoke(Record);
        Launching?.Invoke();
        RunUntil(() => _options.Machine is null ? InLobby : InMachine, LongestLoad);
    }
}
