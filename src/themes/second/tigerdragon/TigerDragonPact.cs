namespace Brindlow;

/// <summary>
/// The shrine beside the board: the tiger's and the dragon's seals, each of which wakes while its big wild shows. When both are
/// awake the pact is sealed, and the re-spin is announced on it until it has been played.
/// </summary>
public sealed class TigerDragonPact : Node
{
    public static readonly Color Flame = Color.Hex("FF8A2A");
    public static readonly Color Jade = Color.Hex("4DFFB0");

    private static readonly Motion Slamming = Motion.Once(0.45f).Track(Channel.Scale, Ease.OutBounce, 2.6f, 1).Alpha(0, 1, 1);
    private static readonly Motion Waking = Motion.Once(0.5f).Track(Channel.Scale, Ease.OutBack, 0.6f, 1).Alpha(0, 1);
    private static readonly Motion Awake = new Motion(1.2f).Scale(1, 1.06f, 1).Glow(0.1f, 0.5f, 0.1f);
    private static readonly Motion Drifting = new Motion(7).Y(0, 6, 0).Rotation(-2, 2, -2);

    private readonly Node tigerLight;
    private readonly Node dragonLight;
    private readonly Image tigerSeal;
    private readonly Image dragonSeal;
    private readonly Node hint;
    private readonly Node announcement;

    public TigerDragonPact() : base("Pact")
    {
        (tigerLight, tigerSeal) = SealOf("tiger", 0, 100, Flame);
        (dragonLight, dragonSeal) = SealOf("dragon", 0, -22, Jade);
        hint = new Node("Hint")
        {
            Children = [
                Ui.Text("BOTH WILDS", ThemedWindows.Lettering(24), 0, -122, 160),
                Ui.Text("= RESPIN", ThemedWindows.Headline(28), 0, -150, 160),
            ],
        };
        announcement = new Node("Announcement")
        {
            Active = false,
            Y = -130,
            Motion = Slamming,
            Children = [
                Ui.Rays(220, Flame.WithAlpha(0.8f)),
                new Image("title/respin") { Width = 180, Motion = new Motion(1.1f).Scale(1, 1.07f, 1).Shine(0, 1) },
            ],
        };

        Motion = Drifting;
        Add(new Image("pact/plaque"));
        foreach (var part in (Node[])[tigerLight, dragonLight, tigerSeal, dragonSeal, hint, announcement])
            Add(part);
    }

    /// <summary>The re-spin has been won and not yet played.</summary>
    public bool IsSealed => announcement.Active;

    /// <summary>Wakes the seal of each big wild that shows, and lets the other sleep.</summary>
    public void Show(bool tiger, bool dragon)
    {
        if (IsSealed)
            return;

        Wake(tigerLight, tigerSeal, tiger);
        Wake(dragonLight, dragonSeal, dragon);
    }

    public void Seal()
    {
        Wake(tigerLight, tigerSeal, true);
        Wake(dragonLight, dragonSeal, true);
        (hint.Active, announcement.Active) = (false, true);
    }

    public void Release()
    {
        (hint.Active, announcement.Active) = (true, false);
        Wake(tigerLight, tigerSeal, false);
        Wake(dragonLight, dragonSeal, false);
    }

    private static void Wake(Node light, Image seal, bool awake)
    {
        if (light.Active == awake)
            return;

        light.Active = awake;
        seal.Color = awake ? Color.White : Color.Hex("7A8A8A");
        seal.Motion = awake ? Awake : null;
    }

    private static (Node Light, Image Seal) SealOf(string name, float x, float y, Color light) =>
        (new Node($"{name}Light", x, y) { Active = false, Motion = Waking, Children = [Ui.Glow(170, light), Ui.Glints(new(100), 8)] },
         new Image($"pact/{name}", x, y) { Width = 108, Color = Color.Hex("7A8A8A") });
}
