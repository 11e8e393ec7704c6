namespace Brindlow;

// The course of a visit and of a spin, in the order in which the hooks are called.
public abstract partial class Theme
{
    /// <summary>The reels' held symbols are kept in the player record, and put back when a sequence is resumed.</summary>
    public virtual bool SavesHeldSymbols => false;

    /// <summary>While true, no spin may start.</summary>
    public virtual bool BlocksSpin => false;

    /// <summary>While true, the machine's win show and pop-up walk stand still.</summary>
    public virtual bool PausesMachine => false;

    /// <summary>When the deck has been drawn: whether the player is offered the stop button.</summary>
    public virtual bool OffersStop => true;

    /// <summary>
    /// While true after the evaluation, the pop-up walk and the end-of-spin sound wait.
    /// Call <see cref="SlotsGame.HandleEndOfSpinSound"/> on letting go.
    /// </summary>
    public virtual bool HoldsResult => false;

    /// <summary>A win across every reel has its own window.</summary>
    public virtual bool ShowsFiveOfAKind => true;

    /// <summary>When a board has come up, its reels filled and its sequences and saved held symbols restored: resume features here.</summary>
    public virtual void OnMachineStarted()
    {
    }

    /// <summary>When the machine comes up with a bonus game still to be played.</summary>
    public virtual void OnBonusGameResumed() => AudioManager.instance.PlayBonusGameTriggered();

    /// <summary>When no free spin or re-spin is left, as the next spin starts or the board is left: forget what a sequence set.</summary>
    public virtual void OnSequenceOver()
    {
    }

    /// <summary>When a spin has been accepted, before the reels move.</summary>
    public virtual void OnSpinStarting()
    {
    }

    /// <summary>
    /// When every reel has stopped and the deck has been read back from them. It must end in <see cref="SlotsGame.CheckWinEnd"/>,
    /// at once or through <see cref="SlotsGame.EvaluateAfter"/>.
    /// </summary>
    public virtual void PreCheckWin()
    {
        RewriteStoppedDeck(Game.Deck, bSimulationFlag: false);
        List<int> changing = Game.m_listChangeToWildAniSymbols;
        if (changing.Count == 0)
        {
            Game.CheckWinEnd();
            return;
        }

        Game.setDelaySpinTime(SlotsGame.ChangeToWildLock);
        float seconds = PlayChangeToWild(changing);
        changing.Clear();
        Game.EvaluateAfter(seconds);
    }

    /// <summary>
    /// Before the evaluation, in simulations too: hold symbols, turn cells wild. In play, list the cells that must be seen to
    /// change in <see cref="SlotsGame.m_listChangeToWildAniSymbols"/>.
    /// </summary>
    public virtual void RewriteStoppedDeck(List<int> deck, bool bSimulationFlag)
    {
    }

    /// <summary>Starts the change of the listed cells, and returns the seconds until the evaluation. The list is emptied afterwards.</summary>
    protected virtual float PlayChangeToWild(IReadOnlyList<int> keys) => 0;

    /// <summary>When the spin has been evaluated, before the scene books it.</summary>
    public virtual void OnEvaluated()
    {
    }

    /// <summary>When the scene has booked the spin, before the pop-ups are decided: start a feature that follows it.</summary>
    public virtual void OnSpinEnded()
    {
    }

    /// <summary>When free spins have been won inside free spins, as their pop-up is flagged.</summary>
    public virtual void OnRetriggered()
    {
    }

    /// <summary>When the last free spin is over, as its pop-up is flagged.</summary>
    public virtual void OnLastFreeSpinPlayed()
    {
    }

    /// <summary>Before each step of the pop-up walk after the win windows. True takes this frame and leaves the walk as it is.</summary>
    public virtual bool InterruptPopUpWalk() => false;

    /// <summary>When a sequence is resumed, for each saved held symbol that names a free cell and a symbol of this board.</summary>
    public virtual void RestoreHeldSymbol(int key, Symbol symbol, int value) => Game.Hold(Game.ReelOf(key), Game.RowOf(key), symbol, value);

    /// <summary>When a symbol has been held, in play or from the record.</summary>
    public virtual void OnSymbolHeld(SlotsReel reel, StickySymbol held)
    {
    }

    /// <summary>Before the held symbols go back to the pool, which they do at the latest when a paid spin starts.</summary>
    public virtual void OnHeldSymbolsReleasing()
    {
    }
}
