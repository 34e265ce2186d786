namespace Pimu;

/// <summary>A dot for each bot around the player, who faces up. Far bots keep to the rim.</summary>
public sealed class Radar : Image
{
    public const float m_RadarRadius = 100;

    // Interface units to the metre.
    private const float m_RadarZoom = 2;

    public Func<Widget> ImgEnemy { get; set; } = null!;
    public Func<Widget> ImgAlly { get; set; } = null!;
    public GamePageData Page { get; set; } = null!;

    protected override int StepOrder => WorldMarkers.StepOrder;

    public void AddNpcToRader(SceneObject bot, bool isEnemy)
    {
        RemoveNpcToRader(bot);
        Add(Page.NpcRadarDic[bot] = isEnemy ? ImgEnemy() : ImgAlly());
    }

    public void RemoveNpcToRader(SceneObject bot)
    {
        if (Page.NpcRadarDic.Remove(bot, out var dot))
            dot.Destroy();
    }

    /// <param name="place">From the centre, in radii.</param>
    public void MoveNpcToRader(SceneObject bot, Vector2 place) =>
        Page.NpcRadarDic[bot].LocalPosition = new Vector3(place * m_RadarRadius, 0);

    protected override void OnLateFrame()
    {
        if (Page.Player is not { IsAlive: true } player)
            return;
        foreach (var (bot, dot) in Page.NpcRadarDic)
        {
            dot.Active = bot.IsAlive;
            var offset = player.ToLocalDirection(bot.Position - player.Position);
            MoveNpcToRader(bot, Steering.Limit(new Vector2(offset.X, offset.Z) * m_RadarZoom / m_RadarRadius, 1));
        }
    }
}
