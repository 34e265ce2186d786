/*
 * Checks the built soldiers and zombies as they behave on a running stage: their meshes and head
 * hits, the grip of their feet, the animator states, aiming, and the fall of a shot soldier. Each
 * test puts a figure on the stage, sets animator parameters or moves it by hand, lets the app run,
 * and then measures bones, meshes or states. The app belongs to the test instance and is disposed
 * with it, so a figure has to be added after the app exists and measured before the test ends.
 */
using Redoubt.Content.Characters;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Tests.Characters;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Index of the animator layer that the state tests read; the legs' states are not looked at
    /// there.
    /// </summary>
    private const int UpperBody = 1;

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_figure_keeps_to_its_triangles_and_is_hit_in_the_head_where_its_face_is()
    {
        // Both sequences are lazy, so each figure is built only when the loop reaches it and is
        // gone before the next one comes.
        var soldiers = Enumerable.Range(0, Figures.SoldierCount).Select(Figures.Soldier);
        foreach (var figure in soldiers.Concat(Enumerable.Range(0, Figures.ZombieCount).Select(Figures.Zombie)))
        {
            App.Stage.Add(figure.Root);
            _app.Run(1);

            Assert.InRange(figure.Body.Mesh.TriangleCount, 1500, 4000);
            Assert.All(figure.Body.Mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
            // The point lies 0.08 above the head bone. The ray starts 5 in front of it on +Z and
            // runs 10 back along -Z, so it passes through the face and must meet the head's own
            // collider first.
            var face = figure.Skeleton[Bone.Head].Position + Vector3.UnitY * 0.08f;
            Assert.True(App.Physics.Raycast(face + 5 * Vector3.UnitZ, -Vector3.UnitZ, 10, LayerMask.All, out var hit));
            Assert.Equal(("Bip001 Head", "Flesh"), (hit.Object.Name, hit.Object.Tag));
            // A figure left standing could take the ray that is meant for the next one.
            figure.Root.Destroy();
        }
    }

    /// <summary>
    /// The test moves the root itself and sets no animator parameter, so the legs must find their
    /// stride from the movement alone. The figure is not turned, so the rows cover walking
    /// forwards, backwards and diagonally.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3.5f)]
    [InlineData(false, 0, -3.5f)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 0, 2.5f)]
    [InlineData(false, 2.5f, 2.5f)]
    [InlineData(true, 0, 2.275f)]
    public void A_planted_foot_stays_where_it_is(bool zombie, float x, float z)
    {
        var figure = zombie ? Figures.Zombie(0) : Figures.Soldier(0);
        App.Stage.Add(figure.Root);
        var velocity = new Vector3(x, 0, z);
        List<Vector3> balls = [];
        // The first 60 frames let the stride settle. The other 120 give 120 points under the ball
        // of the left foot, and so 119 pairs of neighbours.
        for (var frame = 0; frame < 180; frame++)
        {
            figure.Root.Position += velocity / _app.FramesPerSecond;
            _app.Step();
            if (frame >= 60)
                balls.Add(figure.Skeleton[Bone.LeftFoot].ToWorldPoint(new(0, -Skeleton.AnkleHeight, 0.14f)));
        }

        // A pair counts only if both its points are lower than 0.005, which leaves out the frames
        // of lifting and landing. Distance times frame rate gives the speed at which the planted
        // foot slides.
        var slips = balls
            .Zip(balls.Skip(1))
            .Where(pair => Math.Max(pair.First.Y, pair.Second.Y) < 0.005f)
            .Select(pair => (pair.Second - pair.First).Flat().Length() * _app.FramesPerSecond)
            .Order()
            .ToArray();
        // Of 119 pairs, 25 to 85 must be on the ground, so a foot that hovers fails, and so does
        // one that is never lifted.
        Assert.InRange(slips.Length, 25, 85);
        // The median forgives a few bad frames. At a speed of 3.5 it may be at most 0.525.
        Assert.InRange(slips[slips.Length / 2], 0, 0.15f * velocity.Length());
    }

    [Theory]
    [InlineData("Shoot", "ShootTree")]
    [InlineData("Reload", "ReloadTree")]
    [InlineData("ThrowGrenades", "ThrowGrenades")]
    public void The_states_that_bots_wait_for_are_reached_and_run_to_their_end(string parameter, string state)
    {
        var figure = Figures.Soldier(0);
        App.Stage.Add(figure.Root);
        // The hit is triggered together with the action, so the awaited state has to come through
        // in spite of it.
        figure.Animator.SetBool(parameter, true);
        figure.Animator.SetTrigger("Hit");

        _app.RunUntil(() => figure.Animator.NormalisedTime(UpperBody) >= 1, timeout: 2.9f);

        // The time alone could belong to another state on the layer, so the name is checked as
        // well.
        Assert.Equal(state, figure.Animator.StateName(UpperBody));
    }

    [Theory]
    [InlineData(0, "M9/MuzzleFlash", "Stand")]
    [InlineData(1, "AKMS/MuzzleFlash", "Squat")]
    [InlineData(3, "Bip001 Head", "Stand")]
    public void A_soldier_aims_at_its_target_and_stays_upright(int weapon, string path, string legs)
    {
        var figure = Figures.Soldier(0);
        var aim = App.Stage.Add(figure.Root).Require<AimSolver>();
        // Walks down the path one name at a time: "M9/MuzzleFlash" finds M9 below the root, then
        // MuzzleFlash below M9.
        aim.Bone = path.Split('/').Aggregate(figure.Root, (parent, name) => parent.Require(name));
        // Weapon 3 has no muzzle in its row: the head bone is aimed instead, along its Y axis
        // rather than Z.
        aim.Axis = weapon == 3 ? Vector3.UnitY : Vector3.UnitZ;
        aim.Target!.Position = new Vector3(-8, 3, 12);
        figure.Animator.SetFloat("WeaponType", weapon);
        figure.Animator.SetBool(weapon == 3 ? "HoldGrenades" : "Idle", true);
        figure.Animator.SetBool(legs, true);

        _app.Run(1);

        Assert.InRange(
            Vectors.Angle(aim.Bone.ToWorldDirection(aim.Axis), aim.Target.Position - aim.Bone.Position),
            0,
            1
        );
        // Aiming must not be won by tipping the whole body over, so the chest may lean only a
        // little.
        Assert.InRange(Vectors.Angle(figure.Skeleton[Bone.Chest].Up, Vector3.UnitY), 0, 20);
    }

    [Theory]
    [InlineData(Bone.Head, "Shoot", "AKMS", false)]
    [InlineData(Bone.Chest, "Squat", "AWM", false)]
    [InlineData(Bone.LeftForearm, "Reload", "M9", false)]
    [InlineData(Bone.Head, "Shoot", "AWM", true)]
    [InlineData(Bone.Chest, "Shoot", "AKMS", true)]
    public void A_soldier_who_is_shot_falls_near_by_and_comes_to_rest_with_his_gun_on_the_floor(
        Bone struck,
        string doing,
        string held,
        bool wallBehind
    )
    {
        // The wall is 1 thick and centred 0.5 behind this face, so it fills z from -1.9 to -0.9.
        // The floor's top is at y = 0.
        const float WallFace = -0.9f;
        App.Stage.Add("Floor", new BoxCollider { Size = new Vector3(40, 1, 40), Centre = new Vector3(0, -0.5f, 0) });
        if (wallBehind)
            App.Stage.Add("Wall", new BoxCollider { Size = new(40, 4, 1), Centre = new(0, 2, WallFace - 0.5f) });
        var figure = Figures.Soldier(3);
        var ragdoll = App.Stage.Add(figure.Root).Require<Ragdoll>();
        foreach (var weapon in new[] { "M9", "AKMS", "AWM", "Grenade" })
            figure.Root.Require(weapon).Active = weapon == held;
        var gun = figure.Root.Require(held).Require<MeshView>();
        figure.Animator.SetBool(doing, true);
        // Lets the action get under way, so that the fall starts from the middle of it.
        _app.Run(0.7f);

        figure.Root.Components.ToList().ForEach(component => component.Enabled = false);
        ragdoll.GoLimp();
        figure.Skeleton[struck].Require<Body>().AddImpulse(Vector3.UnitZ * -80);
        var deepest = Vector3.Zero;
        _app.RunUntil(
            () =>
            {
                // Keeps the lowest value seen on each axis, measured from the floor and the wall
                // face. A gun reaching z = -1.0 gives -1.0 + 0.9 = -0.1, which is 0.1 into the
                // wall.
                deepest = Vector3.Min(deepest, gun.WorldBounds.Min - new Vector3(0, 0, WallFace));
                return ragdoll.IsAtRest;
            },
            timeout: 8
        );

        var head = figure.Skeleton[Bone.Head].Position;
        // With a wall behind him he may end up leaning on it, so his head may rest higher than on
        // open floor.
        Assert.InRange(head.Y, 0, wallBehind ? 1 : 0.45f);
        Assert.InRange(head.Flat().Length(), 0, 3);

        // A limb swung hard into the floor may go into it for a step, as deep as a limb itself; at rest it lies on it.
        Assert.InRange(gun.WorldBounds.Min.Y, -0.03f, 0.5f);
        Assert.InRange(deepest.Y, -0.15f, 0);
        if (wallBehind)
            Assert.InRange(deepest.Z, -0.15f, 0);
    }
}
