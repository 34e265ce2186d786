namespace Redoubt.Content.Sounds;

/// <summary>
/// How loud each class of sound is, in decibels below full scale over its loudest tenth of a second, weighted as the
/// ear hears it.
/// </summary>
internal static class Loudness
{
    public const float Blast = -9;
    public const float Shot = -12;
    public const float Fanfare = -14;
    public const float Voice = -15;
    public const float Music = -17;
    public const float Cue = -18;
    public const float Impact = -21;
    public const float Handling = -24;
    public const float Click = -26;
    public const float Step = -27;
    public const float Ambience = -29;
    public const float Tick = -31;
}
