/*
 * Constructs the command groups outside battle, from the base constructor; the global CmdManager
 * creates it after the battle's commands. A new group needs a line in Init, or its handlers are
 * not registered here.
 */
namespace Kelo;

/// <summary>Registers the commands of the meta-game.</summary>
public sealed class CmdManager : CmdManagerBase
{
    public override void Init()
    {
        _ = new WeaponCmd();
        _ = new PVPMapCmd();
        _ = new PVECmd();
        _ = new LotteryCmd();
        _ = new PlayerCoinCmd();
        _ = new ObtainRewardItemCmd();
        // Handles the claims that WatchADRewardPanel sends and the refill that its countdown asks
        // for.
        _ = new WatchAdRewardCmd();
        _ = new DailyRewardCmd();
        _ = new QuitApplicationCmd();
        _ = new WeaponObtainFragmentCmd();
        _ = new ModifyWinsStreakCmd();
        _ = new ModifySensitivityCmd();
        _ = new ModifySniperSensitivityCmd();
        _ = new ModifySoundEffectCmd();
        _ = new ModifyMusicCmd();
        _ = new ModifyAutomaticLockingCmd();
        _ = new ModifyAutoShot();
        _ = new ReSettingCmd();
        _ = new ModifyPlayerBaseInfoCmd();
        _ = new GameInfoCmd();
        _ = new ZombieMapCmd();
    }
}
