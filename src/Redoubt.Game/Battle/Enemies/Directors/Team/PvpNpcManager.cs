public sealed class PvpNpcManager : NpcManager
{
    public int RedScore { get; set; }
    public int BlueScore { get; set; }
}
