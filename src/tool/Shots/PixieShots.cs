/*
 * Shows the wand on a board of tall symbols, then follows one pick through two free spins whose
 * boards are forced in advance.
 */
namespace Marrowick.Tool;

/// <summary>Pixie: the wand that turns the tall folk wild, the pick before free spins, and the wilds that it holds.</summary>
internal sealed class PixieShots : ShotScript
{
    private const string Losing = "Ten J Q K A";

    public override string Subject => "Pixie";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        // Suffixes 4 to 1 run down the rows, so each tall figure lands whole on its reel.
        game.Spin("Fairy_4 Unicorn_4 Q Swan_4 K", "Fairy_3 Unicorn_3 A Swan_3 Mushroom", "Fairy_2 Unicorn_2 Snail Swan_2 Wild", "Fairy_1 Unicorn_1 J Swan_1 Q");
        game.RunUntilStopped();
        camera.Take(game, "wild-fly", after: 1.1f);
        // Falls 3.7 s after the reels stop, as the 1.1 s before it counts too.
        camera.Take(game, "tall-wilds", after: 2.6f);
        new Bot(game).FinishRound();

        game.Spin(Losing, "K Scatter A Q Ten", "Scatter J Q Scatter K", "Q K Snail J Mushroom");
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.FreeSpin);
        camera.Take(game, "pick", after: 1.2f);
        game.Click("Pick0");

        game.ForceDeck("A Elf_4 J Swan_4 K", "J Elf_3 Q Swan_3 A", "Q Elf_2 K Swan_2 Ten", "K Elf_1 A Swan_1 J");
        // The start is awaited first, because the reels are still at rest after the pick.
        game.RunUntil(() => game.Machine.InSpin);
        game.RunUntilStopped();
        camera.Take(game, "held-pick", after: 0.4f);

        game.ForceDeck(Losing, "Snail Snail A Q Ten", "Mushroom Snail Snail K J", "Q Snail A J Mushroom");
        // The bot carries the game past the first free spin's wins until the next spin takes the
        // board just queued.
        new Bot(game).PlayUntil(() => game.Machine.InSpin);
        game.RunUntilStopped();
        camera.Take(game, "held-wins", after: 1.2f);
    }
}
