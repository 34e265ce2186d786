namespace Redoubt.Engine.Physics;

public partial class Body
{
    // Thin and tiny shapes are given the inertia of stouter ones, which keeps them from spinning wildly.
    private const float LeastSize = 0.12f;
    private const float LeastInertiaShare = 0.35f;

    internal Vector3 CentreOfMass => MainCollider?.Shape.Centre ?? Object.Position;

    /// <summary>Its resistance to turning about each of its own axes.</summary>
    internal Vector3 Inertia
    {
        get
        {
            var size = MainCollider is { } main ? main.LocalSize * main.Object.Scale : Vector3.One;
            var squares = size * size;
            var whole = squares.X + squares.Y + squares.Z;
            var least = LeastInertiaShare * MathF.Max(whole, LeastSize * LeastSize);
            return Mass / 12 * Vector3.Max(new Vector3(whole) - squares, new(least));
        }
    }

    /// <summary>Pushes for the length of one physics step, in newtons.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddSpinImpulse(Vector3.Cross(point - CentreOfMass, impulse));
    }

    public void AddSpinImpulse(Vector3 impulse)
    {
        if (!IsKinematic && !FreezeRotation)
            Spin = (Spin + Object.ToWorldDirection(Object.ToLocalDirection(impulse) / Inertia)).ClampLength(MaxSpin);
    }

    /// <summary>
    /// Throws it away from a blast, with an impulse that falls to nothing at <paramref name="radius"/>. The blast pushes
    /// as if it lay <paramref name="lift"/> metres lower.
    /// </summary>
    public void AddExplosionImpulse(float impulse, Vector3 centre, float radius, float lift = 0)
    {
        var away = CentreOfMass - centre;
        var share = Scalar.Clamp01(1 - away.Length() / radius);
        AddImpulse((away + Vector3.UnitY * lift).Normalised() * impulse * share);
    }

    /// <summary>Turns it back from a surface that it is running into.</summary>
    internal void Rebound(Vector3 normal)
    {
        // A ball that grips the ground starts to roll, and so keeps most of its speed along it.
        const float MostSlideLost = 0.3f;
        var approach = -Vector3.Dot(Velocity, normal);
        if (approach <= 0)
            return;
        var slide = Velocity.OnPlane(normal);
        var lost = (slide * MostSlideLost).ClampLength(Friction * approach);
        Velocity = slide - lost + normal * (approach * Bounciness);
    }
}
