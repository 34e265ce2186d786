using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

/// <summary>An arrow or a bolt, with its tip at its origin. It sticks in what it hits, and drops when that is gone.</summary>
public sealed class ArrowObject(Body myRigidbody, Collider myBoxCol, MeshView myMeshRenderer) : Component
{
    // Against props an arrow has a damage of its own, to which the draw adds.
    private const float damage = 50;
    private const float damageAdd = 20;
    private const float force = 3;
    private const float waitDuration = 30;
    private const float hitCheckDist = 0.4f;
    private const float Penetration = 0.1f;

    /// <summary>It starts at the eye, where it would fill the view.</summary>
    private const float visibleDelay = 0.03f;

    private Attacker _archer;
    private int _woundDamage;
    private float damageAddAmt;
    private float startTime;
    private Vector3 _checkedUpTo;
    private Anchorage? _anchorage;

    public bool hit { get; private set; }

    /// <param name="woundDamage">What it does to a bot, whatever the draw.</param>
    /// <param name="draw">How far the string was drawn, from 0 to 1.</param>
    public void InitializeProjectile(Attacker archer, int woundDamage, float draw)
    {
        (_archer, _woundDamage, damageAddAmt) = (archer, woundDamage, damageAdd * draw);
        (hit, _anchorage, startTime, _checkedUpTo) = (false, null, Clock.Time, Object.Position);
        myMeshRenderer.Enabled = myRigidbody.IsKinematic = false;
        myBoxCol.IsTrigger = true;
        Object.Tag = "";
    }

    protected override void OnPhysicsStep()
    {
        if (hit)
            return;
        myRigidbody.PointAlongPath();
        var ahead = Object.Position + myRigidbody.Velocity * Clock.Delta + Object.Forward * hitCheckDist;
        if (App.Physics.Linecast(_checkedUpTo, ahead, Layers.ShotsOf(_archer.Camp), out var target))
            HitTarget(target);
        _checkedUpTo = Object.Position;
    }

    protected override void OnLateFrame()
    {
        var age = Clock.Time - startTime;
        myMeshRenderer.Enabled = hit || age >= visibleDelay;
        if (age > waitDuration)
            WexObjectPool.instance.RecyclePooledObj(Object);
        else if (_anchorage?.Follow() == false)
        {
            _anchorage = null;
            myBoxCol.IsTrigger = myRigidbody.IsKinematic = false;
        }
    }

    private void HitTarget(in RayHit target)
    {
        var (player, direction) = (FPSPlayer.Instance, Object.Forward);
        (hit, startTime) = (true, Clock.Time);
        myRigidbody.IsKinematic = true;
        Object.Tag = Tags.Usable;
        Object.Position = target.Point + direction * Penetration;
        _anchorage = new Anchorage(Object, target.Collider);

        target.Body?.AddImpulse(direction * force);
        if (target.Object.GetAbove<Npc>() is { } bot)
            _archer.Shoot(bot, target, _woundDamage, direction);
        else if (_archer.Damage(target.Object, damage + damageAddAmt))
            player.UpdateHitTime();
        player.Effects.ImpactEffects(target.Object.Tag, target.Point, melee: true, target.Normal);
    }
}
