namespace Brindlow;

/// <summary>One bottle of the bottle game: closed and bobbing on the swell, or open and showing the jackpot inside.</summary>
public sealed class OceanBottle : Node
{
    private const float ContentDelay = 1;
    private const float SplashSeconds = 2;
    private const float RippleSeconds = 0.45f;

    public static readonly string[] Prizes = ["mini", "minor", "major", "grand"];

    private static readonly Color Darkened = new(0.5f, 0.55f, 0.68f);
    private static readonly Motion Bobbing = new Motion(2.6f).Y(0, 7, 0, -5, 0).Rotation(-4, 3, -4);
    private static readonly Motion Popping = Motion.Once(0.5f).Track(Channel.Scale, Ease.OutBack, 0.2f, 1).Alpha(0, 1, 1);
    private static readonly Motion Shining = new Motion(1.6f).Scale(1, 1.05f, 1).Shine(0, 1);

    private readonly Image closed;
    private readonly Image[] contents;

    public OceanBottle(int index, Vector2 size) : base($"Bottle{index}")
    {
        Size = size;
        closed = new Image("bottle/closed") { Height = size.Y * 0.92f, Motion = Bobbing, MotionOffset = index * 0.37f };
        contents = [.. Prizes.Select(prize => new Image($"bottle/{prize}") { Name = prize, Width = size.X * 0.9f, Active = false })];
        Button = new Button { Name = "Pick", Size = size, Children = [Ui.Glow(size.X * 1.1f, OceanFunc.Foam).Named("Halo"), closed] };
        Add(Button);
        foreach (Image content in contents)
            Add(content);
    }

    public Button Button { get; }

    /// <summary>What the bottle shows; Null while it is closed.</summary>
    public OceanBonusType m_enumBottleType { get; private set; } = OceanBonusType.enumOceanBonusType_Null;

    public bool IsOpen => m_enumBottleType != OceanBonusType.enumOceanBonusType_Null;

    /// <summary>Whether it was opened by the game at the end rather than by the player.</summary>
    public bool IsDarkened { get; private set; }

    public void reset()
    {
        this.CancelTweens();
        m_enumBottleType = OceanBonusType.enumOceanBonusType_Null;
        IsDarkened = false;
        closed.Active = true;
        Button.Interactable = true;
        foreach (Image content in contents)
            (content.Active, content.Color) = (false, Color.White);
    }

    /// <summary>A ring of light spreads from the bottle while it is pressed.</summary>
    public void Ripple()
    {
        var ring = Add(Effects.Halo(Size.X * 1.2f, OceanFunc.Foam));
        ring.Motion = Motion.Once(RippleSeconds).Scale(0.7f, 1.25f).Alpha(1, 0);
        Tween.After(ring, RippleSeconds, ring.Destroy);
    }

    /// <summary>Opens the bottle with a splash; its jackpot appears a moment later.</summary>
    public void setBottleType(OceanBonusType type, bool darkened)
    {
        if (type < OceanBonusType.enumOceanBonusType_Mini || (int)type >= contents.Length)
            return;

        m_enumBottleType = type;
        IsDarkened = darkened;
        closed.Active = false;
        var splash = Add(Effects.Burst(Size.X, darkened ? Darkened : OceanFunc.Foam));
        Tween.After(splash, SplashSeconds, splash.Destroy);
        Image content = contents[(int)type];
        content.Color = darkened ? Darkened : Color.White;
        Tween.After(this, ContentDelay, () =>
        {
            content.Active = true;
            content.Motion = Popping;
            if (!darkened)
                Tween.After(content, Popping.Seconds, () => content.Motion = Shining);
        });
    }
}

/// <summary>The marks of one jackpot in the bottle game: a plate with three pearls that light up one by one.</summary>
public sealed class OceanTally : Node
{
    private const float WinSeconds = 3.8f;
    private const float PearlPitch = 54;

    private static readonly Motion Lighting = Motion.Once(0.45f).Track(Channel.Scale, Ease.OutBack, 1.8f, 1).Glow(1, 0);

    private readonly Image[] pearls;
    private readonly Node win;
    private readonly ProgressiveMeter meter;
    private readonly Label amount = Ui.Text("", Ui.Amount(28), 0, -9, 176);

    public OceanTally(string prize, ProgressiveMeter meter) : base(prize)
    {
        this.meter = meter;
        pearls = [.. Enumerable.Range(0, OceanBonusGame.MarksToWin).Select(mark =>
            new Image("bottle/pearl", (mark - 1) * PearlPitch, -44) { Width = 46, Active = false })];
        win = new Node("Win")
        {
            Active = false,
            Children = [Ui.Rays(300, OceanFunc.Foam), Ui.Glints(new(220, 120), perSecond: 14)],
        };
        Children = [
            win,
            new Image($"meter/{prize}") { Width = 210 },
            amount,
            .. Enumerable.Range(0, OceanBonusGame.MarksToWin).Select(mark =>
                new Image("bottle/socket", (mark - 1) * PearlPitch, -44) { Width = 50 }),
            .. pearls,
        ];
    }

    /// <summary>How many marks are lit.</summary>
    public int Marks => pearls.Count(pearl => pearl.Active);

    /// <summary>Empties the marks and shows what the jackpot is worth now.</summary>
    public void reset()
    {
        this.CancelTweens();
        amount.SetNumber(meter.Value());
        win.Active = false;
        foreach (Image pearl in pearls)
            pearl.Active = false;
    }

    /// <summary>Lights the first, second or third mark; the third wins, and the tally shines for a while.</summary>
    public void setSelectIndex(int n)
    {
        if (n is < 1 or > OceanBonusGame.MarksToWin)
            return;

        pearls[n - 1].Active = true;
        pearls[n - 1].Motion = Lighting;
        if (n < OceanBonusGame.MarksToWin)
            return;

        win.Active = true;
        Motion = Motion.Once(1.2f).Scale(1, 1.12f, 1, 1.12f, 1);
        Tween.After(this, WinSeconds, () => win.Active = false);
    }
}
