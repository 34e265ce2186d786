/*
 * Registers a template for each soldier and zombie under its number, counted from 0. The catalogue
 * is given a factory, and each call of it builds a new figure. Both kinds pass through Bot, which
 * adds path finding, a body, a collider and a voice; soldiers then get a reload sound and flames
 * at their muzzles, and zombies the effect of their rising.
 */
using Redoubt.Content.Effects;
using Redoubt.Engine.Audio;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Content.Characters;

/// <summary>The bots' templates: figures that can walk, be bumped into and be heard. A director adds the behaviour.</summary>
internal static class BotContent
{
    private const float Height = 1.8f;
    private const float Radius = 0.35f;

    private static readonly (NpcWeapon Gun, float Metres)[] FlashLengths =
    [
        (NpcWeapon.M9, 0.35f),
        (NpcWeapon.AKMS, 0.55f),
        (NpcWeapon.AWM, 0.75f),
    ];

    public static void Register(AssetCatalog catalog)
    {
        // Each pass of the loop has its own kind, so each factory keeps the number it was
        // registered with.
        foreach (var kind in Enumerable.Range(0, Figures.SoldierCount))
            catalog.AddTemplate($"Npc/Police/{kind.ToText()}", () => Soldier(kind));
        foreach (var kind in Enumerable.Range(0, Figures.ZombieCount))
            catalog.AddTemplate($"Npc/Zombie/{kind.ToText()}", () => Zombie(kind));
    }

    private static SceneObject Soldier(int kind)
    {
        var bot = Bot(Figures.Soldier(kind)).With(new NpcReloadSound());
        // The weapons in the hand are named after WeaponEnum, so the names in NpcWeapon must match
        // them for the lookup to find the gun and then its muzzle.
        foreach (var (gun, length) in FlashLengths)
            bot.Require(gun.ToString())
                .Require(AIConfig.MuzzleFlashName)
                .Add(new SceneObject("Flame") { LocalScale = new(length) }.With(GunEffects.MuzzleFlash()));
        return bot;
    }

    private static SceneObject Zombie(int kind) => Bot(Figures.Zombie(kind)).With(BodyEffects.Rising("ZombieBirth"));

    private static SceneObject Bot(Figure figure)
    {
        // A figure's origin is between its feet, so the capsule's centre is raised by half its
        // height, to 0.9, and its lower end rests on the ground.
        figure.Root.Layer = Layers.BotBody;
        return figure.Root.With(
            new PathAgent { Radius = Radius },
            new Body { IsKinematic = true },
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Centre = new(0, Height / 2, 0),
            },
            // A bot sets its loudness by distance itself, so the source adds only the direction.
            new SoundSource { Spatial = 1, MinDistance = NpcVoice.Earshot }
        );
    }
}
