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
        var room = App.Physics.Raycast(start, back, Distance, Layers.Sight, out var wall)
            ? wall.Distance - WallClearance
            : Distance;
        Object.Position = start + back * room;
        Object.LookAt(body + Vector3.UnitY * FocusHeight);
    }
}
