/*
 * Checks how ScreenHolder loads, shows, stacks and closes screens and popups. The constructor
 * registers a template for each screen id, whose view writes its calls to the trace, and then adds
 * the holder and listens to its static events. ShowMenu brings the holder to a settled start with
 * the menu on top. Tests then call the static methods of ScreenHolder and compare the trace, the
 * active views and the log.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Tests.Engine;
using static Hushstep.Game.UI.Framework.EScreenId;

namespace Hushstep.Tests.Framework;

public sealed class ScreenHolderTests : InterfaceTest
{
    private readonly ScreenHolder _holder;

    public ScreenHolderTests()
    {
        foreach (var id in Enum.GetValues<EScreenId>())
        {
            World.Resources.Register(ScreenHolder.SCREEN_PATH + id, (Template)(root => root.Add(new View(Trace)
            {
                screenId = id,
                enableRenderBackground = id == NoAdsPopup,
                background = [root.AddStretched("Background").Transform],
            })));
        }

        _holder = Root.AddStretched("Screens").Add<ScreenHolder>();
        ScreenHolder.OnScreenChange += id => Trace.Add($"Top: {id}");
        ScreenHolder.OnScreensInited += Note("Inited");
    }

    /// <summary>
    /// Sorted by id, so this tells which views are active but not which lies on top.
    /// </summary>
    private static IEnumerable<EScreenId> Active =>
        ScreenHolder.ScreensById.Where(entry => entry.Value.Object.IsActive).Select(entry => entry.Key).Order();

    [Fact]
    public void Start_up_shows_the_loading_screen_quietly_and_preloads_every_other_one()
    {
        // The back key comes before the loading is done and must leave no mark in the trace.
        Host.PressBack();
        Host.Run(seconds: 1);

        // The loading screen is put up without an Init call and without being announced as the
        // top, so only the end of the preload is traced.
        AssertTrace("Inited");
        Assert.Equal(LoadingScreen, ScreenHolder.CurrentScreen);
        Assert.Equal([LoadingScreen], Active);
        Assert.Equal(Enum.GetValues<EScreenId>().Except([None]), ScreenHolder.ScreensById.Keys.Order());
    }

    [Fact]
    public void A_screen_shown_before_its_preload_arrives_is_made_once_and_stays_up()
    {
        // After two steps the preload is still under way, as "Inited" comes last in the trace
        // below.
        Host.Step(2);
        ScreenHolder.ShowScreen(QuitPopup, "hello");
        Host.Run(seconds: 1);

        AssertTrace("Init QuitPopup hello", "Top: QuitPopup", "Inited");
        Assert.Equal([QuitPopup], Active);
        // As many children as entries means that the preload did not make a second QuitPopup when
        // it reached that id.
        Assert.Equal(ScreenHolder.ScreensById.Count, _holder.Object.Children.Count);
    }

    [Fact]
    public void Popups_cover_what_is_below_unless_drawn_over_it_and_closing_reopens_it()
    {
        ShowMenu();
        ScreenHolder.ShowPopup(GiftPopup);
        ScreenHolder.ShowPopup(NoAdsPopup);
        // GiftPopup hides the menu, but NoAdsPopup has enableRenderBackground set and leaves the
        // view below it active.
        Assert.Equal([GiftPopup, NoAdsPopup], Active);
        Assert.Equal(nameof(NoAdsPopup), _holder.Object.Children[^1].Name);
        Trace.Clear();

        ScreenHolder.ClosePopup(NoAdsPopup);
        ScreenHolder.ClosePopup(GiftPopup);

        // GiftPopup is told that it is reopened although it was never hidden; being on top again
        // is what counts.
        AssertTrace("Reopen GiftPopup", "Top: GiftPopup", "Reopen MainMenuScreen", "Top: MainMenuScreen");
        Assert.Equal([MainMenuScreen], Active);
    }

    [Fact]
    public void A_popup_opened_over_itself_stays_up()
    {
        ShowMenu();

        ScreenHolder.ShowPopup(GiftPopup);
        ScreenHolder.ShowPopup(GiftPopup);

        // An id has a single view, so both entries stand for the same object. Hiding the view
        // below as usual would hide the popup just opened.
        Assert.Equal([GiftPopup, GiftPopup], ScreenHolder.OpenPopups);
        Assert.Equal([GiftPopup], Active);
    }

    [Fact]
    public void A_reopened_view_that_moves_on_at_once_is_not_announced_as_the_top()
    {
        ShowMenu();
        // This handler shows another screen while ClosePopup is still running. The menu is then no
        // longer on top, so ClosePopup must look again before it announces it.
        ScreenHolder.ScreensById[MainMenuScreen].OnReopenOnTop += () => ScreenHolder.ShowScreen(SkinScreen);
        ScreenHolder.ShowPopup(QuitPopup);
        Trace.Clear();

        ScreenHolder.ClosePopup(QuitPopup);

        AssertTrace("Reopen MainMenuScreen", "Init SkinScreen", "Top: SkinScreen");
    }

    [Fact]
    public void The_back_key_goes_to_the_top_view_if_it_allows_that_also_after_the_screen_below_changed()
    {
        ShowMenu();
        ScreenHolder.ShowPopup(QuitPopup);
        // The popup stays open and on top while the screen under it is exchanged.
        ScreenHolder.ShowScreen(SkinScreen);
        Trace.Clear();

        Host.PressBack();
        ScreenHolder.ShowPopup(NoInternetPopup);
        // NoInternetPopup refuses in CanClose, so this press adds nothing to the trace.
        Host.PressBack();

        AssertTrace("Back QuitPopup", "Init NoInternetPopup", "Top: NoInternetPopup");
    }

    [Fact]
    public void The_queue_gives_the_highest_priority_first_and_a_screen_change_drops_the_rest_with_a_warning()
    {
        ShowMenu();
        ScreenHolder.QueuePopup(new PopupWithPriority(QuitPopup, priority: 5, "first"));
        ScreenHolder.QueuePopup(new PopupWithPriority(GiftPopup, priority: 1));
        ScreenHolder.ShowNextPopup();
        AssertTrace("Init QuitPopup first", "Top: QuitPopup");

        ScreenHolder.ShowScreen(SkinScreen);
        // The screen change has emptied the queue, so GiftPopup does not appear, while the popup
        // already open stays. The two calls together log exactly one warning.
        ScreenHolder.ShowNextPopup();

        Assert.Equal([QuitPopup], ScreenHolder.OpenPopups);
        Assert.Single(Host.Log.Lines, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_missing_request_queues_as_any_other_and_closing_what_was_never_made_only_warns()
    {
        ShowMenu();

        ScreenHolder.QueuePopup(new PopupWithPriority(QuitPopup, priority: 5));
        ScreenHolder.QueuePopup(null!);
        // None has no view, as it is left out of the preload. The call logs the one warning
        // counted below and changes nothing.
        ScreenHolder.ClosePopup(None);

        Assert.Equal(2, ScreenHolder.QueuedPopups.Count);
        AssertTrace();
        Assert.Equal([MainMenuScreen], Active);
        Assert.Single(Host.Log.Lines, line => line.Level == LogLevel.Warning);

        ScreenHolder.ShowNextPopup();
        ScreenHolder.ShowNextPopup();

        Assert.Empty(ScreenHolder.QueuedPopups);
        Assert.Equal([QuitPopup], ScreenHolder.OpenPopups);
        // The null request takes its turn like the other: it leaves the queue with a warning of
        // its own and opens nothing.
        Assert.Equal(2, Host.Log.Lines.Count(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_banner_squeezes_the_screens_below_it_while_the_background_still_covers_the_display()
    {
        var fitting =
            Root.Add(new CanvasScalerCustom { canvasScaler = Root.Get<CanvasScaler>(), screenHolder = _holder });
        ShowMenu();

        fitting.RefreshShiftHeight(bannerHeight: 96);

        var screens = _holder.Object.Rect.OnScreen;
        Assert.Equal(0, screens.Y, 0.01);
        // The display is 540 by 960, so a banner of 96 leaves the screens 864 of the height.
        Assert.Equal(960 - 96, screens.Max.Y, 0.01);
        var background = ScreenHolder.ScreensById[MainMenuScreen].background[0].Object.Rect.OnScreen;
        Assert.True(background.Contains(Vector2.Zero) && background.Contains(Host.Screen.Size));

        fitting.RefreshShiftHeight(bannerHeight: 0);
        Assert.Equal(new Rect(0, 0, 540, 960), _holder.Object.Rect.OnScreen);
    }

    [Fact]
    public void A_views_backdrop_is_made_once_behind_its_content_and_dims_from_white()
    {
        ShowMenu();
        var (plain, overlaid) = (ScreenHolder.ScreensById[QuitPopup], ScreenHolder.ScreensById[NoAdsPopup]);

        // This view does not have enableRenderBackground set, so the call makes no image.
        plain.RenderBackground(fullRes: false, fadeInBg: true);
        overlaid.RenderBackground(fullRes: true, fadeInBg: false);
        overlaid.RenderBackground(fullRes: false, fadeInBg: true);

        Assert.Null(plain.Object.FindBelow<Image>());
        var backdrop = Assert.Single(overlaid.Object.FindAllBelow<Image>());
        Assert.Same(overlaid.Object.Children[0], backdrop.Object);
        // The second call used the same image again and set it back to white for the fade. The
        // picture is 200 wide, and 960 * 200 / 540 = 355.6 is cut to 355.
        Assert.True(backdrop is { Color.R: 1, Sprite: PixelSprite { Width: 200, Height: 355 } });
        Host.Run(seconds: 0.4f);
        Assert.Equal(0.2f, backdrop.Color.R);
    }

    /// <summary>
    /// One second lets the preload finish, so that "Inited" and the menu's own calls are cleared
    /// away and do not mix with what a test traces.
    /// </summary>
    private void ShowMenu()
    {
        Host.Run(seconds: 1);
        ScreenHolder.ShowScreen(MainMenuScreen);
        Trace.Clear();
    }

    private sealed class View(List<string> trace) : ScreenView
    {
        public override void Init(params object[] initParams) =>
            trace.Add(string.Join(' ', ["Init", screenId, .. initParams]));

        public override bool CanClose() => screenId != NoInternetPopup;

        public override void OnNavigationBackClicked() => trace.Add($"Back {screenId}");

        /// <summary>
        /// Subscribing on creation puts this note ahead of handlers that a test adds later.
        /// </summary>
        protected override void OnCreated() => OnReopenOnTop += () => trace.Add($"Reopen {screenId}");
    }
}
