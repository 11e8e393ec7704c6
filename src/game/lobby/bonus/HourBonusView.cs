/*
 * Switches the bar between two faces that are both built in the constructor: a panel with pips and
 * a count-down, and an entry to the wheel. It keeps no clock and reads no record; its owner passes
 * in the time left through Show and the grants taken through ShowGrantsTaken. Show makes one face
 * active and the other inactive on every call. The panel, the wheel and both call buttons share
 * the click action given to the constructor, so the owner decides what a click does.
 */
namespace Brindlow;

/// <summary>The middle of the lobby's bottom bar: the count-down to the next bonus, its collect button, or the way to the wheel.</summary>
public sealed class HourBonusView : Node
{
    private const float PipPitch = 50;
    /// <summary>
    /// Centres the pips together with the little wheel that takes the place after the last one.
    /// With 3 pips they stand at -75, -25 and 25, and the wheel's place is 75.
    /// </summary>
    private const float FirstPipX = -PipPitch * Config.HOURBONUSCOUNT / 2;
    private const float PipY = 38;
    private const float WheelRestY = 2;
    private const float WheelRise = 300;

    /// <summary>A steady 450 degrees a second, plus a swing that makes it run between 180 and 720.</summary>
    private static readonly Motion Surging = new Motion(12)
        .Track(Channel.Rotation, Ease.Linear, 0, 5400)
        .Track(Channel.Rotation, Ease.InOutQuad, -202, 202, -202, 202, -202);

    /// <summary>
    /// Rich, because Show writes a colour tag into the text.
    /// </summary>
    private readonly Label m_hourBonusCountDownText = new("", Ui.Caption(28)) { Name = "CountDown", Rich = true };
    private readonly Node m_hourBonusProgressContainer = new("Progress");
    private readonly Node m_collectBonusButton;
    private readonly Node m_hourBonusContainer;
    private readonly Node m_largeWheelContainer;
    private readonly Node m_hourBonusSpinContainer;

    public HourBonusView(Action onClick) : base("HourBonus")
    {
        m_collectBonusButton = CallToAction("COLLECT BONUS", onClick).Named("CollectBonusButton");
        m_hourBonusContainer = Add(new Button("lobby/bonus-panel", 0, 0)
        {
            Name = "Panel",
            Responds = false,
            OnClick = onClick,
            Children =
            [
                .. Enumerable.Range(0, Config.HOURBONUSCOUNT).Select(i => new Image("lobby/bonus-pip", FirstPipX + (i * PipPitch), PipY)),
                m_hourBonusProgressContainer,
                new Image("lobby/little-wheel", -FirstPipX + 4, PipY) { Width = 50, Motion = Motion.Spin(1) },
                Ui.Well(m_hourBonusCountDownText, new(350, 50)).At(0, -16),
                m_collectBonusButton,
            ],
        });
        for (var i = 0; i < Config.HOURBONUSCOUNT; i++)
        {
            // One coin covers each empty pip. They are added from left to right, so a coin's child
            // index is the number of grants that came before it.
            m_hourBonusProgressContainer.Add(new Image("ui/coin", FirstPipX + (i * PipPitch), PipY) { Width = 38 });
        }

        m_largeWheelContainer = new Button("lobby/wheel-stand", 0, WheelRestY)
        {
            Name = "LargeWheel",
            HitShape = Clip.Circle(120),
            OnClick = onClick,
            Children = [new Image("lobby/little-wheel") { Motion = Surging }, new Image("wheel/pointer", 0, 104) { Width = 34 }],
        };
        m_hourBonusSpinContainer = Add(new Node("WheelEntry")
        {
            Active = false,
            Children =
            [
                new Node("Slot")
                {
                    // The clip hides the wheel while it is below the slot, so it seems to rise out
                    // of the bar.
                    Clip = Clip.Rectangle(new(420, 230), new(0, 100)),
                    Children = [Ui.Rays(420, Ui.Sunshine), m_largeWheelContainer],
                },
                CallToAction("WHEEL OF FUN", onClick).Named("Spin"),
            ],
        });
    }

    public void ShowGrantsTaken(int count)
    {
        // A count of 2 shows coins 0 and 1, and 0 hides them all.
        foreach (var (i, pip) in m_hourBonusProgressContainer.Children.Index()) pip.Active = i < count;
    }

    /// <param name="left">The time until the bonus is due.</param>
    /// <param name="isWheel">Whether that bonus is the wheel.</param>
    public void Show(TimeSpan left, bool isWheel)
    {
        // A bonus whose time has passed, with a negative time left, is due as well.
        var due = left <= TimeSpan.Zero;
        // Must be tested before the entry is activated below: the rise then plays when the wheel
        // first comes due, and not again on later calls while it stays there.
        if (due && isWheel && !m_hourBonusSpinContainer.Active)
        {
            m_largeWheelContainer.Y = WheelRestY - WheelRise;
            m_largeWheelContainer.MoveToY(WheelRestY, 1).Ease(Ease.OutQuint);
        }

        m_hourBonusSpinContainer.Active = due && isWheel;
        m_hourBonusContainer.Active = !m_hourBonusSpinContainer.Active;
        // Has no visible effect while the wheel is due, since the panel that holds the button is
        // inactive then.
        m_collectBonusButton.Active = due;
        if (due) return;
        // The second dollar sign is printed, so a bonus of 1500 reads $1,500.
        var prize = isWheel ? "SPIN" : $"${Config.GetHourlyBonus():0,0}";
        // These are the parts of the span, not totals, so the text suits waits of less than a day.
        // Fractions of a second are dropped: the last second reads 00:00:00.
        m_hourBonusCountDownText.Text = $"<color=yellow>{prize}</color> in {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private static Button CallToAction(string caption, Action onClick)
    {
        var button = Ui.Button(caption, ButtonColor.Green, new(366, 64), onClick).At(0, -15);
        button.Motion = Motion.Gleam(2.4f).Scale(1, 1.025f, 1, 1.025f, 1);
        // Comes after the button is made, because the glints spread over its size.
        button.Add(Ui.Glints(button.Size, 4));
        return button;
    }
}
