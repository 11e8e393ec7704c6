namespace Marrowick.Tool;

/// <summary>Animal: wins along the ways, and the signpost lighting up as honey pots land towards free spins.</summary>
internal sealed class AnimalShots : ShotScript
{
    public override string Subject => "Animal";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        game.Spin("Panda K Panda Fox J", "Fox Panda Q Panda Ten", "Rabbit A Wild K J");
        game.RunUntilStopped();
        camera.Take(game, "ways", after: 1.2f);
        new Bot(game).FinishRound();

        game.Spin("Scatter K Scatter Fox Scatter", "Fox Scatter Q Panda Ten", "Scatter A Wild Scatter Panda");
        game.RunUntil(() => game.Machine.ActiveReel >= 3);
        camera.Take(game, "pots-landing", after: 0.1f);
        game.RunUntil(() => game.Machine.InSplashShow);
        camera.Take(game, "pots", after: 1.4f);
    }
}
