namespace Redoubt.Content.Maps.Kit;

/// <summary>Anything that can be placed on a map. It builds itself standing on the origin, with its front towards -z.</summary>
internal delegate void Prop(Site site);
