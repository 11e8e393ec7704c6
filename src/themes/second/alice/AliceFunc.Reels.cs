namespace Brindlow;

// The reels that Alice holds in her free spins: she slides down to fill a reel as she lands, and it stays wild to the end.
public sealed partial class AliceFunc
{
    private const float SlideSeconds = 0.36f;
    private const float SlidEvaluationDelay = 1.1f;
    private const float StillEvaluationDelay = 0.5f;
    private const float NextSpinDelay = 0.5f;

    /// <summary>A reel that she holds stands still through the spin.</summary>
    public override bool isStopReel(SlotsReel reel) => InReelFeature && reel.isStickyPos(0);

    /// <summary>Nothing exciting passes under a held reel, nor on the middle reel of free spins, where no rabbit can land.</summary>
    public override int DrawStripSymbol(SlotsReel reel, bool bStopFlag)
    {
        int drawn = base.DrawStripSymbol(reel, bStopFlag);
        if (RunningType == enumFreeSpinType.AliceReelFeature && reel.m_listStickySymbol.Count > 0)
            drawn = AnyFiller();
        if (Result.InFreeSpin() && reel.ID == 2)
            drawn = AnyFiller();
        return drawn;
    }

    public override void SetRandomSymbolToReel()
    {
        foreach (SlotsReel reel in Game.Reels)
            reel.Fill(_ => AnyFiller());
    }

    public override void OnMachineStarted()
    {
        ResumeWinMultiple();
        recoverStickySymbols();
    }

    /// <summary>Holds again the reels that she held when the player left, before the first resumed spin.</summary>
    public void recoverStickySymbols()
    {
        if (!InReelFeature)
            return;

        foreach (int key in m_AliceData.listStickyAliceKey)
            stickyAlice(key / Rows);
    }

    /// <summary>Makes a reel one of her held reels: her figure over all five rows, each cell wild.</summary>
    public void stickyAlice(int nReelIndex)
    {
        for (int row = 0; row < Rows; row++)
            Game.Hold(nReelIndex, row, FigurePart(row + 1));
    }

    public override void PreCheckWin()
    {
        if (!InReelFeature)
        {
            Game.CheckWinEnd();
            return;
        }

        bool moved = false;
        foreach (int key in getAliceReelKeys())
            moved |= PlayAliceAni(key);
        if (moved)
            AudioManager.instance.PlayRevealWild();

        float delay = moved ? SlidEvaluationDelay : StillEvaluationDelay;
        Game.setDelaySpinTime(delay + NextSpinDelay);
        Game.EvaluateAfter(delay);
    }

    /// <summary>In a simulation a landed figure holds its reel at once, with nothing to be seen.</summary>
    public override void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
        if (!bSimulationFlag || !InReelFeature)
            return;

        foreach (int reel in FigureReels)
        {
            if (Game.Reels[reel].m_listStickySymbol.Count > 0 || Game.FindRow(deck, reel, IsFigurePart) < 0)
                continue;

            for (int row = 0; row < Rows; row++)
                Game.HoldSimulated(reel, row, Game.SymbolOf(SymbolType.Wild));
        }
    }

    /// <summary>For each reel, the lowest cell that shows a part of her figure.</summary>
    public List<int> getAliceReelKeys()
    {
        List<int> keys = [];
        for (int reel = 0; reel < Game.Reels.Count; reel++)
        {
            int row = Game.FindRow(Game.Deck, reel, IsFigurePart);
            if (row >= 0)
                keys.Add(Game.KeyOf(reel, row));
        }
        return keys;
    }

    /// <summary>Slides a landed figure down onto the lowest row and holds its reel. True when it had to move.</summary>
    public bool PlayAliceAni(int nkey)
    {
        (int reel, int row) = (Game.ReelOf(nkey), Game.RowOf(nkey));
        int lowest = Game.KeyOf(reel, 0);
        if (m_AliceData.listStickyAliceKey.Contains(lowest))
        {
            Log.Info($"---PlayAliceAni-------bErrorFlag==true------: {nkey}");
            return false;
        }

        m_AliceData.listStickyAliceKey.Add(lowest);
        SaveAliceData();

        SlotsReel slots = Game.Reels[reel];
        Node shown = slots.Symbols[row];
        Node copy = slots.tr.Add(CreateSymbol(slots.SymbolAt(row)));
        (copy.Position, copy.Scale, shown.Active) = (shown.Position, Vector2.One, false);
        copy.MoveTo(slots.SlotPosition(0), row == 0 ? 0 : SlideSeconds).Ease(Ease.InOutQuad).Then(() => HoldSlidReel(slots, copy));
        m_uiAliceLevel.PlaySlide(reel, row);
        return row != 0;
    }

    /// <summary>Her figure has come down: the reel under her takes plain symbols, and she is held over its five rows.</summary>
    private void HoldSlidReel(SlotsReel reel, Node copy)
    {
        Game.Pool.Unspawn(copy);
        for (int slot = 0; slot < reel.Symbols.Length; slot++)
        {
            int symbol = AnyFiller();
            reel.Replace(slot, symbol);
            if (slot < Rows)
                Game.Deck[Game.KeyOf(reel.ID, slot)] = symbol;
        }

        stickyAlice(reel.ID);
        foreach (Node outside in reel.m_listOutSideSymbols)
            Game.Pool.Unspawn(outside);
        reel.m_listOutSideSymbols.Clear();
    }
}
