namespace Playtest.Autoplay;

/// <summary>Fails the run when a bot is stuck, or somebody has left the map. It looks once a frame.</summary>
internal sealed class BattleWatch
{
    private const float StuckSeconds = 5;
    private const float LeastProgress = 0.5f;

    // A chaser that has come this near is queueing at its prey, which is not being stuck.
    private const float ChaseEndsWithin = 3;
    private const float LowestPerch = 0.5f;
    private const float FarthestFromGround = 10;

    private readonly Dictionary<Npc, (Vector3 Place, float Since)> _lastProgress = [];

    private int _lastFrame;

    public void Check(NpcManager director)
    {
        // Whatever the bots did while nobody was looking cannot be held against them.
        if (Clock.FrameCount != _lastFrame + 1)
            _lastProgress.Clear();
        _lastFrame = Clock.FrameCount;

        CheckOnMap(director.Player, "the player");
        foreach (var bot in director.NpcList)
        {
            var position = bot.Object.Position;
            if (
                !_lastProgress.TryGetValue(bot, out var last)
                || !ShouldBeWalking(bot)
                || WaitsBelow(bot, director.Player)
                || Vector3.Distance(last.Place, position) >= LeastProgress
            )
                _lastProgress[bot] = (position, Clock.Time);
            else if (Clock.Time - last.Since > StuckSeconds)
                throw new PlaytestFailure(
                    $"{bot.NpcName} is stuck in {bot.CurrentAction} at {position}, bound for {bot.Agent.Destination}"
                );

            if (bot.Hp <= 0)
                CheckOnMap(bot.Head, $"the body of {bot.NpcName}");
        }
    }

    private static bool ShouldBeWalking(Npc bot) =>
        bot.CurrentAction switch
        {
            ActionEnum.MoveToHidePoint
            or ActionEnum.HoldGrenadeMoveToHidePoint
            or ActionEnum.Escape
            or ActionEnum.RandonMove => true,
            ActionEnum.FindPlayer or ActionEnum.MoveToEnemy => Vector3.Distance(
                bot.Object.Position,
                bot.Agent.Destination
            ) > ChaseEndsWithin,
            _ => false,
        };

    // The player can climb where no bot can follow.
    private static bool WaitsBelow(Npc bot, SceneObject player) =>
        bot.Agent.HasArrived
        && bot.Agent.Destination == player.Position
        && player.Position.Y - bot.Object.Position.Y > LowestPerch;

    private static void CheckOnMap(SceneObject body, string who)
    {
        if (!App.Navigation.TryFindNearest(body.Position, FarthestFromGround, out _))
            throw new PlaytestFailure($"{who} has left the map, at {body.Position}");
    }
}
