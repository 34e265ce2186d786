namespace Redoubt.Engine.Rendering.Lighting;

/// <summary>The light at a place: what comes from above and from below, and how much of the sun is seen, from 0 to 1.</summary>
public readonly record struct LightSample(Vector3 Above, Vector3 Below, float Sun)
{
    public static LightSample operator +(in LightSample a, in LightSample b) =>
        new(a.Above + b.Above, a.Below + b.Below, a.Sun + b.Sun);

    public static LightSample operator *(in LightSample light, float factor) =>
        new(light.Above * factor, light.Below * factor, light.Sun * factor);
}
