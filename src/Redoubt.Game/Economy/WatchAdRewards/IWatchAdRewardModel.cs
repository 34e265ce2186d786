namespace Kelo;

/// <summary>A reward that an advertisement pays for, a few times a day.</summary>
public interface IWatchAdRewardModel
{
    int Id { get; }
    string Name { get; }

    /// <summary>The claims left today.</summary>
    int CurDayEnableObtainCnt { get; set; }

    /// <summary>The name of a <see cref="LanguageKey"/>.</summary>
    string DisplayName { get; }
}
