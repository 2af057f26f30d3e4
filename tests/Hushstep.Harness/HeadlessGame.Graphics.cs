using Hushstep.Content.Scenes;

namespace Hushstep.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>The graphics scene, after three counts have been typed and the create button clicked.</summary>
    public static HeadlessGame OnGrid(string walls, string bushes, string cubes, GameOptions? options = null)
    {
        var game = new HeadlessGame(GraphicsScene.Create, options);
        foreach (var (field, count) in new[] { ("WallsInput", walls), ("BushesInput", bushes), ("CubesInput", cubes) })
        {
            game.Click(field);
            game.Type(count);
        }

        game.Click("CREATE");
        return game;
    }
}
