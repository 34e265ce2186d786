using static LanguageKey;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>A playing tip: a picture with a title and a body for a card, and one line for the banner.</summary>
internal sealed record Tip(string Picture, LanguageKey Title, LanguageKey Body, LanguageKey Line)
{
    public static readonly Tip[] All =
    [
        new("Tips/HeadShot", TipHeadShotTitle, TipHeadShotBody, TipHeadShotLine),
        new("Tips/SignIn", TipSignInTitle, TipSignInBody, TipSignInLine),
        new("Tips/Cover", TipCoverTitle, TipCoverBody, TipCoverLine),
        new("Tips/Zombies", TipZombiesTitle, TipZombiesBody, TipZombiesLine),
        new("Tips/Grenade", TipGrenadeTitle, TipGrenadeBody, TipGrenadeLine),
        new("Tips/Fragments", TipFragmentsTitle, TipFragmentsBody, TipFragmentsLine),
        new("Tips/Range", TipRangeTitle, TipRangeBody, TipRangeLine),
        new("Tips/Supplies", TipSuppliesTitle, TipSuppliesBody, TipSuppliesLine),
    ];
}
