using static Brindlow.Scenery;

namespace Brindlow;

// A barnyard with clouds and insects by day, and fireflies at the barn dance of the free spins.
public sealed partial class FarmFunc
{
    private static readonly Motion Flutter = new Motion(9).X(0, 42, 10, -38, 0).Y(0, 30, -14, 38, 8, -22, 0).Rotation(-14, 10, -8, 16, -14);
    private static readonly Motion Buzz = new Motion(6).X(0, -44, 0, 44, 0).Y(0, 16, 0, -16, 0, 16, 0, -16, 0).Rotation(8, -8, 8, -8, 8);

    public override LevelLayout CreateLayout() => new(BoardLayout.FiveByFour)
    {
        BaseGameScenery = [
            Crossing("cloud", 520, 236, 210, seconds: 150),
            Crossing("cloud", -600, 120, 140, seconds: 210),
            Crossing("cloud", 60, 170, 170, seconds: 180),
            Prop("butterfly", -540, -90, 40, Flutter),
            Prop("butterfly", 575, 40, 30, Flutter),
            Prop("bee", 530, -160, 36, Buzz),
            Motes(Color.Hex("FFF6C080")),
        ],
        FreeSpinScenery = [Motes(Color.Hex("E6FF5A"), Color.Hex("FFD23C"))],
    };
}
