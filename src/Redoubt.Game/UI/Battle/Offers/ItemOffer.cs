namespace Pimu;

/// <summary>Offers five grenades, or five medkits.</summary>
public sealed class ItemOffer(PropEnum item) : AdOffer
{
    public const int Count = 5;

    public Text TxtMoreProps { get; set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        TxtMoreProps.Value = Language.GetLanguage(LanguageKey.MoreProps);
    }

    protected override void Grant()
    {
        // The battle's command also stores the new stock, so the pop-up only presents it.
        (item == PropEnum.Grenade ? CmdEnum.GetGrenade : CmdEnum.GetMedkit).Send(Count);
        RewardPopUps.ShowGranted(GiftBoxEnum.GoldBox, RewardItemCarrier.ForProp(item, Count));
    }
}
