/*
 * Queues the pop-up's animation on one sequence, after OnOpen has chosen between a lone reward and
 * a bundle. ShowOne or ShowSeveral adds the reward cells, TurnIntoProgress swaps the fragment cell
 * for the bar, and ShowCompletedWeapon ends with the weapon and the confirm button. The methods
 * themselves run straight through; only what they add to the sequence waits its turn.
 * RewardFragments.Data must be set beforehand, because it decides whether the bar appears.
 */
namespace Kelo;

public sealed partial class GiftBoxObtainItemsPanel
{
    private const float BoxOpeningSeconds = 2.5f;
    private const float BoxSpeedWhilePaused = 1.5f;

    private void ShowOne(Sequence sequence, RewardItemCarrier reward)
    {
        RewardSingleItem.Init(reward);
        AudioControl.PlayRSSound("GetReward");
        RewardSingleItem.ShowAni(sequence.Pause(0.2f));
        if (RewardFragments.Data is not null)
            TurnIntoProgress(RewardSingleItem.HideAni(sequence.Pause(0.8f)), RewardSingleItem);
    }

    private void ShowSeveral(Sequence sequence, GiftBoxRewardCarrier bundle)
    {
        OpenBox(sequence, bundle.GiftBoxEnum);
        foreach (var reward in bundle.ItemList)
        {
            var cell = CloneRewardItemUI();
            cell.Init(reward);
            cell.ShowAni(sequence);
        }
        sequence.Call(() => GetPropsBG.Active = true);
        if (RewardFragments.Data is null)
            return;

        // First cannot come up empty here: Data is set only for a reward with IsFragments, and
        // that reward has its cell in the list.
        var fragments = RewardItemList.First(cell => cell.IsFlagment);
        // Two pauses, because the hides below join the step last begun: they start with the
        // 0.1-second pause, once the full two seconds are over.
        sequence.Pause(2).Pause(0.1f);
        foreach (var cell in RewardItemList.Where(cell => cell != fragments))
            cell.MultiyHideAni(sequence);
        TurnIntoProgress(sequence.Call(() => GetPropsBG.Active = false), fragments);
    }

    private GiftBoxRewardItem CloneRewardItemUI()
    {
        var cell = RewardItem();
        RewardMultyItemRoot.Add(cell);
        RewardItemList.Add(cell);
        return cell;
    }

    private void OpenBox(Sequence sequence, GiftBoxEnum kind)
    {
        var (box, effect) = kind switch
        {
            GiftBoxEnum.IronBox => (IronBox, IronBoxEffect),
            GiftBoxEnum.SilverBox => (SilverBox, SilverBoxEffect),
            _ => (GoldBox, GoldBoxEffect),
        };
        // The sequence waits the same real time whatever the clock's scale; only the animator's
        // speed changes, to 1.5 below a scale of 1.
        box.Require<Animator>().Speed = Clock.Scale < 1 ? BoxSpeedWhilePaused : 1;
        AudioControl.PlayRSSound("OpenGiftBox");
        box.Active = effect.Active = true;
        // These steps come before the cells' own, so the first cell appears after 2.5 + 0.2 = 2.7
        // seconds.
        sequence
            .Pause(BoxOpeningSeconds)
            .Call(() => effect.Active = false)
            .Then(box.ScaleTo(0, 0.2f))
            .Call(() => box.Active = UI3DCamera.Object.Parent!.Active = false);
    }

    // The fragments slide to the middle and make way for the weapon that they belong to.
    private void TurnIntoProgress(Sequence sequence, GiftBoxRewardCell cell)
    {
        var content = cell.Content;
        sequence
            .Then(
                content.TweenValue(
                    () => content.Position.X,
                    x => content.Position = content.Position with { X = x },
                    App.UI.Size.X / 2,
                    0.3f,
                    float.Lerp
                )
            )
            .Pause(0.2f)
            .Call(() => cell.EffectRoot.Active = false)
            .Then(content.ScaleTo(0, 0.2f));
        RewardFragments.ShowAni(sequence);
    }

    private void ShowCompletedWeapon(Sequence sequence)
    {
        if (mediator.RewardWeaponCarrierList is [var first, ..])
        {
            RewardWeaponItem.Init(first);
            RewardWeaponItem.ShowAni(RewardFragments.HideAni(sequence.Pause(0.5f)));
        }
        // Last in the sequence, so the button cannot close the panel before every step above has
        // played.
        sequence.Then(ConfirmBtn.Pop()).Call(() => ConfirmBtn.Interactable = true);
    }
}
