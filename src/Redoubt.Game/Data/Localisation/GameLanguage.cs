/// <summary>The languages that the game speaks.</summary>
public enum GameLanguage
{
    English = 10,
    Japanese = 22,
}
