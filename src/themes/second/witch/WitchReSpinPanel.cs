/*
 * Switches a stone panel between two groups of nodes: the re-spin count with its candles, and the
 * sum of the win. The constructor builds both groups and switches off neither, so ShowLeft or
 * ShowTotal has to run before the panel is seen. Those two fill in their own number and swap the
 * groups, but they leave the panel's own Active flag, which starts false, to the caller.
 */
namespace Brindlow;

/// <summary>The headstone over the cauldron. It counts the re-spins left in candles, and at the end adds up the balls.</summary>
public sealed class WitchReSpinPanel : Node
{
    private const float CandlePitch = 50;

    private static readonly Motion Flicker = new Motion(0.7f).ScaleY(1, 1.18f, 0.94f, 1.1f, 1).Rotation(0, 5, -4, 3, 0);
    private static readonly Motion Jolt = Motion.Once(0.4f).Scale(1.45f, 0.95f, 1).Glow(0.7f, 0);

    private readonly Label m_textRespinValue = Ui.Text("", Ui.Amount(76), 0, 24);
    private readonly Label total = Ui.Text("", Ui.Amount(34));
    /// <summary>
    /// Built before the constructor body runs, which reads each flame's X to stand a candle under
    /// it.
    /// </summary>
    private readonly Node[] flames = [.. Enumerable.Range(0, WitchFunc.ReSpins).Select(Flame)];
    private readonly Node counting;
    private readonly Node adding;

    public WitchReSpinPanel() : base("ReSpinPanel")
    {
        Active = false;
        Motion = Motion.Once(0.55f).Track(Channel.Scale, Ease.OutBack, 0.2f, 1).Alpha(0, 1, 1);
        counting = new Node("Counting")
        {
            Children = [
                Ui.Text("RESPINS", ThemedWindows.Lettering(36), 0, 82, 150),
                m_textRespinValue,
                .. flames.Select(flame => new Image("panel/candle", flame.X, -72)),
                .. flames,
            ],
        };
        adding = new Node("Adding")
        {
            Children = [
                Ui.Text("WIN", ThemedWindows.Headline(52), 0, 76, 150),
                new Image("symbol/Ball/figure", 0, -2) { Width = 104, Motion = Motion.Pulse(1.06f, 0.6f) },
                Ui.Well(total, new(196, 56)).At(0, -76),
            ],
        };
        Add(new Image("panel/stone"));
        Add(counting);
        Add(adding);
    }

    public void ShowLeft(int reSpins)
    {
        (counting.Active, adding.Active) = (true, false);
        m_textRespinValue.SetNumber(reSpins);
        m_textRespinValue.Motion = Jolt;
        // Flames go out from the right: with 2 left, indexes 0 and 1 burn and 2 is dark; 0 darkens
        // the whole row.
        foreach (var (index, flame) in flames.Index())
            flame.Active = index < reSpins;
    }

    public void ShowTotal(double coins)
    {
        (counting.Active, adding.Active) = (false, true);
        total.SetNumber(coins);
        total.Motion = Jolt;
    }

    /// <summary>
    /// Indexes 0, 1 and 2 stand at x -50, 0 and 50, so the row is centred for three. Their motion
    /// offsets of 0, 0.23 and 0.46 keep them from flickering in step.
    /// </summary>
    private static Node Flame(int index) => new("Flame", (index - 1) * CandlePitch, -50)
    {
        Motion = Motion.Once(0.35f).Track(Channel.Scale, Ease.OutBack, 0, 1),
        Children = [
            Ui.Glow(84, WitchLevelUI.Ember).At(0, 14),
            new Image("prop/flame") { Width = 24, Pivot = new(0.5f, 0.1f), Motion = Flicker, MotionOffset = index * 0.23f },
        ],
    };
}
