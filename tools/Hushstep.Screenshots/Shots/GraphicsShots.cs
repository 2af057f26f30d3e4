/*
 * Photographs the graphics test grid after half a second, started with fixed values for its
 * fields.
 */
namespace Hushstep.Screenshots.Shots;

public static class GraphicsShots
{
    public static void Grid(Studio studio)
    {
        using var game = HeadlessGame.OnGrid("60", "70", "45", new GameOptions { Host = studio.Options });
        game.Run(seconds: 0.5f);
        studio.Save("tool-graphics");
    }
}
