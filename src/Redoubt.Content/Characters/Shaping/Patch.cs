using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Characters;

/// <summary>A layer of cloth, armour or hair that lies on a <see cref="Form"/>, with edges that show its thickness.</summary>
/// <param name="Top">Its upper edge; without one it closes over the top of the form.</param>
/// <param name="Lift">How far its face stands off the form.</param>
internal sealed record Patch(Paint Paint, Hem Bottom, Hem? Top, float Lift)
{
    public (float From, float To) Angles { get; init; } = (-180, 180);

    public (int Columns, int Rows) Grid { get; init; } = (12, 1);

    public Swatch Swatch { get; init; } = Swatch.Canvas;

    /// <summary>Further lift by angle and by the share of the way up, for folds and shapes of its own.</summary>
    public Func<float, float, float>? Swell { get; init; }
}
