/*
 * Plays a machine with nobody watching to estimate its return, hit rate and feature frequency in
 * one tier. Measure splits the paid spins over parallel shards, each with its own game, seed and
 * Tally, then adds the tallies up. Play closes a round only when the next paid spin starts, since
 * by then the balance holds all that the round paid.
 */
namespace Marrowick.Tool;

/// <summary>Return, its 95 % interval (either way) and hit rate in %; paid spins to a feature; real spins a second on one core.</summary>
public sealed record OddsReport(string Key, string Tier, int Spins, double Return, double Ci95, double HitRate, double? FeatureEvery, double SpinsPerSecond);

/// <summary>Measures a machine in real play, with the tier held fixed. A round is a paid spin and all that it leads to.</summary>
public sealed class OddsRun(string key, enumReturnRateTYPE tier)
{
    public const int LineBet = 10_000;

    /// <summary>Fixed, so that a seed gives the same figures on any computer.</summary>
    private const int Shards = 8;

    /// <summary>Nobody watches, and no outcome depends on the length of a frame.</summary>
    private const float StepSeconds = 0.1f;
    private const int LongestRound = 3000;
    private const double SecondsUntilStuck = 600;

    /// <summary>Tables to play in place of the machine's own.</summary>
    public List<MachineTables> Tables { get; init; } = [];

    /// <exception cref="EndlessRoundException">The free spins do not end.</exception>
    public OddsReport Measure(int spins, int seed)
    {
        var shards = new Tally[Shards];
        try
        {
            // Adding the shard's number before dividing spreads the remainder, so the rounds come
            // to exactly the spins asked for: 20 spins give 2, 2, 2, 2, 3, 3, 3, 3. Seed 3 plays
            // as 24 to 31 and seed 4 as 32 to 39, without overlap.
            Parallel.For(0, Shards, shard => shards[shard] = Play((spins + shard) / Shards, (seed * Shards) + shard));
        }
        catch (AggregateException faults)
        {
            // Parallel.For wraps what a shard throws. The first fault goes on bare, with its stack
            // trace, since Tuner catches EndlessRoundException by type.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }

        var mean = shards.Sum(shard => shard.Paid) / spins;
        // Rounding can push the difference just below 0, where the square root would be NaN.
        var variance = Math.Max(0, (shards.Sum(shard => shard.PaidSquared) / spins) - (mean * mean));
        var features = shards.Sum(shard => shard.Features);
        return new(
            key,
            tier.Name(),
            spins,
            Return: Math.Round(100 * mean, 2),
            Ci95: Math.Round(100 * 1.96 * Math.Sqrt(variance / spins), 2),
            HitRate: Math.Round(100.0 * shards.Sum(shard => shard.Hits) / spins, 2),
            FeatureEvery: features == 0 ? null : Math.Round((double)spins / features, 1),
            SpinsPerSecond: Math.Round(shards.Sum(shard => shard.Spins) / shards.Sum(shard => shard.Seconds)));
    }

    private Tally Play(int rounds, int seed)
    {
        var level = Machines.LevelOf(key);
        var overrides = new PlayOverrides { FixedTier = tier, Tables = Tables };
        using var game = HeadlessGame.In(key, new() { Seed = seed, Overrides = overrides, Saves = false, Player = record => Seat(record, level) });
        var (tally, watcher, bot) = (new Tally(), new MachineWatcher(game), new Bot(game, seed) { Impatient = true });
        // At -1 the first paid spin opens a round without closing one. The paid spin that ends the
        // loop closes the last round, and its own outcome is not tallied.
        var (round, spinsInRound, stake, coins, feature, progressedAt) = (-1, 0, 0.0, 0.0, false, game.Stage.RealTime);

        // A grant raises the round's starting balance too, so it is not taken for a prize.
        game.Record.Granted += granted => coins += granted;
        watcher.Announced += kind => feature |= kind is SplashType.Bonus or SplashType.BonusGameEnd;
        watcher.SpinStarted += newStake =>
        {
            (tally.Spins, progressedAt) = (tally.Spins + 1, game.Stage.RealTime);
            if (++spinsInRound > LongestRound) throw new EndlessRoundException($"{key}'s free spins do not end in {tier.Name()}.");
            feature |= newStake == 0;
            if (newStake == 0) return;
            // The new stake has already left the balance, so it is added back. If a stake of 100
            // leaves 900 coins, a prize of 50 and the next stake of 100 leave 850: (850 + 100 -
            // 900) / 100 = 0.5.
            if (round++ >= 0) tally.Add((game.Record.GetCoin() + newStake - coins) / stake, feature);
            (spinsInRound, stake, coins, feature) = (0, newStake, game.Record.GetCoin(), false);
        };

        var started = ThreadClock.Seconds();
        while (round < rounds)
        {
            watcher.Look();
            bot.Act();
            game.Stage.Step(StepSeconds);
            if (game.Stage.RealTime - progressedAt > SecondsUntilStuck) throw new TimeoutException($"{key} has stuck: run playtest.");
        }

        tally.Seconds = ThreadClock.Seconds() - started;
        return tally;
    }

    private static void Seat(DBHandler record, enumLEVELTYPE level)
    {
        Players.HighRoller(record);
        record.SaveCurTotalBet(level, Config.getPayLinesOrWaysNum(level) * LineBet);
    }

    private sealed class Tally
    {
        public double Paid { get; private set; }

        public double PaidSquared { get; private set; }

        public int Hits { get; private set; }

        public int Features { get; private set; }

        public long Spins { get; set; }

        public double Seconds { get; set; }

        public void Add(double paidPerStake, bool feature)
        {
            Paid += paidPerStake;
            PaidSquared += paidPerStake * paidPerStake;
            // Near 1e13 coins, neighbouring doubles lie about 0.002 apart, or 2e-7 of a stake of
            // 10,000; such rounding must not count as a win.
            Hits += paidPerStake > 1e-6 ? 1 : 0;
            Features += feature ? 1 : 0;
        }
    }
}

public sealed class EndlessRoundException(string message) : Exception(message);
