using Hushstep.Game.Core;
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

/// <summary>
/// The level editor. It edits one matrix at a time, a level or a block for the generator, and shares its object with
/// the store and the generator. A command that is refused logs an error and changes nothing.
/// </summary>
public sealed partial class LevelDefinitionSceneScript : Component
{
    private LevelDataManager _dataManager = null!;
    private LevelGenerator _levelGenerator = null!;
    private DefinitionValidator _validator = null!;

    // The matrix of each data type while the other is being edited.
    private int[,]? _tmpDataMatrixComponent;
    private int[,]? _tmpDataMatrixLevel;

    /// <summary>A command has put another matrix on the floor, and may have rewritten the settings to match.</summary>
    public event Action? MatrixReplaced;

    public required PrefabReference PrefabReference { get; init; }

    /// <summary>What is being edited. Call <see cref="TypeChanged"/> after changing it.</summary>
    public FileDataType DataType { get; set; }

    public string ComponentId { get; set; } = "";

    public int ComponentSizeX { get; set; }

    public int ComponentSizeY { get; set; }

    public ComponentType ComponentType { get; set; }

    public string LevelId { get; set; } = "";

    public int LevelSizeX { get; set; }

    public int LevelSizeY { get; set; }

    public LevelType LevelType { get; set; }

    /// <summary>The matrix being edited. A loaded definition's is the stored one itself, until it is resized.</summary>
    public int[,] DataMatrix { get; private set; } = new int[0, 0];

    public void TypeChanged()
    {
        Log.Info("Type changed");
        switch (DataType)
        {
            case FileDataType.Level:
                _tmpDataMatrixComponent = DataMatrix;
                Resume(_tmpDataMatrixLevel, otherwise: GenerateNewLevel);
                break;
            case FileDataType.Component:
                _tmpDataMatrixLevel = DataMatrix;
                Resume(_tmpDataMatrixComponent, otherwise: GenerateNewClearComponent);
                break;
        }
    }

    /// <summary>Gives the matrix the size of the settings, keeping the cells that both sizes have.</summary>
    public void UpdateSize()
    {
        Log.Info("UpdateSize");
        if (NewMatrix() is not { } resized)
            return;

        foreach (var (x, y) in resized.Cells().Where(cell => DataMatrix.HasCell(cell.X, cell.Y)))
            resized[x, y] = DataMatrix[x, y];
        Edit(resized);
    }

    protected override void OnFirstFrame()
    {
        _dataManager = Object.Get<LevelDataManager>();
        _levelGenerator = Object.Get<LevelGenerator>();
        _validator = new DefinitionValidator(_dataManager);
        _floor = World.Spawn(PrefabReference.FloorPrefab);
        World.Spawn(PrefabReference.LightPrefab, Object);
        Edit(NewMatrix());
    }

    private int[,]? NewMatrix()
    {
        var (sizeX, sizeY) = DataType == FileDataType.Component
            ? (ComponentSizeX, ComponentSizeY)
            : (LevelSizeX, LevelSizeY);
        return MatrixLimits.Admit(sizeX, sizeY, smallestSide: 1, $"A {DataType}") ? new int[sizeX, sizeY] : null;
    }

    /// <summary>Goes on with another matrix. Null stands for one that was refused, and keeps the present one.</summary>
    private void Edit(int[,]? matrix)
    {
        if (matrix is null)
            return;

        DataMatrix = matrix;
        RenderMatrix();
        MatrixReplaced?.Invoke();
    }

    private void Resume(int[,]? kept, Action otherwise)
    {
        if (kept is null)
            otherwise();
        else
            Edit(kept);
    }
}
