using Redoubt.Engine.Navigation;
using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Content.Maps.Kit;

/// <summary>The spots that a designer picks on a map, from which the markers of all three modes follow.</summary>
internal sealed record Markers
{
    private const float SpawnSpacing = 1.7f;
    private const float SnapDistance = 1;
    private const float LookPointRadius = 3;

    // A campaign's enemies appear out of sight, near enough to be met within seconds. A zombie kills with one blow, so
    // none starts so near that it arrives before the player has found his bearings.
    private const float NearestEnemyMetres = 20;
    private const int EnemySpawnsPerStart = 8;

    /// <summary>The middle of the red side's six spawn points, which need a clear 5 by 3.5 metres.</summary>
    public required Post Red { get; init; }

    public required Post Blue { get; init; }

    /// <summary>Where a campaign level can start: four or more. Level 1 uses the second, level 2 the fourth.</summary>
    public required Post[] Starts { get; init; }

    /// <summary>Spots beside cover, each facing the way that a bot watches from it.</summary>
    public required Post[] Cover { get; init; }

    /// <summary>Corners and doorways that passing bots glance at.</summary>
    public Post[] LookPoints { get; init; } = [];

    public void AddTo(SceneObject map, NavMesh ground, SightLines sightLines)
    {
        map.Add(
            Group("PVPPoint01", Formation(Red)),
            Group("PVPPoint02", Formation(Blue)),
            Group("AvoidPoint", Cover),
            Group("StandPoint", Cover),
            Group("StartPoint", [.. Formation(Blue), .. Starts, .. Formation(Red)]),
            new SceneObject("LevelPoint").With([.. Starts.Select(CampaignStart)]),
            new SceneObject("LookPoint").With([.. LookPoints.Select(LookPoint)])
        );

        SceneObject Group(string name, IEnumerable<Post> posts) =>
            new SceneObject(name).With([.. posts.Select((post, i) => Marker($"Point{i + 1:00}", post))]);

        SceneObject CampaignStart(Post post, int index)
        {
            var start = Marker($"Player{index + 1:00}", post);
            foreach (var (i, spawn) in EnemySpawns(post, sightLines).Index())
                Marker($"Point{i + 1:00}", spawn).SetParent(start);
            return start;
        }

        SceneObject Marker(string name, Post post)
        {
            ground.TryFindNearest(post.Position, SnapDistance, out var position);
            return new SceneObject(name) { LocalPosition = position, LocalRotation = post.Rotation };
        }
    }

    private static SceneObject LookPoint(Post post) =>
        new SceneObject("Look") { LocalPosition = post.Position + Vector3.UnitY }.With(
            new SphereCollider { Radius = LookPointRadius, IsTrigger = true }
        );

    private static IEnumerable<Post> Formation(Post middle) =>
        from row in (float[])[0.5f, -0.5f]
        from file in (float[])[0, -1, 1]
        let at = middle.Position + middle.Rotation.Turn(new Vector3(file, 0, row) * SpawnSpacing)
        select middle with
        {
            X = at.X,
            Z = at.Z,
        };

    /// <summary>The nearest cover that is out of sight, what lies ahead counting as nearer.</summary>
    private IEnumerable<Post> EnemySpawns(Post start, SightLines sightLines)
    {
        const float AheadBonus = 0.5f;
        var (ahead, eye) = (start.Rotation.Turn(Vector3.UnitZ), Vector3.UnitY * 1.7f);
        return (
            from cover in Cover
            let way = cover.Position - start.Position
            where way.Length() > NearestEnemyMetres && sightLines.IsBlocked(start.Position + eye, cover.Position + eye)
            orderby way.Length() - AheadBonus * Vector3.Dot(way, ahead)
            select cover
        ).Take(EnemySpawnsPerStart);
    }
}
