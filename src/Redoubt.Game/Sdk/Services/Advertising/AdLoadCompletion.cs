namespace RySDK.Services;

/// <summary>Receives the loaded advertisement, or why there is none.</summary>
public delegate void AdLoadCompletion(IFullScreenAd? ad, AdError? error);
