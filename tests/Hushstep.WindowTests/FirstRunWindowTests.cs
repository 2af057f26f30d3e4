/*
 * Plays a first run through the real window, then starts the game again on the same data folder to
 * see that the progress was kept. A headless run at the same screen size comes first, because it
 * can be asked where buttons and the tutorial's hand are, while the window can only be looked at.
 * The points it notes are then clicked in the window. Which screen has been reached is read from
 * the game's log.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform.Analytics;

namespace Hushstep.WindowTests;

public sealed class FirstRunWindowTests
{
    private const int TutorialTaps = 3;

    [Fact]
    public void A_new_player_clicks_through_to_the_tutorials_results_and_comes_back_to_level_two()
    {
        var (consent, privacy, hands) = FindWhereToClick();
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using (var window = new WindowDriver(display, data.Path))
        {
            // Each accept button is clicked only while it is seen, so that no click strays onto a link beneath.
            window.WaitUntil(() => Shows(window, EScreenId.PrivacyPolicyPopup));
            // The filter is lazy, so each point is judged on a fresh picture taken just before its
            // own click.
            ClickUntil(window, EScreenId.InGameScreen, () => new[] { consent, privacy }.Where(at => IsButton(window, at)));

            // The tutorial ignores every tap but the one that it is waiting for.
            ClickUntil(window, EScreenId.LevelCompleteScreen, () => hands);
            window.Close();
        }

        using (var window = new WindowDriver(display, data.Path))
        {
            window.WaitUntil(() => Shows(window, EScreenId.InGameScreen));
            window.Close();
            // Close has waited for the process and the last of its output, so a line missing from
            // the log now was not written at all.
            Assert.False(Shows(window, EScreenId.PrivacyPolicyPopup));
        }

        var events = data.Read(FileAnalytics.FileName);
        Assert.Contains("\"level_finish_1\"", events);
        Assert.Contains("\"level_start_2\"", events);
    }

    /// <summary>Plays the same first run without a window, and notes where its buttons and its hand appear.</summary>
    private static (Vector2 Consent, Vector2 Privacy, List<Vector2> Hands) FindWhereToClick()
    {
        using var map = HeadlessGame.Launch(new HostOptions { Screen = WindowDriver.Screen });
        // The order matters: the first call taps the consent button before the second waits for
        // the privacy button.
        var (consent, privacy) = (Accept("AcceptConsent"), Accept("ACCEPT"));
        List<Vector2> hands = [];
        while (hands.Count < TutorialTaps)
        {
            map.RunUntil(() => map.Tools.ObjectPooling.TutorialHandPosition is not null);
            map.Run(seconds: 5);
            // The position is read again after the five seconds, so a hand that has moved is noted
            // where it stands now.
            hands.Add(map.ToScreen(map.Tools.ObjectPooling.TutorialHandPosition!.Value));
            map.Tap(hands[^1]);
        }

        return (consent, privacy, hands);

        // Beside the caption, where the button shows its own colour.
        Vector2 Accept(string button)
        {
            map.RunUntil(() => map.CanClick(button));
            map.Run(seconds: 1);
            var point = map.PointOf(button) - new Vector2(0, 12);
            map.Tap(point);
            return point;
        }
    }

    private static void ClickUntil(WindowDriver window, EScreenId view, Func<IEnumerable<Vector2>> points) =>
        window.WaitUntil(
            () =>
            {
                // The log is checked before every point, so clicking stops within a round once the
                // view shows. Otherwise the next poll repeats the round.
                foreach (var point in points().TakeWhile(_ => !Shows(window, view)))
                    window.Click(point);
                return Shows(window, view);
            },
            $"{view} shows");

    private static bool Shows(WindowDriver window, EScreenId view) => window.Game.HasLogged($"Showing {view}");

    /// <summary>
    /// Green passes, such as 0.3, 0.8, 0.2, while white fails on its red and blue.
    /// </summary>
    private static bool IsButton(WindowDriver window, Vector2 point) =>
        window.Look().At(point) is Color { G: > 0.6f, R: < 0.6f, B: < 0.5f };
}
