/*
 * Keeps count of the free spins, bonus games and re-spins still owed to the player, and reports a
 * fault when one is played or paid beyond that. Look polls the record and the board for new wins,
 * while the watcher's events settle them. One audit serves a whole playtest, so debts outlive a
 * visit or a restart.
 */
namespace Marrowick.Tool;

/// <summary>Counts features, and checks that none is played or paid more often than it was won, across visits and restarts.</summary>
internal sealed class FeatureAudit
{
    private readonly HeadlessGame _game;
    private readonly enumLEVELTYPE _level;
    private readonly Action<string> _fault;
    private bool _spinAwaitsEvaluation;
    private bool _bonusFlag;
    private int _bonusesOwed;
    private int _freeSpinsOwed;
    private int _freeSpinsAwardedOnThisBoard;
    private GameResult? _result;
    private bool _reSpinsOwed;
    private bool _reSpinsAnnounced;

    public FeatureAudit(HeadlessGame game, MachineWatcher watcher, enumLEVELTYPE level, Action<string> fault)
    {
        (_game, _level, _fault) = (game, level, fault);
        // A visit begins with no spin under way, so an evaluation before its first spin must come
        // from a bonus game or a theme that pauses the machine.
        watcher.Entered += () => _spinAwaitsEvaluation = false;
        watcher.SpinStarted += OnSpinStarted;
        watcher.Evaluated += _ => OnEvaluated();
        watcher.Announced += kind =>
        {
            Count(kind.ToString());
            _reSpinsAnnounced |= kind == SplashType.ReSpin;
        };
    }

    public SortedDictionary<string, int> Features { get; } = [];

    /// <summary>Call after every step.</summary>
    public void Look()
    {
        if (!_game.InMachine) return;
        var flag = _game.Record.getBonusGameFlag(_level);
        // Only the change from off to on counts, so a flag that stays up for many frames is one
        // bonus game.
        if (flag && !_bonusFlag) _bonusesOwed++;
        _bonusFlag = flag;

        var result = _game.Machine.gameResult;
        // The board tells only its sum so far, so just the growth since the last look is owed: a
        // count seen as 0, 10, 10 adds 10 once. A new result is counted from 0.
        if (result != _result) (_result, _freeSpinsAwardedOnThisBoard) = (result, 0);
        _freeSpinsOwed += result.FreeSpinAccumCount - _freeSpinsAwardedOnThisBoard;
        _freeSpinsAwardedOnThisBoard = result.FreeSpinAccumCount;
    }

    private void Count(string feature) => Features[feature] = Features.GetValueOrDefault(feature) + 1;

    private void OnSpinStarted(double stake)
    {
        _spinAwaitsEvaluation = true;
        if (stake > 0)
        {
            // A paid spin may start only when the last round is settled. The debts are then
            // cleared, so that each loss is reported once.
            if (_freeSpinsOwed > 0) _fault($"{_freeSpinsOwed} free spins were won and never played");
            if (_bonusesOwed > 0) _fault("a bonus game was won and never paid");
            (_freeSpinsOwed, _bonusesOwed, _reSpinsOwed) = (0, 0, false);
        }
        else if (_game.Machine.gameResult.InReSpin())
        {
            if (!_reSpinsOwed) _fault("a re-spin is played that was not won, or whose sequence has been paid");

            // Some machines start their re-spins with no pop-up: those are counted as the first is played.
            if (!_reSpinsAnnounced) Count(nameof(SplashType.ReSpin));
            _reSpinsAnnounced = true;
        }
        else if (--_freeSpinsOwed < 0)
        {
            _fault("a free spin is played that was not won");
            _freeSpinsOwed = 0;
        }
    }

    private void OnEvaluated()
    {
        var result = _game.Machine.gameResult;
        if (result.m_enumJackpotType != enumJackpotTYPE.enumJackpotType_NULL) Count(result.m_enumJackpotType.ToString().Replace("enumJackpotType_", "Jackpot"));
        // Judged afresh at each evaluation: the one that completes the sequence clears the debt,
        // and a further re-spin is a fault.
        _reSpinsOwed = result.InReSpin() && !result.m_bRespinCompletedFlag;
        // Drops to false when the re-spins are over, so that the next sequence is counted again.
        _reSpinsAnnounced &= result.InReSpin();
        if (_spinAwaitsEvaluation) CheckBoard(_game.Machine);
        else if (_bonusesOwed > 0) _bonusesOwed--;
        else if (!_game.Machine.Theme.PausesMachine) _fault("a prize is paid that no spin or bonus game won");
        _spinAwaitsEvaluation = false;
    }

    private void CheckBoard(SlotsGame machine)
    {
        for (var key = 0; key < machine.Deck.Count; key++)
        {
            var (reel, row) = (machine.Reels[machine.ReelOf(key)], machine.RowOf(key));
            var (paid, shown) = (machine.Symbols[machine.Deck[key]], reel.Symbols[row]);
            // A hidden or missing piece is a mismatch unless its place is sticky. The check stops
            // at the first one, or a single bad board could use up all the faults that Playtest
            // allows.
            if (reel.isStickyPos(row) || (shown is { ActiveInTree: true } && Shows(machine, shown, paid))) continue;
            _fault($"reel {machine.ReelOf(key)}, row {row} is paid as {paid.Name} and shows {shown?.Name ?? "nothing"}");
            return;
        }
    }

    /// <summary>A tall piece that has turned wild keeps its own object, under a wild's look.</summary>
    private static bool Shows(SlotsGame machine, Node shown, Symbol paid) =>
        shown.Name == paid.Name || shown.Name == machine.GetSymbolByType(paid.type - Symbol.WildTwinOffset)?.Name;
}
