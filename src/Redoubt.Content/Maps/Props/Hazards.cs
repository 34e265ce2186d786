using Redoubt.Content.Maps.Kit;

namespace Redoubt.Content.Maps.Props;

/// <summary>The props that a battle changes.</summary>
internal static class Hazards
{
    /// <summary>A red drum that explodes when it is shot.</summary>
    public static void Barrel(Site site) => Drums.One(0xD23222)(site);
}
