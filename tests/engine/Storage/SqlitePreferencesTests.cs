/*
 * Tests that saved preferences and files survive closing, failing writes and damage. Each test has
 * a temporary folder in which it opens the store, commits, and often closes and reopens it to see
 * what really reached the disk. Sql looks into the database or breaks it from outside the store,
 * while other tests overwrite the files directly. A folder can be held by one store at a time, so
 * a store must be disposed before the next is opened.
 */
using Microsoft.Data.Sqlite;

namespace Marrowick.Tests;

public sealed class SqlitePreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void CommittedFramesOutliveTheStoreAndAnUnfinishedOneDoesNot()
    {
        using (var store = Open())
        {
            store.Set("kept", "1");
            store.Set("dropped", "1");
            store.Commit();
            store.Remove("dropped");
            store.Files.Write("file.txt", [1]);
            store.Commit();
            // Never committed: the open store already returns the new value, but after reopening
            // both the key and the file are back at the last commit.
            store.Set("kept", () => "2");
            store.Files.Write("file.txt", [2]);
            Assert.Equal("2", store.Get("kept"));
        }

        using var reopened = Open();
        Assert.Equal(("1", null, false), (reopened.Get("kept"), reopened.Get("dropped"), reopened.WasDamaged));
        Assert.Equal([1], File.ReadAllBytes(_folder["file.txt"]));
    }

    [Fact]
    public void OnlyOneGameHoldsAFolder()
    {
        using (Open())
        {
            Assert.Throws<DataFolderInUseException>(Open);
        }

        // Opening works again, so the store gives up its hold on the folder when disposed.
        Open().Dispose();
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndTheWholeFrameIsSavedWhenItRecovers()
    {
        using var store = Open();
        var reports = new List<bool>();
        store.SaveErrorChanged += () => reports.Add(store.SaveError is not null);
        // FAIL stops the insert of b but undoes nothing before it, so a would stay in the table
        // unless the store rolled the whole frame back.
        Sql("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'b' BEGIN SELECT RAISE(FAIL, 'full'); END");

        store.Set("a", "1");
        store.Set("b", "2");
        store.Files.Write("file.txt", [1]);
        CommitPastARetry(store);
        Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));
        // The file belongs to the same frame, so it must not appear while the database refuses.
        Assert.False(File.Exists(_folder["file.txt"]));
        Assert.Equal("1", store.Get("a"));

        Sql("DROP TRIGGER full");
        CommitPastARetry(store);
        Assert.Equal(2L, Sql("SELECT count(*) FROM preferences"));
        // Several failing commits make one report, and the recovery makes another.
        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void AFileThatCouldNotBeReplacedIsReplacedAtTheNextStart()
    {
        using (var store = Open())
        {
            // A folder at the file's path makes replacing the file fail, while the database itself
            // can still be written.
            Directory.CreateDirectory(_folder["pool.txt"]);
            store.Set("coins", "paid");
            store.Files.Write("pool.txt", [0]);
            store.Commit();
            Assert.NotNull(store.SaveError);
        }

        Directory.Delete(_folder["pool.txt"]);
        // Other content is put in place, so finding 0 after reopening proves that the pending
        // write was kept and carried out.
        File.WriteAllBytes(_folder["pool.txt"], [99]);

        using var reopened = Open();
        Assert.Equal("paid", reopened.Get("coins"));
        Assert.Equal([0], File.ReadAllBytes(_folder["pool.txt"]));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, false)]
    [InlineData(5000, false)]
    [InlineData(5000, true)]
    public void ATruncatedDatabaseGivesWayToItsBackup(int length, bool backupIsDamagedToo)
    {
        SaveCoins();
        // Lengths 0 and 10 leave no complete SQLite header, which takes 100 bytes; 5000 keeps the
        // header but loses later content.
        File.WriteAllBytes(_folder[SqlitePreferences.FileName], File.ReadAllBytes(_folder[SqlitePreferences.FileName])[..length]);
        if (backupIsDamagedToo)
        {
            File.WriteAllText(_folder[SqlitePreferences.BackupName], "no database at all");
        }

        using var store = Open();
        Assert.True(store.WasDamaged);
        // One save and close must therefore be enough to leave a backup that holds the coins.
        Assert.Equal(backupIsDamagedToo ? null : "7", store.Get("coins"));
        // The damaged database is set aside at its truncated length, not deleted.
        Assert.Equal(length, new FileInfo(_folder[SqlitePreferences.FileName + ".damaged-1"]).Length);
    }

    [Fact]
    public void AnyDamageToTheDatabaseLeavesAStoreThatSaves()
    {
        const int HeaderBytes = 108;
        SaveCoins();
        var sound = File.ReadAllBytes(_folder[SqlitePreferences.FileName]);

        // Most of a small database is empty space, so the header is damaged on its own as well.
        var damagedHeaders = Mutations.OfBytes(sound[..HeaderBytes], 40).Select(header => (byte[])[.. header, .. sound[HeaderBytes..]]);
        // For each damaged version, the store must open, save and report no error; SaveCoins also
        // closes it, so that the next version can be written.
        Mutations.Feed(Mutations.OfBytes(sound, 20).Concat(damagedHeaders), damaged =>
        {
            File.WriteAllBytes(_folder[SqlitePreferences.FileName], damaged);
            SaveCoins();
        });
    }

    /// <summary>
    /// After a failure, the store waits some frames before it tries again. The loop commits once
    /// more than that number, so that a retry falls within it.
    /// </summary>
    private static void CommitPastARetry(PreferenceStore store)
    {
        for (var frame = 0; frame <= PreferenceStore.FramesBetweenRetries; frame++)
        {
            store.Commit();
        }
    }

    private SqlitePreferences Open() => new(_folder.Root);

    private void SaveCoins()
    {
        using var store = Open();
        store.Set("coins", "7");
        store.Commit();
        Assert.Null(store.SaveError);
    }

    /// <summary>
    /// Uses a connection of its own, without pooling, so that disposing it really closes the file.
    /// Counts come back as long, hence the 0L and 2L in the assertions.
    /// </summary>
    private object? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={_folder[SqlitePreferences.FileName]};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
