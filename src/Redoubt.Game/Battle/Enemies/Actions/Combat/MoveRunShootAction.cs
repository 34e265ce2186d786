/// <summary>Shoots while running to a flanking point.</summary>
public sealed class MoveRunShootAction(Blackboard gameData) : FiringAction(gameData)
{
    private readonly Walk _walk = new() { RestartsAtJumps = true };
    private Vector3 m_TargetPos;

    public override ActionEnum Label => ActionEnum.MoveRunShoot;

    protected override void OnEnter()
    {
        base.OnEnter();
        m_TargetPos = Destinations.Flank(Position, AtkTarget);
        Bot.Agent.MoveTo(m_TargetPos);
        _walk.Start();
    }

    protected override void OnExecute()
    {
        // Fire ends with the run: within about 1.4 metres of the point fixed in OnEnter (squared
        // distance below 2), or on a stall after half a second's grace, which a jump renews.
        IsFinished |= _walk.HasEnded(Bot, m_TargetPos);
        base.OnExecute();
    }
}
