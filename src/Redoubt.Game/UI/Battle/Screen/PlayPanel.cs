namespace Pimu;

/// <summary>A page without contents, whose mediator is registered for as long as it lives.</summary>
public sealed class PlayPanel : Component
{
    protected override void OnFirstFrame() => RyApplicationBasse.Instance.RegisterMediator(new PlayMediator(this));

    protected override void OnDestroyed() => RyApplicationBasse.Instance.RemoveMediator(nameof(PlayMediator));
}
