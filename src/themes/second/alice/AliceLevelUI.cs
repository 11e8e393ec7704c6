using static Brindlow.enumEffectType;

namespace Brindlow;

/// <summary>The Alice machine's own pieces of the screen: the cat's visit, Alice's slide, the badge of triple wins and the pick.</summary>
public sealed class AliceLevelUI : Component
{
    public static readonly Color Wonder = Color.Hex("7AD8FF");
    public static readonly Color Grin = Color.Hex("FF6AD5");

    /// <summary>The rabbits are seen to celebrate for so long before the pick opens.</summary>
    private const float PickLeadIn = 2;

    private const float ReelFlashSeconds = 1.2f;

    private readonly AliceFunc theme;
    private readonly LevelView level;
    private readonly Node m_goFreeSpinWinX3Logo;
    private readonly Dictionary<int, SpineEffect> m_mapScatterEffects = [];

    /// <summary>The spin was evaluated while the cat was still on show, and its win waits for the cat to go.</summary>
    private bool winWaits;

    public AliceLevelUI(AliceFunc theme)
    {
        this.theme = theme;
        level = theme.Scene.Level;
        m_goFreeSpinWinX3Logo = level.Panels.Add(new Image("badge/x3", -level.MarginCentre, -90)
        {
            Active = false,
            Motion = new Motion(1.6f).Scale(1, 1.07f, 1).Shine(0, 1),
        });
        Pick = level.Features.Add(new Node("FreeSpinScatterSel") { Active = false }).Attach(new FreeSpinScatterSel(theme, this));
    }

    public FreeSpinScatterSel Pick { get; }

    /// <summary>The cat is on show: no spin starts, and what follows the spin waits.</summary>
    public bool IsBusy { get; private set; }

    private SlotsGame Game => theme.Game;

    public void ShowWinX3Logo(bool show) => m_goFreeSpinWinX3Logo.Active = show;

    public void DelayPlayCatFeatureEffect(float fDelay)
    {
        IsBusy = true;
        AudioManager.instance.PlayFeatureAppear();
        Game.After(fDelay, () => EffectObj.CreateAndShow(Vector2.Zero, EnumEffectType_AliceCatFeatureEffect)?.delayRemoveEffect(AliceEffects.CatSeconds));
        Tween.After(Node, fDelay + AliceEffects.CatSeconds, EndCatVisit);
    }

    public void NoteEvaluated() => winWaits = IsBusy;

    public void OnReelStopped(int reel)
    {
        if (theme.m_bCatWildReelFlag && theme.CatReels.Contains(reel))
            SweepReel(reel, Grin);
    }

    /// <summary>A trail of light runs down the reel behind a figure that slides.</summary>
    public void PlaySlide(int reel, int row)
    {
        if (row > 0)
            SweepReel(reel, Wonder);
    }

    /// <summary>The rabbits dance, and two seconds later the pick opens over them.</summary>
    public void showFreeSpinScatterSel()
    {
        ShowScatterEffect();
        SceneSlotGame.m_bUIState = true;
        Pick.IsPending = true;
        Tween.After(Node, PickLeadIn, () =>
        {
            if (Game.SplashActive == (int)SplashType.Line)
            {
                Game.SplashCount[SplashType.Line] = 0;
                Game.SplashActive++;
                Game.MatchLineHide(true);
            }

            Game.InSplashShow = true;
            Pick.Open();
        });
    }

    public void ShowScatterEffect()
    {
        foreach (int key in theme.m_listDeckScatterKey)
        {
            var rig = Game.Reels[Game.ReelOf(key)].Symbols[Game.RowOf(key)].GetComponent<SpineEffect>();
            if (rig is null)
                continue;

            rig.PlayActiveAnimation(bLoop: true);
            m_mapScatterEffects[key] = rig;
        }
    }

    public void HideScatterEffect()
    {
        foreach (SpineEffect rig in m_mapScatterEffects.Values)
            rig.StopActiveAnimation();
        m_mapScatterEffects.Clear();
    }

    private void SweepReel(int reel, Color light)
    {
        Node sweep = AliceEffects.Sweep(new(theme.CellSize.X, Game.m_fReelHeight), light);
        sweep.Position = Game.CellPosition(reel, AliceFunc.Rows / 2);
        ShowFor(ReelFlashSeconds, sweep);
    }

    private void EndCatVisit()
    {
        IsBusy = false;
        if (!winWaits)
            return;

        winWaits = false;
        Game.HandleEndOfSpinSound();
    }

    private void ShowFor(float seconds, Node effect) => Tween.After(level.Features.Add(effect), seconds, effect.Destroy);
}
