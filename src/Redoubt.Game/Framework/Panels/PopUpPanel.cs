/// <summary>
/// A window that pops in when it shows and shrinks away when it is dismissed, also while the game is paused. However
/// it comes to hide, it calls its opener back once. Overrides of its steps call the base.
/// </summary>
public abstract class PopUpPanel : PanelBase
{
    protected const float OpeningSeconds = 0.4f;
    protected const float ClosingSeconds = 0.3f;

    private PanelHideCallBack? onHidden;

    /// <summary>From its dismissal until it has hidden. It takes no clicks meanwhile.</summary>
    public bool IsDismissed { get; private set; }

    /// <summary>The part that is animated.</summary>
    protected abstract Widget Window { get; }

    /// <summary>The scale to which the window shrinks.</summary>
    protected virtual float DismissedScale => 0.5f;

    /// <summary>Whether dismissal closes the pop-up. Otherwise it hides, and is kept for the next opening.</summary>
    protected virtual bool ClosesWhenDismissed => false;

    /// <summary>Plays the closing animation, then hides or closes. Any further call meanwhile does nothing.</summary>
    public void Dismiss()
    {
        if (!IsShown || IsDismissed)
            return;

        IsDismissed = true;
        IgnoreInput();
        StopAnimations();
        Window
            .ScaleTo(DismissedScale, ClosingSeconds)
            .Eased(Ease.InBack)
            .InRealTime()
            .Tagged(this)
            .OnComplete(ClosesWhenDismissed ? Close : Hide);
    }

    /// <summary>Starts the opening animation; whatever is to follow it can be added to the sequence.</summary>
    protected Sequence PopIn(float restingScale = 1)
    {
        Window.Zoom = 0;
        return this.Sequence().InRealTime().Then(Window.Pop(restingScale, OpeningSeconds));
    }

    protected override void OnOpen(PanelData? data)
    {
        // Opened anew while it was still shrinking away: the last opener is owed its answer all the same.
        if (IsDismissed)
            EndOpening();
        onHidden = (data as QzCommonUIData)?.OnPanelHideCallBack;
    }

    /// <summary>Pops in. An override that has more to animate calls <see cref="PopIn"/> in place of the base.</summary>
    protected override void OnShow() => PopIn();

    protected override void OnHide() => EndOpening();

    private protected virtual void CallOpenerBack()
    {
        // Forgotten first, because the callback may open this very pop-up again.
        var callback = onHidden;
        onHidden = null;
        callback?.Invoke();
    }

    private void EndOpening()
    {
        IsDismissed = false;
        StopAnimations();
        CallOpenerBack();
    }
}

/// <summary>A pop-up that is opened with a payload.</summary>
public abstract class PopUpPanel<TData> : PopUpPanel
{
    /// <summary>Set by the open step; the default when the pop-up was opened with anything else.</summary>
    protected TData? Payload { get; private set; }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        Payload = data is QzCommonUIData<TData> record ? record.Data : default;
    }
}

/// <summary>A pop-up that may hand a result back as it hides. Without a result, its opener hears nothing.</summary>
public abstract class PopUpPanel<TData, TResult> : PopUpPanel<TData>
{
    private PanelHideCallBack<TResult>? onResult;
    private Action? handBack;

    /// <summary>Sets what is handed back, however the pop-up comes to hide. Once it is dismissed, the result stands.</summary>
    protected void SetResult(TResult result)
    {
        if (!IsDismissed && onResult is { } callback)
            handBack = () => callback(result);
    }

    protected void DismissWith(TResult result)
    {
        SetResult(result);
        Dismiss();
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        onResult = (data as QzCommonUIData<TData, TResult>)?.OnPanelHideCallBack;
        handBack = null;
    }

    private protected override void CallOpenerBack()
    {
        var answer = handBack;
        (handBack, onResult) = (null, null);
        base.CallOpenerBack();
        answer?.Invoke();
    }
}
