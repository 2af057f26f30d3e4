/*
 * Finds neighbouring cells without a bounds check, so test results with HasCell near an edge:
 * North of (2, 0) is (2, -1).
 */
namespace Hushstep.Game.Levels;

/// <summary>A place in a level matrix.</summary>
public readonly record struct Cell(int X, int Y)
{
    public Cell Offset(int x, int y) => new(X + x, Y + y);

    public Cell Step(ESide side) => side switch
    {
        ESide.North => Offset(0, -1),
        ESide.East => Offset(1, 0),
        ESide.South => Offset(0, 1),
        ESide.West => Offset(-1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(side)),
    };
}
