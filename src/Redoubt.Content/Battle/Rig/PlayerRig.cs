/*
 * Assembles the player from parts built apart and then wired together by reference. Build makes
 * the walking body, the bob, the weapons, the eye and the visible character, hands them to
 * FPSPlayer and Ironsights, and returns one root holding them. The weapons hang from the main
 * camera, while the camera hangs from its own object beside the player's body, not under it.
 * Layers decide what is seen: one camera draws the world, another the held weapon, and the death
 * camera includes the player's own limbs.
 */
using Kelo;
using Redoubt.Content.Battle.Arms;
using Redoubt.Content.Characters;
using Redoubt.Content.Effects;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Audio;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Battle.Rig;

/// <summary>The player: a walking body, an eye with the weapons before it, and what the two show and hear.</summary>
internal static class PlayerRig
{
    /// <summary>
    /// Shared by the capsule and the path obstacle, so the space that others path around matches
    /// the space the player fills.
    /// </summary>
    private const float Radius = 0.35f;

    public static SceneObject Build()
    {
        var player = new SceneObject("FPS Player") { Layer = Layers.PlayerBody, Tag = Tags.Player };
        // The body and capsule are attached now, but the walker itself waits for the list below,
        // where its place in the order matters.
        var walker = new FPSRigidBodyWalker
        {
            Body = player.Attach(new WalkingBody { Friction = 0 }),
            Capsule = player.Attach(new CapsuleCollider { Radius = Radius }),
            jumpSpeed = 2.85f,
        };
        // These are built before FPSPlayer and Ironsights, which take references to them.
        var (bob, weapons, view) = (Bob(), Hands(), Eye());
        var (character, deathCamera, effects) = (Character(), DeathView(), RigEffects.Build());
        var (overlay, healing) = (new RigOverlay(), BodyEffects.Healing("Blood"));
        // Sits on the weapons' object, and is given the mount as the part to move and the bob to
        // read. Created here because FPSPlayer needs it.
        var sights = weapons.Object.Attach(
            new Ironsights
            {
                Bob = bob,
                guiParent = weapons.pivotVBot,
                crouchPositionBob = new(0.7f),
                crouchAngleBob = new(0.7f),
                zoomPositionBob = new(0.2f),
                zoomAngleBob = new(0.2f),
                crouchBobSpeed = 0.75f,
                zoomBobSpeed = 0.8f,
                zoomBobSpeedCrouch = 0.6f,
            }
        );

        // Creation steps run in this order, and the parts after the player look it up in theirs.
        player.With(
            new InputControl(),
            new FPSPlayer
            {
                Walker = walker,
                View = view,
                PlayerWeaponsComponent = weapons,
                Effects = effects,
                Sights = sights,
                Character = character,
                DeathCamera = deathCamera,
                HitMarker = overlay.HitMarker,
                painFadeObj = overlay.Pain,
                LevelFade = overlay.LevelFade,
                m_MedKitFx = healing,
                otherfx = player.Attach(new SoundSource()),
            },
            walker,
            new Footsteps { Stride = bob.Animator },
            new WorldRecenter(),
            new PathObstacle { Radius = Radius }
        );
        // Puts the weapons under the eye, so they follow each turn and gesture of the head.
        view.Object.Add(weapons.Object);
        // The body, character and bob move with the player. The camera, death camera, effects and
        // overlay are siblings of it, so they do not inherit its movement.
        return new SceneObject("Player").With(
            player.With(character.Object, healing, bob.Object),
            new SceneObject("FPS Camera").With(new SmoothMouseLook()).With(view.Gestures.Object),
            deathCamera.Object,
            effects.Object,
            overlay.Canvas
        );
    }

    /// <summary>
    /// The head sits above the eye so that its gestures move both cameras and the weapons together.
    /// The first camera draws everything but held weapons and the player's limbs. The second
    /// overlays the held weapons alone, with its own field of view and a near plane of 0.02, so
    /// that a gun close to the eye is not cut away.
    /// </summary>
    private static CameraControl Eye()
    {
        var eye = new SceneObject("Main Camera").With(new SoundListener());
        var head = new SceneObject("Head").With(eye);
        return eye.Attach(
            new CameraControl
            {
                Camera = eye.Attach(
                    new Camera
                    {
                        FieldOfView = Ironsights.defaultFov,
                        CullingMask = ~LayerMask.Of(Layers.HeldWeapon, Layers.PlayerLimbs).Bits,
                    }
                ),
                WeaponCamera = eye.Attach(
                    new Camera
                    {
                        IsOverlay = true,
                        Depth = 1,
                        Near = 0.02f,
                        FieldOfView = FirstPersonRig.FieldOfView,
                        CullingMask = LayerMask.Of(Layers.HeldWeapon).Bits,
                    }
                ),
                Gestures = head.Attach(new Animator(RigMotions.Head)),
            }
        );
    }

    /// <summary>
    /// The chain runs from "FPS Weapons" through pivot, tilt and mount to the weapons, so that
    /// turning, pitching and nodding stay on separate objects and do not overwrite one another.
    /// </summary>
    private static PlayerWeapons Hands()
    {
        // Both start hidden; PlayerWeapons is given them as its placeholder and its grenade.
        var (emptyHand, grenade) = (HeldWeapons.EmptyHand(), HeldWeapons.HandGrenade());
        // The pivot yaws the weapons and the tilt below it pitches them back to neutral; the sights nod the mount.
        var mount = new SceneObject("Mount").With(emptyHand.Object.Hidden(), grenade.Object.Hidden());
        // The jolt object lies beside the tilt, with no weapon under it: its motion is not seen
        // directly, and WeaponPivot receives it as JoltStandIn.
        var (tilt, jolt) = (new SceneObject("Tilt").With(mount), new SceneObject(RigMotions.Jolt));
        var turner = new SceneObject("Pivot").With(tilt, jolt);
        var pivot = turner.Attach(
            new WeaponPivot
            {
                pivot = new(0.13f, -0.15f, 0.3f),
                Jolts = turner.Attach(new Animator(RigMotions.Jolts)),
                JoltStandIn = jolt,
            }
        );
        return new SceneObject("FPS Weapons")
            .With(pivot.Object)
            .With(new GunSway { swayAmount = 0.45f })
            .Attach(
                new PlayerWeapons
                {
                    Placeholder = emptyHand,
                    GrenadeWeaponBehaviorComponent = grenade,
                    Pivot = pivot,
                    pivotVBot = mount,
                }
            );
    }

    /// <summary>
    /// Animates two empty objects, one for the head and one for the hands. Their names come from
    /// RigMotions, as does the stride, so rename them there. The same animator is given to
    /// Footsteps, which ties the steps to the bob.
    /// </summary>
    private static CamAndWeapAnims Bob()
    {
        var (head, hands) = (new SceneObject(RigMotions.BobbingHead), new SceneObject(RigMotions.BobbingHands));
        var bob = new SceneObject("Bob").With(head, hands);
        return bob.Attach(
            new CamAndWeapAnims
            {
                Animator = bob.Attach(new Animator(RigMotions.Stride)),
                Head = head,
                Hands = hands,
            }
        );
    }

    /// <summary>
    /// The game mode is read when the player is built, so it has to be set before this template is
    /// created.
    /// </summary>
    private static PlayerCharacter Character()
    {
        // Only the horde infects the player; elsewhere the zombie's costume would be made, and drawn while the
        // battle loads, for nothing.
        var figure = Figures.Player(canBeInfected: GameInfoProxy.Instance.GameMode == GameMode.Zombie);
        var body = figure.Root;
        // Covers the whole figure, which hides it from the main camera while the death camera
        // still draws it.
        body.SetLayerOfTree(Layers.PlayerLimbs);
        // Tags the colliders one by one, so a hit on any limb is recognised as a hit on the
        // player.
        foreach (var hitBox in body.GetAllBelow<Collider>())
            hitBox.Object.Tag = Tags.Player;
        // ZombieBody is looked up with Find, not Require, because the costume is made only in
        // Zombie mode. The other parts must be there. One third-person model stands for each of
        // three poses, so weapons that share a pose look alike from outside.
        return body.Attach(
            new PlayerCharacter
            {
                anim = figure.Animator,
                Ragdoll = body.Require<Ragdoll>(),
                Hips = body.Require<Body>().Object,
                PoliceBody = figure.Body.Object,
                ZombieBody = body.Find(Figures.ZombieBodyName),
                weaponModels = new ThirdPersonWeapons(
                    new MultiDimensionalWeapons(BodyPose.Pistol, body.Require($"{GunDrill.Pistol.Weapon}")),
                    new MultiDimensionalWeapons(BodyPose.Rifle, body.Require($"{GunDrill.Rifle.Weapon}")),
                    new MultiDimensionalWeapons(BodyPose.Sniper, body.Require(nameof(NpcWeapon.AWM)))
                ),
            }
        );
    }

    /// <summary>
    /// Starts disabled. Its depth of 2 is above the weapon camera's 1, and its mask leaves out held
    /// weapons but keeps the limbs, so the fallen body can be seen.
    /// </summary>
    private static DeathCamera DeathView()
    {
        var camera = new Camera
        {
            Enabled = false,
            Depth = 2,
            CullingMask = ~LayerMask.Of(Layers.HeldWeapon).Bits,
        };
        return new SceneObject("Death Camera").With(camera).Attach(new DeathCamera { Camera = camera });
    }
}
