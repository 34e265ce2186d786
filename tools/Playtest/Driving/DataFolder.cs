using Redoubt.Engine.Storage;

namespace Playtest.Driving;

/// <summary>The folder of a run's save: the one that the command line names, or a temporary one that ends with the run.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly bool _isTemporary;

    public DataFolder(PlaytestOptions options)
    {
        _isTemporary = options.DataFolder is null;
        Path = options.DataFolder ?? Directory.CreateTempSubdirectory("redoubt-playtest-").FullName;
        if (_isTemporary && options.Save is { } save)
            File.Copy(save, System.IO.Path.Combine(Path, SaveFolder.SaveName));
    }

    public string Path { get; }

    public void Dispose()
    {
        if (_isTemporary)
            Directory.Delete(Path, recursive: true);
    }
}
