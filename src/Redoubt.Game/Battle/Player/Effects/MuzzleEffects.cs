/*
 * Shows a gun's flash, light and smoke with one set of objects that every shot reuses. Flare
 * stamps the time of the shot and starts the effects. OnLateFrame then works out the flash from
 * the time since that stamp, dims the light step by step, and decides whether the barrel smokes.
 * Extinguish stops the flame, the light and the barrel smoke, and also runs when the component is
 * disabled.
 */
using Redoubt.Engine.Particles;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

/// <summary>A gun's flash, the light that it throws, and its smoke.</summary>
public sealed class MuzzleEffects(FlashTuning tuning) : PlayerPart
{
    private const float FullLight = 8;
    private const float BrightestAlpha = 0.5f;
    private const float SecondsBeforeBarrelSmoke = 0.45f;
    private const float PauseThatSmokes = 0.1f;

    private static readonly Interval FirstAlpha = (0.4f, BrightestAlpha);

    private float _alpha;
    private float _flareTime = Never;
    private float _hotSince = Never;

    public required MeshView Flame { get; init; }
    public required PointLight Light { get; init; }

    public bool barrelSmokeActive => Since(_hotSince) < tuning.barrelSmokeDuration;

    /// <summary>The alpha that the flash loses each second.</summary>
    public static float muzzleFlashReduction =>
        Weapon.Tuning switch
        {
            { projectileCount: > 1 } => 2,
            { semiAuto: true } => 3.5f,
            _ => 6.5f,
        };

    /// <param name="shotsInBurst">How many shots have left without a pause, this one included.</param>
    public void Flare(int shotsInBurst)
    {
        (_alpha, _flareTime) = (FirstAlpha.Draw(Rng.Cosmetic), Clock.Time);
        // Attached anew at each shot, so that the flash sits on whichever weapon is in hand.
        Flame.Object.SetParent(Weapon.muzzleFlash, keepWorldPlacement: false);
        Flame.Object.LocalAngles = Vector3.UnitZ * Rng.Cosmetic.Range(0f, 360);
        Flame.Object.LocalScale = new Vector3(tuning.Size * Rng.Cosmetic.Range(0.8f, 1.2f));
        Flame.Enabled = Light.Enabled = true;
        Light.Intensity = FullLight;

        var smoke = AtMuzzle(Player.Effects.muzzleSmokeParticles);
        smoke.Tint = Colour.White.WithAlpha(tuning.muzzleSmokeAlpha);
        smoke.Emit();
        // While the barrel smoke is active, further shots do not move its start, so it is timed
        // from the shot that reached the threshold.
        if (shotsInBurst >= tuning.barrelSmokeShots && !barrelSmokeActive)
            _hotSince = Clock.Time;
    }

    public void Extinguish()
    {
        Flame.Enabled = Light.Enabled = Player.Effects.barrelSmokeParticles.IsPlaying = false;
        // Without this, the next late frame could start the barrel smoke again.
        _hotSince = Never;
    }

    protected override void OnDisabled() => Extinguish();

    // The frame of the shot shows the flash whole, however long that frame took.
    protected override void OnLateFrame()
    {
        var age = Since(_flareTime);
        // A first alpha of 0.45 that loses 3.5 a second is gone after about 0.13 seconds.
        var alpha = _alpha - muzzleFlashReduction * age;
        // This can only switch the flame off; it takes another Flare to bring it back.
        Flame.Enabled &= alpha > 0;
        // Squaring makes the flash drop quickly at first: an alpha of 0.25, half the brightest, is
        // drawn at 0.25.
        if (Flame.Enabled)
            Flame.Tint = Colour.White.WithAlpha(MathF.Pow(alpha / BrightestAlpha, 2));

        if (Light.Enabled && age > tuning.muzzleLightDelay)
            Light.Intensity -= tuning.muzzleLightReduction * Clock.Delta;
        Light.Enabled &= Light.Intensity > 0;

        // Sustained fire keeps resetting the age of the last shot, so the smoke waits for a pause
        // in the shooting.
        var smokes = barrelSmokeActive && Since(_hotSince) > SecondsBeforeBarrelSmoke && age > PauseThatSmokes;
        // The emitter is moved to the muzzle only while it smokes.
        var wisp = Player.Effects.barrelSmokeParticles;
        (smokes ? AtMuzzle(wisp) : wisp).IsPlaying = smokes;
    }

    private static ParticleEmitter AtMuzzle(ParticleEmitter emitter)
    {
        emitter.Object.Place(View.AsSeen(Weapon.muzzleFlash.Position), View.Object.Rotation);
        return emitter;
    }
}
