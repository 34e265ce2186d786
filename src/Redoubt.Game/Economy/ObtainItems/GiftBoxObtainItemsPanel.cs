/*
 * Takes a bundle of rewards, queues its animation and sends the command that grants it, all within
 * OnOpen. The first bundle is kept in request and shown; those that arrive later go into waiting.
 * What still waits is requested again when the panel is destroyed, but granted outright when the
 * app quits, as there is no later pop-up to do it.
 */
using Redoubt.Engine.Rendering;

namespace Kelo;

/// <summary>Shows what the player has just received, and grants it as it opens.</summary>
public sealed partial class GiftBoxObtainItemsPanel : PanelBase
{
    private readonly Queue<QzCommonUIData<GiftBoxRewardCarrier>> waiting = [];
    private GiftBoxObtainItemsPanelMediator mediator = null!;
    private QzCommonUIData<GiftBoxRewardCarrier>? request;

    public Camera UI3DCamera { get; set; } = null!;
    public Text TxtCongratulations { get; set; } = null!;
    public SceneObject SilverBox { get; set; } = null!;
    public Widget SilverBoxEffect { get; set; } = null!;
    public SceneObject IronBox { get; set; } = null!;
    public Widget IronBoxEffect { get; set; } = null!;
    public SceneObject GoldBox { get; set; } = null!;
    public Widget GoldBoxEffect { get; set; } = null!;
    public Widget GetPropsBG { get; set; } = null!;
    public Widget RewardMultyItemRoot { get; set; } = null!;
    public Func<GiftBoxRewardItem> RewardItem { get; set; } = null!;
    public GiftBoxRewardFragments RewardFragments { get; set; } = null!;
    public Widget RewardSingleItemRoot { get; set; } = null!;
    public GiftBoxRewardSingleItem RewardSingleItem { get; set; } = null!;
    public GiftBoxRewardWeaponItem RewardWeaponItem { get; set; } = null!;
    public Button ConfirmBtn { get; set; } = null!;
    public Text TxtOk { get; set; } = null!;

    public List<GiftBoxRewardItem> RewardItemList { get; } = [];

    protected override void OnInit(PanelData? data)
    {
        mediator = RegisterMediator(new GiftBoxObtainItemsPanelMediator(this));
        ConfirmBtn.OnClick(Close);
        TxtCongratulations.Value = Language.GetLanguage(LanguageKey.Congratulations) + "!";
        TxtOk.Value = Language.GetLanguage(LanguageKey.OK);
    }

    protected override void OnOpen(PanelData? data)
    {
        var opening = (QzCommonUIData<GiftBoxRewardCarrier>)data!;
        // Nothing in this class sets request back to null, so one panel shows one bundle and
        // queues the rest.
        if (request is not null)
        {
            // A bundle that comes while another is being shown has its turn afterwards.
            waiting.Enqueue(opening);
            // Passes on the rewards of the whole queue, not just of the new bundle. Bundles
            // already granted are left out, since the player has them.
            OwedRewards.UnopenedBoxes.Note(
                waiting.Where(next => !next.Data.IsGranted).SelectMany(next => next.Data.ItemList)
            );
            return;
        }

        request = opening;
        var rewards = opening.Data.ItemList;
        // Nothing to animate or grant. The bundle stays in request, where OnShow finds it empty
        // and closes the panel.
        if (rewards.Count == 0)
            return;
        // Has to run before the Show methods: they look at RewardFragments.Data, and
        // ShowCompletedWeapon reads the weapon list that CreateFragmentData fills.
        foreach (var reward in rewards)
            if (reward.IsFragments && mediator.CreateFragmentData(reward) is { } progress)
                RewardFragments.Init(progress);

        // The box and the row of cells are for two rewards or more; a single reward uses the large
        // cell, without the 3D camera.
        UI3DCamera.Enabled = RewardMultyItemRoot.Active = rewards.Count > 1;
        RewardSingleItemRoot.Active = rewards.Count == 1;
        ConfirmBtn.Zoom = 0;
        ConfirmBtn.Interactable = false;
        var sequence = this.Sequence().InRealTime();
        if (rewards is [var only])
            ShowOne(sequence, only);
        else
            ShowSeveral(sequence, opening.Data);
        ShowCompletedWeapon(sequence);

        // Only now: everything above reads the fragments as they stood before.
        Grant(opening.Data);
    }

    protected override void OnShow()
    {
        if (request is { Data.ItemList.Count: 0 })
            Close();
    }

    protected override void OnHide()
    {
        base.OnHide();
        request?.OnPanelHideCallBack?.Invoke();
    }

    protected override void OnDestroyed()
    {
        // Cleared before the requests go out, so that it cannot wipe anything noted as a result of
        // them.
        OwedRewards.UnopenedBoxes.Clear();
        while (waiting.TryDequeue(out var next))
            ViewInteractionEnum.OpenGiftBoxObtainItemListPopPanel.Request(next);
    }

    protected override void OnAppQuit()
    {
        OwedRewards.UnopenedBoxes.Clear();
        // Taking each bundle off the queue as it is granted means that none is handed out twice.
        while (waiting.TryDequeue(out var next))
            Grant(next.Data);
    }

    private static void Grant(GiftBoxRewardCarrier bundle)
    {
        // Checked here for both callers, the opening and the quitting, so a bundle that is only
        // for show grants nothing on either path.
        if (!bundle.IsGranted)
            CmdEnum.ObtainRewardItemListCmd.Send(bundle.ItemList);
    }
}
