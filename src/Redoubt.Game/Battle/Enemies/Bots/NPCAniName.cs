/// <summary>The parameters of a bot's animator, each known by its name.</summary>
public enum NPCAniName
{
    Move = 0,
    Stand = 1,
    MoveZ = 2,
    WeaponType = 3,
    Shoot = 4,
    Idle = 5,
    Reload = 6,
    Jump = 7,
    ThrowGrenades = 8,
    Hit = 9,
    Squat = 10,
    HoldGrenades = 11,
}
