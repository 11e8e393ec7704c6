/*
 * Builds a night scene as one tree of pictures, looping motions and particles, and keeps no state
 * between calls. Create places the pieces by fixed numbers and takes the searchlights, fireworks
 * and fireflies from small factories. The four fireworks share one Burst motion.
 */
namespace Brindlow;

/// <summary>The town of Marrowick by night, with its searchlights, fireworks and balloons.</summary>
public static class LobbyBackdrop
{
    private const float FireworkRound = 7;

    /// <summary>
    /// Tints the town picture alone; beams, fireworks, balloons and particles keep their colours in
    /// a subdued scene too.
    /// </summary>
    private static readonly Color Dusk = new(0.8f, 0.76f, 0.9f);

    /// <summary>
    /// The tracks share their last key, 0.3, so growing, sinking by 14 and fading out end together.
    /// </summary>
    private static readonly Motion Burst = new Motion(FireworkRound)
        .Keys(Channel.Scale, Ease.OutQuart, (0, 0.05f), (0.3f, 1))
        .Keys(Channel.Y, Ease.InQuad, (0, 0), (0.3f, -14))
        .Keys(Channel.Alpha, Ease.InQuad, (0, 1), (0.3f, 0));

    /// <param name="subdued">Turns the town's lights down, for a screen on which something else should stand out.</param>
    public static Node Create(bool subdued) => new("Backdrop")
    {
        SortingOrder = Layers.Backdrop,
        Children =
        [
            new Image("lobby/backdrop") { CoversView = true, Color = subdued ? Dusk : Color.White },
            Searchlight(-250, 14, 9),
            Searchlight(250, -14, 11),
            Firework(-520, 255, 190, "FF7AC8", 0.9f),
            Firework(330, 262, 150, "7AE0FF", 5.8f),
            Firework(-300, 275, 130, "FFD45A", 4.3f),
            Firework(610, 215, 170, "FFA050", 2.7f),
            new Image("lobby/balloon", -332, 252) { Width = 44, Motion = new Motion(19).X(-22, 22, -22).Y(0, 9, -3, 8, 0) },
            new Image("lobby/balloon", 238, 266) { Width = 28, Motion = new Motion(26).X(18, -18, 18).Y(0, -6, 4, -5, 0) },
            new Node("Stars", 0, 350) { Scale = new(0.5f), Children = [Ui.Glints(new(3360, 520), 12)] },
            Fireflies(),
        ],
    };

    /// <summary>
    /// The pivot at the foot makes the beam swing about its lamp. Rounds of 9 and 11 seconds keep
    /// the pair from swinging in step.
    /// </summary>
    private static Image Searchlight(float x, float lean, float seconds) => new("lobby/beam", x, 76)
    {
        Pivot = new(0.5f, 0),
        Rotation = lean,
        Additive = true,
        Motion = Motion.Sway(20, seconds),
    };

    /// <summary>
    /// Offsets of 0.9, 2.7, 4.3 and 5.8 spread the bursts over the round of 7.
    /// </summary>
    private static Image Firework(float x, float y, float width, string colour, float offset) => new("lobby/firework", x, y)
    {
        Width = width,
        Color = Color.Hex(colour),
        Additive = true,
        Motion = Burst,
        MotionOffset = offset,
    };

    /// <summary>
    /// At 5 a second and lives of 3 to 5 seconds, some 15 to 25 are alight at once.
    /// </summary>
    private static Particles Fireflies() => new("fx/glow")
    {
        Y = -240,
        Size = new(1680, 90),
        Rate = 5,
        Prewarmed = true,
        Additive = true,
        Life = (3, 5),
        Speed = (8, 22),
        Angle = (70, 110),
        Width = (8, 18),
        Sway = 12,
        Colors = [Ui.Sunshine],
    };
}
