namespace Redoubt.Content.Screens.Sdk;

/// <summary>Writes one tip's line after another into a text.</summary>
internal sealed class TipTicker(Text line, float secondsPerTip) : Component
{
    private readonly TipDeck _deck = new();
    private float _nextChange;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (Clock.RealTime < _nextChange)
            return;
        _nextChange = Clock.RealTime + secondsPerTip;
        line.Value = Language.GetLanguage(_deck.Next().Line);
    }
}
