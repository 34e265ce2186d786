using System.Runtime;

namespace Redoubt.Desktop.Startup;

/// <summary>
/// Has the runtime note which methods a start needs, and compile them ahead on another core the next time.
/// </summary>
internal static class CompilerProfile
{
    public static void Begin(string cacheFolder)
    {
        try
        {
            Directory.CreateDirectory(cacheFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(cacheFolder);
        ProfileOptimization.StartProfile("start.profile");
    }
}
