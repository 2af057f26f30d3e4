/*
 * Scatters, attracts and recycles the diamonds. BurstDiamonds takes them from the pool, pushes
 * them apart and lists them as active; with doSucking, a delayed routine then sends that burst to
 * the player. After a death no such routine starts, so the diamonds lie there until
 * SuckAllDiamondAfterRevive sends those still active. Discarding moves a diamond from the active
 * list back to the queue, and the level clean-up does this for the whole list once the routines
 * are stopped.
 */
using Hushstep.Engine.Timing;
using Hushstep.Game.Player;

namespace Hushstep.Game.Core.Pools;

// Diamonds burst out of whoever dies, lie on the floor for a moment, and fly to the player.
public sealed partial class ObjectPoolingManager
{
    private const float BurstSpread = 0.4f;
    /// <summary>
    /// The wall check looks this much past the offset: with an offset of 0.4 and a wall 0.45 away,
    /// the 0.5 ray hits and the diamond is placed at 0.35.
    /// </summary>
    private const float WallClearance = 0.1f;
    private const float WeakestImpulse = 20;
    private const float StrongestImpulse = 50;

    private readonly Queue<DiamondScript> _diamondPool = new();
    private readonly List<DiamondScript> _activeDiamonds = [];
    /// <summary>
    /// Kept so that a death or clean-up can stop a delayed attraction before it pulls diamonds that
    /// must stay put or are pooled again.
    /// </summary>
    private readonly List<Routine> _diamondCouroutineList = [];

    public IReadOnlyList<DiamondScript> ActiveDiamonds => _activeDiamonds;

    private static Transform PlayerTransform => Toolbox.instance.Player.Transform;

    public DiamondScript GetDiamond() => _diamondPool.TryDequeue(out var diamond) ? diamond : CreateDiamond();

    /// <summary>
    /// Call this once per active diamond: a second call would queue it twice, and two bursts could
    /// then share one object.
    /// </summary>
    public void DiscardDiamond(DiamondScript diamond)
    {
        diamond.DeactivateDiamond();
        _activeDiamonds.Remove(diamond);
        _diamondPool.Enqueue(diamond);
    }

    public void BurstDiamonds(Transform spawnTransform, int diamondCount, bool doSucking, float suckDelay)
    {
        // A negative count gives an empty burst, and a count above the maximum is cut to it.
        var burst = new DiamondScript[Math.Clamp(diamondCount, 0, AllDefinition.MaxBurstDiamondsCount)];
        for (var i = 0; i < burst.Length; i++)
        {
            var diamond = burst[i] = GetDiamond();
            diamond.Transform.Position = ShortOfWalls(spawnTransform.Position, RandomFlatVector() * BurstSpread);
            diamond.Transform.Rotation = spawnTransform.Rotation;
            diamond.ActiveDiamond();
            // Normalizing leaves the strength to the random range alone, whatever the length of
            // the drawn vector.
            diamond.RB.AddImpulse(RandomFlatVector().Normalized() * World.Random.Range(WeakestImpulse, StrongestImpulse));
            _activeDiamonds.Add(diamond);
        }

        if (doSucking)
        {
            // Finished routines are dropped here, so the list does not grow with each burst.
            _diamondCouroutineList.RemoveAll(routine => !routine.IsRunning);
            _diamondCouroutineList.Add(StartRoutine(Attract(burst, suckDelay)));
        }
    }

    /// <summary>The level's diamonds scatter around the dead player and wait there for a revive.</summary>
    public void BurstDiamondsAndStopSuckingAfterDeath(int diamonds)
    {
        StopAttractions();
        BurstDiamonds(PlayerTransform, diamonds, doSucking: false, suckDelay: 0);
    }

    public void SuckAllDiamondAfterRevive() => SendToPlayer(_activeDiamonds);

    public void StopCoroutineAndDiscardAllActiveDiamondsAndKey()
    {
        StopAttractions();
        // DiscardDiamond removes from this same list, so the loop takes the first entry until none
        // is left instead of enumerating.
        while (_activeDiamonds.Count > 0)
            DiscardDiamond(_activeDiamonds[0]);
        _keyObject?.DisableKey();
    }

    public void PrintDiamondsCount() => Log.Info($"{_diamondPool.Count}");

    private static IEnumerator<Wait> Attract(DiamondScript[] burst, float delay)
    {
        yield return Wait.Seconds(delay);
        SendToPlayer(burst);
    }

    private static void SendToPlayer(IEnumerable<DiamondScript> diamonds)
    {
        foreach (var diamond in diamonds)
            diamond.Suck(PlayerTransform);
    }

    private void StopAttractions()
    {
        _diamondCouroutineList.ForEach(routine => routine.Stop());
        _diamondCouroutineList.Clear();
    }

    // A diamond that starts inside a wall can be pushed out on its far side, or stay in it.
    private Vector3 ShortOfWalls(Vector3 origin, Vector3 offset) =>
        World.Physics.Raycast(origin, offset, offset.Length() + WallClearance, LayerMask.Of(Layers.Solid), out var wall)
            ? wall.Point.MoveTowards(origin, WallClearance)
            : origin + offset;

    private Vector3 RandomFlatVector() => new(World.Random.Range(-1f, 1f), 0, World.Random.Range(-1f, 1f));

    private DiamondScript CreateDiamond()
    {
        var diamond = World.Spawn<DiamondScript>(Prefabs.DiamondPrefab, ObjectHolder);
        diamond.DeactivateDiamond();
        return diamond;
    }
}
