/// <summary>Asks for the shared pop-ups that hand rewards to the player.</summary>
public static class RewardPopUps
{
    /// <summary>Opens a box. The pop-up grants the rewards as it opens.</summary>
    public static void OpenGiftBox(GiftBoxEnum box, params List<RewardItemCarrier> rewards) =>
        OpenGiftBox(new GiftBoxRewardCarrier { GiftBoxEnum = box, ItemList = rewards });

    public static void OpenGiftBox(GiftBoxRewardCarrier bundle) =>
        ViewInteractionEnum.OpenGiftBoxObtainItemListPopPanel.Request(
            QzCommonUIData<GiftBoxRewardCarrier>.Create(bundle)
        );

    /// <summary>Opens a box of rewards that the caller has granted itself.</summary>
    public static void ShowGranted(GiftBoxEnum box, params List<RewardItemCarrier> rewards) =>
        OpenGiftBox(
            new GiftBoxRewardCarrier
            {
                GiftBoxEnum = box,
                ItemList = rewards,
                IsGranted = true,
            }
        );

    /// <summary>Presents a weapon. The pop-up equips it, but neither unlocks nor lends it.</summary>
    public static void ShowNewWeapon(RewardItemCarrier weapon) =>
        ViewInteractionEnum.OpenGetWeaponPopPanel.Request(QzCommonUIData<RewardItemCarrier>.Create(weapon));
}
