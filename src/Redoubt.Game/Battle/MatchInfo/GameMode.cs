/// <summary>The campaign, a team match or zombie mode.</summary>
public enum GameMode
{
    PVE,
    PVP,
    Zombie,
}
