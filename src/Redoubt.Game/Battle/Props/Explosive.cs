using Redoubt.Engine.Audio;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

/// <summary>Something that goes off once: it vanishes in a blast that reaches whatever is near and not in cover.</summary>
public abstract class Explosive : Component, IDamageable
{
    private const float LowestPitch = 0.75f;
    private const float PushReach = 30;
    private const float PushLift = 3;

    private readonly List<Collider> _reached = [];

    /// <summary>What is seen of it until it goes off.</summary>
    public required SceneObject Look { get; init; }

    /// <summary>Its own shape, from the middle of which the blast spreads.</summary>
    public required Collider Casing { get; init; }
    public required SoundSource aSource { get; init; }

    /// <summary>The damage at the centre.</summary>
    public float explosionDamage { get; set; } = 200;
    public float radius { get; init; } = 7;

    /// <summary>The speed at which it throws loose bodies, in metres per second.</summary>
    public float blastForce { get; init; } = 15;

    public bool detonated { get; protected set; }

    public abstract void ApplyDamage(float damage);

    /// <summary>Deals out the blast to one collider that it has reached; false if it was too weak to count.</summary>
    protected abstract bool Harm(Collider target, Vector3 centre);

    protected virtual void CleanUp() => Object.Destroy();

    protected IEnumerator<Wait> Explode(float reach)
    {
        var centre = Casing.Bounds.Centre;
        FPSPlayer.Instance.Effects.ExplosionEffect(centre);
        SetIntact(false);
        aSource.PlayVaried(LowestPitch);

        // Cover counts as it stood before the blast, whatever that goes on to destroy.
        App.Physics.OverlapSphere(centre, reach, Layers.Blast, _reached);
        _reached.RemoveAll(target => target.Object.Layer == Layers.Scenery || IsShielded(target, centre));
        foreach (var target in _reached)
            if (Harm(target, centre) && target.Body is { } body and not WalkingBody)
                body.AddExplosionImpulse(blastForce * body.Mass, centre, radius * PushReach, PushLift);

        do yield return Wait.NextFrame;
        while (aSource.IsPlaying);
        CleanUp();
    }

    protected void SetIntact(bool isIntact)
    {
        Look.Active = Casing.Enabled = isIntact;
        Object.Get<Body>()?.IsKinematic = !isIntact;
    }

    /// <summary>Hits a bot with a blast, throwing its body outwards.</summary>
    protected static void Hit(Npc bot, Attacker attacker, float damage, Vector3 centre)
    {
        var pelvis = bot.Object.Children[0].GetBelow<Body>();
        var outwards = ((pelvis?.Object ?? bot.Object).Position - centre).Normalised();
        bot.Hit(attacker.Name, attacker.WeaponName, (int)damage, false, 2 * outwards, pelvis);
    }

    private static bool IsShielded(Collider target, Vector3 centre) =>
        App.Physics.Linecast(centre, target.Bounds.Centre, Layers.Blast, out var first) && first.Collider != target;
}
