namespace Redoubt.Engine.UI;

/// <summary>
/// The behaviour of a screen or a pop-up. Its first opening builds its layout and runs the initialise step, unless it
/// was prepared ahead; every opening runs the open and show steps. Hiding keeps it for the next opening, and closing
/// destroys it.
/// </summary>
public abstract class Panel : Component
{
    private bool _isClosing;
    private bool _isInitialised;

    /// <summary>Covers the screen, and holds the panel's widgets.</summary>
    public Canvas Root { get; } = new();

    public bool IsShown { get; private set; }

    /// <summary>Makes it deaf to clicks and Esc until it is next opened: for the length of a closing animation.</summary>
    public void IgnoreInput() => Root.Interactable = false;

    /// <summary>Runs the hide step if it is shown, with its widgets already off the screen.</summary>
    public void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        Root.Active = false;
        Log.Guard(OnHide);
    }

    /// <summary>Hides it, runs the close step and destroys it, unless its hide step has opened it anew.</summary>
    public void Close()
    {
        Hide();
        if (IsShown || _isClosing)
            return;
        _isClosing = true;
        App.Panels.Forget(this);
        Log.Guard(OnClose);
        Root.Destroy();
    }

    internal void Open(PanelData? data)
    {
        IsShown = Root.Interactable = Root.Active = true;
        Initialise(data);

        // Any step may hide or close the panel, and then the later ones have nothing to do.
        if (IsShown)
            OnOpen(data);
        if (IsShown)
            OnShow();
    }

    internal void Initialise(PanelData? data)
    {
        if (_isInitialised)
            return;
        _isInitialised = true;
        OnInit(data);
    }

    protected virtual void OnInit(PanelData? data) { }

    protected virtual void OnOpen(PanelData? data) { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnClose() { }
}
