/*
 * Adds to the base page what team matches alone have here: a home button, a play button and the
 * opening of a map's gift box from its card.
 */
namespace Kelo;

/// <summary>The page of team matches.</summary>
public sealed class PVPPanel()
    : MapPage<PVPPageMapData>(CmdEnum.PVPSwitchMap, CmdEnum.GameInfoGameModeToPVPAndCreatePVP)
{
    public override string EnterEvent => "enter_team";

    public static void OnMapGiftBoxBtnClick(PVPPageMapData map)
    {
        if (!map.CanOpenGiftBox)
            return;
        RewardPopUps.OpenGiftBox(PVPPanelMediator.GetChapterRewardCarriers(map));
        // The page's copy is not marked as opened here; that waits for the mediator's
        // PVPPanelMapGiftBoxOpenChanged listener.
        CmdEnum.PVPPanelOpenMapGiftBox.Send(map.MapId);
    }

    protected override MapPageMediator<PVPPageMapData> CreateMediator() => new PVPPanelMediator(this);

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        HomeBtn.OnClick(GoHome);
        PlayBtn.Clicked += OnPlayBtnClick;
    }
}
