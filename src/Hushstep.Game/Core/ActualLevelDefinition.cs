/*
 * Keeps the score of the running level by listening to the game-wide events. A loaded level sets
 * the results back to zero, and each guard's death then raises the count of its kind and the
 * diamonds earned. The planned guard counts and the theme are left alone by that reset, so they
 * must be written for each level.
 */
using Hushstep.Game.Guards;
using Hushstep.Game.Levels.Themes;

namespace Hushstep.Game.Core;

/// <summary>The running level: its plan, which the level set-up writes, and what has happened in it so far.</summary>
public sealed class ActualLevelDefinition : Component
{
    public int BasicEnemyCount { get; set; }

    public int ShieldEnemyCount { get; set; }

    public int BonusEnemyCount { get; set; }

    public bool IsKeyInLevel { get; set; }

    public bool IsBonusLevel { get; set; }

    public EThemeId CurrentThemeId { get; set; }

    public int BasicEnemyKilled { get; private set; }

    public int ShieldEnemyKilled { get; private set; }

    public int BonusEnemyKilled { get; private set; }

    public bool IsPlayerRevived { get; set; }

    /// <summary>The diamonds earned in this level. They are counted at each kill; the pickups are only for show.</summary>
    public int ActualDimondCount { get; set; }

    public bool IsKeyPickedUp { get; set; }

    public float levelStartTime { get; private set; }

    public int Level => Toolbox.instance.playerData.level;

    public int EnemyCount => BasicEnemyCount + ShieldEnemyCount + BonusEnemyCount;

    public int EnemyKillsCount => BasicEnemyKilled + ShieldEnemyKilled + BonusEnemyKilled;

    protected override void OnCreated()
    {
        // Handlers run in the order they subscribed, so one that subscribed earlier still sees the
        // last level's results.
        GameEventSystem.OnLevelLoaded += SetupValuesAtLevelStart;
        GameEventSystem.OnEnemyDied += ProcessEnemyDied;
    }

    private void SetupValuesAtLevelStart()
    {
        // The time spent in the level is measured from here when the game completes.
        levelStartTime = (float)World.Time.Now;
        IsKeyPickedUp = false;
        ActualDimondCount = 0;
        BasicEnemyKilled = ShieldEnemyKilled = BonusEnemyKilled = 0;
        IsPlayerRevived = false;
    }

    private void ProcessEnemyDied(EnemyType enemyType, int id)
    {
        switch (enemyType)
        {
            case EnemyType.Basic:
                BasicEnemyKilled++;
                break;
            case EnemyType.Shield:
                ShieldEnemyKilled++;
                break;
            case EnemyType.Bonus:
                BonusEnemyKilled++;
                break;
            default:
                // Stops the event as well: no diamonds are added and OnAnyEnemyDied is not raised.
                throw new ArgumentOutOfRangeException(nameof(enemyType));
        }

        // Two basic guards and one with a shield give 15 + 15 + 30 = 60.
        ActualDimondCount += AllDefinition.GetDiamondsBaseAtEnemyType(enemyType);
    }
}
