/*
 * Photographs the character models apart from any level. Skins and Guards take one portrait per
 * model and yaw with Picture, then Sheet copies these into a single large picture. FromAbove
 * instead places all the models in one lit world and saves the whole view. Each shoot uses one
 * headless host for all its models.
 */
using Hushstep.Content.Models;
using Hushstep.Content.Templates;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Guards;

namespace Hushstep.Screenshots.Shots;

/// <summary>The characters on their own.</summary>
public static class ModelShots
{
    /// <summary>
    /// Side in pixels of one square portrait; Picture renders at this size and Sheet relies on it
    /// when copying.
    /// </summary>
    private const int Cell = 380;

    /// <summary>
    /// None stands for no skin, so it is left out before a model is looked up.
    /// </summary>
    private static IEnumerable<Template> AllSkins =>
        Enum.GetValues<ESkinId>().Where(skin => skin != ESkinId.None).Select(SkinModels.For);

    public static void Skins(Studio studio)
    {
        using var host = new HeadlessHost(studio.Options);
        studio.Save("skins", Sheet(columns: 5, [.. AllSkins.Select(skin => Picture(host, skin, yaw: 20))]));
        studio.Save("skins-from-behind",
            Sheet(columns: 5, [.. AllSkins.Select(skin => Picture(host, skin, yaw: 150))]));
    }

    /// <summary>Every character running on grass, as the game's camera sees it.</summary>
    public static void FromAbove(Studio studio)
    {
        using var host = new HeadlessHost(studio.Options);
        var world = host.World;
        world.Spawn(Lighting.Sun);
        world.Spawn(PropTemplates.Floor).Transform.LocalScale = new Vector3(40, 1, 40);
        // The camera stands 22 up and 10 back. The negated position points from there to the
        // origin, so the view centres on the middle of the crowd.
        var eye = world.Scene.Root.AddChild("Camera", new Vector3(0, 22, -10));
        eye.Transform.Rotation = Space.Look(-eye.Transform.Position);
        eye.Add<Camera>();

        var guards = Enum.GetValues<EnemyType>().Select(kind => (Template)(root => GuardModels.Build(root, kind)));
        // Each guard kind is repeated five times to fill a row of its own, which works out as long
        // as the skins before them fill whole rows.
        foreach (var (index, model) in AllSkins.Concat(guards.SelectMany(guard => Enumerable.Repeat(guard, 5))).Index())
        {
            // Five figures to a row, centred on x = 0: index 7 gives row 1, column 2, and so x =
            // 0, z = 6 - 2.1 = 3.9.
            var (row, column) = Math.DivRem(index, 5);
            var figure = world.Spawn(model);
            figure.Transform.Position = new Vector3((column - 2) * 1.8f, 1, 6 - row * 2.1f);
            // An uneven turn from one figure to the next shows the models from many sides.
            figure.Transform.Yaw = index * 77;
            // The flag must be set before the run below, which gives the animators time to get
            // into the running pose.
            figure.FindBelow<Animator>()!.SetFlag(new AnimatorParameter("running"), true);
        }

        host.Run(seconds: 0.5f);
        studio.Save("characters-from-above");
    }

    public static void Guards(Studio studio)
    {
        using var host = new HeadlessHost(studio.Options);
        // The yaw is the outer loop, so all kinds seen from the front come first and those from
        // behind follow.
        var pictures =
            from yaw in new[] { 20, 130 }
            from kind in Enum.GetValues<EnemyType>()
            select Picture(host, root => GuardModels.Build(root, kind), yaw);
        studio.Save("guards", Sheet(columns: 3, [.. pictures]));
    }

    /// <summary>
    /// Sets up a stage with its own camera, captures the model and takes the stage down again.
    /// Without the Destroy, the next picture in the same host would have this model standing in the
    /// same place.
    /// </summary>
    private static PixelSprite Picture(HeadlessHost host, Template model, float yaw)
    {
        var stage = host.World.Scene.Root.AddChild("Stage", Portrait.StagePosition);
        var camera = Portrait.FullFigure(stage, new RenderTexture(Cell, Cell));
        camera.Background = Color.Hex(0x3f7fd0);
        host.World.Spawn(model, stage).Transform.Yaw = yaw;
        var picture = camera.Capture(Cell, Cell);
        stage.Destroy();
        return picture;
    }

    /// <summary>
    /// Lays the pictures out row by row. Each must be Cell by Cell, and their number a multiple of
    /// the columns, because the height is an integer division: 10 pictures in 5 columns give 2
    /// rows.
    /// </summary>
    private static PixelSprite Sheet(int columns, PixelSprite[] pictures)
    {
        const int Line = Cell * PixelSprite.BytesPerPixel;
        var sheet = new PixelSprite(columns * Cell, pictures.Length / columns * Cell);
        foreach (var (index, picture) in pictures.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // Copies one pixel line at a time, as lines of neighbouring pictures alternate in the
            // sheet. Picture 7 of 5 columns has row 1, column 2, so its first line goes to (380 *
            // 5 + 2) * Line.
            for (var y = 0; y < Cell; y++)
                Array.Copy(picture.Pixels, y * Line, sheet.Pixels, ((row * Cell + y) * columns + column) * Line, Line);
        }

        return sheet;
    }
}
