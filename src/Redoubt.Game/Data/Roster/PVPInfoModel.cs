namespace Kelo;

/// <summary>The roster of one team or zombie match: the player and four bots in blue, five bots in red.</summary>
public sealed partial class PVPInfoModel
{
    public const int CampSize = 5;

    /// <summary>The player, then the bots.</summary>
    public List<PVPBaseInfo> PVPList { get; private set; } = [];

    /// <summary>The blue bots, then the red.</summary>
    public List<PVPAIInfo> AIList { get; private set; } = [];
    public List<PVPAIInfo> RedCampAIList { get; private set; } = [];
    public List<PVPAIInfo> BlueCampAIList { get; private set; } = [];
    public PVPPlayerInfoModel PlayerInfo { get; private set; } = new();
    public List<string> UsedNameList { get; private set; } = [];

    public void CreateCamp()
    {
        (PVPList, AIList, RedCampAIList, BlueCampAIList, UsedNameList) = ([], [], [], [], []);
        CreatePlayerInfo(PVPCamp.BLUE);
        AddBots(PVPCamp.BLUE, BlueCampAIList, CampSize - 1);
        AddBots(PVPCamp.RED, RedCampAIList, CampSize);
    }

    public void CreatePlayerInfo(PVPCamp camp)
    {
        PlayerInfo = new PVPPlayerInfoModel { Camp = camp };
        PVPList.Add(PlayerInfo);
    }

    public PVPAIInfo CreateAIInfo(PVPCamp camp, int id)
    {
        var bot = new PVPAIInfo
        {
            AIId = id,
            Camp = camp,
            HeadId =
                camp == PVPCamp.BLUE ? ResourceConstPath.RandomHeadImgIdBlue() : ResourceConstPath.RandomHeadImgIdRed(),
            FlagId = PVPCountryProxy.Instance.GetRandomCountryId(),
        };
        bot.Name = GetRandomNameById(bot.FlagId);
        UsedNameList.Add(bot.Name);
        return bot;
    }

    /// <summary>A name that nobody in the match has yet: the country's own, or another's once those are used up.</summary>
    public string GetRandomNameById(int id)
    {
        var countries = PVPCountryProxy.Instance.CourtryList;
        var names = countries[id].Name.Where(IsFree).ToList();
        if (names.Count == 0)
            names = [.. countries.SelectMany(country => country.Name).Where(IsFree)];
        return Rng.Rules.Pick(names);
    }

    public void ResetAIList()
    {
        AIList.Clear();
        PVPList.Clear();
        BlueCampAIList.Clear();
        RedCampAIList.Clear();
    }

    public List<PVPAIInfo> GetBlueAIList() => BlueCampAIList;

    public List<PVPAIInfo> GetRedAIList() => RedCampAIList;

    // Kills are credited by name, so a bot that had the player's would share the player's score.
    private bool IsFree(string name) => !UsedNameList.Contains(name) && name != PlayerModelProxy.Profile.CurName;

    private void AddBots(PVPCamp camp, List<PVPAIInfo> campList, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var bot = CreateAIInfo(camp, AIList.Count);
            campList.Add(bot);
            AIList.Add(bot);
            PVPList.Add(bot);
        }
    }
}
