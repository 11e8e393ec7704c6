/*
 * Photographs one Troy game, first a spin with the Goddess and two wilds, then a round of free
 * spins. Several waits watch a single reel instead of the whole machine, because those pictures
 * belong to the time while other reels may still turn.
 */
namespace Marrowick.Tool;

/// <summary>Troy: the goddess grows over the first reel and the wilds after her over theirs; in free spins she holds the first reel.</summary>
internal sealed class TroyShots : ShotScript
{
    public override string Subject => "Troy";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        game.Spin("Helmet K Wild Q Sword", "Shield Q Ship A Wild", "Goddess J Q K A");
        game.RunUntil(() => game.Machine.Reels[0].Completed());
        camera.Take(game, "goddess-rising", after: 0.5f);
        game.RunUntil(() => game.Machine.Reels[4].Completed());
        camera.Take(game, "wilds-rising", after: 0.7f);
        game.RunUntilStopped();
        camera.Take(game, "grown", after: 0.5f);
        new Bot(game).FinishRound();

        game.Spin("Scatter K Q A J", "K Q Scatter A Sword", "Ten J Q K Scatter");
        game.RunUntil(() => game.Scene.OpenWindow is not null);
        camera.Take(game, "freespins-won", after: 1);
        game.Click("START");
        camera.Take(game, "goddess-arrives", after: 1.1f);
        camera.Take(game, "goddess-holds", after: 1.1f);
        game.ForceDeck("A K Q Helmet J", "K Ship Q Q Sword", "Ten J Wild K A");
        // The third reel also completed in the spin before, so the free-spin count keeps this wait
        // from being met by that one.
        game.RunUntil(() => game.Machine.gameResult.FreeSpinCount == 1 && game.Machine.Reels[2].Completed());
        camera.Take(game, "freespins-rising", after: 0.9f);
    }
}
