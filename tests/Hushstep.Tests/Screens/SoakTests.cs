/*
 * Plays short soak sessions and judges them by the report that they fill. Two tests, one with a
 * scripted campaign and one with random input, demand a report without findings in which the
 * expected happenings did occur. The third plants four faults and checks that each is found.
 */
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;
using Hushstep.Harness.Endurance;

namespace Hushstep.Tests.Screens;

/// <summary>The soak benchmark in small, and the proof that each of its checks can fail.</summary>
public sealed class SoakTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so counts add up over the runs and seeds of one
    /// test but not across tests.
    /// </summary>
    private readonly SoakReport _report = new();

    [Fact]
    public void A_campaign_from_the_first_start_and_through_restarts_keeps_its_books()
    {
        using (var run = new SoakRun(new GameOptions(), _report))
        {
            var campaign = new Campaign(run);
            campaign.PlayThrough(3);
            run.Restart();

            // Closed on the results, the game pays what they show.
            campaign.PlayUntil(EScreenId.LevelCompleteScreen);
            run.Restart();
            campaign.PlayThrough(7);
        }

        AssertSound(Happening.Wins, Happening.Purchases, Happening.QuestClaims);
    }

    [Fact]
    public void Random_input_with_any_ad_service_never_upsets_the_balance_or_leaves_the_player_stuck()
    {
        // More seeds follow while something has not come up, so that a change in the game's luck fails nothing.
        var everything = Enum.GetValues<Happening>();
        // Seeds 0 to 3 are played in any case, and 4 to 23 only while some happening still has a
        // count of 0.
        for (var seed = 0; seed < 4 || (seed < 24 && everything.Any(kind => _report[kind] == 0)); seed++)
        {
            using var run = new SoakRun(RandomPlayer.OptionsFor(seed), _report);
            (run.Game.Record.level, run.Game.Record.keys) = (5, 3);
            new RandomPlayer(run).Play(actions: 600);
        }

        AssertSound(everything);
    }

    [Fact]
    public void An_exception_a_stray_diamond_a_leak_and_a_dead_button_are_each_found()
    {
        using var run = new SoakRun(new GameOptions(), _report);
        var campaign = new Campaign(run);
        campaign.PlayThrough(2);

        List<byte[]> leak = [];
        GameEventSystem.OnGameComplete += () => leak.Add(new byte[16 << 20]);
        GameEventSystem.OnGameComplete += () => run.Game.Level.ActualDimondCount++;
        // Posted, not thrown here, so that it surfaces in the game's own loop and lands in the
        // report.
        run.Game.World.MainThread.Post(() => throw new InvalidOperationException("Planted"));
        // One level is completed while measuring, which keeps one array of 16 MB; the range leaves
        // 8 MB either way for other heap changes.
        Assert.InRange(campaign.MeasureHeapGrowthThrough(3), 8, 24);
        Assert.Contains("Planted", Assert.Single(_report.Errors));
        Assert.Single(_report.LedgerMismatches);

        Assert.True(WayToPlay.Find(run));
        run.Game.WinAndCloseInterruptions();
        ((LevelCompleteScreen)ScreenHolder.ScreensById[EScreenId.LevelCompleteScreen]).collectButton.Enabled = false;
        // With the only way on from the results disabled, a single action is enough to record the
        // dead end under that screen's name.
        new RandomPlayer(run).Play(actions: 1);
        Assert.Contains(nameof(EScreenId.LevelCompleteScreen), Assert.Single(_report.DeadEnds));
    }

    private void AssertSound(params Happening[] expected)
    {
        Assert.True(!_report.Findings.Any(), string.Join('\n', _report.Findings.Distinct()));
        // A report without findings proves little about something that did not happen, so each
        // expected count must be above 0.
        Assert.DoesNotContain(expected, kind => _report[kind] == 0);
    }
}
