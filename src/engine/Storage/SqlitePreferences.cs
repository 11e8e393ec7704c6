namespace Marrowick.Engine;

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is already running on {folder}.", cause);

/// <summary>
/// The store of a data folder, which it holds alone until it is disposed of.
/// A file cannot be replaced inside a database transaction, so its bytes are journalled in the transaction and stay there
/// until the file is safely on disk. A start after a crash finishes the replacement: texts and files always agree.
/// </summary>
public sealed class SqlitePreferences : PreferenceStore, IDisposable
{
    public const string FileName = "preferences.db";
    public const string BackupName = "preferences.backup.db";

    private const string LockName = "game.lock";
    private const int MaxFileBytes = 1 << 20;

    private readonly string _folder;
    private readonly FileStream _folderLock;
    private PreferenceDatabase _database;
    private Dictionary<string, string> _texts = [];
    private Dictionary<string, byte[]> _journal = [];

    /// <summary>Throws <see cref="DataFolderInUseException"/>, or what <see cref="Disk.IsFault"/> names if the folder is unusable.</summary>
    public SqlitePreferences(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _folderLock = Lock();
        _database = new PreferenceDatabase(PathOf(FileName));
        try
        {
            Disk.DeleteUnfinished(_folder);
            var wasEmptied = new FileInfo(PathOf(FileName)) is { Exists: true, Length: 0 } && File.Exists(PathOf(BackupName));
            WasDamaged = wasEmptied || !TryLoad();
            if (WasDamaged)
            {
                Recover();
            }

            Settle();
        }
        catch
        {
            _database.Dispose();
            _folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Saves the frames that were committed, but nothing of one that was cut short.</summary>
    public void Dispose()
    {
        if (!_folderLock.CanRead)
        {
            return;
        }

        SaveFinishedFrames();
        Settle();
        _database.Dispose();
        _folderLock.Dispose();
    }

    protected override string? ReadText(string key) => _texts.GetValueOrDefault(key);

    protected override byte[]? ReadFile(string name) => _journal.GetValueOrDefault(name) ?? new FileInfo(PathOf(name)) switch
    {
        { Exists: false } => null,
        { Length: > MaxFileBytes } => throw new InvalidDataException($"{name} is too large."),
        var file => File.ReadAllBytes(file.FullName),
    };

    protected override void SetFileAside(string name) => Disk.SetAside(PathOf(name));

    protected override void Save(Dictionary<string, string?> changedTexts, Dictionary<string, byte[]> files)
    {
        _database.Write(changedTexts, files);
        Apply(changedTexts, _texts);
        foreach (var (name, bytes) in files)
        {
            // Were a file's first entry lost in a power cut, the file could be ahead of the texts with nothing to put it back.
            if (!_journal.ContainsKey(name))
            {
                _database.Flush();
            }

            _journal[name] = bytes;
            Disk.Replace(PathOf(name), bytes);
        }
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    private FileStream Lock()
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(PathOf(LockName)))
        {
            throw new DataFolderInUseException(_folder, error);
        }
    }

    private bool TryLoad()
    {
        try
        {
            (_texts, _journal) = _database.Load();
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Goes on from the backup, or failing that from nothing. No damaged file is thrown away.</summary>
    private void Recover()
    {
        SetDatabaseAside();
        if (File.Exists(PathOf(BackupName)))
        {
            Disk.Replace(PathOf(FileName), File.ReadAllBytes(PathOf(BackupName)), durable: true);
        }

        if (!TryLoad())
        {
            SetDatabaseAside();
            (_texts, _journal) = _database.Load();
        }
    }

    private void SetDatabaseAside()
    {
        _database.Dispose();
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            Disk.SetAside(PathOf(FileName + suffix));
        }

        _database = new PreferenceDatabase(PathOf(FileName));
    }

    /// <summary>Puts the journalled files safely on disk, empties the journal and renews the backup.</summary>
    private void Settle()
    {
        try
        {
            foreach (var (name, bytes) in _journal.Where(entry => IsPlainName(entry.Key)))
            {
                Disk.Replace(PathOf(name), bytes, durable: true);
            }

            _database.ClearJournal();
            _journal.Clear();
            if (_texts.Count > 0)
            {
                var copy = PathOf(BackupName + Disk.UnfinishedSuffix);
                _database.CopyTo(copy);
                File.Move(copy, PathOf(BackupName), overwrite: true);
            }
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // Nothing is lost: the journal still holds the files, and the next start tries again.
        }
    }
}
