/*
 * Brings the Alice machine to one scene after another and takes pictures of each. Shoot leads a
 * single game through them all, so a round must be finished before the next scene forces its
 * board. The cat's visit is waited for rather than forced, and for the free spins Resume writes
 * the wanted kind into the save between two visits.
 */
namespace Marrowick.Tool;

/// <summary>Alice: her tall wild, the cat's visit, the rabbit pick, and each of the three kinds of free spins.</summary>
internal sealed class AliceShots : ShotScript
{
    /// <summary>
    /// Compared with the record's total, so spins played before Cat count too; it ends the wait
    /// when no cat comes.
    /// </summary>
    private const int CatSpins = 400;
    private const enumLEVELTYPE Level = enumLEVELTYPE.enumLevelType_Alice;

    public override string Subject => "Alice";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, tier: enumReturnRateTYPE.enumReturnType_Rate300);
        var theme = (AliceFunc)game.Machine.Theme;
        // The third place in the five strings holds her pieces 5 down to 1, so the whole tall wild
        // is on the board.
        game.Spin("Ten J Alice_5 K A", "Q K Alice_4 Queen Hatter", "Flamingo A Alice_3 Teapot J", "Ten Mushroom Alice_2 Q K", "A J Alice_1 Ten Q");
        game.RunUntilStopped();
        camera.Take(game, "alice-wild", after: 1.2f);
        new Bot(game).FinishRound();

        Cat(game, theme, camera);
        Pick(game, camera);
        FreeSpins(game, camera);
    }

    private static void Cat(HeadlessGame game, AliceFunc theme, Camera camera)
    {
        var bot = new Bot(game) { StartsSpins = true };
        bot.PlayUntil(() => theme.m_bCatWildReelFlag || game.Record.fTotalSpinNum > CatSpins);
        camera.Take(game, "cat-arrives", after: 0.9f);
        camera.Take(game, "cat-reels", after: 2.4f);
        new Bot(game).FinishRound();
    }

    private static void Pick(HeadlessGame game, Camera camera)
    {
        game.Spin("Ten J Q K A", "Rabbit K Q Flamingo J", "A Q Rabbit K Ten", "Q K A J Rabbit", "J Teapot Q A K");
        game.RunUntil(() => game.Find("Rabbit0") is { ActiveInTree: true });
        camera.Take(game, "pick", after: 0.6f);
        game.Click("Rabbit1");
        camera.Take(game, "pick-result", after: 0.7f);
        game.RunUntil(() => game.Scene.OpenWindow is not null);
        camera.Take(game, "pick-window", after: 1.2f);
        // Leaves the free spins still to be played; FreeSpins finishes them before it resumes the
        // first kind.
        game.Click("START");
    }

    /// <summary>Each kind in turn, as a player who left in the middle of it would find it again.</summary>
    private static void FreeSpins(HeadlessGame game, Camera camera)
    {
        new Bot(game).FinishRound();
        Resume(game, AliceFunc.enumFreeSpinType.AliceReelFeature);
        // The second place holds only pieces 3, 2 and 1, a wild cut short, while the fourth holds
        // all five. The first picture follows soon after the stop, to catch the slide.
        game.ForceDeck("Ten Alice_3 Q Alice_5 A", "Q Alice_2 K Alice_4 Hatter", "Flamingo Alice_1 A Alice_3 J", "Ten Q Mushroom Alice_2 K", "A J Teapot Alice_1 Q");
        game.ForceDeck("Ten K Alice_2 Q A", "Q J Alice_1 K Hatter", "Flamingo A Q Teapot J", "Ten Q Mushroom J K", "A J Teapot A Q");
        new Bot(game).PlayUntil(() => game.Machine.InSpin);
        game.RunUntilStopped();
        camera.Take(game, "alice-slides", after: 0.2f);
        camera.Take(game, "alice-held", after: 1.2f);
        new Bot(game).PlayUntil(() => game.Machine.gameResult.FreeSpinCount == 2 && !game.Machine.InSpin);
        camera.Take(game, "alice-reels", after: 1.3f);

        Resume(game, AliceFunc.enumFreeSpinType.CatFeature);
        new Bot(game).PlayUntil(() => game.Machine.InSpin && game.Machine.ActiveReel >= 0);
        camera.Take(game, "cat-free-spins", after: 1.8f);

        Resume(game, AliceFunc.enumFreeSpinType.Win3X);
        game.ForceDeck("Ten J Q K A", "Q K A J Hatter", "Queen Queen Queen K A", "Ten Q Mushroom J K", "A J Teapot A Q");
        new Bot(game).PlayUntil(() => game.Machine.gameResult.FreeSpinCount == 1 && game.Machine.SplashActive == (int)SplashType.Line);
        camera.Take(game, "triple-wins", after: 0.8f);
        game.ForceDeck("Ten J Q K A", "Q K A J Rabbit", "A Q J K Ten", "Rabbit K A J Q", "J Teapot Q A K");
        // Waiting for the reels to turn first means that the window awaited next belongs to this
        // spin.
        new Bot(game).PlayUntil(() => game.Machine.InSpin);
        game.RunUntil(() => game.Scene.OpenWindow is not null);
        camera.Take(game, "more-spins", after: 1.2f);
    }

    /// <summary>
    /// The save is changed from the lobby, after the round is finished and before Enter, so that
    /// the machine meets the new kind and count on its next visit.
    /// </summary>
    private static void Resume(HeadlessGame game, AliceFunc.enumFreeSpinType type)
    {
        new Bot(game) { StartsSpins = false }.FinishRound();
        game.Scene.AfterSpin(SceneLoading.GoToLobby);
        game.RunUntil(() => game.InLobby);

        int spins = AliceFunc.getFreeSpinNum((int)type);
        // Both counts are given a difference, so that they end at the number for this kind: with
        // 10 wanted, 3 left adds 7 and 12 left adds -2.
        game.Record.addNewFreeSpinCount(Level, spins - game.Record.getFreeSpinCount(Level));
        game.Record.addTotalFreeSpinCount(Level, spins - game.Record.getTotalFreeSpinCount(Level));
        var file = new ThemeRecordFile<AliceData>("AliceData");
        // Read first, so that saving the kind keeps the rest of the stored data.
        file.Read();
        file.Data.nFreeSpinType = (int)type;
        file.Save();
        game.Step();
        game.Enter("Alice");
        game.Run(1.5f);
    }
}
