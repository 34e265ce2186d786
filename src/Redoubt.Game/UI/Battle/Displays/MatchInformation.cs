namespace Pimu;

/// <summary>The clock, with the campaign's kill count or the two sides' scores.</summary>
public sealed class MatchInformation : Widget
{
    public Widget ImgLevelInformationPve { get; set; } = null!;
    public Text TxtTimePve { get; set; } = null!;
    public Text TxtPveKillNum { get; set; } = null!;
    public Widget ImgLevelInformationPvp { get; set; } = null!;
    public Text TxtTimePvp { get; set; } = null!;
    public Text TxtBlueKillNum { get; set; } = null!;
    public Text TxtRedKillNum { get; set; } = null!;
    public Text TxtTargetKill { get; set; } = null!;

    public void ShowTime(int seconds) => TxtTimePve.Value = TxtTimePvp.Value = Tools.NumToTime(seconds);

    public void ShowMode(bool isCampaign)
    {
        ImgLevelInformationPve.Active = isCampaign;
        ImgLevelInformationPvp.Active = !isCampaign;
    }

    /// <summary>For a match that no score wins: the clock takes the middle.</summary>
    public void HideTarget()
    {
        TxtTargetKill.Active = false;
        TxtTimePvp.LocalPosition = Vector3.Zero;
    }
}
