/*
 * Supplies the figure pictures for the mode cards by rendering posed models. Register puts a
 * loader for each picture into the catalogue under its path, and the scene is built only once that
 * loader has run. LoneSoldier, Rivals and Horde make the scenes, with Soldier and Standing to pose
 * the figures, and Add sets the framing and the light. A card can find its picture only after
 * Register has run.
 */
using Redoubt.Content.Characters;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The figures on the mode cards, posed and photographed from the game's own models.</summary>
internal static class ModeArt
{
    public const string Campaign = "ModeArt/Campaign";
    public const string Team = "ModeArt/Team";
    public const string Zombies = "ModeArt/Zombies";

    /// <summary>
    /// The order matters: a name's index is the WeaponType given to the animator, 0 for M9 and 1
    /// for AKMS. Soldier also looks up each name under the figure's root.
    /// </summary>
    private static readonly string[] Weapons = ["M9", "AKMS", "AWM", "Grenade"];

    public static void Register(AssetCatalog catalog)
    {
        // The focus box reaches from this height up to 2, so the lone soldier is framed over 1.2
        // units and the horde, from 0.55, over 1.45.
        Add(catalog, Campaign, 0xFFE2B0, from: 0.8f, LoneSoldier);
        Add(catalog, Team, 0xFFFFFF, from: 0.62f, Rivals);
        Add(catalog, Zombies, 0xE0FFD8, from: 0.55f, Horde);
    }

    private static SceneObject LoneSoldier() => Soldier(0, "M9", isFiring: true).Standing(-0.07f, 0, 150);

    private static SceneObject Rivals() =>
        new SceneObject().With(
            Soldier(1, "AKMS").Standing(-0.18f, 0, 168),
            Soldier(4, "AKMS").Standing(0.25f, 0.45f, 190)
        );

    private static SceneObject Horde() =>
        new SceneObject().With(
            Figures.Zombie(5).Standing(0, 0, 184),
            Figures.Zombie(4).Standing(-0.5f, 1.1f, 170),
            Figures.Zombie(0).Standing(0.42f, 0.9f, 200)
        );

    /// <param name="from">The height on the foremost figure at which the picture's lower edge cuts it.</param>
    private static void Add(AssetCatalog catalog, string path, uint light, float from, Func<SceneObject> build) =>
        catalog.Add(
            path,
            () =>
                new Sprite(
                    new ModelPicture(432, 648, build)
                    {
                        Angles = new Vector2(-4, 0),
                        FieldOfView = 24,
                        Margin = 0.1f,
                        Focus = new Bounds(new Vector3(-0.15f, from, -0.2f), new Vector3(0.15f, 2, 0.3f)),
                        Studio = Atmosphere.Studio with { SunColour = Colour.Hex(light), Rim = 2.4f },
                        CacheName = path,
                    }.ToTexture()
                )
        );

    /// <summary>
    /// Leaves one weapon switched on. A name outside Weapons would switch off all four and give the
    /// animator -1. Standing has to come afterwards, since it advances the animator into the pose
    /// chosen here.
    /// </summary>
    private static Figure Soldier(int index, string weapon, bool isFiring = false)
    {
        var figure = Figures.Soldier(index);
        foreach (var name in Weapons)
            figure.Root.Require(name).Active = name == weapon;
        figure.Animator.SetFloat("WeaponType", Array.IndexOf(Weapons, weapon));
        figure.Animator.SetBool("Shoot", isFiring);
        return figure;
    }

    // Two seconds see a zombie out of the ground, and a soldier into his stance.
    private static SceneObject Standing(this Figure figure, float x, float z, float yaw)
    {
        figure.Animator.Advance(1);
        figure.Animator.Advance(1);
        figure.Root.Place(new Vector3(x, 0, z), Rotations.FromAngles(0, yaw, 0));
        return figure.Root;
    }
}
