namespace Brindlow;

public enum enumMardigrasLevelWheelType
{
    enumLevelWheelType_NULL = -1,
    enumLevelWheelType_CoinBonus = 0,
    enumLevelWheelType_FreeSpin = 1,
    enumLevelWheelType_WinMultiple = 2,
}

/// <summary>One segment of a bonus wheel, with the weight of it and all before it, and the angle at which it stops.</summary>
public sealed class WheelBonusItem
{
    public int nValue;
    public float fAngleStart;
    public float fAngleEnd;
    public float fProbability;
    public float fCurAngle;
}

/// <summary>A wheel's segments in order round the disc, each spanning the same angle from <see cref="Start"/>.</summary>
public sealed record WheelTable(enumMardigrasLevelWheelType Type, int[] Values, float[] Weights, float Start = 0)
{
    public float Span => 360f / Values.Length;

    /// <summary>Where a disc rests between turns.</summary>
    public float RestAngle => Type switch
    {
        enumMardigrasLevelWheelType.enumLevelWheelType_CoinBonus => 11,
        enumMardigrasLevelWheelType.enumLevelWheelType_FreeSpin => -1,
        enumMardigrasLevelWheelType.enumLevelWheelType_WinMultiple => 1,
        _ => 0,
    };

    /// <summary>The segments that can be drawn.</summary>
    public List<WheelBonusItem> Segments()
    {
        const float Unweighted = 0.00001f;
        List<WheelBonusItem> items = [];
        float total = 0;
        for (int i = 0; i < Values.Length; i++)
        {
            if (Weights[i] < Unweighted)
                continue;

            float start = Start + i * Span;
            total += Weights[i];
            items.Add(new WheelBonusItem { nValue = Values[i], fAngleStart = start, fAngleEnd = start + Span, fProbability = total });
        }
        return items;
    }

    /// <summary>Draws a segment by weight, and sets the angle at which it stops under the pointer.</summary>
    public WheelBonusItem choiceWheelBonusValue(List<WheelBonusItem> segments)
    {
        float roll = Rng.Range(0, segments[^1].fProbability);
        WheelBonusItem chosen = segments.Find(segment => segment.fProbability > roll) ?? segments[^1];
        chosen.fCurAngle = (chosen.fAngleStart + chosen.fAngleEnd) * 0.5f;
        return chosen;
    }
}

/// <summary>The three wheels' segments: the coin wheel in total bets, the free spins, and the multiplier of both.</summary>
public static class MardigrasWheels
{
    public static readonly WheelTable Coins = new(
        enumMardigrasLevelWheelType.enumLevelWheelType_CoinBonus,
        [5, 2, 10, 3, 20, 4, 50, 3, 8, 2, 15, 6],
        [10, 16, 6, 14, 3, 12, 1, 14, 8, 16, 4, 10]);

    public static readonly WheelTable FreeSpins = new(
        enumMardigrasLevelWheelType.enumLevelWheelType_FreeSpin,
        [5, 8, 6, 10, 7, 15, 6, 20],
        [20, 12, 18, 8, 16, 4, 18, 2]);

    public static readonly WheelTable Multipliers = new(
        enumMardigrasLevelWheelType.enumLevelWheelType_WinMultiple,
        [1, 2, 1, 3, 2, 5, 1, 2],
        [24, 14, 24, 6, 14, 2, 24, 14]);

    public static readonly WheelTable[] All = [Coins, FreeSpins, Multipliers];
}
