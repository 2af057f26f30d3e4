using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

// Recursive splitting. Each split leaves a line of cells untouched, and those lines are the level's corridors.
public sealed partial class LevelGenerator
{
    private const float EvenOdds = 0.5f;

    // How often a region that would do as a room is offered for splitting all the same.
    private const float SplitSmallRegionChance = 0.3f;

    // It outlives a generation, so that not every mixed layout begins with a room.
    private bool lastWasRoom;

    /// <summary>Along which axes a region may be split.</summary>
    [Flags]
    public enum CanSplit
    {
        No = 0,
        SizeX = 1,
        SizeY = 2,
        Both = SizeX | SizeY,
    }

    public CanSplit CanDivideSpaceObstacles(int sizeX, int sizeY) => CanDivide(sizeX, sizeY, minCompionentSize);

    public CanSplit CanDivideSpaceRooms(int sizeX, int sizeY) => CanDivide(sizeX, sizeY, minRoomSize);

    private static CanSplit CanDivide(int sizeX, int sizeY, int margin)
    {
        var limit = 2 * margin + 1;
        return (sizeX > limit ? CanSplit.SizeX : CanSplit.No) | (sizeY > limit ? CanSplit.SizeY : CanSplit.No);
    }

    private void PutSomeObstacles(CellRegion region)
    {
        var axes = CanDivideSpaceObstacles(region.SizeX, region.SizeY);
        if (axes == CanSplit.No || (region.FitsIn(maxCompionentSize) && Random.Value() <= EvenOdds))
            Furnish(region, ComponentType.Obstacle);
        else
            Split(region, axes, minCompionentSize, PutSomeObstacles);
    }

    private void PutSomeRooms(CellRegion region)
    {
        var axes = CanDivideSpaceRooms(region.SizeX, region.SizeY);
        if (StaysWhole(region, maxRoomSize) || axes == CanSplit.No)
            CreateRoom(region);
        else
            Split(region, axes, minRoomSize, PutSomeRooms);
    }

    private void PutSomeObstaclesOrRooms(CellRegion region)
    {
        var axes = CanDivideSpaceObstacles(region.SizeX, region.SizeY);
        if (!StaysWhole(region, maxCompionentSize) && axes != CanSplit.No)
        {
            Split(region, axes, minRoomSize, PutSomeObstaclesOrRooms);
            return;
        }

        lastWasRoom = !lastWasRoom && region.SizeX >= minRoomSize && region.SizeY >= minRoomSize;
        if (lastWasRoom)
            CreateRoom(region);
        else
            PutSomeObstacles(region);
    }

    private bool StaysWhole(CellRegion region, int longestSide) =>
        region.FitsIn(longestSide) && Random.Value() > SplitSmallRegionChance;

    private void Split(CellRegion region, CanSplit axes, int margin, Action<CellRegion> fill)
    {
        if (axes == CanSplit.SizeX || (axes == CanSplit.Both && Random.Value() > EvenOdds))
        {
            var x = DrawLine(region.MinX, region.MaxX, margin);
            fill(region with { MaxX = x - 1 });
            fill(region with { MinX = x + 1 });
        }
        else
        {
            var y = DrawLine(region.MinY, region.MaxY, margin);
            fill(region with { MaxY = y - 1 });
            fill(region with { MinY = y + 1 });
        }
    }

    // Where the margins overlap the lower one wins, as long as the upper part keeps a cell.
    private int DrawLine(int min, int max, int margin) => Math.Min(Draw(min + margin, max - margin), max - 1);
}
