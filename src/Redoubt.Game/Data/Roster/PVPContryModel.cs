namespace Kelo;

/// <summary>A row of the country table.</summary>
/// <param name="Flag">The name of the flag's sprite.</param>
/// <param name="Name">The names that this country's bots go by.</param>
public sealed record PVPContryModel(int CountryId, string EnCountryName, string Flag, string[] Name);
