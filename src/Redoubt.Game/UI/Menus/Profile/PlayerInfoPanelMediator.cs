namespace Kelo;

/// <summary>Holds the choices of the profile pop-up.</summary>
public sealed class PlayerInfoPanelMediator : Mediator
{
    public PlayerInfoPanelMediator(PlayerInfoPanel panel)
        : base(nameof(PlayerInfoPanelMediator), panel) => ReflashPageData();

    public PlayerInfoPageData PageData { get; } =
        new() { HeadTotalCnt = ResourceConstPath.HeadCount, FlagTotalCnt = PVPCountryProxy.Instance.GetCountryCount() };

    /// <summary>Drops whatever was chosen but not submitted.</summary>
    public void ReflashPageData()
    {
        var profile = PlayerModelProxy.Profile;
        PageData.PlayerName = profile.CurName;
        PageData.HeadId = profile.CurHeadId;
        PageData.FlagId = profile.CurCountryId;
    }
}
