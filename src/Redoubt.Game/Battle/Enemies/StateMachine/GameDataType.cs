/// <summary>The entries of a bot's blackboard. Each is filed under its member's name.</summary>
public enum GameDataType
{
    Self = 0, // SceneObject: the bot
    MoveTarget = 1, // SceneObject: the point to walk to
    AtkTarget = 2, // SceneObject: the player or a bot
    EquipWeapon = 3, // NpcWeapon
    NpcCamp = 4, // NpcCamp
    Damage = 5, // int: of one bullet
    WeaponSound = 6, // string: the name of the shot
    GrenadeDamage = 7, // int
}
