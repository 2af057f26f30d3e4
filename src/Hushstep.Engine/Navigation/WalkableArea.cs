namespace Hushstep.Engine.Navigation;

/// <summary>The ground that the middle of an agent may be on: a floor less its obstacles. Edges are walkable.</summary>
internal sealed class WalkableArea
{
    // A line may graze an obstacle this deeply, so that rounding never blocks a walk along an edge.
    private const float Graze = 0.0004f;

    private readonly Patch _floor;
    private readonly Patch[] _obstacles;

    // The free ground, cut into strips along x, and for each the number of the island that it is part of.
    private readonly List<Patch> _strips = [];
    private readonly List<int> _islandOfStrip = [];

    public WalkableArea(Patch floor, IEnumerable<Patch> obstacles)
    {
        _floor = floor;
        Patch[] onFloor = [.. obstacles.Where(floor.Overlaps).OrderBy(obstacle => obstacle.Min.X)];
        _obstacles = [.. onFloor.Select(obstacle => obstacle.Shrunk(Graze))];
        CutStrips(onFloor);
        NumberIslands();
    }

    public bool IsEmpty => _strips.Count == 0;

    public bool Contains(Vector2 point)
    {
        foreach (ref readonly var obstacle in _obstacles.AsSpan())
        {
            if (obstacle.Contains(point))
                return false;
        }

        return _floor.Contains(point);
    }

    /// <summary>Whether an agent can walk straight from one walkable point to another.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var span = new Patch(Vector2.MinNative(from, to), Vector2.MaxNative(from, to));
        foreach (ref readonly var obstacle in _obstacles.AsSpan())
        {
            if (obstacle.Overlaps(span) && obstacle.Straddles(from, to - from))
                return false;
        }

        return true;
    }

    /// <summary>The walkable point nearest to a point, on one island or on any.</summary>
    public (Vector2 Point, int Island) Nearest(Vector2 point, int? island = null)
    {
        var (best, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < _strips.Count && least > 0; i++)
        {
            var distance = Vector2.DistanceSquared(point, _strips[i].Clamp(point));
            if (distance < least && (island is null || island == _islandOfStrip[i]))
                (best, least) = (i, distance);
        }

        return (_strips[best].Clamp(point), _islandOfStrip[best]);
    }

    private void CutStrips(Patch[] obstaclesByX)
    {
        float[] cuts =
        [
            .. obstaclesByX.Append(_floor)
                .SelectMany(patch => new[] { _floor.Clamp(patch.Min).Y, _floor.Clamp(patch.Max).Y })
                .Distinct()
                .Order(),
        ];
        foreach (var (near, far) in cuts.Zip(cuts.Skip(1)))
        {
            var left = _floor.Min.X;
            foreach (var obstacle in obstaclesByX)
            {
                if (obstacle.Min.Y >= far || obstacle.Max.Y <= near)
                    continue;
                AddStrip(obstacle.Min.X);
                left = MathF.Max(left, obstacle.Max.X);
            }

            AddStrip(_floor.Max.X);

            void AddStrip(float right)
            {
                if (right > left)
                    _strips.Add(new Patch(new Vector2(left, near), new Vector2(right, far)));
            }
        }
    }

    private void NumberIslands()
    {
        for (var i = 0; i < _strips.Count; i++)
        {
            _islandOfStrip.Add(i);
            var strip = _strips[i];
            for (var j = i - 1; j >= 0 && _strips[j].Max.Y >= strip.Min.Y; j--)
            {
                if (_strips[j].Min.X < strip.Max.X && _strips[j].Max.X > strip.Min.X)
                    _islandOfStrip[IslandOf(i)] = IslandOf(j);
            }
        }

        for (var i = 0; i < _strips.Count; i++)
            _islandOfStrip[i] = IslandOf(i);

        int IslandOf(int strip) => _islandOfStrip[strip] == strip ? strip : IslandOf(_islandOfStrip[strip]);
    }
}
