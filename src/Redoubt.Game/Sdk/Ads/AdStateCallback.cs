namespace RySDK.Ad;

/// <summary>Receives a state and the unit that reports it (none for <see cref="AdState.OnNoAdLoaded"/>).</summary>
public delegate void AdStateCallback(AdState state, IAd? ad);
