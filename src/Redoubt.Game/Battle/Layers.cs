using Redoubt.Engine.Physics;

/// <summary>The physics layers of a battle, the masks made of them, and the table of which meet which.</summary>
public static class Layers
{
    /// <summary>Explosives, breakables, falling props and mines.</summary>
    public const int Prop = 0;
    public const int Breakable = 1;

    /// <summary>Triggers that wait for the player.</summary>
    public const int Zone = 2;
    public const int HeldWeapon = 8;

    /// <summary>The player's capsule, which explosions and blows reach.</summary>
    public const int PlayerBody = 10;

    /// <summary>The player's hit boxes, which bullets reach.</summary>
    public const int PlayerLimbs = 11;

    /// <summary>Spent cases and arrows, which disturb nothing.</summary>
    public const int Debris = 12;
    public const int RedLimbs = 13;

    /// <summary>What stays in place when the world is moved back to the origin.</summary>
    public const int Fixed = 14;

    /// <summary>The bots' capsules, which explosions reach.</summary>
    public const int BotBody = 15;
    public const int Projectile = 16;
    public const int Liquid = 18;
    public const int DroppedWeapon = 28;
    public const int BlueLimbs = 29;

    /// <summary>Stops whoever walks, but neither sight nor shots.</summary>
    public const int Barrier = 30;
    public const int Scenery = 31;

    public static readonly LayerMask Sight = LayerMask.Of(Scenery);

    /// <summary>Everything lifeless that stops a shot.</summary>
    public static readonly LayerMask Cover = LayerMask.Of(Prop, Breakable, Scenery);

    /// <summary>Everything lifeless that stops a walker.</summary>
    public static readonly LayerMask Obstacles = Cover.With(Barrier);

    public static readonly LayerMask Blast = Cover | LayerMask.Of(PlayerBody, BotBody);

    /// <summary>The other side's hit boxes, and the scenery that may hide them.</summary>
    public static LayerMask EnemiesOf(NpcCamp camp) => Sight.With(camp == NpcCamp.Police ? RedLimbs : BlueLimbs);

    /// <summary>What a shot from one side can hit.</summary>
    public static LayerMask ShotsOf(NpcCamp camp) => EnemiesOf(camp) | Cover;

    public static void SetUp(PhysicsWorld physics)
    {
        physics.SetLayerMeetsOnly(PlayerLimbs, Obstacles);
        physics.SetLayerMeetsOnly(RedLimbs, Obstacles);
        physics.SetLayerMeetsOnly(BlueLimbs, Obstacles);
        physics.SetLayerMeetsOnly(BotBody, Obstacles);
        physics.SetLayerMeetsOnly(Liquid, default);
        physics.SetLayerMeetsOnly(Debris, Sight);
        physics.SetLayerMeetsOnly(Projectile, Cover.With(RedLimbs));
        physics.SetLayerMeetsOnly(PlayerBody, Obstacles.With(BotBody));
        physics.SetLayerMeetsOnly(Zone, LayerMask.Of(PlayerBody));
        physics.SetLayerMeetsOnly(DroppedWeapon, LayerMask.Of(PlayerBody));
    }
}
