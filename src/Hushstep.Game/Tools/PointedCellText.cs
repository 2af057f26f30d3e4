/*
 * Rebuilds a label in each late frame from the cell that the editor points at: its coordinates and
 * a name for its code, or, with no cell, a prompt while the start is being set and otherwise
 * nothing.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

/// <summary>Tells the level editor's operator which cell is under the pointer and what it holds.</summary>
public sealed class PointedCellText : Component
{
    public required LevelDefinitionSceneScript Editor { get; init; }

    public required Label Label { get; init; }

    protected override void OnLateFrame() => Label.Text = Editor.PointedCell switch
    {
        Cell(var x, var y) => $"{x}, {y}: {NameOf(Editor.DataMatrix[x, y])}",
        null => Editor.IsSettingStart ? "Click a cell of the bottom row" : "",
    };

    /// <summary>
    /// A code that is not listed is shown as its number, so the text still tells what the matrix
    /// holds.
    /// </summary>
    private static string NameOf(int code) => code switch
    {
        AllDefinition.EmptyTile => "floor",
        AllDefinition.WallTile => "wall",
        AllDefinition.BushTile => "bush",
        AllDefinition.TreeTile => "tree",
        AllDefinition.BoxTile => "box",
        AllDefinition.BarelTile => "barrel",
        AllDefinition.PlayerStartPosition => "player start",
        _ => $"code {code}",
    };
}
