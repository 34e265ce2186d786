/*
 * Starts the first level and shoots one prop of each kind, with a picture before it gives way and
 * two after. ShootProps quiets the level and hands each kind to Shoot, which places the player
 * with PlaceFacing, aims, and fires until the prop's own state says it has given. All of it
 * happens in one running level, so the order matters: the barrel goes last, and LookAtScorch then
 * watches the mark it leaves.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using CmdEnum = Pimu.CmdEnum;

namespace Playtest.Gallery.Areas;

/// <summary>Each kind of prop that a battle changes, before and after the player has shot it on a real map.</summary>
internal sealed class PropPictures : IGalleryArea
{
    private const float Range = 6.5f;
    private const float EyeHeight = 1.7f;
    private const float LongestBurst = 3;

    public IEnumerable<GalleryEntry> Entries => [new("action/props", ShootProps)];

    private static void ShootProps(Studio studio)
    {
        studio.Store.SetText("FirstGuide", "");
        studio.Start();
        studio.StartLevel(1);
        // Stopped before the wait, so that the manager does not carry the level on while the props
        // are being shot.
        App.Stage.Find<LevelManager>()!.Enabled = false;
        SmoothMouseLook.Instance.SetNpcList([], Layers.Sight);
        studio.Wait(2.5f);

        var breakables = App.Stage.FindAll<BreakableObject>().ToList();
        Shoot(studio, "pane", breakables.Where(prop => prop.Object.Tag == Tags.Glass), pane => pane.broken);
        Shoot(studio, "crate", breakables.Where(prop => prop.Object.Tag == Tags.Wood), crate => crate.broken);
        Shoot(studio, "shade", App.Stage.FindAll<AppleFall>(), shade => shade.Object.Require<Body>().HasGravity);
        var barrels = App.Stage.FindAll<ExplosiveObject>().Where(charge => !charge.IsPooled).ToList();
        // Read while the barrel is whole, because the place is needed after it has exploded. Shoot
        // takes the first of the same list, so this is the barrel that goes off.
        var blast = barrels[0].Casing.Bounds.Centre;
        Shoot(studio, "barrel", barrels, barrel => barrel.detonated);
        LookAtScorch(studio, blast);
    }

    /// <summary>What the blast has burnt into the ground, from close by, until it fades.</summary>
    private static void LookAtScorch(Studio studio, Vector3 blast)
    {
        App.Panels.Find<Pimu.GamePanel>()!.Root.Alpha = 0;
        var eye = FPSPlayer.Instance.View.Camera.Object.Position;
        // The camera stands 55% of the way from the player's eye to the blast and 2 above it,
        // looking slightly below its centre.
        studio.Look(Vector3.Lerp(eye, blast, 0.55f) with { Y = blast.Y + 2 }, blast with { Y = blast.Y - 0.5f }, 55);
        // Numbering goes on from the three pictures taken by Shoot. The waits add up to 0.5, 6.5
        // and 9.3 seconds.
        foreach (var (i, wait) in new[] { 0.5f, 6, 2.8f }.Index())
        {
            studio.Wait(wait);
            studio.Shot($"-barrel-{i + 4}");
        }
    }

    private static void Shoot<T>(Studio studio, string name, IEnumerable<T> props, Predicate<T> hasGiven)
        where T : Component
    {
        var prop = props.First();
        var (player, shape) = (FPSPlayer.Instance, prop.Object.Require<Collider>());
        player.Walker.PlaceAt(PlaceFacing(shape));
        // A full clip keeps a reload from using up the time allowed for the burst.
        player.Weapon.bulletsLeft = player.Weapon.bulletsPerClip;
        studio.Wait(1);
        // Aimed after the wait, from where the camera has come to rest at the new place.
        SmoothMouseLook.Instance.Face(shape.Bounds.Centre - player.View.Camera.Object.Position);
        studio.Shot($"-{name}-1");

        CmdEnum.Fire.Send(true);
        if (!studio.WaitFor(() => hasGiven(prop), LongestBurst))
            throw new PlaytestFailure($"the {name} stood up to {LongestBurst} s of fire");
        CmdEnum.Fire.Send(false);
        studio.Wait(0.15f);
        studio.Shot($"-{name}-2");
        studio.Wait(1);
        studio.Shot($"-{name}-3");
    }

    /// <summary>Walkable ground with a clear shot at the shape.</summary>
    private static Vector3 PlaceFacing(Collider shape)
    {
        var centre = shape.Bounds.Centre;
        // Tries 24 directions around the prop, 15 degrees apart, each 6.5 away on the ground. A
        // place counts if walkable ground lies within 1 of it and a line from eye height there to
        // the prop's centre meets the prop before anything else.
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            var wanted = centre with { Y = 0 } + Rotations.FromAngles(0, yaw, 0).Turn(Vector3.UnitZ * Range);
            if (
                App.Navigation.TryFindNearest(wanted, 1, out var ground)
                && App.Physics.Linecast(ground + Vector3.UnitY * EyeHeight, centre, Layers.Blast, out var first)
                && first.Collider == shape
            )
                return ground;
        }
        throw new PlaytestFailure($"nowhere has a clear shot at {shape.Object}");
    }
}
