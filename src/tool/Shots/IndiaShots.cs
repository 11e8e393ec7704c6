namespace Marrowick.Tool;

/// <summary>India: a line of doubles that counts past five, and the double wild.</summary>
internal sealed class IndiaShots : ShotScript
{
    public override string Subject => "India";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        game.Spin("Tiger K Lamp A Q", "TigerDouble Tiger WildDouble TigerDouble Ten", "J Q Drum K Peacock");
        game.RunUntil(() => !game.Machine.InSpin);
        camera.Take(game, "doubles", after: 1.4f);
    }
}
