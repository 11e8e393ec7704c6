namespace Brindlow;

/// <summary>A progressive meter on the screen: its caption, its amount, and the mask that names the bet which opens it.</summary>
public sealed class MeterPlate : Node
{
    private const float TextMargin = 17;

    /// <summary>How far below the middle of a captioned picture its amount belongs, as a share of the height.</summary>
    private const float CaptionedDrop = 0.125f;

    private static readonly Color Shaded = new(0.66f, 0.62f, 0.7f);
    private static readonly Motion Flash = Motion.Once(2.4f).Scale(1, 1.12f, 1, 1.12f, 1, 1.12f, 1).Glow(0, 0.6f, 0, 0.6f, 0, 0.6f, 0);
    private static readonly Motion Opening = Motion.Once(0.6f).Scale(1, 1.1f, 1).Shine(0, 1);

    private readonly Node face;
    private readonly Particles sparks;

    internal MeterPlate(ProgressiveMeter meter, Vector2 size) : base(meter.Title)
    {
        Size = size;
        var captioned = Sprite.Find($"meter/{meter.Title.ToLowerInvariant()}");
        var plate = new Image(captioned ?? Sprite.Named("meter")) { Motion = Motion.Gleam(5), MotionOffset = size.X };
        if (captioned is null)
            plate.Size = size;
        else
            plate.Width = size.X;

        var iconRoom = meter.Icon is null ? 0 : size.Y * 0.8f;
        var drop = captioned is not null ? plate.Size.Y * CaptionedDrop : meter.Title.Length > 0 ? size.Y * 0.05f : 0;
        Amount = Ui.Text("", Ui.Caption(MathF.Round(size.Y * 0.45f)), iconRoom / 2, -drop, size.X - iconRoom - 2 * TextMargin);
        face = Add(new Node("Face") { Children = [plate, Amount] });
        if (captioned is null && meter.Title.Length > 0)
            face.Add(Ui.Text(meter.Title, Ui.Title(MathF.Round(size.Y * 0.38f)), iconRoom / 2, size.Y * 0.43f, size.X - iconRoom - TextMargin));
        if (meter.Icon is not null)
            face.Add(new Image(meter.Icon, size.Y * 0.52f - size.X / 2) { Height = size.Y });

        Mask = Add(new Node("Mask") { Active = false, Y = -drop, Children = MaskParts(meter.UnlockBet, size) });
        sparks = Add(new Particles("fx/spark", "fx/star")
        {
            Active = false,
            Size = size,
            Burst = 26,
            Additive = true,
            Life = (0.7f, 1.4f),
            Speed = (40, 170),
            Drag = 2,
            Width = (14, 34),
            Colors = [Color.White, Ui.Sunshine],
        });
    }

    public Label Amount { get; }

    /// <summary>Active while the bet is too low for this meter.</summary>
    public Node Mask { get; }

    /// <summary>Flashes and throws sparks: the meter has been won.</summary>
    public void Celebrate()
    {
        Motion = Flash;
        sparks.Active = true;
        sparks.Play();
    }

    /// <summary>Swells briefly: the meter has opened, or has been given something.</summary>
    public void Nudge() => Motion = Opening;

    internal void ShowOpen(bool open)
    {
        if (open && Mask.Active)
            Nudge();
        Mask.Active = !open;
        Amount.Active = open;
        face.Color = open ? Color.White : Shaded;
    }

    private static Node[] MaskParts(int unlockBet, Vector2 size) =>
    [
        new Image("ui/lock", size.Y * 0.55f - size.X / 2, 1) { Height = size.Y * 0.62f },
        Ui.Text($"BET {unlockBet:N0}", Ui.Amount(MathF.Round(size.Y * 0.36f)), size.Y * 0.28f, 0, size.X - size.Y - TextMargin),
    ];
}
