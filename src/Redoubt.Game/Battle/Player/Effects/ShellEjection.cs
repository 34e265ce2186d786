/*
 * Takes one pooled case from the gun's port to its return to the pool. Eject runs as a coroutine:
 * it waits for the action to open, asks the pool for a case and initialises it, or does nothing if
 * the pool gives none. The case first moves as a child of the view; OnFrame later hands it over to
 * the pool's object, and recycles it when its time is up.
 */
using Redoubt.Engine.Physics;

/// <summary>A spent case. It leaves the gun with the view, is let go into the world, and rings when it lands.</summary>
public sealed class ShellEjection(Body body, string shellSound) : PlayerPart, IContactListener
{
    private const float shellParentTime = 0.5f;
    private const float HeardFully = 1;

    private float startTime;
    private float shellRemovalTime;
    private bool parentState;
    private bool soundState;

    /// <summary>Throws a case from a gun's port, when its action has opened.</summary>
    public static IEnumerator<Wait> Eject(CaseTuning tuning, SceneObject port)
    {
        if (tuning.shellEjectDelay > 0)
            yield return Wait.Seconds(tuning.shellEjectDelay);
        // The port's position is read after the wait, so the case leaves from where the gun is by
        // then.
        WexObjectPool
            .instance.SpawnPooledObj(tuning.shellRBPoolIndex, View.AsSeen(port.Position), View.Object.Rotation)
            ?.Require<ShellEjection>()
            .InitializeShell(tuning);
    }

    public void OnContactBegin(Contact contact)
    {
        // Only the first contact rings; later bounces find the flag cleared.
        if (soundState)
            WexObjectPool.instance.PlayAt(shellSound, Object.Position, HeardFully);
        soundState = false;
    }

    protected override void OnFrame()
    {
        if (Clock.Time > shellRemovalTime)
            WexObjectPool.instance.RecyclePooledObj(Object);
        else if (parentState && (Since(startTime) > shellParentTime || Weapons.switching))
        {
            parentState = false;
            Object.SetParent(WexObjectPool.instance.Object);
            // Once detached, the case no longer moves with the view, so it is given the player's
            // own velocity to carry on with.
            body.Velocity += Walker.Body.Velocity;
        }
    }

    private void InitializeShell(CaseTuning tuning)
    {
        var (eye, random) = (View.Object, Rng.Cosmetic);
        (startTime, shellRemovalTime) = (Clock.Time, Clock.Time + tuning.shellDuration);
        // A pooled case still holds the flags of its last use, so both are set again.
        parentState = soundState = true;
        Object.SetParent(eye);

        var variety = new Vector3(random.Range(0.7f, 1.1f), random.Range(0.6f, 1.1f), random.Range(0.4f, 0.6f));
        body.Velocity = eye.ToWorldDirection(tuning.shellForce * variety);
        // The sign of the second term is drawn at random, so cases tumble forwards or backwards.
        body.Spin =
            eye.Up * tuning.shellRotateSide * random.Range(0.1f, 0.175f)
            + eye.Right * tuning.shellRotateUp * random.Range(0.4f, 0.6f) * (random.Chance(0.5f) ? 1 : -1);
    }
}
