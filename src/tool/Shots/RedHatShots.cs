/*
 * Plays one headless RedHat game through prepared boards and photographs it at chosen moments.
 * Shoot writes the collected number into the theme's data, spins a given board, waits on the
 * game's own state and then takes each picture. The parts share that one game, so each starts
 * where the last one left it: the bot has to finish the bonus before the scatter spin can begin.
 */
namespace Marrowick.Tool;

/// <summary>RedHat's collect bar, its bonus, and scatter spins with their wolves.</summary>
internal sealed class RedHatShots : ShotScript
{
    public override string Subject => "RedHat";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        var (theme, bot) = ((RedHatFunc)game.Machine.Theme, new Bot(game) { StartsSpins = false });
        game.Click(game.Scene.btnMaxBet);
        (theme.m_RedHatData.nStickyType, theme.m_RedHatData.nCollectedNum) = (4, 80);
        theme.m_uiRedHatLevel.initLevelParam(theme.m_RedHatData, onFreeBoard: false);
        game.Spin("Red A Wild Granny Q", "Woodsman Basket K Wild WolfGranny", "J Cottage Toadstool Red Wild");
        game.RunUntilStopped();
        // This has to follow the stop, as the number is written onto a symbol that has landed. The
        // component must be there, or the access throws, so a change to the board above can break
        // this line.
        game.Machine.Reels[2].Symbols[2].GetComponent<RedHatCollectSymbolInfo>()!.m_nExtraFreeSpins = 2;
        camera.Take(game, "extra-spins");
        camera.Take(game, "collect", after: 1.35f);
        camera.Take(game, "collected", after: 1.5f);

        // Set before the spin, so that this one board is enough to reach the full bar and the
        // window with START.
        theme.m_RedHatData.nCollectedNum = 139;
        game.Spin("Red A J Red Q", "Red A K Wild Q", "Red A J Red Q");
        game.RunUntilStopped();
        camera.Take(game, "bar-full", after: 2.65f);
        game.RunUntil(() => game.Scene.OpenWindow is not null);
        camera.Take(game, "bonus-begin", after: 1.4f);
        game.Click("START");
        camera.Take(game, "board-switch", after: 0.3f);
        bot.PlayUntil(() => game.Machine.gameResult.FreeSpinCount > 1 && game.Machine.SplashActive == (int)SplashType.Line);
        camera.Take(game, "bonus", after: 0.5f);
        bot.FinishRound();

        // Granny or WolfGranny stands once on each of the first four reels, and the START window
        // follows.
        game.Spin("Granny A WolfGranny Red Q", "Red Granny K Basket Q", "J A J WolfGranny K");
        game.RunUntil(() => game.Scene.OpenWindow is not null);
        game.Click("START");
        game.ForceDeck(
            "GrannyTop A Red GrannyTop Q", "Granny A Red Granny Q",
            "K WolfGrannyTop GrannyTop Woodsman Wild", "K WolfGranny Granny Woodsman Cottage",
            "J Basket Toadstool A Red", "J Basket Toadstool A Red");
        camera.Take(game, "unmasking", after: 1.05f);
        game.RunUntil(() => game.Machine.SplashActive == (int)SplashType.FreeSpin && game.Machine.InSplashShow);
        camera.Take(game, "retrigger", after: 0.8f);
    }
}
