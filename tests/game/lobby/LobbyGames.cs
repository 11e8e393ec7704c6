using Marrowick.Tool;

namespace Marrowick.Tests;

/// <summary>Games that stand in the lobby, and what the lobby's tests do to them.</summary>
internal static class LobbyGames
{
    public const string Today = "2026-01-01";

    /// <summary>A new player who has had today's daily bonus, so that nothing opens by itself.</summary>
    public static HeadlessGame Quiet(Action<DBHandler>? player = null, int seed = 1) => new(new()
    {
        Seed = seed,
        Player = record =>
        {
            record.dailyBonusList = [Today];
            player?.Invoke(record);
        },
    });

    /// <summary>Puts the device's clock, and with it the local server's, forward.</summary>
    public static void Skip(this HeadlessGame game, TimeSpan time)
    {
        var clock = game.Stage.WallClock;
        game.Stage.WallClock = () => clock() + time;
    }

    /// <summary>Ends a sync that brought a newer copy with these members.</summary>
    public static void Adopt(this HeadlessGame game, params (string Key, object Value)[] members)
    {
        var copy = Json.ParseObject(Json.Write(game.Record.netData))!;
        copy["ver"] = 1000.0;
        foreach (var (key, value) in members) copy[key] = value;
        game.Record.netData = copy;
        NotificationCenter.Post(Notifications.OnSynDataNotifictation);
    }

    public static Label Label(this HeadlessGame game, string pathEnd) => Assert.IsType<Label>(game.Find(pathEnd));

    public static double? CoinsShown(this HeadlessGame game) => game.Label("CoinText").Number;
}
