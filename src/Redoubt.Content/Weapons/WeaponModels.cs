using Redoubt.Content.Props3D;
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons;

/// <summary>The weapons and the items as they are seen from outside: on a soldier, on the ground, in the shop.</summary>
public static class WeaponModels
{
    private static readonly Memo<WeaponEnum, WorldWeapon> Worlds = new();
    private static readonly Memo<WeaponEnum, Mesh> Displays = new();

    /// <summary>Every weapon, without the items.</summary>
    public static IReadOnlyList<WeaponEnum> All { get; } = [.. Armoury.Looks.Keys.Except(Items.Shapes.Keys)];

    internal static IEnumerable<WeaponEnum> AllWithItems => All.Concat(Items.Shapes.Keys);

    /// <summary>A weapon, or the hand grenade, in few enough triangles to be put into every figure's hands.</summary>
    public static WorldWeapon World(WeaponEnum weapon) =>
        Worlds.Get(
            weapon,
            key =>
            {
                const float Metres = Gun.MetresPerUnit;
                var gun = Armoury.Assemble(Armoury.Looks[key].Build, detailed: false);
                return new(
                    gun.Shapes.Build(),
                    gun.Grip.Position * Metres,
                    gun.Support.Position * Metres,
                    gun.Muzzle * Metres,
                    gun.Ejection * Metres
                );
            }
        );

    /// <summary>The scale at which a weapon or an item fills a showcase 1 m wide. Small things are not blown up all the way.</summary>
    public static float DisplayScale(WeaponEnum weapon)
    {
        const float ShowcaseHeight = 0.48f,
            Evenness = 0.88f;
        var size = DisplayMesh(weapon).Bounds.Size;
        return MathF.Pow(1 / MathF.Max(size.X, size.Y / ShowcaseHeight), Evenness);
    }

    /// <summary>A weapon or an item at its real size, centred, showing its best side to a camera that looks along z.</summary>
    internal static SceneObject Display(WeaponEnum weapon)
    {
        var model = new SceneObject(weapon.ToString());
        var patina = Armoury.Looks.TryGetValue(weapon, out var look) ? look.Patina : Patinas.Handled;
        model.Attach(new MeshView(DisplayMesh(weapon), patina));
        return model;
    }

    private static Mesh DisplayMesh(WeaponEnum weapon) =>
        Displays.Get(
            weapon,
            key =>
            {
                var shapes = Items.Shapes.TryGetValue(key, out var item)
                    ? item()
                    : new MeshBuilder()
                        .Push(default, Armoury.Looks[key].DisplayAngles)
                        .Add(Armoury.Assemble(Armoury.Looks[key].Build).Shapes);
                return new MeshBuilder().Push(-shapes.Bounds.Centre).Add(shapes).Build();
            }
        );
}
