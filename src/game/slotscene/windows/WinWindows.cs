/*
 * Builds the windows for wins as SplashView trees, a new one at each call, inactive until it is
 * shown. BigWin and MegaWin both go through Windfall, which stacks the same layers and takes the
 * picture names and the shower from them. OfAKind lays out a banner of its own, without amount or
 * button, which fades out by its own motion.
 */
namespace Brindlow;

/// <summary>The windows that every machine shares: big win, mega win, and five or six of a kind.</summary>
public static class WinWindows
{
    /// <summary>
    /// The fountains stand 60 units under the stage's lower edge, as y = 0 is its centre.
    /// </summary>
    private const float BelowStage = (-Stage.Height / 2) - 60;

    private static readonly Motion Swagger = new Motion(1.6f).Scale(1, 1.06f, 1).Rotation(0, 1.5f, 0, -1.5f, 0).Shine(0, 1, 1);

    public static SplashView BigWin() => Windfall("big", Effects.CoinRain(34));

    /// <summary>
    /// The four fireworks share a period of 1.6 seconds. Their offsets of 0, 0.45, 0.9 and 1.2 all
    /// lie within it, so no two of them open together.
    /// </summary>
    public static SplashView MegaWin() => Windfall(
        "mega",
        Effects.CoinRain(24),
        Effects.CoinFountain(13, spread: 11).At(-530, BelowStage),
        Effects.CoinFountain(13, spread: 11).At(530, BelowStage),
        Effects.Confetti(22),
        Firework(-470, 210, "FF7AD9", offset: 0.9f),
        Firework(480, 170, "6AD8FF", offset: 0.45f),
        Firework(-520, -70, "FFD45A", offset: 0),
        Firework(500, -110, "A6F548", offset: 1.2f));

    /// <summary>A banner that sweeps across the board and is gone again in about two seconds.</summary>
    public static SplashView OfAKind(int count) => new($"{count}OfKind")
    {
        Y = 20,
        Motion = Motion.Once(2.2f).Keys(Channel.Alpha, Ease.Linear, (0.88f, 1), (1, 0)),
        Children =
        [
            new Image("win/band") { SpansView = true, Motion = Motion.Once(0.25f).Track(Channel.ScaleY, Ease.OutBack, 0, 1) },
            Ui.Rays(520, Ui.Sunshine).At(-265, 0).PopsIn(0.1f),
            new Image("win/of-a-kind", 120, 0) { Motion = Motion.Gleam(1.1f) }.SlidesIn(700, 0.08f),
            new Image($"win/count-{count}", -265, 4) { Motion = Swagger }.SlamsIn(0.05f),
            Effects.Burst(260, Ui.Sunshine).At(-265, 0),
            Ui.Glints(new(900, 170), 16),
        ],
    };

    /// <summary>
    /// The size is the prefix of the picture names: "big" needs "win/big-burst", "win/big-crest"
    /// and so on. Staggered delays bring the parts in; the button waits 0.45 seconds, pops for
    /// 0.42, and so is complete after 0.87.
    /// </summary>
    private static SplashView Windfall(string size, params Node[] shower)
    {
        // The text is empty because setting Coins below writes 0 into it. The same label is the
        // plaque's child, so it pops in with the plaque.
        var coins = Ui.Text("", Ui.Amount(76), 0, 2, width: 560);
        var button = Ui.Button("COLLECT", ButtonColor.Green, new(260, 72));
        return new SplashView($"{size}Win")
        {
            Coins = coins,
            Button = button,
            Children =
            [
                Ui.Dim(0.78f).FadesIn(),
                new Image($"win/{size}-burst", 0, 70) { Width = 920, Motion = Motion.Spin(-16) }.PopsIn(),
                .. shower,
                new Image($"win/{size}-crest", 0, 130) { Motion = Motion.Bob(5, 2.4f) }.PopsIn(0.1f),
                new Image("win/hoard", 0, -62).PopsIn(0.2f),
                new Image($"win/{size}-title", 0, 92) { Motion = Swagger }.SlamsIn(0.15f),
                new Image($"win/{size}-plaque", 0, -142) { Children = [coins] }.PopsIn(0.25f),
                Effects.Burst(520, Ui.Sunshine).At(0, 90),
                Ui.Glints(new(860, 380), 14).At(0, 60),
                button.At(0, -268).PopsIn(0.45f),
            ],
        };
    }

    /// <summary>A starburst that opens again and again.</summary>
    private static Image Firework(float x, float y, string color, float offset) => new("win/firework", x, y)
    {
        Color = Color.Hex(color),
        Additive = true,
        MotionOffset = offset,
        Motion = new Motion(1.6f).Track(Channel.Scale, Ease.OutCubic, 0.1f, 1.1f).Alpha(1, 1, 0.6f, 0).Track(Channel.Y, Ease.InQuad, 0, -26),
    };
}
