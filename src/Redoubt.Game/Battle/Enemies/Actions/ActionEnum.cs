/// <summary>The labels of what a bot can be doing.</summary>
public enum ActionEnum
{
    /// <summary>
    /// Each label has one action of the same name in ActionManager.InitActions; a label added here
    /// needs its action added there too.
    /// </summary>
    Idle = 0,
    MoveToHidePoint = 1,
    RandonMove = 2,
    FindPlayer = 3,
    Shoot = 4,
    MoveRunShoot = 5,
    Reload = 6,
    MoveReload = 7,
    Die = 8,
    ThrowGrenades = 9,
    Escape = 10,
    SquatIdle = 11,
    SquatShoot = 12,
    PveSniperShoot = 13,
    PveSniperAni = 14,
    HoldGrenadeMoveToHidePoint = 15,
    EscapeForPlayer = 16,
    MoveToEnemy = 17,
    ZombieAtk = 18,
    Infected = 19,
}
