using static Brindlow.StickyBonusTypeParam;

namespace Brindlow;

/// <summary>Templates of RedHat's set pieces.</summary>
internal static class RedHatEffects
{
    public const string WolfArt = "free/Wolf";
    public const float UnmaskSeconds = 1.4f;
    public const float HowlSeconds = 3;
    public const float CurtainSeconds = 0.8f;

    public static readonly Color Moonlight = Color.Hex("A8DCFF");

    /// <summary>The share of the unmasking after which the claws come through the disguise.</summary>
    private const float Tear = 0.55f;

    private static readonly Vector2 MapCell = new(32, 25);

    /// <summary>The six-row board in small, with the wolves of a bonus in their places.</summary>
    public static Node LayoutMap(StickyBonusTypeParam layout) => new Image("collect/map")
    {
        Children =
        [
            .. layout.listStickyKeys.Select(key => new Image("collect/map-wolf")
            {
                Position = new Vector2(key / Rows - (Reels - 1) / 2f, key % Rows - (Rows - WolfHeight) / 2f) * MapCell,
                Motion = Motion.Gleam(3),
            }),
        ],
    };

    /// <summary>A coin that lifts off its symbol and turns over before it flies.</summary>
    public static Node FlyingCoin() => new("FlyCoin")
    {
        SortingOrder = Layers.Features,
        Children =
        [
            Effects.Comet(new Image("collect/coin") { Width = 84 }, Ui.Sunshine.WithAlpha(0.7f))
                .Moving(Motion.Once(1).Y(8, 34, 22, 30).Scale(1, 1.25f, 1.1f, 1).ScaleX(1, -1, 1, 1)),
        ],
    };

    public static Node FlyingSpins(int count) => new("FlyExtraSpins")
    {
        SortingOrder = Layers.Features + 1,
        Children = [Effects.Comet(new Image("collect/extra") { Children = [Ui.Text($"+{count}", Ui.Caption(30), 0, 6)] }, Moonlight)],
    };

    /// <summary>Grandmother trembles, claws rip through her, and the wolf stands in her place.</summary>
    public static Node Unmasking() => new("Unmasking")
    {
        Children =
        [
            Ui.Rays(330, Moonlight).Moving(Motion.Once(UnmaskSeconds).Alpha(0, 0.4f, 1, 0).Rotation(0, 70)),
            Pictures("free/WolfGranny").Moving(Motion.Once(UnmaskSeconds * Tear)
                .Rotation(0, 2, -3, 4, -5, 6, -7, 7, -7, 0).Scale(1, 1.16f).Keys(Channel.Alpha, Ease.Linear, (0.97f, 1), (1, 0))),
            Pictures(WolfArt).Moving(AfterTear(0.03f, stays: true).Keys(Channel.Scale, Ease.OutBack, (Tear, 1.5f), (0.95f, 1))),
            new Image("collect/bonnet") { Motion = AfterTear(0.02f).Y(40, 40, 40, 150, 190).X(0, 0, 0, 60, 130) },
            new Image("collect/claws") { Motion = AfterTear(0.1f).Keys(Channel.Scale, Ease.OutCubic, (Tear - 0.1f, 0.4f), (1, 1.3f)) },
            new Image("fx/ring") { Width = 340, Additive = true, Motion = AfterTear(0).Keys(Channel.Scale, Ease.OutCubic, (Tear, 0.2f), (1, 1)) },
        ],
    };

    /// <summary>What sets a held wolf apart from the symbols that pass behind it.</summary>
    public static Node WolfAura() => new Image("collect/aura") { Additive = true, Motion = new Motion(1.8f).Alpha(0.3f, 1, 0.3f) };

    /// <summary>The bar is full: night falls on the reels, and a wolf howls at the rising moon.</summary>
    public static Node Howl() => new("ProgressFull")
    {
        Active = false,
        SortingOrder = Layers.Features,
        Motion = Motion.Once(HowlSeconds).Keys(Channel.Alpha, Ease.Linear, (0, 0), (0.1f, 1), (0.88f, 1), (1, 0)),
        Children =
        [
            Night(Color.Hex("060A28C8")),
            Ui.Rays(720, Moonlight.WithAlpha(0.7f)).At(0, 50),
            new Image("collect/howl", 0, 50) { Motion = Motion.Once(0.9f).Track(Channel.Y, Ease.OutCubic, -160, 0).Scale(0.6f, 1) },
            new Image("fx/ring", 40, 130) { Width = 760, Additive = true, Motion = new Motion(0.9f).Scale(0.1f, 1).Alpha(0.8f, 0) },
            new Image("title/wolf-bonus", 0, -150) { Width = 620 }.SlamsIn(0.35f),
            Ui.Glints(new(700, 420), 16),
        ],
    };

    /// <summary>Hides the change of board: two halves of the forest, shut at first, are drawn apart.</summary>
    public static Node Curtain() => new("Curtain")
    {
        Active = false,
        SortingOrder = Layers.Features + 2,
        Children =
        [
            .. ((int[])[-1, 1]).Select(side => new Node("Side")
            {
                Scale = new(side, 1),
                Children = [new Image("collect/thicket", 330, 0) { Motion = Parting() }],
            }),
        ],
    };

    private static Motion Parting() => Motion.Once(CurtainSeconds).Track(Channel.X, Ease.InQuad, 0, 900).Alpha(1, 1, 1, 0);

    private static Box Night(Color shade) => new("Night") { Size = new(Stage.Width * 4), Color = shade };

    private static Node Pictures(string art) => new(art)
    {
        Children = [new Image($"symbol/{art}/plate"), new Image($"symbol/{art}/figure"), new Image($"symbol/{art}/word")],
    };

    /// <summary>Appears a share of the unmasking before the tear, and fades by its end unless it stays.</summary>
    private static Motion AfterTear(float early, bool stays = false) => Motion.Once(UnmaskSeconds)
        .Keys(Channel.Alpha, Ease.Linear, (Tear - early - 0.02f, 0), (Tear - early, 1), (0.75f, 1), (1, stays ? 1 : 0));
}
