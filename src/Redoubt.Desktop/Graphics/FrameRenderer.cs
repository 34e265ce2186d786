using Raylib_cs;
using Redoubt.Desktop.Graphics.Interface;
using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Desktop.Graphics.World;

namespace Redoubt.Desktop.Graphics;

/// <summary>Draws the engine's current frame into the bound framebuffer: the world, then the interface over it.</summary>
public sealed class FrameRenderer
{
    private readonly GpuTextures _textures = new();
    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;

    // The first scene has none before it to clear up after.
    private int _sceneCount = 1;

    // Whether the current scene has given back what it holds unseen while the next one is built.
    private bool _clearedForLoad;

    public FrameRenderer() => (_world, _interface) = (new WorldRenderer(_textures), new InterfaceRenderer(_textures));

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many triangles the last frame handed to the graphics driver, the world's and the interface's.</summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Gets ready, a little at a time, for a scene that is still being built while no frame is drawn. Nothing of the
    /// current scene shows again before the new one replaces it, so all that it holds is given back first.
    /// </summary>
    public void Prepare()
    {
        if (App.Stage.IsLoading && !_clearedForLoad)
            ClearUpForLoad(ReleaseScene);
        _world.Prepare(inFrame: false);
    }

    public void Draw()
    {
        var (width, height) = ((int)App.Platform.ScreenSize.X, (int)App.Platform.ScreenSize.Y);
        var isFirstOfScene = _sceneCount < App.Stage.SceneCount;
        if (isFirstOfScene)
            ClearUpAfterScene();
        var widgets = App.UI.Paint();
        Rlgl.Viewport(0, 0, width, height);
        if (App.Graphics.ScreenCamera is null)
            Raylib.ClearBackground(Color.Black);
        _world.Draw(width, height, screenIsCovered: widgets.CoversScreen);
        _interface.Draw(widgets, App.Platform.ScreenSize);
        DrawCalls = _world.DrawCalls + widgets.Batches.Length;
        Triangles = _world.Triangles + _interface.Triangles;

        // Behind a loading screen, what this frame has not drawn will not be seen again.
        if (!App.Stage.IsLoading)
            _clearedForLoad = false;
        else if (widgets.CoversScreen && !_clearedForLoad)
            ClearUpForLoad(ReleaseUnseen);
        _textures.EndFrame();

        // The first frame of a scene sends most of its pictures to the graphics card, and those that can be painted
        // again, the lightmap among them, let go of their pixels. Nothing in a fight would collect those large arrays,
        // so they are collected now, while the scene is still coming in.
        if (isFirstOfScene)
            GiveBackMemory();
    }

    /// <summary>
    /// Gives back all that the last scene held, before the new one takes its share. The collector's pause does not show
    /// now, and spares the fight one later.
    /// </summary>
    private void ClearUpAfterScene()
    {
        _sceneCount = App.Stage.SceneCount;
        _clearedForLoad = false;
        ReleaseScene();
        GiveBackMemory();
    }

    /// <summary>
    /// Gives back what the current scene holds for the graphics card as soon as a load is under way. The coming scene
    /// is built and lit meanwhile, and would otherwise take its share on top of the old one's. Only the C library's
    /// heap is trimmed: the old scene's objects stay alive until it is replaced, so a collection would find little.
    /// </summary>
    private void ClearUpForLoad(Action release)
    {
        _clearedForLoad = true;
        release();
        NativeHeap.Trim();
    }

    private void ReleaseScene()
    {
        App.UI.ForgetRasters();
        _world.ReleaseAll();
        _textures.ReleaseAll();
    }

    /// <summary>The world is hidden, and of the pictures only those on the screen are still wanted.</summary>
    private void ReleaseUnseen()
    {
        _world.ReleaseAll();
        _textures.ReleaseUnusedThisFrame();
    }

    /// <summary>Collects every generation and hands the free memory of both heaps back to the system.</summary>
    private static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
