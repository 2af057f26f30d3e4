/*
 * Checks choices the game makes from remote values and from being set up twice: the skin and level
 * tables, the single Toolbox, and the way a rating is asked for. Tests that depend on remote
 * values start through Runs.WithRemoteValues, which returns once the values have been fetched, so
 * the assertions see their effect.
 */
using Hushstep.Content.Scenes;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Menus;
using Hushstep.Platform.Review;

namespace Hushstep.Tests.Core;

public sealed class StartUpTests
{
    /// <summary>
    /// "7" names no variant, and both tables then fall back to Base.
    /// </summary>
    [Theory]
    [InlineData("B", "C", ESkinABTest.B, ELevelABTest.C)]
    [InlineData("7", "7", ESkinABTest.Base, ELevelABTest.Base)]
    public void The_remote_variants_choose_the_tables_when_there_are_such_tables(
        string skins, string levels, ESkinABTest expectedSkins, ELevelABTest expectedLevels)
    {
        using var game = Runs.WithRemoteValues(
            $$"""{"skin_config":"{{skins}}","level_config":"{{levels}}"}""", HeadlessGame.WithoutScreens);

        Assert.Equal((expectedSkins, expectedLevels), (game.Tools.skinConfigs.abTest, game.Tools.levelConfigs.abTest));
    }

    [Fact]
    public void A_second_locator_or_consent_component_changes_nothing()
    {
        using var game = HeadlessGame.WithoutScreens();
        var (first, consent) = (game.Tools, game.Tools.consentFormManager);
        Toolbox? second = null;

        // The reference is caught inside the callback, because the second Toolbox is already
        // destroyed when Spawn returns.
        game.World.Spawn(root => second = PlayField.Add(root, debugMode: false));
        first.InitConsentFormManager();

        Assert.True(second.IsNullOrDestroyed());
        Assert.Equal((first, consent), (Toolbox.instance, first.consentFormManager));
        game.Log.ExpectError("already initialized");
    }

    /// <summary>
    /// With the remote flag on, level 10 shows the game's own screen, level 30 still asks the store
    /// and level 20 does neither. With it off, level 10 asks the store.
    /// </summary>
    [Theory]
    [InlineData(10, true, true, false)]
    [InlineData(10, false, false, true)]
    [InlineData(30, true, false, true)]
    [InlineData(20, true, false, false)]
    public void The_level_just_won_decides_how_a_rating_is_asked_for(
        int level, bool remoteFlag, bool showsOwnScreen, bool asksTheStore)
    {
        using var game = Runs.WithRemoteValues(
            $$"""{"use_custom_rate_us":"{{remoteFlag}}"}""", options => HeadlessGame.InLevel(level, options: options));
        // The watcher replaces the review service once the game is running and before the win that
        // may call it; the other providers stay as they are.
        var review = new WatchedReview();
        Providers.Current = Providers.Current with { Review = review };
        // Starting from the opposite of the expected value proves that the win sets the flag in
        // both directions, and does not merely leave it alone.
        CanvasMainContext.Instance!.showCustomRateUsPopup = !showsOwnScreen;

        GameEventSystem.GameComplete();

        Assert.Equal((showsOwnScreen, asksTheStore), (CanvasMainContext.Instance.showCustomRateUsPopup, review.WasAsked));
    }

    /// <summary>
    /// Notes the request but never calls back, so the flow stops there; reaching the launch would
    /// throw.
    /// </summary>
    private sealed class WatchedReview : IReviewService
    {
        public bool WasAsked { get; private set; }

        public void RequestReviewFlow(Action<ReviewRequest> completed) => WasAsked = true;

        public void LaunchReviewFlow(ReviewRequest request) => throw new NotSupportedException();
    }
}
