/*
 * Holds the spin button to open the chooser, then lets automatic spins play two queued boards, the
 * first with three scatters to win the free spins.
 */
namespace Marrowick.Tool;

/// <summary>Farm's held wilds, and the bottom bar's automatic spins, which are the same on every machine.</summary>
internal sealed class FarmShots : ShotScript
{
    public override string Subject => "Farm";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera);
        game.Hold(game.Scene.btnSpin, 1);
        camera.Take(game, "autospin-chooser", after: 0.4f);

        game.ForceDeck("Cow K Q J Corn", "Scatter Pig Scatter K Scatter", "Q J A Sheep Q", "A Corn Tractor J Rooster");
        game.ForceDeck("Pig K Wild2X J Corn", "A Corn Q Wild3X K", "Q J Sheep Cow Wild", "Tractor Rooster Corn J A");
        // Both boards must be queued by now, because this choice sets the reels turning.
        game.Click("25");
        game.RunUntil(() => game.Machine.InSpin);
        camera.Take(game, "autospin", after: 0.3f);

        game.RunUntil(() => game.Machine.gameResult.FreeSpinCount == 2);
        camera.Take(game, "held-wilds", after: 0.4f);
    }
}
