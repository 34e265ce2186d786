/// <summary>Tells when a walk is over: the bot has arrived, or has stalled on the way.</summary>
public sealed class Walk
{
    // The time that a bot gets to come up to speed.
    private const float StallGraceSeconds = 0.5f;

    private float m_MoveTime;

    public float ArrivalDistanceSquared { get; init; } = 2;
    public float StallSpeedSquared { get; init; } = 0.2f;

    /// <summary>Whether the time to come up to speed runs only while the bot moves.</summary>
    public bool CountsOnlyMovement { get; init; }

    /// <summary>Whether the bot gets that time anew after a jump.</summary>
    public bool RestartsAtJumps { get; init; }

    public void Start() => m_MoveTime = 0;

    /// <summary>Asked once a frame.</summary>
    public bool HasEnded(Npc bot, Vector3 goal)
    {
        var speedSquared = bot.Agent.Velocity.LengthSquared();
        if (RestartsAtJumps && bot.Agent.IsOnJumpLink)
            Start();

        var stalled = m_MoveTime >= StallGraceSeconds && speedSquared < StallSpeedSquared;
        if (speedSquared > 0 || !CountsOnlyMovement)
            m_MoveTime += Clock.Delta;
        return stalled || Vector3.DistanceSquared(bot.Object.Position, goal) < ArrivalDistanceSquared;
    }
}
