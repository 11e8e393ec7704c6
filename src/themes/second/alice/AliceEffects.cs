namespace Brindlow;

/// <summary>Templates of the Alice machine's passing effects and of the cards that name its kinds of free spins.</summary>
internal static class AliceEffects
{
    public const float CatSeconds = 5.3f;

    public static readonly Vector2 CardSize = new(150, 200);

    private static readonly Color Grin = Color.Hex("FF6AD5");

    /// <summary>The card of a kind of free spins: the pick turns it up over a rabbit, and the windows and pay table show it.</summary>
    public static Node TypeCard(AliceFunc.enumFreeSpinType type) => new($"Card{(int)type}")
    {
        Size = CardSize,
        Children =
        [
            new Image("fx/glow") { Width = CardSize.X * 1.7f, Color = Grin.WithAlpha(0.35f), Additive = true },
            new Image($"pick/card-{CardName(type)}") { Size = CardSize },
        ],
    };

    /// <summary>The Cheshire Cat fades in grin first over the whole board, stays a while, and fades out again.</summary>
    public static Node CatFeature(BoardLayout board) => new("CatFeature")
    {
        Motion = Motion.Once(CatSeconds).Keys(Channel.Alpha, Ease.InOutSine, (0, 0), (0.1f, 1), (0.82f, 1), (1, 0)),
        Children =
        [
            new Image("fx/glow", board.Centre.X, board.Centre.Y) { Size = board.Size * 1.3f, Color = Color.Hex("8A3CFF").WithAlpha(0.5f), Additive = true },
            new Particles("fx/spark", "fx/glow")
            {
                Position = board.Centre,
                Size = board.Size,
                Rate = 26,
                Life = (0.8f, 1.6f),
                Speed = (10, 40),
                Width = (18, 40),
                EndScale = 0.2f,
                Additive = true,
                Colors = [Color.White, Grin, Color.Hex("B8F4FF")],
            },
            new Image("cat/grin", board.Centre.X, board.Centre.Y + 40)
            {
                Width = 420,
                Motion = Motion.Once(CatSeconds)
                    .Keys(Channel.Alpha, Ease.InOutSine, (0, 0), (0.15f, 0.35f), (0.3f, 0.95f), (0.75f, 0.95f), (0.9f, 0))
                    .Keys(Channel.Scale, Ease.OutBack, (0, 0.7f), (0.3f, 1), (0.9f, 1.1f))
                    .Keys(Channel.Rotation, Ease.InOutSine, (0, -8), (0.5f, 6), (1, -4)),
            },
            new Image("title/cat", board.Centre.X, board.Centre.Y - 150)
            {
                Width = 470,
                Motion = Motion.Once(CatSeconds).Keys(Channel.Scale, Ease.OutBounce, (0.15f, 0), (0.3f, 1), (0.85f, 1), (0.95f, 0)),
            },
        ],
    };

    /// <summary>Shown on a rabbit while the pointer holds it down.</summary>
    public static Node Press(Vector2 cell) => new("Press")
    {
        Children =
        [
            new Image("fx/glow") { Width = cell.X * 1.6f, Color = Grin, Additive = true, Motion = Motion.Pulse(1.15f, 0.4f) },
            Effects.Frame(cell, Color.Hex("FFE2F6")),
        ],
    };

    /// <summary>Bursts from the card that the player has turned up.</summary>
    public static Node Chosen(Vector2 cell) => new("Chosen")
    {
        Children = [Ui.Rays(cell.X * 2.6f, Ui.Sunshine).PopsIn(), Effects.Burst(cell.X * 1.8f, Grin)],
    };

    /// <summary>Light and sparkles down a whole reel: behind Alice as she slides, or over a reel that the cat has taken.</summary>
    public static Node Sweep(Vector2 reel, Color light) => new("Sweep")
    {
        Motion = Motion.Once(1.1f).Alpha(1, 1, 0),
        Children =
        [
            new Image("fx/glow") { Size = reel * new Vector2(1.2f, 1.05f), Color = light.WithAlpha(0.7f), Additive = true },
            new Particles("fx/spark")
            {
                Size = reel,
                Burst = 30,
                Life = (0.5f, 1),
                Speed = (40, 160),
                Angle = (250, 290),
                Width = (14, 30),
                EndScale = 0.2f,
                Additive = true,
                Colors = [Color.White, light, Ui.Sunshine],
            },
        ],
    };

    private static string CardName(AliceFunc.enumFreeSpinType type) => type switch
    {
        AliceFunc.enumFreeSpinType.Win3X => "x3",
        AliceFunc.enumFreeSpinType.AliceReelFeature => "alice",
        _ => "cat",
    };
}
