using Microsoft.Data.Sqlite;

namespace Marrowick.Sandbox;

/// <summary>Where the game server keeps its players' summaries.</summary>
public interface IRecordTable
{
    /// <summary>Stores the summary unless one of that revision or a higher is there, and answers the one that is there then.</summary>
    /// <exception cref="IOException">The storage has failed.</exception>
    string KeepNewer(string player, double revision, string summary);
}

/// <summary>A table that lasts as long as the process.</summary>
public sealed class MemoryRecordTable : IRecordTable
{
    private readonly Dictionary<string, (double Revision, string Summary)> _rows = [];

    public string KeepNewer(string player, double revision, string summary)
    {
        if (!_rows.TryGetValue(player, out var kept) || revision > kept.Revision)
        {
            kept = _rows[player] = (revision, summary);
        }

        return kept.Summary;
    }
}

/// <summary>A table in an SQLite file. Syncs are rare, so the file is open only during one.</summary>
public sealed class SqliteRecordTable(string path) : IRecordTable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly Lock _oneAtATime = new();

    public string KeepNewer(string player, double revision, string summary)
    {
        lock (_oneAtATime)
        {
            try
            {
                return Upsert(player, revision, summary);
            }
            catch (SqliteException error)
            {
                // The players' devices hold their records too, so a damaged table is simply begun again.
                if (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
                {
                    Disk.SetAside(path);
                }

                throw new IOException(error.Message, error);
            }
        }
    }

    private string Upsert(string player, double revision, string summary)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            CREATE TABLE IF NOT EXISTS records(player TEXT PRIMARY KEY, ver REAL NOT NULL, summary TEXT NOT NULL);
            INSERT INTO records VALUES($player, $ver, $summary)
                ON CONFLICT(player) DO UPDATE SET ver = excluded.ver, summary = excluded.summary WHERE excluded.ver > ver;
            SELECT summary FROM records WHERE player = $player;
            """;
        command.Parameters.AddWithValue("$player", player);
        command.Parameters.AddWithValue("$ver", revision);
        command.Parameters.AddWithValue("$summary", summary);
        return (string)command.ExecuteScalar()!;
    }
}
