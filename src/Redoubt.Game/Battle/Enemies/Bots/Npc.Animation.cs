using Redoubt.Engine.Rendering;

// Keeps the pose and the pace in step with the current action.
public partial class Npc
{
    private const float AimBlendRate = 3;
    private const float StrideBoost = 0.4f;
    private const float BlinkRate = 5;

    private SkinnedMeshView _body = null!;
    private float _fightingSpeedFactor = 1;
    private float m_Speed = 1;
    private bool m_IsLoseTheGrenade;
    private float m_MaterialColorIndex = 1;
    private float m_MaterialColorPluMminus = -1;

    /// <summary>The speed that its current action calls for, before <see cref="speedRatio"/>.</summary>
    public float MoveSpeed => m_Speed * AIConfig.MoveSpeed;

    /// <summary>The seconds of spawn protection left.</summary>
    public float InvincibleTime { get; private set; }

    protected float speedRatio { get; set; } = 1;

    protected virtual void SwitchAni()
    {
        var reloading = CurrentAction is ActionEnum.Reload or ActionEnum.MoveReload;
        m_AimIK?.Weight = Scalar.MoveTowards(m_AimIK.Weight, reloading ? 0 : 1, AimBlendRate * Clock.Delta);
        if (!ActionManager.SwitchAni)
            return;

        var pose = NpcPose.OfSoldier(CurrentAction);
        Adopt(pose);
        if (m_IsLoseTheGrenade)
            AimWithGun();

        // With no barrel to point, it is the face that turns to the target.
        m_IsLoseTheGrenade = pose is { HoldsGrenade: true };
        if (m_IsLoseTheGrenade)
            AimWith(Head, Vector3.UnitY);
        if (CurrentAction == ActionEnum.ThrowGrenades && !m_IsEnemy)
            GameAudioControl.PlaySound("fire_in_the_hole");
    }

    /// <summary>Takes the speed and the pose of an action that has just begun.</summary>
    private protected void Adopt(NpcPose? pose)
    {
        var atOwnPace = CurrentAction is ActionEnum.MoveRunShoot or ActionEnum.MoveReload or ActionEnum.SquatIdle;
        m_Speed = atOwnPace ? _fightingSpeedFactor : 1;
        pose?.ApplyTo(Animator);
        ActionManager.SwitchAni = false;
    }

    private void MatchPace()
    {
        var ahead = Agent.Speed > 0 ? Vector3.Dot(Agent.Velocity, Object.Forward) / Agent.Speed : 0;
        Animator.SetFloat(nameof(NPCAniName.MoveZ), ahead * (m_Speed + StrideBoost));
        Animator.SetBool(nameof(NPCAniName.Jump), Agent.IsOnJumpLink && CurrentAction != ActionEnum.Shoot);
        Agent.Speed = Agent.IsOnJumpLink ? AIConfig.JumpSpeed : MoveSpeed * speedRatio;
    }

    private void Blink()
    {
        if (InvincibleTime <= 0)
            return;

        InvincibleTime = Math.Max(0, InvincibleTime - Clock.Delta);
        var brightness = m_MaterialColorIndex + m_MaterialColorPluMminus * BlinkRate * Clock.Delta;
        m_MaterialColorIndex = Scalar.Clamp01(brightness);
        if (brightness is < 0 or > 1)
            m_MaterialColorPluMminus = -m_MaterialColorPluMminus;
        _body.Tint = InvincibleTime > 0 ? Colour.Grey(m_MaterialColorIndex) : Colour.White;
    }
}
