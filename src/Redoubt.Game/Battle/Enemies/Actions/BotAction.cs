/// <summary>What all of a bot's actions share. One that finds no bot on its blackboard finishes at its first step.</summary>
public abstract class BotAction(Blackboard gameData) : ActionBase<ActionEnum>(gameData)
{
    private SceneObject? m_SelfTran;
    private Npc? m_SelfNpc;

    public override int Priority => 0;
    public sealed override bool IsFinished { get; protected set; }

    protected Npc Bot => m_SelfNpc ?? throw new InvalidOperationException($"{Label} has no bot.");
    protected Vector3 Position => Bot.Object.Position;

    /// <summary>The attack target, if there is one and it still exists.</summary>
    protected SceneObject? AtkTarget => _gameData.Find(GameDataType.AtkTarget);

    public sealed override void Enter()
    {
        base.Enter();
        IsFinished = false;
        m_SelfTran = _gameData.Expect(GameDataType.Self, m_SelfTran);
        m_SelfNpc = m_SelfTran?.Get<Npc>();
        if (m_SelfNpc is not null)
            OnEnter();
    }

    public sealed override void Execute()
    {
        base.Execute();
        if (m_SelfNpc is null)
            IsFinished = true;
        else
            OnExecute();
    }

    public sealed override void Exit()
    {
        base.Exit();
        if (m_SelfNpc is not null)
            OnExit();
    }

    protected virtual void OnEnter() { }

    protected abstract void OnExecute();

    protected virtual void OnExit() { }

    /// <summary>Lowers a timer by the frame time, and finishes the action when it has run out.</summary>
    protected void FinishAfter(ref float secondsLeft)
    {
        secondsLeft -= Clock.Delta;
        IsFinished |= secondsLeft <= 0;
    }

    /// <summary>How many loops the upper body has played of a state; negative while it is in another.</summary>
    protected float ProgressOf(string upperBodyState) =>
        Bot.Animator.StateName(AIConfig.UpAvatarMask) == upperBodyState
            ? Bot.Animator.NormalisedTime(AIConfig.UpAvatarMask)
            : -1;
}
