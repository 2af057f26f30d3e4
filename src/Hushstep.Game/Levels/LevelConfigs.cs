/*
 * Fills the shared level plan with guard counts, theme and key for a level number. SetLevelConfig
 * picks the difficulty step, draws the guards from a generator seeded with the level, works out
 * the theme, then reseeds from the tick count. The order matters: IsBonusLevel must be set before
 * the guards and the key are decided. FindProblems checks the steps that this arithmetic relies
 * on.
 */
using Hushstep.Engine.Storage;
using Hushstep.Game.Core;
using Hushstep.Game.Levels.Themes;
using Hushstep.Game.Services;

namespace Hushstep.Game.Levels;

/// <summary>The difficulty steps of one A/B variant. They decide what a level holds before it is built.</summary>
public sealed class LevelConfigs : ICheckedContent
{
    public const int BonusLevelInterval = 10;
    public const int BonusLevelGuards = 30;

    private static readonly int ThemeCount = Enum.GetValues<EThemeId>().Length;

    public required ELevelABTest abTest { get; init; }

    /// <summary>In ascending order of their starting levels.</summary>
    public required IReadOnlyList<LevelConfig> levelConfigs { get; init; }

    /// <summary>Leaves the plan as the cheat screen wrote it.</summary>
    public bool useCheatValuesInstead { get; set; }

    private static ActualLevelDefinition Plan => Toolbox.instance.ActualLevelDefinition;

    private static RandomGenerator Random => World.Current.Random;

    public void SetLevelConfig(int level)
    {
        if (useCheatValuesInstead)
            return;

        // A level number always gets the same guards, while everything after the plan differs from run to run.
        Random.Seed(level);
        Plan.IsBonusLevel = level % BonusLevelInterval == 0;
        SetLevelDefinition(GetCurrentConfig(level));
        SetTheme(level);
        Random.Seed(World.Current.Time.TickCount);
        SetKeyInLevel(level, Plan.IsBonusLevel);
    }

    /// <summary>
    /// Takes the last step already begun, which needs ascending order: with steps from 1, 5 and 10,
    /// level 7 gets the one from 5. A level before them all gets the first.
    /// </summary>
    public LevelConfig GetCurrentConfig(int level) =>
        levelConfigs.LastOrDefault(step => step.startingLevel <= level) ?? levelConfigs[0];

    public void toggle_UseCheats(bool value) => useCheatValuesInstead = value;

    IEnumerable<string> ICheckedContent.FindProblems()
    {
        if (levelConfigs.Count == 0 || levelConfigs.Any(step => step is null))
        {
            yield return $"variant {abTest} lacks a difficulty step";
            yield break;
        }

        if (levelConfigs.Zip(levelConfigs.Skip(1)).Any(pair => pair.First.startingLevel >= pair.Second.startingLevel))
            yield return $"the steps of variant {abTest} are not in ascending order";

        foreach (var (startingLevel, shields, coins) in levelConfigs)
        {
            // Coins must cover the most shields that can be drawn, and at least one basic guard's
            // worth, so that SetLevelDefinition does not reach a negative count.
            if (shields < 0 || coins < Math.Max(AllDefinition.BasicEnemyDiamonds, shields * AllDefinition.ShieldedEnemyDiamonds))
                yield return $"the step from level {startingLevel} of variant {abTest} cannot pay for its guards";
        }
    }

    private static void SetLevelDefinition(LevelConfig currentConfig)
    {
        if (Plan.IsBonusLevel)
        {
            (Plan.BasicEnemyCount, Plan.ShieldEnemyCount, Plan.BonusEnemyCount) = (0, 0, BonusLevelGuards);
            return;
        }

        // The upper bound is exclusive, so the + 1 lets the maximum itself be drawn.
        var shielded = Random.Range(0, currentConfig.shieldEnemyMax + 1);
        var basic = (currentConfig.coins - shielded * AllDefinition.ShieldedEnemyDiamonds) / AllDefinition.BasicEnemyDiamonds;
        (Plan.BasicEnemyCount, Plan.ShieldEnemyCount, Plan.BonusEnemyCount) = (basic, shielded, 0);
    }

    // The series says how many levels in a row each theme lasts, and repeats while the themes go round.
    private static void SetTheme(int level)
    {
        var series = RemoteConfig.ThemeAbTest;
        var cycleLength = series.Sum(run => (long)run);
        if (cycleLength == 0 || series.Any(run => run < 0))
        {
            Log.Error("wrong config - setting random theme");
            Plan.CurrentThemeId = (EThemeId)Random.Range(0, ThemeCount);
            return;
        }

        // With a series of 3 and 2, level 9 is 8 levels in: one full cycle and 3 left. Those use
        // up the first run, so run is 1 and the theme number is 2 * 1 + 1 = 3, before wrapping at
        // ThemeCount. A run of 0 is passed over.
        var (cycles, levelsLeft) = Math.DivRem(Math.Max(0, level - 1L), cycleLength);
        var run = 0;
        while (levelsLeft >= series[run])
            levelsLeft -= series[run++];
        Plan.CurrentThemeId = (EThemeId)((series.Count * cycles + run) % ThemeCount);
    }

    /// <summary>
    /// Since the test is at or past nextKeyLevel, a key due on bonus level 10 waits for level 11.
    /// </summary>
    private static void SetKeyInLevel(int level, bool isBonusLevel) =>
        Plan.IsKeyInLevel = !isBonusLevel && level >= Toolbox.instance.playerData.nextKeyLevel;
}
