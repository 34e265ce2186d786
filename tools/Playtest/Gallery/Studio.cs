using Playtest.Driving;
using Redoubt.Engine.Rendering;

namespace Playtest.Gallery;

/// <summary>The session that a gallery entry is set up in, with a camera of its own. Only shots are drawn.</summary>
internal sealed class Studio(string pathWithoutEnding, PlaytestOptions options)
    : Session(options with { Drawing = Drawing.ShotsOnly })
{
    private Camera? _camera;

    public int ShotsTaken { get; private set; }

    /// <summary>Puts the studio's camera in place of all others that draw to the screen.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (_camera is not { IsAlive: true })
        {
            foreach (var other in App.Stage.FindAll<Camera>())
                other.Enabled = false;
            _camera = App.Stage.Add("StudioCamera", new Camera());
        }
        _camera.Object.Position = from;
        _camera.Object.LookAt(at);
        _camera.FieldOfView = fieldOfView;
        return _camera;
    }

    /// <summary>Runs one frame and writes it under the entry's name, with a suffix such as "-2" in a series.</summary>
    public void Shot(string suffix = "")
    {
        var path = $"{pathWithoutEnding}{suffix}.png";
        SaveShot(path);
        ShotsTaken++;
        Console.WriteLine(path);
    }
}
