using RySDK.Services;
using RySDK.Tools;

namespace Redoubt.Services.Store;

/// <summary>
/// Answers every way out of the game from inside it: with a notice, the clipboard or the privacy page.
/// </summary>
internal sealed class LocalStore : IReviewService, ILinkService
{
    private SceneObject? _notice;
    private SceneObject? _page;

    public Task<string> RequestReview() => Task.FromResult("local");

    public Task LaunchReview(string ticket)
    {
        Notify(ServiceTemplates.ReviewNotice);
        return Task.CompletedTask;
    }

    // Every link in the game is to terms or to a privacy policy, and the one page answers for them all.
    public void OpenUrl(string address)
    {
        if (_page is not { IsAlive: true })
            _page = SdkCanvas.Spawn(ServiceTemplates.PrivacyPage);
    }

    public void OpenStorePage(string package, bool storeAppOnly) => Notify(ServiceTemplates.StoreNotice);

    public void Share(string chooserTitle, string subject, string text)
    {
        App.Platform.Clipboard = text;
        Notify(ServiceTemplates.SharedNotice);
    }

    private void Notify(string templatePath)
    {
        _notice?.Destroy();
        _notice = SdkCanvas.Spawn(templatePath);
    }
}
