/*
 * Checks ThemeRecordFile, which keeps one MessagePack record per named file, with a small sample
 * record. Read fills Data from the store or replaces it with a fresh record, and Save queues the
 * present values, which reach the store at the next step. A file that cannot be used is set aside
 * under a numbered name.
 */
using MessagePack;

namespace Marrowick.Tests;

[MessagePackObject]
public sealed class SampleRecord : IThemeRecord
{
    [Key(0)] public int Type { get; set; } = -1;
    [Key(1)] public double Pool { get; set; }
    [Key(2)] public List<int> Cells { get; set; } = [];

    /// <summary>
    /// NaN fails both comparisons, and the null check is needed because a file can hold nil where
    /// the type promises a list.
    /// </summary>
    public bool IsSound() => Type is >= -1 and <= 2 && Pool is >= 0 and < double.PositiveInfinity && Cells is not null;
}

public sealed class ThemeRecordFileTests : IDisposable
{
    private readonly MemoryPreferences _store = new();
    private readonly RecordStage _game;
    private readonly ThemeRecordFile<SampleRecord> _file = new("Sample");

    public ThemeRecordFileTests() => _game = new RecordStage(_store);

    /// <summary>
    /// A good file is an array of the file's name and the record, itself an array in key order. The
    /// cases break the encoding, the name, the length or the soundness of the values.
    /// </summary>
    public static TheoryData<byte[]> BadFiles => new()
    {
        Array.Empty<byte>(),
        "plain text"u8.ToArray(),
        MessagePackSerializer.ConvertFromJson("""["Other", [0, 1.5, []]]"""),
        MessagePackSerializer.ConvertFromJson("""["Sample", null]"""),
        MessagePackSerializer.ConvertFromJson("""["Sample", [0, 1.5]]"""),
        MessagePackSerializer.ConvertFromJson("""["Sample", [3, 1.5, []]]"""),
        MessagePackSerializer.ConvertFromJson("""["Sample", [0, 1.5, null]]"""),
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMissingFileIsCreatedAndWhatIsSavedComesBackBitForBit()
    {
        // A missing file is no damage, so Read reports success.
        Assert.True(_file.Read());
        _game.Step();
        Assert.Contains("Sample.txt", _store.SavedFiles.Keys);

        (_file.Data.Pool, _file.Data.Cells) = (0.1 + 0.2, [3, 9]);
        _file.Save();
        // Comes after Save but before the step, so it must not be written: the file keeps -1.
        _file.Data.Type = 2;
        _game.Step();

        Assert.True(_file.Read());
        Assert.Equal((-1, 0.1 + 0.2), (_file.Data.Type, _file.Data.Pool));
        Assert.Equal([3, 9], _file.Data.Cells);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsSetAsideForAFreshRecord(byte[] bad)
    {
        // Left in memory to show that a failed Read resets Data instead of keeping old values.
        _file.Data.Pool = 500;
        _store.SavedFiles["Sample.txt"] = bad;
        Assert.False(_file.Read());
        _game.Step();

        Assert.Equal(0, _file.Data.Pool);
        Assert.Equal(bad, _store.SavedFiles["Sample.txt.damaged-1"]);
        Assert.True(_file.Read());
    }

    [Fact]
    public void NoDamageYieldsAnUnsoundRecord()
    {
        (_file.Data.Type, _file.Data.Pool, _file.Data.Cells) = (1, 1234.5, [1, 200, 70000]);
        _file.Save();
        _game.Step();
        Mutations.Feed(Mutations.OfBytes(_store.SavedFiles["Sample.txt"], 3000), damaged =>
        {
            _store.SavedFiles.Clear();
            _store.SavedFiles["Sample.txt"] = damaged;
            // The result is ignored, since some mutations still leave a readable file; what counts
            // is that Data is sound either way.
            _file.Read();
            _game.Step();
            Assert.True(_file.Data.IsSound());
        }, _game.Stage);
    }
}
