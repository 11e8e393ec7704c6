/*
 * Photographs one Zeus game on boards of four rows and six reels. A giant is a whole reel, spelled
 * from the top as Cloud, ZeusHead, ZeusChest and Zeus, so the four rows of a board must be changed
 * together. Shoot shows one giant, then two side by side that lead to free spins, and last a free
 * spin with two more.
 */
namespace Marrowick.Tool;

/// <summary>Zeus: a giant comes down as lightning, a run of them keeps the next reel in suspense and wins free spins in the storm.</summary>
internal sealed class ZeusShots : ShotScript
{
    private const string Cloud = "ZeusCloud";

    public override string Subject => "Zeus";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        game.Spin($"A {Cloud} Q Eagle Ten K", "Lyre ZeusHead K Q A J", "Q ZeusChest Amphora J Pegasus Ten", "K Zeus A Laurel J Q");
        game.RunUntil(() => game.Machine.Reels[1].Completed());
        camera.Take(game, "giant-strike", after: 0.12f);
        new Bot(game).FinishRound();

        game.Spin($"{Cloud} {Cloud} Q Eagle Ten K", "ZeusHead ZeusHead K Q A J", "ZeusChest ZeusChest Amphora J Pegasus Ten", "Zeus Zeus A Laurel J Q");
        // Stops with the first two reels down and giants on both, while the later reels are still
        // to come.
        game.RunUntil(() => game.Machine.Reels[1].Completed());
        camera.Take(game, "suspense", after: 0.3f);
        game.RunUntil(() => game.Machine.InSplashShow && (SplashType)game.Machine.SplashActive == SplashType.FreeSpin);
        camera.Take(game, "giants-lit", after: 1.5f);
        game.RunUntil(() => game.Scene.OpenWindow is not null);
        camera.Take(game, "freespins-won", after: 1);
        game.Click("START");
        game.ForceDeck($"A K {Cloud} Eagle {Cloud} K", "Lyre J ZeusHead Q ZeusHead J", "Q A ZeusChest J ZeusChest Ten", "K Q Zeus Laurel Zeus Q");
        // The count rules out the spin that won the feature, and the second test waits for the
        // free spin itself to end.
        game.RunUntil(() => game.Machine.gameResult.FreeSpinCount == 1 && !game.Machine.InSpin);
        camera.Take(game, "freespins-giants", after: 0.6f);
    }
}
