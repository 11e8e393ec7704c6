/*
 * Runs the game's online services against a local server with real sockets and files, and checks
 * what is kept, served and refused. Every test works in its own temporary folder, where the data
 * folder is chosen by name and the content folder is common to all. Files a test plants must be in
 * place before its stage is built. Syncs go through OnlineStage, which steps the game until the
 * matching notification arrives, while plain requests use the client here.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using Marrowick.Sandbox;

namespace Marrowick.Tests;

/// <summary>The real server: Kestrel on loopback, SQLite and the data folder.</summary>
public sealed class LocalServerTests : IDisposable
{
    private readonly TempFolder _temp = new();
    /// <summary>
    /// Bypasses any system proxy, which could not be relied on to reach loopback addresses.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task A_second_data_folder_adopts_the_newer_record_and_cannot_overwrite_it_with_an_older_one()
    {
        using var first = new OnlineStage(local: Folders("first"));
        first.Record.AddCoin(500);
        first.Record.AddCoin(250);
        first.LogInAndSync();

        // Points the second game at the first one's server, so the two share records though their
        // data folders differ.
        var settings = new GameSettings { ServerUrl = (await first.StandIns.Addresses).GameServer };
        using var second = new OnlineStage(settings: settings, local: Folders("second"));
        // A sync before login must leave the starting balance of 2,000,000 alone; only the login
        // brings over the other 750.
        second.Sync();
        Assert.Equal(2_000_000, second.Record.GetCoin());
        second.LogInAndSync();
        Assert.Equal(2_000_750, second.Record.GetCoin());

        second.Record.AddCoin(-50);
        second.Sync();
        // The first game still holds 2,000,750, but the second has since stored 2,000,700, so this
        // sync must take the newer value and not push its own.
        first.Sync();
        Assert.Equal(2_000_700, first.Record.GetCoin());
    }

    [Fact]
    public void The_records_and_the_store_key_outlive_the_server()
    {
        string key;
        // The block closes the first server before another opens the same folder. The second stage
        // begins with empty preferences, so the extra 7 coins can only come from the stored
        // record.
        using (var game = new OnlineStage(local: Folders("data")))
        {
            game.Record.AddCoin(7);
            game.LogInAndSync();
            key = game.StandIns.Store.PublicKey;
        }

        using var reinstalled = new OnlineStage(local: Folders("data"));
        reinstalled.LoggedIn().Sync();
        Assert.Equal((2_000_007, key), (reinstalled.Record.GetCoin(), reinstalled.StandIns.Store.PublicKey));
    }

    [Fact]
    public void A_damaged_server_file_costs_one_sync()
    {
        File.WriteAllText(_temp["data/sandbox/server.db"], new string('x', 4096));
        using var game = new OnlineStage(local: Folders("data"));
        game.Sync();
        // Both syncs must finish with a notification, but only the first may log a failure.
        game.Sync();
        Assert.Single(game.Lines, line => line.Text.StartsWith("The record sync failed"));
    }

    [Fact]
    public async Task It_serves_the_time_the_edited_configuration_bundles_and_pictures_and_nothing_else()
    {
        File.WriteAllText(_temp["content/remote/witch"], "bundle");
        // Lies beside the remote folder, not in it, so the encoded climbs below would reach it if
        // the server followed them.
        File.WriteAllText(_temp["content/secret"], "secret");
        File.WriteAllText(_temp["data/sandbox/commonConfig.json"], "edited");
        using (var common = ZipFile.Open(_temp["content/android/common"], ZipArchiveMode.Create))
        {
            // Packs the same text under the player's picture path, which is why the picture
            // request below also answers "bundle".
            common.CreateEntryFromFile(_temp["content/remote/witch"], BundleManifest.ImagePath(Person.Player.Picture));
        }

        using var game = new OnlineStage(local: Folders("data"));
        game.Await(Notifications.OnFetchNetTimeNotifictation, game.Net.FetchNetTime);
        Assert.Equal("2026-01-01 12:00:00", game.Net.netTimeString);

        var hosts = await game.StandIns.Addresses;
        Assert.Equal("edited", await _client.GetStringAsync(hosts.ConfigStorage + DynamicConfig.CommonConfigPath));
        Assert.Equal("bundle", await _client.GetStringAsync($"{hosts.BundleHost}bundles/witch"));
        Assert.Equal("bundle", await _client.GetStringAsync($"{hosts.PictureHost}{Person.Player.Id}/picture?width=128&height=128"));
        string[] refused =
        [
            $"{hosts.BundleHost}bundles/..%2Fsecret", $"{hosts.BundleHost}bundles/..%5Csecret", $"{hosts.BundleHost}bundles/",
            $"{hosts.BundleHost}bundles/troy", $"{hosts.PictureHost}7/picture", $"{hosts.GameServer}update", $"{hosts.GameServer}../x",
        ];
        foreach (var address in refused)
        {
            Assert.Equal(HttpStatusCode.NotFound, (await _client.GetAsync(address)).StatusCode);
        }

        // A body that is no form and a form with unusable data both get an encoded reply with code
        // 1, not a bare HTTP error.
        foreach (var body in new HttpContent[] { new StringContent("{}"), new FormUrlEncodedContent([new("data", "zz")]) })
        {
            var answer = await (await _client.PostAsync($"{hosts.GameServer}update", body)).Content.ReadAsStringAsync();
            Assert.Equal("""{"code":1,"data":null}""", Rc4Helper.DecodeRC4(answer, RecordStage.Cipher));
        }
    }

    [Fact]
    public async Task A_taken_port_gives_way_to_a_free_one()
    {
        // Port 0 lets the system pick a free port, and the open listener keeps it occupied while
        // the server starts.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        var taken = ((IPEndPoint)squatter.LocalEndpoint).Port;
        using var stage = new Stage();
        using var standIns = StandIns.InstallLocal(Folders("data"), taken);
        var server = (await standIns.Addresses).GameServer!;
        Assert.NotEqual(taken, server.Port);
        Assert.StartsWith("2026-01-01", await _client.GetStringAsync($"{server}netTime"));
    }

    [Fact]
    public void The_support_mail_is_a_file_whose_place_the_player_is_told()
    {
        using var game = new OnlineStage(local: Folders("data"));
        game.Platform.ContactUs();
        var file = Assert.Single(Directory.GetFiles(Path.Combine(_temp.Root, "data", "outbox")));
        var mail = File.ReadAllText(file);
        Assert.Contains("Subject: Marrowick Of Android Support\n", mail);
        Assert.Contains($"deviceId:{RamData.advertisingId}\nFbId:\n-----Please add message below-----\n\n", mail);
        Assert.Contains(game.Record.dbString, mail);
        // The dialog may break the long path over several lines, so line breaks are removed before
        // comparing.
        Assert.Contains(Dialog.Top!.Tree().OfType<Label>(), label => label.Text.Replace("\n", "") == file);
    }

    public void Dispose()
    {
        _client.Dispose();
        _temp.Dispose();
    }

    private GameFolders Folders(string data) => new(Path.Combine(_temp.Root, data), Path.Combine(_temp.Root, "content"));
}
