/// <summary>A prop that answers shots, arrows and explosions.</summary>
public interface IDamageable
{
    void ApplyDamage(float damage);
}
