using RySDK.Services;

namespace RySDK.Tools;

/// <summary>File paths, store pages, the review flow and sharing.</summary>
public static class SdkTools
{
    private const string ProductName = "Redoubt";
    private const string StorePageAddress = "https://store.example/details?id=";

    /// <summary>
    /// The resource path of a file that ships with the game. Such files lie at the top of the package.
    /// </summary>
    public static string GetDataFilePath(string fileName) => fileName;

    /// <summary>Where a writable file of that name belongs.</summary>
    public static string PathForFile(string fileName) => Path.Combine(App.Platform.DataFolder, fileName);

    public static bool IsPackageName(string? package) =>
        !string.IsNullOrEmpty(package) && package.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.');

    /// <summary>
    /// Whether the package may be promoted. Nothing here can tell what is installed, so every one may.
    /// </summary>
    public static bool ChecakPacakge(string package) => true;

    public static void Rate(string package)
    {
        Log.Info($"Rate: {package}");
        SdkEvent.Send(EventType.Other, OtherEnum.Rate, package);
        Review.ShowReview();
    }

    public static void Download(string? package)
    {
        Log.Info($"Download: {package}");
        SdkEvent.Send(EventType.Other, OtherEnum.Download, package);
        OpenStorePage(package);
    }

    public static void OpenStorePage(string? package)
    {
        if (package is null || !IsPackageName(package))
        {
            Log.Error($"RySDK: Not a package name: {package}");
            return;
        }

        try
        {
            OpenMarket1(package);
        }
        catch (InvalidOperationException error)
        {
            Log.Error(error.Message);
            OpenMarket2(package);
        }
    }

    public static void ShareOther(string package)
    {
        Log.Info($"ShareOther:{package}");
        SdkEvent.Send(EventType.Other, OtherEnum.ShareOther, package);
        try
        {
            var text = $"{ProductName} Great Game. Download Url {StorePageAddress}{package}";
            SdkServices.Links.Share("Share Games", ProductName, text);
        }
        catch (InvalidOperationException error)
        {
            Log.Error(error.Message);
        }
    }

    public static void OpenMarket1(string package) => SdkServices.Links.OpenStorePage(package, storeAppOnly: true);

    public static void OpenMarket2(string package) => SdkServices.Links.OpenStorePage(package, storeAppOnly: false);
}
