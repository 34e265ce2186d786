using Pimu;

// The player's way back into the match, and the time that he then has to choose a weapon.
public sealed partial class PvpNpcManager
{
    private const float m_PlayerReviveTime = 3;
    private const int m_PlayerSwitchWeaponTime = 10;

    private float m_SwitchWeaponForTiming;

    /// <summary>The seconds until the dead player comes back. Setting it to 0 or less revives him.</summary>
    public float CurPlayerReviveTime
    {
        get;
        set
        {
            if (value <= 0)
            {
                FPSPlayer.Instance.Revive(SideOf(PlayerCamp).TakeSpawnPoint());
                OpenSwitchWeaponPanel();
            }
            BattleScreen.Live?.ShowReviveTime(value / m_PlayerReviveTime);
            field = value;
        }
    }

    public int CurPlayerSwitchWeaponTime
    {
        get;
        set
        {
            BattleScreen.Live?.SwitchWeaponCountDown(value);
            field = value;
        }
    }

    public void OpenSwitchWeaponPanel()
    {
        CurPlayerSwitchWeaponTime = m_PlayerSwitchWeaponTime;
        m_SwitchWeaponForTiming = Clock.Time;
        ViewEnum.OpenSwitchWeaponPanle.Raise();
        FPSPlayer.Instance.isReviveOver = false;
    }

    private void PlayerReviveCountDown()
    {
        if (FPSPlayer.Instance.IsDead)
            CurPlayerReviveTime = CurPlayerReviveTime <= 0 ? m_PlayerReviveTime : CurPlayerReviveTime - Clock.Delta;
    }

    private void SwitchWeaponCountDown()
    {
        if (CurPlayerSwitchWeaponTime <= 0 || Clock.Time - m_SwitchWeaponForTiming < 1)
            return;

        m_SwitchWeaponForTiming = Clock.Time;
        CurPlayerSwitchWeaponTime--;
    }
}
