namespace Hushstep.Platform.Review;

/// <summary>Puts the rating dialog on the screen.</summary>
public interface IReviewPresenter
{
    /// <param name="closed">Called once, after the dialog has gone, with the stars given, if any.</param>
    void Show(Action<int?> closed);
}
