namespace Hushstep.Engine.Navigation;

/// <summary>
/// Finds shortest paths. Such a path bends only around the outer corners of obstacles, so the search runs over those
/// corners and the straight walks between them, and what it finds is taut as it stands.
/// </summary>
internal sealed class PathFinder
{
    // How far from a corner the ground is tested, to tell an outer corner from a seam between two props.
    private const float Probe = 0.002f;

    // A corner that lies this near to the line between its neighbours is no bend.
    private const float Straight = 0.0002f;

    private static readonly Vector2[] Diagonals = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    private readonly Corner[] _corners;
    private readonly PriorityQueue<Leg, float> _frontier = new();

    public PathFinder(Patch floor, IReadOnlyList<Patch> obstacles)
    {
        Area = new WalkableArea(floor, obstacles);
        _corners = [.. obstacles.SelectMany(OuterCorners).DistinctBy(corner => corner.Point)];
        for (var i = 0; i < _corners.Length; i++)
        {
            foreach (var other in _corners.AsSpan(0, i))
                LinkIfWalkable(_corners[i], other);
        }
    }

    public WalkableArea Area { get; }

    /// <summary>
    /// Writes the path between the walkable point nearest to the start and the reachable one nearest to the goal.
    /// </summary>
    public void Find(Vector2 from, Vector2 to, List<Vector2> path)
    {
        var (start, island) = Area.Nearest(from);
        var (goal, _) = Area.Nearest(to, island);

        path.Clear();
        path.Add(goal);
        if (!Area.IsClear(start, goal))
        {
            for (var corner = Search(start, goal); corner is not null; corner = corner.Previous)
            {
                if (IsBend(corner.Previous?.Point ?? start, corner.Point, path[^1]))
                    path.Add(corner.Point);
            }
        }

        path.Add(start);
        path.Reverse();
    }

    private static bool IsBend(Vector2 before, Vector2 corner, Vector2 after) =>
        MathF.Abs(Vector2.Cross(after - before, corner - before)) > Straight * Vector2.Distance(before, after);

    private IEnumerable<Corner> OuterCorners(Patch obstacle)
    {
        foreach (var outward in Diagonals)
        {
            var point = new Vector2(
                outward.X < 0 ? obstacle.Min.X : obstacle.Max.X, outward.Y < 0 ? obstacle.Min.Y : obstacle.Max.Y);
            if (Diagonals.All(side => side == -outward || Area.Contains(point + side * Probe)))
                yield return new Corner(point, outward);
        }
    }

    private void LinkIfWalkable(Corner a, Corner b)
    {
        if (!a.IsRoundedFrom(b.Point) || !b.IsRoundedFrom(a.Point) || !Area.IsClear(a.Point, b.Point))
            return;

        a.Neighbours.Add(b);
        b.Neighbours.Add(a);
    }

    /// <summary>The last corner of the shortest path.</summary>
    private Corner? Search(Vector2 start, Vector2 goal)
    {
        _frontier.Clear();
        foreach (var corner in _corners)
        {
            corner.IsSettled = false;
            if (corner.IsRoundedFrom(start))
                Offer(new Leg(null, corner, Vector2.Distance(start, corner.Point)));
        }

        while (_frontier.TryDequeue(out var leg, out _))
        {
            // A first leg is tested only when its turn comes, which for most it never does.
            var corner = leg.To;
            if (corner.IsSettled || (leg.From is null && !Area.IsClear(start, corner.Point)))
                continue;

            (corner.IsSettled, corner.Previous) = (true, leg.From);

            // The estimate of a corner that sees the goal is its true cost, and no other estimate is lower.
            if (Area.IsClear(corner.Point, goal))
                return corner;

            foreach (var next in corner.Neighbours)
            {
                if (!next.IsSettled)
                    Offer(new Leg(corner, next, leg.Walked + Vector2.Distance(corner.Point, next.Point)));
            }
        }

        return null;

        void Offer(Leg leg) => _frontier.Enqueue(leg, leg.Walked + Vector2.Distance(leg.To.Point, goal));
    }

    /// <summary>
    /// A straight walk from a corner, or from the start, and the length of the whole path to its end.
    /// </summary>
    private readonly record struct Leg(Corner? From, Corner To, float Walked);

    private sealed class Corner(Vector2 point, Vector2 outward)
    {
        public Vector2 Point => point;

        public List<Corner> Neighbours { get; } = [];

        public Corner? Previous { get; set; }

        public bool IsSettled { get; set; }

        /// <summary>
        /// Whether a walk from there passes the corner by. One that heads into its obstacle is never shortest.
        /// </summary>
        public bool IsRoundedFrom(Vector2 other)
        {
            var offset = (other - point) * outward;
            return MathF.Min(offset.X, offset.Y) <= Probe;
        }
    }
}
