using Hushstep.Game.Guards;
using Hushstep.Game.Services;

namespace Hushstep.Game.Core;

/// <summary>
/// The game-wide signals of a level's life. Handlers run at once, in the order they subscribed, and nothing is
/// caught. A level's analytics event goes out before its handlers, so it names the level that was played.
/// </summary>
public static class GameEventSystem
{
    public static event Action? OnPlayerDied;

    public static event Action? OnPlayerRevive;

    /// <summary>Carries the guard's kind and id.</summary>
    public static event Action<EnemyType, int>? OnEnemyDied;

    /// <summary>Follows <see cref="OnEnemyDied"/>, when the kill has been counted.</summary>
    public static event Action? OnAnyEnemyDied;

    public static event Action? OnGameComplete;

    public static event Action? OnGameOver;

    public static event Action? OnPlayerDamaged;

    public static event Action? OnPlayerSpotted;

    public static event Action? OnKeyPickup;

    public static event Action<int>? OnCollectDiamonds;

    public static event Action? OnLevelLoadStart;

    public static event Action? OnLevelLoaded;

    public static event Action? OnBackToMenuAfterGame;

    private static PlayerData Record => Toolbox.instance.playerData;

    public static void LevelLoadStart() => OnLevelLoadStart?.Invoke();

    public static void LevelLoaded()
    {
        Analytics.LogEvent(AnalyticsEvent.LEVEL_START_KEY + Record.level);
        OnLevelLoaded?.Invoke();
    }

    public static void PlayerDamaged() => OnPlayerDamaged?.Invoke();

    public static void CollectDiamonds(int amount) => OnCollectDiamonds?.Invoke(amount);

    public static void PlayerSpotted() => OnPlayerSpotted?.Invoke();

    public static void PlayerDied()
    {
        Analytics.LogEvent(AnalyticsEvent.LEVEL_FAILED_KEY + Record.level);
        OnPlayerDied?.Invoke();
    }

    public static void KeyPickup() => OnKeyPickup?.Invoke();

    public static void EnemyDied(EnemyType enemyType, int id)
    {
        OnEnemyDied?.Invoke(enemyType, id);
        OnAnyEnemyDied?.Invoke();
    }

    public static void RevivePlayer() => OnPlayerRevive?.Invoke();

    public static void GameOver() => OnGameOver?.Invoke();

    public static void GameComplete()
    {
        double seconds = (float)World.Current.Time.Now - Toolbox.instance.ActualLevelDefinition.levelStartTime;
        Analytics.LogEvent(
            AnalyticsEvent.LEVEL_FINISH_KEY + Record.level,
            [new(AnalyticsParameter.TIME_SPENT_IN_LEVEL, seconds), new(AnalyticsParameter.SESSION, Record.session)]);
        OnGameComplete?.Invoke();
    }

    public static void BackToMenuAfterGame() => OnBackToMenuAfterGame?.Invoke();
}
