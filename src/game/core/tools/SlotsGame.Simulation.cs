using static Brindlow.enumReturnRateTYPE;

namespace Brindlow;

// The designers' simulation: many spins at a bet of 1, through the drawing and the evaluation of real play.
public sealed partial class SlotsGame
{
    private const int ScheduleParts = 7;

    /// <summary>Without a fixed tier a run goes through these, each for that many sevenths of it, and ends in Normal.</summary>
    private static readonly (enumReturnRateTYPE Tier, int Parts)[] TierSchedule =
    [
        (enumReturnType_Rate300, 1), (enumReturnType_Rate140, 1), (enumReturnType_Normal, 1),
        (enumReturnType_Rate50, 2), (enumReturnType_Rate20, 2),
    ];

    /// <summary>The spins of one run, which then goes on until its last sequence has been played out.</summary>
    public int SimulationCount { get; set; } = 10;

    /// <summary>The result of the last run, with its statistics.</summary>
    public GameResult? resultTest { get; private set; }

    public bool IsSimulating => gameResult == resultTest;

    /// <summary>Runs in one tier, or through all five if that is Null. The player's record and game stay as they were.</summary>
    public GameResult Simulation(enumReturnRateTYPE tier = Config.m_enumSimRateType)
    {
        var scene = SceneSlotGame.instance;
        var real = (gameResult, Deck, scene.m_nTotalBet);
        var held = Reels.ConvertAll(reel => reel.m_listStickySymbol.ToArray());
        var result = resultTest = new GameResult(Theme);
        result.OpenStatistics(Symbols.Count, Lines.Count);
        (gameResult, Deck, scene.m_nTotalBet) = (result, [.. Deck], 1);
        ForgetSimulatedHolds();
        foreach (var meter in Theme.Meters) meter.Take(bSimulationFlag: true);
        Theme.OnSimulationStarting();
        try
        {
            for (var spin = 0; spin < SimulationCount || result.HasFreeSpin() || result.HasReSpin(); spin++)
            {
                UseTier(tier == enumReturnType_Null ? ScheduledTier(spin, SimulationCount) : tier);
                SimulateSpin(result);
            }
        }
        finally
        {
            (gameResult, Deck, scene.m_nTotalBet) = real;
            ForgetSimulatedHolds();
            foreach (var reel in Reels) reel.m_listStickySymbol.AddRange(held[reel.ID]);
            UseTier(enumReturnType_Normal);
            Theme.OnSimulationEnded();
        }

        return result;
    }

    /// <summary>The tier of a spin of a run that has none fixed.</summary>
    internal static enumReturnRateTYPE ScheduledTier(int spin, int spins)
    {
        foreach (var (tier, parts) in TierSchedule)
        {
            spin -= (parts * (spins / ScheduleParts)) + 1;
            if (spin < 0) return tier;
        }

        return enumReturnType_Normal;
    }

    private void SimulateSpin(GameResult result)
    {
        if (result.InReSpin() && (result.m_bRespinCompletedFlag || !result.HasReSpin()))
        {
            result.SetReSpins(0, save: false);
            result.m_bRespinCompletedFlag = false;
            ForgetSimulatedHolds();
        }

        var paid = result.Spin();
        if (paid) ForgetSimulatedHolds();
        else if (result.HasReSpin()) result.ReSpinCount++;
        else result.FreeSpinCount++;

        if (!result.InFreeSpin()) Theme.FeedMeters(bSimulationFlag: true);
        result.GameWin = 0;
        Theme.SimulateSpin(result);
        result.CountSpin(paid);
    }

    private void UseTier(enumReturnRateTYPE tier)
    {
        m_enumReturnRateType = tier;
        ChoiceCommonFunc.CreateChoice(tier);
    }

    private void ForgetSimulatedHolds()
    {
        foreach (var reel in Reels) reel.m_listStickySymbol.Clear();
    }
}
