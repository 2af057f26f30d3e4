/*
 * Builds walled rooms, either one per region or stacked along the sides of the corridor layout.
 * Walls and furnishings are written to the matrix at once, while gates are only queued in
 * _forceEmptyTilesList. GenerateLevel opens the queued cells after the whole layout is drawn, so a
 * wall drawn later cannot close a gate.
 */
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

// Walled rooms, their gates, and the corridor layout with its stacks of side rooms.
public sealed partial class LevelGenerator
{
    /// <summary>
    /// Must not exceed the number of a room's sides, or the loop in CreateRoom would never find
    /// enough distinct ones.
    /// </summary>
    private const int MostGatedSides = 3;
    private const int WallCellsPerGate = 5;

    // One draw decides a side room's openings: downward below the first mark, to the middle from it on, and both ways
    // above the second.
    private const float OpensToMiddleFrom = 0.45f;
    private const float OpensBothWaysAbove = 0.9f;
    private const float StackClosedAtTopChance = 0.25f;

    private void CreateRoom(CellRegion room)
    {
        var gatedSides = Draw(1, MostGatedSides);
        var sides = room.Sides;
        Array.ForEach(sides, FillWithWall);
        FillRoom(room);

        var gated = new HashSet<int>();
        while (gated.Count < gatedSides)
        {
            var side = Random.Range(0, sides.Length);
            if (gated.Add(side))
                AddGateToWall(sides[side]);
        }
    }

    /// <summary>Queues three-cell passages straight across a wall, never at its ends.</summary>
    private void AddGateToWall(CellRegion wall)
    {
        var between = wall.Inside;
        if (wall.SizeX == 1)
        {
            // With 12 inner cells this draws 1 or 2 gates; with 4 the range is reversed and Draw
            // returns 1. Two gates may fall on the same cell.
            for (var left = Draw(1, between.SizeY / WallCellsPerGate); left > 0; left--)
            {
                var (x, y) = (wall.MinX, Draw(between.MinY, between.MaxY));
                _forceEmptyTilesList.AddRange((x - 1, y), (x, y), (x + 1, y));
            }
        }
        else
        {
            // The count is fixed here: 12 inner cells give 3 gates, 4 give 1.
            for (var left = between.SizeX / WallCellsPerGate + 1; left > 0; left--)
            {
                var (x, y) = (Draw(between.MinX, between.MaxX), wall.MinY);
                // The cells before and behind the wall are cleared too, so that furnishings
                // against it do not block the passage.
                _forceEmptyTilesList.AddRange((x, y - 1), (x, y), (x, y + 1));
            }
        }
    }

    /// <summary>Obstacle areas at both ends and up the middle, with a stack of rooms on either hand.</summary>
    private void GenerateCorridorLevel(CellRegion whole)
    {
        // At 18 by 18 the bottom band ends around rows 3 to 6 and the top one starts around 12 to
        // 15, while the side bands end around columns 4 to 8 and start around 10 to 14. The five
        // pieces share no cell and leave none out.
        var sixth = height / 6f;
        var bottomBandEnd = (int)Random.Range(sixth, 2 * sixth);
        var topBandStart = (int)Random.Range(4 * sixth, 5 * sixth);
        var ninth = width / 9f;
        var leftBandEnd = (int)Random.Range(2 * ninth, 4 * ninth);
        var rightBandStart = (int)Random.Range(5 * ninth, 7 * ninth);

        var waist = whole with { MinY = bottomBandEnd + 1, MaxY = topBandStart - 1 };
        PutSomeObstacles(whole with { MaxY = bottomBandEnd });
        PutSomeObstacles(whole with { MinY = topBandStart });
        PutSomeObstacles(waist with { MinX = leftBandEnd + 1, MaxX = rightBandStart - 1 });
        CreateSideRooms(waist with { MaxX = leftBandEnd });
        CreateSideRooms(waist with { MinX = rightBandStart });
    }

    private void CreateSideRooms(CellRegion band)
    {
        // The split returns its dividers unsorted, and they must ascend for Zip to pair
        // neighbours. Adjoining rooms share the divider row as their wall.
        int[] dividers = [band.MinY, .. SideRoomsTrySplit(band.MinY + 1, band.MaxY - 1).Order(), band.MaxY];
        foreach (var (bottom, top) in dividers.Zip(dividers.Skip(1)))
        {
            var room = band with { MinY = bottom, MaxY = top };
            // A draw of 0.3 opens only downward, 0.6 only to the middle and 0.95 both ways, so no
            // room is left without a gate.
            var openings = Random.Value();
            PutWall(room.Row(bottom), isGated: openings is > OpensBothWaysAbove or < OpensToMiddleFrom);
            FillRoom(room);
            // The left band starts at column 0, so its wall towards the middle is its last column;
            // for the right band it is the first.
            PutWall(room.Column(band.MinX != 0 ? band.MinX : band.MaxX), isGated: openings >= OpensToMiddleFrom);
        }

        PutWall(band.Row(band.MaxY), isGated: Random.Value() > StackClosedAtTopChance);
    }

    private void FillRoom(CellRegion room) => Furnish(room.Inside, ComponentType.RoomFill);

    private void PutWall(CellRegion wall, bool isGated)
    {
        FillWithWall(wall);
        if (isGated)
            AddGateToWall(wall);
    }

    private List<int> SideRoomsTrySplit(int low, int high)
    {
        var span = high - low + 1;
        // By default a span below 5 cannot hold two rooms of 2 rows and a divider, 5 or 6 is split
        // at even odds, and 7 or more is always split.
        if (span < 2 * SideroomsMinH + 1 || (span <= SideroomsMaxH && Random.Value() <= EvenOdds))
            return [];

        // For rows 1 to 7 the divider falls on 3, 4 or 5, leaving at least 2 rows on either side.
        var divider = Draw(low + SideroomsMinH, high - SideroomsMinH);
        return [divider, .. SideRoomsTrySplit(low, divider - 1), .. SideRoomsTrySplit(divider + 1, high)];
    }
}
