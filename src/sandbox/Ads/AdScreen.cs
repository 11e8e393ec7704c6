/*
 * Shows one ad from opening to closing and reports each stage to the caller. Show builds the
 * screen, keeps it and starts Run, which reports Opened and lets Pose place everything by the
 * seconds passed. The skip button and Back both lead to OnSkip, which reads the age that Pose
 * stored. A full run and a skip both finish in End, where Closed is the last report.
 */
namespace Marrowick.Sandbox;

/// <summary>
/// The house ad: three slides under a shower of coins. It ends by itself, or when it is skipped. The game's clock stands
/// still meanwhile, and with it every motion and particle, so all of it is moved from here by real time.
/// </summary>
public sealed class AdScreen : Node
{
    public const float VideoSeconds = 7.5f;
    public const float InterstitialSeconds = 4.5f;

    /// <summary>The click that asked for the ad may be half of a double click.</summary>
    private const float UnskippableSeconds = 0.5f;
    private const float SlideChangeSeconds = 0.4f;
    private const int CoinCount = 26;

    private static readonly string[] Slogans = ["NINETEEN MACHINES TO EXPLORE", "FREE COINS EVERY HOUR", "SWAP GIFTS WITH FRIENDS"];

    private readonly AdKind _kind;
    private readonly Action<AdEvent> _report;
    private readonly Sprite[] _coinFrames = Sprite.Sequence("ui/coin-flip-");
    /// <summary>
    /// Sizes repeat as 34, 45, 56 and 67. Pose takes the speed from the same i % 4, so bigger coins
    /// fall faster.
    /// </summary>
    private readonly Image[] _coins =
        [.. Enumerable.Range(0, CoinCount).Select(i => new Image("ui/coin") { Size = new(34 + (i % 4 * 11)) })];
    /// <summary>
    /// The position of a slogan picks its picture, "ad/slide-0" for the first, so a further slogan
    /// needs a further picture.
    /// </summary>
    private readonly Node[] _slides = [.. Slogans.Select(Slide)];
    private readonly Image _rays = new("fx/rays", 0, 20) { Width = 1000, Color = Ui.Sunshine.WithAlpha(0.5f), Additive = true };
    private readonly Image _progress = new("ui/progress-fill") { Size = new(544, 26) };
    private readonly Label _countdown = new("", Ui.Caption(22));
    private float _age;

    private AdScreen(AdKind kind, Action<AdEvent> report) : base(nameof(AdScreen))
    {
        (_kind, _report, SortingOrder) = (kind, report, Layers.System);
        // The caption asks IsVideo, which reads _kind, so the fields have to be set before this.
        Skip = Ui.Button(IsVideo ? "SKIP" : "CLOSE", ButtonColor.Purple, new(150, 56), OnSkip).At(545, 312);
        Children =
        [
            new Button("ad/backdrop") { CoversView = true, Responds = false, HitShape = Clip.Circle(Stage.Width * 4) },
            _rays,
            .. _coins,
            new Image("app/logo", 0, 268) { Width = 470 },
            .. _slides,
            new Image("ui/well", 0, -272) { Size = new(560, 42), Children = [_progress, _countdown] },
            Ui.Text("A house ad: nothing is sold, and no money moves.", Ui.Caption(20), 0, -322),
            Ui.Well(new Label("AD", Ui.Amount(26)), new(84, 46)).At(-578, 312),
            Skip,
            Ui.Text(IsVideo ? "and get no coins" : "", Ui.Caption(18), 545, 268),
        ];
    }

    public static AdScreen? Showing => Stage.Current.Root.Children.OfType<AdScreen>().FirstOrDefault();

    public Button Skip { get; }

    private bool IsVideo => _kind == AdKind.RewardedVideo;

    private float Seconds => IsVideo ? VideoSeconds : InterstitialSeconds;

    internal static void Show(AdKind kind, Action<AdEvent> report)
    {
        var screen = new AdScreen(kind, report);
        Scenes.Keep(screen);
        screen.StartRoutine(screen.Run());
    }

    private static Node Slide(string slogan, int index) => new("Slide")
    {
        Children = [new Image($"ad/slide-{index}", 0, 20), Ui.Ribbon(slogan, 780).At(0, -184)],
    };

    private IEnumerator<Wait> Run()
    {
        Input.CaptureBack(this, OnSkip);
        _report(AdEvent.Opened);
        yield return RealTime.Animate(Seconds, t => Pose(t * Seconds));
        // Only an ad that ran its full length gets here, and only a video pays for that.
        End(rewarded: IsVideo);
    }

    /// <summary>
    /// Everything follows from the age alone and nothing adds up from frame to frame, so a slow
    /// frame skips ahead without drifting.
    /// </summary>
    private void Pose(float age)
    {
        _age = age;
        _rays.Rotation = age * -14;
        _progress.FillAmount = age / Seconds;
        // Rounded up and held at 1 or more: a video starts at 8, and its very end shows 1 instead
        // of 0.
        _countdown.SetNumber(MathF.Max(1, MathF.Ceiling(Seconds - age)), prefix: IsVideo ? "Your coins in " : "Back to the game in ");

        // Each slide gets an equal share: 2.5 seconds of a video, 1.5 of an interstitial.
        var slideSeconds = Seconds / _slides.Length;
        for (var i = 0; i < _slides.Length; i++)
        {
            var (slide, since) = (_slides[i], age - (i * slideSeconds));
            // The last slide has no successor, so it stays on when the age reaches the full length
            // and its own share is over.
            slide.Active = since >= 0 && (since < slideSeconds || i == _slides.Length - 1);
            slide.Scale = new(float.Lerp(0.5f, 1, Ease.OutBack.At(since / SlideChangeSeconds)));
            slide.Children[0].Rotation = 2 * MathF.Sin(age * 2.6f);
        }

        // The extra 80 leaves 40 beyond each edge, more than the 33.5 that is half of the biggest
        // coin, so coins jump back to the top out of sight.
        var view = Stage.Current.View + new Vector2(80);
        for (var i = 0; i < CoinCount; i++)
        {
            // Steps of irrational size scatter the coins without drawing on the game's random numbers.
            var fallen = ((i * 0.414f) + (age * (0.22f + (i % 4 * 0.05f)))) % 1;
            // Coin 1 has x = 0.118 of the view; at age 2 it has fallen 0.414 + 2 * 0.27 = 0.954,
            // so its y is -0.454, near the bottom.
            _coins[i].Position = view * new Vector2((i * 0.618f % 1) - 0.5f, 0.5f - fallen);
            _coins[i].Rotation = i * 37;
            // Sixteen frames a second, with each coin five frames ahead of the one before. Without
            // frames the sprite is null, which also avoids a remainder by zero.
            _coins[i].Sprite = _coinFrames.Length == 0 ? null : _coinFrames[(int)((age * 16) + (i * 5)) % _coinFrames.Length];
        }
    }

    private void OnSkip()
    {
        if (_age >= UnskippableSeconds)
        {
            End(rewarded: false);
        }
    }

    private void End(bool rewarded)
    {
        Destroy();
        // The reward is reported before Closed, so a listener that settles up on Closed already
        // knows of it.
        if (rewarded)
        {
            _report(AdEvent.Rewarded);
        }

        _report(AdEvent.Closed);
    }
}
