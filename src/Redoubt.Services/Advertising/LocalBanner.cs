/*
 * Shows a tip banner at the place chosen when it was created. Load asks the service, which answers
 * through OnLoaded or LoadFailed. The first success makes the canvas, hidden, and later ones reuse
 * it, so Show and Hide have no effect until a load has succeeded.
 */
using RySDK.Services;
using RySDK.Tools;

namespace Redoubt.Services.Advertising;

/// <summary>A banner of playing tips. It stays hidden until it is told to show.</summary>
internal sealed class LocalBanner(LocalAdService service, AdSize size, AdPosition position) : IBannerView
{
    private SceneObject? _canvas;
    private bool _isDestroyed;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    // It takes no clicks, so it never opens anything.
    public event Action? Opened
    {
        // Handlers are not kept, since the event is never raised.
        add { }
        remove { }
    }

    public event Action? Closed
    {
        add { }
        remove { }
    }

    private Anchor Place =>
        position switch
        {
            AdPosition.Top => Anchor.Top,
            AdPosition.Bottom => Anchor.Bottom,
            AdPosition.TopLeft => Anchor.TopLeft,
            AdPosition.TopRight => Anchor.TopRight,
            AdPosition.BottomLeft => Anchor.BottomLeft,
            AdPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Centre,
        };

    public void Load(AdRequest request) => service.LoadBanner(OnLoaded, error => LoadFailed?.Invoke(error));

    public void Show() => _canvas?.Active = true;

    public void Hide() => _canvas?.Active = false;

    public void Destroy()
    {
        _canvas?.Destroy();
        _isDestroyed = true;
    }

    private void OnLoaded()
    {
        // The answer comes after a delay in which the banner may have been destroyed. Without this
        // check a canvas would be made that nobody removes.
        if (_isDestroyed)
            return;

        // A repeated load leaves the canvas shown or hidden as it was, and raises Loaded again.
        _canvas ??= SdkCanvas
            .Spawn(size == AdSize.Banner ? ServiceTemplates.BannerStrip : ServiceTemplates.BannerBox)
            .Hidden();
        ((Widget)_canvas.Children[0]).At(Place);
        Loaded?.Invoke();
    }
}
