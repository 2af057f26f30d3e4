using System.Text.RegularExpressions;
using Hushstep.Game.Guards;

namespace Hushstep.Game.Core;

/// <summary>The game-wide constants. Distances are in cells, times in seconds and angles in degrees.</summary>
public static partial class AllDefinition
{
    public const int EmptyTile = 0;
    public const int WallTile = 1;
    public const int BushTile = 2;
    public const int TreeTile = 3;
    public const int BoxTile = 4;
    public const int BarelTile = 5;

    /// <summary>The cell behind the player's spawn. It is built as a wall.</summary>
    public const int PlayerStartPosition = 99;

    public const string TutorialLevelId = "666";

    public const int BasicEnemyDiamonds = 15;
    public const int ShieldedEnemyDiamonds = 30;
    public const int BonusEnemyDiamonds = 10;
    public const int GiftDiamonds = 250;
    public const int MaxBurstDiamondsCount = 100;

    public const int InstantiateDiamondsAtStartCount = 30;
    public const int InstantiateBulletsAtStartCount = 10;

    public const float EnemySpeedIdle = 0.7f;
    public const float EnemySpeedUpsetIdle = 1.2f;
    public const float EnemySpeedRun = 2.5f;
    public const float EnemyFovAngle = 90;
    public const float EnemyFovRadius = 4;
    public const float EnemyReloadTime = 0.2f;
    public const float EnemyConfusedDuration = 0.5f;
    public const float EnemyMinLookingForDuration = 3;
    public const float EnemyMaxLookingForDuration = 7;
    public const float EnemyMinIdleOnePointDuration = 5;
    public const float EnemyMaxIdleOnePointDuration = 10;
    public const float PlayerVisibilityAfterLastRaycast = 0.5f;
    public const float AlertOthersDistance = 8;
    public const float MarkTimeDuration = 1;
    public const int MaxMissBullets = 3;

    public const float AlertOthersDistanceBonusEnemy = 12;
    public const float EnemySpeedIdleBonusEnemy = 1.5f;
    public const float EnemySpeedRunBonusEnemy = 3.2f;

    public const float PlayerBaseSpeed = 4.5f;
    public const int PlayerBaseHealth = 6;

    /// <summary>The version's digits as one number: 1.2.3 gives 123. It is 0 when they do not make a short.</summary>
    public static readonly int APP_VERSION =
        short.TryParse(Digits().Match(Application.Version.Replace(".", "")).Value, out var version) ? version : 0;

    /// <summary>The cell codes that can be painted, in the order in which the editor cycles them.</summary>
    public static readonly IReadOnlyList<int> AllTileTypes = [EmptyTile, WallTile, BushTile, TreeTile, BoxTile, BarelTile];

    public static int GetLastTypeIndex() => AllTileTypes.Count - 1;

    public static bool IsWalkableTile(int code) => code is EmptyTile or BushTile;

    public static int GetDiamondsBaseAtEnemyType(EnemyType type) => type switch
    {
        EnemyType.Bonus => BonusEnemyDiamonds,
        EnemyType.Shield => ShieldedEnemyDiamonds,
        _ => BasicEnemyDiamonds,
    };

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
