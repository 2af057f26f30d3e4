namespace Hushstep.Game.Tools;

/// <summary>A rectangle of matrix cells, both corners included.</summary>
internal readonly record struct CellRegion(int MinX, int MinY, int MaxX, int MaxY)
{
    public int SizeX => MaxX - MinX + 1;

    public int SizeY => MaxY - MinY + 1;

    /// <summary>What is left within the four sides.</summary>
    public CellRegion Inside => new(MinX + 1, MinY + 1, MaxX - 1, MaxY - 1);

    public CellRegion[] Sides => [Column(MinX), Row(MinY), Row(MaxY), Column(MaxX)];

    public CellRegion Column(int x) => this with { MinX = x, MaxX = x };

    public CellRegion Row(int y) => this with { MinY = y, MaxY = y };

    public bool FitsIn(int side) => SizeX <= side && SizeY <= side;
}
