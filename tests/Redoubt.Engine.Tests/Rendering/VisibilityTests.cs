/*
 * Checks what a camera sees: which boxes walls hide, where points fall on the picture and how a
 * model is framed. OcclusionBuffer is used in a fixed order, Begin with the viewpoint, AddWall for
 * the triangles and then Hides. The camera tests need a TestApp because they put their camera on
 * App.Stage.
 */
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Culling;

namespace Redoubt.Engine.Tests.Rendering;

public sealed class VisibilityTests
{
    [Theory]
    [InlineData(0, 0, 8, true)] // behind the wall ahead, across the seam of its two triangles
    [InlineData(0, 0, 4, false)] // in front of it
    [InlineData(0, 0, 5.4f, false)] // sticking out of it
    [InlineData(3.2f, 0, 8, false)] // looking round its edge
    [InlineData(0, 3, 8, false)] // and over its top
    [InlineData(-6, 0, 8, true)] // behind a wall that runs on past the camera
    [InlineData(0, 0, 0, false)] // around the camera
    public void Only_what_is_wholly_behind_a_wall_is_hidden(float x, float y, float z, bool hidden)
    {
        // The first wall stands across the view with its near side at z = 5; the second runs along
        // the view from z = -10 to 10, so it passes beside the camera.
        var walls = new MeshBuilder()
            .Box(new(0, 0, 5.1f), new(4, 4, 0.2f))
            .Box(new(-3, 0, 0), new(0.2f, 4, 20))
            .Build();
        var buffer = new OcclusionBuffer();
        buffer.Begin(new Viewpoint(default, Quaternion.Identity, 60, 16 / 9f, 0.1f, 100));
        foreach (var triangle in walls.Indices.Select(index => walls.Vertices[index].Position).Chunk(3))
            buffer.AddWall(triangle[0], triangle[1], triangle[2]);

        Assert.Equal(hidden, buffer.Hides(Bounds.Around(new(x, y, z), Vector3.One)));
    }

    /// <summary>
    /// With a 90 degree view, half the picture's height, 360 pixels, matches the depth: at depth
    /// 10, height 5 gives 360 + 180 = 540, and height 12 gives 792, beyond the upper edge at 720.
    /// Pixel y grows upwards, and depth is negative behind the camera.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 640, 360, 10, true)]
    [InlineData(10, 5, -10, 1000, 540, 10, true)] // facing +x, -z is to the right
    [InlineData(10, 12, 0, 640, 792, 10, false)]
    [InlineData(-10, 0, 0, 640, 360, -10, false)]
    public void A_camera_maps_the_world_to_pixels(
        float x,
        float y,
        float z,
        float pixelX,
        float pixelY,
        float depth,
        bool inSight
    )
    {
        using var app = new TestApp();
        var camera = App.Stage.Add("Camera", new Camera { FieldOfView = 90 });
        camera.Object.Angles = new(0, 90, 0);
        var point = new Vector3(x, y, z);

        Assert.True(Vector3.Distance(new(pixelX, pixelY, depth), camera.WorldToScreen(point)) < 0.01f);
        Assert.Equal(inSight, new Frustum(camera.Viewpoint.ViewProjection).Touches(Bounds.Around(point, Vector3.One)));
    }

    [Fact]
    public void A_framed_model_fills_the_picture_up_to_the_margin()
    {
        using var app = new TestApp();
        var mesh = new MeshBuilder().Box(new(3, 1, 0), new(0.2f, 0.3f, 2)).Build();
        var camera = App.Stage.Add("Camera", new Camera { Target = new Texture(200, 100) });

        camera.Frame(new SceneObject().With(new MeshView(mesh)), new(10, -70), margin: 0.1f);

        var pixels = mesh.Vertices.Select(vertex => camera.WorldToScreen(vertex.Position)).ToList();
        // A margin of 0.1 on a width of 200 leaves 20 to 180. Width is the tight side here, so the
        // height only has to stay within 10 to 90.
        Assert.Equal(20, pixels.Min(pixel => pixel.X), 0.1f);
        Assert.Equal(180, pixels.Max(pixel => pixel.X), 0.1f);
        Assert.All(pixels, pixel => Assert.InRange(pixel.Y, 10, 90));
    }
}
