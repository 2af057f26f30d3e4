/*
 * Tracks one quest by hooking handlers to the events of GameEventSystem that suit the kind in its
 * config. RegisterAction hooks them, AddProgressValue moves the count, and reaching the target
 * unhooks the quest before OnProgressChange tells the listeners. The two "without" kinds pass
 * through CheckCondition, which counts a win only if ConditionFailed has not run since the last
 * one.
 */
using System.Text.Json.Serialization;

namespace Hushstep.Game.Core.Quests;

/// <summary>One quest slot. It counts its own progress from the game's events until it reaches its target.</summary>
public sealed class Quest
{
    // For the two "without" kinds: nothing has spoiled the attempt since the last win.
    private bool conditionMet;

    public event Action? OnProgressChange;

    public required QuestConfig config { get; set; }

    public int progress { get; set; }

    [JsonIgnore]
    public bool Complete => progress >= config.value;

    internal bool IsValid => config.IsValid && progress >= 0 && progress <= config.value;

    /// <summary>
    /// Call once per config: a second call without UnregisterAction in between would hook the
    /// handlers twice and count events double.
    /// </summary>
    public void RegisterAction()
    {
        conditionMet = true;
        switch (config.questType)
        {
            // No event is hooked for this kind, so its progress has to come from a caller of
            // AddProgress.
            case EQuestType.WatchAd:
                break;
            case EQuestType.KillEnemies:
                GameEventSystem.OnAnyEnemyDied += AddProgress;
                break;
            case EQuestType.Complete or EQuestType.CompleteMultiple:
                GameEventSystem.OnGameComplete += AddProgress;
                break;
            case EQuestType.CompleteWithoutDamage:
                GameEventSystem.OnPlayerDamaged += ConditionFailed;
                GameEventSystem.OnGameComplete += CheckCondition;
                break;
            case EQuestType.CompleteWithoutSpotted:
                GameEventSystem.OnPlayerSpotted += ConditionFailed;
                GameEventSystem.OnGameComplete += CheckCondition;
                break;
            case EQuestType.CollectGems:
                GameEventSystem.OnCollectDiamonds += AddProgressValue;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(config.questType));
        }
    }

    /// <summary>Unhooks the quest, whatever its kind.</summary>
    public void UnregisterAction()
    {
        if (!Enum.IsDefined(config.questType))
            throw new ArgumentOutOfRangeException(nameof(config.questType));

        // Removing a handler that was not added does nothing, so no case per kind is needed.
        GameEventSystem.OnAnyEnemyDied -= AddProgress;
        GameEventSystem.OnGameComplete -= AddProgress;
        GameEventSystem.OnGameComplete -= CheckCondition;
        GameEventSystem.OnPlayerDamaged -= ConditionFailed;
        GameEventSystem.OnPlayerSpotted -= ConditionFailed;
        GameEventSystem.OnCollectDiamonds -= AddProgressValue;
    }

    public void AddProgress() => AddProgressValue(1);

    public void AddProgressValue(int value)
    {
        // Progress stops at the target, as IsValid demands of a saved quest: 8 of 10 plus 5 gives
        // 10.
        progress = Math.Min(progress + value, config.value);
        // Unhooking comes before the event, so a listener that puts a new quest in the slot does
        // not lose the new hooks.
        if (Complete)
            UnregisterAction();
        OnProgressChange?.Invoke();
    }

    private void CheckCondition()
    {
        // A spoiled win adds nothing but wipes the slate, so the next unspoiled win counts.
        if (conditionMet)
            AddProgress();
        else
            conditionMet = true;
    }

    private void ConditionFailed() => conditionMet = false;
}
