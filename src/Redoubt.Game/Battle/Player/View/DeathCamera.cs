using Redoubt.Engine.Rendering;

/// <summary>Watches the player's body from behind, and keeps out of the walls.</summary>
public sealed class DeathCamera : PlayerPart
{
    private const float Height = 1.2f;
    private const float Distance = 2.7f;
    private const float WallClearance = 0.2f;
    private const float FocusHeight = 0.5f;

    public required Camera Camera { get; init; }

    public bool IsShown
    {
        get => Camera.Enabled;
        set => Camera.Enabled = value;
    }

    protected override void OnLateFrame()
    {
        if (!IsShown)
            return;
        var (body, back) = (
            Player.Character.Hips.Position with
            {
                Y = Player.Object.Position.Y,
            },
            -Player.Object.Forward
        );
        var start = body + Vector3.UnitY * Height;
        var room = RoomAlong(start, back, Distance);
        var behind = start + back * room;

        // What a wall takes from the distance is made up in height, or the body would fill the picture.
        Object.Position = behind + Vector3.UnitY * RoomAlong(behind, Vector3.UnitY, Distance - room);
        Object.LookAt(body + Vector3.UnitY * FocusHeight - back * WallClearance);
    }

    private static float RoomAlong(Vector3 start, Vector3 direction, float wanted) =>
        App.Physics.Raycast(start, direction, wanted, Layers.Sight, out var wall)
            ? wall.Distance - WallClearance
            : wanted;
}
