/*
 * Activates the social network's SDK when the component is created, initialising it first if
 * needed; in that case InitCallback does the activation.
 */
using RySDK.Services;

/// <summary>Starts the social network's SDK and reports that the game was opened.</summary>
public sealed class ZorvikSDKScript : Component
{
    private static ISocialService Service => SdkServices.Social;

    public void InitCallback()
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Log.Info("Failed to Initialize the Zorvik SDK");
    }

    /// <summary>
    /// Showing the game again sets the scale to 1, whatever it was before hiding.
    /// </summary>
    public void OnHideGame(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;

    protected override void OnCreate()
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Service.Initialize(InitCallback, OnHideGame);
    }
}
