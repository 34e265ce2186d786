/// <summary>
/// A screen or pop-up that tidies up after itself: its tweens stop when it hides, and its mediator leaves when it
/// closes. Overrides of those two steps call the base.
/// </summary>
public abstract class PanelBase : Panel
{
    private IMediator? registered;

    /// <summary>Registers the panel's mediator until the panel closes.</summary>
    protected TMediator RegisterMediator<TMediator>(TMediator mediator)
        where TMediator : IMediator
    {
        registered = mediator;
        RyApplicationBasse.Instance.RegisterMediator(mediator);
        return mediator;
    }

    /// <summary>Stops the tweens that the panel started itself, and those that are tagged with it.</summary>
    protected void StopAnimations()
    {
        this.StopTweens();
        App.Tweens.Stop(this);
    }

    protected override void OnHide() => StopAnimations();

    protected override void OnClose()
    {
        if (registered is not null)
            RyApplicationBasse.Instance.RemoveMediator(registered.MediatorName);
    }
}
