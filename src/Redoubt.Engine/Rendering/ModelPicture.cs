using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Engine.Rendering;

/// <summary>A still of a model in the studio, on a clear background, taken when its texture is first shown.</summary>
/// <param name="Build">Makes the model, detached. It is dropped afterwards.</param>
public sealed record ModelPicture(int Width, int Height, Func<SceneObject> Build)
{
    /// <summary>Fills the pixels of a picture. The renderer provides it; without one, pictures stay clear.</summary>
    public static Action<ModelPicture, List<MeshView>, Viewpoint, uint[]>? Photographer { get; set; }

    /// <summary>The camera's pitch and yaw. It starts at the model's right side, so that forward points right.</summary>
    public Vector2 Angles { get; init; } = new(0, -90);

    public float FieldOfView { get; init; } = 15;

    /// <summary>The share of the picture that stays clear on each side.</summary>
    public float Margin { get; init; } = 0.03f;

    /// <summary>When set, only what lies in this box has to fit into the picture.</summary>
    public Bounds? Focus { get; init; }

    public Atmosphere Studio { get; init; } = Atmosphere.Studio;

    /// <summary>When set, the picture is kept between starts under this name, until the game is next changed.</summary>
    public string? CacheName { get; init; }

    /// <summary>
    /// A thread other than the main one that asks for its pixels waits for a frame to take the picture. A still that is
    /// kept in the cache folder is read again whenever it is wanted, so its pixels go once the graphics card has them.
    /// </summary>
    public Texture ToTexture() => new(Width, Height, Paint) { Mipmapped = true, IsFleeting = CacheName is not null };

    /// <summary>
    /// Takes the still now unless the cache folder holds it already, so that showing it later is a file read, and keeps
    /// none of its pixels. Any thread but the main one waits for a frame, or for the drawing thread to wait for a load.
    /// </summary>
    public void Keep()
    {
        if (CacheName is null || Photographer is null)
            return;
        var pixels = SparePixels.Take(Width * Height);
        Paint(pixels);
        SparePixels.Give(pixels);
    }

    /// <summary>Fills pixels of the picture's size, from the user's cache folder if the still is kept there.</summary>
    public void Paint(uint[] pixels)
    {
        if (Photographer is not { } photographer)
            return;

        var cache = new PixelCache(CacheName is null ? null : App.Platform.CacheFolder, $"Pictures/{CacheName}");
        cache.Fetch(PixelCache.BuildsOf(Build, photographer), pixels, () => Take(photographer, pixels));
    }

    private void Take(Action<ModelPicture, List<MeshView>, Viewpoint, uint[]> photographer, uint[] pixels)
    {
        const float Near = 0.05f,
            Far = 200;
        List<MeshView> views = [.. MeshView.ShownIn(Build())];
        var rotation = Rotations.FromAngles(Angles.X, Angles.Y, 0);
        var view = new Viewpoint(default, rotation, FieldOfView, (float)Width / Height, Near, Far);
        var points = MeshView.PointsOf(views).Where(point => Focus?.Contains(point) ?? true);
        photographer(this, views, view.Framing(points, Margin), pixels);
    }
}
