namespace Redoubt.Engine.Navigation;

public sealed partial class PathAgent
{
    // For starting, stopping and turning alike.
    private const float Acceleration = 24;

    private const float CornerRadius = 0.08f;
    private const float TakeOffRadius = 0.3f;
    private const float StrongestJostleShare = 0.6f;
    private const float PivotSpeedShare = 0.45f;
    private const float LeastStepLag = 0.08f;
    private const float StepSmoothingRate = 14;

    // The ground changes height at once at a step; the figure follows within a few frames.
    private float _stepLag;

    private void Walk(NavPoint here, float seconds)
    {
        var crowd = App.Navigation.Crowd;
        crowd.LookFrom(this, _shownAt);
        var wanted = IsStopped || _route.IsFinished ? Vector2.Zero : Steer(ref here, seconds);
        if (IsOnJumpLink)
            return;

        Accelerate(new(wanted.X, 0, wanted.Y), seconds);
        var moved = here.Slide(NavPoint.PlaceOf(Velocity) * seconds);
        if (crowd.Separation() is var jostle && jostle != Vector2.Zero)
        {
            // Two who enter a door abreast would otherwise hold each other against its posts.
            var jostled = moved.Slide(jostle.ClampLength(StrongestJostleShare * Speed) * seconds);
            if (IsStopped || _route.IsInViewFrom(jostled))
                moved = jostled;
        }

        _stepLag += _here!.Value.Polygon.HeightAt(moved.Place) - moved.Height;
        _stepLag = Scalar.MoveTowards(_stepLag, 0, (MathF.Abs(_stepLag) + LeastStepLag) * StepSmoothingRate * seconds);
        _here = moved;
        ShowAt(moved.Position + Vector3.UnitY * _stepLag);
    }

    // At a hairpin it pivots rather than slowing to a halt, which would look like being stuck.
    private void Accelerate(Vector3 wanted, float seconds)
    {
        var pivot = wanted * PivotSpeedShare;
        var next = Vectors.MoveTowards(Velocity.Flat(), wanted, Acceleration * seconds);
        Velocity = next.Length() < MathF.Min(pivot.Length(), Velocity.Length()) ? pivot : next;
    }

    private Vector2 Steer(ref NavPoint here, float seconds)
    {
        _route.CutCorner(here);
        var corner = _route.Next.Point;
        var way = corner.Place - here.Place;
        var distance = way.Length();
        var reach = MathF.Max(_route.LeadsToJump ? TakeOffRadius : CornerRadius, Velocity.Length() * seconds);
        if (distance < reach && here.CanWalkStraightTo(corner))
        {
            _route.PassCorner();
            if (_route.IsFinished)
                return Vector2.Zero;
            if (_route.Next.IsLanding)
            {
                _jump = new(_shownAt, _route.Next.Point, 0);
                return Vector2.Zero;
            }

            // The next corner is certain to be in view only from this very spot.
            here = corner;
            return (_route.Next.Point.Place - here.Place).Normalised() * Speed;
        }

        var crowd = App.Navigation.Crowd;
        if (!_route.IsOnLastLeg)
            return crowd.Swerve(here, corner, way.Normalised() * Speed, float.MaxValue);

        // Two who reach for the same spot at once hold each other off it, and both have to give in.
        var isContested = distance < 2 * Radius && crowd.Separation() != Vector2.Zero;
        if (isContested || (Vector3.Distance(here.Position, corner.Position) < CrowdedArrival && crowd.IsTaken(way)))
        {
            _route.Finish();
            return Vector2.Zero;
        }

        // It plans on half its brakes, and so has some in hand.
        return crowd.Swerve(
            here,
            corner,
            way.Normalised() * MathF.Min(Speed, MathF.Sqrt(Acceleration * distance)),
            distance
        );
    }
}
