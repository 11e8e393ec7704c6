namespace Marrowick.Tool;

public sealed record PlaytestReport(string Key, int Spins, int Restarts, IReadOnlyDictionary<string, int> Features, IReadOnlyList<string> Faults);

/// <summary>A bot plays a machine through the pointer while its coins, its board and its progress are checked in every frame.</summary>
public sealed class Playtest(string key, int spins, int seed, bool chaos)
{
    /// <summary>No feature keeps the reels waiting this long.</summary>
    private const double SecondsUntilStuck = 180;
    private const int MostFaults = 10;
    private const int SpinsPerMood = 40;

    private readonly List<string> _faults = [];
    private readonly Random _random = new(seed);
    private long _frame;
    private long _progressedAt;
    private int _played;

    /// <summary>Lets a test set the game up, or break it on purpose. Called for the first stage only.</summary>
    public Action<HeadlessGame>? Prepare { get; init; }

    public PlaytestReport Run()
    {
        var overrides = new PlayOverrides();
        var game = HeadlessGame.In(key, new() { Seed = seed, Overrides = overrides, Player = Player });
        var (level, watcher, bot) = (Machines.LevelOf(key), new MachineWatcher(game), new Bot(game, seed));
        Prepare?.Invoke(game);

        var ledger = new Ledger(game, watcher, level, Fault);
        var audit = new FeatureAudit(game, watcher, level, Fault);
        var mischief = chaos ? new Chaos(game, key, seed) : null;
        watcher.Announced += _ => mischief?.OnFeature();
        watcher.SpinStarted += _ =>
        {
            _progressedAt = _frame;
            mischief?.OnSpinStarted();
            if (_played++ % SpinsPerMood != 0) return;

            // Now patient, now hasty; now the tiers that a player would get, now the richest, where the rare features are.
            bot.Impatient = _random.Next(2) == 0;
            overrides.FixedTier = _random.Next(2) == 0 ? enumReturnRateTYPE.enumReturnType_Rate300 : null;
        };

        try
        {
            for (; _played < spins && _faults.Count < MostFaults && !IsStuck(game); _frame++)
            {
                mischief?.Act();
                Observe();
                if (mischief?.HoldsPointer != true) bot.Act();
                game.Step();
                Observe();
                ledger.CheckBalance();
            }
        }
        catch (Exception crash)
        {
            Fault($"the game crashed: {crash}");
        }

        return new(key, _played, mischief?.Restarts ?? 0, audit.Features, _faults);

        void Observe()
        {
            audit.Look();
            watcher.Look();
            game.Errors.ForEach(Fault);
            game.Errors.Clear();
        }
    }

    /// <summary>Rich enough for the highest bet open to them, and still levelling up.</summary>
    private static void Player(DBHandler record)
    {
        Players.Regular(record);
        record.AddCoin(1e11);
        record.rated = false;
    }

    private bool IsStuck(HeadlessGame game)
    {
        if ((_frame - _progressedAt) * Stage.StepSeconds < SecondsUntilStuck) return false;
        var state = !game.InMachine ? $"in the scene {Scenes.CurrentName}"
            : $"at {(SplashType)game.Machine.SplashActive}, {SpinButton.instance.m_enumSpinStatus}, spinning {game.Machine.InSpin}, locked {SceneSlotGame.m_bUIState}";
        Fault($"the game has stuck {state}; the buttons that work are: {string.Join(", ", game.Buttons().Select(button => button.Name))}");
        return true;
    }

    private void Fault(string what) => _faults.Add($"{key}, seed {seed}, frame {_frame}, spin {_played}: {what}");
}
