namespace Hushstep.Platform.Review;

/// <summary>Asks the player for a rating without leaving the game.</summary>
public interface IReviewService
{
    /// <param name="completed">Runs later, on the main thread.</param>
    void RequestReviewFlow(Action<ReviewRequest> completed);

    /// <summary>Shows the dialog for a request that succeeded.</summary>
    void LaunchReviewFlow(ReviewRequest request);
}
