namespace Redoubt.Content.Screens.Sdk;

/// <summary>
/// Deals the tips in turn from a random first one, so that none comes again before all have been seen.
/// </summary>
internal sealed class TipDeck
{
    private int? _dealt;

    public Tip Next()
    {
        _dealt = _dealt + 1 ?? Rng.Cosmetic.Range(0, Tip.All.Length);
        return Tip.All[_dealt.Value % Tip.All.Length];
    }
}
