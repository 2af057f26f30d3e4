/*
 * Fills a fixed grid with typed numbers of walls, bushes and cubes as a drawing load. The create
 * button runs CreateScene, which reads the three counts and has RenderMatrix turn them into a
 * matrix of codes and spawn one object per coded cell. The objects are kept in one list per kind,
 * which is how the delete button finds them again. Rendering needs Floor, which stays null until
 * OnFirstFrame spawns it.
 */
using System.Globalization;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

/// <summary>Lays out as many walls, bushes and cubes as the developer types, to judge what they cost to draw.</summary>
public sealed class GraphicTestSceneManager : Component
{
    /// <summary>
    /// These codes belong to this scene's own matrix. A cell left at 0 matches no case in
    /// RenderMatrix and stays bare.
    /// </summary>
    private const int WallCode = 1;
    private const int BushCode = 2;
    private const int CubeCode = 3;

    private readonly int _width = 15;
    private readonly int _height = 25;
    private int[,] _levelMatrix = new int[0, 0];
    private int _xOffset;
    private int _yOffset;

    public required PrefabReference PrefabReference { get; init; }

    public required Button CreateButton { get; init; }

    public required Button DeleteButton { get; init; }

    public required InputField WallsInput { get; init; }

    public required InputField BushInput { get; init; }

    public required InputField BasicCubeInput { get; init; }

    public SceneObject Floor { get; private set; } = null!;

    public SceneObject Lights { get; private set; } = null!;

    public List<SceneObject> WallObjects { get; } = [];

    public List<SceneObject> BushObjects { get; } = [];

    public List<SceneObject> BasicCubeObjects { get; } = [];

    public int WallCount { get; private set; }

    public int BushCount { get; private set; }

    public int BasicCubeCount { get; private set; }

    private LevelGrid Grid => new(_width, _height);

    /// <summary>Adds a set of objects to those that are there, so that the load can be raised beyond one full grid.</summary>
    public void CreateScene()
    {
        // Each count is stored as soon as it is read, but rendering waits until all three have
        // parsed. With a bad bush field the new wall count is kept and nothing is placed.
        if (!TryRead(WallsInput, "wall", out var walls))
            return;
        WallCount = walls;
        if (!TryRead(BushInput, "bush", out var bushes))
            return;
        BushCount = bushes;
        if (!TryRead(BasicCubeInput, "cube", out var cubes))
            return;
        BasicCubeCount = cubes;

        RenderMatrix();
    }

    public void DeleteScene() => ClearObjects();

    public void ClearObjects()
    {
        foreach (var placed in new[] { WallObjects, BushObjects, BasicCubeObjects })
        {
            placed.ForEach(item => item.Destroy());
            // The list is emptied with its objects, or the next deletion would destroy them a
            // second time.
            placed.Clear();
        }
    }

    public void RenderMatrix()
    {
        // The matrix starts empty on each call, so a second call with the same counts spawns its
        // objects on the same cells as the first.
        SetLevelMatrix();
        UpdateFloor();
        // Place converts cells with these offsets, so they must be set before the loop.
        UpdateOffset();
        foreach (var cell in Grid.Cells())
        {
            switch (_levelMatrix[cell.X, cell.Y])
            {
                case WallCode:
                    Place(PrefabReference.WallPrefab, cell, WallObjects);
                    break;
                case BushCode:
                    Place(PrefabReference.BushPrefab, cell, BushObjects);
                    break;
                case CubeCode:
                    Place(PrefabReference.TestBasicCubeObject, cell, BasicCubeObjects);
                    break;
            }
        }
    }

    /// <summary>Fills the cells column by column: walls, then bushes, then cubes. What does not fit is dropped.</summary>
    public void SetLevelMatrix()
    {
        _levelMatrix = new int[_width, _height];
        // Zip stops at the shorter sequence, so the 15 by 25 grid takes at most 375 codes: 370
        // walls, 10 bushes and 5 cubes give 370 walls, 5 bushes and no cubes.
        var codes = Repeat(WallCode, WallCount).Concat(Repeat(BushCode, BushCount)).Concat(Repeat(CubeCode, BasicCubeCount));
        foreach (var (cell, code) in Grid.Cells().Zip(codes))
            _levelMatrix[cell.X, cell.Y] = code;

        // Enumerable.Repeat throws on a negative count, and TryRead lets one through, so it is
        // taken as zero.
        static IEnumerable<int> Repeat(int code, int count) => Enumerable.Repeat(code, Math.Max(count, 0));
    }

    public void UpdateFloor() => Grid.FitFloor(Floor.Transform);

    public void UpdateOffset() => (_xOffset, _yOffset) = (Grid.XOffset, Grid.YOffset);

    public Cell ConvertMatrixIndexToPosition(Cell index) => new(index.X - _xOffset, index.Y - _yOffset);

    protected override void OnFirstFrame()
    {
        CreateButton.Clicked += CreateScene;
        DeleteButton.Clicked += DeleteScene;
        Lights = World.Spawn(PrefabReference.LightPrefab, Object);
        Floor = World.Spawn(PrefabReference.FloorPrefab, Object);
    }

    private static bool TryRead(InputField field, string kind, out int count)
    {
        // A sign and surrounding spaces are accepted; empty text, a fraction or a number beyond 32
        // bits fails.
        if (int.TryParse(field.Text, CultureInfo.InvariantCulture, out count))
            return true;

        Log.Error($"The {kind} count '{field.Text}' is not in the format of a 32-bit whole number");
        return false;
    }

    private void Place(Template template, Cell cell, List<SceneObject> placed)
    {
        var item = World.Spawn(template, Object);
        var position = ConvertMatrixIndexToPosition(cell);
        // The matrix's Y runs along the world's Z.
        item.Transform.LocalPosition = new Vector3(position.X, LevelGrid.Level, position.Y);
        placed.Add(item);
    }
}
