namespace Marrowick.Tool;

/// <summary>Follows a machine's spins from outside, across changes of board, scene and stage.</summary>
public sealed class MachineWatcher(HeadlessGame game)
{
    private SlotsGame? _watched;
    private SceneSlotGame? _scene;
    private double _spinsSeen;

    /// <summary>A spin has started; the argument is its stake, which is 0 for a free spin or a re-spin.</summary>
    public event Action<double>? SpinStarted;

    /// <summary>A spin or a bonus game has been evaluated; the argument is what it won.</summary>
    public event Action<double>? Evaluated;

    public event Action<SplashType>? Announced;

    /// <summary>A new slot scene has opened.</summary>
    public event Action? Entered;

    /// <summary>Call after every step.</summary>
    public void Look()
    {
        if (!game.InMachine) return;
        if (_scene != game.Scene)
        {
            (_scene, _spinsSeen) = (game.Scene, game.Record.fTotalSpinNum);
            Entered?.Invoke();
        }

        if (_watched != game.Machine) Watch(_watched = game.Machine);
        if (!_watched.InSpin || game.Record.fTotalSpinNum == _spinsSeen) return;
        _spinsSeen = game.Record.fTotalSpinNum;
        SpinStarted?.Invoke(_watched.gameResult.InFreeSpin() || _watched.gameResult.InReSpin() ? 0 : _scene.m_nTotalBet);
    }

    private void Watch(SlotsGame machine)
    {
        var result = machine.gameResult;
        machine.SpinEndCallback += () => Evaluated?.Invoke((double)result.SpinWin + result.m_fJackPotBonusWin + result.m_fNonLineBonusWin);
        machine.SplashShowCallback.AddListener(kind => Announced?.Invoke((SplashType)kind));
    }
}
