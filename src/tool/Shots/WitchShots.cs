/*
 * Photographs one Witch game: two plain boards, a chain of re-spins and a round of free spins.
 * Shoot starts the game with a fixed bet and hands it on to ReSpins and then FreeSpins, which rely
 * on the bot having finished the round before. Within a feature the boards are given ahead of the
 * spins that use them, and the waits pick out the moments between.
 */
namespace Marrowick.Tool;

/// <summary>Witch: the tall witches, re-spins up to the Grand, and free spins with their big symbols and big ball.</summary>
internal sealed class WitchShots : ShotScript
{
    private const string Balls = "Ball Ball Ball Ball Ball";
    private const int GrandBet = 500_000;

    public override string Subject => "Witch";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, player: Players.HighRollerBetting(enumLEVELTYPE.enumLevelType_Witch, GrandBet));
        game.Spin("Cat A Owl Ball Toad", "Scatter Pumpkin Wild K Potion", "Q Ten Ball J Cat");
        game.RunUntilStopped();
        camera.Take(game, "symbols", after: 1);
        game.Spin("Ten Wild K Cat Owl", "Ten Wild Wild Potion Q", "J Wild Wild Toad A");
        game.RunUntilStopped();
        camera.Take(game, "stacked-wilds", after: 0.7f);
        new Bot(game).FinishRound();
        ReSpins(game, camera);
        FreeSpins(game, camera);
    }

    private static void ReSpins(HeadlessGame game, Camera camera)
    {
        // Six balls land here. The three decks that follow serve the re-spins in turn: the first
        // brings no ball, the second brings two in places that were free, and the last fills all
        // fifteen.
        game.Spin("Ball A Ball Cat Ball", "Q Ball Owl Ball K", "Ball Toad J Ten Potion");
        game.ForceDeck("A A K Cat K", "Q J Owl Q K", "J Toad J Ten Potion");
        game.ForceDeck("A Ball K Cat K", "Q J Owl Q K", "J Toad Ball Ten Potion");
        game.ForceDeck(Balls, Balls, Balls);
        game.RunUntil(() => game.Find("Announcement") is not null);
        camera.Take(game, "respins-won", after: 1.1f);
        game.RunUntil(() => game.Machine.gameResult.ReSpinCount == 2);
        camera.Take(game, "respins", after: 0.6f);
        game.RunUntilStopped();
        camera.Take(game, "respins-reset", after: 0.3f);
        game.RunUntil(() => game.Machine.Theme.HoldsResult);
        camera.Take(game, "respins-collect", after: 2.8f);
        // Any other window, or none, lets the game run on, so the picture shows the end of the
        // feature.
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd);
        camera.Take(game, "grand", after: 1.5f);
        new Bot(game).FinishRound();
    }

    private static void FreeSpins(HeadlessGame game, Camera camera)
    {
        game.Spin("Scatter A K Cat Q", "Q J Scatter Q K", "J Toad Owl Ten Scatter");
        game.Click("START");
        camera.Take(game, "big-symbol-appears", after: 0.4f);
        // Ball has to stay last, because the picture after the loop is of the re-spins that it
        // sets off.
        foreach (var big in (string[])["Cat", "A", "Wild", "Scatter", "Ball"])
        {
            // The big symbol takes the middle three reels: its name stands in the lower left cell
            // and Filler in the other eight. For "Wild" the last row reads "Cat BigWild Filler
            // Filler K", and the picture is called big-wild.
            game.ForceDeck("Ball Filler Filler Filler Q", "Ten Filler Filler Filler Ball", $"Cat Big{big} Filler Filler K");
            new Bot(game).PlayUntil(() => game.Machine.InSpin);
            game.RunUntilStopped();
            camera.Take(game, $"big-{big.ToLowerInvariant()}", after: 0.15f);
        }

        game.RunUntil(() => game.Machine.InSpin);
        camera.Take(game, "free-respins", after: 0.6f);
    }
}
