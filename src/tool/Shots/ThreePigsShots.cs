/*
 * Plays one headless ThreePigs game from a nearly scripted state: Shoot presets the collected
 * number and the jackpot, then feeds the game one board after another and photographs what
 * follows. The order matters, because the jackpot round builds on the collect before it, and the
 * pick leads into the free spins that the last pictures need.
 */
namespace Marrowick.Tool;

/// <summary>ThreePigs: a collect and the jackpot it fills, the pick of the free spins, pigs turning wild, and a retrigger.</summary>
internal sealed class ThreePigsShots : ShotScript
{
    private const string Losing = "A K Q J Ten";
    private const string Wolves = "Saw Wolf Wolf Wolf Ten";

    public override string Subject => "ThreePigs";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        var theme = (ThreePigsFunc)game.Machine.Theme;
        (theme.m_ThreePigsData.nCollectedNum, theme.m_ThreePigsData.fJackpotValue) = (18, 416_800);
        // The values were changed behind the displays' backs, so both are told to show them before
        // the first picture.
        theme.Jackpot.Show();
        theme.m_uiThreePigsLevel.setCollectNumInfo(false);

        game.Spin("StrawPig K Saw J BrickPig", "A K StickPig Bricks Q", "Saw Ten Q StrawPig J");
        game.RunUntilStopped();
        camera.Take(game, "collect", after: 0.35f);
        camera.Take(game, "collect-bank", after: 0.6f);
        new Bot(game) { StartsSpins = false }.FinishRound();

        // Six pigs here against four on the board before; this time a window opens, and its
        // COLLECT must be clicked before the scene can become idle.
        game.Spin("StrawPig Bricks Saw StickPig Q", "K StickPig A BrickPig J", "BrickPig Ten StrawPig J Saw");
        game.RunUntil(() => game.Scene.OpenWindow is not null, seconds: 10);
        camera.Take(game, "jackpot", after: 1.4f);
        game.Click("COLLECT");
        game.RunUntil(() => game.Scene.IsIdle);
        camera.Take(game, "jackpot-reset", after: 0.5f);

        game.Spin(Losing, Wolves, "Q J Ten A K");
        camera.Take(game, "wolves", after: 3.2f);
        game.RunUntil(() => game.Scene.OpenWindow is not null, seconds: 10);
        camera.Take(game, "pick", after: 1.2f);
        game.Click("Pick1");
        game.ForceDeck("StrawPig StrawPig Saw StickPig A", "K StickPig StrawPig Bricks BrickPig", "Q Ten StrawPig StickPig J");
        game.RunUntil(() => game.Machine.InSpin);
        // Waiting for the spin first keeps an animation flag from before it from ending this wait
        // too early.
        game.RunUntil(() => game.Machine.m_bAnimationTime);
        camera.Take(game, "pigs-turning", after: 0.3f);
        camera.Take(game, "pigs-wild", after: 0.4f);
        game.ForceDeck(Losing, Wolves, "Q J Ten A K");
        // With no window open the comparison is with null and fails, so the bot plays on until a
        // window of the free-spin type appears.
        new Bot(game).PlayUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        camera.Take(game, "retrigger", after: 1.4f);
    }
}
