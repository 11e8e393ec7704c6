namespace Brindlow;

/// <summary>
/// One bonus wheel on the cabinet: a disc of segments under a pointer, ringed by lamps that chase while a turn is due. It turns at
/// least five times before it stops at the middle of the segment drawn for it.
/// </summary>
public sealed class MardigrasWheel : Node
{
    public const float TurnSeconds = 8;

    private const float FewestDegrees = 1800;
    private const float WinSeconds = 3;
    private const float LabelReach = 0.36f;

    private static readonly Motion Chase = new Motion(0.5f).Alpha(0.35f, 1, 0.35f).Steps(2);
    private static readonly Motion Winning = new Motion(0.45f).Scale(1, 1.08f, 1).Glow(0.8f, 0.2f, 0.8f);

    private readonly Node disc;
    private readonly Label[] labels;
    private readonly Node m_goWheelMask;
    private readonly Node m_goWinPSEffect;
    private float m_fTargetAngle;

    public MardigrasWheel(WheelTable table, string art, float diameter, Color light) : base($"Wheel{table.Type}")
    {
        Table = table;
        Size = new(diameter);
        disc = new Node("Disc") { Children = [new Image($"prop/{art}") { Width = diameter }] };
        labels = [.. table.Values.Select((value, i) => Label(table, i, diameter))];
        foreach (Label label in labels)
            disc.Add(label);

        m_goWheelMask = new Node("Mask")
        {
            Active = false,
            Children = [
                Ui.Glow(diameter * 1.45f, light).Moving(Chase),
                new Image("prop/wheel-lamps") { Width = diameter * 1.12f, Additive = true, Motion = Chase },
            ],
        };
        m_goWinPSEffect = new Node("Win")
        {
            Active = false,
            Children = [Ui.Rays(diameter * 1.6f, light), Effects.Burst(diameter, light)],
        };
        Add(m_goWheelMask);
        Add(m_goWinPSEffect);
        Add(new Image("prop/wheel-rim") { Width = diameter * 1.08f });
        Add(disc);
        Add(new Image("prop/wheel-hub") { Width = diameter * 0.26f, Motion = Motion.Gleam(3) });
        Add(new Image("prop/wheel-pointer", 0, diameter * 0.5f) { Width = diameter * 0.2f, Motion = Motion.Sway(2, 0.9f) });
        resetWheelPos();
    }

    public WheelTable Table { get; }

    /// <summary>Raised with the wheel's kind when a turn has come to rest.</summary>
    public event Action<enumMardigrasLevelWheelType>? Stopped;

    public bool IsTurning { get; private set; }

    public float Angle => disc.Rotation;

    public void resetWheelPos()
    {
        disc.CancelTweens();
        disc.Rotation = m_fTargetAngle = Table.RestAngle;
        IsTurning = false;
    }

    public void ShowMask(bool on) => m_goWheelMask.Active = on;

    /// <summary>Writes the coin wheel's prizes for a bet.</summary>
    public void ShowPrizes(int totalBet)
    {
        foreach (var (i, label) in labels.Index())
            label.Text = Util.CoinsToString((double)totalBet * Table.Values[i]);
    }

    /// <summary>Turns the disc until the segment's middle stands under the pointer.</summary>
    public void setWheelAngle(WheelBonusItem segment)
    {
        float target = segment.fCurAngle;
        while (target < FewestDegrees || target < m_fTargetAngle)
            target += 360;

        m_fTargetAngle = target;
        IsTurning = true;
        disc.RotateTo(target, TurnSeconds).Ease(Ease.OutSine).Then(rotateEnd);
    }

    private void rotateEnd()
    {
        while (m_fTargetAngle > 360)
            m_fTargetAngle -= 360;
        disc.Rotation = m_fTargetAngle;
        IsTurning = false;
        Log.Info($" ------rotateEnd--- time:  {Clock.Time:F2}");

        m_goWinPSEffect.Active = true;
        disc.Motion = Winning;
        Tween.After(this, WinSeconds, () =>
        {
            m_goWinPSEffect.Active = false;
            disc.Motion = null;
        });
        Stopped?.Invoke(Table.Type);
    }

    /// <summary>A segment's label reads outwards from the hub, upright when the segment stands under the pointer.</summary>
    private static Label Label(WheelTable table, int index, float diameter)
    {
        float middle = table.Start + (index + 0.5f) * table.Span;
        float radians = middle * MathF.PI / 180;
        string text = table.Type switch
        {
            enumMardigrasLevelWheelType.enumLevelWheelType_FreeSpin => $"{table.Values[index]}",
            enumMardigrasLevelWheelType.enumLevelWheelType_WinMultiple => $"×{table.Values[index]}",
            _ => "",
        };
        float size = diameter * (table.Values.Length > 8 ? 0.075f : 0.12f);
        var style = Ui.Amount(MathF.Round(size)) with { Outline = Ui.Ink };
        var reach = diameter * LabelReach;
        return new Label(text, style)
        {
            Position = new(reach * MathF.Sin(radians), reach * MathF.Cos(radians)),
            Rotation = -middle,
            Size = new(diameter * 0.3f, 0),
        };
    }
}
