/*
 * Builds the shared test map for the navigation tests. The walls, deck, stairs, ramp and jump link
 * are fixed, and tests quote their coordinates; the seed changes just the crates. Crates keep out
 * of the strip round the wall and away from the deck and its approaches, so the fixed routes stay
 * open for any seed.
 */
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics.Colliders;
using static Redoubt.Engine.Tests.Physics.Scenery;

namespace Redoubt.Engine.Tests.Navigation;

/// <summary>A cluttered yard, split by a wall with two narrow doors, with a deck that has stairs, a ramp and a drop.</summary>
internal static class Yard
{
    public const float HalfSize = 20;

    public static readonly Vector3 OnDeck = new(0, 3, 14);

    public static SceneObject Create(int seed)
    {
        // The three wall pieces leave doors 1.2 wide centred on x = -6 and x = 6. The stairs climb
        // 12 × 0.25 = 3 over 12 × 0.3 = 3.6, meeting the deck's edge at z = 10.
        var yard = new SceneObject("Yard").With(
            Floor(HalfSize),
            Block(new(-20, 0, 0), new(-6.6f, 3, 0.2f)),
            MeshBlock(new(-5.4f, 0, 0), new(5.4f, 3, 0.05f)),
            Block(new(6.6f, 0, 0), new(20, 3, 0.2f)),
            Block(new(-8, 2.8f, 10), new(8, 3, 18)),
            Stairs(new(-6, 0, 6.4f), 12, 0.25f, 0.3f, 1.3f),
            Ramp(new(16, 0, 14), new(8, 3, 14), 1.6f),
            new SceneObject { LocalPosition = new(2, 3, 10.4f) }.With(
                new JumpLink { End = new(0, -3, -2), TwoWay = false }
            )
        );

        // Crates depend on the order of the draws: an extra one changes every crate after it.
        var random = new RandomSource(seed);
        for (var i = 0; i < 110; i++)
        {
            var size = new Vector3(random.Range(0.1f, 2.5f), random.Range(0.1f, 2f), random.Range(0.1f, 1.5f));
            var place = new Vector3(random.Range(-19f, 19f), size.Y / 2, random.Range(-19f, -3f));
            // Every fifth crate, 22 of 110, moves to the strip left of the deck; the rest stay
            // beyond the wall. Its height is kept, so it still stands on the ground.
            if (i % 5 == 0)
                place = new(random.Range(-19f, -10f), place.Y, random.Range(3f, 19f));
            var crate = new SceneObject("Crate")
            {
                LocalPosition = place,
                LocalAngles = new(0, random.Range(0f, 180f), 0),
            };
            yard.Add(crate.With(new BoxCollider { Size = size }));
        }
        return yard;
    }
}
