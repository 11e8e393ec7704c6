using Microsoft.Data.Sqlite;

namespace Marrowick.Engine;

/// <summary>
/// The SQLite file behind <see cref="SqlitePreferences"/>: the texts, and a journal of the files saved with them.
/// A damaged file is an <see cref="InvalidDataException"/>, and any other failure an <see cref="IOException"/>.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection;

    public PreferenceDatabase(string path)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(source.ToString());
    }

    /// <summary>Opens or creates the file, and reads all of it.</summary>
    public (Dictionary<string, string> Texts, Dictionary<string, byte[]> Journal) Load() => Guard(() =>
    {
        _connection.Open();

        // With a write-ahead log, NORMAL survives a crash whole and spares each frame a wait for the disk.
        Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value TEXT);
            CREATE TABLE IF NOT EXISTS journal(name TEXT PRIMARY KEY, bytes BLOB);
            """);
        using var check = Command("PRAGMA integrity_check");
        return check.ExecuteScalar() is "ok"
            ? (Rows<string>("SELECT key, value FROM preferences"), Rows<byte[]>("SELECT name, bytes FROM journal"))
            : throw new InvalidDataException("The preferences file is damaged.");
    });

    public void Write(Dictionary<string, string?> texts, Dictionary<string, byte[]> files) => Guard(() =>
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, text) in texts)
        {
            Execute(text is null ? "DELETE FROM preferences WHERE key = $key" : "REPLACE INTO preferences VALUES($key, $value)", key, text);
        }

        foreach (var (name, bytes) in files)
        {
            Execute("REPLACE INTO journal VALUES($key, $value)", name, bytes);
        }

        transaction.Commit();
        return 0;
    });

    /// <summary>Waits until everything written would survive a power cut.</summary>
    public void Flush() => Guard(() => Execute("PRAGMA wal_checkpoint"));

    public void ClearJournal() => Guard(() => Execute("DELETE FROM journal"));

    public void CopyTo(string path) => Guard(() => Execute("VACUUM INTO $key", path));

    public void Dispose() => _connection.Dispose();

    private static T Guard<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            // The statements are fixed, so a plain error means that the tables are no longer ours.
            throw new InvalidDataException(error.Message, error);
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private int Execute(string sql, string? key = null, object? value = null)
    {
        using var command = Command(sql);
        command.Parameters.AddWithValue("$key", (object?)key ?? DBNull.Value);
        command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        return command.ExecuteNonQuery();
    }

    private Dictionary<string, T> Rows<T>(string sql)
    {
        var rows = new Dictionary<string, T>();
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetValue(0) is string key && !reader.IsDBNull(1))
            {
                rows[key] = reader.GetFieldValue<T>(1);
            }
        }

        return rows;
    }
}
