namespace Hushstep.Game.Levels;

/// <summary>Where the cells of a matrix stand in the world: one unit apart, with the middle cell at the origin.</summary>
public readonly record struct LevelGrid(int Width, int Height)
{
    /// <summary>The height of every origin that the rules see: props, characters, eyes, bullets, the key.</summary>
    public const float Level = 1;

    public int XOffset => Width / 2;

    public int YOffset => Height / 2;

    public static LevelGrid Of(int[,] matrix) => new(matrix.GetLength(0), matrix.GetLength(1));

    public bool Contains(Cell cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    public Vector3 ToWorld(Cell cell) => new(cell.X - XOffset, Level, cell.Y - YOffset);

    public Cell ToCell(Vector3 point) => new(point.X.RoundToInt() + XOffset, point.Z.RoundToInt() + YOffset);

    /// <summary>Every cell, column by column.</summary>
    public IEnumerable<Cell> Cells()
    {
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
                yield return new Cell(x, y);
        }
    }

    /// <summary>Stretches a unit floor to lie exactly under the cells.</summary>
    public void FitFloor(Transform floor)
    {
        floor.LocalScale = new Vector3(Width, 1, Height);
        floor.Position = new Vector3(Width % 2 == 1 ? 0 : -0.5f, 0, Height % 2 == 1 ? 0 : -0.5f);
    }
}
