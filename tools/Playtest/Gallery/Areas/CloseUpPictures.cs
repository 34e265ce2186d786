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
        ];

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
