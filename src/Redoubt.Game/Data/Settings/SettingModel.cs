/*
 * Loads the settings from App.Store on construction and stores each one whenever its property is
 * assigned. The setters go through Save, which stores the value and returns it for the backing
 * field. Loading assigns through the same setters, so it writes as well.
 */
namespace Kelo;

/// <summary>The player's settings, written through as they change. The fractions run from 0 to 1.</summary>
public sealed class SettingModel
{
    public const float DefaultSensitivity = 0.18f;
    public const float DefaultSniperSensitivity = 0.3f;
    public const float DefaultVolume = 1;

    private const string Prefix = "SettingModel_";

    public SettingModel()
    {
        // The name given here must equal the one in the property's setter, or the saved value
        // would not be found on the next run.
        Sensitivity = Load("Sensitivity", DefaultSensitivity);
        SniperSensitivity = Load("SniperSensitivity", DefaultSniperSensitivity);
        SoundEffect = Load("SoundEffect", DefaultVolume);
        Music = Load("Music", DefaultVolume);
        // Aim assist is on when nothing is stored.
        AutomaticLocking = App.Store.GetInt(Prefix + "AutomaticLocking", 1) != 0;
        AutoShot = App.Store.GetInt(Prefix + "AutoShot") != 0;
    }

    public float Sensitivity
    {
        get;
        set => field = Save("Sensitivity", value);
    }

    /// <summary>The look speed while a scope is raised.</summary>
    public float SniperSensitivity
    {
        get;
        set => field = Save("SniperSensitivity", value);
    }

    public float SoundEffect
    {
        get;
        set => field = Save("SoundEffect", value);
    }

    public float Music
    {
        get;
        set => field = Save("Music", value);
    }

    /// <summary>Aim assist.</summary>
    public bool AutomaticLocking
    {
        get;
        set => field = Save("AutomaticLocking", value);
    }

    public bool AutoShot
    {
        get;
        set => field = Save("AutoShot", value);
    }

    public void SetDefaultValueAction()
    {
        // Assigning the properties replaces the stored values too, not just those in memory.
        AutomaticLocking = true;
        AutoShot = false;
        Sensitivity = DefaultSensitivity;
        SniperSensitivity = DefaultSniperSensitivity;
        SoundEffect = DefaultVolume;
        Music = DefaultVolume;
    }

    /// <summary>
    /// Gives the fallback for a stored value outside 0 to 1, and for NaN, which fails both
    /// comparisons: a Music of 1.5 loads as 1, while 0 is kept.
    /// </summary>
    private static float Load(string name, float fallback) =>
        App.Store.GetFloat(Prefix + name, fallback) is >= 0 and <= 1 and var fraction ? fraction : fallback;

    private static float Save(string name, float fraction)
    {
        App.Store.SetFloat(Prefix + name, fraction);
        return fraction;
    }

    private static bool Save(string name, bool isOn)
    {
        App.Store.SetInt(Prefix + name, isOn ? 1 : 0);
        return isOn;
    }
}
