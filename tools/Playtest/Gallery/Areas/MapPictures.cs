using Redoubt.Content.Maps;
using Redoubt.Engine.Rendering;

namespace Playtest.Gallery.Areas;

/// <summary>Every map: from above, as on its card, and then at eye level.</summary>
internal sealed class MapPictures : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        MapContent.All.Select(map => new GalleryEntry($"maps/{map.Name}", studio => Shoot(studio, map)));

    private static void Shoot(Studio studio, BattleMap map)
    {
        studio.StartBare();
        var place = map.BuildPlace();
        App.Stage.Add(place);
        studio.Wait(CardsVerb.SmokeSeconds);
        Console.WriteLine($"{map.Name}: {place.Require<Scenery>().Mesh!.Indices.Length / 3} triangles");

        // North is to the right, so that the length of the map lies along the picture.
        var above = new MapView(new Vector3(0.25f, 1, 0) * MathF.Max(map.Size.X, map.Size.Y * 0.6f), default);
        MapView[] views = [above, map.Card, .. map.Tour];
        foreach (var (i, view) in views.Index())
        {
            studio.Look(view.From, view.At).Near = view == above ? 2 : 0.1f;
            studio.Shot($"-{i + 1}");
        }
    }
}
