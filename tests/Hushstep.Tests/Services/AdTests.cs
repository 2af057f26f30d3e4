/*
 * Exercises rewarded videos, interstitials, the banner and the review dialog through the shared
 * mediation instance, on a rig whose time moves only as the tests run it. Start builds the rig,
 * initialises the mediation and steps one frame. Callbacks put their results into one list, whose
 * order and length show who was answered, how often and when. Callbacks that must stay silent fail
 * the test instead.
 */
using Hushstep.Game.Services;
using Hushstep.Platform;
using Hushstep.Platform.Ads;
using Hushstep.Platform.Review;

namespace Hushstep.Tests.Services;

public sealed class AdTests
{
    /// <summary>
    /// Gets true for an ad that ran its course and false for one refused or not shown; a video
    /// closed early adds nothing.
    /// </summary>
    private readonly List<bool> _outcomes = [];

    private static AdsHelperMediation Ads => AdsHelperMediation.Instance;

    [Fact]
    public void A_video_watched_to_its_end_pays_once_after_it_has_closed()
    {
        using var rig = Start();
        var signals = new List<string>();
        AdsHelperMediation.OnAdStart += () => signals.Add("start");
        AdsHelperMediation.OnAdEnd += () => signals.Add("end");
        // Game time must stand still behind the video, although the rig runs for 5 s and the video
        // counts down.
        var gameTime = rig.World.Time.Now;

        Ads.rewardedVideo.Show(_outcomes.Add);
        rig.Run(seconds: 2);
        Assert.True(rig.IsShowing("Reward in 3") && rig.IsShowing("AD"));
        rig.Run(seconds: 3);
        // All 5 s have been watched, yet the reward is held back until the player closes the
        // video.
        Assert.Empty(_outcomes);
        Assert.Equal(gameTime, rig.World.Time.Now);
        rig.Click("Get reward");
        rig.Run(seconds: 1);

        Assert.Equal([true], _outcomes);
        Assert.Equal(["start", "end"], signals);
        Assert.Equal(1, rig.World.Time.Scale);
        // The literal is wrapped for reading, and removing its line ends gives the single line of
        // JSON. The comparison is by text, so the order of the keys counts too.
        Assert.Equal(
            """
            {"ad_platform":"Kestrelmoor house ads","ad_source":"house","ad_unit_name":"rewarded_video",
            "ad_format":"Prickle Post","currency":"USD","value":0}
            """.ReplaceLineEndings(""),
            rig.Events.Single(sent => sent.Name == "ad_impression_is").Parameters.ToJsonString());
    }

    [Fact]
    public void A_video_closed_early_calls_nothing_and_the_next_one_pays_only_its_own_caller()
    {
        using var rig = Start();
        Ads.rewardedVideo.Show(_ => Assert.Fail("This video was not watched."));
        // Just short of the 5 s that earn the reward. The callback fails on any call, so even a
        // false would be caught, both now and when the second video pays.
        rig.Run(seconds: 4.9f);
        rig.PressBack();
        rig.Run(seconds: 1);

        Ads.rewardedVideo.Show(_outcomes.Add);
        rig.Run(seconds: 5);
        rig.Click("CloseAd");

        Assert.Equal([true], _outcomes);
    }

    [Fact]
    public void A_video_does_not_play_in_a_minimised_window()
    {
        using var rig = Start();
        Ads.rewardedVideo.Show(_outcomes.Add);

        rig.World.Application.SetPaused(true);
        // Twice the length of the video, yet the countdown must still stand at its full 5.
        rig.Run(seconds: 10);
        rig.World.Application.SetPaused(false);

        Assert.True(rig.IsShowing("Reward in 5"));
    }

    [Fact]
    public void A_second_request_takes_over_the_video_under_way_which_pays_once()
    {
        using var rig = Start();
        void Ask() => Ads.rewardedVideo.Show(_ => Assert.Fail("A later request has replaced this one."));
        RateUsInApp.RequestReview();
        rig.Step();

        // Two requests are made while the review dialog is open and a third after it is dismissed.
        // Only the third may be answered, and the empty list of clickables at the end shows that
        // no further video was queued.
        Ask();
        Ask();
        rig.Click("Not now");
        Ads.rewardedVideo.Show(_outcomes.Add);
        rig.Run(seconds: 5);
        rig.Click("CloseAd");
        rig.Run(seconds: 1);

        Assert.Equal([true], _outcomes);
        Assert.Empty(rig.Clickables);
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_video()
    {
        using var rig = Start();
        // The second request is made from inside the first one's callback, so finishing the first
        // video must not wipe out the new request. The list stays empty until the second video has
        // paid.
        Ads.rewardedVideo.Show(_ => Ads.rewardedVideo.Show(_outcomes.Add));

        for (var video = 0; video < 2; video++)
        {
            Assert.Empty(_outcomes);
            rig.ClickWhenReady("Get reward");
        }

        Assert.Equal([true], _outcomes);
    }

    [Fact]
    public void An_ad_that_fails_to_show_reports_false_in_the_next_frame_and_can_be_tried_again()
    {
        using var rig = Start(AdsMode.Fail);
        // Waits out the interstitial's cooldown, so that the request gets as far as the failing
        // ad.
        rig.Run(seconds: 20);

        for (var attempt = 0; attempt < 2; attempt++)
        {
            _outcomes.Clear();
            Ads.rewardedVideo.Show(_outcomes.Add);
            // True means only that the request was accepted; the failure follows through the
            // callback a frame later. The second attempt is accepted straight away, so a failed ad
            // does not start the cooldown again.
            Assert.True(Ads.interstitial.Show(_outcomes.Add));
            Assert.Empty(_outcomes);
            rig.Step();
            Assert.Equal([false, false], _outcomes);
        }

        Assert.Empty(rig.Visuals);
        Assert.Equal(1, rig.World.Time.Scale);
    }

    [Fact]
    public void With_no_fill_an_interstitial_is_refused_and_the_banner_only_takes_its_room()
    {
        using var rig = Start(AdsMode.None);
        // With the cooldown over, the refusal can only come from the missing fill.
        rig.Run(seconds: 20);

        Assert.False(Ads.interstitial.Show(_outcomes.Add));
        Ads.m_Banner.ShowBanner();
        rig.Step(2);

        Assert.Equal([false], _outcomes);
        // The banner counts as visible and keeps its room although nothing is drawn and no event
        // is recorded.
        Assert.True(Ads.m_Banner.IsVisible);
        Assert.Empty(rig.Visuals);
        Assert.Empty(rig.Events);
    }

    [Fact]
    public void An_interstitial_takes_all_input_and_can_be_closed_after_two_seconds()
    {
        using var rig = Start();
        rig.Run(seconds: 20);

        Assert.True(Ads.interstitial.Show(_outcomes.Add));
        // Half a second too early: neither Back nor the close button may work yet, while the ad's
        // link already does.
        rig.Run(seconds: 1.5f);
        rig.PressBack();
        rig.Click("CloseAd");
        rig.Click("Learn more");
        // Presses the middle of the screen, where the game would otherwise take the touch as its
        // own.
        rig.Press(rig.Screen.Size / 2);
        Assert.True(rig.World.Input.IsPointerOverInterface);
        rig.Release();
        rig.Run(seconds: 0.5f);
        Assert.Empty(_outcomes);
        rig.PressBack();

        Assert.Equal([true], _outcomes);
        Assert.Equal("kestrelmoor.example", Assert.Single(rig.OpenedAddresses).Host);
    }

    [Fact]
    public void A_request_during_an_interstitial_is_refused_and_replaces_the_one_that_waits()
    {
        using var rig = Start();
        rig.Run(seconds: 20);

        Assert.True(Ads.interstitial.Show(_ => Assert.Fail("A later request has replaced this one.")));
        // Although refused, this request takes the place of the waiting callback, so closing the
        // ad on screen reports true to nobody.
        Assert.False(Ads.interstitial.Show(_outcomes.Add));
        rig.ClickWhenReady("CloseAd");
        rig.Step();

        Assert.Equal([false], _outcomes);
        Assert.Empty(rig.Visuals);
    }

    [Fact]
    public void The_cooldown_runs_from_the_start_from_an_interstitial_and_from_an_earned_reward()
    {
        using var rig = Start();

        SitOutCooldownAndShow(rig.World.Time.RealNow);
        // Taken as the ad appears, not when it closes, because the cooldown counts from the
        // showing.
        var shownAt = rig.World.Time.RealNow;
        rig.ClickWhenReady("CloseAd");
        SitOutCooldownAndShow(shownAt);
        rig.ClickWhenReady("CloseAd");

        Ads.rewardedVideo.Show(null);
        rig.Run(seconds: 5);
        // Taken once the reward is earned and before the video is closed, which is where this
        // cooldown starts.
        var rewardedAt = rig.World.Time.RealNow;
        rig.Click("CloseAd");
        SitOutCooldownAndShow(rewardedAt);

        // Each round adds a false for the early request and, once its ad is closed, a true. The
        // third ad is left open, so the list ends on false.
        Assert.Equal([false, true, false, true, false], _outcomes);

        void SitOutCooldownAndShow(double since)
        {
            // Runs to one frame before the 20 s are up, 19.983 s for a fresh start, so that the
            // refusal and the acceptance lie a single frame apart. Real time is used because game
            // time stops during a video.
            rig.Run((float)(since + 20 - rig.World.Time.RealNow) - 1f / 60);
            Assert.False(Ads.interstitial.Show(_outcomes.Add));
            rig.Step();
            Assert.True(Ads.interstitial.Show(_outcomes.Add));
        }
    }

    /// <summary>
    /// The height follows the width here: 82.5 / 540 and 117.333 / 768 both come to about 0.153.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 82.5f)]
    [InlineData(768, 1024, 117.333f)]
    public void The_banner_stays_within_the_height_that_it_reports(int width, int height, float expected)
    {
        using var rig = Start(options: new HostOptions { Screen = new ScreenInfo(width, height) });
        var heights = new List<float>();
        BannerAdMediation.OnBannerHeightChange += heights.Add;

        Ads.m_Banner.ShowBanner();
        // Showing a banner that is already asked for must not report its height a second time.
        Ads.m_Banner.ShowBanner();
        rig.Step(2);
        Assert.Equal(expected, Assert.Single(heights), 0.01f);
        // On the 540 by 960 screen, nothing may start above 877.5.
        Assert.All(rig.Visuals, visual => Assert.InRange(visual.Rect.OnScreen.Y, height - expected, height));
        rig.Click("Banner");

        // The load that is still under way must not bring it back.
        Ads.m_Banner.ShowBanner();
        Ads.m_Banner.HideBanner();
        rig.Step(2);

        // Hiding reports a height of 0, so that whoever made room for the banner can take it back.
        Assert.Equal([heights[0], 0], heights);
        Assert.Empty(rig.Visuals);
        Assert.Single(rig.OpenedAddresses);
        // Three calls to show the banner have led to one recorded event.
        Assert.Single(rig.Events);
    }

    /// <summary>
    /// The width is 540 in both rows, so the extra height comes from the screen's height alone.
    /// </summary>
    [Theory]
    [InlineData(1080, 82.5f)]
    [InlineData(1200, 142.5f)]
    public void A_smart_banner_is_taller_on_a_tall_screen(int screenHeight, float expected)
    {
        using var rig = Start(options: new HostOptions { Screen = new ScreenInfo(540, screenHeight) });

        Assert.Equal(expected, Ads.m_Banner.CalculateBannerHeight(BannerSize.Smart));
    }

    [Fact]
    public void The_review_dialog_waits_for_an_ad_and_a_player_who_has_rated_is_not_asked_again()
    {
        using var rig = Start();
        Ads.rewardedVideo.Show(null);
        RateUsInApp.RequestReview();
        rig.Run(seconds: 1);
        Assert.False(rig.IsShowing("ReviewDialog"));

        rig.PressBack();
        Assert.True(rig.IsShowing("ReviewDialog"));
        // Leaving with Back stores no rating, so the next request may open the dialog again; only
        // the one after the four stars stays without effect.
        rig.PressBack();
        Assert.Empty(rig.Visuals);

        RateUsInApp.RequestReview();
        rig.ClickWhenReady("Star4");
        rig.Click("Rate");
        RateUsInApp.RequestReview();
        rig.Run(seconds: 1);

        Assert.Equal(4, rig.Preferences.GetInt(LocalReview.RatingKey));
        Assert.Empty(rig.Visuals);
    }

    /// <summary>
    /// The rig must exist before Init, which sets the mediation up for it. The caller owns the rig
    /// and disposes it.
    /// </summary>
    private static ServiceRig Start(AdsMode mode = AdsMode.Fill, HostOptions? options = null)
    {
        var rig = new ServiceRig(new Settings { Ads = mode }, options);
        Ads.Init();
        rig.Step();
        return rig;
    }
}
