/*
 * Carries an agent through a jump: while _jump is set, Advance calls Fly instead of Walk, until
 * progress reaches 1 and the agent stands on the landing polygon.
 */
namespace Redoubt.Engine.Navigation;

public sealed partial class PathAgent
{
    // The arc rises with the difference in height, so that it clears the edge of the upper level.
    private const float LeastArc = 0.4f;
    private const float ArcPerMetreOfRise = 0.35f;

    private Jump? _jump;

    private void Fly(Jump jump, float seconds)
    {
        var way = jump.To.Position - jump.From;
        var progress = jump.Progress + Speed * seconds / way.Length();
        Velocity = way.Flat().Normalised() * Speed;
        if (progress < 1)
        {
            _jump = jump with { Progress = progress };
            var arc = LeastArc + ArcPerMetreOfRise * MathF.Abs(way.Y);
            // The product peaks at arc halfway: a rise of 2 gives 0.4 + 0.7 = 1.1 above the
            // straight line.
            ShowAt(jump.From + way * progress + Vector3.UnitY * (4 * arc * progress * (1 - progress)));
            return;
        }
        (_jump, _here, _stepLag) = (null, jump.To, 0);
        // Steer passed only the take-off corner, so the landing is still next in the route.
        _route.PassCorner();
        ShowAt(jump.To.Position);
    }

    private readonly record struct Jump(Vector3 From, NavPoint To, float Progress);
}
