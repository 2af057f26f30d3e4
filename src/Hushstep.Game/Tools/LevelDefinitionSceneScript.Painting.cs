/*
 * Draws the edited matrix as objects on the floor and turns clicks into changes of its cells.
 * OnFrame passes a click through TryRaycast to the pointed cell, where a left click advances the
 * tile or places the start and a right click empties it. Each change ends in SetTile, which keeps
 * DataMatrix and the drawn objects in step. RenderMatrix must run whenever DataMatrix is replaced,
 * because the object array has to match its size.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Input;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

// The matrix on the floor, and the pointer that paints it.
public sealed partial class LevelDefinitionSceneScript
{
    private SceneObject _floor = null!;
    private SceneObject?[,] _objectReferenceMatrix = new SceneObject?[0, 0];

    public required LayerMask HitLayerMask { get; init; }

    /// <summary>The parent of the objects drawn for the cells.</summary>
    public required SceneObject ObjectHolder { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>The next left click sets the player's start.</summary>
    public bool IsSettingStart { get; private set; }

    /// <summary>The cell that a click would paint now.</summary>
    public Cell? PointedCell
    {
        // Null when the pointer is over the interface, when the ray hits nothing in HitLayerMask,
        // or when the hit lies outside the matrix. Each read casts a new ray.
        get
        {
            var ray = Camera.ScreenPointToRay(World.Input.PointerPosition);
            if (World.Input.IsPointerOverInterface
                || !World.Physics.Raycast(ray.Origin, ray.Direction, float.PositiveInfinity, HitLayerMask, out var hit))
                return null;

            var cell = Grid.ToCell(hit.Point);
            return Grid.Contains(cell) ? cell : null;
        }
    }

    /// <summary>
    /// Built from the present matrix at each use, so there is nothing to update when the matrix is
    /// replaced.
    /// </summary>
    private LevelGrid Grid => LevelGrid.Of(DataMatrix);

    public void SetPlayerStartPosition() => IsSettingStart = true;

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(PointerButton.Primary))
            TryRaycast(LeftClick: true);
        if (World.Input.WasPressed(PointerButton.Secondary))
            TryRaycast(LeftClick: false);
    }

    private void TryRaycast(bool LeftClick)
    {
        // A click that misses the matrix ends here and leaves IsSettingStart on, so the start can
        // still be placed.
        if (PointedCell is not { } cell)
            return;

        if (LeftClick)
            UpdateTile(cell);
        else
            ClearTile(cell);
    }

    private void UpdateTile(Cell cell)
    {
        if (IsSettingStart)
        {
            MoveStartTo(cell);
            return;
        }

        var code = DataMatrix[cell.X, cell.Y];
        // Repeated clicks step through the codes one by one, and the last one wraps round to the
        // empty tile.
        code = code < AllDefinition.GetLastTypeIndex() ? code + 1 : AllDefinition.EmptyTile;
        SetTile(cell, code, PrefabReference.PropFor(code));
    }

    private void ClearTile(Cell cell) => SetTile(cell, AllDefinition.EmptyTile, prop: null);

    private void MoveStartTo(Cell cell)
    {
        // Old starts go first, so that one start remains and a click on the present start does not
        // erase it.
        foreach (var old in Grid.Cells().Where(old => DataMatrix[old.X, old.Y] == AllDefinition.PlayerStartPosition))
            ClearTile(old);

        SetTile(cell, AllDefinition.PlayerStartPosition, PrefabReference.PlayerStartPositionPrefab);
        IsSettingStart = false;
        Log.Info($"Player start position is set to {cell.X}, {cell.Y}");
    }

    private void SetTile(Cell cell, int code, Template? prop)
    {
        DataMatrix[cell.X, cell.Y] = code;
        // The ref makes the assignments below write to the array's own slot, not to a local copy.
        ref var drawn = ref _objectReferenceMatrix[cell.X, cell.Y];
        drawn?.Destroy();
        drawn = prop is null ? null : World.Spawn(prop, ObjectHolder);
        drawn?.Transform.Position = Grid.ToWorld(cell);
    }

    private void RenderMatrix()
    {
        // The old objects are reachable only through this array, so they are destroyed before it
        // is replaced.
        foreach (var drawn in _objectReferenceMatrix)
            drawn?.Destroy();

        // The floor follows the matrix, not the size settings: those may hold a size that was never applied.
        Grid.FitFloor(_floor.Transform);
        _objectReferenceMatrix = new SceneObject?[DataMatrix.Width, DataMatrix.Height];
        foreach (var cell in Grid.Cells())
        {
            var code = DataMatrix[cell.X, cell.Y];
            SetTile(cell, code, PrefabReference.PropFor(code));
        }
    }
}
