namespace Brindlow;

/// <summary>The showy pieces that the pop-ups are dressed with.</summary>
internal static class PopWidgets
{
    private const float BulbPitch = 38;
    private const int BulbsPerChase = 3;
    private const float ChaseSeconds = 0.9f;

    /// <summary>A window with a headline stands this much lower, to leave the headline room.</summary>
    private const float HeadlineRoom = 26;

    private const float HeadlineWidth = 600;

    private static readonly Motion Chase = new Motion(ChaseSeconds).Alpha(1, 0, 0, 1);

    /// <summary>A window under one of the painted headlines, which hides the panel's top 50 units.</summary>
    public static Node Window(string headline, Vector2 size, Action onClose, params Node[] content)
    {
        var window = Ui.Window(Headline(headline), size, onClose, content);
        window.Get<Node>("Container").Y = -HeadlineRoom;
        return window;
    }

    public static Image Headline(string name) => new($"headline/{name}")
    {
        Name = "Headline",
        Width = HeadlineWidth,
        Pivot = new(0.5f, 0.46f),
        Motion = Motion.Gleam(4),
        Children = [Ui.Glints(new(480, 70), 3)],
    };

    /// <summary>A prize that breathes before turning rays.</summary>
    public static Node Prize(string picture, float width) => new("Prize")
    {
        Children =
        [
            Ui.Rays(width * 1.55f, Ui.Sunshine.WithAlpha(0.75f)),
            new Image(picture) { Width = width, Motion = Motion.Gleam(3).Scale(1, 1.04f, 1).Y(0, 4, 0) },
            Ui.Glints(new(width * 0.8f, width * 0.6f), 4),
        ],
    };

    /// <summary>An upright card in a frame of chasing lights.</summary>
    public static Image Marquee(string picture, params Node[] content)
    {
        var card = new Image(picture);
        var half = (card.Size / 2) - new Vector2(18);
        Vector2[] corners = [new(-half.X, half.Y), half, new(half.X, -half.Y), -half];
        var places = corners.SelectMany((from, side) =>
        {
            var to = corners[(side + 1) % corners.Length];
            var count = (int)MathF.Round(Vector2.Distance(from, to) / BulbPitch);
            return Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, i / (float)count));
        });
        card.Add(new Node("Face") { Clip = Clip.Rectangle((half * 2) - new Vector2(22)), Children = content });
        card.Add(new Node("Bulbs") { Children = [.. places.Select(Bulb)] });
        return card;
    }

    /// <summary>The look of a button, for a row or card that is clicked as a whole.</summary>
    public static Image PriceTag(Label price, Vector2 size)
    {
        price.Size = new(size.X - 34, 0);
        price.Style = price.Style with { Outline = Color.Hex("0C4A06") };
        return new Image("ui/button-green") { Name = "Tag", Size = size, Motion = Motion.Gleam(3), Children = [price.At(0, 1)] };
    }

    /// <summary>Two heaps of coins, each <paramref name="x"/> from the middle, to flank a prize.</summary>
    public static Node Heaps(float x, float y) =>
        new("Heaps", 0, y) { Children = [new Image("shop/heap", x), new Image("shop/heap", -x) { Scale = new(-1, 1) }] };

    /// <summary>Spinning coins that leap up and fall back.</summary>
    public static Particles CoinFountain(float perSecond, float speed) => new(ResourcesManager.instance.coinFlipSprites)
    {
        Size = new(90, 0),
        Rate = perSecond,
        FramesPerSecond = 18,
        Life = (1.3f, 1.7f),
        Speed = (speed * 0.7f, speed),
        Angle = (55, 125),
        Gravity = new(0, -speed * 1.25f),
        Width = (26, 44),
        Spin = (-90, 90),
        Fade = (0.03f, 0.2f),
    };

    /// <summary>Grows from nothing, with a bounce, that long after its pop-up has begun to open.</summary>
    public static Motion PopIn(float delay)
    {
        const float Seconds = 0.45f;
        return Motion.Once(delay + Seconds).Keys(Channel.Scale, Ease.OutBack, (delay / (delay + Seconds), 0), (1, 1));
    }

    private static Image Bulb(Vector2 place, int index) => new("lobby/bulb", place.X, place.Y)
    {
        Scale = new(0.72f),
        Children = [new Image("lobby/bulb-lit") { Motion = Chase, MotionOffset = -(index % BulbsPerChase) * ChaseSeconds / BulbsPerChase }],
    };
}
