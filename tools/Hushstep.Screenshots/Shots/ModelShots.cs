using Hushstep.Content.Models;
using Hushstep.Engine.Graphics;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Guards;

namespace Hushstep.Screenshots.Shots;

/// <summary>The characters on their own, large.</summary>
public static class ModelShots
{
    private const int Cell = 380;

    public static void Skins(Studio studio)
    {
        using var host = new HeadlessHost(studio.Options);
        var skins = Enum.GetValues<ESkinId>().Where(skin => skin != ESkinId.None);
        studio.Save("skins", Sheet(columns: 5, [.. skins.Select(skin => Picture(host, SkinModels.For(skin), yaw: 20))]));
    }

    public static void Guards(Studio studio)
    {
        using var host = new HeadlessHost(studio.Options);
        var pictures =
            from yaw in new[] { 20, 130 }
            from kind in Enum.GetValues<EnemyType>()
            select Picture(host, root => GuardModels.Build(root, kind), yaw);
        studio.Save("guards", Sheet(columns: 3, [.. pictures]));
    }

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

    private static PixelSprite Sheet(int columns, PixelSprite[] pictures)
    {
        const int Line = Cell * PixelSprite.BytesPerPixel;
        var sheet = new PixelSprite(columns * Cell, pictures.Length / columns * Cell);
        foreach (var (index, picture) in pictures.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            for (var y = 0; y < Cell; y++)
                Array.Copy(picture.Pixels, y * Line, sheet.Pixels, ((row * Cell + y) * columns + column) * Line, Line);
        }

        return sheet;
    }
}
