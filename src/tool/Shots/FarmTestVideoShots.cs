namespace Marrowick.Tool;

/// <summary>The demonstration: no bars, boards of one symbol by turns, and the big-win show under the rising jackpot.</summary>
internal sealed class FarmTestVideoShots : ShotScript
{
    public override string Subject => Machines.Demonstration;

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        camera.Take(game, "idle", after: 1);
        game.Click(Vector2.Zero);
        foreach (var board in (string[])["corn", "cows"])
        {
            game.RunUntil(() => game.Machine.InSpin);
            game.RunUntilStopped();
            camera.Take(game, board, after: 0.3f);
            camera.Take(game, $"{board}-bigwin", after: 0.7f);
        }
    }
}
