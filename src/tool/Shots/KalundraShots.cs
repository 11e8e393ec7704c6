/*
 * Photographs a win on stacked reels, then a scatter win and its first free spin, all in one game
 * with a high roller's record.
 */
namespace Marrowick.Tool;

/// <summary>Kalundra: stacked reels across 4,096 ways, and free spins won by ten scatters, under the night sky.</summary>
internal sealed class KalundraShots : ShotScript
{
    /// <summary>
    /// Holds four of the ten scatters; the next two rows of that spin add three each.
    /// </summary>
    private const string Scatters = "Scatter Scatter Q Scatter A Scatter";

    public override string Subject => "Kalundra";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, player: Players.HighRoller);
        game.Spin("Giraffe Giraffe Wild Ten Giraffe K", "Giraffe Giraffe Giraffe J Giraffe A", "Giraffe Giraffe Giraffe Q Zebra Q", "Giraffe Giraffe Lion Rhino Q K");
        // Waits for the wins themselves, so the 0.7 s is counted from their listing.
        game.RunUntil(() => game.Machine.gameResult.m_listWinItemNoPayLines.Count > 0);
        camera.Take(game, "stacks", after: 0.7f);
        new Bot(game).FinishRound();

        game.Spin(Scatters, "Scatter J Scatter K Scatter Rhino", "Scatter Elephant Zebra Scatter A Scatter", "Lion J Q K A Rhino");
        game.RunUntilStopped();
        camera.Take(game, "free-spins-won", after: 1.2f);
        game.Click("START");
        game.ForceDeck("Elephant Elephant Q Wild A Rhino", "Elephant Elephant Elephant J K Rhino", "Elephant Elephant Zebra K A Q", "Elephant Elephant Lion K J Q");
        // The count can reach 1 while the reels still turn, so the landing is awaited as well.
        game.RunUntil(() => game.Machine.gameResult.FreeSpinCount == 1 && !game.Machine.InSpin);
        camera.Take(game, "free-spins", after: 0.3f);
    }
}
