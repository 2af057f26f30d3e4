/*
 * Tests the two flags by writing a remote configuration file and launching a game that reads it,
 * with a loopback server standing in for the network. Start builds such a game, WinLevelTen takes
 * it on to the end of level ten, and Stay sets whether the server answers well and then lets the
 * game run. The field _isOnline links the test to the server, which reads it at each request.
 */
using Hushstep.Game.UI.Framework;
using Hushstep.Platform;
using Reply = Hushstep.Harness.LoopbackServer.Reply;

namespace Hushstep.Tests.Menus;

/// <summary>The two views that the remote configuration switches: rate-us and no-internet.</summary>
public sealed class RemoteFlagTests : IDisposable
{
    // Long enough for a probe to fail and for the spell to time out.
    private const float OfflineSpell = 15;
    private const float ProbePeriod = 3.1f;

    private readonly LoopbackServer _server = new();
    private readonly TemporaryFolder _folder = new();
    private bool _isOnline = true;

    /// <summary>
    /// The lambda reads the field on each request, so a test can go offline in mid-game. Offline
    /// here means a 503 answer, not a refused connection.
    /// </summary>
    public RemoteFlagTests() => _server.Answer = _ => new Reply(Status: _isOnline ? 200 : 503);

    [Theory]
    [InlineData("RATE US", 1)]
    [InlineData("Maybe later", 0)]
    public void With_the_flag_level_ten_ends_on_our_own_rate_us_screen(string choice, int pagesOpened)
    {
        using var game = WinLevelTen("true");
        // The back key must not close this popup; only a choice does.
        game.PressBack();
        Assert.Equal(EScreenId.RateUsPopup, game.TopView);

        // A second click must not open the store page twice or reach the results below.
        game.DoubleClick(choice);

        Assert.Equal((EScreenId.LevelCompleteScreen, pagesOpened), (game.TopView, game.OpenedAddresses.Count));
        Assert.False(game.IsShowing("Not now"));
    }

    [Fact]
    public void Without_the_flag_level_ten_ends_on_the_review_dialog_over_the_results()
    {
        using var game = WinLevelTen("false");

        game.ClickWhenReady("Not now");
        Assert.Equal(EScreenId.LevelCompleteScreen, game.TopView);
        game.CollectResults();

        Assert.True(game.IsShowing("LEVEL 11"));
    }

    [Fact]
    public void Going_offline_blocks_the_menu_until_the_connection_is_back()
    {
        using var game = Start(level: 3, "check_internet", "true");
        // Opens the quit popup first, so the offline popup has to come on top of it and later
        // uncover it again.
        game.PressBack();

        Stay(game, online: false, OfflineSpell);
        // Back must not get past the offline popup, where the banner alone can still be clicked.
        game.PressBack();
        Assert.Equal(EScreenId.NoInternetPopup, game.TopView);
        Assert.Equal(["Banner"], game.Clickables);
        Stay(game, online: true, ProbePeriod);

        Assert.Equal([EScreenId.QuitPopup], ScreenHolder.OpenPopups);
    }

    [Fact]
    public void Two_spells_away_from_the_menu_bring_one_popup_when_it_shows()
    {
        using var game = Start(level: 3, "check_internet", "true");
        game.Click("SETTINGS");
        Stay(game, online: false, OfflineSpell);
        Stay(game, online: true, ProbePeriod);
        // The last spell is still going on when the menu returns, so one popup is due, not one for
        // each spell.
        Stay(game, online: false, OfflineSpell);
        Assert.Equal(EScreenId.SettingsScreen, game.TopView);

        game.Click("Back");
        Assert.Equal([EScreenId.NoInternetPopup], ScreenHolder.OpenPopups);
        Stay(game, online: true, ProbePeriod);

        Assert.True(game.CanClick("PLAY"));
    }

    [Theory]
    [InlineData("false")]
    [InlineData("perhaps")]
    public void Unless_the_flag_reads_true_the_menu_works_offline(string flag)
    {
        using var game = Start(level: 3, "check_internet", flag);

        Stay(game, online: false, OfflineSpell);

        Assert.True(game.CanClick("PLAY"));
        // An unreadable value acts as false but must leave an error that mentions it.
        if (flag != "false")
            game.Log.ExpectError(flag);
    }

    /// <summary>
    /// xUnit creates a new instance for each case, so each has its own server and folder to give
    /// back.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    private HeadlessGame Start(int level, string key, string value)
    {
        // Both probes go to the same server, so one switch takes both offline. The flag is written
        // as a JSON string, which lets a test send text that is no boolean.
        var settings = new Settings
        {
            RemoteConfigUrl = _folder.Write("remote.json", $$"""{ "{{key}}": "{{value}}" }"""),
            PublicProbeUrl = _server.Root,
            StudioProbeUrl = _server.Root,
        };
        return HeadlessGame.InMenu(level, options: new GameOptions { Settings = settings });
    }

    private HeadlessGame WinLevelTen(string flag)
    {
        // The caller owns the returned game and has to dispose of it.
        var game = Start(level: 10, "use_custom_rate_us", flag);
        game.Click("PLAY");
        game.WaitForSpawn();
        game.WinLevel();
        return game;
    }

    private void Stay(HeadlessGame game, bool online, float seconds)
    {
        _isOnline = online;
        game.RunWithNetwork(seconds);
    }
}
