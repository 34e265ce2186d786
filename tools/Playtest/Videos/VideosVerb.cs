/*
 * Plays four short scripted scenes in one game session and saves each as a numbered MP4. Every
 * scene starts its own match or level, brings the player into position unfilmed, then alternates
 * between queuing input and letting the recorder film for a while. The session carries over from
 * scene to scene, so a key pressed in one has to be released before it ends.
 */
using Kelo;
using Playtest.Autoplay;
using Playtest.Driving;
using Redoubt.Engine.Input;

namespace Playtest.Videos;

/// <summary>Records the four pages of the guide.</summary>
internal static class VideosVerb
{
    private const string Map = "Container";
    private const float LongestSearch = 40;

    public static int Run(string folder, PlaytestOptions options)
    {
        Directory.CreateDirectory(folder);
        using var session = new Session(options with { Drawing = Drawing.ShotsOnly });
        session.Start();
        foreach (var weapon in (WeaponEnum[])[WeaponEnum.AWM, WeaponEnum.RPG])
        {
            WeaponProxy.Instance.UnLockWeaponByWeaponEnum(weapon);
            WeaponProxy.Instance.EquipWeaponByWeaponEnum(weapon);
        }

        Action<Session, Recorder>[] pages = [Moving, Shooting, Weapons, Items];
        foreach (var (page, act) in pages.Index())
        {
            // A recorder keeps all the frames it has shot, so each page needs a new one or it
            // would begin with the pages before it.
            var recorder = new Recorder(session);
            act(session, recorder);
            // The place in the array names the file, 0.mp4 to 3.mp4; reordering the pages renames
            // the videos.
            recorder.Save(Path.Combine(folder, $"{page}.mp4"));
        }
        return 0;
    }

    // Before the outbreak nobody shoots.
    private static void StartInPeace(Session session)
    {
        session.StartMatch(GameMode.Zombie, Map);
        GetReady(session);
    }

    /// <summary>
    /// Lets the match run for a second before looking for the button, which is clicked only if it
    /// shows. The waits are not filmed.
    /// </summary>
    private static void GetReady(Session session)
    {
        session.Wait(1);
        if (session.IsVisible("GamePanel/BtnCancelTest"))
            session.Click("GamePanel/BtnCancelTest");
        session.Wait(0.5f);
        session.Hold(Key.Digit1);
        session.Wait(1);
    }

    /// <summary>
    /// Probes 36 directions, ten degrees apart, and turns towards the one with the farthest
    /// obstacle. The turn is spread over one second of game frames. Among equally far directions
    /// the first wins.
    /// </summary>
    private static void FaceOpenGround(Session session)
    {
        var view = FPSPlayer.Instance.View.Camera.Object;
        var farthest = Enumerable
            .Range(0, 36)
            .Select(step => SeenAlong(step * 10))
            .MaxBy(point => Vector3.Distance(point, view.Position));
        for (var frame = 0; frame < Session.FramesPerSecond; frame++)
        {
            Controls.TurnTowards(view, farthest);
            session.Step();
        }

        // At knee height, where low cover would stop a walker too.
        Vector3 SeenAlong(float yaw)
        {
            var end = view.Position + Rotations.FromAngles(0, yaw, 0).Turn(Vector3.UnitZ) * 100;
            var drop = Vector3.UnitY * 1.2f;
            // The hit is raised back to eye height, so the view turns level and not to the ground.
            // With nothing in the way the point lies the full 100 units off.
            return App.Physics.Linecast(view.Position - drop, end - drop, Layers.Obstacles, out var hit)
                ? hit.Point + drop
                : end;
        }
    }

    private static void Moving(Session session, Recorder recorder)
    {
        StartInPeace(session);
        FaceOpenGround(session);
        var hands = App.Input.Queue;
        // The two looks cancel out, as both run for the same number of frames. The walk then heads
        // for the open ground found before.
        recorder.Film(0.6f, () => hands.Look(new Vector2(-6, 0)));
        recorder.Film(0.6f, () => hands.Look(new Vector2(6, 0)));
        hands.Press(Key.W);
        recorder.Film(1.5f);
        hands.Tap(Key.Space);
        recorder.Film(1.3f);
        hands.Release(Key.W);
    }

    private static void Shooting(Session session, Recorder recorder)
    {
        session.StartLevel(1);
        GetReady(session);
        var player = new Autoplayer(session);
        // The autoplayer hunts unfilmed until it holds the left mouse button down, so the video
        // opens with the shooting. LongestSearch limits the wait.
        session.WaitFor(
            () =>
            {
                player.PlayFrame();
                return App.Input.IsDown(Key.MouseLeft);
            },
            LongestSearch
        );
        player.Play(0);

        // Standing still, or the picture would swing about.
        var (gunplay, controls, soldier) = (new Gunplay(), new Controls(), FPSPlayer.Instance);
        // Built once and handed to Fight again for every filmed frame.
        var scene = new Situation(GameManager.Instance.NpcManager, soldier, soldier.View.Camera.Object);
        recorder.Film(1.8f, () => gunplay.Fight(scene, controls));
        controls.LetGo();
        recorder.Film(0.3f);
        App.Input.Queue.Tap(Key.R);
        recorder.Film(2.2f);
    }

    private static void Weapons(Session session, Recorder recorder)
    {
        StartInPeace(session);
        FaceOpenGround(session);
        foreach (var key in (Key[])[Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit1])
        {
            App.Input.Queue.Tap(key);
            recorder.Film(1);
        }
    }

    private static void Items(Session session, Recorder recorder)
    {
        StartInPeace(session);
        // Set once the match has started and before filming: with a maximum of 100 the player
        // begins at 25.
        FPSPlayer.Instance.hitPoints = FPSPlayer.Instance.maximumHitPoints / 4;
        FaceOpenGround(session);
        App.Input.Queue.Tap(Key.G);
        recorder.Film(0.9f);
        // The button stays down through 0.6 seconds of film, and the second after its release is
        // filmed too.
        App.Input.Queue.Press(Key.MouseLeft);
        recorder.Film(0.6f);
        App.Input.Queue.Release(Key.MouseLeft);
        recorder.Film(1);
        App.Input.Queue.Tap(Key.H);
        recorder.Film(2.5f);
    }
}
