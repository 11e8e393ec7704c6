/*
 * Plays the wild reel, the bottle game and the free spins one after another in a single game. A
 * bot finishes the first two rounds, so that the next rigged spin starts from a settled machine.
 */
namespace Marrowick.Tool;

/// <summary>Ocean: the middle reel's wild sliding down, multiplying wilds in free spins, and the bottle game to its jackpot.</summary>
internal sealed class OceanShots : ShotScript
{
    public override string Subject => "Ocean";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, player: Players.HighRoller);
        game.Spin("Dolphin Turtle Wild K Crab", "A Dolphin Q Dolphin Ten", "Octopus K Turtle Ten J");
        // The slide is pictured from the moment the reels stop; the wins are awaited separately
        // below, as they are listed later.
        game.RunUntilStopped();
        camera.Take(game, "wild-reel-slide", after: 0.9f);
        game.RunUntil(() => game.Machine.gameResult.m_listWinItemNoPayLines.Count > 0);
        camera.Take(game, "wild-reel", after: 0.6f);
        new Bot(game).FinishRound();

        Bottles(game, camera);
        FreeSpins(game, camera);
    }

    private static void Bottles(HeadlessGame game, Camera camera)
    {
        // Three Bonus symbols, on the first, second and fourth reels, open the game.
        game.Spin("Bonus Turtle Q Bonus Crab", "A Bonus Q Dolphin Ten", "Octopus K Turtle Ten J");
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.Bonus);
        camera.Take(game, "bottles-won", after: 0.8f);
        game.Click("START");
        // Read after START, when the bonus game is expected to exist; the cast needs Ocean's
        // theme.
        var bottles = ((OceanFunc)game.Machine.Theme).BonusGame!;
        camera.Take(game, "bottles", after: 0.6f);
        foreach (var index in (int[])[6, 2, 13])
            game.Click(bottles.Bottles[index].Button);
        camera.Take(game, "bottles-picked", after: 1.3f);
        // Opens the rest in index order until the theme shows them all. With 6, 2 and 13 already
        // open, it clicks 0, 1, 3, 4, 5, 7 and so on.
        for (var index = 0; !bottles.m_bShowAllBottlesFlag; index++)
        {
            if (!bottles.Bottles[index].IsOpen)
                game.Click(bottles.Bottles[index].Button);
        }

        camera.Take(game, "bottles-shown", after: 3.6f);
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd);
        camera.Take(game, "jackpot", after: 1.2f);
        new Bot(game).FinishRound();
    }

    private static void FreeSpins(HeadlessGame game, Camera camera)
    {
        game.Spin("Scatter Turtle Q Scatter Crab", "A K Scatter Dolphin Ten", "Octopus K Turtle Ten J");
        game.Click("START");
        game.ForceDeck("A Wild2X A K J", "Crab J Q Wild3X Ten", "K K Turtle Ten J");
        game.RunUntil(() => game.Machine.gameResult.FreeSpinCount == 1 && !game.Machine.InSpin);
        camera.Take(game, "free-multipliers", after: 0.9f);
    }
}
