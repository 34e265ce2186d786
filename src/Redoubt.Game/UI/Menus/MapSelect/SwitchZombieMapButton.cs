namespace Kelo;

/// <summary>A card of zombie mode.</summary>
public sealed class SwitchZombieMapButton : MapCard<ZombiePageMapData>;
