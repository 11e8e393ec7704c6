namespace Brindlow;

/// <summary>Templates of the TigerDragon machine's passing effects.</summary>
internal static class TigerDragonEffects
{
    private const float SwingSeconds = 0.5f;

    /// <summary>How far the leaves sit within the cell on either side, as the door is drawn.</summary>
    private const float DoorInset = 14;

    /// <summary>A door's two leaves swing back on their hinges while light pours out from between them.</summary>
    public static Node OpeningDoor(Vector2 cell, Color light) => new("OpeningDoor")
    {
        Children = [
            new Image("symbol/Door/plate") { Motion = Motion.Once(0.8f).Alpha(1, 1, 0) },
            new Image("fx/glow") { Width = cell.X * 1.6f, Color = light, Additive = true, Motion = Motion.Once(0.8f).Alpha(0, 1, 0.8f, 0) },
            new Image("fx/rays")
            {
                Width = cell.X * 1.7f,
                Color = light,
                Additive = true,
                Motion = Motion.Once(0.8f).Track(Channel.Scale, Ease.OutCubic, 0.2f, 1.1f).Alpha(0, 1, 0.6f, 0),
            },
            Leaf("door/left", -1, cell),
            Leaf("door/right", 1, cell),
            new Particles("fx/spark", "fx/star")
            {
                Size = new(12, cell.Y * 0.8f),
                Burst = 14,
                Life = (0.4f, 0.7f),
                Speed = (cell.X * 0.8f, cell.X * 2),
                Drag = 3,
                Width = (14, 30),
                EndScale = 0.3f,
                Additive = true,
                Colors = [Color.White, light],
            },
        ],
    };

    /// <summary>One half of the door, hinged at its outer edge, which folds away to nothing.</summary>
    private static Image Leaf(string sprite, int side, Vector2 cell) => new(sprite, side * ((cell.X / 2) - DoorInset), 0)
    {
        Pivot = new(side < 0 ? 0 : 1, 0.5f),
        Motion = Motion.Once(SwingSeconds).Track(Channel.ScaleX, Ease.InQuad, 1, 0.05f).Keys(Channel.Alpha, Ease.Linear, (0.7f, 1), (1, 0)),
    };
}
