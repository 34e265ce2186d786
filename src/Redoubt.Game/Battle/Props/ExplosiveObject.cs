using Redoubt.Engine.Physics.Colliders;

/// <summary>The charge of a rocket, a grenade or a barrel. It spares the side of whoever set it off.</summary>
public sealed class ExplosiveObject(float initialHitPoints = 100) : Explosive
{
    private Attacker _attacker = Attacker.Nobody;
    private float _damageTaken;

    public float hitPoints => initialHitPoints - _damageTaken;

    /// <summary>Whether it goes back to the pool afterwards, rather than being destroyed.</summary>
    public bool IsPooled { get; init; }

    public void SetNpcInformation(Attacker attacker) => _attacker = attacker;

    public override void ApplyDamage(float damage)
    {
        if (detonated)
            return;
        _damageTaken += damage;
        detonated = hitPoints <= 0;
        if (detonated)
            StartRoutine(Explode(radius));
    }

    public void ResetExplosiveObject()
    {
        (detonated, _damageTaken) = (false, 0);
        SetIntact(true);
    }

    // The pool may hand a copy out again before its last explosion has died away.
    protected override void OnEnabled() => ResetExplosiveObject();

    protected override bool Harm(Collider target, Vector3 centre)
    {
        var (victim, player) = (target.Object, FPSPlayer.Instance);
        var damage = explosionDamage * Scalar.Clamp01(1 - Vector3.Distance(centre, victim.Position) / radius);
        if (damage < 1)
            return false;

        if (victim == player.Object)
        {
            if (player.Camp != _attacker.Camp)
                player.ApplyDamage(centre - victim.Position, _attacker.Name, _attacker.WeaponName, (int)damage, false);
        }
        else if (victim.Get<Npc>() is not { } bot)
            _attacker.Damage(victim, damage);
        else if (bot.CurCamp != _attacker.Camp)
            Hit(bot, _attacker, damage, centre);
        return true;
    }

    protected override void CleanUp()
    {
        if (!IsPooled)
        {
            base.CleanUp();
            return;
        }
        WexObjectPool.instance.RecyclePooledObj(Object);
        ResetExplosiveObject();
    }
}
