/*
 * Puts a yes-or-no question to the player in a modal form and hands the answer to the caller's
 * callback. Show spawns the view under the holder, Build lays it out invisible and starts a timed
 * fade, and both buttons end in Answer. No state is kept between calls: the root, the callback and
 * the fade live in Build's closures.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Platform.Consent;

namespace Hushstep.Content.Screens.Services;

/// <summary>
/// The consent form. It needs an answer, so the back key does nothing; the two answers are the same size.
/// </summary>
internal sealed class ConsentForm(SceneObject holder) : IConsentPresenter
{
    // The form is asked for in the first frame. It lets the studio's intro play, and covers what comes after it.
    private const float IntroSeconds = 2.1f;
    private const float FadeSeconds = 0.25f;

    private const string Question =
        "May Hushstep keep a record of how you play, such as the levels you finish and the ads you see?";

    private const string Promise =
        "The record stays on this computer. If you decline, none is kept, and the game is just the same.";

    public void Show(Action<bool> answered) => holder.World.Spawn(root => Build(root, answered), holder);

    private static void Build(SceneObject root, Action<bool> answered)
    {
        root.Name = nameof(ConsentForm);
        root.AddCanvas(ServiceViews.ModalSortOrder, isModal: true);
        var page = Kit.Group(root, "Page", Place.Fill());
        Kit.Backdrop(page);

        var dialog = Kit.Dialog(page, "YOUR CHOICE", 1120);
        Kit.Icon(dialog, Icons.Document, Place.Top(0, 250, 230, 230));
        Kit.Paragraph(dialog, Question, 46, Place.Top(0, 520, 780, 260));
        var promise = Kit.Well(dialog, "Promise", Place.Top(0, 770, 800, 200)).Object;
        Kit.Icon(promise, Icons.Lock, Place.Left(90, 0, 110, 110));
        Kit.Paragraph(promise, Promise, 36, Place.Inset(170, 16, 28, 16), Palette.SoftText, Anchor.Left);
        Kit.Button(dialog, "DECLINE", Palette.Plain, Place.Bottom(-208, 135, 384, 150), () => Answer(false))
            .Named("DeclineConsent");
        Kit.Button(dialog, "ACCEPT", Palette.Go, Place.Bottom(208, 135, 384, 150), () => Answer(true))
            .Named("AcceptConsent");

        // The page starts clear and lets the pointer through. The fade begins at 2.1 seconds and
        // ends at 2.35, and only then does the page start to block the pointer.
        var fade = page.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        Tween.Sequence(root)
            .Insert(IntroSeconds, fade.TweenAlpha(1, FadeSeconds))
            .OnComplete(() => fade.BlocksPointer = true)
            .InRealTime();

        void Answer(bool accepted)
        {
            // The view goes first, so the callback runs with the form already dismissed and the
            // double-click guard raised.
            ServiceViews.Dismiss(root);
            answered(accepted);
        }
    }
}
