using RySDK.Tools;

namespace RySDK.SelfAds;

/// <summary>
/// The folder that holds the downloaded pictures of remote entries, apart from everything else that is saved.
/// </summary>
internal static class SelfAdPictureCache
{
    private const string FolderName = "SelfAdsImages";

    public static bool IsPlainFileName(string name) =>
        name is [not '.', ..] && name.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or '.' or ' ');

    /// <exception cref="ArgumentException">The name is missing, or could lead out of the folder.</exception>
    public static string PathOf(string? fileName) =>
        fileName is not null && IsPlainFileName(fileName)
            ? Path.Combine(SdkTools.PathForFile(FolderName), fileName)
            : throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));

    public static byte[]? Read(string? fileName) =>
        fileName is not null && PathOf(fileName) is var path && FileMgr.Exists(path) ? FileMgr.ReadFile(path) : null;

    /// <summary>Starts a download on <paramref name="owner"/>, unless the picture is there already.</summary>
    public static void Fetch(Actor owner, string? fileName, string? address)
    {
        var path = PathOf(fileName);
        if (address is null || FileMgr.Exists(path))
            return;

        owner.StartRoutine(
            HttpDownload.GetData(
                address,
                bytes =>
                {
                    if (bytes is not null)
                        FileMgr.SaveFile(bytes, path);
                }
            )
        );
    }
}
