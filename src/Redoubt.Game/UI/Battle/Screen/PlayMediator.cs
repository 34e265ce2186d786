namespace Pimu;

/// <summary>The mediator of a <see cref="PlayPanel"/>. It listens to no event.</summary>
public sealed class PlayMediator(PlayPanel panel) : Mediator(nameof(PlayMediator), panel);
