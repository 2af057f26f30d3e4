/*
 * Drives the level editor through its own panel and floor with simulated clicks, keys and wheel
 * turns. A new editor opens on the first of three levels drawn into temporary files, and the tests
 * compare its matrix, its drawn props, the texts on the panel and the files it saves. Cell (0, 0)
 * is the bottom left corner, so the last row of a drawing is y = 0. Painting changes the matrix in
 * the editor, while the files change on Save.
 */
using Hushstep.Engine.Input;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using Hushstep.Tests.Levels;

namespace Hushstep.Tests.Tools;

public sealed class LevelEditorTests : IDisposable
{
    private readonly DefinitionFiles _files = DefinitionFiles.Drawn(".../.../#S#", ".../..#/#S#", ".../#../#S#");
    private readonly HeadlessEditor _editor;

    public LevelEditorTests() =>
        _editor = new HeadlessEditor(_files.Options with { Screen = HeadlessEditor.WideScreen });

    /// <summary>
    /// One prop stands for one filled cell, so the count also reveals props left behind by a cell
    /// that was emptied.
    /// </summary>
    private int DrawnProps => _editor.Script.ObjectHolder.Children.Count;

    public void Dispose()
    {
        // The editor closes before the folder it works on is removed.
        using (_files)
            _editor.Dispose();
    }

    [Fact]
    public void Left_clicks_cycle_a_cell_and_a_right_click_clears_it()
    {
        // A click moves the cell from 0 up to 5 and then back to 0. Math.Sign turns the value into
        // the expected number of props: one for a filled cell, none for an empty one.
        foreach (var expected in (int[])[1, 2, 3, 4, 5, 0, 1])
        {
            _editor.ClickCell(3, 20);
            Assert.Equal((expected, Math.Sign(expected)), (_editor.Matrix[3, 20], DrawnProps));
        }

        Assert.True(_editor.IsShowing("3, 20: wall"));
        _editor.ClickCell(3, 20, PointerButton.Secondary);
        Assert.Equal((0, 0), (_editor.Matrix[3, 20], DrawnProps));
    }

    [Fact]
    public void There_is_one_start_and_the_next_click_on_it_empties_it()
    {
        foreach (var x in (int[])[4, 9])
        {
            // The command is given again for the second cell; setting the new start takes away the
            // one at 4.
            _editor.Click("Set start");
            _editor.ClickCell(x, 0);
        }

        Assert.Equal((0, AllDefinition.PlayerStartPosition), (_editor.Matrix[4, 0], _editor.Matrix[9, 0]));
        Assert.Equal(1, DrawnProps);
        Assert.True(_editor.IsShowing("Player start position is set to 9, 0"));
        // Without the command a click on the start empties it and doesn't carry on the cycle.
        _editor.ClickCell(9, 0);
        Assert.Equal((0, 0), (_editor.Matrix[9, 0], DrawnProps));
    }

    [Fact]
    public void The_panel_keeps_clicks_from_the_floor_and_typing_from_the_camera()
    {
        _editor.Fill("Width", "64");
        _editor.Click("Resize");
        var camera = _editor.Script.Camera.Transform;
        var before = camera.Position;

        // While the field has the focus, the click must not paint the floor and D must not move
        // the camera.
        _editor.Click("Id field");
        _editor.PressKey(Key.D);
        Assert.Equal((0, before), (DrawnProps, camera.Position));

        // Enter gives up the focus, after which D moves the camera right and the wheel lowers it.
        _editor.PressKey(Key.Enter);
        _editor.PressKey(Key.D);
        _editor.TurnWheel(_editor.PointOfCell(30, 10), notches: 1);
        Assert.True(camera.Position.X > before.X && camera.Position.Y < before.Y);
    }

    /// <summary>
    /// A number too large for an int gets the same message as a word. 5000 and 0 are numbers but no
    /// possible sizes, and 8 is one short of what a corridor layout needs.
    /// </summary>
    [Theory]
    [InlineData("wide", "Generate", "Width must be a whole number")]
    [InlineData("99999999999", "Resize", "Width must be a whole number")]
    [InlineData("5000", "Resize", "cannot be 5000 x 25")]
    [InlineData("0", "Resize", "cannot be 0 x 25")]
    [InlineData("8", "Generate", "The Corridor layout cannot be 8 x 25")]
    public void A_bad_size_is_refused_in_the_panel_and_changes_nothing(string width, string command, string error)
    {
        // A generated level gives the refused command something it could spoil.
        _editor.Click("Corridor");
        _editor.Click("Generate");
        var (matrix, props) = (_editor.Matrix, DrawnProps);

        _editor.Fill("Width", width);
        _editor.Click(command);

        _editor.Log.ExpectError(error);
        Assert.Contains(_editor.ShownTexts, text => text.Contains(error));
        Assert.Equal((matrix, props), (_editor.Matrix, DrawnProps));
    }

    [Fact]
    public void Browsing_wraps_round_and_painting_changes_the_stored_level()
    {
        string Browse(string button)
        {
            _editor.Click(button);
            return _editor.Script.LevelId;
        }

        // The editor starts on level 1, so going back wraps to 3 and going on wraps to 1. The
        // calls run from left to right, which the expected order relies on.
        Assert.Equal(["3", "1", "2"], [Browse("Previous"), Browse("Next"), Browse("Next")]);

        // This corner of level 2 is a wall, and one click turns it into a bush. Reading the file
        // through a new store shows that Save needs no Add for a loaded level.
        _editor.ClickCell(0, 0);
        _editor.Click("Save");
        Assert.Equal(AllDefinition.BushTile, DefinitionFiles.OpenStore(_editor).GetLevelMatrix("2")![0, 0]);

        _editor.Fill("Id field", "7");
        _editor.Click("Load");
        _editor.Log.ExpectError("does not contain level with ID 7");
        _editor.Log.ExpectError("Cant load level with ID");
        // The failed load leaves the painted level on the floor.
        Assert.Equal(AllDefinition.BushTile, _editor.Matrix[0, 0]);
    }

    [Fact]
    public void A_loaded_level_painted_out_of_shape_is_not_saved()
    {
        var before = _files.Folder.Read(DefinitionFiles.LevelFile);
        _editor.Click("Next");
        // This cell holds the start of level 2, so the click removes it and the level breaks the
        // rules for starts.
        _editor.ClickCell(1, 0);

        _editor.Click("Save");

        _editor.Log.ExpectError("Player start position is not set");
        _editor.Log.ExpectError("Something wrong with Player Start Position");
        _editor.Log.ExpectError("leveldefinitions.txt was not saved: level with Id 2 is not valid");
        Assert.Contains(_editor.ShownTexts, text => text.Contains("was not saved: level with Id 2"));
        Assert.Equal(before, _files.Folder.Read(DefinitionFiles.LevelFile));
    }

    [Fact]
    public void A_component_is_resized_added_and_saved_while_the_level_waits()
    {
        var level = _editor.Matrix;
        _editor.Click("Components");
        _editor.ClickCell(1, 1);
        // This cell lies outside the 2 by 8 size set next and must be cut off, while (1, 1) stays.
        _editor.ClickCell(4, 6);
        _editor.Fill("Width", "2");
        _editor.Fill("Height", "8");
        _editor.Click("Resize");
        _editor.Fill("Id field", "post");
        _editor.Click("Add");
        // Painted after Add, so it must not show up in the saved component; the expected bottom
        // row is empty.
        _editor.ClickCell(0, 0);
        _editor.Click("Save");
        _editor.Click("Levels");

        var saved = Assert.Single(DefinitionFiles.OpenStore(_editor).LevelComponentDefinitionList);
        Assert.Equal(("post", ComponentType.Obstacle), (saved.LevelComponentId, saved.Type));
        Assert.Equal(DefinitionFiles.Draw("../../../../../../.#/.."), saved.ComponentDataMatrix);
        // The level must be the same object as before, not an equal copy.
        Assert.Same(level, _editor.Matrix);
    }

    [Fact]
    public void A_failed_save_is_shown_and_leaves_the_old_file_whole()
    {
        var before = _files.Folder.Read(DefinitionFiles.LevelFile);
        // A directory with the name of the temporary file makes writing it fail, before the real
        // file is touched.
        Directory.CreateDirectory(_files.Folder.PathOf(DefinitionFiles.LevelFile + ".tmp"));
        _editor.Click("Next");
        // Removing a level gives Save a change to write, so an unchanged file proves that the save
        // failed.
        _editor.Click("Remove");

        _editor.Click("Save");

        _editor.Log.ExpectError("leveldefinitions.txt was not saved");
        Assert.Contains(_editor.ShownTexts, text => text.Contains("was not saved"));
        Assert.Equal(before, _files.Folder.Read(DefinitionFiles.LevelFile));
    }
}
