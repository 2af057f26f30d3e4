namespace Hushstep.Game.Levels;

/// <summary>A block of cells that the layout generator furnishes a room or an obstacle area with.</summary>
public sealed class LevelComponentDefinition(
    int[,] componentDataMatrix,
    string levelComponentId,
    int sizeX,
    int sizeY,
    ComponentType type)
{
    public string LevelComponentId { get; } = levelComponentId;

    public int SizeX { get; } = sizeX;

    /// <summary>Never below <see cref="SizeX"/>: blocks are stored upright and turned as needed.</summary>
    public int SizeY { get; } = sizeY;

    /// <summary>Cell codes, indexed [x, y].</summary>
    public int[,] ComponentDataMatrix { get; } = componentDataMatrix;

    public ComponentType Type { get; } = type;
}
