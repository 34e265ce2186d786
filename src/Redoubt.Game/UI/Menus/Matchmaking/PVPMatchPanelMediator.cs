/*
 * Builds the roster once, when the mediator is created, from the bots of the coming match and the
 * player's own profile.
 */
namespace Kelo;

/// <summary>Reads the roster for the matchmaking screen.</summary>
public sealed class PVPMatchPanelMediator(PVPMatchPanel panel) : Mediator(nameof(PVPMatchPanelMediator), panel)
{
    public PVPMatchPageData PageData { get; } = Read(GameInfoProxy.Instance.PVPInfo, PlayerModelProxy.Profile);

    /// <summary>
    /// The player's portrait, flag and name come from the profile; only his camp comes from the
    /// match.
    /// </summary>
    private static PVPMatchPageData Read(PVPInfoModel roster, PlayerModel profile) =>
        new(
            roster.BlueCampAIList.ConvertAll(Read),
            roster.RedCampAIList.ConvertAll(Read),
            new PlayerPVPData(profile.CurHeadId, FlagOf(profile.CurCountryId), profile.CurName, roster.PlayerInfo.Camp)
        );

    private static AIPVPData Read(PVPAIInfo bot) => new(bot.HeadId, FlagOf(bot.FlagId), bot.Name, bot.Camp);

    private static string FlagOf(int countryId) => PVPCountryProxy.Instance.GetFlagByCountryId(countryId);
}
