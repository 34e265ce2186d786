/// <summary>Events for the battle systems. The comments give the payloads; [a, b] is a list of objects.</summary>
public enum SystemEnum
{
    GameOver = 0, // bool: the player's side won
    KillRecord = 1, // [string killer, string victim, bool head shot]
}
