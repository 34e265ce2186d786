namespace Pimu;

/// <summary>The store's offer of grenades.</summary>
public sealed class ImgAdGrenade() : StoreSupplyCard(LanguageKey.Grenade);
