namespace Kelo;

/// <summary>A gift-box row of the advertisement rewards, from which the campaign and the team maps fill their boxes.</summary>
/// <param name="PropSring">The contents, still as text.</param>
public sealed record GiftBoxData(string Name, string PropSring, string DisplayName, GiftBoxEnum BoxEnum);
