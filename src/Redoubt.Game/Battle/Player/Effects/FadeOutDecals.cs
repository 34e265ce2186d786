using Redoubt.Engine.Physics.Colliders;
using Redoubt.Engine.Rendering;

/// <summary>A bullet mark: it stays on what was hit for a while, fades, and goes back to the pool.</summary>
public sealed class FadeOutDecals(Decal decal) : Component
{
    private const float markDuration = 10;

    private Anchorage _anchorage;
    private float startTime;

    public void InitializeDecal(Collider surface)
    {
        _anchorage = new Anchorage(Object, surface);
        startTime = Clock.Time + markDuration;
        decal.Tint = Colour.White;
    }

    protected override void OnLateFrame()
    {
        var faded = Clock.Time - startTime;
        if (faded >= 1 || !_anchorage.Follow())
            WexObjectPool.instance.RecyclePooledObj(Object);
        else if (faded > 0)
            decal.Tint = Colour.White.WithAlpha(1 - faded);
    }
}
