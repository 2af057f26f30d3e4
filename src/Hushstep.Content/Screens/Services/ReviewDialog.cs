/*
 * Asks for a rating of one to five stars and reports it, or null when the player declines. Show
 * spawns the view and Build wires it up; Pick and the RATE button share the local rating, which is
 * null until a star is picked. The buttons and the back key all leave through Close, which
 * dismisses the view before it calls back.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Platform.Review;

namespace Hushstep.Content.Screens.Services;

/// <summary>
/// The rating dialog: pick one to five stars and confirm, or dismiss it by its button or the back key.
/// </summary>
internal sealed class ReviewDialog(SceneObject holder) : IReviewPresenter
{
    private const float StarPitch = 150;
    private const float PopSeconds = 0.25f;

    private static readonly string[] Verdicts =
        ["Not for me", "It's all right", "Pretty good", "Really good", "Love it!"];

    public void Show(Action<int?> closed) => holder.World.Spawn(root => Build(root, closed), holder);

    private static void Build(SceneObject root, Action<int?> closed)
    {
        int? rating = null;
        root.Name = nameof(ReviewDialog);
        root.AddCanvas(ServiceViews.ModalSortOrder, isModal: true).BackPressed += () => Close(null);
        Kit.Dim(root);

        var dialog = Kit.Dialog(root, "HAVING FUN?", 980);
        Kit.Icon(dialog, Decor.GameIcon, Place.Top(0, 230, 200, 200));
        var verdict = Kit.Label(dialog, "How many stars for Hushstep?", 50, Place.Top(0, 400, 800, 70));
        var tray = Kit.Well(dialog, "Stars", Place.Top(0, 560, 810, 190)).Object;
        // The lambda reads rating when it is clicked, not now. The button stays off until Pick has
        // set a rating, so RATE reports a number and not null.
        var confirm = Kit.Button(dialog, "RATE", Palette.Go, Place.Bottom(0, 215, 560, 150), () => Close(rating));
        confirm.Interactable = false;
        Kit.TextButton(dialog, "Not now", Place.Bottom(0, 82, 400, 90), () => Close(null));

        var stars = new Image[Verdicts.Length];
        for (var i = 0; i < stars.Length; i++)
        {
            // A copy for each star: the lambdas would otherwise share i, which is 5 once the loop
            // ends.
            var count = i + 1;
            // Integer division makes star index 2 the middle, so the five centres lie at -300,
            // -150, 0, 150 and 300.
            var place = Place.Center((i - stars.Length / 2) * StarPitch, 0, 136, 136);
            stars[i] = Kit.Icon(tray, Icons.StarEmpty, place).Named($"Star{count}");
            Kit.Sounding(stars[i].Object.Add(new Button { Clicked = () => Pick(count), SinkDepth = 4 }));
        }

        Pop(dialog);

        void Pick(int count)
        {
            rating = count;
            verdict.Text = Verdicts[count - 1];
            confirm.Interactable = true;
            for (var i = 0; i < stars.Length; i++)
                stars[i].Sprite = i < count ? Icons.Star : Icons.StarEmpty;
            Pop(stars[count - 1].Object);
        }

        void Close(int? given)
        {
            ServiceViews.Dismiss(root);
            closed(given);
        }
    }

    /// <summary>
    /// Shrinks the node at once and springs it back to full size, so a repeated pick starts again
    /// from 0.8.
    /// </summary>
    private static void Pop(SceneObject node)
    {
        node.Transform.LocalScale = new Vector3(0.8f);
        node.Transform.TweenScale(1, PopSeconds).With(Ease.OutBack).InRealTime();
    }
}
