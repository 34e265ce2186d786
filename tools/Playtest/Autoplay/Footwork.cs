using Redoubt.Engine.Input;

namespace Playtest.Autoplay;

/// <summary>Where the autoplayer goes: towards soldiers, sideways under fire, and away from zombies.</summary>
internal sealed class Footwork
{
    private const float ZombieTooClose = 9;
    private const float FightingRange = 14;
    private const float StrafeSeconds = 1.3f;
    private const float PlanSeconds = 0.25f;
    private const float CornerReached = 0.35f;
    private const float SnagSeconds = 0.8f;
    private const float SnagDistance = 0.3f;

    // Metres of clearance from the zombies beyond which more makes no difference.
    private const float SafeLead = 12;

    private readonly List<Vector3> _way = [];
    private readonly List<Vector3> _trial = [];
    private Vector3? _refuge;
    private float _nextPlan;
    private (Vector3 Place, float Since) _lastProgress;

    /// <summary>Walks for one frame, and returns the direction.</summary>
    public Vector3 Move(Situation scene, Npc? target, Controls controls)
    {
        var heading = Heading(scene, target);
        controls.Walk(scene.View, heading);
        if (heading == Vector3.Zero || Vector3.Distance(scene.Position, _lastProgress.Place) > SnagDistance)
            _lastProgress = (scene.Position, Clock.Time);
        else if (Clock.Time - _lastProgress.Since > SnagSeconds)
        {
            Controls.Tap(Key.Space);
            _lastProgress.Since = Clock.Time;
        }
        return heading;
    }

    private Vector3 Heading(Situation scene, Npc? target)
    {
        // A zombie that stands idle, as a campaign's do until they notice the player, is walked up to and shot. Fled
        // from as well, it would send the player to and fro across the line where fleeing begins.
        var isHunted =
            scene.NearestEnemy(
                static (scene, bot) =>
                    bot is ZombieNpc { CurrentAction: not ActionEnum.Idle } && scene.DistanceTo(bot) < ZombieTooClose
            )
            is not null;
        if (!isHunted && target is not null && scene.DistanceTo(target) < FightingRange)
            return target is ZombieNpc
                ? Vector3.Zero
                : scene.View.Right * MathF.Sign(float.SinPi(Clock.Time / StrafeSeconds));

        if (Clock.Time >= _nextPlan)
        {
            _nextPlan = Clock.Time + PlanSeconds;
            _refuge = isHunted ? BestRefuge(scene) : null;
            if (
                (_refuge ?? scene.NearestEnemy(static (_, _) => true)?.Object.Position) is not { } goal
                || !FindWay(scene, goal, _way)
            )
                _way.Clear();
        }

        while (_way.Count > 0 && (_way[0] - scene.Position).Flat().Length() < CornerReached)
            _way.RemoveAt(0);
        return _way.Count > 0 ? (_way[0] - scene.Position).Flat().Normalised() : Vector3.Zero;
    }

    /// <summary>The hide point whose way keeps farthest from the zombies. It sticks with its last choice in a close call.</summary>
    private Vector3? BestRefuge(Situation scene)
    {
        const float Loyalty = 1.5f;
        Vector3? best = null;
        var bestScore = float.MinValue;

        // The team match's hide points serve in every mode: a campaign level's own all lie on the enemies' side.
        foreach (var point in App.Stage.Find("AvoidPoint")!.Children)
        {
            if (!FindWay(scene, point.Position, _trial))
                continue;

            var score = Safety(scene, _trial) + (point.Position == _refuge ? Loyalty : 0);
            if (score > bestScore)
                (best, bestScore) = (point.Position, score);
        }
        return best;
    }

    // Brushing past a zombie on the way counts for more than where the way ends.
    private static float Safety(Situation scene, List<Vector3> way)
    {
        const float Stride = 1.5f;
        const float Horizon = 12;
        const float WeightOfTheWay = 4;
        var (place, tightest, walked) = (way[0], SafeLead, 0f);
        foreach (var corner in way)
        {
            for (; place != corner && walked < Horizon; walked += Stride)
            {
                place = Vectors.MoveTowards(place, corner, Stride);
                tightest = Math.Min(tightest, Clearance(scene, place));
            }
        }
        return WeightOfTheWay * tightest
            + Clearance(scene, way[^1])
            + Math.Min(walked, Horizon) / 2
            - (walked < Stride * 2 ? SafeLead * WeightOfTheWay : 0);
    }

    private static float Clearance(Situation scene, Vector3 place)
    {
        var clearance = SafeLead;
        foreach (var bot in scene.Director.NpcList)
        {
            if (bot is ZombieNpc && scene.IsEnemy(bot))
                clearance = Math.Min(clearance, Vector3.Distance(bot.Object.Position, place));
        }
        return clearance;
    }

    private static bool FindWay(Situation scene, Vector3 goal, List<Vector3> way) =>
        App.Navigation.Mesh!.FindPath(scene.Position, goal, way) && way.Count > 0;
}
