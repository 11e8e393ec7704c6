/*
 * Offers one day's bonus and pays it when the player collects. CreateAndShow fills the window
 * first and then shows it, passing InitContent as the callback that starts the CountUp animation.
 * The prize is worked out once, in Fill, and kept in m_totalBonusCount, so the number that is
 * counted up is also the number that is granted. Collecting goes through DailyStreak, which has
 * the last word on whether the day may still be booked.
 */
namespace Brindlow;

/// <summary>The daily bonus: the ladder of days, the prize counted up from its factors, and the button that books it.</summary>
public sealed class DailyBonusPop : Pop<DailyBonusPop>
{
    private const float TipPitch = 168;
    private const float OtherDayScale = 0.8f;
    private const float StepSeconds = 0.5f;
    private const float CountSeconds = 1;
    private const int LightsPerRow = 19;
    /// <summary>
    /// With 19 bulbs the middle one, index 9, stands at x 0 and the outer ones at -396 and 396.
    /// </summary>
    private const float LightPitch = 44;

    private static readonly Color OtherDayColor = new(1, 0.73f, 0);
    /// <summary>
    /// One cycle lasts a second. Odd bulbs are offset by half of it, so they are at their brightest
    /// when their neighbours are dark.
    /// </summary>
    private static readonly Motion Blink = new Motion(2 * StepSeconds).Track(Channel.Alpha, Ease.InOutQuint, 0, 1, 0);

    private readonly Node m_dayTipContainer = new("Days", 0, 106);
    private readonly Label m_originBonusCountText = new("", Ui.Caption(30));
    private readonly Label m_dayMulitiplierText = new("", Ui.Caption(30));
    private readonly Label m_vipMulitiplierText = new("", Ui.Caption(30));
    private readonly Label m_totalBonusCountText = new("", Ui.Amount(40)) { Name = "Total" };

    /// <summary>
    /// Assigned in Template, which must therefore have run before Fill sets the button's scale.
    /// </summary>
    private Button m_collectBtnRTF = null!;
    private string m_dateString = "";
    private int m_totalBonusCount;
    private bool m_collected;
    private int m_day;

    /// <param name="parent">The lobby.</param>
    /// <param name="day">The day of the streak; days beyond the ladder pay as its last.</param>
    /// <param name="dateString">The server's date, which collecting adds to the streak.</param>
    public static void CreateAndShow(Node parent, int day, string dateString)
    {
        var pop = Obtain(parent);
        // The clamp also keeps the day within the ladder, since CountUp uses it to pick one of the
        // tips.
        pop.Fill(Math.Min(day, Config.MAXDAILYDAY), dateString);
        pop.Controller.Show(pop.InitContent);
    }

    public void InitContent() => StartRoutine(CountUp());

    public void OnCollectBtnClicked()
    {
        // A second click, for instance while the window is closing, must not try to book or pay
        // again.
        if (m_collected) return;
        m_collected = true;
        Controller.Hide(false);
        // The window has been told to hide already, so it closes even if the day turns out to be
        // booked. The grant comes after this test, so a refused day pays nothing.
        if (!DailyStreak.TryAdd(m_dateString)) return;
        DBHandler.instance.Grant(m_totalBonusCount);
        CoinFly.instance.fly(m_totalBonusCountText.WorldPosition, RamData.coinCollectionEndPos, CoinFlyCount.middle);
    }

    protected override Node Template()
    {
        m_collectBtnRTF = Ui.Button("COLLECT", ButtonColor.Green, new(290, 74), OnCollectBtnClicked).At(0, -192);
        m_collectBtnRTF.Motion = Motion.Gleam(2);
        return Ui.Window(
            "DAILY BONUS",
            new(960, 590),
            null,
            new Image("ui/panel-inner", 0, 106) { Size = new(872, 262) },
            new Node("Lights") { Children = [.. Lights(-25), .. Lights(237)] },
            m_dayTipContainer,
            BonusWidgets.Figure("BONUS", m_originBonusCountText, 200).At(-330, -104),
            BonusWidgets.Figure("DAY", m_dayMulitiplierText, 120).At(-155, -104),
            BonusWidgets.Figure("VIP", m_vipMulitiplierText, 120).At(-20, -104),
            Ui.Text("=", Ui.Amount(48), 78, -104),
            BonusWidgets.Figure("TOTAL", m_totalBonusCountText, 314).At(273, -104),
            Ui.Text("Come back every day for a bigger bonus!", Ui.Body(19) with { Fill = Ui.Lilac }, 0, -250),
            m_collectBtnRTF);
    }

    private static IEnumerable<Node> Lights(float y) => Enumerable.Range(0, LightsPerRow).Select(i =>
        new Image("lobby/bulb", (i - (LightsPerRow / 2)) * LightPitch, y)
        {
            Scale = new(0.7f),
            Children = [new Image("lobby/bulb-lit") { Name = "Image", Motion = Blink, MotionOffset = i % 2 * StepSeconds }],
        });

    private static Node DayTip(int day, int today)
    {
        var isToday = day == today;
        var heading = Ui.Caption(30) with { Fill = isToday ? Color.White : OtherDayColor };
        // Centres the row on x 0 for odd and even lengths alike, which is why it divides by 2f. In
        // a ladder of 5 days the middle is 3, so day 1 stands at -336, day 3 at 0 and day 5 at
        // 336.
        return new Node($"Day{day}", (day - ((Config.MAXDAILYDAY + 1) / 2f)) * TipPitch, 0)
        {
            // Today's tip starts at nothing because CountUp makes it grow to full size; the others
            // stay at their smaller size.
            Scale = new(isToday ? 0 : OtherDayScale),
            Children =
            [
                new Image(isToday ? "daily/today" : "daily/day") { Motion = isToday ? Motion.Gleam(2.5f) : null },
                new Image($"ui/coin-pile-{day}", 0, 2) { Motion = isToday ? Motion.Pulse(1.07f, 1.2f) : null },
                Ui.Text(isToday ? "Today" : $"Day {day}", heading, 0, 86).Named("Day"),
                Ui.Text($"x{day}", Ui.Amount(42), 0, -78),
                new Image("daily/tick", 48, -34) { Active = day < today },
            ],
        };
    }

    /// <summary>
    /// Sets all that depends on the day and undoes what an earlier showing left behind: old tips,
    /// full scales, the counted total and the collected mark.
    /// </summary>
    private void Fill(int day, string dateString)
    {
        var bonus = Config.GetBaseDailyCoinCount();
        var vipMultiplier = VipHandler.instance.currentVipLevel.dailyBonusMultiplier;
        m_day = day;
        m_dateString = dateString;
        m_collected = false;
        // The cast drops the fraction: day 3 with a base of 1001 and a multiplier of 1.5 gives
        // 4504.5, which pays 4504.
        m_totalBonusCount = (int)(day * bonus * vipMultiplier);

        m_dayTipContainer.DestroyChildren();
        // Added in order of day, so the tip of day n is child n - 1; CountUp relies on that.
        for (var tip = 1; tip <= Config.MAXDAILYDAY; tip++) m_dayTipContainer.Add(DayTip(tip, day));
        m_originBonusCountText.SetNumber(bonus, "0,0");
        m_dayMulitiplierText.Text = $"x{day}";
        // Hidden until CountUp reveals it, as is the collect button below.
        m_dayMulitiplierText.Scale = Vector2.Zero;
        m_vipMulitiplierText.Text = $"x{vipMultiplier}";
        m_totalBonusCountText.Text = "0";
        m_collectBtnRTF.Scale = Vector2.Zero;
    }

    private IEnumerator<Wait> CountUp()
    {
        // Each wait lets one step finish before the next begins: today's tip, the day's factor,
        // the total, then the button. The index needs a day of at least 1.
        yield return Wait.For(m_dayTipContainer.Children[m_day - 1].ScaleTo(1, StepSeconds).Ease(Ease.OutBack));
        yield return Wait.For(m_dayMulitiplierText.ScaleTo(1, StepSeconds).Ease(Ease.OutBack));
        AudioManager.instance.PlayCoinUp();
        double total = m_totalBonusCount;
        // The tween runs a share from 0 to 1, so a total of 4504 reads 2252 at a share of one half
        // and ends on the exact prize.
        yield return Wait.For(Tween.Value(Node, 0, 1, CountSeconds, share => m_totalBonusCountText.SetNumber(share * total, "0,0")));
        AudioManager.instance.PlayDailyBtnShow();
        // Nothing follows, so the routine does not wait for the button to finish growing.
        m_collectBtnRTF.ScaleTo(1, 0.3f);
    }
}
