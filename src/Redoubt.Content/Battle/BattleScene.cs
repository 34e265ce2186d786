/*
 * Adds to a scene what a match needs: the object pool, an object for the NPCs and the starter,
 * InitGame. PoolEntries pairs each pool id with a count and a factory, and weapons and effects
 * name the same ids in their tunings. The factories come from Projectiles or from the small
 * builders below, which make sounds, scorches and bullet marks.
 */
using Redoubt.Content.Effects;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Audio;

namespace Redoubt.Content.Battle;

/// <summary>What turns a place into a battle.</summary>
public static class BattleScene
{
    /// <summary>Adds the pool and the match's starter.</summary>
    public static SceneObject Equip(SceneObject scene) =>
        scene.With(
            new SceneObject("Object Pool").With(new WexObjectPool { objRegistry = PoolEntries() }),
            new SceneObject("NPC Manager"),
            new SceneObject(nameof(InitGame)).With(new InitGame())
        );

    /// <summary>
    /// An id used by a tuning or a surface needs an entry here. Grenade and BotGrenade share a
    /// factory but have pools of their own, 4 and 10, so the two do not draw on the same objects.
    /// </summary>
    private static Dictionary<int, MultiDimensionalPool> PoolEntries()
    {
        // The scorch factory captures this counter, so successive calls ask for variants 0, 1, 2
        // and so on. It starts again at 0 for each new set of pools.
        var scorches = 0;
        return new()
        {
            [PoolEntry.Sound] = new(32, Sound),
            [PoolEntry.Grenade] = new(4, Projectiles.HandGrenade),
            [PoolEntry.LauncherGrenade] = new(8, Projectiles.LauncherGrenade),
            [PoolEntry.Arrow] = new(10, () => Projectiles.Arrow(Ammunition.Arrow)),
            [PoolEntry.Bolt] = new(10, () => Projectiles.Arrow(Ammunition.Bolt)),
            [PoolEntry.RifleCase] = new(20, () => Projectiles.Case(Ammunition.RifleCase, "Shell/Brass")),
            [PoolEntry.PistolCase] = new(16, () => Projectiles.Case(Ammunition.PistolCase, "Shell/Brass")),
            [PoolEntry.ShotgunShell] = new(6, () => Projectiles.Case(Ammunition.ShotgunShell, "Shell/Shotgun")),
            [PoolEntry.DirtMark] = MarksOf(Marks.Kind.Dirt, 32),
            [PoolEntry.StoneMark] = MarksOf(Marks.Kind.Stone, 48),
            [PoolEntry.MetalMark] = MarksOf(Marks.Kind.Metal, 48),
            [PoolEntry.WoodMark] = MarksOf(Marks.Kind.Wood, 32),
            [PoolEntry.GlassMark] = MarksOf(Marks.Kind.Glass, 12),
            [PoolEntry.CutMark] = MarksOf(Marks.Kind.Cut, 8),
            [PoolEntry.Scorch] = new(8, () => Scorch(scorches++)),
            [PoolEntry.BotGrenade] = new(10, Projectiles.HandGrenade),
        };
    }

    /// <summary>
    /// The source is attached to the object and also handed to PooledSound, so both must be the
    /// same instance.
    /// </summary>
    private static SceneObject Sound()
    {
        var source = new SoundSource { Spatial = 1, MaxDistance = 500 };
        return new SceneObject("Sound").With(source, new PooledSound(source));
    }

    /// <summary>
    /// The decal is both shown and faded, so FadeOutDecals is given the one attached here.
    /// </summary>
    private static SceneObject Scorch(int variant)
    {
        var decal = Marks.Scorch(variant);
        return new SceneObject("Scorch").With(decal, new FadeOutDecals(decal));
    }

    private static MultiDimensionalPool MarksOf(Marks.Kind kind, int count) =>
        new(
            count,
            () =>
            {
                // Made inside the factory so that each mark fades its own decal; made outside, the
                // whole pool would share one.
                var decal = Marks.Of(kind);
                return new SceneObject("Mark").With(decal, new FadeOutDecals(decal));
            }
        );
}
