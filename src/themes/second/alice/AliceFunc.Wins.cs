using static Brindlow.AliceFunc.enumFreeSpinType;

namespace Brindlow;

// The rabbits: counted on the first, middle and last reels, three of them open the pick, and two in free spins win more.
public sealed partial class AliceFunc
{
    private const int ScattersForPick = 3;
    private const int ScattersForMore = 2;
    private const int SuspenseReel = 3;

    public override int CountSymbols(List<int> deck, SymbolType type) =>
        type == SymbolType.Scatter ? getResultScatterCount(deck) : base.CountSymbols(deck, type);

    /// <summary>Counts the lowest rabbit of each of the reels that can show one, and remembers where they are.</summary>
    public int getResultScatterCount(List<int> deck)
    {
        m_listDeckScatterKey.Clear();
        foreach (int reel in ScatterReels)
        {
            int row = Game.FindRow(deck, reel, symbol => symbol.type == SymbolType.Scatter);
            if (row >= 0)
                m_listDeckScatterKey.Add(Game.KeyOf(reel, row));
        }
        return m_listDeckScatterKey.Count;
    }

    /// <summary>Three rabbits leave the spins to the pick. In free spins two bring the same kind again.</summary>
    public override void TriggerFeatures(List<int> deck, GameResult result, bool bSimulationFlag)
    {
        int scatters = Game.GetResultSymbolCount(deck, SymbolType.Scatter);
        bool more = result.InFreeSpin();
        if (scatters != (more ? ScattersForMore : ScattersForPick))
            return;

        if (bSimulationFlag)
        {
            freeSpinBegin(more ? m_nSimulationFreeSpinType : Rng.Range(0, 3), bSimulationFlag: true);
        }
        else if (more)
        {
            AudioManager.instance.PlayRetriggerSound();
            freeSpinBegin((int)RunningType);
        }
        else
        {
            AudioManager.instance.PlayFreeGameTriggeredSound();
            Scene.ButtonEnable(false);
            Scene.btnSpin.Interactable = false;
            m_bShowPreFreeSpinFlag = true;
        }
    }

    public override bool AllowsAnticipationAfter(int nReelIndex) => nReelIndex == SuspenseReel;

    public override bool isScatterUseful(int nSymbols, int nReelIndex) =>
        nReelIndex == SuspenseReel && nSymbols == (Result.InFreeSpin() ? ScattersForMore : ScattersForPick) - 1;

    public override bool isPossibleUseful(int nSymbols, int nReelIndex) => (nSymbols, nReelIndex) switch
    {
        (1, 0) or (2, 2) or (3, 4) => true,
        (2, 4) => Result.InFreeSpin(),
        _ => false,
    };

    /// <summary>A triple win in free spins of that kind holds for the whole sequence, and so after a return to the machine.</summary>
    private void ResumeWinMultiple()
    {
        if (Result.InFreeSpin() && RunningType == Win3X)
            Result.m_fWinMultiple = 3;
    }
}
