/*
 * Checks the icons, models and first-person rigs of the weapons. The theories run once for each
 * entry of WeaponModels.All, build a fresh rig and move its animator on by hand with Advance, so
 * the time that passes is exactly what the test asks for. They then measure where parts, triangles
 * or sleeve vertices lie, with the eye at the origin looking along +Z.
 */
using Redoubt.Content.Weapons;
using Redoubt.Engine.Audio;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Tests.Weapons;

public class WeaponContentTests
{
    private const float Frame = 1 / 60f;

    private static readonly AssetCatalog Catalog = GameContent.CreateCatalog();

    public static TheoryData<WeaponEnum> Weapons => [.. WeaponModels.All];

    [Fact]
    public void Every_weapon_and_item_has_an_icon_and_a_model()
    {
        Assert.All(
            Enum.GetValues<WeaponEnum>().Except([WeaponEnum.None]),
            weapon =>
            {
                Assert.True(Catalog.Has<Sprite>($"WeaponUI/{weapon}"));
                var mesh = Catalog.Load<Template>($"Weapon3D/{weapon}").Build().Require<MeshView>().Mesh;
                // The length of the size is the diagonal of the bounding box, which shows up a
                // model built at the wrong scale.
                Assert.InRange(mesh.Bounds.Size.Length(), 0.1f, 1.6f);
                // IsNormal is false for zero, subnormal, infinite and NaN lengths, so a collapsed
                // or broken normal fails; a length of exactly one is not asked for.
                Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsNormal(vertex.Normal.Length()));
            }
        );
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_reload_moves_a_part_plays_known_sounds_and_ends_on_time_with_all_in_place(WeaponEnum weapon)
    {
        const float Settling = 0.2f;
        var rig = FirstPersonRigs.Create(weapon);
        List<string> sounds = [];
        rig.Animator.EventRaised += raised => sounds.Add(raised.Argument);
        SceneObject[] parts =
        [
            .. new[] { "Magazine", "Rotor", "Action", "LeftHand", "RightHand" }.Select(rig.Root.Require),
        ];
        // Taken before the trigger, so that these are the places to which the parts must return.
        var rest = Array.ConvertAll(parts, part => part.LocalPosition);

        rig.Animator.SetTrigger("Reload");
        var furthest = 0f;
        for (var time = 0f; time < rig.ReloadSeconds + Settling; time += Frame)
        {
            rig.Animator.Advance(Frame);
            furthest = MathF.Max(furthest, MathF.Max(Displacement(0), Displacement(1)));
        }

        Assert.True(furthest > 0.05f);
        Assert.Equal("Idle", rig.Animator.StateName());
        Assert.All(Enumerable.Range(0, parts.Length), part => Assert.True(Displacement(part) < 0.001f));
        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound => Assert.True(Catalog.Has<SoundClip>($"Audio/Game/Weapon/{sound}"), sound));

        float Displacement(int part) => Vector3.Distance(parts[part].LocalPosition, rest[part]);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void An_aimed_weapon_points_dead_ahead_and_leaves_the_target_in_sight(WeaponEnum weapon)
    {
        var rig = FirstPersonRigs.Create(weapon);
        rig.Root.LocalPosition = rig.AimPosition;
        rig.Animator.SetBool(FirstPersonRig.Aiming, true);
        rig.Animator.Advance(1);
        Assert.True(Vectors.Angle(rig.Muzzle.Forward, Vector3.UnitZ) < 0.01f);
        // A scope may cover the centre of the view, so such a weapon is checked for direction
        // only.
        if (rig.HasScope)
            return;

        // Just above the tip of a front post, and inside the ring of a lit reticle.
        var lookedAt = new Vector2(0, 0.01f);
        foreach (var view in rig.Root.GetAllBelow<MeshView>())
        {
            var triangles = view
                .Mesh.Indices.Select(i => view.Object.ToWorldPoint(view.Mesh.Vertices[i].Position))
                .Chunk(3);
            Assert.DoesNotContain(
                triangles,
                corners => corners.All(corner => corner.Z > 0) && Covers(corners, lookedAt)
            );
        }
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void No_sleeve_sweeps_across_the_eye_in_a_reload(WeaponEnum weapon)
    {
        const float TooNear = 0.17f,
            WidestAspect = 21f / 9;
        var rig = FirstPersonRigs.Create(weapon);
        // Relies on the sleeves being the last skinned mesh in the rig; one added after them would
        // be measured in their place.
        var sleeves = rig.Root.GetAllBelow<SkinnedMeshView>()[^1];
        // TanPi multiplies by π, so degrees over 360 give the tangent of half the angle: 60 would
        // give tan 30° = 0.577, half the view's height at distance 1.
        var halfHeight = float.TanPi(FirstPersonRig.FieldOfView / 360);
        rig.Root.LocalPosition = rig.HipPosition;
        rig.Animator.SetTrigger("Reload");
        for (var time = 0f; time < rig.ReloadSeconds; time += Frame * 3)
        {
            rig.Animator.Advance(Frame * 3);
            Assert.DoesNotContain(
                sleeves.Mesh.Vertices.Select(vertex =>
                    Vector3.Transform(vertex.Position, sleeves.SkinMatrix(vertex.Bone))
                ),
                at => at.Z < TooNear && MathF.Max(MathF.Abs(at.X) / WidestAspect, MathF.Abs(at.Y)) < at.Z * halfHeight
            );
        }
    }

    private static bool Covers(Vector3[] corners, Vector2 point)
    {
        // Projects the corners and moves the point to the origin. The point is inside when the
        // three cross products share a sign, so the sum is 3 or -3 depending on the winding. On an
        // edge one sign is 0, the sum cannot reach 3, and the point counts as uncovered.
        var seen = Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y) / corner.Z - point);
        return Math.Abs(Enumerable.Range(0, 3).Sum(i => Math.Sign(Vector2.Cross(seen[i], seen[(i + 1) % 3])))) == 3;
    }
}
