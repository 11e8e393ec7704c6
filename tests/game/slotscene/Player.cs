namespace Marrowick.Tests;

/// <summary>Someone at the <see cref="FeatureTheme"/> machine who has only the pointer. Spins lose unless a line is queued.</summary>
public sealed class Player : IDisposable
{
    /// <summary>Pays two bets, and opens no window.</summary>
    public const string SmallWin = "B B B - -";

    /// <summary>Pays ten bets.</summary>
    public const string BigWin = "A A A - -";

    /// <summary>Wins <see cref="FreeSpins"/> and nothing else.</summary>
    public const string Scatters = "S - S - S";
    public const string Loss = "- - - - -";
    public const int FreeSpins = 15;
    public const enumLEVELTYPE Level = enumLEVELTYPE.enumLevelType_India;

    public Player(Func<FeatureTheme>? theme = null, int level = 1)
    {
        var tables = MachineTables.Parse(new TestTheme().Json, TestTheme.Source);
        Machine = new MachineStage(theme ?? (() => new FeatureTheme()), overrides: new PlayOverrides { Tables = [tables] });
        RecordStage.ReachLevel(Record, level);
        Enter();
        StartCoins = Record.GetCoin();
    }

    public MachineStage Machine { get; }

    public SceneSlotGame Scene => Machine.Scene;

    public FeatureTheme Theme => (FeatureTheme)Scene.Theme;

    public SlotsGame Game => Machine.Game;

    public DBHandler Record => DBHandler.instance;

    public enumSpinButtonStatus Status => SpinButton.instance.m_enumSpinStatus;

    public int Bet => Scene.m_nTotalBet;

    public double StartCoins { get; }

    /// <summary>The balance's change since the start, in current bets.</summary>
    public double Gain => Math.Round((Record.GetCoin() - StartCoins) / Bet, 3);

    /// <summary>Every prize shown so far, in the bets of its moment.</summary>
    public List<double> Prizes { get; } = [];

    public int SpinsPlayed => (int)Record.fTotalSpinNum;

    public void Enter()
    {
        Machine.Enter();
        Scene.PrizeShown += coins => Prizes.Add(Math.Round(coins / Bet, 3));
    }

    /// <summary>Decides the next spins' lines; a good many losses follow them.</summary>
    public void Queue(params string[] lines)
    {
        Machine.Overrides.Decks.Clear();
        foreach (var line in lines.Concat(Enumerable.Repeat(Loss, 60)))
            Machine.Overrides.Decks.Enqueue(Machine.Deck(Loss, Loss, line));
    }

    public void Tap(Node target)
    {
        Machine.Stage.Pointer.Click(target.WorldPosition);
        Machine.Stage.Step();
    }

    public void Hold(Node target, float seconds)
    {
        var pointer = Machine.Stage.Pointer;
        pointer.Move(target.WorldPosition);
        pointer.Press();
        Wait(seconds);
        pointer.Release();
        Machine.Stage.Step();
    }

    public void Spin(params string[] lines)
    {
        Queue(lines);
        Tap(Scene.btnSpin);
        Assert.True(Game.InSpin);
    }

    public void StartAutoSpins(int count, params string[] lines)
    {
        Queue(lines);
        Hold(Scene.btnSpin, 1);
        Tap(Scene.Bottom.m_goAutoSpinNum.Get<Button>($"{count}"));
    }

    public void Wait(float seconds) => Machine.Stage.Run(seconds);

    public void Until(Func<bool> done) => Machine.StepUntil(done);

    public UISplash UntilWindow(SplashType type)
    {
        Until(() => Scene.OpenWindow?.m_nSplashType == type);
        return Scene.OpenWindow!;
    }

    /// <summary>Waits for a window, and presses its button.</summary>
    public void Press(SplashType type) => Tap(UntilWindow(type).View.Button!);

    public void UntilIdle() => Until(() => Scene.IsIdle);

    public void Dispose() => Machine.Dispose();
}
