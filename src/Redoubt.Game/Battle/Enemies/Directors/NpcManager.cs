public abstract class NpcManager
{
    public void FrameFun() { }

    public void KillRecord(string killName, string victimName, bool isHeadShoot) { }

    public void GameOver(bool isWin) => SystemEnum.GameOver.Raise(isWin);
}
