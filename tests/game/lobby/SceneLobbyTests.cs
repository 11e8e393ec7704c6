/*
 * Covers the lobby scene: which machine cards open, how the row scrolls, downloading and loading a
 * machine, the loading screen, the save warnings, and the release of a machine's memory. The
 * download tests call HostFarm while the game is set up; it lists Farm as a download and answers
 * requests from _hosted, which a test may change between taps. AwaitDownload then waits for the
 * outcome, good or bad.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Marrowick.Sandbox;
using Marrowick.Tool;
using SkiaSharp;

namespace Marrowick.Tests;

public sealed class SceneLobbyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the bundle cache in this folder
    /// starts empty and is removed afterwards.
    /// </summary>
    private readonly TempFolder _cache = new();

    /// <summary>
    /// Read when a request arrives, not when HostFarm runs, so a later assignment changes the next
    /// answer. Null makes the download fail.
    /// </summary>
    private byte[]? _hosted;

    public void Dispose() => _cache.Dispose();

    [Fact]
    public void A_new_player_can_open_only_the_first_two_machines()
    {
        using var game = LobbyGames.Quiet();
        var cards = game.Find("ScrollView/LevelItems")!.Children.Cast<MachineCard>().ToList();
        // Compares the order as well as the names, since the cards must follow Config.LEVELS.
        Assert.Equal(Config.LEVELS, cards.Select(card => card.Name));
        Assert.Equal(["Farm", "GodOfWealth"], cards.Where(card => card.Interactable).Select(card => card.Name));
        Assert.Equal("5", game.Label("Ocean/Face/LockContainer/LockImge/levelUnlock").Text);

        game.Click("LevelItems/GodOfWealth");
        game.RunUntil(() => game.InMachine);
        Assert.Equal("GodOfWealth", game.Machine.Theme.Key);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Dragging_the_row_opens_nothing_and_its_place_is_kept_between_visits()
    {
        using var game = LobbyGames.Quiet();
        // The place before the drag is the reference for the last assertion: after a drag of 200
        // to the left and a visit to the machine, the card must stand at X - 200, within 1.
        var card = game.Find("LevelItems/GodOfWealth")!.WorldPosition;
        game.Stage.Pointer.Move(card);
        game.Stage.Pointer.Press();
        game.Stage.Pointer.Move(card - new Vector2(200, 0));
        game.Run(1);
        game.Stage.Pointer.Release();
        game.Run(1);
        Assert.True(game.InLobby);

        game.Click("LevelItems/GodOfWealth");
        game.Click("LOBBY");
        game.RunUntil(() => game.InLobby);
        Assert.Equal(card.X - 200, game.Find("LevelItems/GodOfWealth")!.WorldPosition.X, 1f);
    }

    [Fact]
    public void A_tap_downloads_a_machine_and_may_be_repeated_if_that_fails()
    {
        // A real bundle is needed because the last step enters the machine with the downloaded
        // bytes.
        var bundle = File.ReadAllBytes(Path.Combine(Desktop.LaunchOptions.ContentFolder, "android", "farm"));
        using var game = LobbyGames.Quiet(_ => HostFarm(bundle));
        // The first tap gets no file, so the card keeps its download text and can be tapped again.
        // The second gets bytes that match the listed checksum, and the text goes. Neither tap
        // leaves the lobby; only the next one does.
        foreach (var (hosted, stillCovered) in new[] { (null, true), (bundle, false) })
        {
            _hosted = hosted;
            game.Click("LevelItems/Farm");
            AwaitDownload(game);
            Assert.True(game.InLobby);
            Assert.Equal(stillCovered, game.Find("Farm/Face/LockContainer/TapDownloadText") is not null);
        }

        game.Click("LevelItems/Farm");
        game.RunUntil(() => game.InMachine);
    }

    [Fact]
    public void A_bundle_that_cannot_be_loaded_is_dropped_and_the_player_is_led_back()
    {
        // The assignment inside the argument makes the hosted bytes and the listed checksum agree.
        // The download therefore succeeds, and only opening the three bytes as a bundle fails.
        using var game = LobbyGames.Quiet(_ => HostFarm(_hosted = [1, 2, 3]));
        game.Click("LevelItems/Farm");
        AwaitDownload(game);
        game.Click("LevelItems/Farm");
        game.RunUntil(() => NoticePop.active, seconds: 5);

        Assert.True(game.InLobby);
        Assert.NotNull(game.Find("Farm/Face/LockContainer/TapDownloadText"));
        // The unusable file must leave the cache, so that the card offers the download again and
        // does not load the same bytes once more.
        Assert.Empty(Directory.GetFiles(_cache["bundles"]));
    }

    [Fact]
    public void A_silent_server_holds_a_logged_in_player_at_the_loading_screen_for_five_seconds()
    {
        using var game = LobbyGames.Quiet();
        game.Click("CONNECT");
        game.Answer(accept: true);
        game.Run(2);
        Assert.Null(game.Find("CONNECT"));
        Assert.NotNull(game.Find("Social/FRIENDS"));

        // The server gives no answer from here on. The two runs bracket the limit: at 4.9 seconds
        // the screen already shows 100% but still waits, and at 5.2 the lobby is open.
        game.Outside.Faults[Errand.GameServer] = Fault.Silence;
        SceneLoading.GoToLobby();
        game.Run(4.9f);
        Assert.Contains("100%", game.Texts());
        game.Run(0.3f);
        Assert.True(game.InLobby);
    }

    [Fact]
    public void The_player_is_told_of_a_failing_disk_while_it_fails_and_of_a_recovered_record()
    {
        using var game = LobbyGames.Quiet();
        foreach (var full in new[] { true, false })
        {
            game.Preferences.DiskFull = full;
            game.Record.AddCoin(1);
            // The pattern test binds tighter than ==, so this reads (Find(...) is not null) ==
            // full: the warning must appear while the disk is full and vanish once it is not.
            game.RunUntil(() => game.Find("SaveWarning") is not null == full, seconds: 10);
        }

        // Spoils the stored record itself, so the restart has to fall back on a copy and say so.
        game.Preferences.SavedTexts["db1"] = "damaged";
        game.Restart();
        game.Run(1);
        Assert.Contains("last good copy", game.Label("Message").Text);
    }

    [Fact]
    public void Nothing_of_a_machine_outlives_the_return_to_the_lobby()
    {
        using var game = HeadlessGame.In("Witch");
        var (scene, bundle, font) = PlayAndLeave(game);
        // A zero handle shows that the typeface was disposed and not merely dropped, which is why
        // it is held by a strong reference.
        Assert.Equal(0, font.Handle);
        // The second collection frees objects that the first one only handed to their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(scene.IsAlive, "The machine's scene is still held.");
        Assert.False(bundle.IsAlive, "The machine's bundle is still held.");
    }

    /// <summary>Plays until the machine's own sounds have been heard, and goes back to the lobby.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Scene, WeakReference Bundle, SKTypeface Font) PlayAndLeave(HeadlessGame game)
    {
        // Only weak references to the scene and the bundle leave this method. As it is never
        // inlined, its temporaries cannot keep either of them alive in the caller's frame while
        // the caller collects.
        var held = (new WeakReference(game.Scene), new WeakReference(game.Stage.Bundles[^1]), game.Stage.Bundles[^1].Font("theme")!);
        game.Scene.OnButtonAutoSpinNum(10);
        game.Run(10);
        // Leaving is put off until the running spin is over.
        game.Scene.AfterSpin(SceneLoading.GoToLobby);
        game.RunUntil(() => game.InLobby);
        game.Run(1);
        return held;
    }

    private static void AwaitDownload(HeadlessGame game)
    {
        // Ends on success and on failure alike, since both leave the Downloading state. The extra
        // half second gives the card time to show the result.
        game.RunUntil(() => AssetBundleManager.instance.GetBundleInfo("Farm")!.downloadStatus != DownloadStatus.Downloading);
        game.Run(0.5f);
    }

    /// <summary>Lists Farm as a download of those bytes; the host answers whatever <see cref="_hosted"/> holds.</summary>
    private void HostFarm(byte[] bundle)
    {
        // The checksum belongs to the bytes passed in, not to _hosted, so a test can list one
        // thing and serve another.
        var sha256 = Convert.ToHexStringLower(SHA256.HashData(bundle));
        var entry = Json.ParseObject($$"""{"key":"Farm","version":1,"url":"bundles/farm","sha256":"{{sha256}}"}""");
        Singleton<GameFolders>.Set(GameFolders.Current with { BundleCache = _cache["bundles"] });
        Singleton<IHttp>.Set(new LocalHttp(request => request.Path == "bundles/farm" ? _hosted : null));
        DynamicConfig.instance.platformConfigDict["assetbundles"] = new List<object?> { entry };
        // Comes last, so that the list is updated with the temporary cache folder, the local host
        // and the new entry already in place.
        AssetBundleManager.instance.UpdateBundleInfo();
    }
}
