namespace Kelo;

/// <summary>What a cell of the advertisement rewards shows.</summary>
public interface IWatchAdRewardData
{
    int Id { get; }

    /// <summary>The name of a <see cref="LanguageKey"/>.</summary>
    string DisplayName { get; }

    /// <summary>The claims left today.</summary>
    int CurDayEnableOpenCnt { get; set; }
    string SpritePath { get; }
}
