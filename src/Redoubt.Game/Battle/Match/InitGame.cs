using Kelo;
using Pimu;

/// <summary>Builds a battle in its scene. The screen and the systems must listen before the match starts.</summary>
public sealed class InitGame : Component
{
    public const string ControllerTemplate = "GameController";

    protected override void OnCreate() => Layers.SetUp(App.Physics);

    protected override void OnFirstFrame()
    {
        AudioControl.StopRSMucic();
        Kelo.CmdEnum.ReduceEquippedWeaponTryUseCnt.Send();
        App.Panels.CloseAll();
        App.Panels.Open<GamePanel>();
        Spawn(nameof(RyGameApplication));
        Spawn(ControllerTemplate);
        Spawn(nameof(GameAudioControl));
    }

    private static void Spawn(string template) => App.Assets.Load<Template>(template).Spawn();
}
