using Redoubt.Engine.Audio;

namespace Redoubt.Desktop.Sound;

/// <summary>Makes the samples of every sound while the player is still in the menus, so that no first shot is late.</summary>
internal static class SoundWarmUp
{
    public static void Begin(AssetCatalog assets) =>
        new Thread(() => Log.Guard(() => RenderAll(assets)))
        {
            Name = nameof(SoundWarmUp),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    private static void RenderAll(AssetCatalog assets)
    {
        foreach (var clip in assets.Paths<SoundClip>().Select(assets.Load<SoundClip>).OrderBy(clip => clip.Length))
            clip.Render();
    }
}
