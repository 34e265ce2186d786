using RySDK.Services;
using RySDK.Tools;

/// <summary>The store's in-app review. It tells its caller nothing, whatever comes of it.</summary>
public static class Review
{
    public static void ShowReview() => EngineThread.Instance.StartRoutine(IEShowReview());

    private static IEnumerator<Wait> IEShowReview()
    {
        var request = SdkServices.Review.RequestReview();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
            yield break;

        var launch = SdkServices.Review.LaunchReview(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
    }
}
