/*
 * Plays animator layers on a small figure and reads where its parts end up after a known stretch
 * of time. Start puts the arm and leg under a figure on the stage and attaches the animator. Hold
 * supplies clips that keep both parts at a constant X, so that a position directly shows how
 * states and layers were blended. The last test also runs the aim and limb solvers on top of the
 * animated pose.
 */
namespace Redoubt.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// Rests at Y = 1 rather than at the origin, so that an offset from rest can be told from an
    /// absolute position.
    /// </summary>
    private readonly SceneObject _arm = new("Arm") { LocalPosition = Vector3.UnitY };
    private readonly SceneObject _leg = new("Leg");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_trigger_plays_a_clip_from_rest_and_the_layer_comes_back()
    {
        // The second track names a part that the figure lacks; it must neither throw nor disturb
        // the arm's track.
        var kick = new Clip(1).Move("Arm", (0.5f, 2, 0, 0)).Move("NoSuchPart", (0.5f, 1, 1, 1));
        var animator = Start(new AnimatorLayer().State("Idle").OneShot("Fire", kick, then: "Idle", fade: 0));

        animator.SetTrigger("Fire");
        _app.Run(0.5f);
        // The key at 0.5 s is (2, 0, 0), yet Y reads 1: keys are added to the rest position.
        Assert.Equal(("Fire", 2f, 1f), (animator.StateName(), MathF.Round(_arm.Position.X, 2), _arm.Position.Y));
        Assert.Equal(0.5f, animator.NormalisedTime(), 0.001f);

        _app.Run(1);
        Assert.Equal(("Idle", Vector3.UnitY), (animator.StateName(), _arm.Position));
    }

    [Fact]
    public void A_cross_fade_never_jumps_even_when_it_is_interrupted()
    {
        var animator = Start(
            new AnimatorLayer()
                .State("Near", Hold(0))
                .State("Far", Hold(1))
                .While("Far", "Far", fade: 0.5f)
                .Otherwise("Near", fade: 0.5f)
        );

        // Near holds X at 0 and Far at 1, so X is the weight of the fade. The flag drops for
        // frames 15 to 25, which turns the fade round midway, and the last 64 frames let it
        // finish.
        for (var frame = 0; frame < 90; frame++)
        {
            var before = _arm.Position.X;
            animator.SetBool("Far", frame is < 15 or > 25);
            _app.Step();
            Assert.InRange(_arm.Position.X - before, -0.06f, 0.06f);
        }
        Assert.Equal(1, _arm.Position.X, 0.001f);
    }

    /// <summary>
    /// Pace is clamped to the blend's ends and interpolated between them: -5 gives 1, 0.25 gives 1
    /// + 0.25 * 2 = 1.5, and 9 gives 3. The leg is outside the mask and shows that value. The arm
    /// shows the upper layer's 3 when it covers, and 3 + 3 = 6 when it adds.
    /// </summary>
    [Theory]
    [InlineData(-5, false, 3, 1)]
    [InlineData(0.25f, false, 3, 1.5f)]
    [InlineData(9, true, 6, 3)]
    public void A_masked_layer_covers_or_adds_to_the_blend_under_it(float pace, bool additive, float arm, float leg)
    {
        var animator = Start(
            new AnimatorLayer().State("Move", new Blend("Pace", (0, Hold(1)), (1, Hold(3)))),
            new AnimatorLayer { Mask = ["Arm"], Additive = additive }.State("Aim", Hold(3))
        );

        animator.SetFloat("Pace", pace);
        _app.Step();

        Assert.Equal(arm, _arm.Position.X, 0.001f);
        Assert.Equal(leg, _leg.Position.X, 0.001f);
    }

    /// <summary>
    /// The clip lasts 1 s and the run 3 s, so a loop passes the event three times and a single play
    /// once. At time scale 0 nothing is passed, unless the animator uses unscaled time.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, 3)]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, 0, 0)]
    [InlineData(true, true, 0, 3)]
    public void An_event_is_raised_once_each_time_it_is_passed(bool loop, bool unscaled, float scale, int expected)
    {
        var animator = Start(new AnimatorLayer().State("Walk", new Clip(1, loop).Event(0.25f, "Step")));
        var heard = 0;
        animator.EventRaised += _ => heard++;
        (animator.UsesUnscaledTime, Clock.Scale) = (unscaled, scale);

        _app.Run(3);

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData(0, 1, 20)]
    [InlineData(8, 5, 3)]
    [InlineData(-6, -2, 6)]
    public void The_muzzle_points_at_the_target_and_the_hand_stays_on_the_gun(float x, float y, float z)
    {
        var grip = new SceneObject("Grip") { LocalPosition = new(0, 0, 0.1f) };
        // The muzzle sits off the arm's pivot, so turning the arm also shifts the muzzle; pointing
        // the arm itself at the target would miss, most of all at the near ones.
        var muzzle = new SceneObject("Muzzle") { LocalPosition = new(0.15f, 0.2f, 0.3f) }.With(grip);
        var hand = new SceneObject("Hand") { LocalPosition = new(0, -0.3f, 0.1f) };
        // The two limb lengths are 0.3 and about 0.316, and the grip lies about 0.47 from the
        // shoulder, so the hand can reach it.
        var elbow = new SceneObject("Elbow") { LocalPosition = new(0, -0.3f, 0) }.With(hand);
        _arm.Add(muzzle, new SceneObject("Shoulder").With(elbow));
        var target = new SceneObject("Target") { LocalPosition = new(x, y, z) };
        var root = Start(new AnimatorLayer().State("Aim", Hold(0))).Object;
        root.Attach(
            new AimSolver
            {
                Chain = [_arm],
                Bone = muzzle,
                Target = target,
            }
        );
        // The grip hangs from the muzzle and moves when the arm is aimed, so the hand has to be
        // solved against the aimed pose, not the one before it.
        root.Attach(new LimbSolver { End = hand, Target = grip });

        _app.Step();

        Assert.InRange(Vectors.Angle(muzzle.Forward, target.Position - muzzle.Position), 0, 0.5f);
        Assert.InRange(Vector3.Distance(hand.Position, grip.Position), 0, 0.001f);
    }

    private static Clip Hold(float x) =>
        new Clip(1, loop: true).Move("Arm", _ => new(x, 0, 0)).Move("Leg", _ => new(x, 0, 0));

    private Animator Start(params AnimatorLayer[] layers) =>
        App.Stage.Add(new SceneObject("Figure").With(_arm, _leg)).Attach(new Animator(layers));
}
