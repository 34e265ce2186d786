/// <summary>How one kind of surface answers a shot or a blow.</summary>
/// <param name="Impact">An object whose children each give one burst of particles.</param>
/// <param name="Sound">The battle sound of a shot.</param>
/// <param name="MarksID">The pool entry of a shot's mark.</param>
public sealed record SurfaceEffect(SceneObject Impact, string Sound, int MarksID = PoolEntry.DirtMark)
{
    /// <summary>Whether the particles fly off along the surface's normal.</summary>
    public bool rotateParticle { get; init; } = true;

    public string MeleeSound { get; init; } = Sound;

    public int MeleeMarksID { get; init; } = PoolEntry.CutMark;
}
