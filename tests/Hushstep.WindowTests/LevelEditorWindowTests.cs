/*
 * Paints and saves a level in the editor's real window, then loads it in a headless game to
 * compare every tile. The editor runs with a temporary folder as its working directory, and the
 * game reads its assets from there, so the saved files are the only link between the two.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Levels;

namespace Hushstep.WindowTests;

public sealed class LevelEditorWindowTests
{
    private static readonly ScreenInfo Screen = new(800, 450);

    [Fact]
    public void A_level_painted_added_and_saved_with_real_clicks_is_played_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        folder.CopyAssets();

        using (var display = new VirtualDisplay())
        using (var window = new WindowDriver(
            display,
            folder.PathOf("data"),
            Screen,
            ["--scene", "authoring"],
            start => start.WorkingDirectory = folder.Path))
        {
            // The same scene without a window says where its controls and cells are.
            using var map = new HeadlessEditor(new HostOptions { Screen = Screen });
            window.Click(map.PointOfCell(3, 20));
            // Each click moves the cell on to its next tile, so as many clicks as the tile's
            // number lead from empty to a tree.
            for (var clicks = 0; clicks < AllDefinition.TreeTile; clicks++)
                window.Click(map.PointOfCell(10, 5));
            window.Click(map.PointOf("Set start"));
            window.Click(map.PointOfCell(7, 0));
            window.Click(map.PointOf("Id field"));
            window.Type("001a");
            window.Click(map.PointOf("Add"));
            window.Click(map.PointOf("Save"));
            // An error also ends the wait, so a failed save is reported by Close at once and not
            // after the whole time limit.
            window.WaitUntil(() => window.Game.Output.Any(line => line.Contains("Saved") || line.Contains(" ERR ")));
            window.Close();
        }

        // Cells not set here stay 0, so a stray click anywhere in the grid fails the comparison.
        var painted = new int[15, 25];
        painted[3, 20] = AllDefinition.WallTile;
        painted[10, 5] = AllDefinition.TreeTile;
        painted[7, 0] = AllDefinition.PlayerStartPosition;
        using var game = HeadlessGame.OnField(level: 2, new HostOptions { AssetFolder = folder.PathOf("Assets") });
        Assert.Equal(painted, game.Tools.LevelManager.DataManager.GetLevelMatrix(2));
        Assert.False(game.Tools.LevelManager.IsWalkable(new Cell(10, 5)));
    }
}
