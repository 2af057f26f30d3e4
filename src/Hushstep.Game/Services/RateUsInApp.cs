using Hushstep.Platform.Review;

namespace Hushstep.Game.Services;

/// <summary>Asks for a rating inside the game. Whether a dialog really appears is up to the review service.</summary>
public static class RateUsInApp
{
    private static IReviewService reviewManager => Providers.Current.Review;

    public static void RequestReview() => RequestReviewAndroid();

    private static void RequestReviewAndroid() => reviewManager.RequestReviewFlow(ShowReviewAndroid);

    private static void ShowReviewAndroid(ReviewRequest request)
    {
        if (request.Error is null)
            reviewManager.LaunchReviewFlow(request);
    }
}
