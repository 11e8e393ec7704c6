/*
 * Drives one game through rigged spins and photographs it at set moments. Each delay passed to the
 * camera runs the game first, so the pictures share one clock and a longer wait shifts those after
 * it. The record starts with 400 in nArabGemNum, and the script relies on the second spin leading
 * to the bonus window. The picks, the jackpot window and the scatter spin then follow in that
 * order.
 */
namespace Marrowick.Tool;

/// <summary>Arab: gem wilds with their coins, the flight to the bar, the full bar, the treasury's pick game and the free spins.</summary>
internal sealed class ArabShots : ShotScript
{
    private const string Losing = "A K Q J Ten";

    public override string Subject => "Arab";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, player: record =>
        {
            Players.Regular(record);
            record.nArabGemNum = 400;
        });
        var theme = (ArabFunc)game.Machine.Theme;
        Spin(game, theme, ["Genie Wild Lamp Wild Q", "Camel Wild K Wild J", "A Wild Princess Wild Ten", "K Wild Q Wild Genie"]);
        // Delays add up: the reels have just stopped, so this picture falls 0.05 s later and the
        // next at 0.45 s.
        camera.Take(game, "gem-wilds", after: 0.05f);
        camera.Take(game, "gem-flight", after: 0.4f);
        game.RunUntil(() => game.Machine.SplashActive >= (int)SplashType.Line);
        camera.Take(game, "gem-coins", after: 4.2f);
        new Bot(game) { StartsSpins = false }.FinishRound();

        Spin(game, theme, ["Genie Wild Wild A Q", "Camel Wild Wild Princess J", "A Wild Wild K Ten", "K Wild Wild Camel Genie"]);
        camera.Take(game, "bar-full", after: 1.2f);
        var bot = new Bot(game) { StartsSpins = false };
        bot.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.Bonus);
        camera.Take(game, "bonus-begin", after: 1.4f);
        game.Click("START");
        camera.Take(game, "pick", after: 0.8f);
        var gems = theme.m_goArabBonusGame.m_listGemSelInfos;
        // Index 0 comes third, so the marks are pictured after three clicks.
        foreach (var index in (int[])[5, 10, 0, 15, 6, 9, 3])
        {
            // Tested before each click, so the remaining indices are dropped once the gems are all
            // being shown.
            if (theme.m_goArabBonusGame.m_bShowAllGemsFlag) break;
            game.Click(gems[index]);
            game.Run(0.5f);
            if (index == 0) camera.Take(game, "pick-marks", after: 0.4f);
        }

        camera.Take(game, "pick-reveal", after: 2.6f);
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd);
        camera.Take(game, "jackpot", after: 1.5f);
        bot.FinishRound();

        game.Spin("Genie Scatter Scatter Scatter Q", "Camel Scatter Scatter Scatter J", "A Scatter Scatter Scatter Ten", "K Scatter Scatter Scatter Genie");
        bot.PlayUntil(() => game.Machine.SplashActive == (int)SplashType.FreeSpin && game.Machine.InSplashShow);
        camera.Take(game, "free-spins-won", after: 1.5f);
        game.Click("START");
        game.ForceDeck("Genie Wild Lamp K Q", "Genie Wild K Princess J", "Genie Wild Princess A Ten", Losing);
        game.RunUntil(() => game.Machine.gameResult.FreeSpinCount == 1 && game.Machine.SplashActive >= (int)SplashType.Line);
        camera.Take(game, "free-spins", after: 0.5f);
    }

    /// <summary>Spins to the rows, with a coin on the wilds of the second and fourth reels.</summary>
    private static void Spin(HeadlessGame game, ArabFunc theme, string[] rows)
    {
        game.Spin(rows);
        // The coins are reserved while the reels turn, after the spin has begun and before it
        // lands.
        game.RunUntil(() => game.Machine.InSpin);
        var bet = game.Scene.m_nTotalBet;
        // Reels count from 0, so 1 and 3 are the second and fourth; a bet of 1,000 gives 2,000 and
        // 500.
        theme.ReserveGems(1, new(3, 30, bet * 2));
        theme.ReserveGems(3, new(2, 14, bet / 2));
        // The third reel has wilds in the second spin, where the fourth has none.
        theme.ReserveGems(2, new(3, 26, 0));
        game.RunUntil(() => !game.Machine.InSpin);
    }
}
