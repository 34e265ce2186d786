namespace Redoubt.Engine.Animation;

/// <summary>Bends the two bones above a hand or foot so that it takes the place and the rotation of the target.</summary>
public sealed class LimbSolver : PoseSolver
{
    /// <summary>The hand or foot. Its parent and grandparent are the bones that turn.</summary>
    public required SceneObject End { get; init; }

    /// <summary>
    /// Where the middle joint of a limb lies when its end reaches for a goal, bent towards <paramref name="bend"/>.
    /// A goal out of reach leaves the limb straight.
    /// </summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bend)
    {
        const float Slack = 1e-4f;
        var reach = goal - root;
        var along = reach.LengthSquared() > Slack * Slack ? Vector3.Normalize(reach) : -Vector3.UnitY;
        var distance = Math.Clamp(
            reach.Length(),
            Math.Abs(upperLength - lowerLength) + Slack,
            upperLength + lowerLength - Slack
        );
        var advance = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        var aside = bend.OnPlane(along);
        if (aside.LengthSquared() < Slack * Slack)
            aside = along.Perpendicular();
        var height = MathF.Sqrt(Math.Max(0, upperLength * upperLength - advance * advance));
        return root + along * advance + Vector3.Normalize(aside) * height;
    }

    protected override void Solve(SceneObject target, float weight)
    {
        var lower = End.Parent!;
        var upper = lower.Parent!;
        (Vector3 root, Vector3 middle, Vector3 end) = (upper.Position, lower.Position, End.Position);
        var goal = Vector3.Lerp(end, target.Position, weight);
        var grip = Quaternion.Slerp(End.Rotation, target.Rotation, weight);

        // The joint keeps to the side on which the animation has it.
        var joint = Joint(
            root,
            goal,
            Vector3.Distance(root, middle),
            Vector3.Distance(middle, end),
            middle - (root + end) / 2
        );
        upper.Rotation = Rotations.Between(middle - root, joint - root) * upper.Rotation;
        lower.Rotation = Rotations.Between(End.Position - joint, goal - joint) * lower.Rotation;
        End.Rotation = grip;
    }
}
