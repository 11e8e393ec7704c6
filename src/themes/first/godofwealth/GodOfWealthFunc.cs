namespace Brindlow;

/// <summary>
/// The GodOfWealth machine. Two wilds in one row clap, and every cell between them turns wild.
/// In free spins the last reel stands still, all wild.
/// </summary>
public sealed partial class GodOfWealthFunc() : Theme(enumLEVELTYPE.enumLevelType_GodOfWealth)
{
    // The times of a clap, from the moment at which the reels have stopped.
    private const float RevealSoundAt = 0.7f;
    private const float BurstAt = 1.5f;
    private const float WildAt = 2;
    private const float EvaluationAt = 3;
    private const float BurstSeconds = 2;

    public override bool OneScatterPerReel => true;

    public override bool HelpsFirstFreeSpins => true;

    public override ForcedWinRule ForcedWin => new(7);

    private int Wild => Game.GetSymbolIdxByType(SymbolType.Wild);

    private int LastReel => Game.Reels.Count - 1;

    public override bool WildLastReelInFreeSpins => true;

    public override bool isStopReel(SlotsReel reel) => IsWildReel(reel.ID);

    public override void OnFreeSpinWindowClosed(bool retrigger)
    {
        if (retrigger)
            return;

        for (int row = 0; row < Game.RowCount; row++)
        {
            Burst(Game.KeyOf(LastReel, row));
            Game.replaceSymbol(Game.KeyOf(LastReel, row), SymbolType.Wild);
        }
    }

    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag) => checkTwoWildSameRowSymbols(deck, bSimulationFlag);

    protected override int DrawCell(List<int> deck, int reel, int row, bool bFreeSpinFlag) =>
        bFreeSpinFlag && reel == LastReel ? Wild : base.DrawCell(deck, reel, row, bFreeSpinFlag);

    protected override void AdjustDrawnDeck(List<int> deck, bool bFreeSpinFlag) => checkGodOfWealthDeck_2WildNoScatter(deck);

    /// <summary>Two wilds in a row clap, and the cells between them turn wild: in a simulation at once, in play once seen to change.</summary>
    private void checkTwoWildSameRowSymbols(List<int> deck, bool bSimulationFlag)
    {
        List<int> changing = bSimulationFlag ? [] : Game.m_listChangeToWildAniSymbols;
        changing.Clear();

        for (int row = 0; row < Game.RowCount; row++)
        {
            (int left, int right) = OuterWilds(deck, row);
            for (int reel = left + 1; reel < right; reel++)
            {
                if (bSimulationFlag)
                    deck[Game.KeyOf(reel, row)] = Wild;
                else
                    changing.Add(Game.KeyOf(reel, row));
            }

            if (right > left + 1 && !bSimulationFlag)
            {
                Clap(left, row);
                Clap(right, row);
            }
        }

        changing.Sort();
    }

    /// <summary>A scatter between two wilds would be seen to land and then be lost, so it is redrawn.</summary>
    private void checkGodOfWealthDeck_2WildNoScatter(List<int> deck)
    {
        for (int row = 0; row < Game.RowCount; row++)
        {
            (int left, int right) = OuterWilds(deck, row);
            for (int reel = left + 1; reel < right; reel++)
            {
                if (Game.SymbolIn(deck, reel, row).type == SymbolType.Scatter)
                    deck[Game.KeyOf(reel, row)] = Game.DrawNormal(reel);
            }
        }
    }

    protected override float PlayChangeToWild(IReadOnlyList<int> keys)
    {
        Game.After(RevealSoundAt, () => AudioManager.instance.PlayRevealWild());
        foreach (int key in keys)
        {
            Game.After(BurstAt, () => Burst(key));
            Game.After(WildAt, () => Game.replaceSymbol(key, SymbolType.Wild));
        }
        return EvaluationAt;
    }


    /// <summary>The leftmost and the rightmost reel that show a wild in a row; both -1 when none does.</summary>
    private (int Left, int Right) OuterWilds(List<int> deck, int row)
    {
        (int left, int right) = (-1, -1);
        for (int reel = 0; reel <= LastReel; reel++)
        {
            if (Game.SymbolIn(deck, reel, row).type == SymbolType.Wild)
                (left, right) = (left < 0 ? reel : left, reel);
        }
        return (left, right);
    }

    private void Clap(int reel, int row) =>
        Game.Reels[reel].Symbols[row].GetComponent<SpineEffect>()
            ?.PlayActiveAnimation(enumSpinAnimationType.EnumSpinType_GodOfWealthClap, bLoop: false, fSpeed: 1);

    private void Burst(int key) =>
        EffectObj.CreateAndShow(Game.CellPosition(Game.ReelOf(key), Game.RowOf(key)), enumEffectType.EnumEffectType_GodWealthChangeWild)
            ?.delayRemoveEffect(BurstSeconds);
}
