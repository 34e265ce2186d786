/// <summary>How bots measure, see and aim at the characters around them.</summary>
internal static class Senses
{
    public static float DistanceSquaredTo(this SceneObject from, SceneObject to) =>
        Vector3.DistanceSquared(from.Position, to.Position);

    public static bool IsCloserThan(this SceneObject from, float metres, Vector3 point) =>
        Vector3.DistanceSquared(from.Position, point) < metres * metres;

    /// <summary>How far a point lies ahead of an object, along the way that it faces.</summary>
    public static float DistanceAhead(this SceneObject from, Vector3 point) =>
        Vector3.Dot(from.Forward, point - from.Position);

    /// <summary>The chest.</summary>
    public static Vector3 AimPoint(this SceneObject target) =>
        target.Get<FPSPlayer>()?.ChestPosition ?? target.Above(AIConfig.CharacterHight);

    /// <summary>The player is seen by his chest, but another bot only by its knees: low cover hides it.</summary>
    public static bool Sees(this SceneObject bot, SceneObject target) =>
        bot.Sees(target.Get<FPSPlayer>()?.ChestPosition ?? target.Above(AIConfig.CharacterHight - target.Scale.Y));

    public static bool Sees(this SceneObject bot, Vector3 point) =>
        !App.Physics.IsLineBlocked(bot.Above(AIConfig.CharacterHight), point, Layers.Sight);

    public static Vector3 Above(this SceneObject origin, float metres) => origin.Position + Vector3.UnitY * metres;
}
