/*
 * Works out the data and cache folders from the running system at each call, without creating
 * them.
 */
namespace Redoubt.Desktop.Startup;

/// <summary>Where each system expects a game to keep its files.</summary>
public static class UserFolders
{
    private const string Name = "Redoubt";

    public static string Data =>
        OperatingSystem.IsWindows() ? Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Name)
        : OperatingSystem.IsMacOS() ? Path.Combine(Home, "Library", "Application Support", Name)
        : Xdg("XDG_DATA_HOME", ".local/share");

    /// <summary>
    /// On Windows the cache lies inside the data folder, unlike on the others.
    /// </summary>
    public static string Cache =>
        OperatingSystem.IsWindows() ? Path.Combine(Data, "Cache")
        : OperatingSystem.IsMacOS() ? Path.Combine(Home, "Library", "Caches", Name)
        : Xdg("XDG_CACHE_HOME", ".cache");

    private static string Home => Special(Environment.SpecialFolder.UserProfile);

    /// <summary>
    /// Unverified, so a folder that does not exist yet still gives its path instead of an empty
    /// string.
    /// </summary>
    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// An unset or relative variable falls back to the home folder: /mnt/x gives /mnt/x/Redoubt,
    /// but x gives .local/share/Redoubt under home for data.
    /// </summary>
    private static string Xdg(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable) is { } folder && Path.IsPathRooted(folder)
            ? Path.Combine(folder, Name)
            : Path.Combine(Home, fallback, Name);
}
