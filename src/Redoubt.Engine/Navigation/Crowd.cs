using System.Runtime.InteropServices;

namespace Redoubt.Engine.Navigation;

/// <summary>
/// Keeps agents out of each other's way. They swerve where there is room, and are eased apart where there is not, but
/// always more gently than they walk: two that meet in a doorway squeeze past each other and never lock.
/// </summary>
internal sealed class Crowd
{
    private const float SameLevel = 1.5f;
    private const float LookAheadSeconds = 1;
    private const float Elbowroom = 0.15f;
    private const float SwerveStrength = 2.5f;
    private const float SharpestSwerve = 1.3f;
    private const float SwerveProbeLength = 0.5f;
    private const float SeparationRate = 10;

    // Someone who is dead ahead is passed on the right, so that two who meet head-on choose different sides.
    private const float RightHandBias = 0.05f;

    private readonly List<Member> _all = [];
    private readonly List<Member> _near = [];

    public void Survey(List<PathObstacle> members)
    {
        _all.Clear();
        foreach (var member in members)
            if (member.IsAlive)
                _all.Add(new(member, member.Object.Position, member.Radius, member.Heading, default));
    }

    /// <summary>Chooses the agent that the following questions are about.</summary>
    public void LookFrom(PathAgent agent, Vector3 position)
    {
        var range = agent.Radius + 2 * agent.Speed * LookAheadSeconds;
        _near.Clear();
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(_all))
        {
            var offset = NavPoint.PlaceOf(other.Position - position);
            if (
                other.Who == agent
                || MathF.Abs(other.Position.Y - position.Y) > SameLevel
                || offset.Length() > range + other.Radius
            )
                continue;

            // Two on the very same spot part in a direction that their order decides.
            if (offset == Vector2.Zero)
                offset = PartingDirection(agent, other.Who) * RightHandBias;
            _near.Add(other with { Offset = offset, Radius = other.Radius + agent.Radius });
        }
    }

    /// <summary>Bends a wanted velocity round whoever it would run into within a distance.</summary>
    public Vector2 Swerve(NavPoint from, NavPoint corner, Vector2 wanted, float distance)
    {
        var ahead = wanted.Normalised();
        var right = new Vector2(ahead.Y, -ahead.X);
        var swerve = 0f;
        var isStandingInTheWay = false;
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(_near))
        {
            var closing = wanted - other.Heading.GetValueOrDefault();
            var seconds = Vector2.Dot(other.Offset, closing) / closing.LengthSquared();
            if (seconds is not (> 0 and < LookAheadSeconds) || seconds * wanted.Length() > distance - other.Radius)
                continue;
            var miss = other.Offset - closing * seconds;
            var threat = (1 - miss.Length() / (other.Radius + Elbowroom)) * (1 - seconds / LookAheadSeconds);
            if (threat <= 0)
                continue;
            swerve += (Vector2.Dot(miss, right) < RightHandBias ? threat : -threat) * SwerveStrength;
            isStandingInTheWay |= other.Heading is null;
        }
        if (swerve == 0)
            return wanted;

        var aside = right * Math.Clamp(swerve, -SharpestSwerve, SharpestSwerve);
        if (IsClear(from, ahead + aside, corner))
            return (ahead + aside).Normalised() * wanted.Length();
        return isStandingInTheWay && IsClear(from, ahead - aside, corner)
            ? (ahead - aside).Normalised() * wanted.Length()
            : wanted;
    }

    /// <summary>The velocity that eases the agent out of those it overlaps.</summary>
    public Vector2 Separation()
    {
        var push = Vector2.Zero;
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(_near))
            push -= other.Offset.Normalised() * MathF.Max(0, other.Radius - other.Offset.Length());
        return push * SeparationRate;
    }

    /// <summary>Whether the agent has run up against someone who stands nearer to a goal, given as an offset.</summary>
    public bool IsTaken(Vector2 goal)
    {
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(_near))
            if (
                other.Heading is null
                && other.Offset.Length() < other.Radius + 2 * Elbowroom
                && Vector2.Distance(other.Offset, goal) < MathF.Min(goal.Length(), 2 * other.Radius) - Elbowroom
            )
                return true;
        return false;
    }

    // A swerve must not end at a wall, nor on the wrong side of one.
    private static bool IsClear(NavPoint from, Vector2 direction, NavPoint corner)
    {
        var probe = from.Trace(from.Place + direction.Normalised() * SwerveProbeLength, out var wall);
        return wall == Vector2.Zero && probe.CanWalkStraightTo(corner);
    }

    private static Vector2 PartingDirection(PathObstacle self, PathObstacle other)
    {
        var (own, others) = (App.Navigation.Members.IndexOf(self), App.Navigation.Members.IndexOf(other));
        var (sin, cos) = MathF.SinCos(own + others);
        return new Vector2(sin, cos) * Math.Sign(others - own);
    }

    /// <summary>In the list of those near an agent, the radius is that of both together.</summary>
    private readonly record struct Member(
        PathObstacle Who,
        Vector3 Position,
        float Radius,
        Vector2? Heading,
        Vector2 Offset
    );
}
