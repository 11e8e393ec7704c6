/*
 * Shows the collect bar and signpost of the base game, and plays the flights, bursts and curtain
 * around them. InitCollectCoinEnableMask should run before initLevelParam, which slides the
 * filling only if collecting is enabled. A collection starts several separate timers that all end
 * at CoinArrivalSeconds, so its calls belong in the same moment. The filling and the walker are
 * moved only through PlaceFilling, and m_fPreProgress remembers the progress last set.
 */
using static Brindlow.enumEffectType;

namespace Brindlow;

/// <summary>RedHat's own furniture: the collect bar over the base game, the signpost with the next bonus, and the flights to them.</summary>
public sealed class RedHatLevelUI : Node
{
    /// <summary>From the start of a collection until its coins reach the bar.</summary>
    public const float CoinArrivalSeconds = LiftSeconds + FlightSeconds;

    private const float LiftSeconds = 1;
    private const float FlightSeconds = 0.7f;
    private const float HitSeconds = 0.6f;
    private const float ProgressSeconds = 0.6f;
    /// <summary>
    /// A smaller difference counts as no change, so a repeated refresh does not restart the slide.
    /// </summary>
    private const float SmallestStep = 0.00001f;

    private const float BarY = 254;
    private const float TrackScale = 1.25f;

    /// <summary>The filling slides in from the left, behind a window that is this wide and a little off centre.</summary>
    private const float TrackWidth = 400, TrackCentre = -15;

    private readonly Image m_goCollectTargetLogo = new("collect/coin", -336, BarY) { Width = 78, Motion = Motion.Gleam(3.5f) };
    private readonly Label m_textCurFreeSpinValue = Ui.Text("", Ui.Amount(46), 286, BarY + 1, 58);
    private readonly Image m_goProgressCoins = new("collect/fill") { Motion = Motion.Gleam(2.4f) };
    private readonly Image walker = new("collect/walker", 0, 3) { Motion = new Motion(0.9f).Y(0, 2, 0, 2, 0).Rotation(-5, 5, -5) };
    private readonly Label lockText = Ui.Text("", Ui.Caption(23), 10, 0, 400);
    private readonly Node m_goStickyInfoLogoDir = new("StickyInfoLogos", 0, -12) { Scale = new(0.88f) };
    private readonly Node m_goCoinProgressFullEffect = RedHatEffects.Howl();
    private readonly Node curtain = RedHatEffects.Curtain();
    private readonly Node m_goHitCoinEffect = Effects.Burst(110, Ui.Sunshine).At(-336, BarY);
    private readonly Node m_goCollectEnableMask;
    private readonly Node m_goBaseGameUI;
    /// <summary>
    /// The progress last asked for, not what is on screen: it is set as soon as a slide starts, and
    /// the next slide begins from it.
    /// </summary>
    private float m_fPreProgress;

    internal RedHatLevelUI() : base("RedHatLevelUI")
    {
        // The maps are added in the order of All, so a map's place among the children equals its
        // nStickyType. initLevelParam relies on that.
        foreach (StickyBonusTypeParam layout in StickyBonusTypeParam.All)
            m_goStickyInfoLogoDir.Add(RedHatEffects.LayoutMap(layout));

        m_goHitCoinEffect.Active = false;
        // The mask lies outside the scaled Track node, so it applies the scale to the offset
        // itself: -15 × 1.25 = -18.75.
        m_goCollectEnableMask = new Image("collect/locked", TrackCentre * TrackScale, BarY)
        {
            Children = [new Image("ui/lock", -218, 1) { Height = 38 }, lockText],
        };
        // The filling is inside the clipping window, while the walker stands beside it so that the
        // clip does not cut him off.
        m_goBaseGameUI = Add(new Node("BaseGameUI")
        {
            Children =
            [
                new Image("collect/bar", 0, BarY),
                new Node("Track", 0, BarY)
                {
                    Scale = new(TrackScale),
                    Children =
                    [
                        new Node("Window") { Clip = Clip.Rectangle(new(TrackWidth, 40), new(TrackCentre, 0)), Children = [m_goProgressCoins] },
                        walker,
                    ],
                },
                m_goCollectEnableMask,
                new Image("collect/goal", 232, BarY) { Motion = Motion.Sway(4, 2.6f) },
                m_goCollectTargetLogo,
                m_textCurFreeSpinValue,
                new Node("Signpost", 536, 300)
                {
                    Anchor = new(0, 1),
                    Motion = Motion.Sway(1.2f, 5),
                    Children = [new Image("collect/sign", 0, -112) { Children = [m_goStickyInfoLogoDir] }],
                },
                m_goHitCoinEffect,
            ],
        });
        // These two hang on the panel itself, not on BaseGameUI, so they can still be seen when
        // the free board hides the bar.
        Add(m_goCoinProgressFullEffect);
        Add(curtain);
        SlideTo(0);
    }

    public bool m_bCollectCoinEnable { get; private set; } = true;

    public void initLevelParam(RedHatData record, bool onFreeBoard)
    {
        m_goBaseGameUI.Active = !onFreeBoard;
        m_textCurFreeSpinValue.SetNumber(record.nCurFreeSpin, "0");
        // Shows the one map whose index matches the record; a type outside the list would hide
        // them all.
        foreach ((int type, Node logo) in m_goStickyInfoLogoDir.Children.Index())
            logo.Active = type == record.nStickyType;
        // On the free board the hidden bar keeps its old progress and catches up at the next call
        // on the base board.
        if (!onFreeBoard)
            RefreshProgress(record.Progress, animated: m_bCollectCoinEnable);
    }

    public void InitCollectCoinEnableMask(int bet, int threshold)
    {
        // A bet equal to the threshold is enough.
        m_bCollectCoinEnable = bet >= threshold;
        m_goCollectEnableMask.Active = !m_bCollectCoinEnable;
        walker.Active = m_bCollectCoinEnable;
        lockText.Text = $"BET {threshold:N0} OR MORE TO COLLECT";
    }

    public void RefreshProgress(float progress, bool animated)
    {
        if (Math.Abs(progress - m_fPreProgress) < SmallestStep)
            return;

        // A slide still running would go on moving the filling against the new one.
        m_goProgressCoins.CancelTweens();
        if (animated)
            Tween.Value(m_goProgressCoins, m_fPreProgress, progress, ProgressSeconds, SlideTo);
        else
            SlideTo(progress);
        m_fPreProgress = progress;
    }

    public void SetCoinProgress(float progress)
    {
        // A running slide would overwrite the jump. Since the value is remembered too, a later
        // refresh to the same progress leaves the filling where this put it.
        m_goProgressCoins.CancelTweens();
        PlaceFilling(progress * 395 - 410);
        m_fPreProgress = progress;
    }

    /// <summary>Sends a symbol's coin to the bar and its extra spins to the counter, which then shows <paramref name="spins"/>.</summary>
    public void playFlyCoinEffect(Vector2 from, RedHatCollectSymbolInfo symbol, int spins)
    {
        Fly(EnumEffectType_RedHatFlyCoinEffect, from, m_goCollectTargetLogo);
        if (symbol.m_nExtraFreeSpins == 0)
            return;

        // The flying copy takes the place of the label on the symbol.
        symbol.m_goExtraFreeSpins.Active = false;
        // The effect kinds for extra spins must follow each other in the enum: 1 gives Add1
        // itself, 2 the member after it.
        enumEffectType kind = EnumEffectType_RedHatFlyExtraSpinAdd1 + symbol.m_nExtraFreeSpins - 1;
        Fly(kind, from + symbol.m_goExtraFreeSpins.Position, m_textCurFreeSpinValue);
        // The counter changes on its own timer after 1 + 0.7 = 1.7 seconds, just as the flight
        // lands.
        Tween.After(this, CoinArrivalSeconds, () => m_textCurFreeSpinValue.SetNumber(spins, "0"));
    }

    /// <summary>The bar takes its place from the record only when the coins arrive, since a quick player can be a spin ahead by then.</summary>
    public void delayPlayHitCoinEffect(RedHatData record) => Tween.After(this, CoinArrivalSeconds, () =>
    {
        ShowFor(m_goHitCoinEffect, HitSeconds);
        RefreshProgress(record.Progress, animated: true);
    });

    public void delayPlayProgressFullEffect() =>
        Tween.After(this, CoinArrivalSeconds, () => ShowFor(m_goCoinProgressFullEffect, RedHatEffects.HowlSeconds));

    public void PlayBoardSwitch()
    {
        m_goCoinProgressFullEffect.Active = false;
        ShowFor(curtain, RedHatEffects.CurtainSeconds);
    }

    private static void Fly(enumEffectType kind, Vector2 from, Node target)
    {
        // Without an effect there is no flight, but the counter and the bar still change, as their
        // timers do not depend on it.
        if (EffectObj.CreateAndShow(from, kind) is not { } effect)
            return;

        // Shrinking takes 0.6 seconds after the lift, so it is done 0.1 seconds before the
        // landing.
        effect.Node.ScaleTo(0.7f, FlightSeconds - 0.1f).Delay(LiftSeconds);
        effect.Node.MoveTo(target.WorldPosition - new Vector2(0, 20), FlightSeconds).Delay(LiftSeconds).Ease(Ease.InQuad).Then(() =>
        {
            effect.reuseCacheEffect();
            // Several coins can land on one target close together. Stopping the last bounce and
            // resetting the scale keeps each bounce starting from full size, so they do not add
            // up.
            target.CancelTweens();
            target.Scale = Vector2.One;
            target.ScaleTo(1.1f, 0.1f).PingPong(1);
        });
    }

    private static void ShowFor(Node effect, float seconds)
    {
        // Drops the timer of an earlier showing, which would hide this one too soon. Switching off
        // and on again then restarts the effect.
        effect.CancelTweens();
        effect.Active = false;
        effect.Active = true;
        Tween.After(effect, seconds, () => effect.Active = false);
    }

    /// <summary>
    /// Progress 0 puts the filling at -415, 0.5 at -216 and 1 at -17, close to the window's centre
    /// of -15.
    /// </summary>
    private void SlideTo(float progress) => PlaceFilling(progress * 398 - 415);

    /// <summary>
    /// The walker keeps half a track ahead of the filling's centre, at its right edge. When empty
    /// that is -415 + 200 = -215, the left edge of the window.
    /// </summary>
    private void PlaceFilling(float x) => (m_goProgressCoins.X, walker.X) = (x, x + TrackWidth / 2);
}
