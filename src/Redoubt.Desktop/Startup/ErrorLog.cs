using System.Globalization;

namespace Redoubt.Desktop.Startup;

/// <summary>Files every exception in the data folder, whether the game survives it or not.</summary>
internal sealed class ErrorLog(string folder)
{
    private const long LargestFile = 1 << 20;
    private const int MostEntriesInOneRun = 200;

    private readonly string _path = Path.Combine(folder, "errors.log");
    private readonly HashSet<string> _written = [];
    private readonly Lock _gate = new();

    public void Listen()
    {
        Log.Faulted += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write((Exception)crash.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, failure) => Write(failure.Exception);
    }

    private void Write(Exception exception)
    {
        var text = exception.ToString();
        lock (_gate)
        {
            // A fault in a frame step comes back sixty times a second.
            if (_written.Count >= MostEntriesInOneRun || !_written.Add(text))
                return;
            Console.Error.WriteLine(text);
            Append($"{DateTimeOffset.Now.ToString("u", CultureInfo.InvariantCulture)} {text}\n\n");
        }
    }

    private void Append(string entry)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: > LargestFile })
                File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
            File.AppendAllText(_path, entry);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The console has it, and the player has been told that the folder cannot be written.
        }
    }
}
