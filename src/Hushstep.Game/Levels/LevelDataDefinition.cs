namespace Hushstep.Game.Levels;

/// <summary>One authored level. It keeps a copy of the matrix that it is made from.</summary>
public sealed class LevelDataDefinition(int[,] dataMatrix, string levelId, LevelType levelType)
{
    public string LevelId { get; } = levelId;

    public int LevelSizeX => DataMatrix.Width;

    public int LevelSizeY => DataMatrix.Height;

    /// <summary>Cell codes, indexed [x, y].</summary>
    public int[,] DataMatrix { get; } = dataMatrix.Copy();

    public LevelType LevelType { get; } = levelType;
}
