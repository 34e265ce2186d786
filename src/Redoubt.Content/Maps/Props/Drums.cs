/*
 * Builds steel drums as props, with the Radius and Height constants tying together the lathed
 * shape of Model, the solid column in One and the spacing in Four.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Maps.Props;

/// <summary>Steel drums. Red is kept for those that explode.</summary>
internal static class Drums
{
    public const float Radius = 0.3f;
    public const float Height = 0.92f;

    public static Prop One(uint colour) =>
        site =>
        {
            site.Shape(Finish.Steel(colour), mesh => Model(mesh, sides: 10));
            site.SolidColumn(Surface.PaintedSteel, default, Radius, Height);
        };

    /// <summary>Four on a pallet: low cover.</summary>
    public static Prop Four(uint colour) =>
        site =>
        {
            site.Place(Cargo.Pallet, 0, 0);
            // Centres lie one Radius off each axis, so neighbours stand 0.6 apart and just touch.
            Site.BothSides(x =>
                Site.BothSides(z => site.Place(One(colour), x * Radius, z * Radius, y: Cargo.PalletHeight))
            );
        };

    /// <summary>
    /// Turns a profile of (radius, height) pairs, listed from the floor up, about the y axis. The
    /// last two points sink the lid 0.03 below the rim and close it at the axis.
    /// </summary>
    public static void Model(MeshBuilder mesh, int sides)
    {
        const float Body = Radius - 0.02f;
        (float, float)[] profile =
        [
            (Radius, 0),
            (Body, 0.05f),
            (Body, 0.27f),
            (Radius, 0.3f),
            (Body, 0.33f),
            (Body, 0.59f),
            (Radius, 0.62f),
            (Body, 0.65f),
            (Body, Height - 0.04f),
            (Radius, Height),
            (Body - 0.02f, Height - 0.03f),
            (0, Height - 0.03f),
        ];
        mesh.Lathe(default, Vector3.UnitY, sides, profile);
    }
}
