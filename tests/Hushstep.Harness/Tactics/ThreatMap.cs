/*
 * Builds a grid with one cost per level cell by adding up fans of threat around the guards given
 * to the constructor. Add reads a guard's state, type and path, and lays one fan where it looks
 * now, a weaker one where its path leads, and another in front of a shield. AddFan raises the
 * walkable cells that lie in reach, within the angle and in open view. The map is a snapshot, so
 * callers need a new one once guards have moved.
 */
using Hushstep.Engine.Navigation;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;

namespace Hushstep.Harness.Tactics;

/// <summary>
/// What it costs to be seen on each cell, going by where the guards look now and where they are heading.
/// </summary>
internal sealed class ThreatMap
{
    // A calm guard needs half a second to raise its gun; an alarmed one fires at once.
    private const float CalmThreat = 1;
    private const float AlarmedThreat = 2.5f;
    private const float ShieldThreat = 6;
    private const float ShieldReach = 1.5f;
    private const float FiringRange = 8;

    // A player keeps a little way clear of a cone's edge.
    private const float ConeReach = AllDefinition.EnemyFovRadius + 0.4f;
    private const float ConeHalfAngle = AllDefinition.EnemyFovAngle / 2 + 10;
    private const float ForesightSeconds = 0.8f;
    /// <summary>
    /// A foreseen fan adds half the guard's threat: 0.5 when calm, 1.25 when alarmed.
    /// </summary>
    private const float ForesightShare = 0.5f;

    private readonly LevelManagerScript _level = Toolbox.instance.LevelManager;
    /// <summary>
    /// Costs add up, so a cell in the present cones of two calm guards costs 2.
    /// </summary>
    private readonly float[,] _threats;

    public ThreatMap(IEnumerable<EnemyScript> guards)
    {
        _threats = new float[_level.Grid.Width, _level.Grid.Height];
        foreach (var guard in guards)
            Add(guard);
    }

    public float this[Cell cell] => _threats[cell.X, cell.Y];

    /// <summary>
    /// Every state but these three counts as alarmed, so a state added to the enum later will too.
    /// </summary>
    public static bool IsAlarmed(EnemyScript guard) =>
        guard.State is not (EnemyState.Idle or EnemyState.UpsetIdle or EnemyState.LookAround);

    /// <summary>Degrees between the way a guard faces and the way to a point.</summary>
    public static float Bearing(EnemyScript guard, Vector3 point) =>
        Space.AngleBetween(guard.Transform.Forward, point - guard.Transform.Position);

    public static bool IsOpen(Vector3 from, Vector3 to, LayerMask obstacles) =>
        !World.Current.Physics.Raycast(from, to - from, Vector3.Distance(from, to), obstacles, out _);

    /// <summary>
    /// Walks the path for 0.8 seconds. At speed 5 that is 4 units: with legs of 3 and 5, the guard
    /// ends 1 unit into the second leg and faces along it. The path needs at least one corner.
    /// </summary>
    private static (Vector3 Position, Vector3 Heading) Foresee(NavAgent agent)
    {
        var corners = agent.Corners;
        var (position, heading, left) = (corners[0], Vector3.Zero, agent.Speed * ForesightSeconds);
        for (var i = 1; i < corners.Count && left > 0; i++)
        {
            // Taken before the position moves, since a corner that is reached leaves no direction
            // to it.
            heading = corners[i] - position;
            position = position.MoveTowards(corners[i], left);
            // Takes off the whole leg even if it was walked in part; the negative rest ends the
            // loop.
            left -= heading.Length();
        }

        return (position, heading);
    }

    private void Add(EnemyScript guard)
    {
        var (position, forward) = (guard.Transform.Position, guard.Transform.Forward);
        var cover = guard.Object.Get<FieldOfView>().ObstaclesMask;
        var threat = IsAlarmed(guard) ? AlarmedThreat : CalmThreat;
        // A half angle of 180 degrees lets every bearing through, so a shooting guard threatens
        // all round.
        if (guard.State == EnemyState.Shooting)
            AddFan(position, forward, FiringRange, halfAngle: 180, cover, threat);
        else
            AddFan(position, forward, ConeReach, ConeHalfAngle, cover, threat);

        if (guard.Object.Get<NavAgent>() is { HasPath: true } agent)
        {
            var (next, heading) = Foresee(agent);
            AddFan(next, heading, ConeReach, ConeHalfAngle, cover, threat * ForesightShare);
        }

        // Comes on top of the other fans: where it overlaps a calm guard's cone, a cell costs 1 +
        // 6 = 7.
        if (guard.EnemyType == EnemyType.Shield)
            AddFan(position, forward, ShieldReach, halfAngle: 80, LayerMask.None, ShieldThreat);
    }

    private void AddFan(Vector3 apex, Vector3 forward, float reach, float halfAngle, LayerMask cover, float threat)
    {
        // The box may stretch past the edge of the grid. IsWalkable is asked before the array is
        // indexed, so it must refuse such cells.
        var low = _level.Grid.ToCell(apex - new Vector3(reach));
        var high = _level.Grid.ToCell(apex + new Vector3(reach));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                var point = _level.Grid.ToWorld(new Cell(x, y));
                if (_level.IsWalkable(new Cell(x, y))
                    && Vector3.Distance(apex, point) <= reach
                    && Space.AngleBetween(forward, point - apex) <= halfAngle
                    && IsOpen(apex, point, cover))
                {
                    _threats[x, y] += threat;
                }
            }
        }
    }
}
