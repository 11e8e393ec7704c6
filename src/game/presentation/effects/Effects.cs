namespace Brindlow;

/// <summary>Templates of the effects that machines share, to use as they are or to build a machine's own from.</summary>
public static class Effects
{
    /// <summary>How far the glow of "win/frame" reaches beyond the area that it frames.</summary>
    private static readonly Vector2 FrameMargin = new(32);

    private const int SparksLayer = Layers.WinShow + 1;

    private static readonly Motion Appear = Motion.Once(0.22f).Track(Channel.Scale, Ease.OutQuad, 1.18f, 1).Alpha(0, 1, 1);
    private static readonly Motion Throb = new Motion(0.8f).Glow(0, 0.45f, 0).Alpha(0.85f, 1, 0.85f);
    private static readonly Motion Flare = new Motion(0.36f).Glow(0.1f, 0.6f, 0.1f).ScaleX(1, 1.025f, 1);
    private static readonly Motion Flash = Motion.Once(0.8f).Track(Channel.Scale, Ease.OutCubic, 0.3f, 1).Alpha(1, 0.9f, 0);
    private static readonly Motion Shock = Motion.Once(0.6f).Track(Channel.Scale, Ease.OutCubic, 0.15f, 1).Alpha(1, 0.8f, 0);

    /// <summary>A glowing frame around an area of this size.</summary>
    public static Image Frame(Vector2 size, Color light) => new("win/frame") { Size = size + FrameMargin, Color = light };

    /// <summary>The frame of a winning cell: it snaps on and throbs, with two sparks chasing round it.</summary>
    public static Node WinFrame(Vector2 cell, Color light)
    {
        var frame = Frame(cell, light);
        frame.Motion = Throb;
        return new Node("WinFrame") { Motion = Appear, Children = [frame, .. Runners(cell, count: 2, lapSeconds: 1.9f)] };
    }

    /// <summary>A blaze around one reel, with light streaming up it.</summary>
    public static Node Anticipation(Vector2 reel, Color light) => new("Anticipation")
    {
        Motion = Motion.Once(0.25f).Alpha(0, 1),
        Children =
        [
            new Image("win/blaze") { Size = reel + new Vector2(64), Color = light, Motion = Flare },
            Embers(-reel.X / 2, reel.Y, light),
            Embers(reel.X / 2, reel.Y, light),
            .. Runners(reel, count: 4, lapSeconds: 1.1f),
        ],
    };

    /// <summary>A flash, a shock wave and a spray of stars, about this wide, over in a second.</summary>
    public static Node Burst(float width, Color light) => new("Burst")
    {
        Children =
        [
            new Image("fx/glow") { Width = width * 1.5f, Color = light, Additive = true, Motion = Flash },
            new Image("fx/rays") { Width = width * 1.6f, Color = light, Additive = true, Motion = Flash },
            new Image("fx/ring") { Width = width * 1.4f, Additive = true, Motion = Shock },
            new Particles("fx/star", "fx/spark")
            {
                Burst = 22,
                Life = (0.6f, 1),
                Speed = (width * 1.2f, width * 3),
                Drag = 3.5f,
                Width = (16, 38),
                Spin = (-260, 260),
                EndScale = 0.3f,
                Colors = [Color.White, light],
            },
        ],
    };

    /// <summary>A halo that breathes for as long as it is shown: for something that is held down or about to change.</summary>
    public static Node Halo(float width, Color light) => new("Halo")
    {
        Motion = Motion.Pulse(1.12f, 0.6f),
        Children = [Ui.Glow(width * 1.3f, light.WithAlpha(0.7f)), Ui.Glints(new(width * 0.7f), 10)],
    };

    /// <summary>Something to send flying, in a glow that sheds sparks.</summary>
    public static Node Comet(Node head, Color light) => new("Comet")
    {
        Children =
        [
            Ui.Glow(head.Size.X * 2.4f, light),
            new Particles("fx/spark") { Rate = 30, Life = (0.3f, 0.5f), Speed = (60, 150), Width = (16, 32), Additive = true },
            head,
        ],
    };

    /// <summary>Coins thrown up from the node, which fall back past it.</summary>
    public static Particles CoinFountain(float perSecond, float spread = 24) => Coins(perSecond, (850, 1300), 90, spread, weight: 1200);

    /// <summary>Coins pouring down over the whole stage.</summary>
    public static Particles CoinRain(float perSecond) => FromAbove(Coins(perSecond, (120, 330), 270, 10, weight: 340));

    /// <summary>Confetti drifting down over the whole stage.</summary>
    public static Particles Confetti(float perSecond) => FromAbove(new("fx/confetti")
    {
        Rate = perSecond,
        Life = (3, 4),
        Speed = (170, 290),
        Angle = (258, 282),
        Sway = 26,
        Width = (11, 19),
        Spin = (-320, 320),
        Colors = [.. new[] { "FF4D6D", "FFD23A", "4DE08A", "3CB8FF", "D08CFF" }.Select(Color.Hex)],
    });

    private static Particles Coins(float perSecond, (float, float) speed, float direction, float spread, float weight) =>
        new(ResourcesManager.instance.coinFlipSprites)
        {
            Rate = perSecond,
            Life = (2.2f, 2.2f),
            Speed = speed,
            Angle = (direction - spread, direction + spread),
            Gravity = new(0, -weight),
            Width = (38, 76),
            Spin = (-120, 120),
            Fade = (0.02f, 0.05f),
            FramesPerSecond = 22,
        };

    /// <summary>Starts a shower just over the window's upper edge, whatever the window's shape.</summary>
    private static Particles FromAbove(Particles shower)
    {
        (shower.Y, shower.Anchor, shower.Size) = ((Stage.Height / 2) + 40, new(0, 1), new(Stage.Width * 1.15f, 0));
        return shower;
    }

    /// <summary>
    /// Sparks that run round the edge of an area at a steady speed, drawn after every frame of the win show: drawn by turns with
    /// the frames, each would change the texture and the blend, which costs more than the drawing itself without a graphics card.
    /// </summary>
    private static IEnumerable<Node> Runners(Vector2 area, int count, float lapSeconds)
    {
        var (x, y) = ((area.X / 2) - 4, (area.Y / 2) - 4);
        var turn = x / (x + y) / 2;
        var lap = new Motion(lapSeconds)
            .Keys(Channel.X, Ease.Linear, (0, -x), (turn, x), (0.5f, x), (0.5f + turn, -x))
            .Keys(Channel.Y, Ease.Linear, (turn, y), (0.5f, -y), (0.5f + turn, -y), (1, y))
            .Track(Channel.Rotation, Ease.Linear, 0, 360);
        return Enumerable.Range(0, count).Select(i =>
            new Image("fx/spark") { Width = 56, Additive = true, Motion = lap, MotionOffset = lapSeconds * i / count, SortingOrder = SparksLayer });
    }

    private static Particles Embers(float x, float height, Color light) => new("fx/spark", "fx/glow")
    {
        Position = new(x, -40),
        Size = new(14, height - 80),
        Rate = 46,
        Life = (0.35f, 0.6f),
        Speed = (160, 340),
        Angle = (82, 98),
        Width = (22, 50),
        EndScale = 0.3f,
        Additive = true,
        Colors = [Color.White, light, light],
    };
}
