namespace Brindlow;

/// <summary>Shows what the wheel of fun has paid. The coins are in the record already; collecting flies them to the counter.</summary>
public sealed class WheelOfFunWinPop : Pop<WheelOfFunWinPop>
{
    private readonly Label m_totalWinCountText = new("", Ui.Amount(58)) { Name = "Total" };
    private readonly Label m_winCountText = new("", Ui.Caption(30));
    private readonly Label m_multiText = new("", Ui.Caption(30));

    public static void CreateAndShow(Node parent, double winCount, double multi)
    {
        var pop = Obtain(parent);
        pop.m_totalWinCountText.SetNumber(winCount * multi, "0,0");
        pop.m_winCountText.SetNumber(winCount, "0,0");
        pop.m_multiText.SetNumber(multi, "0.0", prefix: "x");
        pop.Controller.Show();

        // It takes over from the wheel's own veil, so the lobby must not flash through.
        pop.Node.Get<Node>("GrayBG").Alpha = PopController.DimAlpha;
    }

    public void OnCollectBtnClicked() => Controller.Hide(false);

    /// <summary>Closing with the Back key collects too, or the wheel's music and its entry in the lobby would stay.</summary>
    protected override void Created() => Controller.Closing += () =>
    {
        NotificationCenter.Post(Notifications.OnCollectWheelOfFunNotifictation, this);
        AudioManager.instance.PlayLobbyMusic();
    };

    protected override Node Template() => Ui.Window(
        "YOU WON!",
        new(680, 560),
        null,
        Ui.Rays(420, Ui.Sunshine).At(0, 115),
        new Image("ui/coin-pile-5", 0, 135) { Width = 230, Motion = Motion.Pulse(1.04f, 1.4f) },
        BonusWidgets.Figure("WHEEL PRIZE", m_winCountText, 270).At(-95, -18),
        BonusWidgets.Figure("VIP BONUS", m_multiText, 170).At(145, -18),
        Ui.Well(m_totalWinCountText, new(460, 84)).At(0, -98),
        Ui.Button("COLLECT", ButtonColor.Green, new(280, 74), OnCollectBtnClicked).At(0, -194),
        Ui.Glints(new(560, 380), 8).At(0, 40),
        Confetti());

    private static Particles Confetti() => new("fx/confetti")
    {
        Y = 400,
        Size = new(1300, 0),
        Rate = 26,
        Life = (3.2f, 4.2f),
        Speed = (150, 240),
        Angle = (255, 285),
        Width = (10, 17),
        Spin = (-300, 300),
        Sway = 22,
        Colors = [Ui.Sunshine, Color.Hex("FF5AA8"), Color.Hex("5AD0FF"), Color.Hex("8CF050")],
    };
}
