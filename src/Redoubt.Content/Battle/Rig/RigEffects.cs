/*
 * Builds the player's WeaponEffects, a table from surface tag to impact effect, sound and mark,
 * together with the explosion, tracer and smoke emitters. The effects are made once and kept under
 * one holder, to be used again rather than created per shot. Tags missing from the table have
 * OtherSurface, which mixes the dirt and metal entries.
 */
using Redoubt.Content.Effects;
using Redoubt.Engine.Particles;

namespace Redoubt.Content.Battle.Rig;

/// <summary>Which effect, sound and mark each surface answers with.</summary>
internal static class RigEffects
{
    public static WeaponEffects Build()
    {
        var holder = new SceneObject("Weapon Effects");
        // Kept in a variable because OtherSurface copies it: that surface has dirt's sound and
        // metal's impact, and adds no object of its own.
        var dirt = new SurfaceEffect(Held(Impacts.Dirt()), "Impact/Dirt");
        // The mark id must have a pool in BattleScene.
        var metal = new SurfaceEffect(Held(Impacts.Metal()), "Impact/Metal", PoolEntry.MetalMark);
        return holder.Attach(
            new WeaponEffects
            {
                Surfaces = new Dictionary<string, SurfaceEffect>
                {
                    [Tags.Dirt] = dirt,
                    [Tags.Metal] = metal,
                    [Tags.Snow] = new(Held(Impacts.Water()), "Impact/Snow"),
                    [Tags.Stone] = new(Held(Impacts.Stone()), "Impact/Stone", PoolEntry.StoneMark),
                    [Tags.Wood] = new(Held(Impacts.Wood()), "Impact/Wood", PoolEntry.WoodMark)
                    {
                        // Sets a separate sound for melee hits on wood.
                        MeleeSound = "Impact/Arrow",
                    },
                    [Tags.Glass] = new(Held(Impacts.Glass()), "Impact/Glass", PoolEntry.GlassMark)
                    {
                        // Glass names its mark twice, once for shots and once for melee, as the
                        // two are separate settings.
                        rotateParticle = false,
                        MeleeMarksID = PoolEntry.GlassMark,
                    },
                    [Tags.Water] = new(Held(Impacts.Water()), "Impact/Water") { rotateParticle = false },
                    [Tags.Flesh] = new(Held(Impacts.Flesh()), "Impact/Flesh")
                    {
                        // No mark is given for flesh, so the entry has just an effect and its
                        // sounds.
                        rotateParticle = false,
                        MeleeSound = "Weapon/ClawHit",
                    },
                },
                OtherSurface = dirt with { Impact = metal.Impact, rotateParticle = false },
                explosion = Held(Blasts.Explosion()),
                playerTracerParticles = Emitter(GunEffects.PlayerTracer),
                npcTracerParticles = Emitter(GunEffects.BotTracer),
                muzzleSmokeParticles = Emitter(GunEffects.MuzzleSmoke),
                barrelSmokeParticles = Emitter(GunEffects.BarrelSmoke),
            }
        );

        // Returns what it was given, so an effect can be parented and passed on in one expression.
        SceneObject Held(SceneObject effect)
        {
            holder.Add(effect);
            return effect;
        }

        // Gives each emitter an object of its own under the holder.
        ParticleEmitter Emitter(ParticleStyle style) => Held(new SceneObject()).Attach(new ParticleEmitter(style));
    }
}
