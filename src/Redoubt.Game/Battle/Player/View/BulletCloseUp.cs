/*
 * Plays the flight of a spawned bullet while the game clock stands still. CreateBulletCloseUp is
 * the way in, and it calls Init last because Init measures the path and the camera's offset from
 * the placed bullet. OnFirstFrame stops the clock, OnFrame moves bullet and camera, and the end of
 * the path destroys both, restarts the clock and calls the completion action.
 */
using Redoubt.Engine.Audio;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Rendering;

/// <summary>Stops the clock and follows a bullet to its target, from a camera that circles it and closes in.</summary>
public sealed class BulletCloseUp : Component
{
    private const float StopsShortBy = 1;
    private const float rotateSpeed = 360;
    private const float rotateAngle = 45;
    private const float Tempo = 2;
    private const float SpeedGrowth = 3;
    private const float ZoomRate = 1.5f;
    private const float ClosestZoom = 0.11f;
    private const float ZoomStartMetres = 0.005f;
    private const float CameraOffset = 0.05f;
    private const float LookAheadMetres = 10;

    private SceneObject closeUpCamera = null!;
    private Vector3 startPos;
    private Vector3 endPos;
    private float distance;
    private Action? action;
    private Vector3 pointToButtetDir;
    private float pointToButtetZoom = 1;
    private float playSpeed = 0.001f;
    private float curDistance;

    private BulletCloseUp() { }

    public bool isOver { get; private set; }

    public static BulletCloseUp CreateBulletCloseUp(
        Template bullet,
        SceneObject impactPoint,
        Vector3 start,
        Vector3 end,
        Camera source,
        Action? completion
    )
    {
        var closeUp = CreateBulletCloseUpObj(bullet).AddAction(completion);
        closeUp.SetPath(start, end);
        closeUp.AddCloseUpCamera(source, impactPoint);
        closeUp.ResetPosition();
        closeUp.Init();
        return closeUp;
    }

    public static void PauseTime() => Clock.Scale = 0;

    public static void RestoreTime() => Clock.Scale = 1;

    public BulletCloseUp AddAction(Action? completion)
    {
        action = completion;
        return this;
    }

    protected override void OnFirstFrame() => PauseTime();

    protected override void OnFrame()
    {
        // OnFirstFrame has set the clock's scale to 0, so the motion has to run on real time.
        var deltaTime = Tempo * Clock.RealDelta;
        // A share of the whole path, not metres. The shares add up to about 1 over the flight, so
        // the bullet rolls about one full turn and the camera circles it by about 45 degrees,
        // whatever the distance.
        var played = deltaTime * playSpeed;
        var step = MathF.Min(distance * played, distance - curDistance);
        curDistance += step;
        Object.Position += Object.Forward * step;
        Object.Turn(0, 0, rotateSpeed * played);

        // At 60 frames a second deltaTime is 1/30, so each frame keeps 95% of the offset, and the
        // zoom falls from 1 to just below 0.11 in 44 frames.
        if (curDistance > ZoomStartMetres && pointToButtetZoom > ClosestZoom)
            pointToButtetZoom *= 1 - ZoomRate * deltaTime;
        pointToButtetDir = Rotations.About(Object.Forward, rotateAngle * played).Turn(pointToButtetDir);
        closeUpCamera.Position = Object.Position + pointToButtetDir * pointToButtetZoom;
        closeUpCamera.LookAt(Object.Position + Object.Forward * LookAheadMetres);

        // At 60 frames a second the speed grows by a tenth each frame, from 0.001 to its cap of 1
        // in 73 frames on a long path. It stops growing once the metres left are no more than the
        // speed.
        var remaining = distance - curDistance;
        if (remaining <= 0)
            DeleteBulletCloseUp();
        else if (playSpeed < remaining)
            playSpeed = MathF.Min(1, playSpeed * (1 + SpeedGrowth * deltaTime));
    }

    private static BulletCloseUp CreateBulletCloseUpObj(Template bullet)
    {
        var flight = bullet.Spawn();
        var sound = flight.Attach(new SoundSource());
        GameAudioControl.AddToAudioList(sound);
        sound.PlayOnce(BattleSounds.SlowMotion);
        return flight.Attach(new BulletCloseUp());
    }

    private void SetPath(Vector3 start, Vector3 end) =>
        (startPos, endPos) = (start, Vectors.MoveTowards(end, start, StopsShortBy));

    private void ResetPosition() => Object.Place(startPos, Rotations.Facing(endPos - startPos));

    private void Init()
    {
        distance = Vector3.Distance(startPos, endPos);
        // This keeps its length and is no unit vector, so a zoom of 1 puts the camera back where
        // it started, less 5 cm along the bullet's right.
        pointToButtetDir = closeUpCamera.Position - Object.Position - Object.Right * CameraOffset;
    }

    private void AddCloseUpCamera(Camera source, SceneObject impactPoint)
    {
        var camera = new SceneObject("Camera").With(
            new Camera
            {
                Depth = 10,
                Near = 0.01f,
                CullingMask = LayerMask.All.Without(Layers.PlayerLimbs).Without(Layers.HeldWeapon).Bits,
            },
            new CloseUpCamera { Target = impactPoint }
        );
        camera.Place(source.Object.Position, source.Object.Rotation);
        closeUpCamera = App.Stage.Add(camera);
    }

    private void DeleteBulletCloseUp()
    {
        closeUpCamera.Destroy();
        Object.Destroy();
        // The clock runs again and isOver is set before the action is called, so the action can
        // rely on both.
        RestoreTime();
        isOver = true;
        action?.Invoke();
    }
}
