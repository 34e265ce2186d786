namespace RySDK.Services;

/// <summary>Why an advertisement could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => FormattableString.Invariant($"{Message} (code {Code})");
}
