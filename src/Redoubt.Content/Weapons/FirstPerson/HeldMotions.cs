using Redoubt.Content.Weapons.Kit;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>The state machines of a held weapon: what the hands do, and the layers over that.</summary>
internal static class HeldMotions
{
    private const string Idle = "Idle";
    private const float QuickFade = 0.03f;

    public static AnimatorLayer[] ForWeapon(Stance stance)
    {
        var handling = stance.Look.Handling;
        var hands = Resting(stance);

        // After a throw the empty hand stays down until another weapon is drawn.
        hands.OneShot("Fire", Shots.Of(stance).ToClip(), handling == Handling.Thrown ? null : Idle, QuickFade);
        if (handling is Handling.Bow or Handling.Thrown)
            hands.OneShot("Pull", Shots.Pull(stance).ToClip(), then: null);

        if (handling is Handling.Pump or Handling.Tube)
        {
            // The last step is announced as it begins. Its shells go in, and then one of them into the chamber.
            const float TurnOverSeconds = 0.25f;
            var step = Reloads.Of(stance).ToClip();
            hands
                .State("Reload", step, Idle, fadeOut: TurnOverSeconds)
                .State("Chamber", Reloads.Chamber(stance).ToClip(), Idle)
                .State("LastShell", step, "Chamber", fadeOut: TurnOverSeconds)
                .State("Neutral", step, "LastShell", fadeOut: 0)
                .OnTrigger("Reload", "Reload", TurnOverSeconds)
                .OnTrigger("Neutral", "Neutral", TurnOverSeconds);
        }
        else
        {
            hands.OnTrigger("Neutral", Idle);
            if (handling != Handling.Thrown)
                hands.OneShot("Reload", Reloads.Of(stance).ToClip(), Idle, QuickFade);
        }
        return [hands, ToeIn(stance), Carriage(), Emptiness(stance), Rotation(handling)];
    }

    public static AnimatorLayer[] ForClaws(Stance stance) =>
        [
            Resting(stance)
                .OneShot("MeleeSwingLeft", Blow(stance, Bone.LeftHand, Bone.RightHand, side: -1), Idle, QuickFade)
                .OneShot("MeleeSwingRight", Blow(stance, Bone.RightHand, Bone.LeftHand, side: 1), Idle, QuickFade),
            Carriage(),
        ];

    private static AnimatorLayer Resting(Stance stance)
    {
        // Slight, because the same breathing goes on while the weapon is aimed.
        var idle = new Take(stance, seconds: 3.6f, loop: true).Move(Bone.Frame, (0.5f, 0, -0.5f, 2.5f));
        var draw = new Take(stance, seconds: 0.55f)
            .Move(Bone.Frame, (0, 40, -190, -70), (0.62f, -2, 4, 6))
            .Turn(Bone.Frame, (0, 32, -26, 30), (0.66f, -2, 1, -3));
        return new AnimatorLayer().State(Idle, idle.ToClip()).OneShot("Ready", draw.ToClip(), Idle, fade: 0);
    }

    /// <summary>At the hip a weapon is turned a little towards the middle of the picture, which shows more of its side.</summary>
    private static AnimatorLayer ToeIn(Stance stance)
    {
        const string AtHip = "AtHip";
        return new AnimatorLayer { Additive = true }
            .State(AtHip, new Clip(seconds: 1).Turn(Stance.ArmsName, _ => stance.Look.HipAngles))
            .State(FirstPersonRig.Aiming)
            .While(FirstPersonRig.Aiming, FirstPersonRig.Aiming)
            .Otherwise(AtHip);
    }

    /// <summary>Tips the arms out of the way for a switch or a run, whatever the hands are doing.</summary>
    private static AnimatorLayer Carriage()
    {
        const string Level = "Level",
            Lowered = "Lowered";
        const float Fade = 0.2f;
        var lowered = new Clip(seconds: 1).Turn(Stance.ArmsName, _ => new(18, -28, 12));
        var layer = new AnimatorLayer { Additive = true }
            .State(Level)
            .State(Lowered, lowered)
            .OnTrigger("IdleForward", Level, fade: 0);
        foreach (var trigger in (string[])["Switch", "Sprinting", "SprintBack"])
            layer.OnTrigger(trigger, Lowered, Fade);
        return layer.OnTrigger("SwitchReverse", Level, Fade).OnTrigger("SprintingReverse", Level, Fade);
    }

    /// <summary>How a weapon shows that its last round is gone.</summary>
    private static AnimatorLayer Emptiness(Stance stance)
    {
        const string Loaded = "Loaded";
        var stroke = stance.Gun.Stroke * Gun.MetresPerUnit;
        var (empty, action, magazine) = (new Clip(seconds: 1), nameof(Bone.Action), nameof(Bone.Magazine));
        empty = stance.Look.Handling switch
        {
            Handling.Pistol => empty.Move(action, _ => new(0, 0, -stroke)),
            Handling.Crossbow => empty.Move(action, _ => new(0, 0, stroke)).Hide(magazine),
            Handling.Rocket or Handling.Bow => empty.Hide(magazine),
            _ => empty,
        };
        return new AnimatorLayer()
            .State(Loaded)
            .State(FirstPersonRig.Empty, empty)
            .While(FirstPersonRig.Empty, FirstPersonRig.Empty, QuickFade)
            .Otherwise(Loaded, QuickFade);
    }

    /// <summary>Six barrels or chambers look the same after each sixth of a turn, so every shot can start from rest.</summary>
    private static AnimatorLayer Rotation(Handling handling)
    {
        var (seconds, degrees) = handling == Handling.Rotary ? (0.6f, 360) : (0.3f, 60);
        var turn = new Clip(seconds).Turn(nameof(Bone.Rotor), at => new(0, 0, degrees * at * (2 - at)));
        return new AnimatorLayer { Additive = true }
            .State("Still")
            .OneShot("Fire", turn, then: null, fade: 0)
            .OnTrigger("Reload", "Still", fade: 0);
    }

    private static Clip Blow(Stance stance, Bone hand, Bone otherHand, int side) =>
        new Take(stance, seconds: 0.6f)
            .Turn(Bone.Frame, (0.2f, 0, side * 6, 0), (0.5f, 2, side * -10, 0))
            .Move(hand, (0.2f, side * 100, 150, -40), (0.38f, side * -200, 50, 40), (0.58f, side * -420, -150, -40))
            .Turn(
                hand,
                (0.2f, -26, side * 20, side * -30),
                (0.38f, 10, side * -24, side * -44),
                (0.58f, 36, side * -50, side * -30)
            )
            .Move(otherHand, (0.45f, side * -90, -130, -90))
            .Sound(0.2f, "Claw")
            .ToClip();
}
