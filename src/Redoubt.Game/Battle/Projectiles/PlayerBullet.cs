/// <summary>The streak of a shot that has already hit.</summary>
public sealed class PlayerBullet(Vector3 endPoint) : Component
{
    public const string TemplatePath = "FX/Preferb/Ballistic";

    private const float m_Speed = 100;

    public static void CreateBullet(Vector3 start, Vector3 end) =>
        Flight.Spawn(TemplatePath, start, end).Attach(new PlayerBullet(end));

    // It touches nothing, so it can fly by the frame and look smooth at any rate.
    protected override void OnFrame()
    {
        Object.Position += Object.Forward * m_Speed * Clock.Delta;
        if (Object.HasPassed(endPoint))
            Object.Destroy();
    }
}
