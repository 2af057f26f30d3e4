using Hushstep.Game.Core;

namespace Hushstep.Game.Guards;

/// <summary>The roster of the level's guards: it spawns them, spreads their alarms and ends the level with the last.</summary>
public sealed class EnemyManager : Component
{
    // An alarm that reaches fewer guards than this also goes to the nearest one out of range.
    private const int FewestAlerted = 2;

    private readonly List<EnemyScript> _active = [];
    private readonly Queue<EnemyScript> BasicEnemyPool = new();
    private readonly Queue<EnemyScript> ShieldEnemyPool = new();
    private readonly Queue<EnemyScript> BonusEnemyPool = new();

    /// <summary>The guards in play, in the order they were spawned.</summary>
    public IReadOnlyList<EnemyScript> AllActiveEnemies => _active;

    private static Toolbox Tools => Toolbox.instance;

    /// <summary>Spawns each guard on a random one of the positions, which it takes off the list.</summary>
    public void CreateEnemies(int basicEnemiesCount, int shieldEnemiesCount, int bonusEnemiesCount, List<Vector3> positions)
    {
        // The cheat rows can plan a count below zero, which spawns none.
        EnemyType[] planned =
        [
            .. Enumerable.Repeat(EnemyType.Basic, Math.Max(0, basicEnemiesCount)),
            .. Enumerable.Repeat(EnemyType.Shield, Math.Max(0, shieldEnemiesCount)),
            .. Enumerable.Repeat(EnemyType.Bonus, Math.Max(0, bonusEnemiesCount)),
        ];
        if (positions.Count < planned.Length)
        {
            Log.Error("Wrong position input");
            return;
        }

        foreach (var (id, type) in planned.Index())
        {
            var index = World.Random.Range(0, positions.Count);
            SpawnEnemy(id, positions[index], type);
            positions.RemoveAt(index);
        }
    }

    public EnemyScript SpawnEnemy(int id, Vector3 position, EnemyType type)
    {
        if (PoolOf(type) is not { } pool || !pool.TryDequeue(out var enemy))
            enemy = World.Spawn<EnemyScript>(TemplateOf(type), Object);

        enemy.Object.SetActive(false);
        enemy.Transform.Position = position;
        enemy.Transform.Rotation = Quaternion.Identity;
        enemy.EnemyLevelId = id;
        _active.Add(enemy);
        enemy.ActiveEnemy();
        return enemy;
    }

    public void AlertNearEnemies(EnemyScript fromEnemy, Vector3 targetPosition, float alertDistance)
    {
        var alerted = 0;
        EnemyScript? nearestOther = null;
        var nearestDistance = float.MaxValue;
        foreach (var enemy in _active)
        {
            var distance = Vector3.Distance(enemy.Transform.Position, targetPosition);
            if (distance <= alertDistance && enemy != fromEnemy && enemy.State != EnemyState.Dead)
            {
                enemy.AlertNoticeFromAnotherEnemy(targetPosition);
                alerted++;
            }
            else if (distance < nearestDistance)
            {
                (nearestOther, nearestDistance) = (enemy, distance);
            }
        }

        // That is usually the sender, which so learns where to search.
        if (alerted < FewestAlerted)
            nearestOther?.AlertNoticeFromAnotherEnemy(targetPosition);
    }

    public bool IsAnyOtherEnemyInShootingOrExclamation(EnemyScript enemy)
    {
        foreach (var other in _active)
        {
            if (other != enemy && other.State is EnemyState.Exclamation or EnemyState.Shooting)
                return true;
        }

        return false;
    }

    /// <summary>Every guard that spots the player is announced, but only the first one to join a fight.</summary>
    public void TryPlayReloadSound(EnemyScript enemy)
    {
        if (enemy.State != EnemyState.Exclamation && IsAnyOtherEnemyInShootingOrExclamation(enemy))
            return;

        enemy.FovAnimation();
        Tools.SoundManager.PlaySound(Sounds.ReloadGun);
    }

    public void LetMeDie(EnemyScript enemy)
    {
        Tools.GameManager.EnemyDied(enemy.EnemyType, enemy.EnemyLevelId);
        Tools.Player.EnemyDied(enemy);

        // The guard is still listed, so the camera lingers where it fell.
        Tools.CameraTarget.EnemyDied(enemy);
        enemy.Object.SetActive(false);
        _active.Remove(enemy);
        if (PoolOf(enemy.EnemyType) is { } pool)
            pool.Enqueue(enemy);
        else
            Log.Error("Enemy with invalid type");

        if (_active.Count == 0)
            Tools.GameManager.GameComplete();
    }

    public void DestroyAllActiveEnemies()
    {
        for (var i = _active.Count - 1; i >= 0; i--)
            _active[i].Object.Destroy();
        _active.Clear();
    }

    public EnemyScript? GetNearestActiveEnemy(Vector3 position) => GiveNearestEnemyInRadius(position, float.PositiveInfinity);

    public EnemyScript? GiveNearestEnemyInRadius(Vector3 hitPosition, float enemyTargetRadius)
    {
        EnemyScript? nearest = null;
        var nearestDistance = enemyTargetRadius;
        foreach (var enemy in _active)
        {
            var distance = Vector3.Distance(enemy.Transform.Position, hitPosition);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (enemy, distance);
        }

        return nearest;
    }

    public void PlayerIsDead() => _active.ForEach(enemy => enemy.PlayerIsDead());

    // A copy, because guards that see the player die here and leave the list.
    public void PlayerIsRevived() => _active.ToList().ForEach(enemy => enemy.PlayerIsRevived());

    private static Template TemplateOf(EnemyType type) => type switch
    {
        EnemyType.Basic => Tools.PrefabRef.EnemyBasicPrefab,
        EnemyType.Shield => Tools.PrefabRef.EnemyShieldPrefab,
        EnemyType.Bonus => Tools.PrefabRef.EnemyBonusPrefab,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private Queue<EnemyScript>? PoolOf(EnemyType type) => type switch
    {
        EnemyType.Basic => BasicEnemyPool,
        EnemyType.Shield => ShieldEnemyPool,
        EnemyType.Bonus => BonusEnemyPool,
        _ => null,
    };
}
