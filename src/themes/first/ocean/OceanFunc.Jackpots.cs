using static Brindlow.enumJackpotTYPE;

namespace Brindlow;

/// <summary>The prizes of the bottle game, smallest first; their values are those of the meters' places.</summary>
public enum OceanBonusType
{
    enumOceanBonusType_Null = -1,
    enumOceanBonusType_Mini = 0,
    enumOceanBonusType_Minor = 1,
    enumOceanBonusType_Major = 2,
    enumOceanBonusType_Grand = 3,
}

// The four meters, which only the bottle game wins, and what winning one pays.
public sealed partial class OceanFunc
{
    public const double MINI_MULTI = 4;
    public const double MINOR_MULTI = 10;
    public const double MAJOR_MULTI = 100;
    public const double GRAND_MULTI = 1000;

    private const double MINI_COEF = 0.02;
    private const double MINOR_COEF = 0.03;
    private const double MAJOR_COEF = 0.04;
    private const double GRAND_COEF = 0.05;

    /// <summary>Pays a bottle game's prize into a result: the meter's value, whose pool starts again from nothing.</summary>
    public void getBonusGameResultInfo(GameResult result, OceanBonusType bonusResult, bool bSimulationFlag)
    {
        Log.Info($"---getBonusGameResultInfo-----OceanBonusType-- :  {bonusResult}");
        if (MeterFor(bonusResult) is not { } meter)
            return;

        double win = meter.Take(bSimulationFlag);
        if (!bSimulationFlag)
            meter.Show();
        result.AddJackpot(meter.Kind, win);
    }

    /// <summary>When the bottle game has shown its prize: pays it once, and lets the pop-ups of the spin go on.</summary>
    public void OnOceanBonusGameEnd(OceanBonusType nBonusType)
    {
        Log.Info($"----OnOceanBonusGameEnd----BonusType: {nBonusType}");
        if (MeterFor(nBonusType) is not { } meter)
        {
            Scene.PayBonusGame(enumJackpotType_NULL, 0);
            return;
        }

        double win = meter.Take(bSimulationFlag: false);
        meter.Show();
        Scene.PayBonusGame(meter.Kind, win);
    }

    protected override IReadOnlyList<ProgressiveMeter> CreateMeters() =>
    [
        new("MINI", enumJackpotType_MINI, JackpotPool.OceanMini) { Multiple = MINI_MULTI, Rate = MINI_COEF },
        new("MINOR", enumJackpotType_MINOR, JackpotPool.OceanMinor) { Multiple = MINOR_MULTI, Rate = MINOR_COEF },
        new("MAJOR", enumJackpotType_MAJOR, JackpotPool.OceanMajor) { Multiple = MAJOR_MULTI, Rate = MAJOR_COEF },
        new("GRAND", enumJackpotType_MEGA, JackpotPool.OceanGrand) { Multiple = GRAND_MULTI, Rate = GRAND_COEF },
    ];

    private ProgressiveMeter? MeterFor(OceanBonusType type) =>
        type >= OceanBonusType.enumOceanBonusType_Mini && (int)type < Meters.Count ? Meters[(int)type] : null;
}
