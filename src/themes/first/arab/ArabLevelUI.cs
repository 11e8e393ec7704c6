using static Brindlow.enumEffectType;

namespace Brindlow;

/// <summary>The Arab machine's gem bar over the board: its chest, the fill of gems, the flights to it and its glow when full.</summary>
public sealed class ArabLevelUI : Node
{
    public const float FlightSeconds = 0.7f;

    /// <summary>The width of the fill when the bar is full; it grows from a fixed left edge.</summary>
    public const float TrackWidth = 762;

    private const float SecondsBetweenFlights = 0.05f;
    private const float ProgressSeconds = 0.8f;
    private const float FlightEndScale = 0.3f;

    private readonly Image m_goGemProgressLogo;
    private readonly Node m_trArabGemProgress = new Image("gembar/fill") { Motion = Motion.Gleam(2.8f) };
    private readonly Node sparkle;
    private readonly Node m_goGemProgressFullEffect;
    private readonly Particles hitSparks;
    private float m_fPreGemProgress;

    public ArabLevelUI(float barY)
    {
        Name = "ArabLevelUI";
        Y = barY;
        m_goGemProgressLogo = new Image("gembar/chest", -TrackWidth / 2 - 44, 4) { Width = 96, Motion = Motion.Bob(2, 3) };
        sparkle = new Image("gembar/spark", 0, 0) { Width = 40, Additive = true, Motion = Motion.Spin(3) };
        m_goGemProgressFullEffect = new Node("Full")
        {
            Active = false,
            Children =
            [
                new Image("gembar/glow") { Additive = true, Motion = new Motion(1.1f).Alpha(0.4f, 1, 0.4f).Scale(1, 1.03f, 1) },
                Effects.Halo(220, ArabFunc.Ruby).At(-TrackWidth / 2 - 44, 4),
                new Image("gembar/full-word", 0, 2) { Motion = new Motion(0.9f).Scale(1, 1.12f, 1).Shine(0, 1) },
            ],
        };
        hitSparks = new Particles("fx/spark", "fx/star")
        {
            Position = m_goGemProgressLogo.Position,
            Active = false,
            Size = new(80),
            Burst = 14,
            Additive = true,
            Life = (0.4f, 0.9f),
            Speed = (60, 180),
            Drag = 2,
            Width = (10, 24),
            Colors = [Color.White, ArabFunc.Ruby, ArabFunc.Emerald],
        };
        m_goFreeSpinMask = new Image("gembar/mask", 20, 0)
        {
            Active = false,
            Children = [Ui.Text("GEMS REST WHILE THE FREE SPINS LAST", ThemedWindows.Lettering(24), 0, 1, TrackWidth - 80)],
        };

        Children =
        [
            new Image("gembar/frame", 20, 0),
            new Node("Track", 20, 0)
            {
                Clip = Clip.Rectangle(new(TrackWidth, 40), radius: 16),
                Children = [m_trArabGemProgress, sparkle],
            },
            new Image("gembar/goal", TrackWidth / 2 + 66, 2) { Width = 120, Motion = Motion.Sway(3, 2.4f) },
            m_goFreeSpinMask,
            m_goGemProgressFullEffect,
            m_goGemProgressLogo,
            hitSparks,
        ];
        PlaceFill(0);
    }

    /// <summary>The gems are flying to the chest; the result waits for them.</summary>
    public bool m_bArabGemFlyTime { get; private set; }

    /// <summary>Over the bar while free spins run, which send no gems.</summary>
    public Node m_goFreeSpinMask { get; }

    public bool IsFull => m_goGemProgressFullEffect.Active;

    /// <summary>Shows the bar for a count of gems.</summary>
    public void refreshArabGemProgress(int nGemNum, bool animated)
    {
        var progress = Math.Min(nGemNum / (float)ArabFunc.ARABPROGRESS_TOTALGEMS, 1);
        m_trArabGemProgress.CancelTweens();
        if (animated)
            Tween.Value(m_trArabGemProgress, m_fPreGemProgress, progress, ProgressSeconds, PlaceFill);
        else
            PlaceFill(progress);
        m_fPreGemProgress = progress;
    }

    /// <summary>The bar glows full until the pick game begins; the record already holds it empty.</summary>
    public void ShowBarFull()
    {
        m_trArabGemProgress.CancelTweens();
        Tween.Value(m_trArabGemProgress, m_fPreGemProgress, 1, ProgressSeconds, PlaceFill);
        m_fPreGemProgress = 1;
        m_goGemProgressFullEffect.Active = true;
    }

    public void HideBarFull()
    {
        m_goGemProgressFullEffect.Active = false;
        refreshArabGemProgress(0, animated: true);
    }

    /// <summary>Sends a wild's gems to the chest, one after another. The first flight of a spin holds the result until it lands.</summary>
    public void SendGems(Vector2 from, ArabGemData gems)
    {
        if (!m_bArabGemFlyTime)
        {
            m_bArabGemFlyTime = true;
            AudioManager.instance.PlayBonusCollectionFly();
            SlotsGame.instance.delayPlaySoundGemCollected(FlightSeconds);
            Tween.After(this, FlightSeconds, EndFlight);
        }

        for (var flight = 0; flight < gems.Flights; flight++)
            Tween.After(this, flight * SecondsBetweenFlights, () => Fly(from));
    }

    private void Fly(Vector2 from)
    {
        if (EffectObj.CreateAndShow(from, EnumEffectType_ArabGem1Collect) is not { } effect)
            return;

        effect.Node.Scale = Vector2.One;
        effect.Node.ScaleTo(FlightEndScale, FlightSeconds);
        effect.Node.MoveTo(m_goGemProgressLogo.WorldPosition, FlightSeconds).Ease(Ease.InQuad).Then(effect.reuseCacheEffect);
    }

    private void EndFlight()
    {
        m_bArabGemFlyTime = false;
        hitSparks.Active = true;
        hitSparks.Play();
        m_goGemProgressLogo.CancelTweens();
        m_goGemProgressLogo.Scale = Vector2.One;
        m_goGemProgressLogo.ScaleTo(1.15f, 0.12f).PingPong(1);
        SlotsGame.instance.HandleEndOfSpinSound();
    }

    private void PlaceFill(float progress)
    {
        var width = TrackWidth * progress;
        m_trArabGemProgress.X = width - TrackWidth;
        sparkle.X = width - TrackWidth / 2;
        sparkle.Active = progress > 0;
    }
}
