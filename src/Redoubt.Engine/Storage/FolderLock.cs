namespace Redoubt.Engine.Storage;

/// <summary>Keeps a second running copy out of a data folder. The system lets go of it when the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    // What each system reports for a file that another process holds.
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Null when another copy holds the folder. One that cannot be written needs no lock, and is granted.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "running.lock");
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
