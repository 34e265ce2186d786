namespace Kelo;

/// <summary>Owns the player's profile.</summary>
public sealed class PlayerModelProxy : Singleton<PlayerModelProxy>
{
    /// <summary>The profile of the one proxy, which nearly every screen reads.</summary>
    public static PlayerModel Profile => Instance.PlayerModel;

    public PlayerModel PlayerModel { get; } = new();

    public void SetCoin(int coinNum) => PlayerModel.CurCoin = coinNum;

    public void ModifyPVPMapId(int mapId) => PlayerModel.CurPVPMapId = mapId;

    public void ModifyZombieMapId(int mapId) => PlayerModel.CurZombieMapId = mapId;

    public void SetQuitApplicationTime() => PlayerModel.QuitApplicationTime = DateTimeUtil.Now;

    public void AddCurDayLotteryCnt(int addCnt) => PlayerModel.LotteryCnt += addCnt;

    public void SetWinsStreak(bool win) => PlayerModel.CurWinningStreak = win ? PlayerModel.CurWinningStreak + 1 : 0;

    public void SetPlayerName(string name) => PlayerModel.CurName = name;

    public void SetPlayerCountry(int flagId) => PlayerModel.CurCountryId = flagId;

    public void SetPlayerHead(int headId) => PlayerModel.CurHeadId = headId;

    /// <summary>The seconds since the game last quit: at most a day, and negative when the clock was set back.</summary>
    public int GetOfflineTime() =>
        Math.Min(DateTimeUtil.Now - PlayerModel.QuitApplicationTime, DateTimeUtil.SecondsPerDay);
}
