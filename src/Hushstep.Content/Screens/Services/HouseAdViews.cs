/*
 * Puts banners and full-screen ads on screen and takes them down again. A campaign travels as its
 * title: Campaigns hands the titles out, and Find turns one back into the Campaign whose art and
 * texts are drawn. Each kind of ad has one field for its latest view, through which the matching
 * Hide method destroys it.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.Services;
using Hushstep.Platform.Ads;

namespace Hushstep.Content.Screens.Services;

/// <summary>Draws the house ads. A view lasts as long as its ad is up.</summary>
internal sealed class HouseAdViews(SceneObject holder) : IAdPresenter
{
    private const float UnitsPerPoint = 3;

    private SceneObject? _banner;
    private SceneObject? _fullScreen;

    public IReadOnlyList<string> Campaigns { get; } = [.. Campaign.All.Select(campaign => campaign.Title)];

    /// <summary>
    /// The field holds one banner, so the old one has to be hidden before another is shown, or
    /// HideBanner can no longer reach it.
    /// </summary>
    public void ShowBanner(string campaign, BannerSize size, Action clicked) =>
        _banner = holder.World.Spawn(root => BuildBanner(root, Find(campaign), size, clicked), holder);

    public void HideBanner() => _banner?.Destroy();

    public void ShowFullScreen(AdPlayback playback) =>
        _fullScreen = holder.World.Spawn(root => FullScreenAd.Build(root, Find(playback.Campaign), playback), holder);

    public void HideFullScreen() => ServiceViews.Dismiss(_fullScreen);

    /// <summary>The tag that says that this is an ad and not the game.</summary>
    internal static void Mark(SceneObject parent, Place place)
    {
        // The tag scales with its height: 80 gives text of 48 units, and 48 gives 28.8. The place
        // needs a fixed height, since a stretched one doesn't carry it in ExtraSize.
        var height = place.ExtraSize.Y;
        var style = Kit.Outlined(height * 0.25f) with { OutlineWidth = 4 };
        var tag = Kit.Shape(parent, "AdMark", place, Palette.Gold, style);
        var label = Kit.Label(tag.Object, "AD", height * 0.6f, Place.Fill(), Palette.Ink);
        label.Outline = label.Shadow = 0;
    }

    /// <summary>
    /// Throws when no title matches and takes the first of two equal ones, so titles have to stay
    /// unique.
    /// </summary>
    private static Campaign Find(string title) => Campaign.All.First(campaign => campaign.Title == title);

    private static void BuildBanner(SceneObject root, Campaign campaign, BannerSize size, Action clicked)
    {
        root.Name = "BannerAd";
        root.AddCanvas(ServiceViews.BannerSortOrder);

        // A banner is measured in points, and those follow the screen's width.
        root.Get<CanvasScaler>().MatchWidthOrHeight = 0;
        var (width, height) = (size.Width * UnitsPerPoint, size.Height * UnitsPerPoint);
        var margin = BannerAdMediation.Margin * UnitsPerPoint;
        // Place.Top measures down to the card's centre, so this offset leaves half the margin
        // above the card. A size of 320 by 50 would make a card of 960 by 150, centred 75 units
        // plus half the margin down.
        var card = Kit.Shape(
            root, "Banner", Place.Top(0, (height + margin) / 2, width, height), Palette.Paper, Kit.Outlined(28)).Object;
        card.Add(new Button { Clicked = clicked, SinkDepth = 2 });

        Kit.Icon(card, campaign.Hero, Place.Left(95, 2, 130, 130));
        var title = Kit.Label(card, campaign.Title, 52, Place.Left(440, 26, 520, 66), Palette.Panel, Anchor.Left);
        title.Outline = title.Shadow = 0;
        Kit.Paragraph(card, campaign.Slogan, 32, Place.Left(450, -32, 540, 46), Palette.Ink, Anchor.Left);
        Mark(card, Place.TopRight(62, 44, 76, 48));
        Kit.Paragraph(card, "Kestrelmoor", 28, Place.Right(124, -34, 200, 42), Palette.Panel, Anchor.Right);
    }
}
