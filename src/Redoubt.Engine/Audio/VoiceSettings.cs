namespace Redoubt.Engine.Audio;

/// <summary>How a playing sound reaches the ears. <c>Brightness</c> runs from near 0, muffled, to 1, unfiltered.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, float Brightness)
{
    /// <summary>Constant-power panning, scaled so that a centred sound keeps its volume in both ears.</summary>
    public static VoiceSettings Panned(float volume, float pan, float pitch, float brightness)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        return new(new Vector2(left, right) * (MathF.Sqrt(2) * Math.Max(0, volume)), Math.Max(0, pitch), brightness);
    }
}
