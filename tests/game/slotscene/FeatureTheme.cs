namespace Marrowick.Tests;

/// <summary>The one-line test machine with a meter, a bonus game, re-spins and a wheel, which a test hands out as it likes.</summary>
public sealed class FeatureTheme() : Theme(enumLEVELTYPE.enumLevelType_India)
{
    public const enumJackpotTYPE Jackpot = enumJackpotTYPE.enumJackpotType_MINI;

    public bool Windowless { get; init; }

    /// <summary>Free spins are played on a board of their own.</summary>
    public bool SwitchesBoard { get; init; }

    /// <summary>The next evaluation wins this many re-spins, of which the last pays three bets.</summary>
    public int WinsReSpins { get; set; }

    public int MeterUnlockBet { get; init; }

    /// <summary>The next evaluation wins the meter.</summary>
    public bool WinsJackpot { get; set; }

    public bool WinsBonusGame { get; set; }

    /// <summary>The next evaluation wins something that the spin button turns.</summary>
    public bool WinsWheel { get; set; }

    public bool WheelDue { get; set; }

    public int WheelTurns { get; private set; }

    public override bool HasWindows => !Windowless;

    public override bool FeatureDue => WheelDue;

    public override bool TakesSpinButton => WheelDue && WheelTurns == 0;

    public override ForcedWinRule? ForcedWin => null;

    public override int LinesBetOn => 1;

    public override int OutsideCount => 2;

    public override LevelLayout CreateLayout() => new(BoardLayout.FiveByFour);

    public override SplashView? CreateWindow(WindowKind kind) =>
        kind == WindowKind.BonusGameBegin ? Windows.BonusGameBegin() : base.CreateWindow(kind);

    public override void AwardExtras(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        if (WinsJackpot)
            result.m_enumJackpotType = Jackpot;
        result.m_bBonusStartFlag = WinsBonusGame;
        WheelDue = WinsWheel;
        WinsJackpot = WinsBonusGame = WinsWheel = false;

        result.m_bRespinCompletedFlag = result.InReSpin() && !result.HasReSpin();
        if (result.m_bRespinCompletedFlag)
            result.m_fNonLineBonusWin = 3 * Scene.m_nTotalBet;
        result.m_bReSpinStartFlag = WinsReSpins > 0;
        if (WinsReSpins > 0)
            result.SetReSpins(WinsReSpins, save: true);
        WinsReSpins = 0;
    }

    /// <summary>The test plays the game, and pays it.</summary>
    public override void StartBonusGame()
    {
    }

    public override void OnFreeSpinWindowClosed(bool retrigger) => SwitchBoard();

    public override void OnFreeSpinsPaid() => SwitchBoard();

    public override void OnSpinButtonTaken() => WheelTurns++;

    protected override IReadOnlyList<ProgressiveMeter> CreateMeters() =>
        [new("MINI", Jackpot, JackpotPool.PharaohMini) { Multiple = 2, Rate = 0.1, UnlockBet = MeterUnlockBet }];

    private void SwitchBoard()
    {
        if (SwitchesBoard)
            Scene.SwitchBoard(BoardLayout.FiveByFour, TablesFile);
    }
}
