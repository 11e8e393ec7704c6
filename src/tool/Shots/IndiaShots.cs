namespace Marrowick.Tool;

/// <summary>India: a double that counts as two along a line, beside the other doubles and the double wild.</summary>
internal sealed class IndiaShots : ShotScript
{
    public override string Subject => "India";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        game.Spin("ElephantDouble K Lamp A Q", "PeacockDouble Peacock A WildDouble Ten", "J DrumDouble Drum K TigerDouble");
        game.RunUntilStopped();
        camera.Take(game, "doubles", after: 1.2f);
    }
}
