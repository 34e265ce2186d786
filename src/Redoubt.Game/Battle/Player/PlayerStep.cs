/// <summary>
/// The order of the rig's frame steps. All follow the battle screen's, and each builds on the one before, so input
/// turns the view, and a shot leaves along that view, within one frame.
/// </summary>
internal static class PlayerStep
{
    public const int Look = 10;
    public const int Movement = 11;
    public const int Camera = 12;
    public const int Slots = 13;
    public const int Weapon = 14;
    public const int Sway = 15;
    public const int Sights = 16;
}
