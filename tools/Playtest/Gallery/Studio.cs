using Playtest.Driving;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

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
            foreach (var other in App.Stage.FindAll<Camera>().Where(camera => camera.Target is null))
                other.Enabled = false;
            _camera = App.Stage.Add("StudioCamera", new Camera());
        }
        _camera.Object.Position = from;
        _camera.Object.LookAt(at);
        _camera.FieldOfView = fieldOfView;
        return _camera;
    }

    /// <summary>Fills the picture with a model in studio light. A yaw of 180 looks at its front, -90 at its right side.</summary>
    public Camera Show(SceneObject model, float yaw = 210, float pitch = 8, float fieldOfView = 25)
    {
        if (!model.IsOnStage)
            App.Stage.Add(model);
        var camera = Look(default, Vector3.UnitZ, fieldOfView);
        camera.Studio = Atmosphere.Studio;
        camera.Frame(model, new Vector2(pitch, yaw));
        return camera;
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
