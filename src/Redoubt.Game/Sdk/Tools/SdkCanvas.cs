namespace RySDK.Tools;

/// <summary>Brings the SDK layer's own canvases on stage.</summary>
public static class SdkCanvas
{
    /// <summary>A square screen counts as landscape.</summary>
    public static bool IsPortrait => App.Platform.ScreenSize.X < App.Platform.ScreenSize.Y;

    /// <summary>A copy of a template that outlasts scene loads.</summary>
    public static SceneObject Spawn(string path)
    {
        var canvas = App.Assets.Load<Template>(path).Spawn();
        canvas.KeepAcrossScenes();
        return canvas;
    }

    /// <summary>The <typeparamref name="T"/> in such a copy.</summary>
    public static T Spawn<T>(string path)
        where T : class => Spawn(path).Require<T>();
}
