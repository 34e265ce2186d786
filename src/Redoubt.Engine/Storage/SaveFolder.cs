/*
 * Opens the save while it is being constructed and offers it as Store. The normal path creates a
 * missing file, reads it whole, recovers if it is damaged, and then refreshes the backup copy. If
 * a file error interrupts that, Store holds whatever could be read and keeps changes in memory
 * only. Dispose must come last, as it writes the remaining changes and closes the database.
 */
using Microsoft.Data.Sqlite;

namespace Redoubt.Engine.Storage;

/// <summary>
/// The save on disk: opens it, keeps a copy from each good start, and recovers from damage. Files are only ever put in
/// place by renaming, so a kill at any moment leaves a folder that opens.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    public const string SaveName = "save.db";
    public const string CopyName = "save.backup.db";

    /// <summary>
    /// SQLite keeps these beside a database in write-ahead mode: the log holds commits not yet
    /// folded in, and the index can be rebuilt from it.
    /// </summary>
    private const string LogSuffix = "-wal";
    private const string IndexSuffix = "-shm";

    private readonly string _folder;
    private SaveDatabase? _database;

    public SaveFolder(string folder)
    {
        _folder = Path.GetFullPath(folder);
        try
        {
            Store = OpenForWriting();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"The save cannot be written: {error.Message}");
            // The failure may have come after the database was opened, so it is closed before the
            // files are read again.
            _database?.Dispose();
            var values = ReadUntouched(SavePath) ?? ReadUntouched(CopyPath) ?? [];
            Store = new KeyValueStore(values, null, SaveProblem.CannotWrite);
        }
    }

    public KeyValueStore Store { get; }

    private string SavePath => Path.Combine(_folder, SaveName);
    private string CopyPath => Path.Combine(_folder, CopyName);

    public void Dispose()
    {
        // Ignores the retry delay, since this is the last chance to write, and has to run while
        // the database is still open.
        Store.Commit(retryNow: true);
        _database?.Dispose();
    }

    private KeyValueStore OpenForWriting()
    {
        Directory.CreateDirectory(_folder);
        if (!File.Exists(SavePath))
            ReplaceSave(SaveDatabase.CreateEmpty);

        var problem = SaveProblem.None;
        _database = SaveDatabase.Open(SavePath);
        var values = _database.ReadAll();
        if (values is null)
        {
            problem = Recover(_database);
            _database = SaveDatabase.Open(SavePath);
            // Thrown as an IOException so that the constructor falls back to a store in memory.
            values = _database.ReadAll() ?? throw new IOException("The recovered save cannot be read.");
        }

        _database.PrepareForWriting();
        // Reached only once the save has been read in full, so a damaged save never overwrites a
        // good copy.
        PutInPlace(CopyPath, _database.CopyTo);
        return new KeyValueStore(values, _database, problem);
    }

    private SaveProblem Recover(SaveDatabase damaged)
    {
        // Before closing it, which would fold the log into the file.
        SetAside(SavePath);
        damaged.Dispose();

        // The copy is read through, integrity check included, before it is relied on.
        if (ReadUntouched(CopyPath) is not null)
        {
            ReplaceSave(path => File.Copy(CopyPath, path));
            return SaveProblem.RestoredFromCopy;
        }

        // The next good start overwrites the copy, so a damaged one is kept under another name
        // first.
        if (File.Exists(CopyPath))
            SetAside(CopyPath);
        ReplaceSave(SaveDatabase.CreateEmpty);
        return SaveProblem.StartedAfresh;
    }

    private void SetAside(string path)
    {
        // Takes the first free number: with 1 and 2 present, the file becomes save.damaged-3.db.
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(_folder, $"save.damaged-{number}.db"))
            .First(candidate => !File.Exists(candidate));
        File.Copy(path, aside);
        if (File.Exists(path + LogSuffix))
            File.Copy(path + LogSuffix, aside + LogSuffix, overwrite: true);
    }

    private void ReplaceSave(Action<string> write)
    {
        // A log left by the old file would be replayed onto the new one.
        File.Delete(SavePath + LogSuffix);
        File.Delete(SavePath + IndexSuffix);
        PutInPlace(SavePath, write);
    }

    private static void PutInPlace(string path, Action<string> write)
    {
        // A killed run may have left a partial file, on which CREATE TABLE or VACUUM INTO could
        // fail, or a journal that SQLite would apply to the new file.
        var unfinished = path + ".new";
        File.Delete(unfinished);
        File.Delete(unfinished + "-journal");
        write(unfinished);
        // Within one folder this is a rename, so the path holds either the old file or the
        // finished one. The write callback must have closed its file by now.
        File.Move(unfinished, path, overwrite: true);
    }

    private static Dictionary<string, StoredValue>? ReadUntouched(string path)
    {
        try
        {
            using var file = SaveDatabase.OpenUntouched(path);
            return file.ReadAll();
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    private static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or SqliteException;
}
