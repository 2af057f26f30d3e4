using Hushstep.Game.Core;
using Hushstep.Game.Levels;

namespace Hushstep.Harness.Tactics;

/// <summary>The best way from one cell to every other, for a player who would rather walk round than be seen.</summary>
internal sealed class RouteMap
{
    /// <summary>How many cells of detour one unit of risk is worth.</summary>
    public const float DetourPerRisk = 4;

    private readonly Dictionary<Cell, Route> _routes = [];

    public RouteMap(Cell start, ThreatMap threats)
    {
        var level = Toolbox.instance.LevelManager;
        var frontier = new PriorityQueue<Route, float>([(new Route(start, null, 0, 0), 0)]);
        while (frontier.TryDequeue(out var route, out _))
        {
            if (!_routes.TryAdd(route.End, route))
                continue;

            for (var neighbour = 0; neighbour < 9; neighbour++)
            {
                var (x, y) = (neighbour % 3 - 1, neighbour / 3 - 1);
                var next = route.End.Offset(x, y);
                if (_routes.ContainsKey(next) || !IsOpen(x, y) || !IsOpen(x, 0) || !IsOpen(0, y))
                    continue;

                var length = MathF.Sqrt(x * x + y * y);
                var longer = new Route(next, route, route.Length + length, route.Risk + threats[next] * length);
                frontier.Enqueue(longer, longer.Cost);
            }

            bool IsOpen(int x, int y) => (x, y) == (0, 0) || level.IsWalkable(route.End.Offset(x, y));
        }
    }

    public IEnumerable<Route> All => _routes.Values;

    public Route? To(Cell cell) => _routes.GetValueOrDefault(cell);

    /// <summary>A walk to a cell: a shorter walk and one step more.</summary>
    public sealed class Route(Cell end, Route? before, float length, float risk)
    {
        public Cell End => end;

        public float Length => length;

        public float Risk => risk;

        public float Cost => length + risk * DetourPerRisk;

        public Vector3 Point => Toolbox.instance.LevelManager.Grid.ToWorld(end);

        /// <summary>This route and each shorter one that it starts with.</summary>
        public IEnumerable<Route> Backwards() => before is null ? [this] : before.Backwards().Prepend(this);
    }
}
