/// <summary>The rig's own readout of the ammunition.</summary>
public sealed class AmmoText : PlayerPart
{
    /// <summary>
    /// Null before the first late frame, so that the text is written even for zero rounds.
    /// </summary>
    private (int Magazine, int Reserve)? _shown;

    public required Text Text { get; init; }

    protected override void OnLateFrame()
    {
        var (ammoGui, ammoGui2) = (Weapon.bulletsLeft, Weapon.ammo);
        if (_shown == (ammoGui, ammoGui2))
            return;
        _shown = (ammoGui, ammoGui2);
        // A weapon that does not reload shows only its second number, as in "Ammo : 30".
        var showMags = Weapon.Tuning.doReload;
        Text.Value = "Ammo : " + (showMags ? ammoGui.ToText() + " / " : "") + ammoGui2.ToText();
    }
}
