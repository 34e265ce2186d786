using Pimu;
using Redoubt.Engine.Physics;

/// <summary>A hand grenade, whose fuse burns from the moment that it leaves the pool.</summary>
public sealed class GrenadeObject(ExplosiveObject explosive) : Component, IContactListener
{
    private const float SecondsBetweenClinks = 0.15f;

    private float startTime;
    private float _quietUntil;

    public ExplosiveObject ExplosiveObjectComponent { get; } = explosive;

    public float fuseTimeAmt { get; set; } = 2;

    /// <summary>Names its thrower, after its fuse is set. The battle screen warns of an enemy's grenade.</summary>
    public void SetNpcInformation(NpcCamp camp, string name)
    {
        ExplosiveObjectComponent.SetNpcInformation(new Attacker(camp, name, nameof(WeaponEnum.Grenade)));
        if (camp != FPSPlayer.Instance.Camp)
            ViewEnum.AddGrebadeTip.Raise(new List<object> { Object, fuseTimeAmt });
    }

    public void OnContactBegin(Contact contact)
    {
        if (Clock.Time < _quietUntil)
            return;
        _quietUntil = Clock.Time + SecondsBetweenClinks;
        WexObjectPool.instance.PlayAt("GrenadeBounce", contact.Point);
    }

    protected override void OnEnabled() => startTime = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time > startTime + fuseTimeAmt)
            ExplosiveObjectComponent.ApplyDamage(ExplosiveObjectComponent.hitPoints + 1);
    }
}
