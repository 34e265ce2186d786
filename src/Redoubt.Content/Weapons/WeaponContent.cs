using Pimu;
using Redoubt.Content.Props3D;
using Redoubt.Content.Weapons.FirstPerson;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons;

/// <summary>
/// Registers the weapons, the items and the gift boxes as models and as pictures of those models. Each picture's still
/// is registered under the picture's path too.
/// </summary>
internal static class WeaponContent
{
    /// <summary>Pictures have this many pixels to an interface unit, to stay sharp when they are shown large.</summary>
    private const int Density = 2;

    private static readonly Vector2 WeaponSize = new(320, 128);
    private static readonly Vector2 ItemSize = new(160, 160);

    public static void Register(AssetCatalog catalog)
    {
        foreach (var weapon in WeaponModels.AllWithItems)
            catalog.AddTemplate(ResourceConstPath.Weapon3DBasePath + weapon, () => WeaponModels.Display(weapon));

        foreach (var weapon in WeaponModels.All)
            AddPicture(
                ResourceConstPath.WeaponSpriteBasePath + weapon,
                WeaponSize,
                new(6, -8),
                () => WeaponModels.Display(weapon)
            );

        foreach (var item in Items.Shapes.Keys)
        {
            var prop = Enum.Parse<PropEnum>(item.ToString());
            catalog.AddTemplate(ResourceConstPath.Prop3DBasePath + prop, () => WeaponModels.Display(item));
            foreach (
                var path in (string[])
                    [ResourceConstPath.WeaponSpriteBasePath + item, ResourceConstPath.PropSpritePathDic[prop]]
            )
                AddPicture(path, ItemSize, new(14, -16), () => WeaponModels.Display(item));
        }

        foreach (var box in GiftBoxes.Kinds)
        {
            catalog.AddTemplate(GiftBoxes.Folder + box, () => GiftBoxes.Opening(box));
            AddPicture(
                ResourceConstPath.GiftBoxCloseSpritePathDic[box],
                ItemSize,
                new(20, -28),
                () => GiftBoxes.Still(box, open: false)
            );
            AddPicture(
                ResourceConstPath.GiftBoxOpenSpritePathDic[box],
                ItemSize,
                new(24, -28),
                () => GiftBoxes.Still(box, open: true)
            );
        }

        // A kill by an infected player is listed under the arms' common name, one by a bot under the first arm's.
        // The pale outline is taken from bare skin, whose blotches would break it up into a mottled blob.
        AddClaw("ZombieArm", 0);
        for (var id = 0; id < FirstPersonRigs.ZombieArmCount; id++)
            AddClaw($"ZombieArm{id}", id);

        void AddClaw(string name, int id) =>
            AddPicture(
                ResourceConstPath.WeaponSpriteBasePath + name,
                WeaponSize,
                default,
                () => ZombieArms.Display(id),
                () => ZombieArms.Display(id, bare: true)
            );

        void AddPicture(
            string path,
            Vector2 size,
            Vector2 angles,
            Func<SceneObject> model,
            Func<SceneObject>? paleModel = null
        )
        {
            var still = Still(path, model);
            catalog.Add(path, () => still);
            catalog.Add(path, () => new Sprite(Keyline.Around(still)) { NativeSize = size });
            if (!path.StartsWith(ResourceConstPath.WeaponSpriteBasePath, StringComparison.Ordinal))
                return;
            var palePath = path + WeaponPicture.PaleSuffix;
            var paleStill = paleModel is null ? still : Still(palePath, paleModel);
            if (paleModel is not null)
                catalog.Add(palePath, () => paleStill);
            catalog.Add(palePath, () => new Sprite(PalePicture.Of(paleStill)) { NativeSize = size });

            ModelPicture Still(string name, Func<SceneObject> build) =>
                new((int)size.X * Density, (int)size.Y * Density, build) { Angles = angles, CacheName = name };
        }
    }
}
