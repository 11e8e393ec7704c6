namespace Brindlow;

/// <summary>The experience at which each level is complete, interpolated between anchors ten levels apart.</summary>
internal sealed class LevelCurve
{
    private const int LevelsPerAnchor = 10;
    private const int AnchorsPerStage = 100;
    private const int OldLevelLimit = 500;

    // Single precision, as the levels of saved games were computed.
    private const float FirstExponent = 1.6f;
    private const float LaterExponent = 1.2f;

    /// <summary>The curves are named for the schema version of the record that brought them.</summary>
    public static readonly LevelCurve Version4 = new(OldLevelLimit,
    [
        0, 550, 3000, 8600, 23000, 49000, 82000, 127000, 180000, 282000, 392000, 525000, 698000,
        .. Series(AnchorsPerStage, i => 698000 + 190000 * i),
    ]);

    public static readonly LevelCurve Version5 = new(OldLevelLimit,
    [
        0, 550, 3000, 8600, 23000, 50000, 90000, 150000, 290000, 510000, 810000, 1200000, 6200000,
        .. Series(AnchorsPerStage, i => 6600000 * Math.Pow(1.3, i)),
    ]);

    public static readonly LevelCurve Version6 = new(3300, Version6Anchors());

    private readonly int _limit;
    private readonly double[] _table;

    private LevelCurve(int limit, List<double> anchors)
    {
        _limit = limit;
        _table = new double[limit + 1];
        for (var level = 0; level <= limit; level++)
        {
            var (anchor, step) = Math.DivRem(level, LevelsPerAnchor);
            var share = Math.Pow(step * 0.1, anchor == 0 ? FirstExponent : LaterExponent);
            _table[level] = anchors[anchor] + (anchors[anchor + 1] - anchors[anchor]) * share;
        }
    }

    /// <summary>A level includes its last point: that is the level at fraction 1. Beyond the last level the fraction is 0.</summary>
    public int LevelOf(double experience, out float fraction)
    {
        var found = _table.AsSpan().BinarySearch(experience);
        var level = Math.Max(1, found >= 0 ? found : ~found);
        fraction = level > _limit ? 0 : (float)(Math.Max(0, experience) - _table[level - 1]) / (float)(_table[level] - _table[level - 1]);
        return Math.Min(level, _limit);
    }

    /// <summary>The experience on another curve that is the same level, with the same progress through it.</summary>
    public double ConvertTo(LevelCurve other, double experience)
    {
        var level = LevelOf(experience, out var fraction);
        return other._table[level - 1] + (other._table[level] - other._table[level - 1]) * fraction;
    }

    private static IEnumerable<double> Series(int count, Func<int, double> term) => Enumerable.Range(1, count).Select(term);

    private static List<double> Version6Anchors()
    {
        List<double> anchors = [0, 750, 3900, 12000, 33000, 69000, 120000, 190000, 290000, 510000, 820000, 1200000, 1900000];
        foreach (var growth in (double[])[1.2, 1.1])
        {
            var start = anchors[^1];
            anchors.AddRange(Series(10, i => start * Math.Pow(growth, i)));
        }

        foreach (var (amplitude, ratio) in ((double, double)[])[(100000, 1.05), (200000, 1.06), (360000, 1.07)])
        {
            var start = anchors[^1];
            var step = start - anchors[^2];
            anchors.AddRange(Series(AnchorsPerStage, i => start + step * i + amplitude * Math.Pow(ratio, i)));
        }

        return anchors;
    }
}
