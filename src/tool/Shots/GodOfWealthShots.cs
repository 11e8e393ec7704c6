namespace Marrowick.Tool;

/// <summary>Two wilds clap, and the symbols between them burst into wilds.</summary>
internal sealed class GodOfWealthShots : ShotScript
{
    public override string Subject => "GodOfWealth";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        game.Spin("Dragon K Q J Ten", "Wild Koi Q Envelope Wild", "Q J A Lantern Q", "A Ingot Firecracker J K");
        game.RunUntil(() => game.Machine.m_bAnimationTime);
        camera.Take(game, "clap", after: 0.75f);
        camera.Take(game, "clap-burst", after: 1.05f);
    }
}
