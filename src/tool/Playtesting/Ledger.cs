namespace Marrowick.Tool;

/// <summary>Keeps its own books on a game, from the stakes, prizes and grants that it sees, and compares them with the player's coins.</summary>
internal sealed class Ledger
{
    /// <summary>Running totals are shown in single precision, so they may differ from the exact sum by about this share.</summary>
    private const double DisplayError = 1e-5;

    private readonly HeadlessGame _game;
    private readonly enumLEVELTYPE _level;
    private readonly Action<string> _fault;
    private double _expected;
    private double _won;
    private double _shown;
    private bool _interrupted;

    public Ledger(HeadlessGame game, MachineWatcher watcher, enumLEVELTYPE level, Action<string> fault)
    {
        (_game, _level, _fault) = (game, level, fault);
        _expected = Wealth;
        FollowGrants();
        game.Launching += FollowGrants;
        watcher.Entered += () =>
        {
            // A prize may have been booked in one visit and shown in the next, or never shown.
            _interrupted = true;
            game.Scene.PrizeShown += coins => _shown += coins;
        };
        watcher.Evaluated += coins => (_expected, _won) = (_expected + coins, _won + coins);
        watcher.SpinStarted += stake =>
        {
            _expected -= stake;
            if (stake > 0) CloseRound();
        };
    }

    /// <summary>The coins, and what free spins have saved up for their payout.</summary>
    private double Wealth => _game.Record.GetCoin() + _game.Record.getFreeSpinTotalWin(_level);

    /// <summary>Holds at the end of every frame, whatever happened in it: restarts included.</summary>
    public void CheckBalance()
    {
        var gap = Wealth - _expected;
        if (Math.Abs(gap) < 1) return;
        _fault($"the player has {Math.Abs(gap):N0} coins {(gap > 0 ? "more" : "fewer")} than stakes, prizes and grants come to");
        _expected = Wealth;
    }

    private void FollowGrants() => _game.Record.Granted += coins => _expected += coins;

    /// <summary>When the next paid spin starts, all that the last one led to has been shown and paid.</summary>
    private void CloseRound()
    {
        if (!_interrupted && Math.Abs(_won - _shown) > 1 + (_won * DisplayError)) _fault($"prizes of {_shown:N0} were shown and {_won:N0} booked");
        if (_game.Record.getFreeSpinTotalWin(_level) is var unpaid and >= 1) _fault($"{unpaid:N0} coins of finished free spins were never paid out");
        (_won, _shown, _interrupted) = (0, 0, false);
    }
}
