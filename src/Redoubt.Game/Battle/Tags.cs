/// <summary>What a collider is made of, or whose it is.</summary>
public static class Tags
{
    public const string Dirt = "Dirt";
    public const string Snow = "Snow";
    public const string Stone = "Stone";
    public const string Wood = "Wood";
    public const string Metal = "Metal";
    public const string Glass = "Glass";
    public const string Water = "Water";
    /// <summary>
    /// Bullet looks for an Npc above a collider with this tag, and does nothing if there is none.
    /// </summary>
    public const string Flesh = "Flesh";
    /// <summary>
    /// Bullet hurts the player on this tag, and InteractionItem opens doors for it alone.
    /// </summary>
    public const string Player = "Player";
    public const string NoHitMark = "NoHitMark";
    public const string PickUp = "PickUp";
    public const string Usable = "Usable";
}
