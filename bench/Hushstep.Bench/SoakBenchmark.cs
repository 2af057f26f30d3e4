/*
 * Plays a long campaign and then random input from twenty seeds, and prints what went wrong and
 * how much the heap grew. The campaign and the random runs write to separate reports, so Run can
 * add up their failures yet list their happenings apart. PlayCampaign has to keep its order,
 * because the heap is measured between two restarts.
 */
using System.Text.Json;
using Hushstep.Harness;
using Hushstep.Harness.Endurance;

namespace Hushstep.Bench;

/// <summary>Whether the game lasts: a long campaign from the first start, and then a great deal of random input.</summary>
internal static class SoakBenchmark
{
    private const int SettledLevel = 20;
    private const int LastLevel = 200;
    private const int Seeds = 20;
    private const int ActionsPerSeed = 5000;
    private const int MostFindingsShown = 30;

    // The heap is compared within one unbroken world, so the game is restarted only before and after that stretch.
    private static readonly int[] EarlyRestartLevels = [3, 9, 15];

    public static void Run()
    {
        var (campaign, random) = (new SoakReport(), new SoakReport());
        var heapGrowth = PlayCampaign(campaign);
        for (var seed = 0; seed < Seeds; seed++)
        {
            // Every seed gets a fresh run, but all of them add to the same report.
            using var run = new SoakRun(RandomPlayer.OptionsFor(seed), random);
            new RandomPlayer(run).Play(ActionsPerSeed);
        }

        Figures.Print("errors", campaign.Errors.Count + random.Errors.Count);
        Figures.Print("dead_ends", campaign.DeadEnds.Count + random.DeadEnds.Count);
        Figures.Print("ledger_mismatches", campaign.LedgerMismatches.Count + random.LedgerMismatches.Count);
        Figures.Print("heap_growth_mb", heapGrowth);
        PrintCounts("campaign_", campaign);
        PrintCounts("random_", random);
        // The same finding from several runs is shown once, and the limit applies after that.
        foreach (var finding in campaign.Findings.Concat(random.Findings).Distinct().Take(MostFindingsShown))
            Console.Error.WriteLine(finding);
    }

    private static double PlayCampaign(SoakReport report)
    {
        using var run = new SoakRun(new GameOptions(), report);
        var campaign = new Campaign(run);
        foreach (var level in EarlyRestartLevels)
        {
            campaign.PlayThrough(level);
            run.Restart();
        }

        // Brings the world up to level 20 before the measurement starts, so that early growth
        // stays out of the figure.
        campaign.PlayThrough(SettledLevel);
        var heapGrowth = campaign.MeasureHeapGrowthThrough(LastLevel);
        run.Restart();
        // Goes one level further, to 201, after the restart that follows the long stretch.
        campaign.PlayThrough(LastLevel + 1);
        return heapGrowth;
    }

    private static void PrintCounts(string prefix, SoakReport report)
    {
        // Kinds that did not happen are left out. A kind named TwoWords would be printed as
        // campaign_two_words.
        foreach (var kind in Enum.GetValues<Happening>().Where(kind => report[kind] > 0))
            Figures.Print(prefix + JsonNamingPolicy.SnakeCaseLower.ConvertName($"{kind}"), report[kind]);
    }
}
