/*
 * Runs three games in turn, each with its own player record and disposed before the next starts.
 * The first goes from the daily bonus to the wheel and the loading screens, the second pages
 * through the cards and then provokes the notices, and the third raises a level inside a machine.
 * They share one camera, which names files by picture, so a name used twice would overwrite the
 * earlier file.
 */
namespace Marrowick.Tool;

/// <summary>A new player's first minute, then the whole row of cards as a veteran sees it, and the top bar's banners.</summary>
public sealed class LobbyShots : ShotScript
{
    public override string Subject => Lobby;

    public override void Shoot(Camera camera)
    {
        FirstVisit(camera);
        Veteran(camera);
        LevelUp(camera);
    }

    private void FirstVisit(Camera camera)
    {
        using var game = Start(camera, player: _ => { });
        camera.Take(game, "daily-bonus", after: 3.5f);
        game.Click("COLLECT");
        camera.Take(game, "new-player", after: 4.5f);
        game.Click("WHEEL OF FUN");
        camera.Take(game, "wheel", after: 1.5f);
        game.Click("Stand/Spin");
        camera.Take(game, "wheel-result", after: 10.8f);
        camera.Take(game, "wheel-win", after: 3.5f);
        game.Click("COLLECT");
        camera.Take(game, "count-down", after: 4.5f);
        game.Back();
        camera.Take(game, "quit", after: 1);

        SceneLoading.GoToLobby();
        camera.Take(game, "loading", after: 0.09f);
        SceneLoading.GoToMachine(Config.LEVELS[0]);
        camera.Take(game, "loading-machine", after: 0.12f);
    }

    private void Veteran(Camera camera)
    {
        using var game = Start(camera, player: record =>
        {
            Players.HighRoller(record);
            // Adds the difference, so the balance comes to 100 billion whatever HighRoller gave.
            record.AddCoin(100_000_000_000 - record.GetCoin());
            record.AddVipPoint(20_000);
            record.hourBonusIndex = 2;
            // Listing today as a day already collected keeps the daily bonus window off the lobby.
            record.dailyBonusList = [TimeText.WriteDay(Clock.Now)];
        });
        game.Click("CONNECT");
        game.Answer(accept: true);
        // Ends when no Later button is found: three pages give three pictures and two clicks.
        for (var page = 1; ; page++)
        {
            camera.Take(game, $"cards-{page}", after: 3);
            if (game.Find("Later") is not Button later) break;
            game.Click(later);
        }

        // Set before the save, so that PersistentData meets a full disk.
        game.Preferences.DiskFull = true;
        game.Record.PersistentData();
        PlayerNotices.instance.TellLoadFailed();
        camera.Take(game, "notices", after: 1);
    }

    private void LevelUp(Camera camera)
    {
        using var game = Start(camera, player: record => record.dailyBonusList = [TimeText.WriteDay(Clock.Now)]);
        game.Enter(Config.LEVELS[0]);
        Players.RaiseTo(game.Record, 5);
        game.Scene.m_uiTop.refreshUserLevel();
        camera.Take(game, "level-up", after: 1.6f);
        camera.Take(game, "unlocked", after: 4.6f);
    }
}
