using static Brindlow.enumJackpotTYPE;

namespace Brindlow;

// The three jackpots, whose bases are fixed whatever the bet, and the pick game that wins them.
public sealed partial class ArabFunc
{
    public const int ARABBASEVALUE_MINOR = 800_000;
    public const int ARABBASEVALUE_MAJOR = 3_200_000;
    public const int ARABBASEVALUE_GRAND = 20_000_000;

    private const double MINOR_COEF = 0.02;
    private const double MAJOR_COEF = 0.04;
    private const double GRAND_COEF = 0.08;

    /// <summary>The bases of a simulated game, whose total bet is 1.</summary>
    private static readonly int[] SimulatedBases = [10, 30, 280];

    public ArabBonusGame m_goArabBonusGame { get; private set; } = null!;

    /// <summary>No spin starts while the treasury is open.</summary>
    public override bool BlocksSpin => m_goArabBonusGame is { Active: true };

    /// <summary>The pick game pays its jackpot itself, when it closes.</summary>
    public override double getJackPotBonus(GameResult result, bool bSimulationFlag) => 0;

    public override float AnnounceBonusGame(bool resumed)
    {
        m_uiArabLevel.ShowBarFull();
        return base.AnnounceBonusGame(resumed);
    }

    public override void OnBonusGameResumed()
    {
        m_uiArabLevel.ShowBarFull();
        AudioManager.instance.PlayBonusCollectionFilled();
    }

    public override void StartBonusGame()
    {
        m_uiArabLevel.HideBarFull();
        m_goArabBonusGame.initBonusParams([.. Meters.Select(meter => (float)meter.Value())]);
    }

    /// <summary>Pays the jackpot that the pick game has won: its base and its whole pool. Its meter starts again from the base.</summary>
    public void OnArabBonusGameEnd(ArabBonusType type)
    {
        if (!Scene.InBonusGame)
            return;

        Log.Info($"----OnArabBonusGameEnd----BonusType: {type}");
        var meter = MeterOfPrize(type);
        var win = (float)meter.Pool() + (float)meter.FixedBase;
        meter.Take(bSimulationFlag: false);
        meter.Show();
        Scene.PayBonusGame(meter.Kind, win);
    }

    protected override IReadOnlyList<ProgressiveMeter> CreateMeters() =>
    [
        new("MINOR", enumJackpotType_MINOR, JackpotPool.ArabMinor) { FixedBase = ARABBASEVALUE_MINOR, Rate = MINOR_COEF, SinglePrecision = true },
        new("MAJOR", enumJackpotType_MAJOR, JackpotPool.ArabMajor) { FixedBase = ARABBASEVALUE_MAJOR, Rate = MAJOR_COEF, SinglePrecision = true },
        new("GRAND", enumJackpotType_MEGA, JackpotPool.ArabGrand) { FixedBase = ARABBASEVALUE_GRAND, Rate = GRAND_COEF, SinglePrecision = true },
    ];

    private ProgressiveMeter MeterOfPrize(ArabBonusType type) => type switch
    {
        ArabBonusType.enumArabBonusType_Grand => Meters[2],
        ArabBonusType.enumArabBonusType_Major => Meters[1],
        _ => Meters[0],
    };
}
