namespace RySDK.SelfAds;

/// <summary>One promoted game.</summary>
public sealed class SelfAd
{
    public const string DefaultIcon = "DefaultIcon";
    public const string DefaultImage1 = "DefaultImage1";
    public const string DefaultImage2 = "DefaultImage2";
    public const string ImagePath = "SelfAds/Image/";
    private const int LargestSide = 4096;

    public int Id { get; init; }
    public string? Name { get; init; }

    /// <summary>Its store package, spelt as the list spells it.</summary>
    public required string Pacakge { get; init; }
    public string? Icon { get; init; }
    public string? IconURL { get; init; }
    public string? Image { get; init; }
    public string? ImageURL { get; init; }

    /// <summary>Its relative chance of being chosen: the length of its interval on the line of weights.</summary>
    public float Weight { get; init; }
    public float WeightStart { get; set; }
    public float WeightEnd => WeightStart + Weight;
    public bool IsRemote { get; set; }

    /// <summary>A downloaded or shipped picture, or the fallback when that is missing or cannot be decoded.</summary>
    public static Sprite? GetSprite(bool remote, string? fileName, string fallback)
    {
        var own = remote ? GetSprite(SelfAdPictureCache.Read(fileName)) : App.Assets.Find<Sprite>(ImagePath + fileName);
        return own ?? App.Assets.Find<Sprite>(ImagePath + fallback);
    }

    /// <summary>
    /// Null for bytes that are no picture, or one so large that decoding it could exhaust the memory.
    /// </summary>
    public static Sprite? GetSprite(byte[]? bytes) =>
        bytes is not null
        && Sprite.FromPicture(bytes) is { NativeSize: { X: <= LargestSide, Y: <= LargestSide } } picture
            ? picture
            : null;

    public bool IsInWeight(float weight) => WeightStart <= weight && weight < WeightEnd;

    public Sprite? GetSpriteIcon() => GetSprite(IsRemote, Icon, DefaultIcon);

    public Sprite? GetSpriteImage(string fallback) => GetSprite(IsRemote, Image, fallback);
}
