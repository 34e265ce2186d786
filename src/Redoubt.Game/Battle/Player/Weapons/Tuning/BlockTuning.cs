/// <summary>How a weapon guards its holder.</summary>
/// <param name="blockDefenseAmt">The share of the damage that it keeps off.</param>
/// <param name="Cone">The widest angle from the view, in degrees, at which it still does.</param>
/// <param name="hitCancelsBlock">Whether a hit knocks the guard down.</param>
public sealed record BlockTuning(float blockDefenseAmt, float Cone, bool hitCancelsBlock);
