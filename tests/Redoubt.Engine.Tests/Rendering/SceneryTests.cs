/*
 * Checks the light that SceneryBuilder bakes into a mesh's lightmap, and the disk cache that
 * spares a second bake. Shed supplies the usual model, Light bakes it through a PixelCache in the
 * test's temporary folder, and OnGround finds the lightmap pixel under a point of the ground. The
 * tests read A there as the sunlight and the colour channels as the soft light. Watcher shows
 * whether a bake took place, because progress is reported when light is baked and not when it
 * comes from the cache.
 */
using System.Runtime.CompilerServices;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Baking;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Engine.Tests.Rendering;

public sealed class SceneryTests : IDisposable
{
    // The sun stands in the east, so the shed throws its shadow from x = -2 to x = -5.
    private static readonly Atmosphere Morning = Atmosphere.Day with { SunHeight = 45, SunBearing = 90 };

    private readonly string _cache = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_cache, recursive: true);

    [Fact]
    public void The_ground_shows_shadows_dark_corners_and_no_daylight_indoors()
    {
        var mesh = Light(Shed()).Mesh!;

        // With the sun at 45 degrees the shed, 3 high, throws a shadow 3 long; -5.3 and -4.7 lie
        // on either side of its end.
        Assert.True(OnGround(mesh, -5.3f, 0).A > 0.6f);
        Assert.Equal(0, OnGround(mesh, -4.7f, 0).A);
        Assert.Equal(0, OnGround(mesh, 1.6f, 0).A);
        // Less soft light reaches a spot close to a wall: -2.1 is just outside the shed, and 1.6
        // just inside the inner face at 1.8.
        Assert.True(OnGround(mesh, -2.1f, 0).G < OnGround(mesh, -4.7f, 0).G * 0.9f);
        Assert.True(OnGround(mesh, 1.6f, 0).G < OnGround(mesh, 0, 0).G);
        Assert.True(OnGround(mesh, 0, 0).G < OnGround(mesh, 5, 0).G * 0.8f);
    }

    [Fact]
    public void Moving_things_take_the_light_of_their_place_and_walls_stop_lamps()
    {
        var shed = Shed();
        shed.Add(new Lamp(new(0, 2.4f, 0), new Colour(1, 0, 0)));
        var scenery = Light(shed);
        var shift = new Vector3(100, 0, 0);
        // The light was baked around the origin. The queries below add the same shift, so they fit
        // only if lookups follow the object.
        scenery.Object.Position = shift;

        var (indoors, shade, open) = (At(0), At(-3), At(4));

        Assert.Equal((0, 0, 1), (indoors.Sun, shade.Sun, open.Sun));
        // Red outweighs blue indoors because of the lamp; beyond the wall, at x = -3, blue
        // prevails.
        Assert.True(indoors.Above.X > indoors.Above.Z * 3);
        Assert.True(shade.Above.X < shade.Above.Z);
        // The search starts at height 4 and reaches 2 down, far enough for the roof at 3 but not
        // for the ground at 0.
        Assert.Equal(3, scenery.GroundBelow(shift + new Vector3(0, 4, 0), reach: 2)!.Value.Point.Y, 0.01f);

        LightSample At(float x) => scenery.LightAt(shift + new Vector3(x, 1, 0));
    }

    [Fact]
    public void A_lamp_that_shines_down_pools_its_light_and_leaves_the_ground_beyond_its_beam_to_the_moon()
    {
        var solids = new MeshBuilder().Box(new(0, -0.5f, 0), new(YardSide, 1, YardSide));
        var yard = new SceneryBuilder("Yard", Atmosphere.Night);
        yard.Add(solids.Build(), Material.Painted.Tinted(0x808080));
        yard.Add(
            new Lamp(new(0, 5.6f, 0), new Colour(1, 0.8f, 0.6f), 4, 13) { Direction = -Vector3.UnitY, Cone = 100 }
        );
        var mesh = Light(yard).Mesh!;

        // The 100 degree cone opens 50 degrees to each side, so from a height of 5.6 it meets the
        // ground 5.6 * tan 50°, about 6.7, from the foot: 4 lies within and 8 outside.
        var (foot, edge, beyond, moonlit) = (Red(0), Red(4), Red(8), Red(18));
        Assert.True(foot > moonlit * 8, $"{foot} under the lamp against {moonlit} in the open");
        Assert.True(edge < foot * 0.75f && edge > moonlit * 3, $"{edge} at the edge of the pool");
        Assert.True(beyond < moonlit * 1.25f, $"{beyond} beyond the beam");

        // The lightmap keeps the square root of the soft light.
        float Red(float x) => MathF.Pow(OnGround(mesh, x, 0, YardSide, YardSide).R, 2);
    }

    [Theory]
    [InlineData("kept", false)]
    [InlineData("cut short", true)]
    [InlineData("garbled", true)]
    [InlineData("out of date", true)]
    public void Light_comes_from_the_cache_unless_that_is_damaged_or_out_of_date(string state, bool bakesAgain)
    {
        var first = Light(Shed()).Mesh!.Lightmap.Pixels;
        var file = Directory.GetFiles(_cache, "*", SearchOption.AllDirectories).Single();
        var bytes = File.ReadAllBytes(file);
        if (state == "garbled")
            bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(file, state == "cut short" ? bytes[..^200] : bytes);
        // A bake under another sun goes to the same cache name, so what is stored no longer fits
        // the shed that is lit next.
        if (state == "out of date")
            Light(Shed(Morning with { SunHeight = 50 }));

        var progress = new Watcher();
        var second = Light(Shed(), progress).Mesh!.Lightmap.Pixels;

        Assert.Equal(bakesAgain, progress.WasTold);
        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Light_baked_ahead_serves_the_scene_and_a_stopped_bake_keeps_nothing(bool isStopped)
    {
        using var app = new TestApp(options =>
            options with
            {
                Draws = true,
                Device = new() { CacheFolder = _cache },
            }
        );
        using var stop = new CancellationTokenSource();
        if (isStopped)
            stop.Cancel();

        // The builders here are separate objects, so the bake passes between them through the
        // cache and not through a builder's fields.
        Shed().BakeAhead(stop.Token);
        Assert.Equal(!isStopped, Shed().IsBaked);
        Assert.Null(App.Graphics.Upcoming);

        var progress = new Watcher();
        var mesh = Shed().Build(progress).Mesh;
        Assert.Equal(isStopped, progress.WasTold);

        // The renderer hears of the mesh before its light is baked.
        Assert.Same(mesh, App.Graphics.Upcoming);
        Assert.Same(isStopped ? mesh : null, progress.UpcomingWhenTold);
    }

    [Fact]
    public void A_lightmap_once_sent_is_let_go_and_read_again_from_the_cache()
    {
        var lightmap = Light(Shed()).Mesh!.Lightmap;
        var baked = lightmap.Pixels;

        var sent = lightmap.Read(pixels => pixels.ToArray());

        Assert.Equal(baked, sent);
        // Equal pixels in another array show that the first array was let go and its content read
        // back.
        Assert.NotSame(baked, lightmap.Pixels);
        Assert.Equal(baked, lightmap.Pixels);
    }

    [Fact]
    public void A_lit_scene_keeps_none_of_the_meshes_that_it_was_built_from()
    {
        var (scenery, part) = LightAndLetGo();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(part.IsAlive);
        // Using scenery here keeps it reachable during the collection, so the crate cannot have
        // gone merely because its scenery went too.
        Assert.NotNull(scenery.Mesh!.Lightmap);
    }

    [Fact]
    public void Nothing_is_painted_or_lit_without_a_window()
    {
        using var app = new TestApp();
        var shed = Shed();
        var texture = new Texture(1, 1, _ => Assert.Fail("It was painted."));
        shed.Add(new MeshBuilder().Box(default, Vector3.One).Build(), new Material { Texture = texture });

        Assert.Null(shed.Build().Mesh);
    }

    private static SceneryBuilder Shed(Atmosphere? atmosphere = null)
    {
        // The ground is 14 by 8 with its top at 0, the roof spans heights 2.8 to 3, and the four
        // walls have their inner faces 1.8 from the middle.
        var solids = new MeshBuilder().Box(new(0, -0.5f, 0), new(14, 1, 8)).Box(new(0, 2.9f, 0), new(4, 0.2f, 4));
        solids.Around(4, Vector3.UnitY, _ => solids.Box(new(1.9f, 1.4f, 0), new(0.2f, 2.8f, 4)));
        var builder = new SceneryBuilder("Shed", atmosphere ?? Morning);
        builder.Add(solids.Build(), Material.Painted.Tinted(0x808080));
        return builder;
    }

    // Apart, so that nothing on the test's own stack still holds the builder or its mesh.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (Scenery, WeakReference) LightAndLetGo()
    {
        var shed = Shed();
        var crate = new MeshBuilder().Box(new(3, 0.5f, 0), Vector3.One).Build();
        shed.Add(crate, Material.Painted.Tinted(0x806040));
        return (Light(shed), new WeakReference(crate));
    }

    private Scenery Light(SceneryBuilder builder, IProgress<float>? progress = null) =>
        new SceneObject().Attach(builder.Light(new PixelCache(_cache, "Shed"), progress));

    private const float YardSide = 40;

    /// <summary>
    /// Blends the lightmap coordinates of three ground corners: with width 14, x = -4.7 lies -4.7 /
    /// 14 + 0.5 = 0.164 of the way across. Width and depth must be those of the mesh's ground, or
    /// no corner matches and Single throws.
    /// </summary>
    private static Colour OnGround(SceneryMesh mesh, float x, float z, float width = 14, float depth = 8)
    {
        // The undersides of the walls lie at height 0 as well; the upward normal leaves them out.
        var corners = mesh.Vertices.Where(vertex => vertex is { Position.Y: 0, Normal.Y: 1 }).ToList();
        var origin = CornerAt(-width / 2, -depth / 2);
        var uv =
            origin
            + (CornerAt(width / 2, -depth / 2) - origin) * (x / width + 0.5f)
            + (CornerAt(-width / 2, depth / 2) - origin) * (z / depth + 0.5f);
        var map = mesh.Lightmap;
        return Colour.Unpack(map.Pixels[(int)(uv.Y * map.Height) * map.Width + (int)(uv.X * map.Width)]);

        Vector2 CornerAt(float east, float north) =>
            corners.Single(corner => corner.Position == new Vector3(east, 0, north)).LightmapUv;
    }

    private sealed class Watcher : IProgress<float>
    {
        public bool WasTold { get; private set; }

        public SceneryMesh? UpcomingWhenTold { get; private set; }

        public void Report(float value)
        {
            WasTold = true;
            // The first value that is not null is kept, so later reports cannot hide what was
            // upcoming early in the bake.
            UpcomingWhenTold ??= App.Graphics?.Upcoming;
        }
    }
}
