/*
 * Follows one game from a line win to the wheels and the free spins they award. Markers are
 * written straight into the theme's flags before the second spin, and the waits then follow the
 * theme's own state: wheels offered, turning, stopped.
 */
namespace Marrowick.Tool;

/// <summary>Mardigras: the tall wild and the mixed lines, the markers landing, the suspense on the last reel, and the wheels.</summary>
internal sealed class MardigrasShots : ShotScript
{
    public override string Subject => "Mardigras";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        var theme = (MardigrasFunc)game.Machine.Theme;
        game.Spin("Blank Wild_3 Blank", "Jester Wild_2 Crown", "Bar Wild_1 DoubleBar");
        game.RunUntilStopped();
        camera.Take(game, "mixed-lines", after: 0.8f);
        new Bot(game).FinishRound();

        // In a board of nine cells numbered from 0 in threes, these keys form a diagonal, with one
        // marker on each reel.
        MarkCells(theme, 0, 4, 8);
        game.Spin("Mask Doubloon Blank", "Bar Blank TripleBar", "Blank Trumpet Bar");
        // Reels count from 0, so 2 is the last of the three.
        game.RunUntil(() => game.Machine.ActiveReel == 2);
        camera.Take(game, "markers-suspense", after: 0.5f);
        game.RunUntil(() => theme.m_uiMardigrasLevel.OffersWheels);
        camera.Take(game, "wheels-offered", after: 0.9f);
        game.Click(game.Scene.btnSpin);
        camera.Take(game, "wheels-turning", after: 2.5f);
        game.RunUntil(() => !theme.m_bMardigrasWheelSpin, seconds: 20);
        camera.Take(game, "wheels-won", after: 0.6f);
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        camera.Take(game, "wheel-free-spins", after: 1);
        game.Click("START");
        // Waits for the second free spin to land, not merely to start.
        game.RunUntil(() => game.Machine.gameResult.FreeSpinCount == 2 && !game.Machine.InSpin);
        camera.Take(game, "multiplied-free-spins", after: 0.6f);
    }

    private static void MarkCells(MardigrasFunc theme, params int[] keys)
    {
        foreach (var key in keys)
            theme.m_deckSymbolInfoFlags[key] = true;
    }
}
