/*
 * Pictures of weapons in three manners. Hold builds a yard and puts a rig before the camera, and
 * Motion adds a trigger to that and hands the animator to Series, which shoots it frame by frame.
 * Sheet fills a grid with sprites. Rigs, sprites and meshes are fetched inside the set-ups, since
 * Entries is read before an engine runs.
 */
using Pimu;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Content.Screens;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Playtest.Gallery.Areas;

/// <summary>Every weapon in the hands, one motion of each kind frame by frame, the icons and a gift box opening.</summary>
internal sealed class WeaponPictures : IGalleryArea
{
    private const int FramesInSeries = 12;

    private static readonly WeaponEnum[] OneOfEachReload =
    [
        WeaponEnum.M1911,
        WeaponEnum.AKMS,
        WeaponEnum.M4A1,
        WeaponEnum.M870,
        WeaponEnum.RPD,
        WeaponEnum.M134,
        WeaponEnum.RPG,
        WeaponEnum.MGL140,
        WeaponEnum.BOW,
        WeaponEnum.CROSSBOW,
    ];

    public IEnumerable<GalleryEntry> Entries =>
        [
            .. WeaponModels
                .All.Append(WeaponEnum.Grenade)
                .Select(weapon => new GalleryEntry(
                    $"weapons/{weapon}",
                    studio => Hold(studio, FirstPersonRigs.Create(weapon))
                )),
            .. Enumerable
                .Range(0, FirstPersonRigs.ZombieArmCount)
                .Select(id => new GalleryEntry(
                    $"weapons/ZombieArm{id}",
                    studio => Hold(studio, FirstPersonRigs.CreateZombieArm(id))
                )),
            .. OneOfEachReload.Select(weapon => Motion(weapon, "Reload")),
            Motion(WeaponEnum.AWM, "Fire"),
            Motion(WeaponEnum.Grenade, "Pull"),
            new(
                "weapons/Icons",
                studio => Sheet(studio, 5, new(248, 96), () => WeaponModels.All.Select(weapon => $"WeaponUI/{weapon}"))
            ),
            new("weapons/Pale", studio => Sheet(studio, 6, new(204, 80), () => PaleSprites)),
            new("weapons/Items", studio => Sheet(studio, 6, new(200, 200), () => ItemSprites)),
            new("weapons/Ammunition", LayOutAmmunition),
            new("weapons/motions/GiftBox", OpenGiftBox),
        ];

    // The kill feed's pale outlines fill a sheet of their own.
    private static IEnumerable<string> PaleSprites =>
        App
            .Assets.Paths<Sprite>("WeaponUI/")
            .Where(path => path.EndsWith(WeaponPicture.PaleSuffix, StringComparison.Ordinal));

    /// <summary>
    /// Gathers what the other two sheets leave over under "WeaponUI/", so a new sprite that is
    /// neither pale nor a weapon's icon turns up here unasked. The gift boxes come from their own
    /// tables.
    /// </summary>
    private static IEnumerable<string> ItemSprites =>
        [
            .. App
                .Assets.Paths<Sprite>("WeaponUI/")
                .Except(PaleSprites)
                .Except(WeaponModels.All.Select(weapon => $"WeaponUI/{weapon}")),
            .. ResourceConstPath.GiftBoxCloseSpritePathDic.Values,
            .. ResourceConstPath.GiftBoxOpenSpritePathDic.Values,
        ];

    private static GalleryEntry Motion(WeaponEnum weapon, string trigger) =>
        new(
            $"weapons/motions/{weapon}-{trigger}",
            studio =>
            {
                var rig = FirstPersonRigs.Create(weapon);
                Hold(studio, rig);
                // Set after Hold, which starts the engine and puts the rig on the stage, and just
                // before Series, which reads the state that the trigger leads to.
                rig.Animator.SetTrigger(trigger);
                Series(studio, rig.Animator);
            }
        );

    /// <summary>Stands in a sunlit yard with the rig at the hip.</summary>
    private static void Hold(Studio studio, FirstPersonRig rig)
    {
        studio.StartBare();
        var yard = new SceneryBuilder(nameof(WeaponPictures), Atmosphere.Day);
        // The slab is one unit thick and centred at -0.5, so its top lies at height 0 and the eye
        // at 1.7 has a person's view.
        yard.Add(new MeshBuilder().Box(new(0, -0.5f, 6), new(36, 1, 24)).Build(), Surface.ConcreteSlabs);
        yard.Add(new MeshBuilder().Box(new(0, 1.5f, 18), new(36, 3, 0.5f)).Build(), Surface.Brick);
        App.Stage.Add("Yard", yard.Build());

        var eye = studio.Look(new(0, 1.7f, 0), new(0, 1.7f, 1), fieldOfView: 75);
        // Two cameras share the work: this one leaves out the held weapon's layer, and the overlay
        // attached to it draws nothing else. The rig thus gets its own field of view and a near
        // plane of 0.02, and is not drawn twice.
        eye.CullingMask = ~LayerMask.Of(Layers.HeldWeapon).Bits;
        eye.Object.Attach(
            new Camera
            {
                IsOverlay = true,
                Depth = 1,
                Near = 0.02f,
                FieldOfView = FirstPersonRig.FieldOfView,
                CullingMask = LayerMask.Of(Layers.HeldWeapon).Bits,
            }
        );
        // The whole tree has to change layer, as a part left behind would be drawn by the yard's
        // camera with the wrong field of view.
        rig.Root.SetLayerOfTree(Layers.HeldWeapon);
        // The hip position is relative to the eye, which becomes the rig's parent.
        rig.Root.LocalPosition = rig.HipPosition;
        eye.Object.Add(rig.Root);
    }

    private static void LayOutAmmunition(Studio studio)
    {
        const float Spacing = 0.09f;
        studio.StartBare();
        Mesh[] meshes =
        [
            Ammunition.Rocket,
            Ammunition.Arrow,
            Ammunition.Bolt,
            Ammunition.LauncherGrenade,
            Ammunition.ShotgunShell,
            Ammunition.RifleCase,
            Ammunition.PistolCase,
        ];
        // One parent holds all the rounds, so that Show can frame them as a single model.
        var table = new SceneObject();
        // Subtracting the centre of its bounds puts each mesh's middle on its row, wherever its
        // own origin lies. Rows are 0.09 apart, from 0 for the rocket up to 0.54 for the pistol
        // case.
        foreach (var (row, mesh) in meshes.Index())
            table.Add(
                new SceneObject { LocalPosition = Vector3.UnitY * Spacing * row - mesh.Bounds.Centre }.With(
                    new MeshView(mesh)
                )
            );
        studio.Show(table, yaw: -110);
    }

    private static void OpenGiftBox(Studio studio)
    {
        studio.StartBare();
        var box = App.Assets.Load<Template>("GiftBox3D/GoldBox").Spawn();
        studio.Look(new(0.9f, 1.5f, -2.6f), new(0, 0.5f, 0), fieldOfView: 32).Studio = Atmosphere.Studio;
        // No trigger is set, so the series shows the state that the box's animator starts in.
        Series(studio, box.Require<Animator>());
    }

    /// <summary>
    /// Shoots the animator's current state at twelve even points. The caller sets any trigger
    /// beforehand.
    /// </summary>
    private static void Series(Studio studio, Animator animator)
    {
        // Advancing by nothing lets a trigger that was just set take effect before the state's
        // name is read.
        animator.Advance(0);
        var state = animator.StateName();
        // Each shot runs a frame of the game, which would carry the motion on if the animator kept
        // its speed.
        animator.Speed = 0;
        for (var frame = 1; frame <= FramesInSeries; frame++)
        {
            // Takes the middle of each twelfth: frame 1 is at 0.042 and frame 12 at 0.958, so
            // neither end of the motion is touched, where a state could wrap or pass into the
            // next.
            animator.Play(state, normalisedTime: (frame - 0.5f) / FramesInSeries);
            studio.Shot($"-{frame:00}");
        }
    }

    /// <summary>
    /// Takes the paths as a function because they may come from the engine's assets, which can only
    /// be asked after StartBare.
    /// </summary>
    private static void Sheet(Studio studio, int columns, Vector2 cell, Func<IEnumerable<string>> paths)
    {
        studio.StartBare();
        var grid = new Grid(columns, cell.X, cell.Y, 5).With([
            .. paths().Select(path => Kit.Card().Sized(cell.X, cell.Y).With(Kit.Picture(path).Stretch(4))),
        ]);
        App.Stage.Add(new Canvas(sortOrder: 1).With(Kit.ScreenBackground(), grid));
    }
}
