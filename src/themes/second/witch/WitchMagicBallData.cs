namespace Brindlow;

/// <summary>What a magic ball holds. The jackpots are negative, so that one number can stand for either coins or a jackpot.</summary>
public enum enumWitchBallBonusType
{
    enumBonusType_NULL = 0,
    enumBonusType_MINI = -1,
    enumBonusType_MINOR = -2,
    enumBonusType_MAJOR = -3,
    enumBonusType_GRAND = -4,
}

/// <summary>The worth of one magic ball.</summary>
/// <param name="Value">Coins if it is 1 or more, else an <see cref="enumWitchBallBonusType"/>. It is saved in this form.</param>
public readonly record struct WitchMagicBallData(int Value)
{
    /// <summary>The coin amounts in total bets; each entry is as likely as any other.</summary>
    public static readonly IReadOnlyList<int> COINVALUECOEF =
        [1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 4, 4, 4, 4, 5, 5, 5, 10, 10, 20];

    private const int BigMultiple = 10;

    public WitchMagicBallData(enumWitchBallBonusType jackpot)
        : this((int)jackpot)
    {
    }

    public int m_nCoinValue => Math.Max(Value, 0);

    public enumWitchBallBonusType m_enumBallBonusType => (enumWitchBallBonusType)Math.Min(Value, 0);

    public string m_strBallBonusName => m_enumBallBonusType switch
    {
        enumWitchBallBonusType.enumBonusType_MINI => "MINI",
        enumWitchBallBonusType.enumBonusType_MINOR => "MINOR",
        enumWitchBallBonusType.enumBonusType_MAJOR => "MAJOR",
        _ => "",
    };

    /// <summary>It holds one of the three jackpots that a ball can hold.</summary>
    public bool IsJackpot => m_strBallBonusName != "";

    public static WitchMagicBallData initCoinValue(int nTotalBet) =>
        new(int.CreateSaturating((long)nTotalBet * Rng.Pick(COINVALUECOEF)));

    /// <summary>Free re-spins draw no jackpot but the smallest, because their big ball pays nine times.</summary>
    public static WitchMagicBallData Draw(int nTotalBet, bool inFreeReSpin) => (Rng.Range(0, 100), inFreeReSpin) switch
    {
        (0, false) => new(enumWitchBallBonusType.enumBonusType_MAJOR),
        ( < 4, false) => new(enumWitchBallBonusType.enumBonusType_MINOR),
        ( < 10, false) or ( < 6, true) => new(enumWitchBallBonusType.enumBonusType_MINI),
        _ => initCoinValue(nTotalBet),
    };

    public bool HasBigCoins(int nTotalBet) => m_nCoinValue >= (long)nTotalBet * BigMultiple;
}
