namespace Hushstep.Platform.Review;

/// <summary>Puts the rating dialog on the screen.</summary>
public interface IReviewPresenter
{
    /// <param name="closed">Called once, after the dialog has gone, with the stars given or null if it was dismissed.</param>
    void Show(Action<int?> closed);
}
