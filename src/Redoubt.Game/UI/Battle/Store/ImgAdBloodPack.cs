namespace Pimu;

/// <summary>The store's offer of medkits.</summary>
public sealed class ImgAdBloodPack() : StoreSupplyCard(LanguageKey.BloodPack);
