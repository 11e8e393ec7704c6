using Record = System.Collections.Generic.Dictionary<string, object?>;

namespace Brindlow;

/// <summary>
/// The player's record: coins, experience, bonus times and what each machine remembers. Every setter saves, and all that a
/// frame has set reaches the disk together at its end, so a booking made of several setters is whole or absent.
/// </summary>
public sealed partial class DBHandler : Component
{
    private RecordStorage _storage = null!;

    public static DBHandler instance => Singleton<DBHandler>.Instance;

    /// <summary>Whether the saved record was damaged; the player must be told.</summary>
    public RecordRecovery Recovery => _storage.Recovery;

    /// <summary>The record as it is stored: enciphered, in hexadecimal.</summary>
    public string dbString => _storage.StoredText;

    private Record mData => _storage.Record;

    public void PersistentData() => _storage.Save();

    protected override void Created()
    {
        if (!Singleton<DBHandler>.TrySet(this))
        {
            return;
        }

        _storage = new RecordStorage(Singleton<IPreferences>.Instance);
        checkDBVersion();
    }

    private static double Number(Record? section, string key, double absent = 0) =>
        section is not null && section.TryGetValue(key, out var value) && value is double number ? number : absent;

    private static bool Flag(Record? section, string key) => section?.GetValueOrDefault(key) is true;

    private static string Time(Record? section, string key) => section?.GetValueOrDefault(key) as string ?? Config.LONGTIMEAGO;

    private static Record? Child(Record section, string key) => section.GetValueOrDefault(key) as Record;

    private static Record ChildOrNew(Record section, string key) => Child(section, key) ?? (Record)(section[key] = new Record());

    private Record Section(string key) => (Record)mData[key]!;

    private double Number(string key) => Number(mData, key);

    private void Store(string key, double value) => Store(mData, key, value);

    private void Store(Record section, string key, double value)
    {
        // JSON cannot hold such a number: saving it would cost the player the whole record.
        if (!double.IsFinite(value))
        {
            Log.Error($"Refused to store {value} as \"{key}\".");
            return;
        }

        Put(section, key, value);
    }

    private void Put(Record section, string key, object? value)
    {
        section[key] = value;
        PersistentData();
    }
}
