using Record = System.Collections.Generic.Dictionary<string, object?>;

namespace Brindlow;

/// <summary>What had to be done to give the player a record at start-up.</summary>
public enum RecordRecovery
{
    None,

    /// <summary>The saved record was damaged, and the last good copy took its place.</summary>
    LastGoodCopy,

    /// <summary>No copy could be read, so the player starts afresh.</summary>
    FreshRecord,
}

/// <summary>Keeps the player's record in the preferences: finds the best copy at start-up, and enciphers it once a changed frame.</summary>
internal sealed class RecordStorage
{
    public const string Entry = "db1";
    public const string SpareEntry = "db1.spare";

    /// <summary>Where early versions kept the record, as plain JSON.</summary>
    public const string PlainEntry = "db";

    private readonly IPreferences _preferences;
    private readonly Func<string> _encode;
    private string? _encoded;
    private bool _isHandedOver;
    private bool _foundDamage;

    public RecordStorage(IPreferences preferences)
    {
        _preferences = preferences;
        _encode = Encode;
        _foundDamage = _preferences.WasDamaged;

        var plain = Read(PlainEntry, out var wasCompleted);
        var main = plain is null ? Read(Entry, out wasCompleted) : null;
        var found = plain ?? main ?? Read(SpareEntry, out _);
        Record = found ?? RecordSchema.Fresh();
        Recovery = !_foundDamage ? RecordRecovery.None : found is null ? RecordRecovery.FreshRecord : RecordRecovery.LastGoodCopy;

        if (main is null || wasCompleted || preferences.Get(SpareEntry) != StoredText)
        {
            Save();
        }

        if (plain is not null)
        {
            // In the same commit as the save, so the record is never in neither entry.
            _preferences.Remove(PlainEntry);
        }
    }

    public Record Record { get; }

    public RecordRecovery Recovery { get; }

    public string StoredText => _preferences.Get(Entry) ?? "";

    /// <summary>Notes that the record has changed. All but the first call of a frame cost next to nothing.</summary>
    public void Save()
    {
        if (_isHandedOver)
        {
            return;
        }

        _isHandedOver = true;
        _preferences.Set(Entry, _encode);

        // The spare is as new as the record: falling back to an older one would give back stakes and take away wins.
        _preferences.Set(SpareEntry, _encode);
    }

    private string Encode()
    {
        if (_isHandedOver || _encoded is null)
        {
            _encoded = Rc4Helper.EncodeRC4(Json.Write(Record));
            _isHandedOver = false;
        }

        return _encoded;
    }

    private Record? Read(string entry, out bool wasCompleted)
    {
        wasCompleted = false;
        if (_preferences.Get(entry) is not { } text)
        {
            return null;
        }

        var record = RecordSchema.Read(entry == PlainEntry ? text : Rc4Helper.DecodeRC4(text), out wasCompleted);
        if (record is null)
        {
            SetAside(entry, text);
        }

        return record;
    }

    private void SetAside(string entry, string text)
    {
        var key = Disk.DamagedName(entry, candidate => _preferences.Get(candidate) is { } other && other != text);

        // A plain entry that cannot be read stays where it is, and the player hears of it only once.
        _foundDamage |= entry != PlainEntry || _preferences.Get(key) is null;
        _preferences.Set(key, text);
        Log.Warning($"The saved record \"{entry}\" cannot be read; its text is kept as \"{key}\".");
    }
}
