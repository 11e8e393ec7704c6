namespace Brindlow;

// The pig collect, and the jackpot that every twentieth collect pays.
public sealed partial class ThreePigsFunc
{
    /// <summary>The share of every paid stake that goes to the jackpot, worked out in single precision.</summary>
    public const float SPIN_COEF = 0.08f;

    /// <summary>The collect animation runs: the pop-up walk and the end-of-spin sound wait for it.</summary>
    public bool m_bCollectPigTime { get; set; }

    public override bool HoldsResult => m_bCollectPigTime;

    public ProgressiveMeter Jackpot => Meters[0];

    protected override IReadOnlyList<ProgressiveMeter> CreateMeters() =>
    [
        new("JACKPOT", enumJackpotTYPE.enumJackpotType_MINI, () => m_ThreePigsData.fJackpotValue, pool =>
        {
            m_ThreePigsData.fJackpotValue = pool;
            SaveThreePigsData();
        })
        { Rate = SPIN_COEF, SinglePrecision = true, RollSpeed = 0.01f },
    ];

    /// <summary>
    /// Counts a collect when the board shows all three pigs, at most one a spin and only outside free spins. True when it is the
    /// collect that wins the jackpot; the count then starts again.
    /// </summary>
    private bool CheckCollectSymbols(List<int> deck, bool bSimulationFlag)
    {
        int seen = 0;
        int completing = -1;
        for (int key = 0; key < deck.Count && completing < 0; key++)
        {
            // Each reel is walked from its highest row down.
            int cell = Game.KeyOf(Game.ReelOf(key), Game.RowCount - 1 - Game.RowOf(key));
            int pig = Array.IndexOf(PigTags, Game.Symbols[deck[cell]].m_strKindTag);
            if (pig < 0)
                continue;

            seen |= 1 << pig;
            if (seen == (1 << PigTags.Length) - 1)
                completing = cell;
        }

        if (completing < 0)
            return false;

        ThreePigsData record = m_ThreePigsData;
        bool filled = ++record.nCollectedNum >= record.nFullNum;
        if (filled)
            record.nCollectedNum = 0;
        SaveThreePigsData();
        if (!bSimulationFlag)
            m_uiThreePigsLevel.PlayCollectPigEffect(PigCells(deck), filled);
        return filled;
    }

    /// <summary>Every pig on the board, not only the three that made the collect.</summary>
    private List<int> PigCells(List<int> deck) =>
        [.. Enumerable.Range(0, deck.Count).Where(key => Game.Symbols[deck[key]].m_strKindTag.Contains(PigTagPart, StringComparison.Ordinal))];
}
