namespace Pimu;

/// <summary>The two triggers. With a sniper rifle they aim, and the rifle fires by itself.</summary>
public sealed class FireButtons : Widget
{
    private CmdEnum? held;

    public Button BtnFireL { get; set; } = null!;
    public Widget ImgFireL { get; set; } = null!;
    public Widget ImgAimL { get; set; } = null!;
    public Widget ImgZombieArmL { get; set; } = null!;
    public Button BtnFireR { get; set; } = null!;
    public Widget ImgFireR { get; set; } = null!;
    public Widget ImgAimR { get; set; } = null!;
    public Widget ImgZombieArmR { get; set; } = null!;

    public void Press()
    {
        var command = ImgAimR.Active ? CmdEnum.Aim : CmdEnum.Fire;
        if (held != command)
            Release();
        held = command;
        command.Send(true);
    }

    /// <summary>Ends what the press began, even if the weapon has changed since: no trigger stays held.</summary>
    public void Release()
    {
        held?.Send(false);
        held = null;
    }

    public void ShowAim(bool aims)
    {
        ImgAimL.Active = ImgAimR.Active = aims;
        ImgFireL.Active = ImgFireR.Active = !aims && !ImgZombieArmR.Active;
    }

    public void ShowClaws()
    {
        ImgZombieArmL.Active = ImgZombieArmR.Active = true;
        ShowAim(false);
    }

    protected override void OnCreate()
    {
        BtnFireL.Pressed += Press;
        BtnFireR.Pressed += Press;
        BtnFireL.Released += Release;
        BtnFireR.Released += Release;
    }
}
