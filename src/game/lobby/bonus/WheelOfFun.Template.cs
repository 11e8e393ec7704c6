/*
 * Builds the node tree of the wheel's screen once, when Create calls Template. The nodes that
 * change during a spin are kept in fields, so that the spinning code can turn the wheel, fade the
 * shades and switch on the celebration and the badge. Prizes are placed by the same SegmentDegrees
 * that the spin uses to choose its final angle, so the two must agree. The rim's lights and the
 * entrances run by themselves as motions.
 */
namespace Brindlow;

// How the wheel, its lights and the VIP ladder beside it are laid out.
public sealed partial class WheelOfFun
{
    private const int m_pointsCount = 30;
    private const float LightRadius = 287;
    private const float PrizeRadius = 180;
    private const float RowPitch = 55;

    /// <summary>
    /// The time in which one light brightens and fades again.
    /// </summary>
    private const float PulseSeconds = 0.6f;
    private const int Blinks = 12;
    private const int Chases = 4;
    /// <summary>
    /// The delay between one light and its neighbour in the chase; 30 lights at 0.03 seconds make a
    /// lap of 0.9 seconds.
    /// </summary>
    private const float ChaseStep = 0.03f;

    private static readonly Motion Entrance = Motion.Once(0.7f)
        .Track(Channel.Scale, Ease.OutBack, 0, 1)
        .Track(Channel.Rotation, Ease.OutCubic, 120, 0);

    private static readonly Motion Stamp = Motion.Once(0.45f).Track(Channel.Scale, Ease.OutBounce, 3.5f, 1).Alpha(0, 1, 1, 1);

    /// <summary>
    /// The prizes are children of the face, so turning this one node carries them round.
    /// </summary>
    private readonly Image m_wheelRTF = new("wheel/face")
    {
        Name = "Wheel",
        Children = [.. Enumerable.Range(0, m_bonusCount).Select(Prize)],
    };

    /// <summary>
    /// This shade and the next lie beside the wheel in the tree, not inside it, so they do not
    /// turn. The spin fades this one out at its start and the second one in when the wheel has
    /// stopped.
    /// </summary>
    private readonly Image m_wheelGrayRTF1 = new("wheel/shade") { Alpha = 0.1f };
    private readonly Image m_wheelGrayRTF2 = new("wheel/shade-losers") { Alpha = 0 };
    private readonly Image _pointer = new("wheel/pointer", 0, 300) { Pivot = new(0.5f, 0.7f) };
    /// <summary>
    /// Spinning disables the button, and it should not turn grey under the pointer for the whole
    /// spin.
    /// </summary>
    private readonly Button m_spinButton = new("wheel/hub") { Name = "Spin", GreysWhenDisabled = false };
    private readonly Node _celebration = Celebration();

    /// <summary>
    /// Its text takes the multiplier of the player's tier at the moment the wheel is built. It
    /// stays inactive until the spin has shown its result.
    /// </summary>
    private readonly Image _multiplierBadge = new("wheel/multiplier")
    {
        Active = false,
        Motion = Stamp,
        Children = [Ui.Text($"x{Multiplier}", Ui.Caption(64) with { Outline = Color.Hex("62040C") }, 0, -10, 130)],
    };

    private static Node Prize(int segment)
    {
        var style = segment == 0 ? Ui.Amount(50) : Ui.Caption(40);
        var label = Ui.Text(Util.CoinsToString(Config.GetWheelofFunBonus(segment)), style, 0, PrizeRadius, 138);
        // Turns the text to run along the radius, so that it fits in a narrow segment.
        label.Rotation = 90;
        // The negative angle is undone by the spin, which ends at segment * SegmentDegrees minus 8
        // full turns. With 12 segments, prize 3 sits at -90 and the wheel ends at 90 - 2880;
        // together that is a whole number of turns, so the prize stops at the top.
        return new Node($"Prize{segment}") { Rotation = -segment * SegmentDegrees, Children = [label] };
    }

    /// <summary>A light of the rim. The odd and even ones blink in turn, then a pulse chases round, and so on for ever.</summary>
    private static Image Light(int index)
    {
        // The last odd blink starts at 11.5 * 0.6 = 6.9 seconds and ends at 7.5, which is where
        // the chase begins.
        const float ChaseAt = (Blinks + 0.5f) * PulseSeconds;
        const float Pass = m_pointsCount * ChaseStep;
        // 7.5 + 4 * 0.9 + 0.6 = 11.7 seconds. The closing 0.6 leaves room for the last light's
        // final pulse, which starts at 11.07 and ends at 11.67, before the cycle repeats.
        const float Round = ChaseAt + (Chases * Pass) + PulseSeconds;
        // Even lights blink at 0, 0.6, 1.2 and so on, odd ones at 0.3, 0.9, 1.5. Starts for one
        // light are at least 0.6 seconds apart, so its pulses do not overlap and the keys stay in
        // order of time.
        var pulses = Enumerable.Range(0, Blinks).Select(blink => (blink + (index % 2 * 0.5f)) * PulseSeconds)
            .Concat(Enumerable.Range(0, Chases).Select(pass => ChaseAt + (pass * Pass) + (index * ChaseStep)));
        // Each pulse becomes three keys, dark, bright and dark, with times turned into shares of
        // the cycle. The first pulse of an odd light, at 0.3, 0.6 and 0.9 seconds, lands at about
        // 0.026, 0.051 and 0.077.
        var keys = pulses.SelectMany(at => new[] { (at, 0f), (at + (PulseSeconds / 2), 1f), (at + PulseSeconds, 0f) })
            .Select(((float At, float Alpha) key) => (key.At / Round, key.Alpha));
        return new Image("lobby/bulb-lit")
        {
            Position = Util.Rotate(new(0, LightRadius), index * 360f / m_pointsCount),
            Motion = new Motion(Round).Keys(Channel.Alpha, Ease.Linear, [.. keys]),
        };
    }

    /// <summary>
    /// Stays inactive until the spin reaches its result, so the burst belongs to the win and not to
    /// the opening.
    /// </summary>
    private static Node Celebration() => new("Celebration")
    {
        Active = false,
        Children =
        [
            new Image("wheel/winner", 0, 170) { Additive = true, Motion = new Motion(0.4f).Alpha(0.2f, 1, 0.2f) },
            new Particles("fx/star")
            {
                Y = 200,
                Burst = 36,
                Life = (0.9f, 1.7f),
                Speed = (160, 520),
                Width = (16, 38),
                Spin = (-240, 240),
                Gravity = new(0, -380),
                Drag = 1.6f,
                Colors = [Ui.Sunshine, Color.White],
            },
        ],
    };

    private static Node VipLadder() => new("VipInfo", 484, -22)
    {
        Motion = Motion.Once(0.6f).Track(Channel.X, Ease.OutCubic, 520, 0),
        Children =
        [
            new Image("ui/panel") { Size = new(264, 566) },
            .. VipHandler.instance.vipLevelList.Select(VipRow),
            Ui.Ribbon("VIP BONUS", 290).At(0, 270),
        ],
    };

    private static Node VipRow(VipLevel tier)
    {
        // The player's tier is read as the ladder is built; the rows are not updated afterwards.
        var isPlayers = tier.level == VipHandler.instance.currentVipLevel.level;
        // Level 0 is the lowest row and higher tiers stand above it: level 2 is at -198 + 110 =
        // -88.
        return new Node(tier.title, 0, -198 + (tier.level * RowPitch))
        {
            Children =
            [
                new Image(isPlayers ? "ui/button-green" : "ui/row") { Size = new(200, 52), Motion = isPlayers ? Motion.Gleam(2) : null },
                new Image(VipHandler.instance.getVipSprite(tier.level)) { Name = "VipImage", X = -68, Width = 48 },
                Ui.Text(tier.title, Ui.Caption(17), -4, 0, 72),
                Ui.Text($"x{tier.wheelofFunMultiplier}", isPlayers ? Ui.Caption(28) : Ui.Amount(24), 62, 0, 52).Named("Multiplier"),
                new Image("lobby/arrow", -128, 0) { Width = 44, Active = isPlayers, Motion = new Motion(0.8f).X(-6, 2, -6) },
            ],
        };
    }

    private Node Template()
    {
        // The handler is an instance method, so it is attached here and not in the field's
        // initializer.
        m_spinButton.OnClick = OnSpinBtnClicked;
        m_spinButton.Motion = Motion.Pulse(1.08f, 0.9f);
        var veil = Ui.Dim();
        veil.Motion = Motion.Once(0.3f).Alpha(0, 1);
        // The wheel becomes a component of this root, so destroying its node at the end removes
        // the whole screen. Later children are drawn over earlier ones: the veil comes first, and
        // the shades lie over the wheel but under the rim, lights and pointer.
        return new Node(nameof(WheelOfFun))
        {
            Children =
            [
                veil,
                Ui.Rays(900, Color.Hex("B45CFF")).At(0, -22),
                new Node("Title", -478, 0)
                {
                    Motion = Motion.Once(0.6f).Track(Channel.X, Ease.OutCubic, -520, 0),
                    Children =
                    [
                        new Image("wheel/title", 0, 110) { Motion = Motion.Gleam(3).Rotation(-2, 2, -2) },
                        new Image("ui/coin-pile-5", 0, -140) { Width = 260 },
                        Ui.Glints(new(240, 420), 6),
                    ],
                },
                new Node("Stand", 0, -22)
                {
                    Motion = Entrance,
                    Children =
                    [
                        m_wheelRTF,
                        m_wheelGrayRTF1,
                        m_wheelGrayRTF2,
                        new Image("wheel/rim"),
                        .. Enumerable.Range(0, m_pointsCount).Select(Light),
                        _celebration,
                        _pointer,
                        m_spinButton,
                        _multiplierBadge,
                    ],
                },
                VipLadder(),
            ],
            Components = [this],
        };
    }
}
