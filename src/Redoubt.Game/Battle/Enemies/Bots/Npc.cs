using Redoubt.Engine.Physics;

public class Npc : Component
{
    public int Hp { get; set; }
    public float InvincibleTime { get; set; }
    public string NpcName { get; set; } = "";
    public NpcCamp CurCamp { get; set; }
    public NpcWeapon EquipWeapon { get; set; }

    public void Hit(
        string enemyName,
        string weaponName,
        int damage,
        bool headShoot,
        Vector3 strikeDir,
        Body? hitBody
    ) => Hp -= headShoot ? damage * 2 : damage;

    public void Infected(string enemyName) { }

    public void ShowHp() { }
}
