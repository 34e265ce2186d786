/*
 * Selects the game mode first and only then loads the map, waiting until the game has put a new
 * battle manager in place.
 */
using Kelo;

namespace Playtest.Driving;

// Short cuts from the started game into a battle, past the menus and the loading screens.
internal partial class Session
{
    public void StartLevel(int level)
    {
        PlayerModelProxy.Profile.CurPVELevelId = level;
        GameInfoProxy.Instance.GameModeToPVEAndCreatePVE();
        LoadBattle(PVELevelProxy.Instance.GetCurLevelName());
    }

    public void StartMatch(GameMode mode, string map)
    {
        if (mode == GameMode.Zombie)
            GameInfoProxy.Instance.GameModeToZombieAndCreateZombie();
        else
            GameInfoProxy.Instance.GameModeToPVPAndCreatePVP();
        LoadBattle(map);
    }

    private void LoadBattle(string map)
    {
        // Must be read before the load: a battle counts as begun once the manager differs from
        // this one, so that one left from an earlier battle is not mistaken for it.
        var previous = GameManager.Instance.NpcManager;
        App.Stage.Load(map);
        if (!WaitFor(() => GameManager.Instance.NpcManager != previous, Patience))
            throw new PlaytestFailure($"no battle began on {map}");
    }
}
