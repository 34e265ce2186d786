/// <summary>How the player's body holds a weapon.</summary>
public enum BodyPose
{
    Pistol,
    Rifle,
    Sniper,
    EmptyHanded = 6,
}
