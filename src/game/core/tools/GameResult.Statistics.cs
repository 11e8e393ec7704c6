namespace Brindlow;

/// <summary>How often a symbol, a line or a jackpot paid in a simulation, and how much.</summary>
public sealed class TestWinItem(int id)
{
    public int ID { get; } = id;

    public int Hit { get; private set; }

    public double WinGold { get; private set; }

    public void Count(double coins) => (Hit, WinGold) = (Hit + 1, WinGold + coins);
}

/// <summary>On how many ways a symbol paid in a simulation, and how much.</summary>
public sealed class TestWinItemNoPayLine(int symbol)
{
    public int nSymbolIdx { get; } = symbol;

    public long nHit { get; private set; }

    public double fWinGold { get; private set; }

    public void Count(int ways, double coins) => (nHit, fWinGold) = (nHit + ways, fWinGold + coins);
}

// The statistics of a simulation, which bets 1 a spin. In real play the lists are empty and nothing is counted.
public sealed partial class GameResult
{
    /// <summary>The entries of <see cref="TestSymbols"/> after the last symbol, for lines of mixed symbols.</summary>
    private const int MixedEntries = 3;
    private const int JackpotKinds = 21;
    private const int StreakBuckets = 11;

    public readonly List<TestWinItem> TestSymbols = [];
    public readonly List<TestWinItem> TestLines = [];
    public readonly List<TestWinItem> m_TestJackPotBonusItems = [];
    public readonly Dictionary<int, TestWinItemNoPayLine> m_TestNoPayLineWinItems = [];

    /// <summary>Wins that are neither lines, ways nor jackpots. The theme that pays them counts them.</summary>
    public readonly TestWinItem m_TestNonLineWinItem = new(-1);

    /// <summary>Entry i counts the losing streaks longer than i spins; a streak of eleven or more counts in the last alone.</summary>
    public readonly int[] m_TestWin0Nums = new int[StreakBuckets];

    private int losingStreak;

    /// <summary>All spins simulated, the free ones and re-spins included.</summary>
    public int TestSpins { get; private set; }

    /// <summary>The spins that cost a stake.</summary>
    public int TestPaidSpins { get; private set; }

    /// <summary>The spins that won anything.</summary>
    public int TestWinningSpins { get; private set; }

    /// <summary>Everything won. <see cref="GameWin"/> is too coarse to add up millions of spins.</summary>
    public double TestTotalWin { get; private set; }

    public void CountLineWin(int symbolItem, int line, float win)
    {
        if (TestSymbols.Count == 0 || TestLines.Count == 0) return;
        TestSymbols[symbolItem].Count(win);
        TestLines[line].Count(win);
    }

    public void CountWaysWin(int symbol, int ways, float win) => m_TestNoPayLineWinItems.GetValueOrDefault(symbol)?.Count(ways, win);

    public void CountJackpot(enumJackpotTYPE type, float win)
    {
        if ((uint)type < m_TestJackPotBonusItems.Count) m_TestJackPotBonusItems[(int)type].Count(win);
    }

    internal void OpenStatistics(int symbols, int lines)
    {
        TestSymbols.AddRange(Items(symbols + MixedEntries));
        TestLines.AddRange(Items(lines));
        m_TestJackPotBonusItems.AddRange(Items(JackpotKinds));
        for (var symbol = 0; symbol < symbols; symbol++) m_TestNoPayLineWinItems[symbol] = new(symbol);

        static IEnumerable<TestWinItem> Items(int count) => Enumerable.Range(0, count).Select(id => new TestWinItem(id));
    }

    internal void CountSpin(bool paid)
    {
        const float Nothing = 0.000001f;
        var win = SpinWin + m_fNonLineBonusWin + m_fJackPotBonusWin;
        TestSpins++;
        TestPaidSpins += paid ? 1 : 0;
        TestWinningSpins += win < Nothing ? 0 : 1;
        TestTotalWin += win;
        if (SpinWin < Nothing)
        {
            losingStreak++;
            return;
        }

        var buckets = losingStreak < StreakBuckets ? m_TestWin0Nums.AsSpan(0, losingStreak) : m_TestWin0Nums.AsSpan(^1);
        foreach (ref var bucket in buckets) bucket++;
        losingStreak = 0;
    }
}
