namespace RySDK.Services;

/// <summary>The store's in-app review flow.</summary>
public interface IReviewService
{
    /// <summary>Asks for a ticket to show the flow with; the task fails when the store gives none.</summary>
    Task<string> RequestReview();

    /// <summary>Shows the flow; the task ends when the player is back.</summary>
    Task LaunchReview(string ticket);
}
