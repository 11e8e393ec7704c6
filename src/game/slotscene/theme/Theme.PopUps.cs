namespace Brindlow;

// The hooks of the pop-ups that follow a spin.
public abstract partial class Theme
{
    /// <summary>False for a machine with no pay table and no windows at all: each of its pop-ups ends at once.</summary>
    public virtual bool HasWindows => true;

    /// <summary>Every closing window lands the win counter and has the top bar count to the balance.</summary>
    public virtual bool SettlesWinWithWindows => Meters.Count > 0;

    public virtual bool AsksForRatingAfterFeatures => true;

    /// <summary>The seconds before the window of a jackpot or a bonus prize opens.</summary>
    public virtual float PrizeWindowDelay => 0;

    /// <summary>Only the unbroken run of triggering reels from the left is lit.</summary>
    public virtual bool TriggersRunFromLeft => false;

    /// <summary>The clip that a lit symbol plays, if it has clips.</summary>
    public virtual enumMultiClipEffectType TriggerClip => enumMultiClipEffectType.EnumClipEffectAniClip;

    /// <summary>The seconds for which the scatters are celebrated before the free-spin window opens.</summary>
    protected virtual float FreeSpinWindowDelay => 3;

    /// <summary>The same for the bonus symbols and the bonus-begin window.</summary>
    protected virtual float BonusWindowDelay => 3.2f;

    /// <summary>How many rows of a reel, from the lowest, are searched for the symbols that set a feature off.</summary>
    public virtual int TriggerRows(SlotsReel reel) => reel.m_nReelRow;

    /// <summary>Whether a symbol is lit as a cause of free spins or of a bonus game.</summary>
    public virtual bool IsTrigger(Symbol symbol, SplashType feature) =>
        symbol.type == (feature == SplashType.Bonus ? SymbolType.Bonus : SymbolType.Scatter);

    /// <summary>Shows the frame of a lit cell, or none.</summary>
    public virtual EffectObj? FrameTrigger(int reel, int row, Symbol symbol) =>
        EffectObj.CreateAndShow(Game.CellPosition(reel, row), enumEffectType.EnumEffectType_PayLineSymbol);

    /// <summary>When the walk reaches won free spins: celebrates their cause, and returns the seconds until their window.</summary>
    public virtual float AnnounceFreeSpins(bool retrigger)
    {
        if (retrigger)
            AudioManager.instance.PlayRetriggerSound();
        else
            AudioManager.instance.PlayFreeGameTriggeredSound();
        Scene.ShowScatterBonusEffect(SplashType.FreeSpin);
        return FreeSpinWindowDelay;
    }

    /// <summary>The pictures that only free spins show: decoded when free spins are won, and let go after them.</summary>
    public virtual IEnumerable<Sprite> FreeSpinArt => Scene.Level.FreeSpinArt;

    /// <summary>Opens the free spins' window. A pick opened in its place ends with <see cref="SceneSlotGame.CloseSplash"/>.</summary>
    public virtual void OpenFreeSpinWindow(bool retrigger) => Scene.ShowWindow(
        retrigger && Scene.HasWindow(WindowKind.FreeSpinsAgain) ? WindowKind.FreeSpinsAgain : WindowKind.FreeSpinsBegin, SplashType.FreeSpin);

    /// <summary>When the player has picked one of a window's choices, before it closes.</summary>
    public virtual void OnFreeSpinsPicked(int choice)
    {
    }

    /// <summary>When the free spins' window has closed, before the bar and the light change: prepare or switch the board.</summary>
    public virtual void OnFreeSpinWindowClosed(bool retrigger)
    {
    }

    /// <summary>When the end window has closed and the total is paid, before the bar leaves free-spin mode.</summary>
    public virtual void OnFreeSpinsPaid()
    {
    }

    /// <summary>When the walk reaches won re-spins, which start three seconds later.</summary>
    public virtual void OnReSpinsAnnounced()
    {
    }

    /// <summary>When the walk has closed a re-spin sequence and released its held symbols.</summary>
    public virtual void OnReSpinsEnded()
    {
    }

    /// <summary>When the walk reaches a bonus game: celebrates its cause, and returns the seconds until its window.</summary>
    /// <param name="resumed">It was won on an earlier visit, so the board does not show its symbols.</param>
    public virtual float AnnounceBonusGame(bool resumed)
    {
        if (!resumed)
            Scene.ShowScatterBonusEffect(SplashType.Bonus);
        return BonusWindowDelay;
    }

    /// <summary>When the bonus-begin window has closed and the bar is hidden: it must end in <see cref="SceneSlotGame.PayBonusGame"/>.</summary>
    public virtual void StartBonusGame() => Scene.PayBonusGame(enumJackpotTYPE.enumJackpotType_NULL, 0);

    /// <summary>When the window of a jackpot or a bonus prize opens.</summary>
    public virtual void PlayPrizeWindowSound() => AudioManager.instance.PlayBonusGamePopupEnd();

    /// <summary>When a window has its usual life, auto-hide and amount and is about to appear: change them, or dress its view.</summary>
    public virtual void OnWindowOpening(UISplash window, SplashType type)
    {
    }

    /// <summary>When a window closes, before anything follows from it. A won meter drops back to its base here.</summary>
    public virtual void OnWindowClosing(SplashType type) => MeterOf(Result.m_enumJackpotType)?.Show();
}
