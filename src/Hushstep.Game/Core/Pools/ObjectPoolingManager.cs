/*
 * Hands out reusable scene objects and takes them back. Props, bullets and impacts wait in queues:
 * a request dequeues one or spawns it, and the matching discard hides it and queues it again.
 * Particle effects, the key, the tutorial hand and the diamond text are spawned at first use,
 * remembered, and then shown or hidden. The diamond and bullet queues are filled on the first
 * frame.
 */
using Hushstep.Engine.Timing;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;
using Hushstep.Game.Player;

namespace Hushstep.Game.Core.Pools;

/// <summary>
/// Keeps what the game needs again and again (props, bullets, impacts, diamonds) and the objects of which a run has
/// one. Nothing here is ever destroyed: a pool grows when it is empty, and the rest is hidden and shown.
/// </summary>
public sealed partial class ObjectPoolingManager : Component
{
    private const float ParticlesDuration = 3.5f;

    private readonly Queue<BulletScript> _bulletPool = new();
    private readonly Queue<ExplosionScript> _explosionPool = new();
    /// <summary>
    /// One queue for each known cell code, made up front; FindPropPool reports a code that has
    /// none.
    /// </summary>
    private readonly Dictionary<int, Queue<SceneObject>> _propPools =
        AllDefinition.AllTileTypes.ToDictionary(code => code, _ => new Queue<SceneObject>());

    /// <summary>
    /// One object per type, so asking for an effect that is still showing moves it instead of
    /// adding a second.
    /// </summary>
    private readonly Dictionary<EParticleType, SceneObject> _particles = [];
    private KeyObjectScript? _keyObject;
    private SceneObject? _tutorialHandPrefab;
    private DiamondTextIngameScript? _diamondInGameText;

    /// <summary>The parent of everything that is made here.</summary>
    public required SceneObject ObjectHolder { get; init; }

    /// <summary>Where props wait between levels.</summary>
    public required SceneObject InactiveLevelObjectHolder { get; init; }

    /// <summary>Where the tutorial's hand points, while it shows.</summary>
    public Vector3? TutorialHandPosition => _tutorialHandPrefab is { IsActive: true } hand ? hand.Transform.Position : null;

    private static PrefabReference Prefabs => Toolbox.instance.PrefabRef;

    private DiamondTextIngameScript DiamondText =>
        _diamondInGameText ??= World.Spawn<DiamondTextIngameScript>(Prefabs.DiamondsInGameTextPrefab, ObjectHolder);

    /// <summary>The prop of a cell code; an empty cell's is a floor decoration. The caller places and shows it.</summary>
    public SceneObject? GetLevelObject(int levelObjectType)
    {
        // The start cell has no prop and is tested first, so it does not reach the pool look-up.
        if (levelObjectType == AllDefinition.PlayerStartPosition || FindPropPool(levelObjectType) is not { } pool)
            return null;

        // A code without a prefab gets a floor decoration, which is still pooled under that code.
        // A reused prop comes back hidden and under the inactive holder, a new one under
        // ObjectHolder, so the caller cannot count on either state.
        return pool.TryDequeue(out var prop)
            ? prop
            : World.Spawn(Prefabs.PropFor(levelObjectType) ?? Prefabs.SurfaceDecorationPrefab, ObjectHolder);
    }

    /// <summary>
    /// Pass the code the prop was taken with, because it alone picks the queue. With an unknown
    /// code the object is left as it is, neither hidden nor pooled.
    /// </summary>
    public void DiscardLevelObject(SceneObject levelObject, int levelObjectType)
    {
        // GetLevelObject gives nothing for the start code, so an object returned under it joins
        // the wall queue and is handed out as a wall later.
        var code = levelObjectType == AllDefinition.PlayerStartPosition ? AllDefinition.WallTile : levelObjectType;
        if (FindPropPool(code) is not { } pool)
            return;

        levelObject.SetActive(false);
        levelObject.SetParent(InactiveLevelObjectHolder);
        pool.Enqueue(levelObject);
    }

    public BulletScript GetBullet() => _bulletPool.TryDequeue(out var bullet) ? bullet : CreateBullet();

    public void DiscardBullet(BulletScript bullet)
    {
        bullet.DeactivateBullet();
        _bulletPool.Enqueue(bullet);
    }

    public void DiscardAllActiveBullets()
    {
        // Bullets waiting in the pool have the same parent, so the IsLive test keeps them from
        // being queued a second time.
        foreach (var bullet in ObjectHolder.FindAllBelow<BulletScript>().Where(bullet => bullet.IsLive))
            DiscardBullet(bullet);
    }

    public void ShowExplosion(Vector3 position)
    {
        // No impacts are made ahead; the queue grows to as many as were ever showing at once.
        if (!_explosionPool.TryDequeue(out var explosion))
            explosion = SpawnHidden(Prefabs.HitEffectPrefab).Get<ExplosionScript>();
        explosion.ShowExplosion(position);
    }

    public void DiscardExplosion(ExplosionScript explosion)
    {
        explosion.DeactivateExplosion();
        _explosionPool.Enqueue(explosion);
    }

    public void SpawnParticles(EParticleType type, Vector3 position)
    {
        if (!_particles.TryGetValue(type, out var effect))
        {
            // A type without a template shows nothing and is not remembered.
            if (TemplateOf(type) is not { } template)
                return;
            effect = _particles[type] = SpawnHidden(template);
        }

        // Only the horizontal place of the caller's position counts; the height is replaced by the
        // grid's.
        ShowAfresh(effect, position.WithY(LevelGrid.Level));
        // The type's name is the routine's key, so a repeat restarts the countdown: shown at 0 and
        // again at 2 seconds, the effect hides at 5.5 and not at 3.5.
        RestartRoutine(type.ToString(), HideLater(effect));
    }

    /// <summary>
    /// The key is hidden when first made; later calls return the same object in whatever state it
    /// was left.
    /// </summary>
    public KeyObjectScript GetKeyObject() => _keyObject ??= SpawnHidden(Prefabs.KeyPrefab).Get<KeyObjectScript>();

    public void SetTutorialHand(Vector3 position) =>
        ShowAfresh(_tutorialHandPrefab ??= SpawnHidden(Prefabs.TutorialClickPrefab), position);

    public void DisableTutorialHand() => _tutorialHandPrefab?.SetActive(false);

    public void ShowDiamondText(int diamonds) => DiamondText.ShowDiamondTextAtPlayer(diamonds);

    public void SetupDiamondTextAtStart() => DiamondText.SetupAtGameStart();

    /// <summary>
    /// Uses the field and not DiamondText, because the property would spawn the text just to hide
    /// it.
    /// </summary>
    public void DisableDiamondText() => _diamondInGameText?.DisableText();

    protected override void OnFirstFrame()
    {
        // Filling the pools now spares the first bursts and shots a spawn. Requests made earlier
        // still work, since an empty pool creates what it lacks.
        for (var i = 0; i < AllDefinition.InstantiateDiamondsAtStartCount; i++)
            _diamondPool.Enqueue(CreateDiamond());
        for (var i = 0; i < AllDefinition.InstantiateBulletsAtStartCount; i++)
            _bulletPool.Enqueue(CreateBullet());
    }

    private static Template? TemplateOf(EParticleType type) => type switch
    {
        EParticleType.ESpawnParticles => Prefabs.SpawnParticles,
        EParticleType.ERespawnParticles => Prefabs.RespawnParticles,
        EParticleType.EDieParticles => Prefabs.DieParticles,
        EParticleType.EKeyParticles => Prefabs.KeyParticles,
        _ => null,
    };

    // An animation starts when its object is shown, so one that is still showing is hidden first.
    private static void ShowAfresh(SceneObject effect, Vector3 position)
    {
        effect.SetActive(false);
        effect.Transform.Position = position;
        effect.SetActive(true);
    }

    private static IEnumerator<Wait> HideLater(SceneObject effect)
    {
        yield return Wait.Seconds(ParticlesDuration);
        effect.SetActive(false);
    }

    private Queue<SceneObject>? FindPropPool(int code)
    {
        // A failed look-up leaves pool null, so callers get null after the error is logged and
        // must stop there.
        if (!_propPools.TryGetValue(code, out var pool))
            Log.Error($"Type with index {code} not defined in Object Pooling Manager");
        return pool;
    }

    private BulletScript CreateBullet()
    {
        var bullet = World.Spawn<BulletScript>(Prefabs.BulletPrefab, ObjectHolder);
        bullet.DeactivateBullet();
        return bullet;
    }

    /// <summary>
    /// Hidden before it is returned, so nothing appears at the spawn point before the caller has
    /// placed it.
    /// </summary>
    private SceneObject SpawnHidden(Template template)
    {
        var made = World.Spawn(template, ObjectHolder);
        made.SetActive(false);
        return made;
    }
}
