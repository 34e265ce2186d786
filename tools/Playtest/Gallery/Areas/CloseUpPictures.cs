using Redoubt.Content.Maps;

namespace Playtest.Gallery.Areas;

/// <summary>Props seen up close where they stand on their maps: from each end, and from a corner.</summary>
internal sealed class CloseUpPictures : IGalleryArea
{
    private const float EyeHeight = 1.7f;

    public IEnumerable<GalleryEntry> Entries =>
        [
            new("closeups/tent-desert", studio => Tent(studio, "Desert", new(-15.5f, -20.5f), -70)),
            new("closeups/tent-snow", studio => Tent(studio, "Snow", new(-17.6f, 25.4f), 20)),
            new("closeups/stairs-industry", studio => Stairs(studio, "Industry", new(6.4f, -6.3f), 3)),
        ];

    // The foot and the rise are those of the stairs in the hall's half that is not turned; they climb towards +z.
    private static void Stairs(Studio studio, string mapName, Vector2 foot, float rise)
    {
        const float HalfWidth = 0.85f;
        var map = MapContent.All.First(candidate => candidate.Name == mapName);
        studio.StartBare();
        App.Stage.Add(map.BuildPlace());
        studio.Wait(CardsVerb.SmokeSeconds);

        var run = rise * 1.6f;
        var side = new Vector3(foot.X - HalfWidth, 0, foot.Y);
        (Vector3 From, Vector3 At)[] views =
        [
            // Beside the stairs, a few tenths of a metre from the side beam, looking along it.
            (side + new Vector3(-0.35f, EyeHeight, run * 0.3f), side + new Vector3(0.1f, 1.6f, run * 0.75f)),
            // Beside them, looking across the side beam at the steps.
            (side + new Vector3(-0.45f, EyeHeight, run * 0.55f), side + new Vector3(1, 1.4f, run * 0.5f)),
            // Under the top of the flight, looking back down it.
            (side + new Vector3(HalfWidth, 1.5f, run * 0.85f), side + new Vector3(HalfWidth, 0.6f, 0)),
            // From the hall floor a few metres off.
            (side + new Vector3(-3.5f, EyeHeight, run * 0.2f), side + new Vector3(0, 1.5f, run * 0.55f)),
        ];
        foreach (var (i, view) in views.Index())
        {
            studio.Look(view.From, view.At);
            studio.Shot($"-{i + 1}");
        }
    }

    // The middle and the yaw are those at which the map places the tent, whose ends lie 2.5 m along its length.
    private static void Tent(Studio studio, string mapName, Vector2 middle, float yaw)
    {
        const float HalfLength = 2.5f;
        var map = MapContent.All.First(candidate => candidate.Name == mapName);
        studio.StartBare();
        App.Stage.Add(map.BuildPlace());
        studio.Wait(CardsVerb.SmokeSeconds);

        var centre = new Vector3(middle.X, 0, middle.Y);
        var (along, across) = (
            Rotations.FromAngles(0, yaw, 0).Turn(Vector3.UnitZ),
            Rotations.FromAngles(0, yaw + 90, 0).Turn(Vector3.UnitZ)
        );
        foreach (var (i, end) in new[] { 1, -1 }.Index())
        {
            var face = centre + along * end * HalfLength;
            studio.Look(
                face + along * end * 4.5f + across * -end * 1.5f + Vector3.UnitY * EyeHeight,
                face + Vector3.UnitY * 1.3f
            );
            studio.Shot($"-{i + 1}");
        }
        studio.Look(centre + (along + across) * 5.5f + Vector3.UnitY * 2.4f, centre + Vector3.UnitY * 1.2f);
        studio.Shot("-3");
    }
}
