using static Brindlow.enumJackpotTYPE;

namespace Brindlow;

// The ten symbol jackpots: a base of the bet and a pool that paid spins and the symbol's own wins feed.
public sealed partial class LuckyVegasFunc
{
    /// <summary>The base of each symbol's jackpot, in total bets.</summary>
    public static readonly float[] MULTI_VALUES = [30, 15, 10, 8, 6, 5, 4, 3, 2, 1];

    /// <summary>The share of each paid stake that goes to every pool, and of each symbol's line win to its own.</summary>
    public const float SPIN_COEF = 0.008f;

    private const float PoolGrowsAt = 0.8f;
    private const float NextSpinAfterJackpot = 1.2f;

    /// <summary>The pools that this evaluation has won: each is emptied once, after the last line, whatever number of lines won it.</summary>
    private readonly SortedSet<int> poolsWon = [];

    /// <summary>The symbols whose jackpots the current spin has won, for its window.</summary>
    public List<int> m_listJackpot5SymbolID { get; } = [];

    public override float PrizeWindowDelay => 0.5f;

    protected override float FreeSpinWindowDelay => 4.5f;

    public ProgressiveMeter JackpotOf(int symbol) => MeterOf(enumJackpotType_Symbol0 + symbol)!;

    public override void OnSceneStarted() => ReadLuckyVegasData();

    public override void OnSpinStarting()
    {
        m_listJackpot5SymbolID.Clear();
        CoverWildReel();
    }

    /// <summary>A line of one symbol feeds that symbol's pool from its win, and five of it may win its jackpot.</summary>
    public override void OnLineEvaluated(LineRun run, float win, GameResult result, bool bSimulationFlag)
    {
        int symbol = run.Symbol.Index;
        if (win <= 0 || run.IsMixed || symbol >= JackpotSymbols)
            return;

        JackpotOf(symbol).Add(SPIN_COEF * win, bSimulationFlag);
        if (!bSimulationFlag)
            playPoolGrowsEffect(symbol);
        if (run.Matches == Game.Reels.Count)
            CheckJackPotLine(run, result, bSimulationFlag);
    }

    /// <summary>Empties the won pools in the frame that pays them, so that leaving before the window cannot pay them again.</summary>
    public override void AwardExtras(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        foreach (int symbol in poolsWon)
            JackpotOf(symbol).Take(bSimulationFlag);
        poolsWon.Clear();
    }

    /// <summary>The lines have paid the jackpots themselves.</summary>
    public override double getJackPotBonus(GameResult result, bool bSimulationFlag) => 0;

    public override void PlayPrizeWindowSound() => AudioManager.instance.PlayJackpotPopup();

    public override void OnWindowOpening(UISplash window, SplashType type)
    {
        if (type == SplashType.BonusGameEnd)
            setJackpotEndInfo(window.View);
    }

    public override void OnWindowClosing(SplashType type)
    {
        base.OnWindowClosing(type);
        if (type == SplashType.BonusGameEnd)
            Game.setDelaySpinTime(NextSpinAfterJackpot);
    }

    protected override IReadOnlyList<ProgressiveMeter> CreateMeters() =>
    [
        .. Enumerable.Range(0, JackpotSymbols).Reverse().Select(symbol => new ProgressiveMeter(
            "",
            enumJackpotType_Symbol0 + symbol,
            () => m_luckyVegasData.fJackPotValues[symbol],
            pool =>
            {
                m_luckyVegasData.fJackPotValues[symbol] = pool;
                SaveLuckyVegasData();
            })
        {
            Multiple = MULTI_VALUES[symbol],
            Rate = SPIN_COEF,
            SinglePrecision = true,
            RollSpeed = 0.01f,
            Icon = $"meter/icon{symbol}",
        }),
    ];

    /// <summary>
    /// Five of one symbol on a line, wilds allowed only in free spins, win its jackpot: its base at the bet and its pool. Two lines
    /// pay it twice.
    /// </summary>
    private void CheckJackPotLine(LineRun run, GameResult result, bool bSimulationFlag)
    {
        int symbol = Symbol.None;
        foreach (Symbol cell in run.Cells)
        {
            if (IsWild(cell))
            {
                if (!result.InFreeSpin())
                    return;
                continue;
            }

            if (symbol != Symbol.None && cell.Index != symbol)
                return;
            symbol = cell.Index;
        }

        if (symbol is < 0 or >= JackpotSymbols)
            return;

        ProgressiveMeter jackpot = JackpotOf(symbol);
        result.AddJackpot(jackpot.Kind, SceneSlotGame.instance.m_nTotalBet * MULTI_VALUES[symbol] + jackpot.Pool(bSimulationFlag));
        poolsWon.Add(symbol);
        if (bSimulationFlag)
            return;

        if (!m_listJackpot5SymbolID.Contains(symbol))
            m_listJackpot5SymbolID.Add(symbol);
    }

    /// <summary>The window shows each won symbol, side by side in the order of the table, and their meters start again from the base.</summary>
    private void setJackpotEndInfo(SplashView view)
    {
        m_listJackpot5SymbolID.Sort();
        view.ShowBadge([.. m_listJackpot5SymbolID.Select(symbol => DrawActor(Game.Symbols[symbol]))]);
        foreach (int symbol in m_listJackpot5SymbolID)
            JackpotOf(symbol).Show();
        m_listJackpot5SymbolID.Clear();
    }

    /// <summary>The meter swells as its pool grows. A won meter celebrates as it is emptied.</summary>
    private void playPoolGrowsEffect(int symbol)
    {
        MeterPlate? plate = JackpotOf(symbol).Plate;
        Game.After(PoolGrowsAt, () => plate?.Nudge());
    }
}
