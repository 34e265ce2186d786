/// <summary>The numbers of the pool's entries.</summary>
public static class PoolEntry
{
    /// <summary>
    /// PlayAt spawns this entry, and each copy must carry a PooledSound.
    /// </summary>
    public const int Sound = 0;
    public const int Grenade = 1;
    public const int LauncherGrenade = 2;
    public const int Arrow = 3;
    public const int Bolt = 4;
    public const int RifleCase = 5;
    public const int PistolCase = 6;
    public const int ShotgunShell = 7;
    public const int DirtMark = 8;
    public const int StoneMark = 9;
    public const int MetalMark = 10;
    public const int WoodMark = 11;
    public const int GlassMark = 12;
    public const int CutMark = 13;
    public const int Scorch = 14;
    /// <summary>
    /// The numbers are dictionary keys, so a gap such as 15 does no harm, but spawning a number
    /// without an entry throws.
    /// </summary>
    public const int BotGrenade = 16;
}
