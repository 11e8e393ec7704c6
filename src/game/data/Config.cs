namespace Brindlow;

/// <summary>The game's constant tables and the formulas of its economy.</summary>
public static partial class Config
{
    public const string APP_NAME = "Marrowick";

    /// <summary>The date of things that never happened.</summary>
    public const string LONGTIMEAGO = "2015-12-1";

    // The tags of the social requests that ask for coins and that send them.
    public const string FB_ASKCOIN_KEY = "askcoin";
    public const string FB_SENDCOIN_KEY = "sendcoin";

    public const float POP_ANIMATION_SECOND = 0.6f;

    /// <summary>The hourly bonuses between two turns of the wheel of fun.</summary>
    public const int HOURBONUSCOUNT = 4;

    public const int HOURBONUS_SECOND_INTERVAL = 3600;
    public const int FRIEND_FREECOIN_SECOND_INTERVAL = 3600;
    public const int FREECOINTIMES_PERDAY = 2;
    public const int MAXDAILYDAY = 5;
    public const int LEVELUP_VIPPOINTS = 2;

    /// <summary>The payout tier in which a machine is simulated unless another is asked for.</summary>
    public const enumReturnRateTYPE m_enumSimRateType = enumReturnRateTYPE.enumReturnType_Rate300;

    /// <summary>A developer's switch: one bonus symbol then starts the bottle game.</summary>
    public static readonly bool OceanBonusGameEasyFlag = false;

    /// <summary>Below this experience a player is new, and plays in the best tier.</summary>
    private const double NewPlayerExp = 500;

    /// <summary>The share of spins, in percent, that a forced tier leaves to the normal one.</summary>
    private const int NormalSpinPercent = 60;

    public static bool RELEASE_VERSION => !GameSettings.Current.Developer;

    /// <summary>
    /// Whether this spin's payout tier is forced. The stage says why: 0 for a new player; 1 and 2 when the stake is to come
    /// out of the 140 % or the 300 % budget; 3 for a normal spin that spares those budgets. Otherwise both are -1.
    /// </summary>
    public static bool hasSpecialHighRateTime(bool inFreeSpin, out enumReturnRateTYPE tier, out int stage)
    {
        var record = DBHandler.instance;
        if (record.fPlayerEXP < NewPlayerExp)
        {
            tier = inFreeSpin && RollsNormalSpin() ? enumReturnRateTYPE.enumReturnType_Normal : enumReturnRateTYPE.enumReturnType_Rate300;
            stage = 0;
            return true;
        }

        (tier, stage) = (RollsNormalSpin(), record.fIapHighRate140Coins > 0, record.fIapHighRate300Coins > 0) switch
        {
            (_, false, false) => (enumReturnRateTYPE.enumReturnType_Null, -1),
            (true, _, _) => (enumReturnRateTYPE.enumReturnType_Normal, 3),
            (_, true, _) => (enumReturnRateTYPE.enumReturnType_Rate140, 1),
            _ => (enumReturnRateTYPE.enumReturnType_Rate300, 2),
        };
        return stage >= 0;
    }

    private static bool RollsNormalSpin() => Rng.Range(0, 100) < NormalSpinPercent;
}
