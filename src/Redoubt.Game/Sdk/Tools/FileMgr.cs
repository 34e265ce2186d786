namespace RySDK.Tools;

/// <summary>Whole-file reading and writing. No failure escapes: each is logged and sent as an event.</summary>
public static class FileMgr
{
    public static bool Exists(string path) => File.Exists(path);

    /// <summary>Replaces the file in one step, so that a failure leaves the old one whole.</summary>
    public static void SaveFile(byte[] bytes, string path)
    {
        Log.Info($"FileMgr: SaveFile Path:{path}");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var draft = path + "~";
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error)
        {
            ReportFailure(FireMgrEnum.SaveFile, error);
        }
    }

    /// <returns>Null when the file cannot be read.</returns>
    public static byte[]? ReadFile(string path)
    {
        Log.Info($"FileMgr: ReadFile Path:{path}");
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error)
        {
            ReportFailure(FireMgrEnum.ReadFile, error);
            return null;
        }
    }

    private static void ReportFailure(FireMgrEnum operation, Exception error)
    {
        Log.Error($"FileMgr: {operation} Error:{error.Message}");
        SdkEvent.SendDetailed([EventType.FireMgr, operation, Result.Failed], error.GetType().Name);
    }
}
