namespace Kelo;

/// <summary>Where the settings panel was opened.</summary>
public enum OPEN_SETTING_POS
{
    Other,
    Home,
    PVE,
    PVP,
}
