namespace Marrowick.Tool;

/// <summary>
/// A careless player. Mischief comes in bursts, and a burst is only ever planned when the game has moved on by itself, so
/// that leaving or restarting cannot rescue a game that has stuck.
/// </summary>
internal sealed class Chaos(HeadlessGame game, string key, int seed)
{
    private const double ChanceOnASpin = 0.12;
    private const double ChanceOnAFeature = 0.5;
    private const int LatestFrameInASpin = 260;
    private const int LatestFrameInAFeature = 900;

    private readonly Random _random = new(seed);
    private int _framesToWait;
    private int _actsLeft;

    public int Restarts { get; private set; }

    public void OnSpinStarted() => Plan(ChanceOnASpin, LatestFrameInASpin);

    public void OnFeature() => Plan(ChanceOnAFeature, LatestFrameInAFeature);

    /// <summary>Call before every step.</summary>
    public void Act()
    {
        if (game.InLobby && _actsLeft == 0) SceneLoading.GoToMachine(key);

        // A burst may end on a button still held down; a player's finger comes off it sooner or later.
        if (_actsLeft == 0 && game.Stage.Pointer.Held) game.Stage.Pointer.Release();
        if (_actsLeft == 0 || --_framesToWait > 0) return;
        (_actsLeft, _framesToWait) = (_actsLeft - 1, _random.Next(25));
        if (!game.InMachine) return;

        var pointer = game.Stage.Pointer;
        switch (_random.Next(100))
        {
            case < 30:
                pointer.Click(game.Scene.btnSpin.WorldPosition);
                break;
            case < 60 when game.Buttons() is { Count: > 0 } buttons:
                pointer.Click(buttons[_random.Next(buttons.Count)].WorldPosition);
                break;
            case < 72:
                pointer.Click(new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * game.Stage.View);
                break;
            case < 78:
                // Held until the next act, which is long enough to open the auto-spin chooser.
                pointer.Move(game.Scene.btnSpin.WorldPosition);
                pointer.Press();
                (_actsLeft, _framesToWait) = (_actsLeft + 2, 70);
                break;
            case < 88:
                pointer.Back();
                break;
            case < 94:
                game.Scene.AfterSpin(SceneLoading.GoToLobby);
                break;
            default:
                Restarts++;
                game.Restart();
                break;
        }
    }

    /// <summary>While the button is held down the bot must keep its hands off.</summary>
    public bool HoldsPointer => _actsLeft > 0 && game.Stage.Pointer.Held;

    private void Plan(double chance, int latestFrame)
    {
        if (_actsLeft == 0 && _random.NextDouble() < chance) (_actsLeft, _framesToWait) = (_random.Next(1, 7), _random.Next(latestFrame));
    }
}
