/*
 * Builds the four jackpot meters and sets the pace at which a win is counted and shown. MeterIn
 * ties a held ball to its meter by title, and PayHeldBalls goes through it to value the ball and
 * to take the meter. PlayWinSound and OnWindowOpening both ask IsGrandPending, so the count-up and
 * the big win's window change together when the Grand's splash is waiting.
 */
using static Brindlow.enumJackpotTYPE;

namespace Brindlow;

// The four meters, and the timing of what a sequence of re-spins has won.
public sealed partial class WitchFunc
{
    public const double MINI_MULTI = 10;
    public const double MINOR_MULTI = 20;
    public const double MAJOR_MULTI = 80;
    public const double GRAND_MULTI = 500;

    private const double MINI_COEF = 0.01;
    private const double MINOR_COEF = 0.015;
    private const double MAJOR_COEF = 0.02;
    private const double GRAND_COEF = 0.025;

    /// <summary>A big win makes way for the Grand's window after this many seconds.</summary>
    private const float WinWindowLifeBeforeGrand = 5.2f;

    private static readonly WinTiming GrandTiming = new(CountUp: 10.2f, Delay: 0.5f, CoinTime: 12.2f);

    /// <summary>
    /// Reads the last meter, so the Grand must stay last in CreateMeters. While this is false, the
    /// deck rules keep at least one cell free of balls.
    /// </summary>
    public bool m_bUnlockGrandJackpotFlag => Meters[^1].IsOpen;

    private int GrandUnlockBet => Config.LEVELID_JACKPOTUNLOCKBET[LevelType][0];

    private bool IsGrandPending => Game.SplashCount[SplashType.BonusGameEnd] != 0;

    public override WinTiming PlayWinSound(bool plain)
    {
        bool paysBalls = Game.SplashCount[SplashType.ReSpinEnd] != 0;
        float seconds = Scene.PlayWinClip(countsWin: plain || paysBalls);
        // A waiting Grand overrides the rest. Otherwise a counted win lasts as long as its clip,
        // and an uncounted one gets the short timing before a feature.
        return IsGrandPending ? GrandTiming : plain || paysBalls ? WinTiming.Over(seconds) : WinTiming.BeforeFeature;
    }

    public override void OnWindowOpening(UISplash window, SplashType type)
    {
        if (type is not (SplashType.BigWin or SplashType.MegaWin))
            return;

        if (Result.InReSpin())
            window.Amount = Result.m_fNonLineBonusWin;
        if (IsGrandPending)
            (window.m_bAutoHideFlag, window.m_fLife) = (true, WinWindowLifeBeforeGrand);
    }

    protected override IReadOnlyList<ProgressiveMeter> CreateMeters() =>
    [
        new("MINI", enumJackpotType_MINI, JackpotPool.WitchMini) { Multiple = MINI_MULTI, Rate = MINI_COEF },
        new("MINOR", enumJackpotType_MINOR, JackpotPool.WitchMinor) { Multiple = MINOR_MULTI, Rate = MINOR_COEF },
        new("MAJOR", enumJackpotType_MAJOR, JackpotPool.WitchMajor) { Multiple = MAJOR_MULTI, Rate = MAJOR_COEF },
        new("GRAND", enumJackpotType_WitchGrand, JackpotPool.WitchGrand) { Multiple = GRAND_MULTI, Rate = GRAND_COEF, UnlockBet = GrandUnlockBet },
    ];

    /// <summary>
    /// Null for a ball whose name is no meter's title; PayHeldBalls then pays its coin value
    /// instead.
    /// </summary>
    private ProgressiveMeter? MeterIn(WitchMagicBallData ball) => Meters.FirstOrDefault(meter => meter.Title == ball.m_strBallBonusName);
}
