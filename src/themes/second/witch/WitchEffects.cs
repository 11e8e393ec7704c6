/*
 * Builds the nodes for three passing effects of the Witch machine: a flare round the board, the
 * re-spin title and a puff of smoke. Each call returns a new tree that the caller has to place in
 * the scene. BoardFlare and Announcement fade through a motion on their root, while Puff has none
 * and thins out as its particles die.
 */
namespace Brindlow;

/// <summary>Templates of the Witch machine's passing effects.</summary>
internal static class WitchEffects
{
    /// <summary>
    /// Length of the title's whole motion. Its fade runs from 0.8 to 0.95 of this, about 2.3 to
    /// 2.75 seconds, so the title is gone shortly before the end.
    /// </summary>
    public const float AnnouncementSeconds = 2.9f;

    /// <summary>Witch-fire round the whole board, as new balls bring the re-spins back.</summary>
    public static Node BoardFlare(BoardLayout board, Color light) => new("BoardFlare")
    {
        Motion = Motion.Once(1.8f).Alpha(1, 1, 0.6f, 0),
        Children = [
            Effects.Frame(board.Size, light).At(board.Centre.X, board.Centre.Y).Moving(new Motion(0.3f).Glow(0.2f, 0.8f, 0.2f)),
            Sparks(board, -1, light),
            Sparks(board, 1, light),
        ],
    };

    /// <summary>The re-spins' title, which bursts out of a swarm of bats.</summary>
    public static Node Announcement() => new("Announcement")
    {
        Motion = Motion.Once(AnnouncementSeconds).Keys(Channel.Alpha, Ease.Linear, (0.8f, 1), (0.95f, 0)),
        Children = [
            Ui.Rays(620, WitchLevelUI.Amethyst).PopsIn(0.4f),
            Bats(26),
            new Image("title/respins") { Motion = new Motion(1.2f).Scale(1, 1.05f, 1).Shine(0, 1) }.SlamsIn(0.4f),
        ],
    };

    /// <summary>A cloud of smoke over an area, out of which bats scatter.</summary>
    public static Node Puff(Vector2 area) => new("Puff")
    {
        Children = [
            new Particles("fx/smoke")
            {
                // The smoke starts within four fifths of the area, because its clouds are 170 to
                // 240 wide and would otherwise spill far over the edge.
                Size = area * 0.8f,
                Burst = 22,
                Life = (0.7f, 1.3f),
                Speed = (20, 80),
                Width = (170, 240),
                Spin = (-50, 50),
                EndScale = 1.3f,
                Fade = (0.01f, 0.8f),
                Colors = [WitchLevelUI.Amethyst, Color.Hex("7A3CD8"), WitchLevelUI.Venom],
            },
            Effects.Burst(area.X * 0.8f, WitchLevelUI.Venom),
            Bats(14),
        ],
    };

    /// <summary>
    /// The bats start from a fixed 160 by 80 patch whatever the effect's size, and spread by their
    /// speed alone. They live for up to 2 seconds, longer than the smoke's 1.3.
    /// </summary>
    private static Particles Bats(int count) => new("prop/bat")
    {
        Size = new(160, 80),
        Burst = count,
        Life = (1.3f, 2),
        Speed = (200, 460),
        Sway = 26,
        Width = (40, 84),
        Spin = (-20, 20),
        EndScale = 1.7f,
    };

    /// <summary>
    /// The side is -1 for the left edge and 1 for the right: on a board 800 wide the sparks rise
    /// 400 from its centre, along its full height.
    /// </summary>
    private static Particles Sparks(BoardLayout board, int side, Color light) => new("fx/spark", "fx/glow")
    {
        Position = board.Centre + new Vector2(side * board.Size.X / 2, 0),
        Size = new(12, board.Size.Y),
        Burst = 26,
        Life = (0.6f, 1.3f),
        Speed = (60, 200),
        Angle = (70, 110),
        Width = (22, 52),
        EndScale = 0.2f,
        Additive = true,
        Colors = [Color.White, light, light],
    };
}
