/*
 * Plays three rigged spins in one game: mixed wins, two jackpots at once, and scatters that lead
 * to free spins. A bot finishes the first two rounds before the next spin. The free spin's board
 * is forced after START, and its jackpot is followed from the turning reels to the window.
 */
namespace Marrowick.Tool;

/// <summary>LuckyVegas: mixed sevens and bars, two symbol jackpots at once, and free spins with a wild last reel.</summary>
internal sealed class LuckyVegasShots : ShotScript
{
    private const string Fruit = "Lemon Grapes Cherries Lemon Bell";

    public override string Subject => "LuckyVegas";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        game.Spin("RedSeven BlueSeven PinkSeven Lemon Grapes", "TripleBar Bar DoubleBar Bell Cherries", "Cherries Lemon Bell Grapes Lemon");
        game.RunUntilStopped();
        camera.Take(game, "any-sevens-bars", after: 0.8f);
        new Bot(game) { StartsSpins = false }.FinishRound();

        // The outer rows hold five alike and the middle one is mixed, which gives two jackpots in
        // one spin.
        game.Spin("Bell Bell Bell Bell Bell", Fruit, "Grapes Grapes Grapes Grapes Grapes");
        game.RunUntilStopped();
        camera.Take(game, "jackpot-lines", after: 0.6f);
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd, seconds: 20, what: "the jackpot window");
        camera.Take(game, "jackpots", after: 1.4f);
        new Bot(game) { StartsSpins = false }.FinishRound();
        camera.Take(game, "jackpots-reset", after: 0.3f);

        game.Spin("Scatter Lemon Scatter Bell Scatter", Fruit, "Cherries Bell Lemon Grapes Bar");
        game.RunUntil(() => game.Scene.OpenWindow is not null, seconds: 10);
        camera.Take(game, "freespins-won", after: 1.2f);
        game.Click("START");
        // Four red sevens and a cherry become a full line because the last reel is wild in free
        // spins.
        game.ForceDeck("RedSeven RedSeven RedSeven RedSeven Cherries", "Bar DoubleBar Lemon Bell Grapes", "Cherries Bell Lemon Grapes Bar");
        // Without this wait, RunUntilStopped could find the reels still at rest before the free
        // spin.
        game.RunUntil(() => game.Machine.InSpin);
        camera.Take(game, "wild-reel-spinning", after: 0.5f);
        game.RunUntilStopped();
        camera.Take(game, "free-jackpot-line", after: 0.05f);
        new Bot(game) { StartsSpins = false }.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd);
        camera.Take(game, "free-jackpot", after: 1.4f);
    }
}
