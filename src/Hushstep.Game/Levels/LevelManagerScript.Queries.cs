using Hushstep.Game.Core;

namespace Hushstep.Game.Levels;

// What the player and the guards ask of the level built last. A null answer means that there is no such cell.
public sealed partial class LevelManagerScript
{
    private const int WalkSteps = 3;
    private const int OneWayWalkSteps = 4;

    private static readonly ESide[] WalkOrder = [ESide.West, ESide.East, ESide.North, ESide.South];

    // Every query fills this anew; thirty guards may ask in one frame.
    private readonly List<Cell> _candidates = [];

    public bool IsWalkable(Cell cell) => Grid.Contains(cell) && AllDefinition.IsWalkableTile(CodeAt(cell));

    /// <summary>The blocked neighbours of a cell. What lies beyond the first row and column is not counted.</summary>
    public int WallCountHelper(Cell cell)
    {
        return Wall(ESide.South) + Wall(ESide.East)
            + (cell.Y != 0 ? Wall(ESide.North) : 0) + (cell.X != 0 ? Wall(ESide.West) : 0);

        int Wall(ESide side) => IsWalkable(cell.Step(side)) ? 0 : 1;
    }

    /// <summary>The walkable cell under a tapped point or next to it, at the point's own whole height.</summary>
    public Vector3? GiveNearestAccessibleCellPosition(Vector3 point)
    {
        var tapped = Grid.ToCell(point);
        if (!Grid.Contains(tapped))
            return null;
        if (IsWalkable(tapped))
            return Grid.ToWorld(tapped).WithY(point.Y.RoundToInt());

        Vector3? nearest = null;
        foreach (var cell in ListWalkableBlock(tapped))
        {
            var candidate = Grid.ToWorld(cell).WithY((int)point.Y);
            if (nearest is not { } best || Vector3.Distance(candidate, point) < Vector3.Distance(best, point))
                nearest = candidate;
        }

        return nearest;
    }

    /// <summary>Where a resting player should look: out of a dead end, or diagonally out of a corner.</summary>
    public Vector3? GetIdealLookAtPositionForPlayer(Vector3 playerPosition)
    {
        var cell = Grid.ToCell(playerPosition);
        var (up, down) = (IsWalkable(cell.Step(ESide.South)), IsWalkable(cell.Step(ESide.North)));
        var (right, left) = (IsWalkable(cell.Step(ESide.East)), IsWalkable(cell.Step(ESide.West)));
        (int X, int Y)? view = WallCountHelper(cell) switch
        {
            3 when up => (0, 1),
            3 when down => (0, -1),
            3 when right => (1, 0),
            3 when left => (-1, 0),
            2 when !up && !right => (-1, -1),
            2 when !up && !left => (1, -1),
            2 when !down && !right => (-1, 1),
            2 when !down && !left => (1, 1),
            _ => null,
        };
        return view is (var x, var y) ? Grid.ToWorld(cell.Offset(x, y)) : null;
    }

    public Vector3 GetRandomPositionSurroundingPosition(Vector3 position) =>
        Pick(ListWalkableBlock(Grid.ToCell(position))) ?? position;

    /// <summary>A dead end or a crossroads. A level that has none is patrolled between any of its empty cells.</summary>
    public Vector3 GetNextIdlePosition()
    {
        var points = _crossRoadsAndBlindPositions.Count > 0 ? _crossRoadsAndBlindPositions : _enemiesStartPositions;
        return points.Count > 0 ? World.Random.Pick(points) : GetPlayerStartPosition();
    }

    /// <summary>The end of a walk of four steps that never goes back against <paramref name="entrySide"/>.</summary>
    public Vector3? GetNextPositionBaseAtDirectionOneWay(Vector3 actualPosition, ESide entrySide) =>
        Pick(GetNextCellPositionRecursionOneWay(Grid.ToCell(actualPosition), entrySide));

    public Vector3 GetNextPositionBaseAtDirection(Vector3 actualPosition, ESide entrySide) =>
        Pick(GetNextCellPositionRecursion(Grid.ToCell(actualPosition), entrySide)) ?? GetNextIdlePosition();

    /// <summary>An open cell across the line of the given side, or else one of the two diagonals on that side.</summary>
    public Vector3? GetIdealLookAroundPosition(Vector3 actualPosition, ESide entrySide)
    {
        var cell = Grid.ToCell(actualPosition);
        var (first, second) = entrySide is ESide.North or ESide.South ? (ESide.West, ESide.East) : (ESide.North, ESide.South);
        var ahead = cell.Step(entrySide);
        return Pick(ListWalkable(cell.Step(first), cell.Step(second)))
            ?? Pick(ListWalkable(ahead.Step(first), ahead.Step(second)));
    }

    public Cell ConvertPositionToMatrixIndex(Vector3 position) => Grid.ToCell(position);

    public Vector3 ConvertMatrixIndexToPosition(Cell index) => Grid.ToWorld(index);

    private void TryCrossroadsPosition(Cell cell)
    {
        if (WalkOrder.Count(side => IsWalkable(cell.Step(side))) is 1 or 3 or 4)
            _crossRoadsAndBlindPositions.Add(Grid.ToWorld(cell));
    }

    private List<Cell> GetNextCellPositionRecursion(Cell start, ESide entrySide)
    {
        _candidates.Clear();
        AddWalkEnds(start, entrySide, WalkSteps, forbidden: null);
        return _candidates;
    }

    private List<Cell> GetNextCellPositionRecursionOneWay(Cell start, ESide entrySide)
    {
        _candidates.Clear();
        AddWalkEnds(start, entrySide, OneWayWalkSteps, forbidden: entrySide.Opposite());
        return _candidates;
    }

    // An end that several walks reach is listed once for each, and so is that much likelier to be picked.
    private void AddWalkEnds(Cell cell, ESide entrySide, int stepsLeft, ESide? forbidden)
    {
        if (stepsLeft == 0)
        {
            _candidates.Add(cell);
            return;
        }

        foreach (var side in WalkOrder)
        {
            if (side != entrySide.Opposite() && side != forbidden && IsWalkable(cell.Step(side)))
                AddWalkEnds(cell.Step(side), side, stepsLeft - 1, forbidden);
        }
    }

    private List<Cell> ListWalkableBlock(Cell centre) => ListWalkable(
        centre.Offset(-1, -1), centre.Offset(-1, 0), centre.Offset(-1, 1),
        centre.Offset(0, -1), centre, centre.Offset(0, 1),
        centre.Offset(1, -1), centre.Offset(1, 0), centre.Offset(1, 1));

    private List<Cell> ListWalkable(params ReadOnlySpan<Cell> cells)
    {
        _candidates.Clear();
        foreach (var cell in cells)
        {
            if (IsWalkable(cell))
                _candidates.Add(cell);
        }

        return _candidates;
    }

    private Vector3? Pick(List<Cell> cells) => cells.Count > 0 ? Grid.ToWorld(World.Random.Pick(cells)) : null;
}
