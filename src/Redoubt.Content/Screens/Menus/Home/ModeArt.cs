using Redoubt.Content.Characters;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The figures on the mode cards, posed and photographed from the game's own models.</summary>
internal static class ModeArt
{
    public const string Campaign = "ModeArt/Campaign";
    public const string Team = "ModeArt/Team";
    public const string Zombies = "ModeArt/Zombies";

    private static readonly string[] Weapons = ["M9", "AKMS", "AWM", "Grenade"];

    public static void Register(AssetCatalog catalog)
    {
        Add(
            catalog,
            Campaign,
            0xFFE2B0,
            from: 0.85f,
            () => Group(Soldier(0, weapon: 1, "Shoot").Standing(-0.12f, 0, 148))
        );
        Add(
            catalog,
            Team,
            0xFFFFFF,
            from: 0.7f,
            () =>
                Group(Soldier(1, weapon: 1).Standing(-0.2f, 0, 160), Soldier(4, weapon: 1).Standing(0.26f, 0.45f, 205))
        );
        Add(
            catalog,
            Zombies,
            0xE0FFD8,
            from: 0.7f,
            () =>
                Group(
                    Zombie(5).Standing(0, 0, 190),
                    Zombie(4).Standing(-0.45f, 0.9f, 170),
                    Zombie(0).Standing(0.45f, 0.8f, 200)
                )
        );
    }

    /// <param name="from">The height on the foremost figure at which the picture's lower edge cuts it.</param>
    private static void Add(AssetCatalog catalog, string path, uint light, float from, Func<SceneObject> build) =>
        catalog.Add(
            path,
            () =>
                new Sprite(
                    new ModelPicture(432, 584, build)
                    {
                        Angles = new Vector2(-4, 0),
                        FieldOfView = 24,
                        Margin = 0,
                        Focus = new Bounds(new Vector3(-0.25f, from, -0.2f), new Vector3(0.25f, 2, 0.3f)),
                        Studio = Atmosphere.Studio with { SunColour = Colour.Hex(light), Rim = 2.4f },
                        CacheName = path,
                    }.ToTexture()
                )
        );

    private static SceneObject Group(params ReadOnlySpan<SceneObject> figures) => new SceneObject().With(figures);

    private static Figure Soldier(int index, int weapon, params ReadOnlySpan<string> doing)
    {
        var figure = Figures.Soldier(index);
        foreach (var name in Weapons)
            figure.Root.Require(name).Active = name == Weapons[weapon];
        figure.Animator.SetFloat("WeaponType", weapon);
        foreach (var action in doing)
            figure.Animator.SetBool(action, true);
        return figure;
    }

    private static Figure Zombie(int kind) => Figures.Zombie(kind);

    // Two seconds see a zombie out of the ground, and a soldier into his stance.
    private static SceneObject Standing(this Figure figure, float x, float z, float yaw)
    {
        figure.Animator.Advance(1);
        figure.Animator.Advance(1);
        figure.Root.Place(new Vector3(x, 0, z), Rotations.FromAngles(0, yaw, 0));
        return figure.Root;
    }
}
