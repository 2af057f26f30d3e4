/*
 * Lays out a full-screen ad and keeps its countdown, texts and buttons in step with the playback.
 * Build makes the widgets and gives them to one component, whose OnLateFrame copies the playback's
 * state to them. The player's input goes the other way, through playback.Close and playback.Click.
 * Nothing here destroys the view; HouseAdViews.HideFullScreen does that.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Platform.Ads;

namespace Hushstep.Content.Screens.Services;

/// <summary>
/// The view of an interstitial or a rewarded video: the campaign's picture, a countdown and the way out.
/// </summary>
internal sealed class FullScreenAd : Component
{
    /// <summary>
    /// The last second count drawn. The -1 differs from a SecondsLeft of zero or more, so the first
    /// pass doesn't return early and fills in everything.
    /// </summary>
    private int _shownSeconds = -1;

    public required AdPlayback Playback { get; init; }

    public required Label Status { get; init; }

    public required Slider Progress { get; init; }

    public required Button CloseButton { get; init; }

    public required Button VisitButton { get; init; }

    public required Button CollectButton { get; init; }

    public static void Build(SceneObject root, Campaign campaign, AdPlayback playback)
    {
        root.Name = playback.IsRewarded ? "RewardedVideoAd" : "InterstitialAd";
        root.AddCanvas(ServiceViews.ModalSortOrder, isModal: true).BackPressed += playback.Close;
        AdScene.Build(root, campaign);

        var heading = Kit.Group(root, "Heading", Place.At(new Vector2(0.5f, 0.775f), 0, 0, 1000, 330));
        Kit.Label(heading, "COMING SOON FROM KESTRELMOOR", 38, Place.Top(0, 25, 1000, 56));
        Kit.Label(heading, campaign.Title, 150, Place.Center(0, 15, 1000, 200), Palette.Gold);
        Kit.Label(heading, campaign.Slogan, 54, Place.Bottom(0, 35, 1000, 76));

        HouseAdViews.Mark(root, Place.TopLeft(105, 105, 120, 80));
        var countdown = Kit.Pill(root, "Countdown", Place.Top(0, 105, 620, 136)).Object;
        // The widgets are built and the required properties set before Add receives the component,
        // so OnCreated can use them at once. Both the close and collect buttons call
        // playback.Close, as the back key does.
        root.Add(new FullScreenAd
        {
            Playback = playback,
            Status = Kit.Label(countdown, "", 46, Place.Center(0, 22, 520, 64)),
            Progress = Kit.Bar(countdown, "Progress", Palette.Gold, Place.Center(0, -34, 500, 28)),
            CloseButton = Kit.IconButton(
                root, "CloseAd", Icons.Close, Palette.Plain, Place.TopRight(105, 105, 130, 136), playback.Close),
            VisitButton = Kit.Button(root, "LEARN MORE", Palette.Plain, Place.Bottom(0, 110, 420, 110), playback.Click),
            CollectButton = Kit.Button(
                root, "GET REWARD", Palette.Gold, Place.Bottom(0, 290, 720, 180), playback.Close, Icons.Gift),
        });
    }

    protected override void OnCreated() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Progress.Value = Playback.Progress;
        if (_shownSeconds == Playback.SecondsLeft)
            return;

        // The link comes a second late, so that the rest of a double click cannot open the browser.
        VisitButton.Object.SetActive(_shownSeconds >= 0);
        // Has to come after the link is set, which needs the old value. With SecondsLeft at 5, the
        // first pass tests -1, hides the link and stores 5; when 4 comes, it tests 5 and shows the
        // link. The close button, collect button and text are refreshed on such a change only,
        // while the bar moves each frame.
        _shownSeconds = Playback.SecondsLeft;
        CloseButton.Interactable = Playback.CanClose;
        CollectButton.Object.SetActive(Playback is { IsRewarded: true, IsFinished: true });
        Status.Text = (Playback.IsRewarded, Playback.IsFinished) switch
        {
            (true, false) => $"Reward in {_shownSeconds}",
            (true, true) => "Reward earned!",
            (false, false) => $"Close in {_shownSeconds}",
            (false, true) => "Thanks for watching",
        };
    }
}
