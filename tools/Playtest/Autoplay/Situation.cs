namespace Playtest.Autoplay;

/// <summary>The battle as the autoplayer sees it in one frame.</summary>
internal readonly record struct Situation(NpcManager Director, FPSPlayer Player, SceneObject View)
{
    /// <summary>How far below the head a shot at the chest is aimed.</summary>
    public const float ChestBelowHead = 0.3f;

    public Vector3 Position => Player.Object.Position;

    public bool IsEnemy(Npc bot) => bot.Hp > 0 && bot.CurCamp != Player.Camp;

    public float DistanceTo(Npc bot) => (bot.Object.Position - Position).Flat().Length();

    /// <summary>The chest, or the head if only that shows; null for a bot that is out of sight.</summary>
    public Vector3? MarkOn(Npc bot)
    {
        var head = bot.Head.Position;
        var chest = head - Vector3.UnitY * ChestBelowHead;
        return Sees(chest) ? chest
            : Sees(head) ? head
            : null;
    }

    public Npc? NearestEnemy(Func<Situation, Npc, bool> qualifies)
    {
        Npc? nearest = null;
        foreach (var bot in Director.NpcList)
        {
            if (IsEnemy(bot) && (nearest is null || DistanceTo(bot) < DistanceTo(nearest)) && qualifies(this, bot))
                nearest = bot;
        }
        return nearest;
    }

    private bool Sees(Vector3 point) => !App.Physics.IsLineBlocked(View.Position, point, Layers.Cover);
}
