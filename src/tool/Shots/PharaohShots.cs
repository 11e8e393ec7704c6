/*
 * Sets a low bet and then a high one, photographing the meters and winning a jackpot at each,
 * before a scatter spin leads to the free spins. One bot serves the whole script, carrying each
 * round to its window and then to its end. The bet must be set between rounds, since Bet waits for
 * an idle scene.
 */
namespace Marrowick.Tool;

/// <summary>Pharaoh: its meters locked and open, each jackpot won, and the free spins that triple every win.</summary>
internal sealed class PharaohShots : ShotScript
{
    private const string Losing = "A K Q J Ten";

    public override string Subject => "Pharaoh";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, player: Players.HighRoller);
        var bot = new Bot(game) { StartsSpins = false };
        Bet(game, 9_000);
        camera.Take(game, "meters-locked", after: 0.8f);
        // Three Jackpot symbols from the left lead to the smaller prize; the later spin has four
        // and a Wild, which makes five.
        game.Spin("Jackpot Jackpot Jackpot J Ten", "A Wild Q J Ten", Losing);
        bot.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd);
        camera.Take(game, "jackpot-mini", after: 1.5f);
        bot.FinishRound();

        Bet(game, 180_000);
        camera.Take(game, "meters-open", after: 1.2f);
        game.Spin("Jackpot Jackpot Wild Jackpot Jackpot", "A Wild Q J Ten", Losing);
        game.RunUntil(() => !game.Machine.InSpin);
        camera.Take(game, "jackpot-line", after: 0.6f);
        bot.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd);
        camera.Take(game, "jackpot-mega", after: 1.5f);
        bot.FinishRound();

        game.Spin(Losing, "Scatter K Scatter J Scatter", Losing);
        bot.PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        camera.Take(game, "free-spins-won", after: 1.4f);
        game.Click("START");
        game.ForceDeck("Anubis Q Anubis J Ten", "Pharaoh Wild Pharaoh Pharaoh Ten", "Horus Pharaoh K Eye A");
        game.RunUntil(() => game.Machine.gameResult.FreeSpinCount == 1 && game.Machine.SplashActive >= (int)SplashType.Line);
        camera.Take(game, "free-spins-x3", after: 0.6f);
    }

    /// <summary>
    /// Steps down until the bet is no higher than the target, then up until it is no lower. With
    /// steps of 5,000 and 10,000, a target of 9,000 ends at 10,000. The target must lie within the
    /// steps' reach, as the loops have no other end.
    /// </summary>
    private static void Bet(HeadlessGame game, int bet)
    {
        game.RunUntil(() => game.Scene.IsIdle);
        while (game.Scene.m_nTotalBet > bet)
            game.Scene.OnButtonSubBet();
        while (game.Scene.m_nTotalBet < bet)
            game.Scene.OnButtonAddBet();
    }
}
