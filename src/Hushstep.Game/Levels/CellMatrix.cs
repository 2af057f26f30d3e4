namespace Hushstep.Game.Levels;

/// <summary>What everyone who holds a matrix of cell codes, indexed [x, y], asks of it.</summary>
public static class CellMatrix
{
    extension(int[,] matrix)
    {
        public int Width => matrix.GetLength(0);

        public int Height => matrix.GetLength(1);

        public bool HasCell(int x, int y) => x >= 0 && y >= 0 && x < matrix.Width && y < matrix.Height;

        /// <summary>Every index pair, column by column.</summary>
        public IEnumerable<(int X, int Y)> Cells()
        {
            for (var x = 0; x < matrix.Width; x++)
            {
                for (var y = 0; y < matrix.Height; y++)
                    yield return (x, y);
            }
        }

        public int[,] Copy() => (int[,])matrix.Clone();

        public bool HasSameCells(int[,] other) =>
            matrix.Width == other.Width && matrix.Cast<int>().SequenceEqual(other.Cast<int>());
    }
}
