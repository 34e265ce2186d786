namespace Kelo;

/// <summary>The countries, from which flags and bots' names are drawn.</summary>
public sealed class PVPCountryProxy : Singleton<PVPCountryProxy>
{
    private const int NeutralCountryId = 56;

    public PVPCountryProxy()
    {
        var table = new PVPNameData();
        CourtryList = table.ReadRows(
            (id, row) =>
                new PVPContryModel(id, table.GetCountryNameEN(row), table.GetFlags(row), table.GetName(row).Split(','))
        );
        NoneChinaCountryList = CourtryList.FindAll(country => country.EnCountryName != "China");
    }

    /// <summary>Every country; the index is its id.</summary>
    public List<PVPContryModel> CourtryList { get; }
    public List<PVPContryModel> NoneChinaCountryList { get; }

    public int GetCountryCount() => CourtryList.Count;

    public int GetRandomCountryId() => Rng.Rules.Range(0, CourtryList.Count);

    public string GetFlagByCountryId(int id) => CourtryList[id].Flag;

    public string GetFlagPath(int id) => ResourceConstPath.CountryFlagBasePath + GetFlagByCountryId(id);

    /// <summary>The country of a new profile, which is always the neutral one.</summary>
    public PVPContryModel GetRandom() => CourtryList[NeutralCountryId];

    /// <summary>The name of a new profile, which is the same in every country.</summary>
    public string GetRandomNameById(int id) => "Player";
}
