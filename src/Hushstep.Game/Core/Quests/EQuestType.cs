namespace Hushstep.Game.Core.Quests;

/// <summary>Saved quests hold these numbers, so new kinds go at the end.</summary>
public enum EQuestType
{
    WatchAd,
    KillEnemies,
    Complete,
    CompleteWithoutDamage,
    CompleteWithoutSpotted,
    CollectGems,
    CompleteMultiple,
}
