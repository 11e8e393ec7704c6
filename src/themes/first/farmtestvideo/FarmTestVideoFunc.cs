namespace Brindlow;

/// <summary>
/// The demonstration machine, for recording footage: Farm's board with no bars, at a bet of 1. Every spin fills the board with one
/// symbol, 5 and 0 by turns, and ends in the big-win show under a jackpot that rises slowly. A press anywhere starts five spins.
/// </summary>
public sealed class FarmTestVideoFunc() : Theme(enumLEVELTYPE.enumLevelType_FarmTestVideo)
{
    private const int AutomaticSpins = 5;
    private const float UnlockAfterPress = 0.2f;

    /// <summary>The fixed end of every spin: the win counts up for this long, and the next spin follows after the show.</summary>
    private static readonly WinTiming ShowTiming = new(1.76f, FarmTestVideoLevelUI.ShowSeconds, FarmTestVideoLevelUI.ShowSeconds);

    private FarmTestVideoLevelUI? view;

    /// <summary>No deck counts as losing, so nothing rewrites the scripted boards.</summary>
    public override ForcedWinRule? ForcedWin => null;

    public override bool HasWindows => false;

    public override bool HasPayTable => false;

    public override int LinesBetOn => Config.getPayLinesOrWaysNum(enumLEVELTYPE.enumLevelType_Farm);

    protected override string TablesKey => Config.LEVELID_LEVELNAMES[enumLEVELTYPE.enumLevelType_Farm];

    private FarmTestVideoLevelUI View => view ?? throw new InvalidOperationException("The demonstration has not started yet.");

    public override LevelLayout CreateLayout() => new FarmFunc().CreateLayout();

    public override void OnSceneStarted()
    {
        view = Scene.Level.Features.Add(new FarmTestVideoLevelUI(Game));
        Scene.HideBars();
        Scene.m_nTotalBet = 1;
    }

    public override void OnFrame()
    {
        View.updateSlotsNumber();

        // The bar is out of sight, so a long press is a press like any other and opens no chooser of automatic spins. The Back
        // key's prompt is the way out, and answering it starts nothing.
        var chooser = Scene.Bottom.m_goAutoSpinNum;
        bool held = chooser.Active;
        chooser.Active = false;
        if (held || (Stage.Current.Pointer.Pressed && !PopController.HasPopInUI()))
            Scene.StartAutoSpins(AutomaticSpins, UnlockAfterPress);
    }

    public override void SetRandomSymbolToReel()
    {
        foreach (SlotsReel reel in Game.Reels)
            reel.Fill(_ => FarmTestVideoLevelUI.FirstSymbol);
    }

    public override List<int> GetDeck(bool bFreeSpinFlag) => View.GetDeck_TestVideo();

    public override WinTiming PlayWinSound(bool plain)
    {
        View.playTestEffect(FarmTestVideoLevelUI.ShowSeconds);
        return ShowTiming;
    }
}
