namespace Brindlow;

/// <summary>Templates of the Zeus machine's passing effects: the storm of suspense and the bolt that brings a giant.</summary>
internal static class ZeusEffects
{
    public const float StrikeSeconds = 1.3f;

    public static readonly Color Sky = Color.Hex("8AD8FF");

    private static readonly Color Violet = Color.Hex("C8A0FF");

    private static readonly Motion Crackle = new Motion(0.5f)
        .Keys(Channel.Alpha, Ease.Linear, (0, 0), (0.08f, 1), (0.16f, 0.2f), (0.24f, 0.9f), (0.4f, 0), (1, 0))
        .ScaleX(1, -1, 1);

    /// <summary>A reel in suspense: the usual blaze in the colour of the sky, with bolts crackling down its edges.</summary>
    public static Node Storm(Vector2 reel, Color light)
    {
        var storm = Effects.Anticipation(reel, light);
        foreach (var side in (float[])[-1, 1])
        {
            storm.Add(new Image("prop/bolt")
            {
                X = side * reel.X * 0.42f,
                Height = reel.Y * 0.96f,
                Additive = true,
                Color = Color.White,
                Motion = Crackle,
                MotionOffset = side > 0 ? 0.23f : 0,
            });
        }

        return storm;
    }

    /// <summary>The bolt falls the length of the reel, the reel flashes white, and sparks fly from where it lands.</summary>
    public static Node Strike(Vector2 at, float height) => new("Strike")
    {
        Position = at,
        Children =
        [
            new Image("fx/glow")
            {
                Width = height * 0.9f,
                Color = Sky,
                Additive = true,
                Motion = Motion.Once(StrikeSeconds).Keys(Channel.Alpha, Ease.OutQuad, (0, 0), (0.1f, 1), (1, 0)),
            },
            new Image("prop/bolt")
            {
                Height = height * 1.15f,
                Additive = true,
                Motion = Motion.Once(StrikeSeconds)
                    .Keys(Channel.Alpha, Ease.Linear, (0, 1), (0.1f, 0.3f), (0.16f, 1), (0.3f, 0.5f), (0.42f, 1), (1, 0))
                    .Keys(Channel.ScaleY, Ease.OutCubic, (0, 0.2f), (0.12f, 1)),
            },
            new Image("fx/rays") { Width = height * 0.7f, Color = Violet, Additive = true, Motion = Motion.Once(StrikeSeconds).Alpha(0, 1, 0) }
                .At(0, -height * 0.42f),
            Effects.Burst(height * 0.4f, Sky).At(0, -height * 0.42f),
        ],
    };

    /// <summary>Sheet lightning behind the clouds of the storm: the sky glows now and then.</summary>
    public static Image SkyFlicker(float x, float y) => new("fx/glow", x, y)
    {
        Width = 420,
        Color = Violet,
        Additive = true,
        MotionOffset = MathF.Abs(x) / 100,
        Motion = new Motion(5.5f).Keys(Channel.Alpha, Ease.Linear, (0, 0), (0.6f, 0), (0.62f, 0.9f), (0.66f, 0.1f), (0.7f, 0.7f), (0.8f, 0)),
    };
}
