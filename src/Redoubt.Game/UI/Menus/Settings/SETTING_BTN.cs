namespace Kelo;

/// <summary>The button that closed the settings panel.</summary>
public enum SETTING_BTN
{
    Home,
    Replay,
    Continue,
}
