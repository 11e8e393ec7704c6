/*
 * Photographs one TigerDragon game in three acts: doors on an ordinary spin, a re-spin, and free
 * spins. Shoot plays the first and passes the same game to ReSpin and then FreeSpins. The first
 * two acts end with a bot finishing the round, because the next act begins with a spin of its own;
 * the last one leaves its round open, as the game is disposed right after it.
 */
namespace Marrowick.Tool;

/// <summary>TigerDragon: doors opening, the big wilds sliding home, the held doors of the re-spin, and free spins at dusk.</summary>
internal sealed class TigerDragonShots : ShotScript
{
    public override string Subject => "TigerDragon";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, player: Players.HighRoller);
        game.Spin("Chime Door A Door Gong", "K Door Dragon Q Pearl", "Tiger J Door Door Fan", "Ten Q Tiger K Chime");
        game.RunUntilStopped();
        camera.Take(game, "doors", after: 0.05f);
        camera.Take(game, "doors-opening", after: 0.25f);
        game.RunUntil(() => game.Machine.SplashActive == (int)SplashType.Line);
        camera.Take(game, "doors-open", after: 0.4f);
        new Bot(game).FinishRound();

        ReSpin(game, camera);
        FreeSpins(game, camera);
    }

    private static void ReSpin(HeadlessGame game, Camera camera)
    {
        // Each string is a row, top to bottom. The big wilds are cut off by the edge: the first
        // reel ends in TigerWild3 over TigerWild2, and the last begins with DragonWild2 over
        // DragonWild. Doors fill the second reel and half of the next two.
        game.Spin(
            "Fan Door Door K DragonWild2",
            "Pearl Door Q Door DragonWild",
            "TigerWild3 Door Door A Chime",
            "TigerWild2 Door Gong Door Ten");
        game.RunUntilStopped();
        camera.Take(game, "respin-won", after: 0.15f);
        camera.Take(game, "respin-held", after: 0.9f);

        // This board has no doors of its own, so those in the pictures of the re-spin come from
        // the spin before.
        game.ForceDeck("Tiger Q K J Tiger", "A Tiger Tiger K A", "Q Tiger J Tiger Q", "J Tiger Tiger Ten A");
        game.RunUntil(() => game.Machine.InSpin);
        camera.Take(game, "respin", after: 0.35f);
        game.RunUntilStopped();
        camera.Take(game, "respin-doors", after: 0.3f);
        // Either sign will do, since the result may show as a line win or as a window.
        game.RunUntil(() => game.Machine.SplashActive == (int)SplashType.Line || game.Scene.OpenWindow is not null);
        camera.Take(game, "respin-win", after: 0.8f);
        new Bot(game).FinishRound();
    }

    private static void FreeSpins(HeadlessGame game, Camera camera)
    {
        game.Spin("Scatter Q K A Fan", "A Chime Scatter Q Scatter", "Gong J Fan Door K", "K Ten Q Chime Pearl");
        game.RunUntil(() => game.Scene.OpenWindow is not null);
        camera.Take(game, "freespins-won", after: 1.2f);
        game.Click("START");
        // Here both big wilds stand whole on the outer reels, parts 3 and 2 above the plain name,
        // unlike the cut ones in ReSpin.
        game.ForceDeck("TigerWild3 Door Door A DragonWild3", "TigerWild2 Door Q Door DragonWild2", "TigerWild K Door J DragonWild", "Q A Gong Door Fan");
        game.RunUntil(() => game.Machine.InSpin);
        camera.Take(game, "freespins-begin", after: 0.5f);
        game.RunUntilStopped();
        camera.Take(game, "free-respin", after: 1.2f);
    }
}
