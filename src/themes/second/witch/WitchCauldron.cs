/*
 * Draws a cauldron over four flames, with steam and a slow simmer that run all the time. Two
 * further parts start inactive and are driven from outside: Boiling switches a stronger glow and
 * more bubbles on or off, and Splash plays a single gulp with a burst of drops. Glows, bubbles,
 * steam and splash are placed from MouthY, and Mouth gives that same point to other nodes.
 */
namespace Brindlow;

/// <summary>The cauldron beside the board. It simmers over its fire, boils through the re-spins, and swallows their balls.</summary>
public sealed class WitchCauldron : Node
{
    /// <summary>
    /// Height of the pot's opening in the cauldron's own coordinates; moving it moves the effects
    /// and the point that Mouth reports together.
    /// </summary>
    private const float MouthY = 46;

    private static readonly Motion Licking = new Motion(0.9f).ScaleY(1, 1.25f, 0.9f, 1.15f, 1).Rotation(0, 6, -5, 4, 0);
    private static readonly Motion Gulp = Motion.Once(0.4f).ScaleX(1, 1.08f, 0.97f, 1).ScaleY(1, 0.92f, 1.05f, 1).Glow(0.35f, 0);

    private readonly Image pot = new("prop/cauldron");
    private readonly Node boil;
    /// <summary>
    /// Inactive until the first Splash, so that its burst does not show before then.
    /// </summary>
    private readonly Particles splash;

    public WitchCauldron() : base("Cauldron")
    {
        // The boil adds to the simmer and does not replace it: 3 bubbles a second become 17 while
        // it is active.
        boil = new Node("Boil") { Active = false, Children = [Scenery.Glow(0, MouthY + 20, 200, WitchLevelUI.Venom.WithAlpha(0.6f), 0.7f), Bubbles(14, 110)] };
        splash = new Particles("prop/bubble", "fx/spark")
        {
            Active = false,
            Y = MouthY,
            Size = new(70, 8),
            Burst = 16,
            Life = (0.5f, 0.8f),
            Speed = (200, 380),
            Angle = (62, 118),
            Gravity = new(0, -800),
            Width = (12, 28),
        };
        Node[] parts = [pot, Fire(-40, 34), Fire(42, 32), Fire(-14, 44), Fire(16, 40), Steam(), Bubbles(3, 44), boil, splash];
        Add(Scenery.Glow(0, MouthY + 10, 170, WitchLevelUI.Venom.WithAlpha(0.55f)));
        foreach (var part in parts)
            Add(part);
    }

    /// <summary>
    /// Converted at each read, so the point follows the cauldron if it is moved.
    /// </summary>
    public Vector2 Mouth => ToWorld(new(0, MouthY));

    public bool Boiling
    {
        // The boil node's own Active flag is the only record of this state.
        get => boil.Active;
        set => boil.Active = value;
    }

    public void Splash()
    {
        pot.Motion = Gulp;
        splash.Active = true;
        splash.Play();
    }

    /// <summary>
    /// The offset comes from the width, 4.42 for a flame 34 wide and 5.72 for one 44 wide, so
    /// flames of different widths do not lick in step.
    /// </summary>
    private static Image Fire(float x, float width) =>
        new("prop/flame", x, -80) { Width = width, Pivot = new(0.5f, 0.1f), Motion = Licking, MotionOffset = width * 0.13f };

    private static Particles Bubbles(float perSecond, float speed) => new("prop/bubble")
    {
        Y = MouthY,
        Size = new(100, 10),
        Rate = perSecond,
        Prewarmed = true,
        Life = (1.2f, 2.2f),
        Speed = (speed * 0.6f, speed),
        Angle = (80, 100),
        Sway = 10,
        Width = (10, 26),
    };

    private static Particles Steam() => new("fx/smoke")
    {
        Y = MouthY + 14,
        Size = new(60, 8),
        Rate = 1.6f,
        Prewarmed = true,
        Additive = true,
        Life = (2.6f, 3.4f),
        Speed = (28, 42),
        Angle = (82, 98),
        Width = (50, 70),
        Spin = (-30, 30),
        EndScale = 1.8f,
        Fade = (0.25f, 0.7f),
        Colors = [WitchLevelUI.Venom.WithAlpha(0.35f)],
    };
}
