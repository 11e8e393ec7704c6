/*
 * Shows a rating prompt whose wording and reward both hang on the configured rateBonus.
 * CreateAndShow picks the invitation and records the date of the showing. OnRateBtnClicked opens
 * the rating through the platform handler, closes the prompt and, for the rewarded setting alone,
 * grants the coins and announces the change. Star lays out the arc of stars that Template puts
 * above the text.
 */
namespace Brindlow;

/// <summary>Asks the player to rate the game, for a reward if the configuration says so.</summary>
public sealed class RateUsPop : Pop<RateUsPop>
{
    private const int RewardedBonus = 2;
    /// <summary>
    /// The amount is also written out in the rewarded invitation, so the two must be changed
    /// together.
    /// </summary>
    private const double Reward = 200_000;
    private const int StarCount = 5;

    private const string PlainInvitation = "Rate the game five stars!";

    private readonly Label m_rateText = new(PlainInvitation, Ui.Caption(36), 0, -62) { Name = "RateText", Size = new(600, 0) };

    /// <summary>A setting that names no invitation keeps the one shown last.</summary>
    public static void CreateAndShow(Node parent)
    {
        var pop = Obtain(parent);
        pop.m_rateText.Text = DynamicConfig.instance.rateBonus switch
        {
            RewardedBonus => "Get 200,000 Coins And Rate Five Stars",
            1 => PlainInvitation,
            0 => "Like this game? Rate now?",
            _ => pop.m_rateText.Text,
        };
        DBHandler.instance.ratePopDate = TimeText.Write(Clock.Now);
        pop.Controller.Show();
    }

    /// <summary>
    /// IsOpen is false during the opening animation too, and Hide clears it at once, so a second
    /// tap on the closing prompt returns early.
    /// </summary>
    public void OnRateBtnClicked()
    {
        // Only the tap that closes the prompt pays.
        if (!Controller.IsOpen) return;
        AudioManager.instance.PlayBtnCloseSound();
        PlatFormHandler.instance.RateApp();
        Controller.Hide(fast: true);
        // The setting is read again at the tap; the reward follows its value now, not the
        // invitation on show.
        if (DynamicConfig.instance.rateBonus != RewardedBonus) return;

        DBHandler.instance.Grant(Reward);
        AudioManager.instance.PlayCoinUp();
        // Posted after the grant, so that observers are told once the coins have been added.
        NotificationCenter.Post(Notifications.OnCoinChangedNotifictation);
    }

    protected override Node Template()
    {
        var rate = Ui.Button("RATE NOW", ButtonColor.Green, new(300, 76), OnRateBtnClicked).At(0, -156);
        rate.Motion = Motion.Gleam(2).Scale(1, 1.04f, 1);
        return PopWidgets.Window(
            "rate",
            new(800, 490),
            Controller.OnCloseBtnClicked,
            [
                Ui.Rays(440, Ui.Sunshine.WithAlpha(0.6f)).At(0, 70),
                .. Enumerable.Range(0, StarCount).Select(Star),
                Ui.Glints(new(600, 160), 7).At(0, 75),
                new Image("ui/well", 0, -62) { Size = new(650, 76) },
                m_rateText,
                rate,
            ]);
    }

    private static Node Star(int index)
    {
        // Runs from -2 to 2. The middle star stands at (0, 92), upright and 156 wide; the last at
        // (264, 56), turned by -18 and 116 wide. An odd StarCount is needed for a star in the
        // middle.
        var fromMiddle = index - (StarCount / 2);
        return new Node("Star", fromMiddle * (150 - (Math.Abs(fromMiddle) * 9)), 92 - (fromMiddle * fromMiddle * 9))
        {
            Rotation = fromMiddle * -9,
            Motion = PopWidgets.PopIn(0.35f + (index * 0.13f)),
            Children =
            [
                new Image("rate/star")
                {
                    Width = 156 - (Math.Abs(fromMiddle) * 20),
                    Motion = Motion.Gleam(2.5f).Scale(1, 1.1f, 1, 1, 1),
                    MotionOffset = index * -0.15f,
                },
            ],
        };
    }
}
