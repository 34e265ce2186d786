/*
 * Wraps one SQLite connection, through which a save is read whole into a dictionary and changed in
 * transactions. The factories differ in how they open the file, and the connection is open once
 * the constructor returns. ReadAll reports damage as null and lets other errors out, while
 * TryWrite logs a SQLite error and returns false.
 */
using Microsoft.Data.Sqlite;

namespace Redoubt.Engine.Storage;

/// <summary>One open SQLite file with the table <c>entries(key, value)</c>.</summary>
internal sealed class SaveDatabase : IDisposable
{
    /// <summary>
    /// SQLite's general error code, which a query on a missing table gives. ReadAll counts a file
    /// without the table as damaged.
    /// </summary>
    private const int MissingTable = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;

    private SaveDatabase(string source, SqliteOpenMode mode)
    {
        // Without pooling, Dispose really closes the file, which can then be renamed or replaced.
        // The timeout makes a command give up on a locked file after about a second.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        _connection = new SqliteConnection(settings.ToString());
        _connection.Open();
    }

    public static SaveDatabase Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Opens a file without locking it or creating anything beside it.</summary>
    public static SaveDatabase OpenUntouched(string path) =>
        new(new Uri(path).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);

    public static void CreateEmpty(string path)
    {
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        // The value column has no declared type, so integers, reals and texts come back as the
        // kind they were stored as.
        database.Execute("CREATE TABLE entries(key TEXT PRIMARY KEY NOT NULL, value)");
    }

    /// <summary>Every entry, or null when the file is damaged.</summary>
    public Dictionary<string, StoredValue>? ReadAll()
    {
        try
        {
            // The check yields the single row "ok" for a sound file and descriptions of the faults
            // otherwise.
            if (Execute("PRAGMA integrity_check") is not "ok")
                return null;

            Dictionary<string, StoredValue> values = [];
            using var query = Command("SELECT key, value FROM entries WHERE key IS NOT NULL");
            using var rows = query.ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = StoredValue.FromColumn(rows.GetValue(1));
            return values;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is MissingTable or Corrupt or NotADatabase)
        {
            // Other codes, such as a locked file, reach the caller, so that a save that is merely
            // busy is not replaced as damaged.
            return null;
        }
    }

    // A write-ahead log keeps a commit whole through a kill or a power cut without waiting for the disk every frame.
    public void PrepareForWriting() => Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>
    /// Takes in what is still in the log too. SQLite refuses a target that already has content.
    /// </summary>
    public void CopyTo(string path) => Execute("VACUUM INTO $path", new SqliteParameter("$path", path));

    /// <summary>Applies all of the changes or none. A null value removes its key.</summary>
    public bool TryWrite(Dictionary<string, StoredValue?> changes)
    {
        try
        {
            // Leaving this block before Commit disposes the transaction, which rolls it back.
            using var transaction = _connection.BeginTransaction();
            foreach (var (key, change) in changes)
            {
                // Only a null change deletes. A StoredValue with no member set is still a value,
                // and is written as a row holding NULL.
                if (change is { } value)
                    Execute(
                        "REPLACE INTO entries(key, value) VALUES($k, $v)",
                        new("$k", key),
                        new("$v", value.ToColumn())
                    );
                else
                    Execute("DELETE FROM entries WHERE key = $k", new SqliteParameter("$k", key));
            }
            transaction.Commit();
            return true;
        }
        catch (SqliteException error)
        {
            Log.Warning($"The save could not be written: {error.Message}");
            return false;
        }
    }

    public void Dispose() => _connection.Dispose();

    private object? Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = Command(sql);
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        // CreateCommand also attaches the connection's current transaction, which the commands run
        // by TryWrite need.
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
