/*
 * Builds the two death clips from a standing pose that the caller supplies. Each method derives a
 * chain of poses, every one starting from an earlier one, so a limb that isn't named keeps its
 * last place. Trunk lays out the hips, spine, chest and head of the main poses, and Poser.Once
 * joins them into a clip. ZombieMoves chooses between the clips by DieIndex.
 */
namespace Redoubt.Content.Characters;

/// <summary>The two ways in which a zombie falls. Both gather speed, hit the ground, bounce a little and lie still.</summary>
internal static class ZombieDeaths
{
    /// <summary>
    /// Both clips share this length, and their moments are fractions of it: 0.5 is 0.65 seconds in.
    /// </summary>
    private const float Seconds = 1.3f;

    public static Clip Backwards(Stance standing)
    {
        // Only the trunk and hands move at first. The feet stay where the standing pose has them,
        // so the body is thrown back over them.
        var thrown = Trunk(standing, new(0, 0.87f, -0.22f), hips: -8, chest: -26, head: -40) with
        {
            LeftHand = new(-0.5f, 1.42f, 0.05f),
            RightHand = new(0.46f, 1.55f, 0.02f),
        };
        // The left foot leaves the ground here, while the right stays planted until the body lies
        // down.
        var falling = Trunk(thrown, new(0, 0.5f, -0.52f), hips: -42, chest: -44, head: -20) with
        {
            LeftHand = new(-0.5f, 1.05f, -0.4f),
            RightHand = new(0.48f, 1.2f, -0.5f),
            LeftFoot = new(-0.17f, 0.2f, 0.16f),
            LeftFootAngles = new(-30, 0, 0),
        };
        var lying = Trunk(falling, new(0, 0.13f, -0.66f), hips: -88, chest: -90, head: -95) with
        {
            LeftHand = new(-0.7f, 0.06f, -0.86f),
            LeftHandAngles = new(0, -60, 60),
            LeftElbow = new(-0.3f, 0.1f, -1),
            RightHand = new(0.56f, 0.06f, -1.5f),
            RightHandAngles = new(0, 150, -60),
            RightElbow = new(1, 0.1f, 0.5f),
            LeftFoot = new(-0.22f, 0.08f, 0.17f),
            LeftFootAngles = new(-65, -25, 0),
            RightFoot = new(0.2f, 0.09f, 0.04f),
            RightFootAngles = new(-40, 30, 0),
        };
        // Built from lying, so the hips and feet have already landed while the hands and head are
        // still on their way down.
        var impact = lying with
        {
            LeftHand = new(-0.62f, 0.45f, -0.8f),
            RightHand = new(0.6f, 0.5f, -1.2f),
            HeadAngles = new(-70, 0, 0),
        };
        // The hips rise from 0.13 to 0.175 and the chest lifts by 8 degrees, then both settle back
        // into lying.
        var bounce = lying with
        {
            Hips = lying.Hips + new Vector3(0, 0.045f, 0),
            ChestAngles = new(-82, 0, 0),
            LeftFoot = new(-0.2f, 0.26f, 0.14f),
        };
        // The ground is hit at 0.52, or 0.68 seconds in. After the body has settled, only the head
        // still moves, rolling to one side.
        return Poser.Once(
            Seconds,
            (0, standing),
            (0.16f, thrown),
            (0.38f, falling),
            (0.52f, impact),
            (0.62f, bounce),
            (0.76f, lying),
            (1, lying with { HeadAngles = new(-80, 60, -50) })
        );
    }

    public static Clip Forwards(Stance standing)
    {
        var jolted = Trunk(standing, new(0, 0.9f, -0.08f), hips: 0, chest: -10, head: -25) with
        {
            LeftHand = new(-0.42f, 1, 0.2f),
            RightHand = new(0.42f, 1.1f, 0.22f),
        };
        // The knees give way before the trunk tips, so the hips drop to 0.52 while the chest leans
        // only 22 degrees.
        var kneeling = Trunk(jolted, new(0, 0.52f, 0.1f), hips: 8, chest: 22, head: 35) with
        {
            LeftHand = new(-0.3f, 0.42f, 0.22f),
            LeftHandAngles = new(80, 0, -20),
            RightHand = new(0.3f, 0.42f, 0.24f),
            RightHandAngles = new(80, 0, 20),
            LeftFoot = new(-0.14f, 0.17f, -0.24f),
            LeftFootAngles = new(75, 0, 0),
            RightFoot = new(0.15f, 0.17f, -0.28f),
            RightFootAngles = new(75, 10, 0),
        };
        var toppling = Trunk(kneeling, new(0, 0.43f, 0.32f), hips: 42, chest: 54, head: 45) with
        {
            LeftHand = new(-0.38f, 0.2f, 0.5f),
            RightHand = new(0.42f, 0.25f, 0.75f),
        };
        var lying = Trunk(toppling, new(0, 0.14f, 0.52f), hips: 88, chest: 90, head: 86) with
        {
            LeftHand = new(-0.42f, 0.06f, 0.42f),
            LeftHandAngles = new(170, 0, 40),
            LeftElbow = new(-1, 0.2f, 0),
            RightHand = new(0.42f, 0.05f, 1.4f),
            RightHandAngles = new(0, -10, 85),
            RightElbow = new(1, 0.1f, -0.3f),
            LeftFoot = new(-0.17f, 0.11f, -0.32f),
            LeftFootAngles = new(140, 0, 0),
            RightFoot = new(0.24f, 0.11f, -0.31f),
            RightFootAngles = new(140, 15, 0),
        };
        // Here the hips stay down, and only the chest, head and right foot spring up.
        var bounce = lying with
        {
            ChestAngles = new(81, 0, 0),
            HeadAngles = new(70, 0, 0),
            RightFoot = new(0.22f, 0.3f, -0.25f),
        };
        // Lying is given twice at the end, which keeps the body still from 0.92 on.
        return Poser.Once(
            Seconds,
            (0, standing),
            (0.12f, jolted),
            (0.36f, kneeling),
            (0.58f, toppling),
            (0.71f, lying),
            (0.8f, bounce),
            (0.92f, lying),
            (1, lying)
        );
    }

    /// <summary>
    /// Angles are pitches, negative for leaning back. The spine takes the mean of hips and chest,
    /// so -8 and -26 give -17. Turn and tilt are set to zero, which removes the twist of a crooked
    /// standing pose.
    /// </summary>
    private static Stance Trunk(Stance pose, Vector3 place, float hips, float chest, float head) =>
        pose with
        {
            Hips = place,
            HipAngles = new Vector3(hips, 0, 0),
            SpineAngles = new Vector3((hips + chest) / 2, 0, 0),
            ChestAngles = new Vector3(chest, 0, 0),
            HeadAngles = new Vector3(head, 0, 0),
        };
}
