/*
 * Turns the manager of the current battle into a single string: an outcome word, then figures
 * chosen by the manager's type.
 */
using Kelo;

namespace Playtest.Autoplay;

/// <summary>One line on how the current or last match stands.</summary>
internal static class MatchSummary
{
    public static string Describe()
    {
        if (GameManager.Instance.NpcManager is not { } director)
            return "no battle";

        // IsGameOver is tested first, so a running battle reads as undecided whatever IsWin holds.
        var outcome =
            !director.IsGameOver ? "undecided"
            : director.IsWin ? "won"
            : "lost";
        // A director of none of these types gives an empty score, and the line ends after its
        // colon.
        var score = director switch
        {
            PvpNpcManager team => $"blue {team.BlueScore}, red {team.RedScore}, {PlayerRecord()}",
            ZombieNpcManager outbreak => $"humans {outbreak.BlueNum}, zombies {outbreak.RedNum}, {PlayerRecord()}",
            PveNpcManager level =>
                $"kills {level.KillNum}/{level.NeedKillNum}, {GameInfoProxy.Instance.PVEInfo.ClearanceTime} s",
            _ => "",
        };
        return $"{outcome}: {score}";
    }

    private static string PlayerRecord()
    {
        var player = GameInfoProxy.Instance.PVPInfo.PlayerInfo;
        return $"kills {player.KillNumber}, deaths {player.DieNumber}";
    }
}
