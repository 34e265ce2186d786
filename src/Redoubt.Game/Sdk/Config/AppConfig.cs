using System.Text.Json;

namespace RySDK.Config;

/// <summary>The build switches of "appConfig.json".</summary>
public sealed record AppConfig(bool IsTestAd = false, bool LogEnable = false)
{
    public const string FileName = "appConfig.json";

    /// <summary>The switches in <paramref name="json"/>, or null when it is missing, empty or not JSON.</summary>
    public static AppConfig? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        try
        {
            return JsonSerializer.Deserialize<AppConfig>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"RySDK: {FileName} is not valid: {error.Message}");
            return null;
        }
    }
}
