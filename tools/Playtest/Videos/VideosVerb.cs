using Kelo;
using Playtest.Autoplay;
using Playtest.Driving;
using Redoubt.Engine.Input;

namespace Playtest.Videos;

/// <summary>Records the four pages of the guide in the first campaign level.</summary>
internal static class VideosVerb
{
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
            StartLevel(session);
            var recorder = new Recorder(session);
            act(session, recorder);
            recorder.Save(Path.Combine(folder, $"{page}.mp4"));
        }
        return 0;
    }

    private static void StartLevel(Session session)
    {
        session.StartLevel(1);
        session.Wait(1);
        if (session.IsVisible("GamePanel/BtnCancelTest"))
            session.Click("GamePanel/BtnCancelTest");
        session.Wait(0.5f);
        session.Hold(Key.Digit1);
        session.Wait(1);
    }

    private static void Moving(Session session, Recorder recorder)
    {
        var hands = App.Input.Queue;
        recorder.Film(0.6f, () => hands.Look(new Vector2(-5, 0)));
        recorder.Film(0.6f, () => hands.Look(new Vector2(5, 0)));
        var player = new Autoplayer(session);
        recorder.Film(1.4f, () => player.PlayFrame());
        hands.Tap(Key.Space);
        recorder.Film(1.2f, () => player.PlayFrame());
        player.Play(0);
    }

    private static void Shooting(Session session, Recorder recorder)
    {
        var player = new Autoplayer(session);
        session.WaitFor(() => player.PlayFrame() || App.Input.IsDown(Key.MouseLeft), LongestSearch);
        recorder.Film(2, () => player.PlayFrame());
        player.Play(0);
        App.Input.Queue.Tap(Key.R);
        recorder.Film(2);
    }

    private static void Weapons(Session session, Recorder recorder)
    {
        foreach (var key in (Key[])[Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit1])
        {
            App.Input.Queue.Tap(key);
            recorder.Film(1);
        }
    }

    private static void Items(Session session, Recorder recorder)
    {
        FPSPlayer.Instance.hitPoints = FPSPlayer.Instance.maximumHitPoints / 4;
        session.Wait(2);
        recorder.Film(0.3f);
        App.Input.Queue.Tap(Key.H);
        recorder.Film(0.7f);
        App.Input.Queue.Tap(Key.G);
        recorder.Film(4);
    }
}
