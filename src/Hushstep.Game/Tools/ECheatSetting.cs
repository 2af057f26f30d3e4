namespace Hushstep.Game.Tools;

/// <summary>What a value row may be set to edit. Only the two guard counts are acted on.</summary>
public enum ECheatSetting
{
    BasicEnemyCount = 0,
    ShieldEnemyCount = 1,
    PlayerSpeed = 2,
    EnemySpeedIdle = 3,
    EnemySpeedRun = 4,
    EnemySpeedUpsetIdle = 5,
    EnemyFovAngle = 6,
    EnemyFovRadius = 7,
    EnemyReloadTime = 8,
    EnemyShowMarkTime = 9,
    MinLookingForDuration = 10,
    MaxLookingForDuration = 11,
    MinIdleOnePointDuration = 12,
    MaxIdleOnePointDuration = 13,
    PlayerVisibilityAfterLastRaycast = 14,
    AlertOthersDistance = 15,
    PlayerHealth = 16,
}
