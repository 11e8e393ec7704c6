using static Brindlow.enumReturnRateTYPE;

namespace Brindlow;

/// <summary>The bet class of a gem's draw: the higher the bet, the richer the gems.</summary>
public enum enumArabTotalBetType
{
    enumTotalBetType_Low = 0,
    enumTotalBetType_Mid = 1,
    enumTotalBetType_High = 2,
}

/// <summary>What a gem wild carries: one of three looks with its gems for the bar, and now and then coins.</summary>
/// <param name="m_nLook">1, 2 or 3: a single stone, a cluster or a hoard.</param>
public readonly record struct ArabGemData(int m_nLook, int m_nGemNum, int m_nCoinValue)
{
    /// <summary>A wild fresh from the pool, or one that has left the board.</summary>
    public static readonly ArabGemData Plain = new(1, 1, 0);

    private const int CoinRolls = 15;
    private const int SimulatedBet = 100;
    private const int MidBet = 50_000;
    private const int HighBet = 500_000;

    /// <summary>The coin multipliers of the total bet, smallest first: the small ones are many, the large ones single.</summary>
    public static readonly IReadOnlyList<float> COINVALUECOEF = initCoinValueCoef();

    /// <summary>The gems that each look sends flying to the bar.</summary>
    public int Flights => m_nLook switch { 3 => 5, 2 => 3, _ => 1 };

    public static enumArabTotalBetType BetClass(int nTotalBet) => nTotalBet switch
    {
        >= HighBet => enumArabTotalBetType.enumTotalBetType_High,
        >= MidBet => enumArabTotalBetType.enumTotalBetType_Mid,
        _ => enumArabTotalBetType.enumTotalBetType_Low,
    };

    /// <summary>
    /// Draws the record of a reel's wilds. A simulated spin, whose total bet is below 10, draws as at a bet of 100 in the
    /// middle class.
    /// </summary>
    public static ArabGemData Draw(int nTotalBet, enumReturnRateTYPE tier)
    {
        var simulated = nTotalBet <= 9;
        var bet = simulated ? SimulatedBet : nTotalBet;
        var betClass = simulated ? enumArabTotalBetType.enumTotalBetType_Mid : BetClass(bet);
        var r = Rng.Range(0, 100);

        var coins = 0;
        if (r < CoinRolls)
            coins = (int)(bet * COINVALUECOEF[Rng.Range(0, CoinEntries(tier))]);

        var (hoard, cluster) = betClass switch
        {
            enumArabTotalBetType.enumTotalBetType_High => (29, 84),
            enumArabTotalBetType.enumTotalBetType_Mid => (9, 34),
            _ => (4, 14),
        };
        return r <= hoard ? new(3, Rng.Range(18, 36), coins)
            : r <= cluster ? new(2, Rng.Range(9, 18), coins)
            : new(1, Rng.Range(1, 9), coins);
    }

    /// <summary>How much of the table a tier draws coins from, from its start.</summary>
    public static int CoinEntries(enumReturnRateTYPE tier) => COINVALUECOEF.Count / tier switch
    {
        enumReturnType_Normal => 3,
        enumReturnType_Rate50 => 8,
        enumReturnType_Rate140 => 2,
        enumReturnType_Rate20 => 16,
        _ => 1,
    };

    private static List<float> initCoinValueCoef()
    {
        var table = new List<float>();
        var repeats = 20;
        for (var multiplier = 0.25f; multiplier < 10; multiplier += 0.25f)
        {
            if (repeats > 1)
                repeats--;
            table.AddRange(Enumerable.Repeat(multiplier, repeats));
        }
        return table;
    }
}
