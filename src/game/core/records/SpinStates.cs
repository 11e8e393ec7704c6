namespace Brindlow;

/// <summary>The machine's answer to a request to spin.</summary>
public enum SlotReturnCode
{
    Success = 0,
    InSpin = 1,
    NoGold = 2,
}

/// <summary>What can follow a spin, in the order in which it is shown.</summary>
public enum SplashType
{
    None = -1,
    FiveInRow = 0,
    BigWin = 1,
    MegaWin = 2,

    /// <summary>The machine's own show of its wins, which has no window.</summary>
    Line = 3,
    ReSpin = 4,
    ReSpinEnd = 5,
    Bonus = 6,

    /// <summary>The prize of a bonus game, or a jackpot.</summary>
    BonusGameEnd = 7,
    FreeSpin = 8,
    FreeSpinEnd = 9,
    Max = 10,
}

/// <summary>The state of the spin button, which the machine and the themes read and set too.</summary>
public enum enumSpinButtonStatus
{
    SpinButtonStatus_SpinEnable = 0,
    SpinButtonStatus_InSpin = 1,
    SpinButtonStatus_StopEnable = 2,
    SpinButtonStatus_InStop = 3,
    SpinButtonStatus_AutoSpin = 4,
    SpinButtonStatus_NFreeSpin = 5,
    SpinButtonStatus_NFreeStop = 6,
}

/// <summary>The pop-ups that wait to be shown: 1 for each kind that is pending, else 0.</summary>
public sealed class SplashCounters
{
    private readonly int[] counts = new int[(int)SplashType.Max];

    public int this[SplashType kind]
    {
        get => counts[(int)kind];
        set => counts[(int)kind] = value;
    }

    public int this[int kind]
    {
        get => counts[kind];
        set => counts[kind] = value;
    }

    /// <summary>Five of a kind, a big win or a mega win is pending.</summary>
    public bool HasWinWindow => AnyOf(SplashType.FiveInRow, SplashType.MegaWin);

    /// <summary>The start or the end of a feature is pending.</summary>
    public bool HasFeature => AnyOf(SplashType.ReSpin, SplashType.FreeSpinEnd);

    public void Clear() => Array.Clear(counts);

    private bool AnyOf(SplashType first, SplashType last) => counts.AsSpan((int)first, last - first + 1).ContainsAnyExcept(0);
}
