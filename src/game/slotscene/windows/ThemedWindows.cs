namespace Brindlow;

/// <summary>
/// The windows of a machine's features, built from its own pictures ("window", "banner", "title/NAME"), its font and its
/// symbols. A title that the machine has not baked is set in its font.
/// </summary>
public sealed class ThemedWindows(Theme theme)
{
    /// <summary>The width that a window's contents may take.</summary>
    public const float InnerWidth = 500;

    private static readonly Vector2 PanelSize = new(660, 460);
    private static readonly Color Soot = Color.Hex("1A0A06");
    private static readonly Motion Beat = new Motion(1.1f).Scale(1, 1.08f, 1).Shine(0, 1);

    /// <summary>Words in the machine's own font.</summary>
    public static TextStyle Lettering(float size) => Ui.Caption(size) with { Font = "theme", Outline = Soot };

    /// <summary>The same in gold.</summary>
    public static TextStyle Headline(float size) => Lettering(size) with { Fill = Gradient.Gold, Drop = 0.07f };

    /// <param name="withCoins">Coins were won along with the spins.</param>
    public SplashView FreeSpinsBegin(string heading = "CONGRATULATIONS", bool withCoins = false)
    {
        var spins = Ui.Text("", Ui.Amount(withCoins ? 104 : 128), 0, withCoins ? 112 : 76, 300).Moving(Beat);
        var coins = withCoins ? Ui.Text("", Ui.Amount(42)) : null;
        var tip = Remark(theme.FreeSpinTip, -124);
        var badge = new Node("Badge", 190, 78) { Size = new(130) };
        var button = Confirm("START");
        Node[] content = coins is null
            ? [Words("YOU HAVE WON", 30, 152), Title("free-spins", "FREE SPINS", -40), tip]
            : [Title("free-spins", "FREE SPINS", 10), Words("AND", 24, -66), Ui.Well(coins, new(420, 64)).At(0, -120)];
        return new SplashView("FreeSpinsBegin")
        {
            Spins = spins,
            Coins = coins,
            Tip = tip,
            Badge = badge,
            Button = button,
            Children = Dress(heading, [Ui.Rays(330, theme.EffectLight).At(0, spins.Y), .. content, spins.SlamsIn(0.3f), badge, button]),
        };
    }

    public SplashView FreeSpinsAgain() => FreeSpinsBegin("MORE SPINS!");

    public SplashView FreeSpinsEnd()
    {
        var coins = Prize();
        var spins = Ui.Text("", Ui.Amount(62), -134, -88, 84);
        var button = Confirm("COLLECT");
        return new SplashView("FreeSpinsEnd")
        {
            Coins = coins,
            Spins = spins,
            Button = button,
            Children = Dress(
                "CONGRATULATIONS",
                [
                    Words("YOU HAVE WON", 30, 152),
                    new Image("win/hoard", 0, 84) { Width = InnerWidth + 20 }.PopsIn(0.15f),
                    PrizeWell(coins, 18),
                    Ui.Text("IN", Lettering(36), -210, -88, 56),
                    spins,
                    Title("free-spins", "FREE SPINS", -88, width: 340).At(80, -88),
                    button,
                ],
                showersCoins: true),
        };
    }

    /// <param name="rule">What the player is to do, in a sentence.</param>
    public SplashView BonusGameBegin(string rule = "Make your picks to win a jackpot!")
    {
        var tip = Remark(rule, -124);
        var badge = new Node("Badge", 0, 86) { Size = new(InnerWidth, 150) };
        var button = Confirm("START");
        var view = new SplashView("BonusGameBegin")
        {
            Tip = tip,
            Badge = badge,
            Button = button,
            Children = Dress(
                "CONGRATULATIONS",
                [Ui.Rays(330, theme.EffectLight).At(0, 86), badge, Title("bonus", "BONUS GAME", -44), tip, button]),
        };
        view.ShowBadge(theme.DrawActor(theme.Game.GetSymbolByType(SymbolType.Bonus) ?? theme.Mascots[0]));
        return view;
    }

    /// <summary>The prize of a bonus game, or a jackpot. Its tip names the meter that paid, unless it is given a badge.</summary>
    public SplashView Jackpot(string heading = "CONGRATULATIONS")
    {
        var coins = Prize();
        var name = Ui.Text("", Headline(60), 0, 128, InnerWidth).Moving(Beat);
        var badge = new Node("Badge", 0, 128) { Size = new(InnerWidth, 104) };
        var button = Confirm("COLLECT");
        return new SplashView("JackpotEnd")
        {
            Coins = coins,
            Tip = name,
            Badge = badge,
            Button = button,
            Opened = () => name.Text = badge.Children.Count > 0 ? "" : WonMeter(),
            Children = Dress(
                heading,
                [Ui.Rays(380, theme.EffectLight).At(0, 60), name, badge, Title("jackpot", "JACKPOT", 24), PrizeWell(coins, -98), button],
                showersCoins: true),
        };
    }

    /// <summary>
    /// The children of a window of the machine: veil, light, panel, heading and mascots around the given contents, which are
    /// placed from the panel's centre and have room from y = -150 to 170. A button belongs at y = -208.
    /// </summary>
    public Node[] Dress(string heading, IReadOnlyList<Node> contents, bool showersCoins = false)
    {
        var panel = new Image("window") { Size = PanelSize, Children = [.. contents, Banner(heading, 520).At(0, 216)] };
        return
        [
            Ui.Dim(0.72f).FadesIn(),
            Ui.Rays(940, theme.EffectLight).PopsIn(),
            showersCoins ? Effects.CoinRain(28) : Effects.Confetti(20),
            panel.PopsIn(),
            Mascot(theme.Mascots[0], side: -1),
            Mascot(theme.Mascots[^1], side: 1),
            Ui.Glints(PanelSize, 9),
        ];
    }

    /// <summary>The machine's ribbon with a heading, which is its child "Label".</summary>
    public static Image Banner(string heading, float width) => new("banner")
    {
        Width = width,
        Children = [Ui.Text(heading, Lettering(35), 0, 9, width * 0.66f)],
    };

    /// <summary>The button on the lower edge of a window.</summary>
    public static Button Confirm(string caption) =>
        Ui.Button(caption, ButtonColor.Green, new(250, 72)).At(0, -208).Moving(new Motion(1.4f).Scale(1, 1.04f, 1).Shine(0, 1, 1));

    private static Label Words(string text, float size, float y) => Ui.Text(text, Lettering(size), 0, y, InnerWidth);

    private static Label Remark(string text, float y) => new(text, Ui.Caption(24), 0, y) { Size = new(InnerWidth, 60), Wraps = true };

    private static Label Prize() => Ui.Text("", Ui.Amount(70));

    private static Node PrizeWell(Label coins, float y) =>
        Ui.Well(coins.Moving(Motion.Gleam(1.6f)), new(InnerWidth, 104)).At(0, y).PopsIn(0.25f);

    private static Node Title(string name, string text, float y, float width = InnerWidth)
    {
        Node title = Sprite.Find($"title/{name}") is { } baked
            ? new Image(baked) { Width = MathF.Min(baked.Size.X, width) }
            : Ui.Text(text, Headline(90), width: width);
        return title.At(0, y).Moving(Motion.Gleam(1.8f)).PopsIn(0.18f);
    }

    private string WonMeter() => theme.MeterOf(theme.Game.gameResult.m_enumJackpotType)?.Title.ToUpperInvariant() ?? "";

    private Node Mascot(Symbol symbol, int side)
    {
        var actor = Arrange.Row([theme.DrawActor(symbol)], new(220, 300));
        actor.Rotation = -9 * side;
        return actor.At(392 * side, -70).Moving(Motion.Bob(7, 2.2f + (0.3f * side))).SlidesIn(320 * side, 0.2f);
    }
}
