/*
 * Lays all the surfaces out in one scene, as groups of eight blocks side by side along the x axis.
 * The scene is built once, then the camera moves from group to group and takes a numbered shot of
 * each.
 */
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Playtest.Gallery.Areas;

/// <summary>Every surface on a block of its own, in the order of the library, eight to a picture.</summary>
internal sealed class SurfacePictures : IGalleryArea
{
    private const int Columns = 4;
    private const int PerPicture = Columns * 2;
    private const float Spacing = 2.6f;
    private const float BetweenPictures = 16;

    public IEnumerable<GalleryEntry> Entries => [new("surfaces/Surface", Shoot)];

    private static void Shoot(Studio studio)
    {
        studio.StartBare();
        // Reads every public field of Surface, so a new one appears by itself. Each must be static
        // and hold a Material, or the read or the cast throws.
        var pictures = typeof(Surface)
            .GetFields()
            .Select(field => (Material)field.GetValue(null)!)
            .Chunk(PerPicture)
            .ToList();
        var scenery = new SceneryBuilder(nameof(SurfacePictures), Atmosphere.Day);
        var block = new MeshBuilder().Box(default, new(2.5f, 2.5f, 1), bevel: 0.04f).Build();
        foreach (var (picture, surfaces) in pictures.Index())
        foreach (var (place, surface) in surfaces.Index())
        {
            // Centres four columns on the group's middle: places 0 to 3 stand at -3.9, -1.3, 1.3
            // and 3.9, and the next group is 16 further on. Below, the whole-number division puts
            // places 0 to 3 at height 1.3 and 4 to 7 at -1.3.
            var x = picture * BetweenPictures + (place % Columns - (Columns - 1) / 2f) * Spacing;
            scenery.Add(block, surface, Matrix4x4.CreateTranslation(x, (0.5f - place / Columns) * Spacing, 0));
        }
        App.Stage.Add("Surfaces", scenery.Build());

        for (var picture = 0; picture < pictures.Count; picture++)
        {
            studio.Look(
                new(picture * BetweenPictures, 0, -8.8f),
                new(picture * BetweenPictures, 0, 0),
                fieldOfView: 40
            );
            studio.Shot($"-{picture + 1}");
        }
    }
}
