using Pimu;

/// <summary>The campaign sniper takes aim, and the battle screen warns the player for as long as he does.</summary>
public sealed class PveSniperAniAction(Blackboard gameData) : BotAction(gameData)
{
    private const float WarningSeconds = 2;

    private float m_AniTime;

    public override ActionEnum Label => ActionEnum.PveSniperAni;

    protected override void OnEnter()
    {
        Bot.Agent.Stop();
        m_AniTime = WarningSeconds;
        ViewEnum.AddPveSniperTip.Raise(new List<object> { Bot.Object, WarningSeconds });
    }

    protected override void OnExecute()
    {
        if (App.Graphics.ScreenCamera is { } camera && !Bot.Object.Sees(camera.Object.Position))
        {
            ViewEnum.RemovePveSniperTip.Raise(Bot.Object);
            IsFinished = true;
        }
        FinishAfter(ref m_AniTime);
    }
}
