/*
 * Runs the rating flow in two steps: a request reports whether anything stands in the way, and a
 * launch queues the dialog for its turn and stores the stars, if any were given.
 */
using Hushstep.Engine.Storage;
using Hushstep.Engine.Timing;

namespace Hushstep.Platform.Review;

/// <summary>
/// A rating dialog whose answer is kept in the preferences. A player who has rated is not asked again.
/// </summary>
public sealed class LocalReview(
    Preferences preferences, MainThreadDispatcher mainThread, ModalQueue turns, IReviewPresenter? dialog)
    : IReviewService
{
    public const string RatingKey = "review_rating";

    private bool _isAsking;

    public void RequestReviewFlow(Action<ReviewRequest> completed) =>
        mainThread.Post(() => completed(new ReviewRequest(FindObstacle())));

    public void LaunchReviewFlow(ReviewRequest request)
    {
        if (request.Error is not null || dialog is null || _isAsking)
            return;

        // Set before the turn is taken, since the dialog may wait behind another view and a second
        // launch must not queue it twice.
        _isAsking = true;
        turns.TakeTurn(() => dialog.Show(stars =>
        {
            if (stars is { } rating)
                preferences.SetInt(RatingKey, rating);
            _isAsking = false;
            turns.EndTurn();
        }));
    }

    private string? FindObstacle() =>
        dialog is null ? "This scene has no rating dialog."
        : preferences.HasKey(RatingKey) ? "The player has already given a rating."
        : null;
}
